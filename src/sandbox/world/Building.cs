namespace Tarvold.Sandbox;

/// <summary>A building on its place. Its level is 0 until its first construction ends.</summary>
public sealed class Building
{
    /// <summary>The number of places in the city, and of the kinds that can stand on them.</summary>
    public const int Places = 26;

    public BuildingTypes Type { get; init; }

    public int Place { get; init; }

    public int Level { get; set; }

    /// <summary>The only place on which a kind may stand; null for the kinds that share the other plots.</summary>
    public static int? FixedPlace(BuildingTypes type) =>
        type.toInt() is (<= 5 or 14 or 15 or (>= 18 and < Places)) and var index ? index : null;
}
