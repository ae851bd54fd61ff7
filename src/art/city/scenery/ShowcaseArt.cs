using SkiaSharp;

namespace Tarvold.Art;

/// <summary>What the picture of a screen's subject stands on.</summary>
public static class ShowcaseArt
{
    /// <summary>
    /// A hill under the sky. It is baked on the workers: painted on the spot, it would make late the frame that first
    /// showed it.
    /// </summary>
    public static Sprite Landscape { get; } = new PaintedSprite("skin/landscape", new(800, 800), PaintLandscape);

    static void PaintLandscape(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        Gradient(paint, 0, Color.Hex(0x7DB8EA), 340, Color.Hex(0xCDE6F5));
        canvas.DrawPaint(paint);

        paint.Shader = null;
        paint.Color = Color.Hex(0xF1F8FD);
        // The lower cloud stays whole in the middle band that a wide frame keeps of the picture.
        foreach (var (x, y, size) in ((float, float, float)[])[(190, 150, 1), (600, 245, 0.7f)])
        {
            canvas.DrawRoundRect(x - 80 * size, y, 160 * size, 36 * size, 18 * size, 18 * size, paint);
            canvas.DrawCircle(x - 24 * size, y + 2 * size, 30 * size, paint);
            canvas.DrawCircle(x + 22 * size, y + 6 * size, 22 * size, paint);
        }

        paint.Color = Color.Hex(0x9CC49A);
        canvas.DrawOval(90, 420, 330, 140, paint);
        canvas.DrawOval(730, 430, 300, 140, paint);
        Gradient(paint, 300, Color.Hex(0x8CBB5E), 800, Color.Hex(0x6A9A48));
        canvas.DrawOval(400, 700, 860, 400, paint);
    }

    static void Gradient(SKPaint paint, float top, Color from, float bottom, Color to) => paint.Shader =
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), (SKColor[])[from, to], SKShaderTileMode.Clamp);
}
