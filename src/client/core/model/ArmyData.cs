namespace Tarvold.Client;

/// <summary>One army as the game server reports it.</summary>
public sealed class ArmyData(NullPro.ArmyMap m)
{
    public const int NoAvatar = -2;

    public int a = NoAvatar; // the owner's avatar
    public NullPro.ArmyMap m = m; // the army on the map
    public int[] s = []; // units, by type minus 100
    public long[] r = []; // resources carried
}
