using Protocols;
using static I.CommanderClass;

namespace Tarvold.Sandbox;

/// <summary>The numbers that the client learns from the setup record and the features must keep to.</summary>
public static class Rules
{
    public const int TopLevel = 25;
    public const double SecondsPerRound = 2;

    /// <summary>The level of the bank that opens advertising.</summary>
    public const int AdvertisingLevel = 3;

    const int CommandersPerRarity = 9;

    /// <summary>In the order of the commanders' ids, as their descriptions and skills have it.</summary>
    static readonly CommanderClass[] commanderClasses =
    [
        defense, miner, infantry, air, armor, anti, miner, defense, armor, infantry, miner, air, anti, defense, anti,
        infantry, armor, air, defense, miner, armor, air, infantry, defense, anti, armor,
    ];

    /// <summary>The room that one unit takes, by kind.</summary>
    public static IReadOnlyList<int> UnitSizes { get; } =
        [1, 4, 1, 1, 1, 1, 3, 5, 6, 4, 5, 10, 8, 12, 10, 1, 1, 20, 20];

    /// <summary>Every commander there is.</summary>
    public static IReadOnlyList<commanderDataLight> Commanders { get; } =
    [
        .. Enumerable.Range(801, 20).Concat(Enumerable.Range(823, 6)).Select((id, index) => new commanderDataLight
        {
            t = id,
            r = (Rarity)(index / CommandersPerRarity),
            n = commanderClasses[index],
        }),
    ];

    /// <summary>The highest level of a kind. The factory district's buildings have only one.</summary>
    public static int TopLevelOf(BuildingTypes type) => type.toInt() < Building.Places ? TopLevel : 1;
}
