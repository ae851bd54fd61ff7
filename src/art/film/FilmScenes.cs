/*
 * Paints the five pictures of the film, one public method each, in layers from back to front: sky
 * and lights, skyline or ruins, ground, then figures. The order of calls decides what covers what.
 * Positions are picture coordinates with y growing downwards, and the private helpers take the
 * point or line on which a thing stands. Scatter comes from Random with fixed seeds, so a picture
 * repeats from run to run; an added or removed draw shifts the values that come after it in the
 * same sequence.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Paints the scenes of the opening film: flat shapes, soft light and, at the end, the game's own models.</summary>
static class FilmScenes
{
    /// <summary>
    /// Width and Height have to agree with FilmArt.Size, which is built from the same reference
    /// height. Many positions in the scenes are plain numbers, so they do not follow if that height
    /// changes.
    /// </summary>
    const double Width = 2 * Screen.ReferenceHeight;
    const double Height = Screen.ReferenceHeight;
    const double Middle = Width / 2;

    /// <summary>People file down a stairway into a shelter deep under a city at war.</summary>
    public static void Shelters(SKCanvas canvas)
    {
        const double Surface = 440;
        canvas.Shade(Band(0, Surface), Color.Hex(0x0B1024), Color.Hex(0x2A1430), Color.Hex(0x7A3026));
        // A beam starts as a point on the street and is 80 wide at the top of the picture; lean is
        // how far it drifts sideways. The first runs from x 620 up to between 320 and 400.
        foreach (var (foot, lean) in ((double, double)[])[(620, -260), (1380, 180), (1900, -120)])
            canvas.Shade([(foot, Surface), (foot + lean - 40, 0), (foot + lean + 40, 0)], Color.Hex(0xDDE6FF, 0),
                Color.Hex(0xDDE6FF, 0.22));
        foreach (var x in (double[])[420, 1100, 1750, 2150])
            canvas.Glow((x, Surface - 10), (260, 70), Color.Hex(0xFF7A3A, 0.55));
        // Comes after the beams and fires so that the towers stand dark in front of them.
        Skyline(canvas, Surface, seed: 4, 120, 300, Color.Hex(0x140E18), Color.Hex(0xFFB85A, 0.7));

        canvas.Shade(Band(Surface, Height), Color.Hex(0x4A3526), Color.Hex(0x2A1D15), Color.Hex(0x140E0B));
        var random = new Random(5);
        for (var i = 0; i < 26; i++)
            canvas.Glow((random.Next((int)Width), Surface + 60 + random.Next(700)), (random.Next(120, 320), 10),
                Color.Hex(0x000000, 0.22));

        // The stairway from the street down to the shelter's door.
        canvas.Shade([(560, Surface), (690, Surface), (1010, 820), (880, 820)], Color.Hex(0x5A524A),
            Color.Hex(0x403A34));
        for (var step = 0; step < 12; step++)
        {
            // The fraction of the flight already descended. The stairs run 320 across and 380
            // down, so step 6 has t 0.5 and its dark edge starts at (720, 630).
            var t = step / 12.0;
            canvas.Shade([(560 + 320 * t, Surface + 380 * t), (690 + 320 * t, Surface + 380 * t),
                (690 + 320 * t, Surface + 380 * t + 6), (560 + 320 * t, Surface + 380 * t + 6)], Color.Hex(0x2C2824));
        }
        // The same fractions place the people on the slope, 40 in from the left edge of the
        // stairs.
        foreach (var t in (double[])[0.12, 0.3, 0.47, 0.66, 0.83])
            Person(canvas, (600 + 320 * t, Surface + 380 * t), 92, Color.Hex(0x120D0A));

        // The vault, lit by lamps, with its blast door open.
        using var vault = Brushwork.Shape(
            "M900 1080V820Q900 690 1060 690H1780Q1940 690 1940 820V1080Z");
        canvas.Shade(vault, Color.Hex(0x2E2A26));
        using var inside = Brushwork.Shape("M930 1055V830Q930 720 1070 720H1770Q1910 720 1910 830V1055Z");
        canvas.Shade(inside, Color.Hex(0x8A7456), Color.Hex(0x5A4A38), Color.Hex(0x3A3028));
        // Painted after the vault's inside, because the door is centred on the left edge of that
        // opening and has to overlap it.
        BlastDoor(canvas, (930, 930));
        foreach (var x in (double[])[1120, 1420, 1720])
        {
            canvas.Shade([(x - 2, 720), (x + 2, 720), (x + 2, 770), (x - 2, 770)], Color.Hex(0x1A1612));
            // The wide glow goes first and the small bright one over it, so that the lamp keeps a
            // clear core.
            canvas.Glow((x, 790), (240, 150), Color.Hex(0xFFD27E, 0.45));
            canvas.Glow((x, 782), (22, 18), Color.Hex(0xFFF4D0));
        }
        foreach (var x in (double[])[1230, 1560])
            Bunk(canvas, x, 1055, Color.Hex(0x2A221A));
        // The counter makes every third figure 118 high instead of 150, beginning with the first:
        // those at 1040, 1330, 1650 and 1870. Person draws them in the same pose, just smaller.
        var (people, sitting) = (new[] { 1040.0, 1110, 1180, 1330, 1400, 1480, 1650, 1730, 1820, 1870 }, 0);
        foreach (var x in people)
            Person(canvas, (x, 1055), sitting++ % 3 == 0 ? 118 : 150, Color.Hex(0x1E1812));
        // Starts fully transparent, so the darkening towards the foot of the picture has no
        // visible upper edge.
        canvas.Shade(Band(1080, Height), Color.Hex(0x140E0B, 0), Color.Hex(0x0A0706, 0.9));
    }

    /// <summary>The bombs fall: clouds rise over a burning skyline.</summary>
    public static void Bombs(SKCanvas canvas)
    {
        const double Horizon = 880;
        canvas.Shade(Band(0, Horizon), Color.Hex(0x1A0E2A), Color.Hex(0x5A1E3A), Color.Hex(0xC8502A),
            Color.Hex(0xFFB060));
        (double X, double Scale)[] clouds = [(Middle - 520, 0.75), (Middle + 60, 1.1), (Middle + 640, 0.85)];
        // The flashes have a loop of their own ahead of the clouds; in one shared loop, the glow
        // of a later bomb would wash over the cloud before it.
        foreach (var (x, scale) in clouds)
            canvas.Glow((x, Horizon), (620 * scale, 300 * scale), Color.Hex(0xFFF2C0, 0.9));
        foreach (var (x, scale) in clouds)
            Mushroom(canvas, x, Horizon, scale);
        // The towers cover the feet of the clouds, which puts the blasts behind the city.
        Skyline(canvas, Horizon, seed: 9, 160, 380, Color.Hex(0x1A1024), Color.Hex(0xFFCE7A, 0.5));
        canvas.Shade(Band(Horizon, Height), Color.Hex(0x3A1A1A), Color.Hex(0x180C10));
        foreach (var (x, scale) in clouds)
            canvas.Glow((x, Horizon + 40), (700 * scale, 60 * scale), Color.Hex(0xFF9A4A, 0.6));
        foreach (var (at, scale) in ((Vec2, double)[])[((480, 220), 1.2), ((700, 170), 0.9), ((620, 300), 0.8)])
            Plane(canvas, at, scale, Color.Hex(0x140A1A));
    }

    /// <summary>Decades of radiation over the ruins, under a sick sky.</summary>
    public static void Radiation(SKCanvas canvas)
    {
        const double Horizon = 800;
        canvas.Shade(Band(0, Horizon), Color.Hex(0x2C3420), Color.Hex(0x6A7A38), Color.Hex(0xC8C070));
        canvas.Glow((Middle + 380, 420), (260, 240), Color.Hex(0xF2F0B0, 0.55));
        canvas.Shade(Outline.Circle(70, 32).Select(point => point + new Vec2(Middle + 380, 420)),
            Color.Hex(0xF4F2C8, 0.8));
        // Haze, cracks and specks draw from this one sequence in turn, so a change to the number
        // of haze bands also moves the cracks and the specks. Ruins has a sequence of its own.
        var random = new Random(11);
        for (var i = 0; i < 16; i++)
            canvas.Glow((random.Next((int)Width), 200 + random.Next(560)), (random.Next(260, 520), 30),
                Color.Hex(0xA8C050, 0.25));
        Ruins(canvas, Horizon, seed: 3, Color.Hex(0x3A4228), Color.Hex(0x5A6238));
        canvas.Shade(Band(Horizon, Height), Color.Hex(0x6A6A48), Color.Hex(0x3A3A28), Color.Hex(0x22221A));
        using var crack = new SKPaint { Color = Color.Hex(0x1A1A12, 0.6), IsAntialias = true, IsStroke = true };
        crack.StrokeWidth = 3;
        for (var i = 0; i < 18; i++)
        {
            var at = new Vec2(random.Next((int)Width), Horizon + 60 + random.Next(400));
            using var line = new SKPathBuilder();
            line.MoveTo((float)at.X, (float)at.Y);
            for (var bend = 0; bend < 4; bend++)
            {
                // Next(2) * 2 - 1 gives -1 or 1, so a bend goes 40 to 119 to either side and 10 to
                // 39 down. The crack zigzags but keeps moving towards the viewer.
                at += (random.Next(40, 120) * (random.Next(2) * 2 - 1), random.Next(10, 40));
                line.LineTo((float)at.X, (float)at.Y);
            }
            using var path = line.Detach();
            canvas.DrawPath(path, crack);
        }
        foreach (var (x, height) in ((double, double)[])[(Middle - 700, 420), (Middle - 560, 300), (Middle + 820, 360)])
            DeadTree(canvas, (x, Horizon + 140), height, Color.Hex(0x1E2016));
        Warning(canvas, (Middle - 160, 1110));
        // The specks come last and over the whole picture, so that they seem to float in front of
        // ruins, trees and sign.
        for (var i = 0; i < 40; i++)
            canvas.Glow((random.Next((int)Width), random.Next((int)Height)), (8, 8), Color.Hex(0xD8F070, 0.5));
    }

    /// <summary>Survivors climb out of their shelter into the first light.</summary>
    public static void Return(SKCanvas canvas)
    {
        const double Horizon = 780;
        Vec2 sun = (Middle + 240, Horizon - 40);
        canvas.Shade(Band(0, Horizon), Color.Hex(0x5A86B8), Color.Hex(0xA8C8E0), Color.Hex(0xF6DDB0));
        // With y growing downwards, angles between 180 and 360 point up. The loop gives ten rays,
        // from 190 to 334, each 6 degrees wide with a gap of 10.
        for (var angle = 190; angle < 350; angle += 16)
            canvas.Shade([sun, sun + Vec2.FromAngle(angle) * 1400, sun + Vec2.FromAngle(angle + 6) * 1400],
                Color.Hex(0xFFF4D6, 0), Color.Hex(0xFFF4D6, 0.16));
        canvas.Glow(sun, (700, 380), Color.Hex(0xFFEFC0, 0.9));
        // Follows the sun and its rays, so that the ruins stand in front of the light.
        Ruins(canvas, Horizon, seed: 7, Color.Hex(0x8A96A8), Color.Hex(0xB8B8B8));
        canvas.Shade(Band(Horizon, Height), Color.Hex(0xB8A27A), Color.Hex(0x7A6A4A), Color.Hex(0x4A3E2C));
        var random = new Random(13);
        for (var i = 0; i < 60; i++)
        {
            var at = new Vec2(random.Next((int)Width), Horizon + 30 + random.Next(420));
            canvas.Glow(at, (random.Next(20, 60), 8), Color.Hex(0x6A9A3A, 0.7));
        }

        // The hill with the shelter's hatch, thrown open.
        using var hill = Brushwork.Shape("M0 1242V820Q300 700 620 760Q900 820 1080 1000Q1160 1100 1180 1242Z");
        canvas.Shade(hill, Color.Hex(0x7A6A48), Color.Hex(0x4A3E2A));
        using var hatch = Brushwork.Shape("M700 1000Q700 860 840 860Q980 860 980 1000Z");
        canvas.Shade(hatch, Color.Hex(0x1A140E));
        canvas.Glow((840, 960), (160, 90), Color.Hex(0xFFE0A0, 0.35));
        // The lid shares the corner (980, 1000) with the opening, which makes it look hinged
        // there.
        canvas.Shade([(980, 1000), (1000, 860), (1090, 840), (1070, 990)], Color.Hex(0x6A6660), Color.Hex(0x3A3834));
        // The feet follow a gentle slope: y is 1000 at x 850 and 1072 at x 1450. Heights grow from
        // 110 to 176 over the first four, so the group seems to come nearer.
        foreach (var (x, height) in ((double, double)[])[(850, 110), (1010, 150), (1160, 168), (1300, 176), (1450, 160)])
            Person(canvas, (x, 1000 + (x - 850) * 0.12), height, Color.Hex(0x2A2218));
    }

    /// <summary>The first bases rise among the ruins, each under its own flag.</summary>
    public static void Bases(SKCanvas canvas)
    {
        const double Horizon = 760;
        canvas.Shade(Band(0, Horizon), Color.Hex(0x2F4A86), Color.Hex(0x9A6592), Color.Hex(0xF79358),
            Color.Hex(0xFFD27E));
        canvas.Glow((Middle - 420, Horizon - 60), (720, 420), Color.Hex(0xFFE7A8, 0.8));
        Ruins(canvas, Horizon, seed: 5, Color.Hex(0x6C5480), Color.Hex(0xDB8C6C));
        canvas.Shade(Band(Horizon, Height), Color.Hex(0xC8A060), Color.Hex(0x8E8A48), Color.Hex(0x3F5A36));
        Parade.PaintCast(canvas, BaseCast);
        // Laid over the cast as well as the ground, so that the models darken together with the
        // foot of the picture.
        canvas.Shade(Band(Height - 200, Height), Color.Hex(0x121A2C, 0), Color.Hex(0x121A2C, 0.55));
    }

    /// <summary>
    /// The ground actors' points run down the picture from y 830 to 1110, and the helicopter's, at
    /// 380, lies above the horizon. Stages is indexed while this class initialises, so it needs at
    /// least three entries by then.
    /// </summary>
    static readonly Parade.Actor[] BaseCast =
    [
        new(m => m.Tent(default, (2.8, 3, 2), Palette.Olive).Flag((-1.6, -1.2, 0), 3, Palette.Own), (620, 830), 40, -30, 0.4),
        new(HeadquartersModels.Stages[1], (Middle + 640, 850), 44, -30, 0.35),
        new(HeadquartersModels.Stages[2], (Middle - 80, 960), 70, -35, 0.12),
        new(m => m.Watchtower(default, 2.4, Palette.Own), (Middle - 520, 970), 66, -30, 0.12),
        new(m => m.Unit(108), (Middle + 440, 1050), 76, -40, 0.05),
        new(m => m.Unit(100), (Middle - 330, 1090), 110, -120, 0),
        new(m => m.Unit(100), (Middle - 220, 1110), 110, -115, 0),
        new(m => m.At(0, 0, -1.2).Roll(6).Pitch(-8).Unit(UnitDesign.Helicopter), (Middle + 260, 380), 60, -35, 0.2),
    ];

    /// <summary>
    /// The band overshoots by 2 on all four sides, so no gap or soft edge shows at the picture's
    /// rim or between two bands. A sky down to 760 ends at 762 and the ground begins at 758,
    /// painted over it.
    /// </summary>
    internal static Vec2[] Band(double top, double bottom) =>
        [(-2, top - 2), (Width + 2, top - 2), (Width + 2, bottom + 2), (-2, bottom + 2)];

    /// <summary>A row of towers standing on a line, with lit windows.</summary>
    static void Skyline(SKCanvas canvas, double foot, int seed, int low, int high, Color wall, Color light)
    {
        var random = new Random(seed);
        using var lit = new SKPaint { Color = light };
        // The row starts before the left edge and runs past the right one so that neither looks
        // bare. Steps of 50 to 109 against half widths of 26 to 59 let towers overlap in some
        // places and stand apart in others.
        for (var x = -40.0; x < Width + 40; x += random.Next(50, 110))
        {
            var (half, roof) = (random.Next(26, 60), foot - random.Next(low, high));
            canvas.Shade([(x - half, foot + 2), (x - half, roof), (x + half, roof), (x + half, foot + 2)], wall);
            for (var y = roof + 18; y < foot - 14; y += 26)
            {
                // A row gets a window one time in four. The bounds keep its 8 units at least 8
                // inside the walls; they need a half width of 12 or more, since Next throws when
                // the lower bound exceeds the upper.
                if (random.Next(4) == 0)
                    canvas.DrawRect((float)x + random.Next(8 - half, half - 16), (float)y, 8, 6, lit);
            }
        }
    }

    /// <summary>Broken towers whose tops are torn and whose sides gape.</summary>
    internal static void Ruins(SKCanvas canvas, double foot, int seed, Color near, Color far)
    {
        var random = new Random(seed);
        // The far row is painted first and the near one over it. Both take from one sequence, so a
        // change to the far row reshapes the near one too.
        foreach (var (color, low, high) in new[] { (far, 80, 220), (near, 60, 300) })
        {
            for (var x = -40.0; x < Width + 40; x += random.Next(90, 200))
            {
                var (half, roof) = (random.Next(30, 70), foot - random.Next(low, high));
                var tear = random.Next(20, 80);
                // The torn top is measured from roof and tear. With half 60, roof 500 and tear 50
                // it runs through y 550, 500, 530, 510 and 570 from left to right.
                canvas.Shade([(x - half, foot + 2), (x - half, roof + tear), (x - half / 3.0, roof),
                    (x, roof + tear * 0.6), (x + half / 2.0, roof + tear * 0.2), (x + half, roof + tear * 1.4),
                    (x + half, foot + 2)], color);
                for (var hole = 0; hole < 3; hole++)
                {
                    var (hx, hy) = (x + random.Next(-half + 8, half - 24), roof + tear + random.Next(10, 120));
                    // A hole is 14 high, so this test keeps it more than 16 above the ground. Its
                    // place has been drawn by then, so a skipped hole does not disturb the
                    // sequence.
                    if (hy < foot - 30)
                        canvas.Shade([(hx, hy), (hx + 16, hy), (hx + 16, hy + 14), (hx, hy + 14)], color.Darker(0.35));
                }
            }
        }
    }

    /// <summary>A figure seen against the light, standing on a point.</summary>
    static void Person(SKCanvas canvas, Vec2 foot, double height, Color color)
    {
        // All measures are fractions of the height, so a figure keeps its proportions at any size:
        // at 150 the head is centred 135 above the foot. Body and legs overlap between 0.42 and
        // 0.44 to hide the joint.
        var (h, x, y) = (height, foot.X, foot.Y);
        canvas.Shade(Outline.Circle(h * 0.09, 16).Select(point => point + new Vec2(x, y - h * 0.9)), color);
        canvas.Shade([(x - h * 0.15, y - h * 0.42), (x - h * 0.13, y - h * 0.76), (x - h * 0.06, y - h * 0.8),
            (x + h * 0.06, y - h * 0.8), (x + h * 0.13, y - h * 0.76), (x + h * 0.15, y - h * 0.42)], color);
        canvas.Shade([(x - h * 0.11, y - h * 0.44), (x - h * 0.02, y - h * 0.44), (x - h * 0.05, y),
            (x - h * 0.12, y)], color);
        canvas.Shade([(x + h * 0.02, y - h * 0.44), (x + h * 0.11, y - h * 0.44), (x + h * 0.13, y),
            (x + h * 0.06, y)], color);
    }

    /// <summary>The round door of the shelter, swung open against its wall, with its wheel.</summary>
    static void BlastDoor(SKCanvas canvas, Vec2 centre)
    {
        canvas.Shade(Outline.Circle(96, 32).Select(point => point + centre), Color.Hex(0x1E1B18));
        canvas.Shade(Outline.Circle(88, 32).Select(point => point + centre), Color.Hex(0x6A6660), Color.Hex(0x3A3834));
        canvas.Shade(Outline.Circle(64, 28).Select(point => point + centre), Color.Hex(0x55524C), Color.Hex(0x2E2C28));
        using var wheel = new SKPaint { Color = Color.Hex(0x1E1B18), IsAntialias = true, IsStroke = true, StrokeWidth = 7 };
        canvas.DrawCircle((float)centre.X, (float)centre.Y, 30, wheel);
        // A line crosses the whole wheel through its centre, so three angles give six spokes.
        foreach (var angle in (double[])[0, 60, 120])
        {
            var (from, to) = (centre + Vec2.FromAngle(angle) * 30, centre - Vec2.FromAngle(angle) * 30);
            canvas.DrawLine((float)from.X, (float)from.Y, (float)to.X, (float)to.Y, wheel);
        }
    }

    static void Bunk(SKCanvas canvas, double x, double floor, Color color)
    {
        foreach (var level in (double[])[60, 140])
            canvas.Shade([(x - 110, floor - level), (x + 110, floor - level), (x + 110, floor - level + 14),
                (x - 110, floor - level + 14)], color);
        // The posts are 6 wide, so offsets of -110 and 104 make them end flush with boards that
        // reach 110 to either side.
        foreach (var post in (double[])[-110, 104])
            canvas.Shade([(x + post, floor), (x + post, floor - 170), (x + post + 6, floor - 170),
                (x + post + 6, floor)], color);
    }

    /// <summary>A cloud on a stem, its cap rolling outwards, over the flash on the ground.</summary>
    static void Mushroom(SKCanvas canvas, double x, double ground, double scale)
    {
        // The cap is measured down from top, and the stem up from the ground. At scale 1 the stem
        // narrows from 112 to 49 on either side and ends 120 below top, where the cap's discs hide
        // its end.
        var (stem, top) = (70 * scale, ground - 560 * scale);
        canvas.Shade([(x - stem * 1.6, ground), (x - stem * 0.7, top + 120 * scale), (x + stem * 0.7, top + 120 * scale),
            (x + stem * 1.6, ground)], Color.Hex(0x8A5A4A), Color.Hex(0xE88A4A), Color.Hex(0xFFE0A0));
        canvas.Glow((x, top + 200 * scale), (240 * scale, 40 * scale), Color.Hex(0xFFD8A0, 0.7));
        // Offsets and radii are for scale 1. The list runs from the dark outer puffs to the bright
        // inner ones, because later discs cover earlier ones.
        foreach (var (dx, dy, r, tint) in new (double, double, double, uint)[]
                 {
                     (-150, 40, 130, 0x6A4A4A), (150, 40, 130, 0x6A4A4A), (-70, -20, 150, 0x8A5A4A),
                     (80, -30, 150, 0x8A5A4A), (0, 20, 160, 0xC8703A), (-40, 50, 110, 0xFFB060),
                     (60, 60, 100, 0xFFC870),
                 })
        {
            var centre = new Vec2(x + dx * scale, top + dy * scale);
            canvas.Shade(Outline.Circle(r * scale, 28).Select(point => point + centre), Color.Hex(tint),
                Color.Hex(tint).Darker(0.25));
        }
        canvas.Glow((x, top + 60 * scale), (200 * scale, 90 * scale), Color.Hex(0xFFE8B0, 0.5));
    }

    static void Plane(SKCanvas canvas, Vec2 at, double scale, Color color)
    {
        using var plane = Brushwork.Shape(
            "M-120 0-60-8 20-10 40-70H62L52-10 100-6 118-30H130L126 0 130 30H118L100 6 52 10 62 70H40L20 10-60 8Z");
        // The path is drawn around its own origin, so the rotation after the placing turns the
        // plane on the spot. Bombs gives the next plane in picture coordinates, which relies on
        // the scope undoing both when the method returns.
        using var placed = canvas.Placed(at, (scale, scale * 0.6));
        canvas.RotateDegrees(8);
        canvas.Shade(plane, color);
    }

    static void DeadTree(SKCanvas canvas, Vec2 foot, double height, Color color)
    {
        using var wood = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = 14,
        };
        void Branch(Vec2 from, double angle, double length, float width, int depth)
        {
            var to = from + Vec2.FromAngle(angle) * length;
            // The branches share one paint, so the width has to be set before each line; the calls
            // below leave it at a twig's width.
            wood.StrokeWidth = width;
            canvas.DrawLine((float)from.X, (float)from.Y, (float)to.X, (float)to.Y, wood);
            if (depth == 0)
                return;
            // The forks open wider near the trunk: at depth 3 they turn by -40 and 33 degrees, at
            // depth 1 by -32 and 27. Depth 3 gives 15 lines in all, 1 + 2 + 4 + 8.
            Branch(to, angle - 28 - depth * 4, length * 0.62, width * 0.6f, depth - 1);
            Branch(to, angle + 24 + depth * 3, length * 0.55, width * 0.6f, depth - 1);
        }
        // An angle of -90 points up. A tree 420 high gets a trunk 189 long and about 23 wide.
        Branch(foot, -90, height * 0.45, (float)(height / 18), 3);
    }

    /// <summary>The sign of radiation on a bent post.</summary>
    static void Warning(SKCanvas canvas, Vec2 foot)
    {
        canvas.Shade([(foot.X - 8, foot.Y), (foot.X - 14, foot.Y - 300), (foot.X + 4, foot.Y - 300),
            (foot.X + 10, foot.Y)], Color.Hex(0x2A2A22));
        // The triangle's lower edge is 80 below this centre, 300 above the foot, which is where
        // the post ends.
        var centre = foot + (-4, -380);
        using var placed = canvas.Placed(centre, (1, 1));
        canvas.RotateDegrees(-9);
        canvas.Shade([(0, -120), (110, 80), (-110, 80)], Color.Hex(0x1A1A12));
        canvas.Shade([(0, -100), (94, 68), (-94, 68)], Color.Hex(0xF2C230), Color.Hex(0xC89A20));
        var (hub, ink) = (new Vec2(0, 10), Color.Hex(0x1A1A12));
        // The blades are 60 degrees wide and start 120 apart, which leaves equal gaps between
        // them.
        foreach (var start in (double[])[-150, -30, 90])
        {
            var outer = Outline.Arc(start, start + 60, 8).Select(point => hub + point * 44);
            // The inner arc runs backwards, so that the joined points go once round the blade; in
            // the same direction as the outer arc, the outline would cross itself.
            var inner = Outline.Arc(start + 60, start, 4).Select(point => hub + point * 12);
            canvas.Shade([.. outer, .. inner], ink);
        }
        canvas.Shade(Outline.Circle(8, 12).Select(point => point + hub), ink);
    }
}
