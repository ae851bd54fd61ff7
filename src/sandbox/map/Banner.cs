namespace Tarvold.Sandbox;

/// <summary>An alliance as the map knows it.</summary>
public sealed record Banner(int Id, string Tag, string Name, string Flag)
{
    public static Banner None { get; } = new(Player.NoAlliance, "", "", "");

    /// <summary>Holds the land around the starting city, and is the developed player's own.</summary>
    public static Banner Local { get; } = new(7, "NWD", "Northwind", "2|7|4|3");

    /// <summary>The other alliances that hold land.</summary>
    public static IReadOnlyList<Banner> Rivals { get; } =
    [
        new(11, "IRN", "Iron Pact", "4|0|1|6"),
        new(12, "ASH", "Ashen Legion", "1|3|0|9"),
        new(13, "SOL", "Sol Invictus", "6|5|2|1"),
        new(14, "VPR", "Viper Company", "3|6|0|11"),
        new(15, "KRK", "Kraken Fleet", "5|4|1|4"),
    ];
}
