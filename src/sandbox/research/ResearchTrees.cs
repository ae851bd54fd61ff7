using static I.BonusType;

namespace Tarvold.Sandbox;

/// <summary>What the institute and the alliance research, in two tabs each, and what a level is worth.</summary>
public static class ResearchTrees
{
    public const int TopLevel = 10;

    /// <summary>How the values are written.</summary>
    public const string Sign = "%";

    /// <summary>The title of the table of levels.</summary>
    public const string TableTitle = "h626";

    static readonly BonusType[] economy =
    [
        IronProduction, GoldProduction, OilProduction, IronGatheringSpeed, GoldGatheringSpeed, OilGatheringSpeed,
        BuildingSpeed, ResearchSpeed, TroopsLoad, BedCapacity, RepairCapacity, RepairSpeed, StaminaPrice,
    ];

    static readonly BonusType[] war =
    [
        TrainingSpeed, Damage, Health, MarchSpeed, TroopCapacity, HealingSpeed, Dp, NpcDamage, AntiEspionage, Espionage,
    ];

    static readonly BonusType[] allianceEconomy =
        [IronProduction, GoldProduction, OilProduction, BuildingSpeed, ResearchSpeed, MemberCapacity, HelpCount];

    static readonly BonusType[] allianceWar = [Damage, Health, MarchSpeed, TroopCapacity, Dp];

    public static IReadOnlyList<BonusType> Of(ResearchTypes tab) => tab == ResearchTypes.war ? war : economy;

    public static IReadOnlyList<BonusType> OfAlliance(ResearchTypes tab) =>
        tab == ResearchTypes.war ? allianceWar : allianceEconomy;

    /// <summary>The tab that holds a research, if any does.</summary>
    public static ResearchTypes? TabOf(BonusType type, bool ofAlliance = false)
    {
        foreach (var tab in Enum.GetValues<ResearchTypes>())
        {
            if ((ofAlliance ? OfAlliance(tab) : Of(tab)).Contains(type))
                return tab;
        }
        return null;
    }

    /// <summary>A research's place in its tab, from 0.</summary>
    public static int IndexOf(BonusType type) => TabOf(type) is { } tab ? Of(tab).ToList().IndexOf(type) : 0;

    /// <summary>The bonus at a level: a few percent more with each.</summary>
    public static double Value(BonusType type, int level) => level * PercentPerLevel(type);

    /// <summary>The bonus at every level from 0 to the top.</summary>
    public static float[] Values(BonusType type) =>
        [.. Enumerable.Range(0, TopLevel + 1).Select(level => (float)Value(type, level))];

    static double PercentPerLevel(BonusType type) => type is MemberCapacity or HelpCount ? 1 : 2.5;
}
