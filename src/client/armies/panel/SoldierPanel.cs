namespace Tarvold.Client;

/// <summary>The strip of the player's armies on the world map.</summary>
public sealed partial class SoldierPanel : Node
{
    public static readonly Dictionary<long, MapSoldierP> allGroups = [];

    /// <summary>Whether an army is being dragged out of the strip.</summary>
    public static bool IsDragging { get; private set; }

    public static void ChangeMaxSoldCount(int count) => Unbuilt.Note();

    public static void SetSoldier(NullPro.ArmyMap msg) => Unbuilt.Note();

    public static void RemoveSoldier(long groupId) => Unbuilt.Note();
}
