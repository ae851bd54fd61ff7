using static I.BattleValue;

namespace Tarvold.Sandbox;

/// <summary>What one unit is worth. Its pace is the seconds that it takes to cross a cell.</summary>
public readonly record struct UnitStats(int HitPoints, int Firepower, int Armour, int Load, double Pace);

/// <summary>The rules of unit counts, which are arrays by type minus 100.</summary>
public static class Units
{
    public const int Kinds = 19;

    const int FirstType = (int)SoldierTypes.infantry;
    const int GroundModels = 12;
    const int AirModels = 5;

    static readonly UnitStats[] stats =
    [
        new(50, 10, 2, 20, 4), new(600, 40, 30, 0, 4), new(40, 18, 1, 12, 4), new(80, 16, 4, 20, 4),
        new(60, 20, 3, 14, 4), new(55, 24, 2, 14, 4), new(200, 36, 12, 90, 3), new(220, 90, 10, 60, 4),
        new(480, 80, 30, 120, 3.5), new(400, 70, 20, 0, 4), new(300, 60, 16, 70, 3.5), new(900, 150, 40, 160, 4),
        new(380, 110, 14, 100, 2.5), new(520, 240, 12, 0, 1.6), new(420, 170, 10, 0, 1.4), new(30, 0, 0, 0, 1.5),
        new(100, 0, 0, 0, 2), new(200, 9_000, 0, 0, 1.5), new(200, 0, 0, 0, 4),
    ];

    public static int Index(this SoldierTypes type) => (int)type - FirstType;

    public static SoldierTypes TypeAt(int index) => (SoldierTypes)(FirstType + index);

    public static UnitStats Stats(this SoldierTypes type) => stats[type.Index()];

    public static int[] Of(params (SoldierTypes Type, int Count)[] counts) =>
        From(type => counts.Where(it => it.Type == type).Sum(it => it.Count));

    public static int[] From(Func<SoldierTypes, long> count) =>
        [.. Enumerable.Range(0, Kinds).Select(index => (int)Math.Clamp(count(TypeAt(index)), 0, int.MaxValue))];

    /// <summary>The types of which there is at least one.</summary>
    public static IEnumerable<(SoldierTypes Type, int Count)> Present(int[] units) =>
        units.Take(Kinds).Select((count, index) => (TypeAt(index), count)).Where(it => it.count > 0);

    public static long Total(int[] units, Func<UnitStats, int> each) =>
        Present(units).Sum(it => (long)it.Count * each(it.Type.Stats()));

    /// <summary>How much of a commander's capacity they take.</summary>
    public static long Room(int[] units) => Present(units).Sum(it => (long)it.Count * Rules.UnitSizes[it.Type.Index()]);

    /// <summary>The pace of the slowest.</summary>
    public static double Pace(int[] units) =>
        Present(units).Select(it => it.Type.Stats().Pace).DefaultIfEmpty(stats[0].Pace).Max();

    public static bool Fly(int[] units) => Present(units).Any(it => soldierLocation[it.Type] == Location.air);

    /// <summary>The few models that stand for the units on the map: at least one of each type.</summary>
    public static int[] Models(int[] units)
    {
        var most = Fly(units) ? AirModels : GroundModels;
        var whole = Present(units).Sum(it => Math.Sqrt(it.Count));
        return From(type => units[type.Index()] is > 0 and var count
            ? soldierLocation[type] is Location.ground or Location.air
                ? Math.Clamp((int)Math.Round(most * Math.Sqrt(count) / whole), 1, count)
                : 1
            : 0);
    }

    /// <summary>What is left of them at a share of their strength. The last of each type falls last.</summary>
    public static int[] Thinned(int[] units, double share) =>
        [.. units.Select(count => (int)Math.Ceiling(count * share))];
}
