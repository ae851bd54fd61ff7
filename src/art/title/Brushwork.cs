using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Short ways to paint flat shapes and gradients. Points are on the canvas, so y runs down.</summary>
static class Brushwork
{
    public static SKPath Shape(string svg)
    {
        var path = SKPath.ParseSvgPathData(svg);
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    public static SKPath Shape(IEnumerable<Vec2> corners)
    {
        var points = corners.Select(point => FormattableString.Invariant($"{point.X:F1} {point.Y:F1}"));
        return Shape($"M{string.Join(' ', points)}Z");
    }

    /// <summary>Fills a shape with colours that follow one another from its top to its bottom.</summary>
    public static void Shade(this SKCanvas canvas, SKPath shape, params SKColor[] colors)
    {
        var box = shape.Bounds;
        using var blend = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors,
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Color = colors[0], IsAntialias = true };
        if (colors.Length > 1)
            (paint.Color, paint.Shader) = (SKColors.White, blend);
        canvas.DrawPath(shape, paint);
    }

    public static void Shade(this SKCanvas canvas, IEnumerable<Vec2> corners, params SKColor[] colors)
    {
        using var shape = Shape(corners);
        canvas.Shade(shape, colors);
    }

    public static void Edge(this SKCanvas canvas, SKPath shape, Color color, float width)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, IsStroke = true, StrokeMiter = 2 };
        paint.StrokeWidth = width;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>An oval of colour that fades out towards its rim.</summary>
    public static void Glow(this SKCanvas canvas, Vec2 centre, Vec2 radii, Color color)
    {
        using var placed = canvas.Placed(centre, radii);
        using var fade = SKShader.CreateRadialGradient(
            default, 1, [color, color.WithAlpha(color.A * 0.35), color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(0, 0, 1, paint);
    }

    /// <summary>Moves and scales the canvas until the result is disposed.</summary>
    public static SKAutoCanvasRestore Placed(this SKCanvas canvas, Vec2 origin, Vec2 scale)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate((float)origin.X, (float)origin.Y);
        canvas.Scale((float)scale.X, (float)scale.Y);
        return restore;
    }
}
