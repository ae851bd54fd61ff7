/*
 * Adds yard and roof props to a Model from simple shapes, keeping no state between calls. Where a
 * prop needs its own frame, At, Turn, Scale or Roll opens one, and the order of these steps
 * matters because each works inside the frame before it. Row and Around hand out a frame for each
 * repeated part. Larger props reuse smaller ones, as Crates does Crate, and the extension methods
 * return a Model for further chaining.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The small things that stand about a yard or on a roof, sized for a city building.</summary>
public static class Props
{
    /// <summary>A pole whose cloth waves towards the screen's right.</summary>
    /// <param name="stripe">A band across the middle of the cloth, if any.</param>
    public static Model Flag(this Model m, Vec3 at, double height, Paint cloth, Paint? stripe = null)
    {
        var pole = m.At(at).Cylinder(default, 0.09, 0.08, Kerb, sides: 8)
            .Cylinder(default, 0.03, height, Silver, sides: 6).Sphere((0, 0, height), 0.055, Gold, sides: 6);
        // The cloth hangs from 0.06 below the top of the pole, and the turn swings it about the
        // pole.
        var flying = pole.At(0, 0, height - 0.06).Turn(20);
        (double From, double To, Paint Paint)[] bands = stripe is { } band
            ? [(0, 1 / 3.0, cloth), (1 / 3.0, 2 / 3.0, band), (2 / 3.0, 1, cloth)]
            : [(0, 1, cloth)];
        for (var fold = 0; fold < FlagFolds; fold++)
        {
            // A fold ends at exactly the share where the next begins, so neighbouring faces meet
            // without a crack.
            var (from, to) = ((double)fold / FlagFolds, (fold + 1.0) / FlagFolds);
            foreach (var (upper, lower, paint) in bands)
                flying.Face(paint, FlagHem(from, upper), FlagHem(to, upper), FlagHem(to, lower), FlagHem(from, lower));
        }
        return m;
    }

    /// <summary>
    /// The cloth makes 1.25 waves along its length, so ten strips give eight to a wave; fewer would
    /// show as corners.
    /// </summary>
    const int FlagFolds = 10;

    /// <summary>
    /// A point of the cloth, a share of the way from the pole to the fly and a share of the way down. The cloth swings
    /// in and out in folds that deepen and ripple its edges towards the fly, which sags and narrows a little.
    /// </summary>
    static Vec3 FlagHem(double share, double down)
    {
        // At share 0 the swing, ripple and sag are all 0, which keeps the cloth on the pole, from
        // z 0 down to -0.42. At share 1 it is 0.37 deep and swings out by 0.09. Sag and ripple
        // ignore the way down, so both hems move together.
        const double length = 0.72, drop = 0.42;
        var swing = Math.Sin(share * Math.Tau * 1.25);
        var ripple = 0.03 * share * Math.Sin(share * Math.Tau * 1.25 + 0.9);
        var sag = 0.06 * share * share;
        return (share * length, 0.09 * swing * Math.Sqrt(share), -(drop - 0.05 * share) * down - sag + ripple);
    }

    public static Model Crate(this Model m, Vec3 at, double side = 0.45, Paint? paint = null)
    {
        var wood = paint ?? Wood;
        // Scaling by the side first lets everything below be written for a crate of side 1.
        var crate = m.At(at).Scale(side).Box(default, (1, 1, 1), wood.Darker(0.22)).Patch((0, 0, 1), (0.8, 0.8), wood);
        foreach (var face in crate.Around(4))
        {
            // The panel runs from 0.12 to 0.88, leaving an even dark frame, and the sign is a
            // slanting board across it.
            face.Panel((0, -0.5, 0.12), (0.76, 0.76), wood)
                .Sign((0, -0.5, 0.5), [(-0.4, -0.4), (-0.26, -0.4), (0.4, 0.4), (0.26, 0.4)], wood.Darker(0.22));
        }
        return m;
    }

    /// <summary>A heap of crates, about a unit across.</summary>
    public static Model Crates(this Model m, Vec3 at)
    {
        // The turn comes after the first three crates, so it swings only the last one, its place
        // included. That one stands at 0.5, the top of the largest crate.
        m.At(at).Crate((-0.25, 0.2, 0), 0.5).Crate((0.28, 0.18, 0), 0.44, Olive).Crate((0, -0.3, 0), 0.38)
            .Turn(20).Crate((-0.1, 0.24, 0.5), 0.38);
        return m;
    }

    /// <summary>
    /// The band is 0.008 wider than the barrel, so that their surfaces do not coincide; without a
    /// colour of its own it is a darker shade of the paint.
    /// </summary>
    public static Model Barrel(this Model m, Vec3 at, Paint paint, Paint? band = null) => m
        .Cylinder(at, 0.18, 0.46, paint, paint.Lighter(0.15), sides: 10)
        .Cylinder(at + (0, 0, 0.16), 0.188, 0.14, band ?? paint.Darker(0.25), sides: 10);

    public static Model Barrels(this Model m, Vec3 at, Paint paint, Paint? band = null) => m
        .Barrel(at + (-0.2, 0.1, 0), paint, band).Barrel(at + (0.2, 0.16, 0), paint, band)
        .Barrel(at + (0.05, -0.22, 0), paint, band);

    /// <summary>A ribbed shipping container lying along x.</summary>
    public static Model Container(this Model m, Vec3 at, Paint paint, double length = 1.5)
    {
        m.Box(at, (length, 0.6, 0.6), paint);
        // Ribs stand 0.02 proud of the sides and the top, and their inset of 0.04 keeps the end
        // ones within the length. A length of 1.5 asks for 9.
        foreach (var rib in m.At(at).Row((0.04 - length / 2, 0, 0), (length / 2 - 0.04, 0, 0), (int)(length * 6)))
            rib.Box(default, (0.05, 0.64, 0.62), paint.Darker(0.14));
        return m;
    }

    public static Model Fence(this Model m, Vec3 from, Vec3 to, Paint? paint = null, double height = 0.45)
    {
        var metal = paint ?? Steel;
        // Even the shortest fence gets two posts; one 2 units long gets (int)3.63 + 2 = 5.
        foreach (var post in m.Row(from, to, (int)((to - from).Length / 0.55) + 2))
            post.Box(default, (0.06, 0.06, height), metal);
        foreach (var share in (double[])[0.45, 0.88])
            m.Beam(from + (0, 0, height * share), to + (0, 0, height * share), 0.035, metal);
        return m;
    }

    public static Model Sandbags(this Model m, Vec3 from, Vec3 to, int layers = 2)
    {
        var length = (to - from).Length;
        // Only the direction on the ground turns the wall, so its layers stay level at the height
        // of the starting point.
        var wall = m.At(from).Turn(new Vec2(to.X - from.X, to.Y - from.Y).Angle);
        var count = (int)(length / 0.32) + 1;
        for (var layer = 0; layer < layers; layer++)
        {
            // Odd layers are drawn in by half a bag at both ends and have one bag fewer, so joints
            // are staggered as in brickwork. A length of 1.3 gives 5 bags, then 4 between 0.16 and
            // 1.14.
            var (inset, z) = (layer % 2 * 0.16, 0.07 + layer * 0.13);
            foreach (var bag in wall.Row((inset, 0, z), (length - inset, 0, z), count - layer % 2))
                bag.Ellipsoid(default, (0.21, 0.14, 0.09), Sand.Darker(0.1 - layer * 0.03), sides: 6);
        }
        return m;
    }

    /// <summary>
    /// The height is that of the post alone; bulb and cap bring the whole to 0.18 more.
    /// </summary>
    public static Model Lamp(this Model m, Vec3 at, double height = 1.1) => m
        .Cone(at, 0.05, height, Gunmetal, 0.025, sides: 6)
        .Sphere(at + (0, 0, height + 0.05), 0.09, Lamplight, sides: 6)
        .Cone(at + (0, 0, height + 0.1), 0.12, 0.08, Gunmetal, sides: 6);

    public static Model Antenna(this Model m, Vec3 at, double height) => m
        .Cone(at, 0.05, height, Silver, 0.02, sides: 5)
        .Box(at + (0, 0, height * 0.6), (0.4, 0.03, 0.03), Silver)
        .Box(at + (0, 0, height * 0.78), (0.26, 0.03, 0.03), Silver)
        .Sphere(at + (0, 0, height), 0.06, new Paint(Red).Glowing(), sides: 6);

    /// <summary>A dish on a pedestal, looking up and to the front.</summary>
    public static Model Dish(this Model m, Vec3 at, double radius)
    {
        // Measures are in radii from here on. The frame moves to the top of the pedestal before it
        // rolls, so the dish tips there and the pedestal stays upright.
        var dish = m.At(at).Scale(radius).Cone(default, 0.36, 0.85, Steel, 0.16, sides: 8).At(0, 0, 0.85).Roll(48);
        dish.Lathe(default, [(0, 0), (0.4, 0.05), (0.75, 0.18), (0.93, 0.3)], White, sides: 14)
            .Lathe(default, [(0.93, 0.3), (1, 0.35)], Steel, sides: 14).Sphere((0, 0, 0.85), 0.09, Red, sides: 6);
        // Each strut runs from a point on the bowl's profile, (0.75, 0.18), to the ball at 0.85.
        foreach (var strut in dish.Around(3))
            strut.Beam((0.75, 0, 0.18), (0, 0, 0.85), 0.04, Slate);
        return m;
    }

    /// <summary>
    /// The ball's underside is at 0.25 of the radius and the base's top at 0.6, so the ball sinks
    /// in and covers the edge.
    /// </summary>
    public static Model Radome(this Model m, Vec3 at, double radius) => m
        .Cylinder(at, radius * 0.7, radius * 0.6, Slate).Sphere(at + (0, 0, radius * 1.25), radius, White);

    /// <summary>An air-conditioning unit for a roof.</summary>
    public static Model Vent(this Model m, Vec3 at) => m
        .Box(at, (0.46, 0.4, 0.24), Silver)
        .Disc(at + (0, 0, 0.24), 0.15, Gunmetal).Disc(at + (0, 0, 0.24), 0.05, Steel)
        .Panel(at + (0, -0.2, 0.06), (0.34, 0.11), Slate);

    public static Model SolarPanel(this Model m, Vec3 at)
    {
        var panel = m.Box(at, (0.08, 0.08, 0.3), Slate).At(at + (0, 0, 0.3)).Roll(28)
            .Box(default, (0.8, 0.66, 0.03), Silver);
        // Whole division gives two rows of three cells, lying on the 0.03 thick slab. As a row has
        // an odd number of cells, i % 2 makes a chequerboard.
        for (var i = 0; i < 6; i++)
            panel.Patch((i % 3 * 0.25 - 0.25, i / 3 * 0.31 - 0.155, 0.03), (0.23, 0.28), Navy.Lighter(i % 2 * 0.07));
        return m;
    }

    /// <summary>An upright storage tank with a band and a shallow dome.</summary>
    public static Model Silo(this Model m, Vec3 at, double radius, double height, Paint paint, Paint band) => m
        .Cylinder(at, radius * 1.06, 0.1, Slate, sides: 16).Cylinder(at, radius, height, paint, sides: 16)
        .Cylinder(at + (0, 0, height * 0.58), radius * 1.015, height * 0.18, band, sides: 16)
        .Dome(at + (0, 0, height), radius, paint, radius * 0.28, sides: 16)
        .Cylinder(at + (0, 0, height + radius * 0.24), radius * 0.2, 0.1, Slate);

    /// <summary>
    /// Walls take 0.4 of the height and the roof 0.6, so the ridge is at size.Z; the roof overhangs
    /// only along x.
    /// </summary>
    public static Model Tent(this Model m, Vec3 at, Vec3 size, Paint canvas) => m
        .Box(at, size with { Z = size.Z * 0.4 }, canvas.Darker(0.08))
        .Gable(at + (0, 0, size.Z * 0.4), (size.X * 1.08, size.Y, size.Z * 0.6), canvas, canvas.Darker(0.08))
        .Sign(at - (0, size.Y / 2, 0), [(-size.X * 0.2, 0), (size.X * 0.2, 0), (0, size.Z * 0.8)], Black);

    public static Model Watchtower(this Model m, Vec3 at, double height, Paint roof)
    {
        // The roof starts at 0.62 above the deck's floor and the corner posts are 0.64 high, so
        // they end inside it.
        var deck = m.Lattice(at, 0.75, 0.55, height, Bark).At(at + (0, 0, height))
            .Box(default, (0.8, 0.8, 0.28), Wood, Bark).Taper((0, 0, 0.62), (1, 1, 0.3), (0.1, 0.1), roof);
        foreach (var corner in deck.Around(4))
            corner.Box((0.34, 0.34, 0), (0.06, 0.06, 0.64), Bark);
        return m;
    }

    public static Model Fountain(this Model m, Vec3 at, double radius)
    {
        // Heights scale with the radius too. The bowl's profile turns inwards at 0.7 to leave a
        // lip, and the disc of radius 0.36 fills it exactly.
        m.At(at).Scale(radius).Cylinder(default, 1, 0.22, White, sides: 16).Disc((0, 0, 0.22), 0.84, Water, sides: 16)
            .Ring((0, 0, 0.22), 0.56, 0.08, Sky, sides: 16)
            .Lathe(default, [(0.16, 0.2), (0.1, 0.55), (0.42, 0.7), (0.36, 0.7)], White).Disc((0, 0, 0.7), 0.36, Sky)
            .Cone((0, 0, 0.7), 0.1, 0.5, Sky.Lighter(0.6), 0.02);
        return m;
    }
}
