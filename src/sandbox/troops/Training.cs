/*
 * Takes orders for units, queues them by building and adds finished units to the troops at home.
 * State.Batches holds the batches of the different buildings in the order they were placed, and a
 * building's batches share one job that Enqueue starts or lengthens. No batch stores its own end;
 * Schedule derives it by counting back from the end of the job. Order checks and charges, then
 * delivers at once or enqueues. DeliverDue, run by Tick and by news of jobs, hands over what is
 * finished.
 */
using Protocols;
using static I.BuildingTypes;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Trains units. A building's batches take turns within one job, which ends with the last of them.</summary>
public sealed class Training : Feature<Training.Saved>
{
    const int FreeLines = 3;

    /// <summary>The VIP levels that open the further lines of a queue.</summary>
    static readonly int[] vipLines = [3, 8];

    public sealed class Saved
    {
        /// <summary>
        /// The order matters: Schedule treats later entries for the same building as still to come
        /// after the earlier ones.
        /// </summary>
        public List<Batch> Batches { get; init; } = [];
    }

    /// <summary>
    /// Seconds is the batch's own training time, without the wait for those ahead of it.
    /// </summary>
    public sealed record Batch(BuildingTypes Building, SoldierTypes Type, int Count, int Seconds);

    /// <summary>News of units that have joined the troops at home.</summary>
    public sealed record Trained(SoldierTypes Type, int Count);

    Jobs Jobs => Get<Jobs>();

    double Speed => Get<Bonuses>().Percent(BonusType.TrainingSpeed);

    public bool IsBusy(BuildingTypes building) => QueueOf(building).Count > 0;

    public TroopBill BillFor(SoldierTypes type, int count) => TroopBill.For(Units.Of((type, count)), share: 1, Speed);

    protected override void Register()
    {
        AtLogin(SendQueues, LoginStep.Armies);
        On<Soldiers>(request => SendOffers(request.t));
        On<Soldier>(Order);
        On<SoldierInstantPrice>(request =>
            Send(new _SoldierInstantPrice { p = BillFor((SoldierTypes)request.t, request.c).Diamonds }));
        When<Jobs.Changed>(news => Resend(news.Job));
        When<Jobs.Ended>(news => Resend(news.Job));
    }

    /// <summary>
    /// The job ends only with the last batch, so the earlier ones are found by looking here.
    /// </summary>
    protected internal override void Tick() => DeliverDue();

    /// <summary>
    /// First throws if no kind of job belongs to the building, so a building that takes orders
    /// needs an entry in the table.
    /// </summary>
    static completeType JobOf(BuildingTypes building) =>
        completeTypeTOBuildingTypes.First(job => job.Value == building).Key;

    List<Batch> QueueOf(BuildingTypes building) => State.Batches.FindAll(batch => batch.Building == building);

    /// <summary>
    /// VIP level 5 passes the first of the two thresholds, 3 and 8, and so has 3 + 1 = 4 lines.
    /// </summary>
    int LinesOf(BuildingTypes building) =>
        building is barrack or armored ? FreeLines + vipLines.Count(level => level <= Player.VipLevel) : 1;

    /// <summary>Each batch with the seconds until it is done, the batches before it included.</summary>
    IEnumerable<(Batch Batch, int Left)> Schedule() => State.Batches.Select((batch, index) =>
    {
        var behind = State.Batches.Skip(index + 1).Where(later => later.Building == batch.Building);
        // With batches of 100 and 60 seconds and 130 left on the job, the first has 130 - 60 = 70
        // left and the second 130. Shortening the job therefore brings both nearer. Once the job
        // is gone this is 0, which makes the remaining batches due.
        var untilLast = Jobs.Find(JobOf(batch.Building)) is { } job ? Jobs.SecondsLeft(job) : 0;
        return (batch, untilLast - behind.Sum(later => later.Seconds));
    });

    /// <summary>The troop places that one order may fill.</summary>
    int LimitOf(BuildingTypes building) => building switch
    {
        barrack => World.FromBuildings(BonusType.TrainingCapacity),
        armored => World.FromBuildings(BonusType.ArmoredProductionCapacity),
        aircraft => World.FromBuildings(BonusType.AirplaneProductionCapacity)
            + World.FromBuildings(BonusType.HelicopterProductionCapacity),
        launcher => Rules.UnitSizes[SoldierTypes.cruise.Index()] * (int)Math.Max(1, RoomIn(launcher)),
        _ => 1,
    };

    /// <summary>Missiles and drones are kept in their building, which holds only so many.</summary>
    long RoomIn(BuildingTypes building) => building is launcher or intelligence
        ? World.FromBuildings(building == launcher ? BonusType.MissileCapacity : BonusType.DroneCapacity)
            - UnitRules.Offers.Where(offer => offer.Building == building).Sum(offer => World.Troops[offer.Type])
            - QueueOf(building).Sum(batch => batch.Count)
        : long.MaxValue;

    void SendOffers(BuildingTypes building) => Send(new NullPro._Soldiers
    {
        t = building,
        d = [.. UnitRules.Offers.Where(offer => offer.Building == building).Select(RecordOf)],
        l = LimitOf(building),
        v = vipLines,
        r = World.FromBuildings(BonusType.MissileCapacity),
    });

    soldierData RecordOf(UnitOffer offer)
    {
        var (stats, isLocked) = (offer.Type.Stats(), World.LevelOf(offer.Building) < offer.Level);
        // The values in c fall with the rank of the prey: three kinds get 4, 3 and 2. A speed
        // bonus of 25 percent divides the time by 1.25, so 100 seconds become 80. The lists q and
        // l name the building and level needed, and stay empty once the unit is unlocked.
        return new()
        {
            t = (int)offer.Type,
            a = offer.Building == launcher ? 1 : stats.Armour,
            h = stats.HitPoints,
            f = stats.Firepower,
            c = [.. offer.Prey.Select((_, rank) => offer.Prey.Length + 1 - rank)],
            r = [.. offer.Prey.Select(prey => (int)prey)],
            p = UnitRules.Price(offer.Type),
            i = UnitRules.Seconds(offer.Type) / (1 + Speed / 100),
            q = isLocked ? [(int)offer.Building] : [],
            l = isLocked ? [offer.Level] : [],
        };
    }

    void Order(Soldier request)
    {
        // A type that is not on offer is passed over without an answer.
        if (UnitRules.OfferOf((SoldierTypes)request.t) is not { } offer)
            return;
        var isInstant = ConvertBoolean(request.i);
        if (Objection(offer, request.c, isInstant) is { } objection)
        {
            Refuse(objection);
            return;
        }

        var bill = BillFor(offer.Type, request.c);
        // The charge comes after the checks, so a refused order costs nothing, and a failed charge
        // sends its own message.
        if (!Treasury.TryCharge(bill.Due(isInstant), topUp: request.d != 0))
            return;
        var batch = new Batch(offer.Building, offer.Type, request.c, bill.Seconds);
        if (isInstant)
            Deliver([batch]);
        else
            Enqueue(batch);
    }

    string? Objection(UnitOffer offer, int count, bool isInstant)
    {
        if (count < 1)
            return "error15";
        if (World.LevelOf(offer.Building) < offer.Level)
            return "error11";
        // The first test limits the troop places filled by this one order; the second also counts
        // the units already kept or queued, where the building has such a limit.
        if (Units.Room(Units.Of((offer.Type, count))) > LimitOf(offer.Building) || count > RoomIn(offer.Building))
            return "h446";
        // An instant order needs no line, so a full queue does not stop it.
        return !isInstant && QueueOf(offer.Building).Count >= LinesOf(offer.Building) ? "error13" : null;
    }

    void Enqueue(Batch batch)
    {
        var kind = JobOf(batch.Building);
        // A batch of 60 seconds added to a job with 40 left makes it end in 100.
        if (Jobs.Find(kind) is { } job)
            job.EndsAt = job.EndsAt.AddSeconds(batch.Seconds);
        else
            Jobs.Start(kind, World.Find(batch.Building)?.Place ?? 0, (int)batch.Type, batch.Seconds);
        // The longer job and the new batch belong together: Schedule subtracts this batch's
        // seconds from the time of those ahead, which would seem finished too early if the job had
        // not grown by as much.
        State.Batches.Add(batch);
        SendQueues();
    }

    void Resend(Job job)
    {
        // DeliverDue sends the queues itself when it delivers, so they are sent here only when
        // nothing was due.
        if (completeTypeTOBuildingTypes.TryGetValue(job.Kind, out var building) && IsBusy(building) && !DeliverDue())
            SendQueues();
    }

    bool DeliverDue()
    {
        // The list is made before anything is removed, because Schedule reads State.Batches lazily
        // and would fail if it changed meanwhile.
        var due = Schedule().Where(entry => entry.Left <= 0).Select(entry => entry.Batch).ToList();
        if (due.Count == 0)
            return false;
        // Batches compare by value, so Remove takes the first equal one. That does no harm, since
        // an equal batch further up is due no later.
        due.ForEach(batch => State.Batches.Remove(batch));
        SendQueues();
        // The batches are out of the queue before Trained is raised, so a listener that leads back
        // here cannot have them delivered twice.
        Deliver(due);
        return true;
    }

    void Deliver(List<Batch> batches)
    {
        foreach (var batch in batches)
        {
            // Added before the news, so listeners find the new units in World.Troops.
            World.Troops[batch.Type] += batch.Count;
            Raise(new Trained(batch.Type, batch.Count));
        }
        Get<Armies>().SendHome();
    }

    /// <summary>
    /// Fields are parted by semicolons and batches by #, with the enums written as numbers. With no
    /// batches the text is empty, which still has to be sent after the last delivery to clear the
    /// client's queue.
    /// </summary>
    void SendQueues() => Send(new _Army
    {
        s = string.Join('#', Schedule().Select(entry =>
            $"{entry.Left};{entry.Batch.Type:D};{entry.Batch.Count};{entry.Batch.Building:D};{entry.Batch.Seconds}")),
    });
}
