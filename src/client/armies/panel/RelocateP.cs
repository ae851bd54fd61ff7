namespace Tarvold.Client;

/// <summary>Lets the player pick an army that is out, to send it to a new target.</summary>
public sealed partial class RelocateP : Node
{
    public static Protocols.Coord coord = new();
    public static BattleValue.GroupStatus status;
    public static long targetGid = -1;

    public static void Set(Protocols._RelocateMap msg) => Unbuilt.Note();

    public static void SelectSoldier(long gid) => Unbuilt.Note();
}
