/*
 * Builds the desert pieces out of shapes added to the model that is passed in. DecorArt lists
 * these recipes in its table and hands each a model already turned by Square, so x runs to the
 * right and y up the screen. Coordinates are either set by hand or come from Scatter, whose places
 * depend only on count and radius, so a piece comes out the same every time. Calls that move, turn
 * or scale apply to what is chained after them, while m keeps its own frame.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The rocks, dunes and oases of the desert band.</summary>
static class DesertDecor
{
    static readonly Color RedRock = Color.Hex(0xC4744A);
    static readonly Color Sandstone = Color.Hex(0xD3A46C);
    static readonly Color Drift = Color.Hex(0xE6C283);
    static readonly Color Straw = Color.Hex(0xA69A4E);
    static readonly Color Sage = Color.Hex(0x8A9B58);

    /// <summary>
    /// The fourth mesa stands on the first: its base at 3.6 is sunk 0.4 into a top that lies at 4,
    /// so no gap shows.
    /// </summary>
    public static void Mesas(Model m) => m
        .Mesa((-1.4, 1.8, 0), 3.8, 4, 1, RedRock).Mesa((3.8, -0.4, 0), 2.3, 2.9, 2, RedRock)
        .Mesa((-4.4, -2.2, 0), 1.4, 2.4, 3, RedRock).Mesa((-1.8, 2, 3.6), 1.4, 1.7, 4, RedRock)
        .Rock((0.4, -3.6, 0), 1.5, RedRock).Rock((1.6, -4.2, 0), 0.8, RedRock).Cactus((-1.8, -4, 0), 1);

    public static void Badlands(Model m)
    {
        // Peak passes a share of the height. The lowest 0.14 takes the soil's own colour, so the
        // foot merges with the ground; at 0.5 the rock is 65% of the way to dark red.
        static Color Strata(double height) =>
            height < 0.14 ? Soil.Desert.Base : Color.Lerp(Sandstone, RedRock.Darker(0.12), height * 1.3);
        m.Peak((0.8, 1.6, 0), 5.2, 5.8, 11, Strata).Peak((-3.4, -0.2, 0), 3.8, 4, 12, Strata)
            .Peak((4, -1.2, 0), 3, 2.8, 13, Strata).Dune((-0.4, -3.8, 0), 6.5, 0.8, Drift)
            .Rock((3.4, -4.2, 0), 1, RedRock);
    }

    public static void Oasis(Model m)
    {
        // Only the grass and the lake are stretched. The palms below go through m and make up for
        // it with a wider x radius, 5.2 against 4.3.
        m.Scale(1.2, 1, 1).Decal(default, Landforms.Blob(5.4, 7, 30), Color.Hex(0xB9B86B))
            .Lake(3.8, 7, Color.Hex(0x8DB257), Color.Hex(0x36B5CF));
        foreach (var (way, i) in Outline.Arc(-25, 205, 12).Select((way, i) => (way, i)))
        {
            // The remainders stagger the ring so that it doesn't look drawn with a compass: palm 5
            // gets factors of 6 and 5.3, palm 6 gets 5.2 and 4.3.
            var at = new Vec3(way.X * (5.2 + i % 2 * 0.8), way.Y * (4.3 + i % 3 * 0.5), 0);
            m.Palm(at, 1.5 + i % 3 * 0.3).Bush(at + (0.6, -0.6, 0), 1.2);
        }
        // The tent comes last because At and Turn move the frame for the rest of the chain.
        m.Reeds((-2, -3.5, 0), 1.3, Pine).Rock((3, -4, 0), 1.3, Sandstone).At(0.4, -5).Turn(-30)
            .Tent(default, (1.3, 1.4, 1), Cream);
    }

    public static void Palms(Model m) => m
        .Scatter(7, 3.5, (at, size, _) => m.Palm(at, size * 2.4).Bush(at + (0.6, -0.5, 0), size * 1.5, Sage));

    public static void Cacti(Model m) => m
        .Scatter(6, 3.7, (at, size, _) => m.Cactus(at, size * 1.9).Rock(at + (0.7, -0.5, 0), size * 0.8, Sandstone))
        .Scatter(5, 4, (at, size, _) => m.Reeds(at, size * 1.2, Straw));

    /// <summary>
    /// The discard is needed because a conditional expression can't stand alone as a lambda's
    /// statement. Even numbers give five rocks, odd ones four tufts.
    /// </summary>
    public static void Boulders(Model m) => m
        .Rock((0.4, 0.8, 0), 4.2, RedRock).Rock((-2, -0.4, 0), 2.7, RedRock.Lighter(0.12))
        .Rock((2.2, -1.3, 0), 2, Sandstone)
        .Scatter(9, 4, (at, size, i) => _ = i % 2 == 0 ? m.Rock(at, size, RedRock) : m.Reeds(at, 1.3, Straw));

    public static void Dunes(Model m) => m
        .Dune((-0.8, 2.6, 0), 7.4, 1.5, Drift).Dune((1.4, -0.6, 0), 6.6, 1.2, Drift)
        .Dune((-1.8, -3, 0), 4.6, 0.8, Drift);

    /// <summary>
    /// Squaring the size exaggerates the differences: 0.8 gives a height of 2.4 and 1.2 gives 5.5.
    /// The capping rock starts just under the top, at 3.75 against 3.8, so it doesn't float.
    /// </summary>
    public static void Spires(Model m) => m.Scatter(5, 3.2, (at, size, i) =>
        m.Mesa(at, size * 0.85, size * size * 3.8, i, RedRock)
            .Rock(at + (0, 0, size * size * 3.75), size * 1.7, Sandstone));

    public static void Arch(Model m)
    {
        var bow = Outline.Arc(0, 180, 8);
        for (var i = 1; i < bow.Length; i++)
        {
            // A ring of six points across the bow, where point.X runs outwards along the bow's
            // radius and point.Y in depth. It narrows from 1.15 at the feet to 0.55 at the crown.
            Vec3[] Cut(Vec2 way) => [.. Outline.Circle(1.15 - way.Y * 0.6, 6).Select(point =>
                new Vec3(way.X * (2.5 + point.X), point.Y, way.Y * (3.3 + point.X)))];
            // Neighbouring segments work out their shared ring from the same bow point, so they
            // meet without a seam.
            m.Loft(RedRock.Lighter(bow[i].Y * 0.2), Cut(bow[i - 1]), Cut(bow[i]));
        }
        m.Rock((-3.4, -0.8, 0), 2, RedRock).Rock((3.2, -1.2, 0), 1.4, Sandstone).Reeds((0.6, -1.6, 0), 1.4, Straw);
    }

    public static void Bones(Model m)
    {
        m.DeadTree((-2.4, 1.8, 0), 2.8, Bark).DeadTree((2.6, 2, 0), 2, Bark).Reeds((-3.2, -1.4, 0), 1.4, Straw);
        var beast = m.At(0.2, -1.2).Turn(-25).Rod((-3, 0, 0.1), (-1.4, 0, 1.2), 0.05, Cream, 0.13)
            .Rod((-1.4, 0, 1.2), (1.3, 0, 1.2), 0.13, Cream).Rod((1.3, 0, 1.2), (2, 0, 0.5), 0.13, Cream)
            .Ellipsoid((2.4, 0, 0.35), (0.75, 0.45, 0.45), Cream, sides: 8).Sphere((2.35, -0.33, 0.52), 0.16, Black);
        // One rib is written for one side and MirroredY supplies the other. It starts at 1.2, the
        // height of the spine, and ends on the ground.
        foreach (var rib in beast.Row((-1.2, 0, 0), (1.1, 0, 0), 5).SelectMany(joint => joint.MirroredY))
            rib.Rod((0, 0, 1.2), (0, 0.75, 0.8), 0.09, Cream).Rod((0, 0.75, 0.8), (0, 0.9, 0), 0.09, Cream, 0.04);
    }

    public static void Ruins(Model m)
    {
        var floor = m.Turn(-45).Box(default, (4.6, 3.6, 0.25), Sandstone).Box((0, 0, 0.25), (4, 3, 0.2), Sand);
        // The first four are the back row, the rest the front row. Zero leaves a gap, and since
        // the numbering comes before the filter, the other columns keep their places.
        double[] heights = [2.4, 2.4, 2.4, 1.3, 1.7, 0.5, 0, 0.9];
        foreach (var (height, i) in heights.Select((height, i) => (height, i)).Where(column => column.height > 0))
            floor.Cylinder((i % 4 - 1.5, i < 4 ? 1.1 : -1.1, 0.45), 0.26, height, Cream, sides: 8);
        // The beam lies at 2.85, the floor's 0.45 plus the 2.4 of the three full columns. Change
        // those heights together.
        floor.Box((-0.5, 1.1, 2.85), (2.8, 0.66, 0.36), Sand)
            .Rod((0.4, -2.3, 0.26), (2, -2.9, 0.26), 0.26, Cream, sides: 8)
            .Rock((3, -0.6, 0), 1.1, Sand).Palm((-2.9, -1.6, 0), 1.9);
    }

    /// <summary>
    /// The remainder of two is 0 or 1, so a bush is either pure Sage or pure Straw.
    /// </summary>
    public static void Scrub(Model m) => m.Scatter(15, 4.2, (at, size, i) =>
        _ = i % 3 == 0 ? m.Reeds(at, size * 1.9, Straw) : m.Bush(at, size * 2.1, Color.Lerp(Sage, Straw, i % 2)));

    public static void Butte(Model m) => m
        .Mesa((-0.4, 0.5, 0), 2.5, 3.4, 21, RedRock).Mesa((2.6, -1, 0), 0.9, 2.2, 22, RedRock)
        .Cactus((-2.4, -3, 0), 1.2);

    static Model Cactus(this Model m, Vec3 at, double size)
    {
        var skin = Color.Hex(0x55964F);
        // The turn comes from the place, within 35 degrees either way, so cacti differ without
        // needing a seed.
        var stem = m.At(at).Turn(Math.Sin(at.X * 7) * 35).Scale(size)
            .Capsule((0, 0, 0.1), (0, 0, 1.25), 0.16, skin, sides: 8);
        // Zip gives each mirrored side its own height, so the arms don't sit level.
        foreach (var (arm, z) in stem.MirroredX.Zip([0.5, 0.72]))
            arm.Capsule((0, 0, z), (0.4, 0, z), 0.1, skin, sides: 8)
                .Capsule((0.4, 0, z), (0.4, 0, z + 0.4), 0.11, skin, sides: 8);
        return m;
    }
}
