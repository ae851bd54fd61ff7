using Material.Icons;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;
using static Tarvold.Art.Symbols;

namespace Tarvold.Art;

/// <summary>The faces of the alliance menu's buttons, the lamp of its mining and the picture of having none.</summary>
public static class AllianceArt
{
    /// <summary>The glass of the mining lamp is baked white, to be tinted with the state of the run.</summary>
    public static ModelSprite MiningLight { get; } = new("alliance/mining-light", Lamp, Shot.Icon(96) with { Owner = null });

    /// <summary>Three alliances' flags at a crossroads, with the way to each signed: the page of a player in none.</summary>
    public static ModelSprite Crossroads { get; } = new("alliance/crossroads", Signpost);

    /// <summary>The face of one of the menu's buttons, by its place in the grid; null past the last.</summary>
    public static Sprite? Feature(int index) => Faces[index];

    /// <summary>The faces in the order of the grid: members, territory, gifts, help, research, rally, mail,
    /// logbook, mining and statistics.</summary>
    static readonly Action<Model>[] Recipes =
    [
        Pair(Tools.Helmet, Badge(MaterialIconKind.AccountGroup, Blue)),
        Territory,
        Gift,
        Plaque(MaterialIconKind.Handshake, Green),
        Pair(Tools.Flask, Badge(MaterialIconKind.ShieldStar, Blue)),
        Pair(Cast(MaterialIconKind.SwordCross, Silver), Badge(MaterialIconKind.FlagTriangle, Red)),
        Envelope,
        Logbook,
        Rig,
        Chart,
    ];

    static readonly SpriteSet<int, ModelSprite?> Faces = new(index => index >= 0 && index < Recipes.Length
        ? new($"alliance/feature-{index}", Recipes[index], Shot.Icon(176))
        : null);

    public static int FeatureCount => Recipes.Length;

    [ArtFamily("alliance", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        .. Enumerable.Range(0, Recipes.Length).Select(index =>
            new ArtEntry($"alliance/feature-{index}", () => Feature(index))),
        new("alliance/mining-light", () => MiningLight),
        new("alliance/crossroads", () => Crossroads),
    ];

    static void Territory(Model m) => m.Upright().Roll(-30).Smooth
        .Cylinder(default, 1.25, 0.16, Grass, Lawn).Rock((0.75, 0.35, 0.16), 0.5).Fir((-0.7, 0.5, 0.16), 0.55)
        .Flag((-0.1, -0.1, 0.16), 1.9, Green, White);

    static void Gift(Model m)
    {
        var box = m.Upright().Roll(-22).Turn(-30);
        box.Box((0, 0, -0.8), (1.5, 1.5, 1.15), Red.Lighter(0.05))
            .Box((0, 0, 0.35), (1.66, 1.66, 0.32), Red.Darker(0.1))
            .Box((0, 0, -0.8), (0.3, 1.7, 1.5), Gold).Box((0, 0, -0.8), (1.7, 0.3, 1.5), Gold);
        foreach (var side in new[] { -1, 1 })
            box.Torus((side * 0.3, 0, 0.86), 0.26, 0.08, new Paint(Gold).Shiny());
    }

    static void Envelope(Model m)
    {
        var letter = m.Presented().Box((0, 0, -0.65), (2.1, 0.12, 1.35), Cream);
        letter.Face(Plaster, new Vec3(-1.04, -0.07, 0.69), new Vec3(1.04, -0.07, 0.69), new Vec3(0, -0.07, -0.2));
        letter.At(0, -0.1, -0.1).Coin(0.3, Red, Red.Darker(0.2));
    }

    static void Logbook(Model m)
    {
        var book = m.Presented().Roll(-8).Turn(10);
        book.Box((0.06, 0.05, -0.98), (1.5, 0.44, 1.96), Cream).Box((0, 0.05, -1.04), (1.6, 0.56, 2.08), Navy)
            .Box((-0.8, 0.05, -1.04), (0.14, 0.6, 2.08), Navy.Darker(0.2));
        book.Sign((0.05, -0.24, 0.3), Outline.Glyph(MaterialIconKind.BookOpenVariant, 0.8), Gold);
        book.Sign((0.05, -0.24, -0.45), Outline.Circle(0.2), Gold);
    }

    /// <summary>A drilling tower over a heap of ore.</summary>
    static void Rig(Model m) => m.Upright().Roll(-28).Turn(-20)
        .Cylinder(default, 1.1, 0.14, Earth).Lattice((0, 0, 0.14), 1, 0.25, 2.1, Orange)
        .Cylinder((0, 0, 0.14), 0.09, 2.3, Steel).Box((0, 0, 2.2), (0.5, 0.5, 0.2), Gunmetal)
        .Rock((0.75, -0.35, 0.14), 0.55, Slate).Rock((-0.7, -0.4, 0.14), 0.45, Gold);

    /// <summary>Three bars of a ranking under a trophy.</summary>
    static void Chart(Model m)
    {
        var stand = m.Upright().Roll(-25).Turn(-25);
        stand.Box((-0.72, 0, 0), (0.55, 0.55, 0.8), Blue).Box((0, 0, 0), (0.55, 0.55, 1.35), Gold)
            .Box((0.72, 0, 0), (0.55, 0.55, 0.55), Teal);
        stand.At(0, 0, 1.4).Smooth.Lathe(default,
            [(0.06, 0), (0.26, 0), (0.26, 0.06), (0.07, 0.12), (0.07, 0.36), (0.32, 0.48), (0.38, 0.85), (0.32, 0.86)],
            new Paint(Gold).Shiny());
    }

    static void Lamp(Model m)
    {
        var lamp = m.Upright().Roll(-20).Smooth;
        lamp.Cylinder((0, 0, -1), 0.78, 0.42, Gunmetal).Cylinder((0, 0, -0.58), 0.6, 0.12, Steel)
            .Dome((0, 0, -0.46), 0.56, Paint.Owner.Glowing(), 1.1)
            .Torus((0, 0, -0.2), 0.57, 0.05, Steel).Torus((0, 0, 0.15), 0.46, 0.05, Steel)
            .Sphere((0, 0, 0.66), 0.1, Steel);
    }

    static void Signpost(Model m)
    {
        m.Cylinder(default, 2.7, 0.1, Lawn, Grass).Rock((1.8, 1, 0.1), 0.9).Bush((-1.9, 0.9, 0.1), 0.9)
            .Fir((-1.3, 1.9, 0.1), 1.1).Broadleaf((1.3, 1.9, 0.1), 0.9);
        var post = m.At(0, 0, 0.1).Cylinder(default, 0.09, 2.1, Wood, sides: 8);
        foreach (var (height, turn, paint) in new[] { (1.85, 30.0, Own), (1.45, -40.0, Allied), (1.05, 120.0, Hostile) })
            post.At(0, 0, height).Turn(turn).Box((0.5, 0, 0), (1, 0.08, 0.26), Cream).Box((1.02, 0, 0), (0.1, 0.09, 0.28), paint);
        foreach (var (x, y, paint) in new[] { (-1.5, -0.4, Own), (1.5, -0.6, Allied), (0.2, 1.4, Hostile) })
            m.Flag((x, y, 0.1), 2.2, paint, White);
        m.Crate((-0.7, -1.2, 0.1), 0.5).Crate((-0.2, -1.5, 0.1), 0.4, Sand);
    }
}
