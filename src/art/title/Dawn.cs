/*
 * Paints a landscape from back to front: sky, sun, clouds, two mountain ranges, city and plain,
 * where later layers cover the feet of earlier ones. TitleArt calls Paint first, then a foreground
 * such as PaintWatch, and PaintFooting last, so that the darkening lies over everything. Positions
 * are in units of the reference screen, and Horizon is the line on which mountains and city stand.
 * The random generators have fixed seeds, so the layout repeats, but one more draw from a
 * generator shifts whatever that method places afterwards.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Paints the sunrise over mountains and a distant city that both title scenes play in.</summary>
static class Dawn
{
    public static readonly Color Haze = Color.Hex(0xF2A468);

    const double Width = Screen.ReferenceWidth;
    const double Height = Screen.ReferenceHeight;
    const double Horizon = 850;

    static readonly Vec2 Sun = new(560, 650);
    static readonly Color Dark = Color.Hex(0x121A2C);

    public static void Paint(SKCanvas canvas)
    {
        // The sky reaches down to 854 and the ground, painted later, starts at 848, so their soft
        // edges overlap and leave no seam at the horizon.
        canvas.Shade(Band(0, Horizon + 2), Color.Hex(0x14224A), Color.Hex(0x2F4A86), Color.Hex(0x9A6592),
            Color.Hex(0xF79358), Color.Hex(0xFFD27E));
        Sunrise(canvas);
        Clouds(canvas);
        // The far range is taller, 330 against 190, and has to come first so that the near one
        // stands before it without hiding it.
        Mountains(canvas, 1, 330, Color.Hex(0xA8688A), Color.Hex(0xF5A870));
        Mountains(canvas, 6, 190, Color.Hex(0x6C5480), Color.Hex(0xDB8C6C));
        Skyline(canvas);
        canvas.Shade(Band(Horizon, Height), Color.Hex(0xD9A060), Color.Hex(0x8E8A48), Color.Hex(0x56703E),
            Color.Hex(0x2F4A36));
        Plain(canvas);
    }

    /// <summary>Darkens the foot of the picture, where a progress bar lies.</summary>
    public static void PaintFooting(SKCanvas canvas) =>
        canvas.Shade(Band(Height - 260, Height), Dark.WithAlpha(0), Dark.WithAlpha(0.8));

    /// <summary>Tanks on a ridge and jets overhead, all black against the light.</summary>
    public static void PaintWatch(SKCanvas canvas)
    {
        const string Tank = "M-92 0-108-20-100-34H-62L-70-46-56-66H-44L-52-112H-50L-40-66H-24V-73H2V-66H22L44-58"
            + " 150-68V-71L168-73 169-61 151-59V-61L48-46 40-34H78L110-22 90 0Z";
        const string Jet =
            "M70 0 30 6 8 10-22 44H-34L-26 10H-42L-56 24H-64L-58 0-64-24H-56L-42-10H-26L-34-44H-22L8-10 30-6Z";
        // The ridge and the tanks both take their height from here, so the tanks stay on the
        // ground when the curve changes. It starts at 930 and sinks by 75 for every 1000 to the
        // right, with a swell of 16 either way.
        static double Crest(double x) => 930 + x * 0.075 + Math.Sin(x / 260) * 16;

        // The 47 points end at x 2208; a wider reference screen would need more of them.
        var ridge = Enumerable.Range(0, 47).Select(i => new Vec2(i * 48, Crest(i * 48)));
        canvas.Shade([.. ridge, (Width, Height), (0, Height)], Color.Hex(0x1C2438), Dark);
        using var tank = Brushwork.Shape(Tank);
        foreach (var (x, scale) in ((double, double)[])[(330, 2.4), (930, 1.75), (1400, 1.3), (1760, 1)])
        {
            // The outline's foot is at y 0, so the extra 10 sinks the tracks into the ridge, and
            // the turn below tips the tank along the slope.
            using var placed = canvas.Placed((x, Crest(x) + 10), (scale, scale));
            canvas.RotateDegrees(3);
            canvas.Shade(tank, Color.Hex(0x1C2438));
        }
        using var jet = Brushwork.Shape(Jet);
        foreach (var at in (Vec2[])[(2010, 400), (1830, 520), (2060, 570)])
        {
            // The scale is set before the turn, so it flattens the jet along the screen's axes and
            // not along its own. The trail is painted first and its near end disappears under the
            // tail.
            using var placed = canvas.Placed(at, (1.3, 0.8));
            canvas.RotateDegrees(-20);
            canvas.Glow((-220, 0), (190, 7), Color.White.WithAlpha(0.7));
            canvas.Shade(jet, Dark);
        }
    }

    /// <summary>
    /// Pushes the sides out by 2, so that the soft edge of the fill falls outside the strip asked
    /// for.
    /// </summary>
    static Vec2[] Band(double top, double bottom) =>
        [(-2, top - 2), (Width + 2, top - 2), (Width + 2, bottom + 2), (-2, bottom + 2)];

    static void Sunrise(SKCanvas canvas)
    {
        var light = Color.Hex(0xFFE7A8);
        // Gives nine rays, from 186 to 338 in steps of 19; each is 8 wide, which leaves gaps of
        // 11.
        for (var angle = 186; angle < 350; angle += 19)
        {
            canvas.Shade([Sun, Sun + Vec2.FromAngle(angle) * 1100, Sun + Vec2.FromAngle(angle + 8) * 1100],
                light.WithAlpha(0), light.WithAlpha(0.03), light.WithAlpha(0.16));
        }
        canvas.Glow(Sun, (720, 460), light.WithAlpha(0.85));
        canvas.Shade(Outline.Circle(105, 48).Select(point => point + Sun), Color.Hex(0xFFFCE8), light);
    }

    static void Clouds(SKCanvas canvas)
    {
        var random = new Random(8);
        for (var i = 0; i < 22; i++)
        {
            // Clouds sink from y 90 to 594 while they grow thinner and warmer. The radius 34 - i
            // ends at 13 and would reach zero at i = 34, which limits how many there can be.
            var (at, length) = (new Vec2(random.Next((int)Width), 90 + i * 24), random.Next(200, 460));
            var tint = Color.Lerp(Color.Hex(0x6F74B0), Color.Hex(0xFFC79A), i / 21.0);
            canvas.Glow(at, (length, 34 - i), tint.WithAlpha(0.7));
            canvas.Glow(at + (-40, 14), (length * 0.7, 9), Color.Hex(0xFFC9A6, 0.2 + i * 0.02));
        }
    }

    /// <summary>
    /// A peak's distance from the sun over 620, held between 0.42 and 1, scales its height. With a
    /// height of 330, a peak 310 away gets the factor 0.5 and rises between 99 and 165.
    /// </summary>
    static void Mountains(SKCanvas canvas, int seed, double height, Color top, Color foot)
    {
        var random = new Random(seed);
        for (var x = -60.0; x < Width + 200; x += random.Next(130, 260))
        {
            // The range dips where the sun comes up.
            var rise = height * (0.6 + random.NextDouble() * 0.4) * Math.Clamp(Math.Abs(x - Sun.X) / 620, 0.42, 1);
            Vec2 peak = (x, Horizon - rise), left = (x - rise * 1.7, Horizon), right = (x + rise * 1.7, Horizon);
            // Picks a point 30 to 50 percent down the flank and lowers it by a tenth of the rise,
            // which makes the slope hollow.
            Vec2 Shoulder(Vec2 side) => Vec2.Lerp(peak, side, 0.3 + random.NextDouble() * 0.2) + (0, rise * 0.1);
            var (west, east) = (Shoulder(left), Shoulder(right));
            canvas.Shade([left, west - (rise * 0.16, rise * 0.03), west, peak, east, east + (rise * 0.2, 0), right],
                top, foot);
            // The haze goes on the flank that faces the sun: the west one for peaks to the right
            // of it, else the east one.
            canvas.Shade([peak, x > Sun.X ? west : east, x > Sun.X ? left : right, (x - rise * 0.2, Horizon),
                peak + (rise * 0.12, rise * 0.55), peak + (-rise * 0.07, rise * 0.3)], Haze.WithAlpha(0.42),
                    Haze.WithAlpha(0));
        }
    }

    static void Skyline(SKCanvas canvas)
    {
        const double Middle = 1620, Reach = 520;
        var random = new Random(3);
        foreach (var lean in (double[])[-330, 60, 420])
        {
            // Beams fan out because the top moves further than the lamp: a lean of -330 runs from
            // x 1422 up to 1059. The buildings come later and cover the feet.
            Vec2 lamp = (Middle + lean * 0.6, Horizon), top = (Middle + lean * 1.7, 140);
            canvas.Shade([lamp, top - (48, 0), top + (48, 0)], Color.White.WithAlpha(0), Color.Hex(0xFFF4D6, 0.34));
        }
        for (var i = 0; i < 44; i++)
        {
            var (x, half) = (Middle + (random.NextDouble() * 2 - 1) * Reach, random.Next(14, 30));
            // Roofs get lower away from the middle. The upper bound 260 - i * 3 must not fall
            // below 70, or Next throws, so the loop can hold at most 64 buildings.
            var roof = Horizon - 26 - (1 - Math.Abs(x - Middle) / Reach) * random.Next(70, 260 - i * 3);
            var wall = Color.Lerp(Color.Hex(0x62507E), Color.Hex(0x343458), i / 43.0);
            canvas.Shade([(x - half, Horizon), (x - half, roof), (x - 3, roof), (x, roof - i % 3 * 22), (x + 3, roof),
                (x + half, roof + i % 2 * 12), (x + half, Horizon)], wall, Color.Lerp(wall, Haze, 0.35));
            using var lit = new SKPaint { Color = Color.Hex(0xFFDF94, 0.85) };
            // One window to a row, 6 wide and at least 4 from either wall.
            for (var y = roof + 20; y < Horizon - 12; y += 13)
                canvas.DrawRect((float)x + random.Next(4 - half, half - 9), (float)y, 6, 4, lit);
        }
    }

    static void Plain(SKCanvas canvas)
    {
        var random = new Random(2);
        for (var i = 0; i < 70; i++)
        {
            var near = random.NextDouble();
            // Squaring crowds the patches towards the horizon: a value of 0.5 lands a quarter of
            // the way down and is drawn 2.2 times as large.
            var at = new Vec2(random.Next((int)Width), Horizon + 14 + near * near * (Height - Horizon));
            var color = i % 2 == 0 ? Color.Hex(0x2C4630, 0.4) : Color.Hex(0xE6BC6A, 0.3);
            canvas.Glow(at, new Vec2(140, 7) * (1 + near * 2.4), color);
        }
        canvas.Glow((Sun.X, Horizon), (800, 70), Color.Hex(0xFFE0A0, 0.7));
    }
}
