/*
 * Defines two sprites, each with a name, a size and the method that paints it, and lists them as
 * entries of the tutorial's art family. Both painters use fixed coordinates that suit the declared
 * size, so the two must change together. Each recolours a single paint from shape to shape; its
 * stroke mode and shader carry over until they are reset.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>The tutorial's pictures: the counter that finds the surface safe, and the town as it was before the war.</summary>
public static class TutorialArt
{
    public static Sprite Geiger { get; } = new PaintedSprite("tutorial/geiger", new(520, 420), PaintGeiger);

    public static Sprite Photo { get; } = new PaintedSprite("tutorial/photo", new(640, 480), PaintPhoto);

    [ArtFamily("tutorial")]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("tutorial/geiger", () => Geiger),
        new("tutorial/photo", () => Photo),
    ];

    static void PaintGeiger(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };

        // The case, its handle and the probe on its cable.
        paint.Color = SKColor.Parse("#3C4A2E");
        canvas.DrawRoundRect(SKRect.Create(40, 120, 340, 270), 28, 28, paint);
        paint.Color = SKColor.Parse("#56683F");
        // Inset by 8 on every side, which leaves the darker shape showing as a rim.
        canvas.DrawRoundRect(SKRect.Create(48, 128, 324, 254), 22, 22, paint);
        paint.Color = SKColor.Parse("#2A3320");
        canvas.DrawRoundRect(SKRect.Create(110, 40, 200, 40), 20, 20, paint);
        // The posts overlap both the grip and the case, so no gap shows at either end.
        canvas.DrawRect(SKRect.Create(130, 70, 24, 58), paint);
        canvas.DrawRect(SKRect.Create(266, 70, 24, 58), paint);
        paint.Color = SKColor.Parse("#1B1B1B");
        paint.IsStroke = true;
        paint.StrokeWidth = 10;
        canvas.DrawLine(380, 300, 440, 300, paint);
        // The cable ends at 200, inside the probe, which reaches down to 210 and is painted later
        // to cover the end.
        canvas.DrawLine(440, 300, 440, 200, paint);
        paint.IsStroke = false;
        paint.Color = SKColor.Parse("#8C8F93");
        canvas.DrawRoundRect(SKRect.Create(420, 90, 42, 120), 18, 18, paint);

        // The dial, with its green band of safety, and the needle resting in it.
        paint.Color = SKColor.Parse("#EFE8D2");
        canvas.DrawCircle(210, 270, 110, paint);
        paint.IsStroke = true;
        paint.StrokeWidth = 16;
        // A square centred on the dial's middle at (210, 270), giving a radius of 80. Angles run
        // clockwise from the right, so the bands from 200 to 340 degrees meet end to end and are
        // centred on the top.
        var arc = SKRect.Create(130, 190, 160, 160);
        paint.Color = SKColor.Parse("#4CAF50");
        canvas.DrawArc(arc, 200, 50, false, paint);
        paint.Color = SKColor.Parse("#F2C230");
        canvas.DrawArc(arc, 250, 45, false, paint);
        paint.Color = SKColor.Parse("#D9412B");
        canvas.DrawArc(arc, 295, 45, false, paint);
        paint.StrokeWidth = 6;
        paint.Color = SKColor.Parse("#222222");
        // The tip lies 58 left and 34 up, at about 210 degrees, within the green band from 200 to
        // 250. At 67 long it stops just short of the band's inner edge at 72.
        canvas.DrawLine(210, 270, 152, 236, paint);
        paint.IsStroke = false;
        canvas.DrawCircle(210, 270, 12, paint);

        // The warning sign on the case.
        paint.Color = SKColor.Parse("#F2C230");
        canvas.DrawCircle(350, 355, 22, paint);
        paint.Color = SKColor.Parse("#222222");
        // Wedges of 60 degrees start at -120, 0 and 120, so the first points straight up and the
        // gaps are as wide as the blades.
        for (var blade = 0; blade < 3; blade++)
            canvas.DrawArc(SKRect.Create(332, 337, 36, 36), blade * 120 - 90 - 30, 60, true, paint);
        paint.Color = SKColor.Parse("#F2C230");
        canvas.DrawCircle(350, 355, 5, paint);
    }

    static void PaintPhoto(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };

        // The white border of an old print, a little turned.
        canvas.RotateDegrees(-3, 320, 240);
        paint.Color = SKColor.Parse("#F3EAD7");
        canvas.DrawRect(SKRect.Create(30, 30, 580, 420), paint);
        // Leaves a border of 26 at the top and sides and 64 at the bottom.
        var picture = SKRect.Create(56, 56, 528, 330);
        using (var sky = SKShader.CreateLinearGradient(new(0, 56), new(0, 300),
            [SKColor.Parse("#E9D3A8"), SKColor.Parse("#C9A679")], SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            canvas.DrawRect(picture, paint);
            // A shader takes the place of the paint's colour, so it must go before the roofs are
            // painted, and before it is disposed.
            paint.Shader = null;
        }

        // The town's roofs and its clock tower, then the street with its trees.
        canvas.Save();
        canvas.ClipRect(picture);
        paint.Color = SKColor.Parse("#8B6B47");
        float[] heights = [120, 170, 140, 200, 150, 110, 180, 130];
        for (var house = 0; house < heights.Length; house++)
        {
            // Houses 58 wide at a step of 66 leave gaps of 8; the eighth ends at 576, inside the
            // picture's edge at 584.
            var left = 56 + house * 66f;
            canvas.DrawRect(SKRect.Create(left, 300 - heights[house], 58, heights[house]), paint);
        }
        paint.Color = SKColor.Parse("#6F5336");
        canvas.DrawRect(SKRect.Create(300, 80, 44, 220), paint);
        paint.Color = SKColor.Parse("#EEDDBB");
        canvas.DrawCircle(322, 120, 14, paint);
        paint.Color = SKColor.Parse("#F1DFB8");
        // Every house gets four rows, even a low one. At a height of 110 the fourth row starts at
        // 306, below the street line at 300, so the street must be painted afterwards to hide it.
        for (var row = 0; row < 4; row++)
            for (var house = 0; house < heights.Length; house++)
                canvas.DrawRect(SKRect.Create(70 + house * 66f, 290 - heights[house] + 24 + row * 34, 12, 16), paint);
        paint.Color = SKColor.Parse("#A88C67");
        canvas.DrawRect(SKRect.Create(56, 300, 528, 86), paint);
        paint.Color = SKColor.Parse("#5E6B3C");
        for (var tree = 0; tree < 6; tree++)
            canvas.DrawCircle(90 + tree * 92, 300, 26, paint);
        // Lifts the clip but keeps the tilt, which was set before the save. The edge line below
        // can then show its full width.
        canvas.Restore();

        // The worn, brown tone of a print that has waited for decades.
        paint.Color = SKColor.Parse("#5A3A1A").WithAlpha(40);
        canvas.DrawRect(picture, paint);
        paint.Color = SKColor.Parse("#5A3A1A").WithAlpha(120);
        paint.IsStroke = true;
        paint.StrokeWidth = 2;
        canvas.DrawRect(picture, paint);
    }
}
