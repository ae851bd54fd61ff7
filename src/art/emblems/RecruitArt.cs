/*
 * Builds four small scenes for model sprites and lists them for the art catalogue. Each property
 * pairs a name with a method that adds shapes to the Model it receives. The scenes start with a
 * ground disc 0.1 high, so props that stand on it begin at z 0.1. At, Turn and Scale give a frame
 * for a group of parts, while m keeps the scene's own coordinates.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The pictures of finding an alliance and of filling one: searching, invitations and applications.</summary>
public static class RecruitArt
{
    /// <summary>A spyglass on its tripod, turned towards the flags of three camps: looking for an alliance.</summary>
    public static ModelSprite Lookout { get; } = new("recruit/lookout", Spyglass);

    /// <summary>A sealed scroll under a flag: an alliance's invitation to the player.</summary>
    public static ModelSprite Invitation { get; } = new("recruit/invitation", Scroll);

    /// <summary>A pile of letters beside a stamp on a desk: the players who asked to join.</summary>
    public static ModelSprite Petitions { get; } = new("recruit/petitions", Desk);

    /// <summary>A herald's horn beside the alliance's flag: calling players in.</summary>
    public static ModelSprite Herald { get; } = new("recruit/herald", Horn);

    [ArtFamily("recruit")]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("recruit/lookout", () => Lookout),
        new("recruit/invitation", () => Invitation),
        new("recruit/petitions", () => Petitions),
        new("recruit/herald", () => Herald),
    ];

    static void Spyglass(Model m)
    {
        m.Cylinder(default, 2.2, 0.1, Lawn, Grass).Rock((-1.6, 0.5, 0.1), 0.7).Fir((-1.3, 1.5, 0.1), 0.9);
        foreach (var (x, y) in new[] { (-0.7, 0.0), (0.7, 0.0), (0.0, -0.8) })
            m.Rod((0, 0, 1.9), (x, y + 0.25, 0.1), 0.07, Wood.Darker(0.15));
        // The tube widens from 0.22 to 0.36 along its own x axis. The middle ring sits halfway, at
        // x 0.1, and so takes the mean radius, 0.29.
        m.At(0, 0, 2).Turn(45).Pitch(-10).Rod((-1.3, 0, 0), (1.5, 0, 0), 0.22, Navy, endRadius: 0.36)
            .Torus((-1.3, 0, 0), 0.22, 0.06, Gold).Torus((0.1, 0, 0), 0.29, 0.06, Gold)
            .Torus((1.5, 0, 0), 0.36, 0.06, Gold);
        foreach (var (x, y, paint) in new[] { (1.3, 1.3, Own), (1.8, 0.2, Allied), (0.3, 1.8, Hostile) })
            m.Flag((x, y, 0.1), 1.8, paint, White);
    }

    static void Scroll(Model m)
    {
        m.Cylinder(default, 1.9, 0.1, Lawn, Grass).Bush((-1.4, 0.9, 0.1), 0.6).Fir((1.3, 1.2, 0.1), 0.8);
        m.Flag((0.7, 0.9, 0.1), 2.4, Allied, White);
        var scroll = m.At(-0.1, -0.3, 0.45).Turn(-20).Scale(1.3);
        // The radii decide what shows: the red band at 0.34 stands just proud of the paper at
        // 0.32, and the wooden caps at 0.36 start where the paper ends.
        scroll.Rod((-1.2, 0, 0), (1.2, 0, 0), 0.32, Cream).Rod((-1.3, 0, 0), (-1.2, 0, 0), 0.36, Wood)
            .Rod((1.2, 0, 0), (1.3, 0, 0), 0.36, Wood).Rod((-0.25, 0, 0), (0.25, 0, 0), 0.34, Red);
        scroll.At(0, -0.33, 0).Roll(90).Cylinder(default, 0.22, 0.08, Red.Darker(0.2), Red);
    }

    static void Desk(Model m)
    {
        m.Cylinder(default, 2.4, 0.1, Lawn, Grass).Fir((-1.7, 1.5, 0.1), 1.1).Broadleaf((1.8, 1.4, 0.1), 0.9);
        var desk = m.At(0, 0, 0.1);
        foreach (var (x, y) in new[] { (-1.1, -0.5), (1.1, -0.5), (-1.1, 0.5), (1.1, 0.5) })
            desk.Box((x, y, 0), (0.14, 0.14, 0.9), Wood.Darker(0.2));
        // The top rests on legs 0.9 high and is 0.12 thick, which puts its surface at 1.02, where
        // the sheets and the stamp begin.
        desk.Box((0, 0, 0.9), (2.5, 1.3, 0.12), Wood);
        // Sheets are 0.05 thick but rise by 0.07, so they do not cut into each other, and they fan
        // out from -18 to 18 degrees.
        for (var sheet = 0; sheet < 5; sheet++)
            desk.At(-0.45, 0, 1.02 + sheet * 0.07).Turn(sheet * 9 - 18).Box(default, (0.9, 0.65, 0.05), Cream);
        desk.At(0.6, -0.1, 1.02).Cylinder(default, 0.26, 0.08, Navy).Cylinder((0, 0, 0.08), 0.09, 0.35, Wood)
            .Sphere((0, 0, 0.5), 0.14, Wood);
        m.Flag((1.3, 0.9, 0.1), 2.4, Own, White);
    }

    static void Horn(Model m)
    {
        m.Cylinder(default, 2, 0.1, Lawn, Grass).Rock((1.5, 0.8, 0.1), 0.6).Bush((-1.5, 0.7, 0.1), 0.6);
        m.Flag((-0.8, 1, 0.1), 2.6, Own, White);
        // The mouthpiece stops at x -1, where the horn begins, and is wider than the horn there,
        // 0.1 against 0.07.
        m.At(0.1, -0.3, 1.2).Turn(-25).Pitch(-18).Scale(1.3).Rod((-1, 0, 0), (1.1, 0, 0), 0.07, Gold, endRadius: 0.5)
            .Torus((-0.2, 0, 0), 0.13, 0.04, Gold).Rod((-1.15, 0, 0), (-1, 0, 0), 0.1, Gold);
        m.Crate((0.9, -1.1, 0.1), 0.5).Crate((1.4, -0.7, 0.1), 0.4, Sand);
    }
}
