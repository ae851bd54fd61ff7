using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>The shape that a node cuts its subtree to: its own rectangle, with corners rounded or not.</summary>
public sealed class Mask(double cornerRadius)
{
    readonly SKRoundRect shape = new();

    public static Mask Rectangle { get; } = new(0);

    /// <summary>A circle on a square node, a pill on any other.</summary>
    public static Mask Round { get; } = new(double.PositiveInfinity);

    /// <summary>The part of a node's rectangle that the shape keeps whole.</summary>
    internal Rect Inside(Rect bounds) => bounds.Inflated(-RadiusIn(bounds.Size));

    internal bool Contains(Rect bounds, Vec2 point)
    {
        var radius = RadiusIn(bounds.Size);
        return Vec2.Distance(point, bounds.Inflated(-radius).Clamp(point)) <= radius;
    }

    internal void Clip(SKCanvas canvas, Vec2 size)
    {
        var bounds = SKRect.Create((float)size.X, (float)size.Y);
        var radius = (float)RadiusIn(size);
        if (radius == 0)
        {
            canvas.ClipRect(bounds);
            return;
        }
        shape.SetRect(bounds, radius, radius);
        canvas.ClipRoundRect(shape, antialias: true);
    }

    double RadiusIn(Vec2 size) => Math.Min(cornerRadius, Math.Min(size.X, size.Y) / 2);
}
