namespace Tarvold.Sandbox;

/// <summary>What can stand on a cell.</summary>
public enum SiteKind { City, Field, AllianceMine, Wonder, Base, Camp, Gate }

/// <summary>A player as the map knows them.</summary>
public sealed record Lord(long Id, string Name, int AllianceId, int Avatar);

/// <summary>What stands on one cell. To change it, give <see cref="Atlas.Put"/> an altered copy.</summary>
public sealed record Site(SiteKind Kind)
{
    /// <summary>The level of a city, a field or a camp; for a wonder, which of them it is.</summary>
    public int Level { get; init; }

    /// <summary>What a field or a mine yields.</summary>
    public Resource Resource { get; init; }

    /// <summary>Whose city it is, or who gathers on the field.</summary>
    public Lord? Lord { get; init; }

    /// <summary>The holder of a base or a mine. A wonder or a gate goes with the base of its block.</summary>
    public int AllianceId { get; init; } = Player.NoAlliance;

    public bool IsShielded { get; init; }

    public bool IsBurning { get; init; }

    /// <summary>What has been gathered from a field or a mine, or knocked off a durability.</summary>
    public int Spent { get; init; }

    /// <summary>The full reserve of a field or a mine, or the full durability of a city or a base.</summary>
    public int Capacity() => Kind switch
    {
        SiteKind.Field => 20_000 * Level,
        SiteKind.AllianceMine => 2_000_000,
        SiteKind.Base => 50_000,
        _ => 1_000 * Level,
    };

    public int Left() => Math.Max(0, Capacity() - Spent);

    public static Site City(Lord lord, int level) => new(SiteKind.City) { Lord = lord, Level = level };

    public static Site Field(Resource resource, int level) =>
        new(SiteKind.Field) { Resource = resource, Level = level };

    public static Site Camp(int level) => new(SiteKind.Camp) { Level = level };
}
