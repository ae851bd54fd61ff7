using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The pictures of founding an alliance and of running one: the dice of a random emblem, and the desk of its
/// leaders.</summary>
public static class FoundingArt
{
    /// <summary>Where the pips of one to six lie on a face, from -1 to 1 across it.</summary>
    static readonly (double X, double Y)[][] Pips =
    [
        [(0, 0)],
        [(-0.5, -0.5), (0.5, 0.5)],
        [(-0.5, -0.5), (0, 0), (0.5, 0.5)],
        [(-0.5, -0.5), (0.5, -0.5), (-0.5, 0.5), (0.5, 0.5)],
        [(-0.5, -0.5), (0.5, -0.5), (0, 0), (-0.5, 0.5), (0.5, 0.5)],
        [(-0.5, -0.5), (0.5, -0.5), (-0.5, 0), (0.5, 0), (-0.5, 0.5), (0.5, 0.5)],
    ];

    /// <summary>Two dice, which roll while a random emblem is drawn.</summary>
    public static ModelSprite Dice { get; } = new("alliance/dice", TwoDice, Shot.Icon(120));

    /// <summary>A desk with the alliance's charter and a gavel, under its banner: the ways of running it.</summary>
    public static ModelSprite Desk { get; } = new("alliance/desk", LeadersDesk, Shot.Icon(360));

    [ArtFamily("alliance-founding", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("alliance/dice", () => Dice),
        new("alliance/desk", () => Desk),
    ];

    static void TwoDice(Model m)
    {
        Die(m.At(-0.62, 0.1, 0).Turn(18), top: 5, front: 1, side: 3);
        Die(m.At(0.66, -0.2, 0).Turn(-24), top: 6, front: 2, side: 4);
    }

    static void Die(Model m, int top, int front, int side)
    {
        const double Side = 1;
        const double Reach = Side * 0.3;
        var red = new Paint(Red).Shiny();
        m.Bevelled(default, (Side, Side, Side), 0.12, White);
        foreach (var (x, y) in Pips[top - 1])
            m.Decal((x * Reach, y * Reach, Side + 0.005), Outline.Circle(0.09, 12), red);
        foreach (var (x, y) in Pips[front - 1])
            m.Sign((x * Reach, -Side / 2 - 0.005, Side / 2 + y * Reach), Outline.Circle(0.09, 12), red);
        var turned = m.Turn(90);
        foreach (var (x, y) in Pips[side - 1])
            turned.Sign((x * Reach, -Side / 2 - 0.005, Side / 2 + y * Reach), Outline.Circle(0.09, 12), red);
    }

    static void LeadersDesk(Model m)
    {
        m.Cylinder(default, 2.4, 0.1, Lawn, Grass).Fir((-1.7, 1.4, 0.1), 0.9).Bush((1.9, 0.9, 0.1), 0.7);
        m.Flag((-1.2, 0.9, 0.1), 2.6, Own, White).Flag((1.2, 0.9, 0.1), 2.6, Own, White);
        var desk = m.At(0, 0, 0.1);
        desk.Box((0, 0, 0), (2.2, 1.1, 0.85), Wood.Darker(0.15)).Box((0, 0, 0.85), (2.35, 1.2, 0.08), Wood)
            .Box((0, -0.56, 0.1), (1.9, 0.03, 0.62), Wood.Darker(0.3));
        desk.Roundel((0, -0.6, 0.42), 0.22, MaterialIconKind.ShieldCrown, Navy, Gold);
        desk.At(-0.35, 0.05, 0.93).Turn(-12).Box(default, (0.9, 0.62, 0.02), Cream)
            .Sign((0, -0.32, 0.05), Outline.Glyph(MaterialIconKind.TextLong, 0.4), Navy);
        var gavel = desk.At(0.62, -0.05, 0.93).Turn(35);
        gavel.Cylinder(default, 0.2, 0.06, Wood.Darker(0.35)).Rod((0, 0, 0.12), (0.55, 0, 0.12), 0.035, Wood)
            .Rod((0.55, -0.18, 0.12), (0.55, 0.18, 0.12), 0.1, Wood.Darker(0.25));
    }
}
