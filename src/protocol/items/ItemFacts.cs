/*
 * Builds one table of item facts when the class is first used, and answers lookups from it by id
 * or by family. Each row of the table names a family's first id, and a helper numbers the members
 * upwards from there, so a member's id is the first id plus its grade. The static fields
 * initialise from top to bottom: the duration and amount arrays must stand above the table, and
 * the table above the dictionary made from it.
 */
namespace Tarvold.Protocol;

/// <summary>The kind, amount and duration of every item that belongs to a family.</summary>
public static class ItemFacts
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    /// <summary>
    /// In seconds. A position here is both grade and id offset, so inserting a value in the middle
    /// would renumber later items. The 13 entries fill 300 to 312, right up to the next family at
    /// 313; industry speed-ups take only the first ten, up to a day.
    /// </summary>
    static readonly int[] speedUps =
    [
        Minute, 5 * Minute, 10 * Minute, 15 * Minute, 30 * Minute, Hour, 3 * Hour, 8 * Hour, 15 * Hour,
        Day, 3 * Day, 7 * Day, 30 * Day,
    ];

    /// <summary>
    /// Three durations per family, which is why the boost families start three ids apart.
    /// </summary>
    static readonly int[] boosts = [8 * Hour, Day, 7 * Day];
    static readonly long[] resourcePacks = [1_000, 10_000, 50_000, 150_000, 500_000, 1_500_000, 5_000_000];

    /// <summary>In the order of their ids.</summary>
    public static readonly IReadOnlyList<ItemFact> All =
    [
        .. Graded(59, ItemKind.Processor, 3),
        .. Timed(300, ItemKind.SpeedUp, speedUps),
        .. Timed(313, ItemKind.BuildingSpeedUp, speedUps),
        .. Timed(326, ItemKind.ResearchSpeedUp, speedUps),
        .. Timed(339, ItemKind.TrainingSpeedUp, speedUps),
        .. Timed(352, ItemKind.RecoverySpeedUp, speedUps),
        .. Timed(365, ItemKind.IndustrySpeedUp, speedUps[..10]),
        .. Packs(400, ItemKind.IronPack, resourcePacks),
        .. Packs(407, ItemKind.GoldPack, resourcePacks),
        .. Packs(414, ItemKind.OilPack, resourcePacks),
        .. Packs(430, ItemKind.DiamondPack, [5, 10, 50, 100, 200, 500, 1_000]),
        .. Packs(437, ItemKind.ActionPointPack, [10, 25, 50, 100]),
        .. Packs(441, ItemKind.MoneyPack, [1_000, 5_000, 10_000, 50_000, 100_000, 500_000]),
        .. Packs(447, ItemKind.VipPointPack, [10, 50, 100, 500, 1_000, 5_000]),
        .. Packs(500, ItemKind.CommanderXp, [100, 500, 1_000, 5_000, 10_000, 50_000]),
        .. Graded(530, ItemKind.CommanderCard, 3),
        .. Graded(540, ItemKind.Crate, 3),
        .. Graded(550, ItemKind.PalaceDesign, 4),
        .. Timed(560, ItemKind.Shield, [8 * Hour, Day, 3 * Day]),
        .. Timed(563, ItemKind.IronProductionBoost, boosts, percent: 50),
        .. Timed(566, ItemKind.GoldProductionBoost, boosts, percent: 50),
        .. Timed(569, ItemKind.OilProductionBoost, boosts, percent: 50),
        .. Timed(572, ItemKind.IronGatheringBoost, boosts, percent: 50),
        .. Timed(575, ItemKind.GoldGatheringBoost, boosts, percent: 50),
        .. Timed(578, ItemKind.OilGatheringBoost, boosts, percent: 50),
        .. Timed(581, ItemKind.CounterIntelligence, boosts),
        .. Timed(584, ItemKind.TroopSizeBoost, boosts, percent: 25),
    ];

    /// <summary>
    /// A duplicate id throws here and makes the whole class unusable, so families must not overlap.
    /// </summary>
    static readonly Dictionary<int, ItemFact> byId = All.ToDictionary(fact => fact.Id);

    /// <summary>The facts of an item; null for one that belongs to no family.</summary>
    public static ItemFact? Find(int id) => byId.GetValueOrDefault(id);

    /// <summary>A family from its smallest member to its largest.</summary>
    public static IEnumerable<ItemFact> OfKind(ItemKind kind) => All.Where(fact => fact.Kind == kind);

    /// <summary>
    /// The percentage lands in Amount: 564 is grade 1 of the iron production boosts, 50 percent for
    /// a day.
    /// </summary>
    static IEnumerable<ItemFact> Timed(int firstId, ItemKind kind, int[] durations, int percent = 0) =>
        durations.Select((seconds, grade) => new ItemFact(firstId + grade, kind, grade, percent, seconds));

    /// <summary>
    /// Diamond pack 432 is 430 plus grade 2, and holds 50.
    /// </summary>
    static IEnumerable<ItemFact> Packs(int firstId, ItemKind kind, long[] amounts) =>
        amounts.Select((amount, grade) => new ItemFact(firstId + grade, kind, grade, amount, 0));

    static IEnumerable<ItemFact> Graded(int firstId, ItemKind kind, int count) =>
        Enumerable.Range(0, count).Select(grade => new ItemFact(firstId + grade, kind, grade, 0, 0));
}
