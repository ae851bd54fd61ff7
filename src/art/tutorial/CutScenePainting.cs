/*
 * Paints the layers of a cut scene straight onto a canvas that the caller supplies, each from back
 * to front, so that later shapes cover earlier ones. The night, the heap and the monitor use fixed
 * coordinates, the mind's frame is measured from the size it is given, and the snow fills a fixed
 * grid. Scattered details come from generators with set seeds, so a repeated call paints the same
 * picture. Adding, removing or reordering a random draw changes all that the same generator places
 * afterwards.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Paints the droids' message: a night over the ruins, the rubble, the mind's frame, the monitor and its snow.</summary>
static class CutScenePainting
{
    public const double RubbleLine = 930;

    const double Width = 2 * Screen.ReferenceHeight;
    const double Height = Screen.ReferenceHeight;
    /// <summary>
    /// The sky ends and the ground begins at this height; the ruins, the glow behind them and the
    /// fires are all placed from it.
    /// </summary>
    const double Horizon = 800;

    static readonly Color Eye = Color.Hex(0xFF4B3E);

    /// <summary>The glass of the monitor, in its picture's units with y down.</summary>
    public static readonly Rect Glass = new((90, 80), (910, 560));

    public static void Wasteland(SKCanvas canvas)
    {
        canvas.Shade(FilmScenes.Band(0, Horizon), Color.Hex(0x05040C), Color.Hex(0x170A1A), Color.Hex(0x3E1020),
            Color.Hex(0x8A2A1A));
        // One generator serves the stars, then the clouds, then the fires, so a change to the
        // number of stars also moves the fires.
        var random = new Random(17);
        for (var i = 0; i < 90; i++)
            canvas.Glow((random.Next((int)Width), random.Next(420)), (3, 3), Color.Hex(0xFFF0E0, random.Next(3, 9) / 10.0));
        Vec2 moon = (Width * 0.72, 240);
        canvas.Glow(moon, (260, 240), Color.Hex(0xFFB8A0, 0.3));
        canvas.Shade(Outline.Circle(74, 32).Select(point => point + moon), Color.Hex(0xF6D8C8), Color.Hex(0xC89888));
        // Clouds follow the moon so that they can drift across its face. Their centres lie from
        // 300 to 719, above the horizon.
        for (var i = 0; i < 12; i++)
            canvas.Glow((random.Next((int)Width), 300 + random.Next(420)), (random.Next(300, 620), random.Next(26, 60)),
                Color.Hex(0x0A0610, 0.55));
        // The glow of distant fires goes down before the ruins, which then stand dark against it.
        // The ground, painted next, hides what spills below the horizon.
        foreach (var x in (double[])[Width * 0.18, Width * 0.5, Width * 0.83])
            canvas.Glow((x, Horizon - 20), (520, 180), Color.Hex(0xFF6A2A, 0.4));
        FilmScenes.Ruins(canvas, Horizon, seed: 21, Color.Hex(0x120A12), Color.Hex(0x2C1420));
        canvas.Shade(FilmScenes.Band(Horizon, Height), Color.Hex(0x24140F), Color.Hex(0x120A08), Color.Hex(0x060404));
        for (var i = 0; i < 9; i++)
        {
            Vec2 fire = (random.Next(80, (int)Width - 80), Horizon + 20 + random.Next(140));
            // Smoke first, then the flame, then its small bright core; in any other order the
            // smoke would dull the fire. Its foot lies 20 to 159 below the horizon.
            canvas.Glow(fire - (0, 120), (90, 200), Color.Hex(0x140C10, 0.6));
            canvas.Glow(fire, (60, 26), Color.Hex(0xFF9A3A, 0.8));
            canvas.Glow(fire, (16, 10), Color.Hex(0xFFE6A0));
        }
    }

    /// <summary>A jagged heap with beams and bent rods sticking out, lit red from behind along its crest.</summary>
    public static void Rubble(SKCanvas canvas)
    {
        var random = new Random(23);
        // The outline starts and ends 4 units outside the picture, so that no edge of the heap
        // shows at the sides or the bottom.
        var crest = new List<Vec2> { (-4, Height + 4), (-4, RubbleLine + 40) };
        for (var x = 0.0; x < Width; x += random.Next(40, 120))
            crest.Add((x, RubbleLine + random.Next(-40, 90) + 60 * Math.Sin(x / 310)));
        crest.AddRange([(Width + 4, RubbleLine + 30), (Width + 4, Height + 4)]);
        using var heap = Brushwork.Shape(crest);
        canvas.Save();
        // The same shape is laid down in red 10 units higher, and the dark heap then covers all
        // but a thin strip along the crest.
        canvas.Translate(0, -10);
        canvas.Shade(heap, Color.Hex(0xC8402A, 0.8));
        canvas.Restore();
        canvas.Shade(heap, Color.Hex(0x2A1A16), Color.Hex(0x120C0A), Color.Hex(0x060404));
        using var rod = new SKPaint { Color = Color.Hex(0x0A0606), IsAntialias = true, IsStroke = true };
        for (var i = 0; i < 26; i++)
        {
            // The first two and last two points are the corners outside the picture, so the range
            // leaves them out and roots rods only at the jagged crest, 20 to 79 units below it.
            var foot = crest[random.Next(2, crest.Count - 2)] + (0, random.Next(20, 80));
            var tip = foot + Vec2.FromAngle(random.Next(200, 340)) * random.Next(60, 200);
            rod.StrokeWidth = random.Next(4, 18);
            canvas.DrawLine((float)foot.X, (float)foot.Y, (float)tip.X, (float)tip.Y, rod);
        }
        for (var i = 0; i < 40; i++)
        {
            Vec2 at = (random.Next((int)Width), RubbleLine + 120 + random.Next(200));
            var (w, h) = (random.Next(30, 110), random.Next(14, 40));
            // A skewed slab with its right end raised: for w = 100 and h = 20 the corners lie at
            // (0, 0), (100, -6), (90, 20) and (-10, 16) from its place.
            canvas.Shade([at, at + (w, -h * 0.3), at + (w * 0.9, h), at + (-w * 0.1, h * 0.8)],
                Color.Hex(0x3A2620), Color.Hex(0x1A100C));
        }
        canvas.Shade(FilmScenes.Band(Height - 160, Height), Color.Hex(0x000000, 0), Color.Hex(0x000000, 0.7));
    }

    /// <summary>Dark glass with a red rim, corner brackets and scan lines, and the mind's eye at its left.</summary>
    public static void RobotFrame(SKCanvas canvas, Vec2 size)
    {
        var (w, h) = ((float)size.X, (float)size.Y);
        using var glass = new SKPaint { Color = Color.Hex(0x0A0508, 0.86), IsAntialias = true };
        canvas.DrawRoundRect(6, 6, w - 12, h - 12, 18, 18, glass);
        using var line = new SKPaint { Color = Color.Hex(0xFF4B3E, 0.08) };
        for (var y = 10f; y < h - 10; y += 6)
            canvas.DrawRect(12, y, w - 24, 2, line);
        using var rim = new SKPaint { Color = Eye.WithAlpha(0.7), IsAntialias = true, IsStroke = true, StrokeWidth = 3 };
        canvas.DrawRoundRect(6, 6, w - 12, h - 12, 18, 18, rim);
        rim.StrokeWidth = 8;
        rim.Color = Eye;
        // A third of the height, but at most 70: a frame 150 high gets arms of 50, one 300 high
        // gets 70.
        var arm = Math.Min(70f, h / 3);
        // Each entry is a corner and the directions that lead inwards from it. The corners lie 4
        // in, half the stroke's width of 8, so the brackets reach the picture's edge without being
        // cut.
        foreach (var (x, y, dx, dy) in new (float, float, float, float)[] { (4, 4, 1, 1), (w - 4, 4, -1, 1), (4, h - 4, 1, -1), (w - 4, h - 4, -1, -1) })
        {
            canvas.DrawLine(x, y, x + dx * arm, y, rim);
            canvas.DrawLine(x, y, x, y + dy * arm, rim);
        }
        // The eye sits in the middle of a square as wide as the frame is high. The divider stands
        // at x = h, that square's right side, so the frame must be wider than it is high to leave
        // room beyond it.
        var eye = new Vec2(h * 0.5, h * 0.5);
        canvas.Glow(eye, (h * 0.36, h * 0.36), Eye.WithAlpha(0.45));
        canvas.Shade(Outline.Circle(h * 0.2, 28).Select(point => point + eye), Color.Hex(0x2A0A0A));
        canvas.Shade(Outline.Circle(h * 0.13, 28).Select(point => point + eye), Color.Hex(0xFF8A6A), Eye,
            Color.Hex(0x8A1A14));
        canvas.Glow(eye - (h * 0.04, h * 0.04), (h * 0.04, h * 0.04), Color.Hex(0xFFF0E0));
        using var divider = new SKPaint { Color = Eye.WithAlpha(0.5), StrokeWidth = 2 };
        canvas.DrawLine(h, h * 0.18f, h, h * 0.82f, divider);
    }

    /// <summary>A console monitor with a calm green trace that a red signal tears apart, and its signal meter.</summary>
    public static void Monitor(SKCanvas canvas)
    {
        var size = CutSceneArt.MonitorSize;
        using var shell = Brushwork.Shape("M40 0H960Q1000 0 1000 40V620Q1000 660 960 660H40Q0 660 0 620V40Q0 0 40 0Z");
        canvas.Shade(shell, Color.Hex(0x4A5A70), Color.Hex(0x2A3446), Color.Hex(0x182030));
        canvas.Edge(shell, Color.Hex(0x7A92B4), 4);
        // The foot runs from the shell's lower edge at 660 to the bottom of the picture. It alone
        // follows the monitor's size; the shell is fixed.
        canvas.Shade([(300, 660), (700, 660), (760, size.Y), (240, size.Y)], Color.Hex(0x222C3C), Color.Hex(0x121822));
        var (left, top, right, bottom) = ((float)Glass.Min.X, (float)Glass.Min.Y, (float)Glass.Max.X, (float)Glass.Max.Y);
        using var screen = new SKPaint { IsAntialias = true };
        // The radius is 574 and the glass's corners lie about 475 from the centre, so the
        // darkening is still going on there.
        using var lit = SKShader.CreateRadialGradient(new((left + right) / 2, (top + bottom) / 2), (right - left) * 0.7f,
            [Color.Hex(0x0E3020), Color.Hex(0x04140C)], SKShaderTileMode.Clamp);
        screen.Shader = lit;
        canvas.DrawRoundRect(left, top, right - left, bottom - top, 24, 24, screen);
        using var grid = new SKPaint { Color = Color.Hex(0x4AE08A, 0.14), StrokeWidth = 2 };
        // Starting half a step in centres the grid: ten columns of 82 fill the width of 820, and
        // six rows of 80 the height of 480.
        for (var x = left + 41; x < right; x += 82)
            canvas.DrawLine(x, top + 8, x, bottom - 8, grid);
        for (var y = top + 40; y < bottom; y += 80)
            canvas.DrawLine(left + 8, y, right - 8, y, grid);
        var middle = (top + bottom) / 2.0;
        Trace(canvas, left, right, x => middle + 34 * Math.Sin(x / 26), Color.Hex(0x5AF09A), 4);
        var random = new Random(31);
        // Each sample draws a new random height, which makes the jagged line. It stays within 150
        // of the middle, from 170 to 470, and so inside the glass.
        Trace(canvas, left + 300, right - 60, x => middle + random.Next(-150, 150) * Math.Sin(x / 9), Eye, 5);
        canvas.Glow((left + 560, middle), (240, 150), Eye.WithAlpha(0.25));
        using var shine = new SKPaint { Color = Color.Hex(0xFFFFFF, 0.06), IsAntialias = true };
        canvas.DrawOval(left + 230, top + 60, 240, 50, shine);
        foreach (var (bar, lift) in ((int, double)[])[(0, 0.3), (1, 0.55), (2, 0.8), (3, 1)])
        {
            var x = 780f + bar * 34;
            // The bars stand on 630 and grow upwards, 15, 27.5, 40 and 50 high; the last and
            // tallest is red.
            canvas.Shade([(x, 630), (x + 22, 630), (x + 22, 630 - 50 * lift), (x, 630 - 50 * lift)],
                bar == 3 ? Eye : Color.Hex(0x5AF09A));
        }
        foreach (var x in (double[])[120, 210])
        {
            canvas.Shade(Outline.Circle(30, 24).Select(point => point + new Vec2(x, 608)), Color.Hex(0x9AA8BC),
                Color.Hex(0x3A4458));
            canvas.Shade([(x - 4, 582), (x + 4, 582), (x + 4, 606), (x - 4, 606)], Color.Hex(0x182030));
        }
        canvas.Glow((320, 608), (16, 16), Eye);
    }

    /// <summary>Grey snow with the darker bands of a rolling picture.</summary>
    public static void Static(SKCanvas canvas, int frame)
    {
        // The frame number is part of the seed: a frame repeats exactly when painted again, while
        // its neighbours get other snow.
        var random = new Random(41 + frame);
        canvas.Clear(Color.Hex(0x202020));
        using var dot = new SKPaint();
        const int Cell = 4;
        for (var y = 0; y < 360; y += Cell)
        {
            // Brightness swings between half and full over about 176 rows. Each frame moves the
            // bands up by 90, a little over half that distance, so dark and light nearly change
            // places.
            var band = 0.75 + 0.25 * Math.Sin((y + frame * 90) / 28.0);
            for (var x = 0; x < 640; x += Cell)
            {
                var grey = random.NextDouble() * band;
                dot.Color = new Color((float)grey, (float)grey, (float)(grey * 1.04), 1);
                canvas.DrawRect(x, y, Cell, Cell, dot);
            }
        }
    }

    /// <summary>
    /// Samples the curve every 6 units from left to right and stops at the last step that fits:
    /// from 90 to 910 it ends at 906. Each height is asked for once, and the wide faint glow and
    /// the thin line share the finished path, so even a random curve matches its own halo.
    /// </summary>
    static void Trace(SKCanvas canvas, double from, double to, Func<double, double> height, Color color, float width)
    {
        using var path = new SKPathBuilder();
        path.MoveTo((float)from, (float)height(from));
        for (var x = from + 6; x <= to; x += 6)
            path.LineTo((float)x, (float)height(x));
        using var shape = path.Detach();
        using var glow = new SKPaint { Color = color.WithAlpha(0.3), IsAntialias = true, IsStroke = true, StrokeWidth = width * 4 };
        canvas.DrawPath(shape, glow);
        using var ink = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width };
        canvas.DrawPath(shape, ink);
    }
}
