/*
 * Adds ready-made parts to Model as extension methods, so that scenes can chain them like its own
 * shapes. Parts such as Shed, Steam and Transformer draw through a moved view but hand back the
 * caller's m, and the chain goes on in the caller's coordinates. The three vehicles take no
 * position: the caller moves, turns or scales a view first and draws them through that.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The sheds, pipes, heaps and machines that the district's works share.</summary>
static class IndustrialParts
{
    /// <summary>A shed with a band of windows, whose ridge runs along y.</summary>
    public static Model Shed(this Model m, Vec3 at, Vec3 size, Paint wall, Paint roof, double rise = 0.7)
    {
        // Windows go on the +x wall only, one for each full 0.6 of length: a shed 2 long gives
        // 3.33, cut to 3, and Max keeps one for a very short shed. They start 0.9 below the eaves,
        // so a lower wall would put them under the floor.
        m.At(at).Box(default, size, wall).Box(default, (size.X + 0.05, size.Y + 0.05, 0.18), wall.Darker(0.25))
            .Gable((0, 0, size.Z), (size.X + 0.24, size.Y + 0.2, rise), roof, wall)
            .Box((0, 0, size.Z + rise - 0.04), (0.14, size.Y + 0.24, 0.07), roof.Lighter(0.3))
            .At(size.X / 2, 0).Turn(90)
            .Windows((0, 0, size.Z - 0.9), (size.Y - 0.2, 0.9), Math.Max(1, (int)(size.Y / 0.6)), 1);
        return m;
    }

    /// <summary>A board on two legs that tells the works' trade.</summary>
    public static Model TradeSign(this Model m, Vec3 at, MaterialIconKind glyph, Paint field, double radius = 0.55)
    {
        foreach (var leg in m.At(at).MirroredX)
            leg.Box((radius * 0.4, 0.08, 0), (0.07, 0.07, 0.6), Gunmetal);
        // A centre at 0.3 + radius keeps the lower rim 0.3 above the foot for any radius, so legs
        // 0.6 high overlap the board.
        return m.Roundel(at + (0, 0, 0.3 + radius), radius, glyph, field, White);
    }

    /// <summary>
    /// Draws one capsule between neighbouring bends, so four bends make three runs and fewer than
    /// two draw nothing. The capsules' round ends fill the corners.
    /// </summary>
    public static Model Pipe(this Model m, double radius, Paint paint, params ReadOnlySpan<Vec3> bends)
    {
        for (var i = 1; i < bends.Length; i++)
            m.Smooth.Capsule(bends[i - 1], bends[i], radius, paint, sides: 8);
        return m;
    }

    /// <summary>
    /// The side cone carries the heap beyond its radius: towards +x it ends at 0.55 + 0.6 = 1.15
    /// radii.
    /// </summary>
    public static Model Heap(this Model m, Vec3 at, double radius, Paint paint) => m
        .Cone(at, radius, radius * 0.9, paint, radius * 0.08, sides: 9)
        .Cone(at + (radius * 0.55, -radius * 0.35, 0), radius * 0.6, radius * 0.5, paint.Lighter(0.08), sides: 7);

    public static Model Conveyor(this Model m, Vec3 from, Vec3 to, Paint frame)
    {
        // The prop stands 0.7 of the way towards the higher end. A belt from 0.5 up to 2.2 gets
        // one 0.5 + 0.7 * 1.7 = 1.69 high, with its foot at z 0.
        var prop = Vec3.Lerp(from, to, from.Z > to.Z ? 0.3 : 0.7);
        return m.Beam(from, to, 0.46, frame, 0.1).Beam(from + (0, 0, 0.04), to + (0, 0, 0.04), 0.32, Black, 0.06)
            .Lattice(prop with { Z = 0 }, 0.4, 0.32, prop.Z, Gunmetal);
    }

    public static Model Steam(this Model m, Vec3 at, double size, Paint? paint = null)
    {
        var cloud = paint ?? White;
        m.At(at).Scale(size).Smooth.Sphere(default, 0.36, cloud).Sphere((0.22, 0.2, 0.4), 0.44, cloud)
            .Sphere((0.62, 0.5, 0.72), 0.32, cloud).Sphere((-0.08, 0.1, 0.62), 0.26, cloud);
        return m;
    }

    public static Model CoolingTower(this Model m, Vec3 at, double size)
    {
        // Built at unit size and scaled as one, steam included: size 1.5 puts the rim at 2.3 * 1.5
        // = 3.45.
        m.At(at).Scale(size).Cylinder(default, 0.96, 0.2, Gunmetal, sides: 18).Smooth
            .Lathe(default, [(1, 0.16), (0.8, 0.8), (0.64, 1.5), (0.62, 1.9), (0.68, 2.3)], Plaster, sides: 18)
            .Cone((0, 0, 1.95), 0.64, 0.16, Red, 0.665, sides: 18).Disc((0, 0, 2.3), 0.6, Slate, 18)
            .Steam((0, 0, 2.4), 1);
        return m;
    }

    public static Model Transformer(this Model m, Vec3 at)
    {
        m.Box(at, (0.7, 0.5, 0.5), Steel);
        foreach (var post in m.At(at).Row((-0.22, 0, 0), (0.22, 0, 0), 3))
            post.Cone((0, 0, 0.5), 0.07, 0.3, Brick, 0.04, sides: 6).Box((0, -0.28, 0.08), (0.1, 0.08, 0.34), Slate);
        return m;
    }

    /// <summary>A pile of trunks that lie along y.</summary>
    public static Model Logs(this Model m, Vec3 at, double length, int layers = 3)
    {
        for (var layer = 0; layer < layers; layer++)
        {
            // Each layer has one log fewer than the one below and lies in its gaps. Three layers
            // get reach 0.32, 0.16 and 0 at z 0.16, 0.43 and 0.7; the step of 0.27 is less than
            // the diameter of 0.32 because the logs nest.
            var (reach, z) = ((layers - layer - 1) * 0.16, 0.16 + layer * 0.27);
            foreach (var log in m.At(at).Row((-reach, 0, z), (reach, 0, z), layers - layer))
            {
                log.Rod((0, -length / 2, 0), (0, length / 2, 0), 0.16, Bark.Lighter(0.1), sides: 8)
                    .Sign((0, -length / 2 - 0.005, 0), Outline.Circle(0.125, 8), Sand);
            }
        }
        return m;
    }

    /// <summary>Sawn boards that lie along x.</summary>
    public static Model Planks(this Model m, Vec3 at, int layers)
    {
        // Odd layers shift by 0.08 and darken, and the step of 0.11 leaves 0.03 of air between
        // boards 0.08 thick.
        for (var layer = 0; layer < layers; layer++)
            m.Box(at + (layer % 2 * 0.08, 0, layer * 0.11), (1.3, 0.6, 0.08), Sand.Darker(layer % 2 * 0.1));
        return m;
    }

    /// <summary>It stands at the view's origin and digs along +x.</summary>
    public static Model Excavator(this Model m, Paint paint)
    {
        foreach (var side in m.MirroredY)
            side.Bevelled((0, 0.3, 0), (1.1, 0.22, 0.24), 0.07, Black);
        return m.Bevelled((-0.1, 0, 0.26), (0.95, 0.72, 0.3), 0.05, paint)
            .Box((0.1, -0.16, 0.56), (0.4, 0.34, 0.28), Glass, paint)
            .Beam((0.2, 0.16, 0.5), (0.95, 0.16, 1.35), 0.16, paint)
            .Beam((0.9, 0.16, 1.35), (1.55, 0.16, 0.6), 0.12, paint)
            .Profile((1.5, 0.16, 0.25), [(-0.3, 0), (0.1, 0.04), (0.18, 0.25), (0, 0.42)], 0.36, Gunmetal);
    }

    /// <summary>It stands at the view's origin, along +x.</summary>
    public static Model DumpTruck(this Model m, Paint load)
    {
        m.ParkedLorry(Yellow).Taper((-0.25, 0, 0.26), (0.8, 0.46, 0.3), (1, 0.62), Yellow.Darker(0.1))
            .Dome((-0.25, 0, 0.56), 0.3, load, 0.22, sides: 7);
        return m;
    }

    /// <summary>It stands at the view's origin, along +x, with a crate on its fork.</summary>
    public static Model Forklift(this Model m) => m
        .Bevelled((0, 0, 0.08), (0.55, 0.38, 0.24), 0.04, Orange).Box((-0.02, 0, 0.32), (0.3, 0.3, 0.26), Glass, Black)
        .Rod((-0.16, -0.21, 0.09), (-0.16, 0.21, 0.09), 0.09, Black)
        .Rod((0.16, -0.21, 0.09), (0.16, 0.21, 0.09), 0.09, Black)
        .Box((0.31, 0, 0.05), (0.05, 0.3, 0.7), Gunmetal).Crate((0.53, 0, 0.16), 0.36);
}
