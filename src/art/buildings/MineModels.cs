/*
 * Builds the iron mine, the gold mine and the oil well by drawing into the Model handed over. The
 * smaller pieces, such as Track, Cart and Ingots, are drawn about their own origin, so a caller
 * first moves the model with At to place them. BuildingArt uses the three buildings for the extra
 * resource fields as well, so a change here shows on those too.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The three buildings that yield resources.</summary>
static class MineModels
{
    public static readonly Color IronOre = Color.Hex(0xA9B8CC);
    public static readonly Color Ochre = Color.Hex(0xC08F55);

    public static void IronMine(Model m)
    {
        m.Plot(Khaki.Darker(0.08)).Rock((-2.1, 2.1, 0), 3.1, Slate.Lighter(0.15)).Rock((-0.6, 2.7, 0), 1.7)
            .Rock((-2.8, 0.5, 0), 1.5);
        // The headframe's front is at y 0.5 - 0.75 = -0.25, and the track below ends at about
        // -0.2, so the rails run up to its shutter. Both use x -0.7, as do the carts.
        Headframe(m.At(-0.7, 0.5));
        m.Block((2.1, 2, 0), (2, 2.2, 1.3), Brick, Cream).Gable((2.1, 2, 1.42), (2.2, 2.4, 0.7), Slate, Brick)
            .Chimney((2.75, 2.7, 1.4), 0.17, 1.7, Brick);
        // The belt is two beams: the black one is narrower and 0.04 higher, which leaves the
        // yellow showing as edges. It ends at height 1.15, above the ore heap's tip at 0.9.
        m.Beam((-0.2, 0.3, 1.3), (2.1, -0.9, 1.15), 0.5, Yellow, 0.1)
            .Beam((-0.2, 0.3, 1.34), (2.1, -0.9, 1.19), 0.36, Black, 0.06)
            .Lattice((1.2, -0.45, 0), 0.4, 0.35, 1.15, Gunmetal).Cone((2.35, -1, 0), 1, 0.9, IronOre, sides: 9);
        m.Rock((2.9, -0.1, 0), 0.5, IronOre).Rock((1.5, -1.7, 0), 0.45, IronOre);
        Track(m.At(-0.7, -1.8), 3.2);
        Cart(m.At(-0.7, -1.2), IronOre);
        Cart(m.At(-0.7, -2.3), IronOre);
        Ingots(m.At(2.3, -2.8), Silver);
        Ingots(m.At(0.9, -2.8), Silver);
        m.Crates((-2.5, -2.5, 0)).Lamp((-1.6, -0.9, 0)).At(-1.6, -1.8).Bystander(Orange, Yellow);
    }

    public static void GoldMine(Model m)
    {
        m.Plot(Sand.Darker(0.06));
        Outline crag = [(-3.3, -0.2), (-2.2, -0.5), (0.2, -0.1), (1.3, 0.9), (1.5, 2.6), (0.6, 3.3), (-3.3, 3.3)];
        // Draws the crag's outline in towards the point (-1.4, 1.9) by a share: 0 keeps it, 1
        // would shrink it to that point. With 0.4, the corner (-3.3, -0.2) moves to (-2.54, 0.64).
        // The corners keep their number and order, so lower and upper rings match up.
        Vec3[] Ledge(double shrink, double z) =>
            [.. crag.Select(foot => Vec3.Lerp((foot.X, foot.Y, z), (-1.4, 1.9, z), shrink))];
        // Each tier starts further in than the one below ended, 0.26 after 0.12 and 0.55 after
        // 0.4, at the same height. That jump makes the flat steps.
        m.Loft(Ochre, Ledge(0, 0), Ledge(0.12, 1.2)).Loft(Ochre.Lighter(0.12), Ledge(0.26, 1.2), Ledge(0.4, 2.1))
            .Loft(Ochre.Lighter(0.22), Ledge(0.55, 2.1), Ledge(0.74, 2.8));
        foreach (var vein in (Vec3[])[(0.75, 0.6, 0.5), (0.5, 1.9, 1.25), (-2.6, -0.1, 0.6), (-1.9, 0.7, 1.8), (-0.4,
            1.4, 2.05)])
            m.Rock(vein, 0.55, new Paint(Gold).Shiny());
        m.Box((-1.1, -0.1, 0), (1.3, 1, 1.05), Bark).Panel((-1.1, -0.6, 0), (1, 0.95), Black)
            .Box((-1.1, -0.62, 1), (1.7, 0.22, 0.2), Wood).Box((-1.7, -0.62, 0), (0.2, 0.2, 1), Wood)
            .Box((-0.5, -0.62, 0), (0.2, 0.2, 1), Wood).Sphere((-1.1, -0.75, 0.92), 0.09, Lamplight);
        // With a length of 2.8 about y -2, the sleepers end at -0.6, the face of the mine's
        // entrance.
        Track(m.At(-1.1, -2), 2.8);
        Cart(m.At(-1.1, -1.5), Gold);
        Cart(m.At(-1.1, -2.6), Gold);
        // The tank stands on the lattice at 1.7, and its roof starts at 1.7 + 0.85 = 2.55. The
        // water in the chute is a narrower beam laid 0.04 above the wooden one, and it ends over
        // the basin.
        m.Lattice((2.5, 2.3, 0), 1, 0.8, 1.7, Bark).Cylinder((2.5, 2.3, 1.7), 0.62, 0.85, Wood)
            .Cone((2.5, 2.3, 2.55), 0.72, 0.4, Brick).Beam((2.5, 1.8, 1.7), (2.5, -0.6, 0.4), 0.5, Wood, 0.14)
            .Beam((2.5, 1.8, 1.74), (2.5, -0.6, 0.44), 0.32, Water, 0.1).Box((2.5, 0.3, 0), (0.4, 0.1, 0.85), Bark)
            .Cylinder((2.5, -1, 0), 0.75, 0.2, Stone).Disc((2.5, -1, 0.2), 0.62, Water);
        Ingots(m.At(2.2, -2.7), Gold);
        m.Cone((0.6, -1.6, 0), 0.7, 0.55, new Paint(Gold).Shiny(), sides: 7).Rock((0.5, -2.6, 0), 0.5, Gold)
            .Barrels((-2.7, -2.4, 0), Wood);
        m.At(1.4, -0.6).Bystander(Blue, Yellow);
    }

    public static void OilWell(Model m)
    {
        m.Plot(Earth.Darker(0.06)).Disc((-0.4, -2.6, 0), 0.5, Black).Disc((0.1, -2.8, 0), 0.3, Black);
        // The derrick rises from the 0.3 slab, and its height of 4 puts the cap at 4.3.
        m.Box((-2.1, 2.1, 0), (2, 2, 0.3), Concrete).Lattice((-2.1, 2.1, 0.3), 1.6, 0.4, 4, Red)
            .Box((-2.1, 2.1, 2.4), (1.25, 1.25, 0.08), Gunmetal).Box((-2.1, 2.1, 4.3), (0.65, 0.65, 0.2), White)
            .Cylinder((-2.1, 2.1, 0.3), 0.07, 4, Gunmetal);
        // The two pipes meet at x 1.3, y 0.9; move one and the joint opens.
        m.Silo((0.5, 2.3, 0), 0.95, 1.5, White, Orange).Silo((2.45, 1.3, 0), 0.85, 1.2, White, Orange)
            .Rod((-1.2, 0.9, 0.2), (1.3, 0.9, 0.2), 0.09, Steel).Rod((1.3, 2, 0.2), (1.3, -0.3, 0.2), 0.09, Steel)
            .Torus((0.2, 0.9, 0.4), 0.14, 0.03, Red).Cylinder((0.2, 0.9, 0.2), 0.04, 0.2, Red);
        PumpJack(m.At(-0.9, -1.2));
        m.Barrels((2.6, -2.6, 0), Gunmetal, Orange).Barrels((2.7, -1.5, 0), Gunmetal, Orange)
            .Barrel((1.8, -2.8, 0), Gunmetal, Orange).At(-2.2, -2.7).Bystander(Orange, White);
    }

    public static void PumpJack(Model m)
    {
        m.Box(default, (4, 1.1, 0.14), Concrete).Lattice((0, 0, 0.14), 0.9, 0.2, 1.6, Gunmetal)
            .Box((1.3, 0, 0.14), (0.8, 0.45, 0.6), Teal).Cylinder((-1.7, 0, 0.14), 0.16, 0.4, Red)
            .Cylinder((-1.7, 0, 0.5), 0.03, 1.4, Silver);
        // The beam and its red head share one tilted frame, so a change of pitch swings both
        // together. The head is fixed at -1.45, half the beam's length of 2.9.
        m.At(0, 0, 1.78).Pitch(-10).Box(default, (2.9, 0.2, 0.22), Yellow)
            .Profile((-1.45, 0, 0.1), [(0.15, 0.25), (-0.15, 0.45), (-0.32, 0), (-0.2, -0.6), (0.15, -0.2)], 0.3, Red);
        foreach (var side in m.MirroredY)
            side.Rod((1.3, 0.25, 0.6), (1.3, 0.37, 0.6), 0.42, Red)
                .Beam((1.45, 0.42, 0.7), (1.35, 0.12, 1.62), 0.07, Silver);
    }

    public static void Headframe(Model m)
    {
        m.Box(default, (1.6, 1.5, 1.4), Steel).Shutter((0, -0.75, 0), (0.9, 0.95), Yellow)
            .Lattice((0, 0, 1.4), 1.2, 0.8, 1.9, Navy).Box((0, 0, 3.3), (1.2, 1.1, 0.1), Yellow);
        foreach (var side in m.MirroredY)
        {
            // The roll stands the ring upright. The spokes are as long as its radius, 0.48, so
            // they reach the rim; change both together.
            var wheel = side.At(0, 0.22, 3.85).Roll(90).Torus(default, 0.48, 0.055, Red, sides: 16);
            foreach (var spoke in wheel.Around(6))
                spoke.Beam(default, (0.48, 0, 0), 0.045, Gunmetal);
            // The cable leaves from the rim: (0.35, 4.18) is 0.35 across and 0.33 above the hub at
            // 3.85, a distance of about 0.48. This is drawn from side, not from the rolled wheel,
            // to keep z upright.
            side.Beam((0, 0.3, 3.3), (0, 0.3, 3.9), 0.1, Gunmetal)
                .Beam((0.35, 0.22, 4.18), (2.4, 1.2, 1.7), 0.025, Black);
        }
    }

    /// <summary>
    /// The rails are 0.2 longer than the given length, which measures from the first sleeper to the
    /// last. Their tops are at 0.04 + 0.05 = 0.09, the height that Cart relies on.
    /// </summary>
    public static void Track(Model m, double length)
    {
        foreach (var sleeper in m.Row((0, -length / 2, 0), (0, length / 2, 0), 10))
            sleeper.Box(default, (0.8, 0.13, 0.04), Bark);
        foreach (var side in m.MirroredX)
            side.Box((0.24, 0, 0.04), (0.05, length + 0.2, 0.05), Silver);
    }

    /// <summary>
    /// The wheels have radius 0.11 and centres at 0.2, so they touch down at 0.09, right on top of
    /// the rails of Track. Place a cart at the track's x.
    /// </summary>
    public static void Cart(Model m, Paint load) => m
        .Rod((-0.3, -0.22, 0.2), (0.3, -0.22, 0.2), 0.11, Black).Rod((-0.3, 0.22, 0.2), (0.3, 0.22, 0.2), 0.11, Black)
        .Taper((0, 0, 0.22), (0.48, 0.66, 0.36), (0.66, 0.86), Brick.Darker(0.15), top: Black)
        .Rock((0, -0.14, 0.55), 0.55, load.Shiny()).Rock((0.02, 0.16, 0.55), 0.5, load.Shiny());

    public static void Ingots(Model m, Paint metal)
    {
        m.Box(default, (1.15, 0.85, 0.08), Wood);
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers hold 3, 2 and 1 bars, and the reach shrinks by half the 0.36 spacing each
            // time, so a bar lies over the gap between two below. Each layer starts 0.17 higher,
            // which is one bar's height.
            var reach = 0.36 - layer * 0.18;
            foreach (var bar in m.Row((-reach, 0, 0), (reach, 0, 0), 3 - layer))
                bar.Taper((0, 0, 0.08 + layer * 0.17), (0.32, 0.72, 0.17), (0.22, 0.6), metal.Shiny());
        }
    }
}
