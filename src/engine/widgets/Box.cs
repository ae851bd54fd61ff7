using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>A rectangle of one colour, with corners rounded or not.</summary>
public class Box(Color color, double cornerRadius = 0) : Node
{
    public Color Color { get; set; } = color;

    public double CornerRadius { get; set; } = cornerRadius;

    protected internal override void Draw(in DrawContext context)
    {
        var (bounds, paint) = (context.Bounds, context.Fill(Color));
        var radius = (float)Math.Min(CornerRadius, Math.Min(bounds.Width, bounds.Height) / 2);
        if (radius > 0)
        {
            context.Canvas.DrawRoundRect(bounds, radius, radius, paint);
            return;
        }
        // Smoothing is wasted on upright edges, and costly over a large area.
        paint.IsAntialias = context.LocalToPixels.X.Y != 0;
        context.DrawRect(context.Canvas, SKRect.Intersect(bounds, SKRect.Inflate(context.View, 1, 1)), paint);
    }
}
