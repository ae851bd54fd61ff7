using static I.BuildingTypes;

namespace Tarvold.Sandbox;

/// <summary>A level that a building must have reached.</summary>
public readonly record struct Requirement(BuildingTypes Type, int Level)
{
    public bool IsMetIn(World world) => world.LevelOf(Type) >= Level;
}

/// <summary>What it takes to bring a building of the city to a level, and where each kind may stand.</summary>
public static class BuildingRules
{
    /// <summary>How far the barracks may lag behind the headquarters.</summary>
    const int BarracksLag = 2;

    /// <summary>The level of the headquarters that opens a kind, where that is not the first.</summary>
    static readonly Dictionary<BuildingTypes, int> opensAt = new()
    {
        [ironmine1] = 2,
        [goldmine1] = 3,
        [oilwell1] = 3,
        [armored] = 3,
        [repair] = 4,
        [intelligence] = 5,
        [ironmine2] = 6,
        [goldmine2] = 7,
        [oilwell2] = 8,
        [aircraft] = 8,
        [launcher] = 12,
        [b_bank] = 15,
        [b_research] = 15,
    };

    public static IEnumerable<BuildingTypes> Kinds =>
        Enumerable.Range(0, Building.Places).Select(index => ironmine + index);

    /// <summary>The kinds that may stand on a place, whether they are built elsewhere or not.</summary>
    public static IEnumerable<BuildingTypes> KindsFor(int place)
    {
        if (place is < 0 or >= Building.Places)
            return [];
        var own = Building.FixedPlace(ironmine + place);
        return Kinds.Where(kind => Building.FixedPlace(kind) == own);
    }

    /// <summary>Iron, gold and oil, in that order.</summary>
    public static Amount[] Cost(BuildingTypes type, int level)
    {
        var unit = Weight(type) * level * (level + 1L);
        return [(Resource.iron, 100 * unit), (Resource.gold, 70 * unit), (Resource.oil, 40 * unit)];
    }

    public static int Seconds(BuildingTypes type, int level) => 10 * Weight(type) * level;

    /// <param name="stands">
    /// Whether the building stands already. Only a new kind waits for the level of the headquarters that opens it, so
    /// that the buildings with which a new city begins can be raised before their kinds are open.
    /// </param>
    public static Requirement[] Requirements(BuildingTypes type, int level, bool stands = false)
    {
        if (type == headquarter)
            return level > BarracksLag ? [new(barrack, level - BarracksLag)] : [];
        return [new(headquarter, stands ? level : Math.Max(level, OpeningLevel(type)))];
    }

    /// <summary>The level of the headquarters from which a kind can be built.</summary>
    public static int OpeningLevel(BuildingTypes type) => opensAt.GetValueOrDefault(type, 1);

    static int Weight(BuildingTypes type) => type switch
    {
        headquarter => 5,
        <= oilwell or (>= ironmine1 and <= oilwell2) => 2,
        _ => 3,
    };
}
