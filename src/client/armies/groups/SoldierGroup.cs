namespace Tarvold.Client;

/// <summary>An army as it is drawn on the map.</summary>
public sealed partial class SoldierGroup : Node
{
    /// <summary>The armies that are drawn, by group id.</summary>
    public static readonly Dictionary<long, SoldierGroup> allArmy = [];

    public readonly Node commander = new();

    public NullPro.ArmyMap armyMap = new();
}
