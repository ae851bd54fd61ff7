/*
 * Draws a hand from SVG paths in the fixed space of `size`, and offers the result as one shared
 * sprite. `Paint` is handed to that sprite as its drawing routine and works in the same units as
 * the fingertip, so a change to the outline must move the fingertip too.
 */
using SkiaSharp;

namespace Tarvold.Client;

/// <summary>The picture of a white glove that points upwards; its pivot is the fingertip.</summary>
static class Glove
{
    const string Outline =
        "M62 34 C62 6 104 6 104 34 L104 104 C110 86 140 88 142 112 C150 96 177 100 178 124 C188 112 211 118 211 142 "
        + "L211 182 C211 214 198 232 186 246 L86 246 C66 228 40 196 17 164 C2 142 28 120 48 140 L62 156 Z";

    /// <summary>
    /// Each crease starts on a point of the outline, so the two strings must change together.
    /// </summary>
    const string Creases = "M104 104 L104 138 M142 112 L142 142 M178 124 L178 148 M62 156 L64 176";

    static readonly Vec2 size = new(232, 304);
    static readonly Vec2 fingertip = new(83, 20);

    /// <summary>
    /// Canvas y runs down and pivot y runs up, hence the flip: (83, 20) becomes about (0.36, 0.93).
    /// The static fields above must stay first, since initializers run in textual order.
    /// </summary>
    public static Sprite Sprite { get; } =
        new VectorSprite("hand/glove", size, Paint) { Pivot = new(fingertip.X / size.X, 1 - fingertip.Y / size.Y) };

    static void Paint(SKCanvas canvas)
    {
        using var hand = SKPath.ParseSvgPathData(Outline);
        using var creases = SKPath.ParseSvgPathData(Creases);
        using var cuff = new SKRoundRect(SKRect.Create(72, 238, 128, 46), 14);
        using var shadow = SKImageFilter.CreateDropShadow(4, 7, 4, 4, Theme.Groove.WithAlpha(0.45));
        using var shading = SKShader.CreateLinearGradient(
            new(90, 90), new(210, 240), (SKColor[])[Color.White, Color.Hex(0xC3D4EA)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shading, ImageFilter = shadow };
        using var line = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 8,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Theme.PanelBottom,
        };

        canvas.DrawPath(hand, fill);
        canvas.DrawPath(hand, line);
        (fill.Shader, fill.Color) = (null, Theme.Gold);
        // The cuff comes after the hand to cover its lower edge. The shader had to go first,
        // because it would override the gold; the shadow stays.
        canvas.DrawRoundRect(cuff, fill);
        canvas.DrawRoundRect(cuff, line);
        line.StrokeWidth = 6;
        canvas.DrawPath(creases, line);
    }
}
