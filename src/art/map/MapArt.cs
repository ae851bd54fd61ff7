using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>What stands on the map apart from towns. An index out of range gives the nearest that there is.</summary>
public static class MapArt
{
    static readonly MapObject[] Fields = Numbered("field", FieldModels.Iron, FieldModels.Gold, FieldModels.Oil);

    static readonly MapObject[] Mines =
        Numbered("mine", FieldModels.IronPit, FieldModels.GoldWorks, FieldModels.Refinery);

    static readonly MapObject[] Wonders = Numbered("wonder",
        WonderModels.Citadel, WonderModels.Needle, WonderModels.Dam, WonderModels.Observatory, WonderModels.Colossus,
        WonderModels.SunTower, WonderModels.SeedVault, WonderModels.Spaceport, WonderModels.FusionDome);

    static readonly MapObject[] Camps =
        Numbered("camp", CampModels.Pod, CampModels.Relay, CampModels.Foundry, CampModels.Hive, CampModels.Overmind);

    static readonly Color[] Sides = [Own, Allied, Hostile];

    static readonly SpriteSet<int, ModelSprite> Flags = new(side =>
        new($"map/flag/{side}", m => m.Scale(1.35).Flag(default, 1.7, Sides[side])));

    /// <summary>Its owner layer takes the colour of whoever holds it.</summary>
    public static MapObject Gate { get; } = new("gate", StrongholdModels.Gate);

    /// <summary>An alliance's war base. Its owner layer takes the colour of the alliance's pattern.</summary>
    public static MapObject Base { get; } = new("base", StrongholdModels.Base);

    /// <summary>A banner with an owner layer, flown at each of a held base's wing spots.</summary>
    public static ModelSprite BaseWing { get; } = new("map/base/wing", m => m.Scale(1.5).Flag(default, 1.2, Owner));

    /// <summary>In screen units from the base's pivot, as are the other spots.</summary>
    public static IEnumerable<Vec2> BaseWingSpots => StrongholdModels.TowerTops.Select(Base.World.Project);

    public static IEnumerable<Vec2> BaseFireSpots => StrongholdModels.Fires.Select(Base.World.Project);

    /// <summary>The middle of a board that faces the viewer and has room for an emblem 110 units across.</summary>
    public static Vec2 BaseEmblemSpot => Base.World.Marks[StrongholdModels.EmblemMark];

    /// <summary>The see-through dome over a protected town, pivot on pivot.</summary>
    public static Sprite Shield => ShieldDome.Sprite;

    /// <summary>The lorry of an army that is gathering, with an owner layer.</summary>
    public static ModelSprite Truck { get; } = new("map/truck", m => m.Turn(-90).Scale(1.7).ParkedLorry(Owner)
        .Taper((-0.26, 0, 0.26), (0.9, 0.5, 0.34), (1.06, 0.66), Owner.Darker(0.15), top: Black)
        .Rock((-0.42, 0, 0.56), 0.6).Rock((-0.08, 0, 0.56), 0.5));

    /// <summary>A surveyed plot that nobody has claimed, as a picture for a panel.</summary>
    public static ModelSprite OpenLand { get; } = new("map/thumb/open-land", m => m
        .Cylinder(default, 2.3, 0.08, 0x9CC465).Tree((-1.1, 1, 0.08), 1.3).Fir((0.3, 1.6, 0.08), 1.1)
        .Rock((1.5, 0.4, 0.08), 1.1).Bush((-1.4, -0.8, 0.08))
        .Fence((-0.5, -1.8, 0.08), (1.2, -1.5, 0.08)).Flag((0.2, -0.3, 0.08), 2.2, Color.White), Shot.Icon(256));

    /// <summary>Iron, gold or oil.</summary>
    public static MapObject Field(int resource) => Nearest(Fields, resource);

    public static MapObject AllianceMine(int resource) => Nearest(Mines, resource);

    public static MapObject Wonder(int kind) => Nearest(Wonders, kind);

    /// <summary>The droid base of a level, counted from 0.</summary>
    public static MapObject Camp(int index) => Nearest(Camps, index);

    /// <summary>0 is the player's own, 1 an ally's and 2 anyone else's.</summary>
    public static ModelSprite Flag(int side) => Flags[Math.Clamp(side, 0, Sides.Length - 1)];

    [ArtFamily("map-objects")]
    internal static IEnumerable<ArtEntry> Objects() =>
    [
        .. InWorld("resource", Fields), .. InWorld("allRes", Mines), .. InWorld("camp", Camps),
        new("prefab/map/Gate", () => Gate.World), .. InWorld("base", [Base]), new("map/base/wing", () => BaseWing),
        new("prefab/map/Shield", () => Shield), new("map/truck", () => Truck),
        .. Sides.Select((_, side) => new ArtEntry($"prefab/map/flag/{side}", () => Flag(side))),
    ];

    [ArtFamily("map-wonders")]
    internal static IEnumerable<ArtEntry> AllWonders() => InWorld("wonder", Wonders);

    [ArtFamily("map-thumbs", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Thumbs() =>
    [
        .. Camps.SelectMany((camp, i) => new ArtEntry[]
        {
            new($"texture/Camp/{i}", () => camp.Thumb),
            new($"texture/RallyBuild/0_{i + 1}", () => camp.Thumb),
            new($"texture/RallyBuild/2_{i + 1}", () => Base.Thumb),
        }),
        .. Fields.Concat(Mines).Concat(Wonders).Append(Gate).Select(it => new ArtEntry(it.Thumb.Name, () => it.Thumb)),
        new(OpenLand.Name, () => OpenLand),
    ];

    static IEnumerable<ArtEntry> InWorld(string folder, MapObject[] objects) =>
        objects.Select((it, i) => new ArtEntry($"prefab/map/{folder}/{i}", () => it.World));

    static MapObject[] Numbered(string kind, params Action<Model>[] recipes) =>
        [.. recipes.Select((recipe, i) => new MapObject($"{kind}/{i}", recipe))];

    static MapObject Nearest(MapObject[] objects, int index) => objects[Math.Clamp(index, 0, objects.Length - 1)];
}
