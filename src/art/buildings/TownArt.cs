namespace Tarvold.Art;

/// <summary>The headquarters in its stages 0 to 9, which is also a town on the map, with an owner layer.</summary>
public static class TownArt
{
    public const int Stages = 10;

    static readonly Vec3[] TreePlaces = [(-2.75, -2.65, 0), (2.8, -2.7, 0)];

    static readonly Shot IconShot = Shot.Icon(330) with { FootShade = Shot.World.FootShade, Margin = 0.01 };

    static readonly SpriteSet<int,
        ModelSprite> Models = new(stage => new($"town/{stage}", HeadquartersModels.Stages[stage]));

    static readonly SpriteSet<int, ModelSprite> Icons = new(stage =>
        new($"town/icon/{stage}", HeadquartersModels.Stages[stage], IconShot));

    static readonly SpriteSet<Climate, ModelSprite> Trees = new(climate =>
        new($"town/tree/{climate}", m => m.Tree(default, 0.95, climate)));

    /// <summary>Where each <see cref="Tree"/> stands, drawn over the town, in screen units from its pivot.</summary>
    public static IEnumerable<Vec2> TreeSpots => TreePlaces.Select(Of(0).Project);

    /// <summary>A stage outside the ten is shown as the nearest of them.</summary>
    public static ModelSprite Of(int stage) => Models[Math.Clamp(stage, 0, Stages - 1)];

    /// <summary>The stage in the player's own colour, fitted into a square.</summary>
    public static ModelSprite Icon(int stage) => Icons[Math.Clamp(stage, 0, Stages - 1)];

    public static ModelSprite Tree(Climate climate) => Trees[climate];

    /// <summary>Where a burning town's flames stand, in screen units from its pivot.</summary>
    public static IEnumerable<Vec2> FireSpots(int stage) => Of(stage).Marks.Values;

    [ArtFamily("towns", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        .. Enumerable.Range(0, Stages).Select(stage => new ArtEntry($"prefab/map/town/{stage}", () => Of(stage))),
        .. Enumerable.Range(0, Stages).Select(stage => new ArtEntry($"texture/Town/{stage}", () => Icon(stage))),
        .. Enum.GetValues<Climate>().Select(climate => new ArtEntry($"town/tree/{climate}", () => Tree(climate))),
    ];
}
