namespace Tarvold.Client;

/// <summary>One army on the world map.</summary>
public sealed partial class SoldierGroup : Node
{
    public const long None = -1;

    /// <summary>Every army on the map, by group id.</summary>
    public static readonly Dictionary<long, SoldierGroup> allArmy = [];

    /// <summary>The armies that are selected on the map, in the order of their selection.</summary>
    public static readonly List<long> lastSelect = [];

    /// <summary>The last army selected that is not the player's.</summary>
    public static long lastEnemy { get; set; } = None;

    /// <summary>The army under the pointer while one is dragged from the panel.</summary>
    public static long lastDrag { get; set; } = None;

    public static long LastSelect => lastSelect is [.., var last] ? last : None;

    /// <summary>The army that was last chosen in the panel.</summary>
    public static long LastMe => MapSoldierP.lastSelected is [.., var last] ? last : None;

    public NullPro.ArmyMap armyMap { get; private set; } = new();

    /// <summary>Where the army now is on the map's layers, whether or not it is drawn.</summary>
    public Vec2 posCentre => armyMap.r is [var at, ..] ? Utils.GetPosFromLoc(at.x, at.y) : default;

    /// <summary>The seconds of travel left; -1 once the march has ended.</summary>
    public double remainTime => armyMap.x;

    /// <summary>A marker that is at <see cref="posCentre"/> whenever it is asked for.</summary>
    public Node commander => (field ??= Map.Instance.armies.Add(new Node())).At(posCentre);

    public bool isFlighter { get; private set; }

    public bool isInWar { get; private set; }

    public bool amIDead { get; set; }

    public static void Place(NullPro.ArmyMap msg) => (allArmy[msg.g] = new()).armyMap = msg;

    public static void Withdraw(long gid) => allArmy.Remove(gid);

    public static void Fire(Protocols._Fight msg) => Unbuilt.Note();

    public static void DeselectLastArmy() => Unbuilt.Note();

    public void ShowDetails(bool isDoubleTap = false, bool onMap = true) => Unbuilt.Note();

    public void SwipeMe() => Unbuilt.Note();

    public void UpdateRadarData() => Unbuilt.Note();

    public bool IsInScreen() => IsShown;
}
