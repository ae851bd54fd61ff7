namespace Tarvold.Art;

/// <summary>The scenery of the city, the district and the land. Each piece pivots on the middle of its base.</summary>
public static class SceneryArt
{
    /// <summary>The length of a piece of wall, in model units.</summary>
    public const double WallLength = 4;

    /// <summary>From the middle of a gate to the middle of either tower, in model units.</summary>
    public const double GateReach = 2.5;

    const int BoomFrames = 10;
    const int CheerFrames = 4;

    static readonly Shot Standing = Shot.World with { Owner = Palette.Own, FootShade = 0.6 };

    static readonly SpriteSet<(Ornament Kind, Climate Climate), ModelSprite> Ornaments = new(key =>
        new($"scenery/{key.Kind}/{key.Climate}", m => Build(m, key.Kind, key.Climate), Standing));

    static readonly SpriteSet<(bool IsNear, bool AlongY), ModelSprite> Towers = new(key => new(
        $"scenery/gate/{key.IsNear}/{key.AlongY}", m =>
            WallModels.GateTower(Facing(m, key.AlongY), key.IsNear), Standing));

    static readonly SpriteSet<(int Frame, bool AlongY), ModelSprite> Booms = new(key => new(
        $"scenery/booms/{key.Frame}/{key.AlongY}",
        m => WallModels.Booms(Facing(m, key.AlongY), key.Frame / (BoomFrames - 1.0)), Standing with { FootShade = 0 }));

    static readonly Lazy<Flipbook> Cheering = new(() => new(
    [
        .. Enumerable.Range(0, CheerFrames).Select(frame => new ModelSprite($"scenery/crowd/{frame}",
            m => StreetModels.Crowd(m, (double)frame / CheerFrames), Standing with { FootShade = 0 })),
    ], Seconds: 0.6, Loops: true));

    /// <summary>People along x who wave flags at the road before them.</summary>
    public static Flipbook Crowd => Cheering.Value;

    /// <summary>A corner of the district at work, as the billboard advertises it.</summary>
    public static ModelSprite Prospect { get; } =
        new("scenery/prospect", StreetModels.Prospect, BuildingArt.IconShot with { Fit = (900, 640) });

    public static ModelSprite Of(Ornament kind, Climate climate) =>
        Ornaments[(kind, FollowsClimate(kind) ? climate : Climate.Green)];

    /// <summary>A tower of a gate in a wall along x or y. The one nearer to the viewer carries the arch.</summary>
    public static ModelSprite GateTower(bool isNear, bool alongY) => Towers[(isNear, alongY)];

    /// <summary>A gate's barriers, from shut (0) to open (1).</summary>
    public static ModelSprite GateBooms(double openness, bool alongY) =>
        Booms[((int)Math.Round(Math.Clamp(openness, 0, 1) * (BoomFrames - 1)), alongY)];

    [ArtFamily("scenery")]
    internal static IEnumerable<ArtEntry> All() =>
    [
        .. from climate in Enum.GetValues<Climate>()
           from kind in Enum.GetValues<Ornament>()
           where climate == Climate.Green || FollowsClimate(kind)
           select new ArtEntry($"scenery/{kind}/{climate}", () => Of(kind, climate), $"{kind}"),
        new("scenery/gate", () => GateTower(isNear: true, alongY: false)),
        new("scenery/booms", () => GateBooms(0.3, alongY: false)),
        new("scenery/crowd", () => Crowd.At(0)),
        new("scenery/prospect", () => Prospect),
    ];

    static bool FollowsClimate(Ornament kind) =>
        kind is <= Ornament.Thicket or (>= Ornament.Cottage and <= Ornament.Park) or Ornament.Farm or Ornament.Field;

    static Model Facing(Model m, bool alongY) => m.Turn(alongY ? -90 : 0);

    static void Build(Model m, Ornament kind, Climate climate) => RecipeOf(kind)(m, climate);

    static Action<Model, Climate> RecipeOf(Ornament kind) => kind switch
    {
        Ornament.Tree => (m, climate) => m.Tree(default, 1.45, climate),
        Ornament.TallTree => GardenModels.TallTree,
        Ornament.Blossom => GardenModels.Blossom,
        Ornament.Shrubs => GardenModels.Shrubs,
        Ornament.Wood => (m, climate) => GardenModels.Grove(m, climate, trees: 17, tallEvery: 4),
        Ornament.Copse => (m, climate) => GardenModels.Grove(m, climate, trees: 7, tallEvery: 3),
        Ornament.Thicket => (m, climate) => GardenModels.Grove(m, climate, trees: 14, tallEvery: 1),
        Ornament.Lamp => (m, _) => StreetModels.Lamp(m),
        Ornament.Signal => (m, _) => StreetModels.Signal(m),
        Ornament.Cottage => HouseModels.Cottage,
        Ornament.Villa => HouseModels.Villa,
        Ornament.Terrace => HouseModels.Terrace,
        Ornament.Square => GardenModels.Square,
        Ornament.Park => GardenModels.Park,
        Ornament.Pitch => (m, _) => GardenModels.Pitch(m),
        Ornament.MotorPool => (m, _) => StreetModels.MotorPool(m),
        Ornament.CarPark => (m, _) => StreetModels.CarPark(m),
        Ornament.Depot => (m, _) => StreetModels.Depot(m),
        Ornament.Farm => HouseModels.Farm,
        Ornament.Field => GardenModels.Field,
        Ornament.Turbine => (m, _) => StreetModels.Turbine(m),
        Ornament.WallAlongX or Ornament.WallAlongY => (m, _) => WallModels.Wall(Facing(m, kind == Ornament.WallAlongY)),
        Ornament.Bastion => (m, _) => WallModels.Bastion(m),
        Ornament.Parapet => (m, _) => WallModels.Parapet(m),
        Ornament.Roadworks => (m, _) => StreetModels.Roadworks(m),
        Ornament.Arcade => (m, _) => ArcadeArt.StandModel(m),
        _ => (m, _) => StreetModels.Billboard(m),
    };
}
