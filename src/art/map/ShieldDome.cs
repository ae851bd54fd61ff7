/*
 * Paints the dome in layers round an origin at the middle of its foot: haze, the near halves of
 * rings, a highlight, then a soft wide outline under a thin bright one. Pivot names that same
 * point, so the two must change together.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Paints the force field over a protected town.</summary>
static class ShieldDome
{
    const float Radius = 330;
    const float Height = 450;
    const float Depth = 190;
    const float Halo = 20;

    static readonly Color Field = Color.Hex(0x62D4FF);

    public static Sprite Sprite { get; } =
        new PaintedSprite("map/shield", (2 * (Radius + Halo), Height + Depth + 2 * Halo), Paint)
        {
            // Gives 210 / 680 from the bottom, matching the origin that Paint sets 470 from the
            // top.
            Pivot = (0.5, (Depth + Halo) / (Height + Depth + 2 * Halo)),
            MaxScale = 1,
        };

    static void Paint(SKCanvas canvas)
    {
        canvas.Translate(Radius + Halo, Height + Halo);
        // Whole sizes matter here: a fraction would be written with the current culture's decimal
        // sign.
        using var dome = SKPath.ParseSvgPathData(
            $"M-{Radius} 0A{Radius} {Height} 0 0 1 {Radius} 0A{Radius} {Depth} 0 0 1 -{Radius} 0Z");
        using var haze = SKShader.CreateRadialGradient(new(0, -110), 370,
            [Field.WithAlpha(0.06), Field.WithAlpha(0.16), Field.WithAlpha(0.6)], [0, 0.62f, 1],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = haze, IsAntialias = true };
        canvas.DrawPath(dome, fill);

        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        (line.Color, line.StrokeWidth) = (Color.White.WithAlpha(0.22), 3);
        foreach (var (across, up) in Outline.Arc(18, 66, 3))
        {
            var (y, wide, deep) = ((float)-up * (Height - 50), (float)across * Radius, (float)across * Depth);
            // Angles run clockwise from the right, so 0 to 180 draws the lower, nearer half.
            canvas.DrawArc(new(-wide, y - deep, wide, y + deep), 0, 180, false, line);
        }
        (line.Color, line.StrokeWidth) = (Color.White.WithAlpha(0.6), 16);
        canvas.DrawArc(new(40 - Radius, 45 - Height, Radius - 40, Height - 45), 212, 30, false, line);
        (line.Color, line.StrokeWidth) = (Field.WithAlpha(0.3), 22);
        canvas.DrawPath(dome, line);
        (line.Color, line.StrokeWidth) = (Field.Lighter(0.7), 5);
        canvas.DrawPath(dome, line);
    }
}
