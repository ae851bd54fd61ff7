using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>One army on the map. Its place follows from the clock, and it has nodes only while in sight.</summary>
public sealed partial class SoldierGroup
{
    public const long None = -1;

    /// <summary>Every army on the map, by group id.</summary>
    public static readonly GuardedDictionary<long, SoldierGroup> allArmy = new("SoldierGroup.allArmy");

    /// <summary>How long an army that is gone stays to finish its fight.</summary>
    const double LingerSeconds = 1;

    Routine? removal;
    bool isRemoved;
    FormationView? view;
    ArmyFrame? frame;
    RoadLine? road;

    public NullPro.ArmyMap armyMap { get; private set; } = new();

    /// <summary>The map on which its route begins.</summary>
    public int mapId { get; private set; }

    public Side Side { get; private set; }

    /// <summary>It belongs to the rebels.</summary>
    public bool isTerror => armyMap.u == 0;

    /// <summary>The colour that its models wear.</summary>
    public Color Livery => isTerror ? Color.White : Side.Color();

    /// <summary>As of the last record or blow.</summary>
    public (long Left, long Full) Health { get; private set; }

    /// <summary>Whether its models or its pawn are in sight.</summary>
    public bool IsDrawn => frame is not null;

    static ArmyLayer Layer => Map.Instance.armyLayer;

    /// <summary>Gives a record to its army, which is put on the map if it is new.</summary>
    public static void Place(NullPro.ArmyMap msg)
    {
        if (!allArmy.TryGetValue(msg.g, out var group))
        {
            allArmy[msg.g] = group = new();
            if (msg.u == User.me.uf?.u && msg.g > 0)
                group.SwipeMe();
        }
        group.Calculate(msg);
    }

    /// <summary>Takes an army off the map; one that fights goes a moment later, unless a new record comes.</summary>
    public static void Withdraw(long gid)
    {
        if (!allArmy.TryGetValue(gid, out var group) || group.removal is not null)
            return;
        if (group.isInWar)
            group.removal = MonoInstance.Instance.After(LingerSeconds, group.Remove);
        else
            group.Remove();
    }

    /// <summary>Whether an army that stands still holds the cell, as the droids in their camps do.</summary>
    public static bool StandsOn(Point cell)
    {
        foreach (var group in allArmy.Values)
        {
            if (group.armyMap.r is [var only] && new Point(only) == cell)
                return true;
        }
        return false;
    }

    public static void ResetOnReconnect()
    {
        DeselectLastArmy();
        foreach (var group in allArmy.Values)
            group.ResetGroup();
        allArmy.Clear();
        CoordToGid.Clear();
        lastEnemy = lastDrag = None;
    }

    /// <summary>Whether it is within the cells that the map shows.</summary>
    public bool IsInScreen()
    {
        var cell = Utils.GetLocFromPos(posCentre);
        return !Map.Instance.IsOutScreen(new(armyMap.e.m, (int)cell.X, (int)cell.Y));
    }

    internal void Step(double now, in Sight sight, bool hasZoomed)
    {
        if (armyMap.o.IsParked())
            return;
        var stride = Advance(now);
        var isVisible = sight.Map == mapId && (sight.Level != ZoomLevel.Strategic || Side == Side.Own);
        var inSight = isVisible && sight.Area.Contains(Leader);
        ShowRoad(isVisible && isMarching && sight.Area.Overlaps(path.Bounds.Inflated(1)));
        ShowModels(inSight && sight.Level == ZoomLevel.Near);
        ShowFrame(inSight, refresh: hasZoomed || wasInWar != now < warUntil);
        wasInWar = now < warUntil;

        if (view is not null)
            MoveModels(stride, now);
        view?.Follow(posCentre, altitude);
        frame?.Follow(posCentre, Extent, sight.Scale);
        road?.Follow(now, sight.Scale);
        if (isMarching && now >= path.Arrival)
            EndMarch();
    }

    void Calculate(NullPro.ArmyMap msg)
    {
        removal?.Stop();
        var keepsMarching = armyMap.r is [.., var end] && msg.r is [.., var newEnd] && Utils.CoordEquals(end, newEnd)
            && !armyMap.o.IsParked() && !msg.o.IsParked();
        if (msg.o == GroupStatus.rocket && armyMap.o != msg.o)
            SoundManager.Play(msg.u == User.me.uf?.u ? SoundNames.Rocket : SoundNames.Siren);
        (removal, armyMap, Side, Health) = (null, msg, Sides.Of(msg.u, msg.a), (msg.h, msg.c));
        if (msg.r is [var first, ..])
            mapId = first.m;

        var isNew = allSoldiers.Count == 0;
        Recruit(msg.l);
        if (!keepsMarching)
            GoTo(isNew);
        ShowRoad(false);
        if (msg.o.IsParked())
            Hide();
        else
            Minimap.SetSoldier(msg);
        UpdateRadarData();
        CalculateDeath(msg.l);
        frame?.Show(this);
    }

    void ShowRoad(bool shows)
    {
        if (Borrow(Layer.roads, Map.Instance.routes, ref road, shows))
            road?.Show(this, path);
    }

    void ShowModels(bool shows)
    {
        if (!shows)
            view?.Show(null);
        if (!Borrow(Layer.views, Map.Instance.armies, ref view, shows))
            return;
        PutModels();
        view?.Show(this);
    }

    void ShowFrame(bool shows, bool refresh)
    {
        if (Borrow(Layer.frames, Map.Instance.plates, ref frame, shows) || refresh)
            frame?.Show(this);
    }

    /// <summary>Takes a node from a pool or gives it back. True if one has just been taken.</summary>
    static bool Borrow<T>(ObjectPooling<T> pool, Node layer, ref T? node, bool isNeeded) where T : Node
    {
        if (isNeeded == node is not null)
            return false;
        if (node is not null)
            pool.RemoveFromPool(node);
        node = isNeeded ? pool.GetFromPool(layer) : null;
        return isNeeded;
    }

    void Hide()
    {
        ShowRoad(false);
        ShowModels(false);
        ShowFrame(false, refresh: false);
    }

    void Remove()
    {
        ResetGroup();
        allArmy.Remove(armyMap.g);
        Coming.RemoveInMineArmy(armyMap.g);
    }

    void ResetGroup()
    {
        isRemoved = true;
        removal?.Stop();
        swipeCor?.Stop();
        StopFire();
        Hide();
    }
}
