/*
 * Builds the woods, waters and mountains of the green pieces on the model that DecorArt passes in.
 * Woods are a Scatter whose running number picks the kind or colour of tree. Waters lay their lake
 * first and then plant its edge. Mountains chain their peaks and hand the model to Wooded, which
 * sets firs along the front; Alpine and Crag colour the peaks' faces by height.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The woods, waters and mountains of the green bands.</summary>
static class GreenDecor
{
    static readonly Color Granite = Color.Hex(0x96948F);
    static readonly Color Shore = Color.Hex(0xC9C48B);

    /// <summary>
    /// Every fourth thing is a bush: numbers 3 and 7 of the eleven.
    /// </summary>
    public static void Poplars(Model m) => m
        .Scatter(11, 4, (at, size, i) => _ = i % 4 == 3 ? m.Bush(at, size * 2.2) : m.Cypress(at, size * 2.6));

    public static void Boulders(Model m) => m
        .Rock((-0.6, 0.8, 0), 4, Granite).Rock((1.7, -0.4, 0), 2.6, Granite.Darker(0.1))
        .Rock((-2.2, -1.2, 0), 2, Granite)
        .Fir((1.6, 2.6, 0), 2).Bush((-2.9, 0.9, 0), 2).Bush((0, -1.9, 0), 1.8)
        .Scatter(8, 4, (at, size, _) => m.Rock(at, size * 0.8, Granite.Lighter(0.1)));

    public static void Meadow(Model m)
    {
        Color[] blossoms = [White, Yellow, Color.Hex(0xE87FA6), Color.Hex(0xA98BE0)];
        m.Broadleaf((-0.8, 1.6, 0), 2.4, Color.Hex(0xF0A9C0)).Broadleaf((2, 0.4, 0), 1.7);
        m.Scatter(13, 4.2, (at, size, i) =>
        {
            // Bush is placed in the piece's frame; At then moves the frame onto it, so the
            // blossoms scatter around this bush.
            var clump = m.Bush(at, size * 1.3).At(at);
            // The inner count and radius are the same for each clump, so the blossoms fall in the
            // same pattern. The colour uses the outer number, which keeps a clump to one colour.
            clump.Scatter(6, 0.6, (spot, _, _) => clump.Sphere(spot + (0, 0, 0.42), 0.13, blossoms[i % 4], sides: 5));
        });
    }

    public static void FirWood(Model m) => m.Scatter(15, 4.3, (at, size, _) => m.Fir(at, size * 2.1));

    /// <summary>
    /// Odd numbers give broadleaf trees in three tints: number 1 is lighter by 0.06, 3 by nothing
    /// and 5 by 0.12.
    /// </summary>
    public static void MixedWood(Model m) => m.Scatter(14, 4.4, (at, size, i) =>
        _ = i % 2 == 0 ? m.Fir(at, size * 2.2) : m.Broadleaf(at, size * 2, Leaf.Lighter(i % 3 * 0.06)));

    public static void OakWood(Model m) => m
        .Scatter(10, 4, (at, size, i) => m.Broadleaf(at, size * 2.4, Color.Lerp(Leaf, i % 2 == 0 ? Pine : Yellow, 0.2)))
        .Bush((-3, -3, 0), 1.7).Bush((2.4, -3.6, 0), 1.5);

    public static void AutumnWood(Model m)
    {
        Color[] leaves = [Color.Hex(0xE09A35), Color.Hex(0x9DB040), Color.Hex(0xCB6234), Color.Hex(0xE3BE45)];
        m.Scatter(12, 4.1, (at, size, i) => m.Broadleaf(at, size * 2.1, leaves[i % 4]));
    }

    public static void Pond(Model m)
    {
        m.Lake(3.3, 4, Shore, Water).Broadleaf((-2.6, 3.2, 0), 2.2).Broadleaf((-0.4, 4.2, 0), 1.6)
            .Rock((3.2, 1.6, 0), 1.5)
            .Disc((0.9, -1, 0), 0.3, Leaf).Disc((1.5, -0.5, 0), 0.22, Leaf).Bush((2.2, 3.2, 0), 2);
        // These places lie 3.1 to 3.3 from the middle, along the edge of water whose radius is
        // 3.3.
        foreach (var at in (Vec3[])[(-3, -1, 0), (-2.4, -1.9, 0), (2.6, -2, 0), (3.1, -1.1, 0), (1, 3, 0)])
            m.Reeds(at, 1.6, Pine);
    }

    /// <summary>
    /// The peaks are an argument, so they are built before Wooded adds its trees. The tall one
    /// stands furthest back and is the only one with snow.
    /// </summary>
    public static void Mountain(Model m) => Wooded(m
        .Peak((0, 1.4, 0), 5.4, 7.4, 1, Alpine).Peak((-3.3, -0.8, 0), 3.6, 4.2, 2, Crag)
        .Peak((3.2, -0.6, 0), 3.8, 4.8, 3, Crag), 6);

    public static void Range(Model m) => Wooded(m
        .Peak((-1.6, 0.6, 0), 5, 7, 4, Alpine).Peak((3.6, 3.4, 0), 5, 6.4, 5, Alpine)
        .Peak((-5.6, -2, 0), 3.6, 3.8, 6, Crag).Peak((2, -1.6, 0), 3.6, 3.6, 7, Crag)
        .Peak((7, 3.6, 0), 3, 3, 8, Crag), 6.4);

    public static void ForestLake(Model m)
    {
        m.At(0.3, -1).Scale(1.2, 1, 1).Lake(4.6, 9, Shore, Water);
        // The clearing is an island, so it has to come after the lake's decals. The tree and the
        // rock that follow use the island's frame.
        m.Peak((-3, 5, 0), 3.2, 3.2, 9, Crag).At(1.4, -0.6).Clearing(1, Shore, 2).Broadleaf(default, 1.1)
            .Rock((0.6, -0.4, 0));
        foreach (var (way, i) in Outline.Arc(-15, 200, 17).Select((way, i) => (way, i)))
        {
            // The ring is wider than it is deep, to follow the stretched lake, and the 0.6 shifts
            // it down towards the lake's middle.
            var at = new Vec3(way.X * (6.5 + i % 2 * 0.7), way.Y * (5.2 + i % 3 * 0.8) - 0.6, 0);
            _ = i % 3 == 0 ? m.Broadleaf(at, 1.4) : m.Fir(at, 1.3 + i % 4 * 0.12);
        }
        m.Box((-2.6, -4.4, 0.1), (0.6, 2.2, 0.08), Wood).Reeds((3.6, -4.2, 0), 1.2, Pine).Rock((4.6, -4, 0), 1.1);
    }

    /// <summary>
    /// Scaling by 1.4 squeezes Crag's bands below the snow line: the green ends at 0.14 of the
    /// height instead of 0.2.
    /// </summary>
    static Color Alpine(double height) => height > 0.56 ? Snow : Crag(height * 1.4);

    /// <summary>
    /// The green goes at most 30% of the way to Pine. The lightening of the granite runs from -0.04
    /// at 0.2, through 0 at 0.4, to 0.12 at the summit.
    /// </summary>
    static Color Crag(double height) =>
        height < 0.2 ? Color.Lerp(Grass, Pine, height * 1.5) : Granite.Lighter(height * 0.2 - 0.08);

    static void Wooded(Model m, double radius)
    {
        // The arc covers the front half only, where y is negative. Leaving out numbers 2 and 7
        // opens gaps in the row, and the others keep the places their numbers give them.
        foreach (var (way, i) in Outline.Arc(185, 355, 12).Select((way, i) => (way, i)).Where(tree => tree.i % 5 != 2))
            m.Fir((way.X * radius, way.Y * (4.4 + i % 3 * 0.5), 0), 0.9 + i % 4 * 0.13);
    }
}
