using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The pictures of unit types 100 to 118 that windows show. Any other type has none.</summary>
public static class UnitArt
{
    const double ThumbSide = 200;
    const double BadgeSide = 130;
    const double PlinthRadius = 2.15;
    internal const int DroidType = 111;
    const int BreathSteps = 4;
    const double BreathSeconds = 2.4;

    static readonly Shot Showroom = Shot.Portrait((800, 672)) with
    {
        Camera = new(0, 17),
        Crop = new((-2.5, -0.95), (2.5, 3.25)),
    };

    static readonly SpriteSet<int, ModelSprite?> Thumbs =
        Family((type, design) => Icon($"thumb/{type}", design, ThumbSide));
    static readonly SpriteSet<int, ModelSprite?> RebelThumbs =
        Family((type, design) => Icon($"thumb/rebel/{type}", design, ThumbSide, Livery.Rebel));
    static readonly SpriteSet<int, ModelSprite?> Rockets = Family(MakeRocket);
    static readonly SpriteSet<int, ModelSprite?> Badges = Family(MakeBadge);

    static readonly IReadOnlyDictionary<int, Lazy<Flipbook>> Figures = UnitDesign.All
        .ToDictionary(unit => unit.Key, unit => new Lazy<Flipbook>(() => MakeFigure(unit.Key, unit.Value)));

    public static IEnumerable<int> Types => UnitDesign.All.Keys;

    /// <summary>A square picture for lists and queues.</summary>
    public static ModelSprite? Thumb(int type) => Thumbs[type];

    /// <summary>The square picture of a unit of the droids, which reports give the negated type.</summary>
    public static ModelSprite? RebelThumb(int type) => RebelThumbs[type];

    /// <summary>The unit upright on a plinth that carries its shadow; all have one size.</summary>
    public static Sprite? Picture(int type) => Figure(type)?.Frames[0];

    /// <summary>The large picture, in which a foot soldier breathes.</summary>
    public static Flipbook? Figure(int type) => Figures.GetValueOrDefault(type)?.Value;

    /// <summary>A missile (117 or 118) standing on its tail, as the city's launcher holds it.</summary>
    public static ModelSprite? Rocket(int type) => Rockets[type];

    /// <summary>Stands in for a march's commander: 115 for spying, 116 for trade and 118 for a missile.</summary>
    public static ModelSprite? MarchBadge(int type) => Badges[type];

    /// <summary>Adds a unit at rest to a model, pointing along +x: a soldier is 2.2 tall, a tank 2.9 long.</summary>
    public static Model Unit(this Model m, int type)
    {
        UnitDesign.All[type].Assemble(m, Livery.Regular with { Badge = Own });
        return m;
    }

    /// <summary>The walker that stands for a group of droids.</summary>
    public static ModelSprite Droid { get; } =
        new("unit/droid", m => UnitDesign.All[DroidType].Assemble(m.Turn(-90), Livery.Rebel), Shot.Icon(256));

    [ArtFamily("unit-thumbs", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> SmallPictures() =>
    [
        new(Droid.Name, () => Droid),
        .. Entries("texture/SoldiersThumb", Thumb, Types),
        .. Types.Select(type => new ArtEntry(
            $"texture/SoldiersThumb/{-type}", () => RebelThumb(type), $"{Caption(type)} of the droids")),
        .. Entries("texture/WithoutSoldier", MarchBadge,
            [UnitDesign.SpyPlane, UnitDesign.TradePlane, UnitDesign.MissileShield], "march badge"),
        .. Entries("texture/Rockets", Rocket, [UnitDesign.CruiseMissile, UnitDesign.MissileShield], "on the launcher"),
    ];

    [ArtFamily("unit-pictures", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> LargePictures() => Types.Select(type => new ArtEntry(
        type switch
        {
            <= 105 => $"anim/{type}/2dAnim",
            < UnitDesign.Helicopter => $"Armored/{type}",
            _ => $"Aircraft/{type}",
        },
        () => Picture(type), Caption(type)));

    /// <param name="use">Tells the pictures of one type apart, where it has several.</param>
    static IEnumerable<ArtEntry> Entries(
        string folder, Func<int, Sprite?> sprite, IEnumerable<int> types, string? use = null) =>
        types.Select(type => new ArtEntry(
            $"{folder}/{type}", () => sprite(type), use is null ? Caption(type) : $"{type} {use}"));

    static string Caption(int type) => $"{type} {UnitDesign.All[type].Name}";

    static SpriteSet<int, ModelSprite?> Family(Func<int, UnitDesign, ModelSprite?> make) =>
        new(type => UnitDesign.All.TryGetValue(type, out var design) ? make(type, design) : null);

    static ModelSprite Icon(string name, UnitDesign design, double side, Livery? livery = null)
    {
        var camera = new Camera(0, design.Flies ? 38 : 24);
        var shot = Shot.Icon(side) with { Camera = camera, Turn = Facing(design), Margin = 0.02 };
        if (design.Moves == Locomotion.Foot)
            shot = shot with { Camera = new(0, 10), Crop = Rect.Around((0.14, 1.52), (1.84, 1.84)) };
        return new($"units/{name}", m => design.Assemble(Leaning(m, design), livery ?? Livery.Regular), shot);
    }

    static void OnPlinth(Model m, UnitDesign design, double breath)
    {
        m.Smooth.Cylinder((0, 0, -0.2), PlinthRadius, 0.2, 0x33496B, sides: 48)
            .Cylinder((0, 0, -0.12), PlinthRadius + 0.005, 0.035, Neon, sides: 48)
            .Disc(default, PlinthRadius, 0x8299B8, 48).Disc(default, PlinthRadius - 0.1, 0x566E91, 48)
            .Ring(default, PlinthRadius * 0.72, 0.03, 0x6C84A6, 48);
        var aloft = design.Flies || design.Moves == Locomotion.Missile;
        var place = (aloft ? m.At(0, 0, 1.5).Roll(design.Flies ? 14 : 0) : m).Turn(Facing(design))
            .Scale(design.ShowScale);
        design.Assemble(Leaning(place, design), Livery.Regular, Ease.InOut(breath));
    }

    static Flipbook MakeFigure(int type, UnitDesign design)
    {
        var reel = new Reel();
        ModelSprite Breathing(int step) => new($"units/picture/{type}/{step}",
            m => OnPlinth(m, design, step / (BreathSteps - 1.0)), Showroom)
        { Reel = reel };
        var steps = Enumerable.Range(0, design.Moves == Locomotion.Foot ? BreathSteps : 1).Select(Breathing).ToArray();
        return new([.. steps, .. Enumerable.Reverse(steps)], BreathSeconds, Loops: true);
    }

    static ModelSprite? MakeRocket(int type, UnitDesign design)
    {
        if (type < UnitDesign.CruiseMissile)
            return null;
        Action<Model, Livery> build = type == UnitDesign.CruiseMissile ? Missiles.Cruise : Missiles.Interceptor;
        var shot = Shot.World with { GroundShadow = false, FootShade = 0, Owner = Own, Turn = 25, Scale = 66 };
        return new($"units/rocket/{type}", m => build(m, Livery.Regular), shot);
    }

    static ModelSprite? MakeBadge(int type, UnitDesign design) => type switch
    {
        UnitDesign.SpyPlane or UnitDesign.TradePlane => Icon($"badge/{type}", design, BadgeSide),
        UnitDesign.MissileShield => Icon($"badge/{type}", UnitDesign.All[UnitDesign.CruiseMissile], BadgeSide),
        _ => null,
    };

    /// <summary>Towards the viewer's right, and far enough round for the sun to reach a face.</summary>
    static double Facing(UnitDesign design) => design.Moves switch
    {
        Locomotion.Foot => -66,
        Locomotion.Walker => -56,
        Locomotion.Missile => 0,
        Locomotion.Vehicle => -28,
        _ => -36,
    };

    /// <summary>A missile is shown climbing, about its middle.</summary>
    static Model Leaning(Model m, UnitDesign design) =>
        design.Moves == Locomotion.Missile ? m.Pitch(-52).Turn(20).At(0, 0, -1.5) : m;
}
