/*
 * Takes in units that are out of action, treats them for a price and puts them back among the
 * troops at home. Each of the two wards has up to three groups in State.Groups: waiting in a bed,
 * in emergency for want of one, and under treatment. Admit fills the first two, Treat charges for
 * units and moves them into the third under a job, and the end of that job leads through Discharge
 * to Restore. Tick drops an emergency group whose time is up. Groups are altered through Change,
 * which also tells the client.
 */
using Protocols;
using static I.BattleValue;
using static I.C;
using static I.SoldierTypes;

namespace Tarvold.Sandbox;

/// <summary>The hospital and the repair yard. Units that find no room are lost unless treated in time.</summary>
public sealed class Care : Feature<Care.Saved>
{
    public const int EmergencySeconds = 60 * 60;

    /// <summary>The share of a unit's price and time that restoring it takes.</summary>
    const double Share = 0.5;

    static readonly Ward hospital = new(
        BuildingTypes.hospital, completeType.iylesiyor, BonusType.BedCapacity, BonusType.HealingSpeed,
        infantry, bazooka, GroupStatus.gazi, GroupStatus.overloadbarrack, GroupStatus.iylesiyor);

    static readonly Ward repairYard = new(
        BuildingTypes.repair, completeType.repair, BonusType.RepairCapacity, BonusType.RepairSpeed,
        jeep, fighter, GroupStatus.hasarli, GroupStatus.overloadarmored, GroupStatus.repair);

    /// <summary>
    /// The unit ranges of the wards must not overlap: Admit offers the same units to both, so a
    /// type in both would be taken in twice.
    /// </summary>
    static readonly Ward[] wards = [hospital, repairYard];

    public sealed class Saved
    {
        /// <summary>
        /// A status is a key only while its group has units, since Change removes an emptied group.
        /// Treat relies on this when it takes the treated group's key as a sign that the ward is
        /// busy.
        /// </summary>
        public Dictionary<GroupStatus, Group> Groups { get; init; } = [];
    }

    /// <summary>Units in one condition, since a time.</summary>
    public sealed record Group(long Id, int[] Units, DateTimeOffset Since);

    /// <summary>News of units that are fit again, by type minus 100.</summary>
    public sealed record Restored(int[] Units);

    Jobs Jobs => Get<Jobs>();

    /// <summary>Takes in units that are out of action.</summary>
    public void Admit(int[] units)
    {
        foreach (var ward in wards)
        {
            // Units under treatment take up no bed here, as only the waiting group is counted. The
            // floor of 0 matters when more wait than there are beds: 120 against 100 would give
            // -20 and turn the counts below negative.
            var room = Math.Max(0, World.FromBuildings(ward.Capacity) - In(ward.Waiting).Sum());
            var arrivals = ward.Own(units);
            // The room shrinks as the types are visited, so earlier types get beds first: with
            // room for 100, arrivals of 80 and then 50 get 80 and 20 beds, and 30 are left over.
            var bedded = Units.From(type =>
            {
                var count = Math.Min(room, arrivals[type.Index()]);
                room -= count;
                return count;
            });
            Change(ward, ward.Waiting, Plus(In(ward.Waiting), bedded));

            // A city without the building has nowhere to keep them at all.
            if (World.LevelOf(ward.Building) > 0)
                Change(ward, ward.Emergency, Plus(In(ward.Emergency), Minus(arrivals, bedded)));
        }
    }

    protected override void Register()
    {
        AtLogin(SendAll, LoginStep.Armies);
        On<Hospital>(request => SendPage(request.t == hospital.Building ? hospital : repairYard));
        On<Cure>(Treat);
        On<CureInstantPrice>(request =>
        {
            var bill = BillFor(WardFor(request.s), request.s);
            Send(new _CureInstantPrice { p = bill.Diamonds, t = bill.Seconds });
        });
        When<Battles.Wounded>(news => Admit(news.Units));
        When<Jobs.Changed>(news => With(news.Job, ward => Show(ward, ward.Treated)));
        When<Jobs.Ended>(news => With(news.Job, Discharge));
    }

    protected internal override void Seed(StartingCity start)
    {
        // Admit works out beds and overflow from the buildings in World, so these must be in place
        // before this runs.
        if (start == StartingCity.Developed)
            Admit(Units.Of((infantry, 640), (sniper, 210), (bazooka, 85), (jeep, 60), (tank, 34), (helicopter, 8)));
    }

    protected internal override void Tick()
    {
        foreach (var ward in wards)
        {
            if (State.Groups.TryGetValue(ward.Emergency, out var group) && SecondsToLive(group) == 0)
                Change(ward, ward.Emergency, Units.Of());
        }
    }

    static int[] Plus(int[] a, int[] b) => [.. a.Zip(b, (x, y) => x + y)];

    /// <summary>
    /// Stops at 0 for each type, so the result is what a has beyond b: 50 less 30 is 20, and 30
    /// less 50 is 0.
    /// </summary>
    static int[] Minus(int[] a, int[] b) => [.. a.Zip(b, (x, y) => Math.Max(0, x - y))];

    /// <summary>
    /// One hospital unit is enough to choose the hospital, and Own then drops the others from a
    /// mixed request. An empty request falls to the repair yard, where Treat refuses it.
    /// </summary>
    static Ward WardFor(int[] units) => Units.Present(hospital.Own(units)).Any() ? hospital : repairYard;

    /// <summary>
    /// News of jobs also covers other work, such as training, so a job that belongs to neither ward
    /// is passed over.
    /// </summary>
    static void With(Job job, Action<Ward> act)
    {
        if (Array.Find(wards, ward => ward.Job == job.Kind) is { } ward)
            act(ward);
    }

    int[] In(GroupStatus status) => State.Groups.GetValueOrDefault(status)?.Units ?? Units.Of();

    int SecondsToLive(Group group) => SecondsUntil(group.Since.AddSeconds(EmergencySeconds));

    TroopBill BillFor(Ward ward, int[] units) =>
        TroopBill.For(ward.Own(units), Share, Get<Bonuses>().Percent(ward.Speed));

    void SendPage(Ward ward) => Send(new _Hospital
    {
        t = ward.Building,
        c = World.FromBuildings(ward.Capacity),
        d =
        [
            .. Enum.GetValues<SoldierTypes>().Where(ward.Takes).Select(type => new cureData
            {
                t = type.Index(),
                p = TroopBill.PriceOfOne(type, Share),
                i = UnitRules.Seconds(type) * Share,
            }),
        ],
    });

    void Treat(Cure request)
    {
        var ward = WardFor(request.s);
        var (units, isInstant) = (ward.Own(request.s), ConvertBoolean(request.i));
        // Emergency units go first, since only they run out of time, and the rest must come from
        // the beds. Of 50 asked for with 30 in emergency, 20 must be waiting; if only 15 are, the
        // missing 5 bring error14. This has to be worked out before the emergency group shrinks.
        var bedded = Minus(units, In(ward.Emergency));
        var objection = !Units.Present(units).Any() ? "error15"
            : Units.Present(Minus(bedded, In(ward.Waiting))).Any() ? "error14"
            : State.Groups.ContainsKey(ward.Treated) ? "error9"
            : null;
        if (objection is not null)
        {
            Refuse(objection);
            return;
        }

        var bill = BillFor(ward, units);
        // A failed charge takes nothing and has already told the client what is lacking, so the
        // groups stay as they are.
        if (!Treasury.TryCharge(bill.Due(isInstant), topUp: ConvertBoolean(request.d)))
            return;
        Change(ward, ward.Emergency, Minus(In(ward.Emergency), units));
        Change(ward, ward.Waiting, Minus(In(ward.Waiting), bedded));
        if (isInstant)
        {
            Restore(units);
            return;
        }
        // The job must exist before the group is shown, because Show reads the remaining time from
        // it and would otherwise send 0 of 0.
        Jobs.Start(ward.Job, World.Find(ward.Building)?.Place ?? 0, (int)ward.Building, bill.Seconds);
        Change(ward, ward.Treated, units);
    }

    void Discharge(Ward ward)
    {
        // Read before the group is cleared, or there would be nothing left to restore.
        var units = In(ward.Treated);
        Change(ward, ward.Treated, Units.Of());
        Restore(units);
    }

    void Restore(int[] units)
    {
        foreach (var (type, count) in Units.Present(units))
            World.Troops[type] += count;
        Get<Armies>().SendHome();
        Raise(new Restored(units));
    }

    void Change(Ward ward, GroupStatus status, int[] units)
    {
        if (units.SequenceEqual(In(status)))
            return;
        var group = State.Groups.GetValueOrDefault(status) ?? new(Get<Armies>().NewId(), units, Now);
        if (Units.Present(units).Any())
        {
            // The id and the start time stay, so units that join a group share its deadline: those
            // that join an emergency group 50 minutes old have 10 minutes left, not 60.
            State.Groups[status] = group with { Units = units };
            Show(ward, status);
            return;
        }
        State.Groups.Remove(status);
        Send(new _ArmyDisappearMap { g = [group.Id] });
    }

    void Show(Ward ward, GroupStatus status)
    {
        if (!State.Groups.TryGetValue(status, out var group))
            return;
        var (left, whole) = status == ward.Emergency ? (SecondsToLive(group), EmergencySeconds)
            : status == ward.Treated && Jobs.Find(ward.Job) is { } job ? (Jobs.SecondsLeft(job), job.Seconds)
            : (0, 0);
        Get<Armies>().SendAtHome(group.Id, status, group.Units, left, whole);
    }

    void SendAll()
    {
        foreach (var ward in wards)
        {
            Show(ward, ward.Waiting);
            Show(ward, ward.Emergency);
            Show(ward, ward.Treated);
        }
    }

    /// <summary>One of the two buildings, the kinds that it takes in, and the statuses of its three groups.</summary>
    sealed record Ward(
        BuildingTypes Building, completeType Job, BonusType Capacity, BonusType Speed, SoldierTypes First,
        SoldierTypes Last, GroupStatus Waiting, GroupStatus Emergency, GroupStatus Treated)
    {
        public bool Takes(SoldierTypes type) => type >= First && type <= Last;

        /// <summary>
        /// Yields 0 for types of the other ward and for positions beyond the end of a short array,
        /// so a request's array need not be full length.
        /// </summary>
        public int[] Own(int[] units) => Units.From(type => Takes(type) ? units.ElementAtOrDefault(type.Index()) : 0);
    }
}
