/*
 * Supplies the sprites for building plots, with the crane split in two: the site holds the mast,
 * and a set of jib frames is drawn over it. CraneJib turns a running phase into a frame number,
 * and JibAngle turns that number into the angle at which Jib is modelled. Mast and JibHeight are
 * shared by both halves, which keeps the jib on top of the mast. Entries lists the same sprites
 * for the art family.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>A place with no finished building on it: being built on, free, or locked.</summary>
public static class PlotArt
{
    /// <summary>
    /// Counts the frames of a swing in one direction; the way back reuses them. It must be at least
    /// 2, since JibAngle divides by one less.
    /// </summary>
    public const int CraneFrames = 48;

    const double JibHeight = 4.1;
    const double JibSwing = 34;

    static readonly Vec3 Mast = (-2.5, 2.4, 0);

    /// <summary>
    /// At comes before Turn so that the jib turns about the mast; the other way round, the mast's
    /// position would itself swing about the middle of the plot.
    /// </summary>
    static readonly SpriteSet<int, ModelSprite> Jibs = new(frame =>
        new($"plot/jib/{frame}", m => Jib(m.At(Mast).Turn(JibAngle(frame))), Shot.World with { GroundShadow = false }));

    /// <summary>The building site with the crane's mast; <see cref="CraneJib"/> goes over it.</summary>
    public static ModelSprite Site => field ??= new("plot/site", BuildingSite);

    /// <summary>
    /// Made at the first read and then kept, so later reads return the same sprite.
    /// </summary>
    public static ModelSprite Empty => field ??= new("plot/empty", EmptyPlot);

    public static ModelSprite Locked => field ??= new("plot/locked", LockedPlot);

    public static IEnumerable<Sprite> CraneJibs => Enumerable.Range(0, CraneFrames).Select(frame => Jibs[frame]);

    /// <summary>
    /// The crane's jib, which shares the site's pivot, at a share of its swing there and back. The swing repeats, in
    /// both directions.
    /// </summary>
    public static ModelSprite CraneJib(double phase)
    {
        // The distance to the nearest whole number is at most 0.5, so the doubled value runs from
        // 0 to 1 and back, for negative phases too. Phase 0 gives frame 0, 0.5 gives frame 47, and
        // 0.25 and 0.75 both give 24.
        var there = Math.Abs(phase - Math.Round(phase)) * 2;
        return Jibs[(int)Math.Round(there * (CraneFrames - 1))];
    }

    /// <summary>
    /// The entries hold functions, so making the list does not itself read the sprites.
    /// </summary>
    [ArtFamily("plots", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("plot/site", () => Site), new("plot/empty", () => Empty), new("plot/locked", () => Locked),
        .. Enumerable.Range(0, CraneFrames).Select(frame => new ArtEntry($"plot/jib/{frame}", () => Jibs[frame])),
    ];

    /// <summary>
    /// Both ends are included: frame 0 is at -22 degrees and frame 47 at 12. JibSwing is a double,
    /// so the division keeps its fraction.
    /// </summary>
    static double JibAngle(int frame) => -22 + JibSwing * frame / (CraneFrames - 1);

    static void BuildingSite(Model m)
    {
        m.Plot(Earth).Box(Mast, (1.1, 1.1, 0.25), Concrete).Lattice(Mast, 0.5, 0.5, JibHeight, Yellow);
        Shell(m.At(0.3, 0.6));
        // The capsule follows At and Scale, so it is placed from the lorry's origin and grows with
        // the lorry.
        m.Cone((-2.6, -0.6, 0), 0.75, 0.6, Sand, sides: 9).Crates((2.8, -1.6, 0)).Barrels((2.9, 2.8, 0), Blue)
            .At(-2, -2.4).Scale(1.15).ParkedLorry(Orange)
            .Smooth.Capsule((-0.5, 0, 0.66), (-0.05, 0, 0.56), 0.22, White, 0.32);
        // Two pipes lie side by side, 0.26 apart with a radius of 0.13, and the third rests in the
        // groove between them. The black rod is 0.01 longer, which makes that end look hollow.
        foreach (var pipe in (Vec3[])[(0.6, -2.5, 0.13), (0.6, -2.24, 0.13), (0.6, -2.37, 0.35)])
            m.Rod(pipe, pipe + (1.3, 0, 0), 0.13, Brick).Rod(pipe, pipe + (1.31, 0, 0), 0.08, Black);
        // Turning the model before Row carries both the positions and the barriers round to a
        // neighbouring edge. Both rows keep a step of 1.3.
        foreach (var barrier in m.Row((0, -3.25, 0), (2.6, -3.25, 0), 3)
            .Concat(m.Turn(90).Row((-2.6, -3.3, 0), (1.3, -3.3, 0), 4)))
            Barrier(barrier);
        m.At(-0.4, -1.7).Bystander(Orange, Yellow);
    }

    /// <summary>Two storeys of bare concrete, with scaffolding and the first bricks.</summary>
    static void Shell(Model m)
    {
        m.Box(default, (3.8, 3.2, 0.14), Concrete).Box((0, 0, 1), (3.7, 3.1, 0.12), Kerb)
            .Box((-0.55, 0, 1.95), (2.6, 3.1, 0.12), Kerb).Box((-0.85, -1.35, 0.14), (1.6, 0.14, 0.86), Brick)
            .Box((1.65, 0.6, 0.14), (0.14, 1.4, 0.55), Brick).Box((1.2, 0.6, 1.12), (0.6, 0.5, 0.3), Brick)
            .At(1.2, -0.7, 1.12).Bystander(Orange, White);
        // The upper floor ends at x = 0.75, so the first three bays, up to 0.55, get columns that
        // pass through it at 1.95; the last bay stops at 1.5. The thin inner box stands 0.25 above
        // its column as a bare rod.
        foreach (var (i, bay) in m.Row((-1.65, 0, 0), (1.65, 0, 0), 4).Index())
        {
            foreach (var column in bay.Row((0, -1.35, 0), (0, 1.35, 0), 3))
                column.Box(default, (0.2, 0.2, i < 3 ? 2.25 : 1.5), Steel)
                    .Box(default, (0.05, 0.05, i < 3 ? 2.5 : 1.75), Brick);
        }
        foreach (var pole in m.Row((-1.7, -1.95, 0), (0.5, -1.95, 0), 3))
            pole.Box(default, (0.06, 0.06, 2), Blue);
        // The brace starts 0.8 below its board: from the ground for the lower one, and from 0.85,
        // the top of the lower board, for the upper.
        foreach (var lift in m.Row((-0.6, -1.8, 0.8), (-0.6, -1.8, 1.65), 2))
            lift.Box(default, (2.4, 0.36, 0.05), Wood).Beam((-1.1, -0.15, -0.8), (0, -0.15, 0), 0.04, Blue);
    }

    static void Jib(Model m)
    {
        var top = m.At(0, 0, JibHeight).Cylinder(default, 0.36, 0.14, Gunmetal)
            .Box((0.3, -0.38, 0.05), (0.5, 0.4, 0.42), White).Box((0.34, -0.4, 0.22), (0.46, 0.4, 0.18), Glass)
            .Box((-0.6, 0, 0.14), (1.5, 0.3, 0.12), Yellow).Box((-1.1, 0, -0.1), (0.5, 0.45, 0.5), Slate)
            .Taper((0, 0, 0.14), (0.3, 0.3, 1), (0.08, 0.08), Yellow).Beam((0, 0, 1.12), (3, 0, 0.45), 0.025, Gunmetal)
            .Beam((0, 0, 1.12), (-1.1, 0, 0.4), 0.025, Gunmetal);
        // A lattice grows along z, so Pitch(-90) lays it along x. The pitch stays in this chain,
        // and the hook and cable below still hang from the upright top.
        top.At(0, 0, 0.3).Pitch(-90).Lattice(default, 0.3, 0.24, 4.3, Yellow);
        top.Box((3.5, 0, 0.04), (0.34, 0.3, 0.12), Red).Cylinder((3.5, 0, -0.8), 0.018, 0.9, Black, sides: 4)
            .Beam((3.5, 0, -0.8), (3.5, 0.45, -1.15), 0.02, Black)
            .Beam((3.5, 0, -0.8), (3.5, -0.45, -1.15), 0.02, Black).Box((3.5, 0, -1.3), (0.2, 1.4, 0.16), Red);
    }

    /// <summary>
    /// The red piece is 0.01 taller and 0.02 deeper than the white one, so it shows as a band
    /// around it.
    /// </summary>
    static void Barrier(Model m) => m
        .Taper(default, (1, 0.26, 0.32), (1, 0.1), White).Taper(default, (0.36, 0.28, 0.33), (0.36, 0.12), Red);

    static void EmptyPlot(Model m)
    {
        m.Plot(Lawn.Darker(0.04)).Bevelled(default, (5.4, 5.4, 0.04), 0.04, Earth);
        foreach (var furrow in m.Row((-2.1, 0, 0.04), (2.1, 0, 0.04), 8))
            furrow.Patch(default, (0.16, 4.8), Earth.Darker(0.05));
        // One post and one string per turn are enough, as the four turns fill the corners without
        // doubling any.
        foreach (var side in m.Around(4))
        {
            side.Box((2.7, -2.7, 0), (0.1, 0.1, 0.45), Wood).Box((2.7, -2.7, 0.36), (0.13, 0.13, 0.12), Red)
                .Beam((-2.7, -2.7, 0.3), (2.7, -2.7, 0.3), 0.025, White);
        }
        m.Rock((1.7, 1.3, 0), 0.5).Rock((-1.8, -1.2, 0), 0.35).Bush((-3.05, 1.5, 0), 0.9).Bush((3.1, -0.8, 0), 0.8)
            .Box(default, (0.12, 0.12, 0.8), Wood).Turn(35)
            .Roundel((0, -0.08, 1.1), 0.55, MaterialIconKind.Hammer, Green, White);
    }

    static void LockedPlot(Model m)
    {
        m.Plot(Grass.Darker(0.12)).Disc((0.6, -0.4, 0), 1.9, Earth.Darker(0.18), 7)
            .Disc((-1.5, 1, 0), 1.2, Earth.Darker(0.18), 6).Rock((-1.9, 1.6, 0), 1.5).Rock((2.1, 1.9, 0), 0.9)
            .Rock((-2.2, -1.9, 0), 0.7).Fir((-0.4, 2.4, 0), 1.2).Fir((-2.6, -0.2, 0)).Bush((2.3, -0.4, 0), 1.3)
            .Bush((0.3, -2.4, 0), 1.2).Bush((0.9, 1.3, 0));
        foreach (var side in m.Around(4))
            side.Fence((-3.2, -3.2, 0), (3.2, -3.2, 0), Slate, 0.6);
        var padlock = m.At(0.5, -0.5).Turn(30).Bevelled(default, (1.3, 0.55, 1), 0.1, new Paint(Gold).Shiny())
            .Sign((0, -0.275, 0.58), Outline.Circle(0.14), Black).Panel((0, -0.275, 0.22), (0.11, 0.3), Black);
        // Roll stands the ring upright, so the stretch in its own y makes it taller. Its centre is
        // at 1.1, just above the body's top at 1, which hides the lower part and leaves a shackle.
        padlock.At(0, 0, 1.1).Roll(90).Scale(1, 1.25, 1).Smooth.Torus(default, 0.4, 0.1, new Paint(Silver).Shiny());
    }
}
