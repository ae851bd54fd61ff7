/*
 * Builds the hair and beard of one person around a skull. Build picks an edge table and a
 * thickness for the style, has Shell drape a covering over the head, then adds Crown for what
 * stands on top and Tails for what hangs down. Whiskers runs separately and uses Jaw to cover the
 * chin and cheeks. Hair depends on the hat, which decides here how much of it is drawn, and Hats
 * in turn uses Shell for scarves and padded caps.
 */
namespace Tarvold.Art;

/// <summary>Builds hair and beards. Their edges are tables of (degrees from the front, height).</summary>
static class Hairdos
{
    /// <summary>
    /// Starts at 0 degrees, so Shell mirrors it left and right. Heights must not exceed 1, because
    /// Shell takes the arcsine of positive ones.
    /// </summary>
    static readonly Vec2[] Short = [(0, 0.6), (42, 0.6), (68, 0.3), (76, -0.15), (88, 0.08), (110, 0), (180, -0.6)];

    /// <summary>
    /// Starts below 0, so Shell reads it by signed degrees and the two sides can differ. Both ends
    /// hold the same height, or a step would show at the back where the surface meets itself.
    /// </summary>
    static readonly Vec2[] Swept =
        [(-180, -0.6), (-105, -0.1), (-76, -0.05), (-50, 0.36), (-15, 0.44), (28, 0.72), (60, 0.35), (76, -0.05),
            (105, -0.1), (180, -0.6)];

    static readonly Vec2[] Curtains = [(0, 0.72), (32, 0.46), (62, 0.14), (78, -0.1), (105, -0.15), (180, -0.7)];
    static readonly Vec2[] Bob = [(0, 0.4), (48, 0.36), (60, 0.2), (68, -0.85), (180, -0.95)];

    static readonly Vec2[] Long =
        [(-180, -1.7), (-82, -1.55), (-66, -0.1), (-40, 0.34), (-10, 0.46), (22, 0.72), (52, 0.3), (68, -0.1),
            (82, -1.55), (180, -1.7)];

    public static void Build(Model m, Form skull, Person who)
    {
        var hair = new Paint(who.HairColor).Shiny(0.16);
        var isBare = who.Hat is Hat.None or Hat.Bandana;
        // A scarf brings its own shell from Hats, so no hair is built beneath it.
        if (who.Hair == Hair.Bald || who.Hat == Hat.Scarf)
            return;
        if (who.Hair == Hair.Fringe)
        {
            foreach (var side in m.MirroredX)
                side.Ellipsoid((0.86, 0.15, 0.15), (0.24, 0.6, 0.3), hair);
            return;
        }
        var (edge, thickness) = who.Hair switch
        {
            Hair.Parted or Hair.Ponytail => (Swept, 0.17),
            Hair.Bun or Hair.Braids => (Curtains, 0.13),
            Hair.Bob => (Bob, 0.2),
            Hair.Long => (Long, 0.19),
            _ => (Short, 0.07),
        };
        var shaven = Color.Lerp(who.Skin, who.HairColor, 0.3);
        // A covering hat caps the thickness at 0.11: Bob drops from 0.2, while Short keeps its
        // 0.07. A mohawk gets a shell of skin tinted 30% towards the hair, and its tufts come from
        // Crown.
        Shell(m, skull, edge, isBare ? thickness : Math.Min(thickness, 0.11), who.Hair == Hair.Mohawk ? shaven : hair,
            0.3);
        if (isBare)
            Crown(m, who, hair);
        Tails(m, who, hair);
    }

    /// <summary>A covering from the crown down to an edge; below the temples it hangs straight.</summary>
    public static void Shell(Model m, Form skull, Vec2[] edge, double thickness, Paint paint, double ridges = 0) =>
        m.Surface(144, 20, (u, v) =>
        {
            var degrees = u * 360 - 180;
            var end = Form.Along(edge, edge[0].X < 0 ? degrees : Math.Abs(degrees));
            var down = Math.Sin(v * Math.PI / 2);
            // A positive height turns into an angle: 0.6 gives about 0.64 radians, which puts the
            // edge at radius 0.8 and height 0.6. A negative height is used as it is.
            var rise = double.Lerp(Math.PI / 2, end > 0 ? Math.Asin(end) : end, down);
            // The sine reaches zero every 20 degrees, which cuts 18 grooves. They deepen on the
            // way down, to 30% of the thickness for ridges of 0.3.
            var locks = 1 - ridges * down * (1 - Math.Abs(Math.Sin(u * Math.PI * 18)));
            var swell = 1.005 + thickness * locks * Form.Bulge(Math.Pow(down, 7));
            // At rise 0 both branches give the full radius at height 0, so the dome meets the
            // hanging part without a step.
            return rise > 0
                ? skull.Round(degrees, Math.Cos(rise) * swell, Math.Sin(rise) * swell)
                : skull.Round(degrees, swell, rise);
        }, paint);

    public static void Whiskers(Model m, Form skull, Person who)
    {
        var hair = who.HairColor;
        if (who.Beard == Beard.Stubble)
            Jaw(m, skull, 0.006, Color.Lerp(who.Skin, hair, 0.3), -0.44);
        if (who.Beard is Beard.Full or Beard.Long)
            Jaw(m, skull, 0.17, hair, -0.78);
        if (who.Beard == Beard.Long)
            m.Capsule((0, -0.52, -1.1), (0, -0.78, -1.55), 0.42, hair, 0.14);
        if (who.Beard == Beard.Goatee)
            m.Ellipsoid(skull.Front(0, -0.9), (0.22, 0.16, 0.19), hair);
        if (who.Beard is Beard.None or Beard.Stubble)
            return;
        // Full and long beards get a moustache as well. The offset grows with the size so that the
        // halves still overlap in the middle: at 1.2 they sit 0.204 out and reach 0.264 to each
        // side before tilting.
        var size = who.Beard switch { Beard.Goatee => 0.75, Beard.Moustache => 1.2, _ => 1 };
        foreach (var side in m.MirroredX)
            side.At(skull.Front(0.17 * size, -0.47)).Turn(16).Pitch(-14).Scale(size)
                .Ellipsoid(default, (0.22, 0.08, 0.08), hair);
    }

    static void Jaw(Model m, Form skull, double thickness, Paint paint, double lipLine) => m.Surface(60, 14, (u, v) =>
    {
        var degrees = u * 176 - 88;
        var top = Form.Along([(0, lipLine), (14, lipLine), (36, -0.47), (58, -0.44), (82, 0.05)], Math.Abs(degrees));
        // The cosine crowds the rows at the lip and under the chin, where the surface curves most.
        var down = (1 - Math.Cos(v * Math.PI)) / 2;
        var z = double.Lerp(top, -1, down);
        var swell = 1.004 + thickness * Form.Bulge(Math.Pow(1 - down, 5)) * Form.Bulge(Math.Pow(u * 2 - 1, 3));
        // Thickness also lowers the chin: for 0.17 in the middle, swell ends at 1.174 and z at -1
        // * (1 + 0.174 * 1.3), about -1.23.
        return skull.Round(degrees, skull.HalfWidth(z) * swell, z * (1 + (swell - 1) * 1.3 * down));
    }, paint);

    static void Crown(Model m, Person who, Paint hair)
    {
        switch (who.Hair)
        {
            case Hair.Parted:
                m.At(-0.18, -0.42, 0.84).Pitch(16).Ellipsoid(default, (0.66, 0.44, 0.3), hair);
                break;
            case Hair.Crop:
                m.Scale(1, 0.92, 1)
                    .Lathe((0, 0, 0.62), [(0.8, 0), (0.84, 0.3), (0.76, 0.45), (0.6, 0.52), (0, 0.55)], hair);
                break;
            case Hair.Spiky:
                Scatter(26, 0.55,
                    spot => m.Capsule(spot * 0.85, spot * 1.25 + (0.1, -0.08, 0.14), 0.25, hair, 0.03, 10));
                break;
            case Hair.Mohawk:
                for (var tuft = -2; tuft <= 3; tuft++)
                    m.Roll(tuft * 17).Capsule((0, 0, 0.9), (0, -0.1, 1.5), 0.24, hair, 0.06);
                break;
            case Hair.Afro:
                Scatter(60, 0.05, spot => m.Sphere(spot * 1.02 + (0, 0.32, 0.26), 0.3, hair, 12));
                break;
            case Hair.Bun:
                m.Sphere((0, 0.3, 1.25), 0.42, hair).Torus((0, 0.27, 1.05), 0.33, 0.08, who.Trim);
                break;
        }
    }

    static void Tails(Model m, Person who, Paint hair)
    {
        if (who.Hair == Hair.Ponytail)
        {
            // Both capsules share a joint and the radius 0.3 there, so the tail bends without a
            // step.
            m.Sphere((-0.8, 0.55, 0.5), 0.2, who.Trim).Capsule((-1.12, 0.6, 0.4), (-1.3, 0.55, -0.3), 0.33, hair, 0.3)
                .Capsule((-1.3, 0.55, -0.3), (-1.1, 0.5, -1.1), 0.3, hair, 0.06);
        }
        if (who.Hair != Hair.Braids)
            return;
        foreach (var side in m.MirroredX)
        {
            foreach (var knot in side.Row((0.92, 0.05, -0.5), (0.78, -0.62, -1.6), 5))
                knot.Sphere(default, 0.2, hair);
            side.Sphere((0.77, -0.68, -1.8), 0.11, who.Trim)
                .Capsule((0.77, -0.7, -1.95), (0.77, -0.72, -2.15), 0.12, hair, 0.03);
        }
    }

    /// <summary>Visits points spread evenly over the unit sphere above a height.</summary>
    static void Scatter(int count, double lowest, Action<Vec3> visit)
    {
        const double goldenAngle = 137.508;
        for (var i = 0; i < count; i++)
        {
            // Equal steps in height cover equal areas of a sphere, and the golden angle keeps
            // neighbours from lining up. For 26 points down to 0.55, z runs from about 0.991 to
            // 0.559; the half step avoids the pole itself.
            var z = double.Lerp(1, lowest, (i + 0.5) / count);
            var spoke = Vec2.FromAngle(i * goldenAngle) * Form.Bulge(z);
            visit((spoke.X, spoke.Y, z));
        }
    }
}
