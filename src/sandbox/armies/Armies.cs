using Protocols;
using static I.BattleValue;

namespace Tarvold.Sandbox;

/// <summary>Knows every army that is out, and tells the client of those that concern it.</summary>
public sealed class Armies : Feature<Armies.Saved>
{
    /// <summary>The id of the troops at home.</summary>
    public const long HomeId = 1;

    const int LevelsPerSlot = 5;
    const int RadarReach = 6;

    /// <summary>The strangers that the client has been shown since its login.</summary>
    readonly HashSet<long> watched = [];

    public sealed class Saved
    {
        public List<Army> Out = [];
        public long LastId = 1_000;
    }

    /// <summary>How many armies the player may have out at once.</summary>
    public int Slots => 2 + World.LevelOf(BuildingTypes.headquarter) / LevelsPerSlot;

    public IReadOnlyList<Army> All => State.Out;

    public IEnumerable<Army> Own => State.Out.Where(IsOwn);

    /// <summary>An id that no group has had; the wounded and the sheltered need theirs too.</summary>
    public long NewId() => ++State.LastId;

    public bool IsOwn(Army army) => army.Owner?.Id == Player.Id;

    public bool IsAllied(Lord? lord) => lord is { AllianceId: > 0 } && lord.AllianceId == Player.AllianceId;

    public Army? Find(long id) => State.Out.Find(army => army.Id == id) ?? Get<Droids>().Find(id);

    /// <summary>The level of droids, or of an army's commander; somebody else's is that of their city.</summary>
    public int LevelOf(Army army) => army.Owner is null ? army.Level
        : IsOwn(army) ? World.Commanders.GetValueOrDefault(army.Commander)
        : Get<Atlas>().At(army.Home)?.Level ?? 1;

    /// <summary>An army and those that have joined its rally.</summary>
    public List<Army> PartyOf(Army leader) =>
        [leader, .. State.Out.Where(army => army.RallyId == leader.Id && army.Status == GroupStatus.rallyekatildi)];

    /// <summary>Puts a new army at its owner's city. It shows with its first order.</summary>
    public Army Muster(Lord owner, Point city, int[] units, int commander = 0) => Keep(new Army
    {
        Id = NewId(),
        Owner = owner,
        Home = city,
        Mustered = units,
        Commander = commander,
        Route = [city],
        Target = city,
    });

    /// <summary>Saves an army from now on, if it is not saved yet.</summary>
    public Army Keep(Army army)
    {
        if (!State.Out.Contains(army))
            State.Out.Add(army);
        return army;
    }

    public void Remove(Army army)
    {
        State.Out.Remove(army);
        if (Concerns(army))
            Send(new _ArmyDisappearMap { g = [army.Id] });
        watched.Remove(army.Id);
    }

    /// <summary>Tells the client of <see cref="World.Troops"/>.</summary>
    public void SendHome() => SendAtHome(HomeId, GroupStatus.standing, Units.From(type => World.Troops[type]));

    /// <summary>Tells the client of a group that stays in the city, such as the wounded.</summary>
    public void SendAtHome(long id, GroupStatus status, int[] units, int secondsLeft = 0, int seconds = 0)
    {
        var city = ((Spot)World.City).ToCoord();
        NullPro.ArmyMap group = new() { g = id, o = status, r = [city], e = city, l = Units.Models(units) };
        (group.h, group.c) = (secondsLeft, seconds);
        Send(new _ArmyMapForMySelf { m = group, s = units });
    }

    /// <summary>Tells the client how an army now stands, if it concerns the player or has been seen.</summary>
    public void Show(Army army)
    {
        if (!Concerns(army))
            return;
        watched.Add(army.Id);
        var (record, units) = (RecordOf(army), army.Survivors());
        Send(IsOwn(army) ? new _ArmyMapForMySelf { m = record, s = units, r = army.Load }
            : army.Owner is { } ally && IsAllied(ally) ? new _ArmyMapAlliance { m = record, s = units, a = ally.Avatar }
            : new _ArmyMap { m = record });
    }

    /// <summary>Shows an army, and goes on showing whatever becomes of it.</summary>
    public void Watch(Army army)
    {
        if (watched.Add(army.Id))
            Show(army);
    }

    public bool Concerns(Army army) =>
        IsOwn(army) || watched.Contains(army.Id) || army.Target.Cell() == World.City
        || (IsAllied(army.Owner) && army.Status is >= GroupStatus.rallycagrisi and <= GroupStatus.rallyekatildi);

    public NullPro.ArmyMap RecordOf(Army army)
    {
        var party = PartyOf(army);
        var (ahead, full) = (army.Ahead(Now), party.Sum(member => member.FullStrength()));
        var banner = Get<Atlas>().BannerOf(IsOwn(army) ? Player.AllianceId : army.Owner?.AllianceId ?? 0);
        var mustered = Units.From(type => party.Sum(member => member.Mustered[type.Index()]));
        return new()
        {
            g = army.Id,
            n = army.Owner?.Name ?? "&npc&",
            u = army.Owner?.Id ?? 0,
            a = banner.Id,
            t = banner.Tag,
            r = [.. ahead.Select(spot => spot.ToCoord())],
            s = ahead.Count > 1 && army.Due is { } due ? (due - army.Since).TotalSeconds / army.Length() : 1,
            e = army.Target.ToCoord(),
            l = Units.Thinned(Units.Models(mustered), army.Vigour),
            h = (int)Math.Ceiling(party.Sum(member => member.FullStrength() * member.Vigour)),
            c = (int)full,
            o = army.Status,
            w = army.Commander,
            v = LevelOf(army),
            x = SecondsUntil(army.Due ?? Now),
            y = army.RallyId,
        };
    }

    protected override void Register()
    {
        AtLogin(SendAll, LoginStep.Armies);
        After<Protocols.Map>(ShowInView);
        When<Construction.Raised>(_ => SendSlots());
    }

    void SendSlots() => Send(new _OperationLimit { v = Slots });

    void SendAll()
    {
        watched.Clear();
        SendSlots();
        SendHome();
        State.Out.ForEach(Show);
    }

    void ShowInView(Protocols.Map view)
    {
        if (MapView.IsStrategic(view))
            return;
        var cells = MapView.CellsOf(view).ToHashSet();
        var strangers = State.Out.Where(army => army.Ahead(Now).Exists(at => cells.Contains(at.Cell())));
        foreach (var army in strangers.Concat(cells.Select(Get<Droids>().At).OfType<Army>()))
            Watch(army);
        ForgetDroidsOutside(cells);
    }

    /// <summary>Keeps the client from collecting all that it has passed. Its radar needs those near home.</summary>
    void ForgetDroidsOutside(HashSet<Point> view)
    {
        long[] passed = [.. watched.Where(id => Droids.CellOf(id) is { } cell && !view.Contains(cell)
            && !IsOnRadar(cell) && !State.Out.Exists(army => army.Id == id || army.TargetId == id))];
        watched.ExceptWith(passed);
        if (passed.Length > 0)
            Send(new _ArmyDisappearMap { g = passed });

        bool IsOnRadar(Point cell) => cell.map == World.City.map && Hex.Steps(cell, World.City) <= RadarReach;
    }
}
