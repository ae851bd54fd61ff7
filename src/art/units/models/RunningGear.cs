using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Wheels, tracks and gun barrels for things that point along +x.</summary>
static class RunningGear
{
    static readonly Color Rubber = Color.Hex(0x2B2D31);

    /// <summary>A pair of wheels on each axle; the half width is measured to their outer faces.</summary>
    public static Model Wheels(this Model m, double halfWidth, double radius, Paint hub, params double[] axles)
    {
        foreach (var wheel in m.Smooth.MirroredY.SelectMany(side => axles.Select(x => side.At(x, halfWidth, radius))))
        {
            wheel.Roll(-90).Scale(radius)
                .Lathe(default, [(0, -0.8), (0.85, -0.8), (1, -0.65), (1, -0.15), (0.85, 0), (0, 0)], Rubber, 14)
                .Disc(default, 0.56, hub, 14).Cylinder(default, 0.2, 0.08, hub.Darker(0.4), sides: 8);
        }
        return m;
    }

    /// <summary>Both tracks, 0.56 high, with their links and road wheels.</summary>
    public static Model Tracks(this Model m, double length, double halfWidth, Paint wheels)
    {
        const double Width = 0.44;
        var end = length / 2;
        Vec2[] belt =
        [
            (0.34 - end, 0), (end - 0.4, 0), (end - 0.04, 0.24), (end, 0.42), (end - 0.14, 0.56),
            (0.12 - end, 0.56), (-end, 0.42), (0.04 - end, 0.22),
        ];
        foreach (var side in m.MirroredY)
        {
            var track = side.At(0, halfWidth - Width / 2).Profile(default, [.. belt], Width, Rubber, Black);
            foreach (var (from, to) in belt.Zip([.. belt[1..], belt[0]]))
            {
                var count = (int)(Vec2.Distance(from, to) / 0.16) + 2;
                foreach (var link in track.Row((from.X, 0, from.Y), (to.X, 0, to.Y), count).Skip(1))
                    link.Box((0, 0, -0.02), (0.07, Width + 0.02, 0.05), Asphalt);
            }
            var axles = side.Row((0.46 - end, halfWidth, 0.22), (end - 0.52, halfWidth, 0.22), (int)(length * 2));
            foreach (var wheel in axles)
                wheel.Roll(-90).Cylinder(default, 0.18, 0.03, wheels).Cylinder(default, 0.07, 0.06, Gunmetal, sides: 8);
        }
        return m;
    }

    /// <summary>A barrel along +x from the view's origin, with a sleeve and a muzzle brake.</summary>
    public static Model Gun(this Model m, double length, double bore, Paint paint, string mark = "muzzle")
    {
        m.Smooth.Rod(default, (length, 0, 0), bore * 1.15, paint, bore, 10)
            .Rod(default, (length * 0.3, 0, 0), bore * 1.6, paint.Darker(0.12), sides: 10)
            .Rod((length - bore * 3.4, 0, 0), (length, 0, 0), bore * 1.55, Gunmetal, sides: 10)
            .Rod((length - bore, 0, 0), (length + 0.004, 0, 0), bore, Black, sides: 10)
            .Mark(mark, (length + 0.1, 0, 0));
        return m;
    }
}
