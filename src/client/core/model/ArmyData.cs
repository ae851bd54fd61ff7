namespace Tarvold.Client;

/// <summary>One army as the game server reports it.</summary>
public sealed class ArmyData(NullPro.ArmyMap m)
{
    public const int NoAvatar = -2;

    /// <summary>The owner's avatar.</summary>
    public int a { get; set { MainThread.Guard("ArmyData.a"); field = value; } } = NoAvatar;

    /// <summary>The army on the map.</summary>
    public NullPro.ArmyMap m { get; set { MainThread.Guard("ArmyData.m"); field = value; } } = m;

    /// <summary>Units, by type minus 100.</summary>
    public int[] s { get; set { MainThread.Guard("ArmyData.s"); field = value; } } = [];

    /// <summary>Resources carried.</summary>
    public long[] r { get; set { MainThread.Guard("ArmyData.r"); field = value; } } = [];
}
