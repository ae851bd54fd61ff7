/*
 * Builds the features of snowy ground by adding shapes to the Model that a caller passes in. Most
 * methods either scatter trees, ice or rocks through a callback that gets a place, a size and an
 * index, or chain single pieces at fixed coordinates. Frosted gives the peaks their colour by
 * height, and Capped builds the snow-topped rock that Boulders and FrozenPond share.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The forests, ice and peaks of the snow bands.</summary>
static class SnowDecor
{
    static readonly Color Basalt = Color.Hex(0x737F92);
    static readonly Color Ice = Color.Hex(0x8FD0EE);

    public static void Firs(Model m) => m.Scatter(9, 3.9, (at, size, _) => m.Fir(at, size * 2.2, snowy: true));

    /// <summary>
    /// Where i leaves 1 after division by 3, as 1, 4 and 7 do, the fir carries no snow.
    /// </summary>
    public static void Forest(Model m) => m.Scatter(19, 4.6, (at, size, i) => m.Fir(at, size * 2.1, snowy: i % 3 != 1));

    public static void Cabin(Model m)
    {
        m.Fir((-2.6, 2, 0), 2.3, true).Fir((-0.4, 3.4, 0), 2, true).Fir((3, 1.8, 0), 1.8, true)
            .Fir((-3.6, -0.8, 0), 1.4, true);
        // The gable starts at 1.1, the height of the walls, and the panels lie at y -1.2, half the
        // depth of 2.4, so a new box size must be carried over to them.
        m.At(0.3, -0.8).Turn(-45).Box(default, (1.9, 2.4, 1.1), Bark.Lighter(0.15))
            .Gable((0, 0, 1.1), (2.3, 2.6, 0.95), Snow, Wood).Box((0.5, 0.5, 1.3), (0.35, 0.35, 1), Stone)
            .Panel((-0.35, -1.2, 0), (0.45, 0.8), Black).Panel((0.45, -1.2, 0.4), (0.4, 0.4), Lamplight)
            .Fence((-1.2, -2.4, 0), (1.8, -2.4, 0), Bark);
    }

    /// <summary>
    /// Squaring the size widens the differences: 0.8 becomes 0.64 and 1.2 becomes 1.44. The tilt
    /// grows with the distance from the middle.
    /// </summary>
    public static void IceSpikes(Model m) => m.Scatter(12, 3.4, (at, size, i) => m
        .At(at).Pitch(-at.X * 6).Roll(-at.Y * 6).Scale(size * size)
        .Lathe(default, [(0.45, 0), (0.58, 2.2), (0, 3.2)], Ice.Lighter(i % 3 * 0.18), sides: 5));

    public static void Boulders(Model m) => m.Scatter(7, 3.6, (at, size, _) => Capped(m, at, size * size * 2.9));

    public static void FrozenPond(Model m)
    {
        m.Lake(3.3, 12, Snow, Ice).Fir((-2.8, 3, 0), 2, true).Fir((-0.8, 4.2, 0), 1.5, true);
        foreach (var crack in m.At(0.4, -0.3).Around(5))
            crack.Decal(default, [(0, 0), (0.9, 0.24), (1.9, 0), (0.9, 0.1)], White);
        Capped(m, (3.3, 1.8, 0), 1.9).Reeds((-3.2, -1.6, 0), 1.4, Khaki);
    }

    public static void Drifts(Model m) => m
        .Dune((-0.6, 1.6, 0), 7, 1.2, Snow).Dune((1, -1.8, 0), 5.6, 0.9, Snow).Fir((2.9, 3, 0), 1.6, true)
        .Reeds((-2.8, -2.2, 0), 1.4, Khaki);

    public static void BareWood(Model m) => m.Scatter(8, 3.8, (at, size, i) =>
        m.DeadTree(at, size * 2.4, i % 2 == 0 ? Bark : Slate).Dome(at, 0.6, Snow, 0.2));

    public static void Summit(Model m) => m
        .Peak((0, 1.2, 0), 5.8, 8.2, 14, Frosted).Peak((-3.8, -1.2, 0), 3.2, 3.6, 15, Frosted)
        .Peak((3.8, -1, 0), 3.2, 4.2, 16, Frosted).Fir((-1, -4.8, 0), 1.1, true).Fir((0.4, -5.2, 0), 0.9, true);

    public static void TwinPeaks(Model m)
    {
        m.Peak((-2.6, 1, 0), 4.6, 6.6, 17, Frosted).Peak((2.6, 1.8, 0), 4.6, 5.8, 18, Frosted);
        // Stretches the scattered points into a wide belt before the peaks: (1, 1) lands at (2.5,
        // -3).
        m.Scatter(12, 2.4, (at, size, _) => m.Fir((0.6 + at.X * 1.9, at.Y * 0.8 - 3.8, 0), size * 1.25, snowy: true));
    }

    public static void Glacier(Model m)
    {
        m.At(0, -1.8).Scale(1.35, 1, 1).Lake(3.8, 5, Snow, Color.Hex(0x4C9FD0));
        m.Peak((-3.4, 3.4, 0), 3.8, 5.4, 19, Frosted).Peak((3.6, 3.6, 0), 3.4, 4.4, 20, Frosted);
        m.Scatter(22, 2.8, (at, size, i) => m.At(0, 2.2)
            .Extrude(at, Landforms.Blob(size, i, 5), size + 1 + at.Y * 0.25, Ice.Lighter(i % 3 * 0.15), Snow));
        var bay = m.At(0.4, -2.8);
        bay.Scatter(6, 2.4, (at, size, i) =>
            bay.Extrude((at.X * 1.4, at.Y * 0.8, 0), Landforms.Blob(size * 0.6, i, 6), 0.2, Ice, Snow));
    }

    /// <summary>
    /// Both limits, 0.13 and 0.46, still count as rock. Below it the colour is that of the snowy
    /// ground, so a peak's foot blends in.
    /// </summary>
    static Color Frosted(double height) =>
        height > 0.46 ? Snow : height < 0.13 ? Soil.Snow.Base : Basalt.Lighter(height * 0.4);

    /// <summary>
    /// The cap starts at 0.34, under the rock's top at 0.38, and is slightly wider there, so no gap
    /// shows.
    /// </summary>
    static Model Capped(Model m, Vec3 at, double size)
    {
        m.At(at).Turn(at.X * 131).Scale(size * 1.2, size * 0.9, size)
            .Lathe(default, [(0.4, 0), (0.44, 0.16), (0.3, 0.38)], Basalt, sides: 6)
            .Lathe(default, [(0.34, 0.34), (0.27, 0.46), (0, 0.53)], Snow, sides: 6);
        // Returns the unmoved model, so that a chain goes on in the scene's own frame.
        return m;
    }
}
