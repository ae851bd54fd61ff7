using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Soft marks of light and smoke, on a canvas whose y points up.</summary>
static class SoftBrush
{
    /// <summary>The colour at a share of the way through a list of colours.</summary>
    public static Color Ramp(ReadOnlySpan<Color> colors, double share)
    {
        var at = Math.Clamp(share, 0, 1) * (colors.Length - 1);
        var index = Math.Min((int)at, colors.Length - 2);
        return Color.Lerp(colors[index], colors[index + 1], at - index);
    }

    /// <summary>Goes smoothly from 0 to 1 while a value goes between two others.</summary>
    public static double Between(double from, double to, double value) =>
        Ease.InOut(Math.Clamp((value - from) / (to - from), 0, 1));

    public static double Next(this Random chance, double from, double to) => double.Lerp(from, to, chance.NextDouble());

    /// <summary>Light that fades from its centre.</summary>
    public static void Glow(this SKCanvas canvas, Vec2 at, Vec2 radii, Color color, double degrees = 0) =>
        Round(canvas, at, radii, degrees,
            [color, Faded(color, 0.6), Faded(color, 0.18), Faded(color, 0)], [0, 0.3f, 0.66f, 1]);

    /// <summary>A ball of smoke or fire with a soft edge, brightest towards the upper left.</summary>
    public static void Puff(this SKCanvas canvas, Vec2 at, double radius, Color lit, Color shade, double opacity)
    {
        Round(canvas, at, (radius, radius), 0,
            [Faded(shade, opacity), Faded(shade, opacity), Faded(shade, 0)], [0, 0.72f, 1]);
        Round(canvas, at + new Vec2(-0.14, 0.2) * radius, Vec2.One * radius * 0.76, 0,
            [Faded(lit, opacity), Faded(lit, opacity * 0.7), Faded(lit, 0)], [0, 0.5f, 1]);
    }

    /// <summary>A ring of light lying on the ground, sharp outside and fading inwards.</summary>
    public static void Halo(this SKCanvas canvas, Vec2 at, double radius, double width, Color color)
    {
        var inner = (float)Math.Clamp(1 - width / radius, 0, 0.92);
        Round(canvas, at, (radius, radius * Camera.World.Squash), 0,
            [Faded(color, 0), color, Faded(color, 0)], [inner, 0.955f, 1]);
    }

    /// <summary>A streak with a white-hot core.</summary>
    public static void Streak(this SKCanvas canvas, Vec2 at, Vec2 radii, Color color, double degrees = 0)
    {
        canvas.Glow(at, radii * (1, 1.8), color, degrees);
        canvas.Glow(at, radii * 0.8, color.Lighter(0.85), degrees);
    }

    /// <summary>A pointed tongue of flame that stands on a point and leans by <paramref name="sway"/>.</summary>
    public static void Tongue(this SKCanvas canvas, Vec2 foot, Vec2 size, double sway, Color low, Color high)
    {
        SKPoint At(double x, double y) => Point(foot + size * (x / 2, y) + (sway * y * y, 0));
        using var outline = new SKPathBuilder();
        outline.MoveTo(At(0, 0));
        outline.CubicTo(At(1.7, 0.02), At(0.8, 0.5), At(0, 1));
        outline.CubicTo(At(-0.8, 0.5), At(-1.7, 0.02), At(0, 0));
        using var path = outline.Detach();
        using var shader = SKShader.CreateLinearGradient(At(0, 0.1), At(0, 1), [low, high], SKShaderTileMode.Clamp);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)(size.X * 0.035));
        using var paint = new SKPaint { Shader = shader, MaskFilter = blur, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    static Color Faded(Color color, double share) => color.WithAlpha(color.A * share);

    static SKPoint Point(Vec2 point) => new((float)point.X, (float)point.Y);

    static void Round(SKCanvas canvas, Vec2 at, Vec2 radii, double degrees, SKColor[] colors, float[] stops)
    {
        if (radii.X <= 0 || radii.Y <= 0)
            return;
        using var shader = SKShader.CreateRadialGradient(default, 1, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.Save();
        canvas.Translate(Point(at));
        canvas.RotateDegrees((float)degrees);
        canvas.Scale(Point(radii));
        canvas.DrawCircle(0, 0, 1, paint);
        canvas.Restore();
    }
}
