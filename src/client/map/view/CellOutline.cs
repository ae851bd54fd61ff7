/*
 * Paints a hexagon with a point at the top, translucent inside and with a solid white rim, as one
 * static sprite that the instances share.
 */
using SkiaSharp;

namespace Tarvold.Client;

/// <summary>One cell of the map, lit up in the colour of its tint.</summary>
public sealed class CellOutline : Image
{
    const float LineWidth = 14;

    static readonly Sprite hexagon = new VectorSprite("map/cell", new(Map.width, Map.size), Paint);

    public CellOutline() : base(hexagon) => this.Sized(Map.width, Map.size);

    static void Paint(SKCanvas canvas)
    {
        // A stroke is centred on its path, so of the 14 units of inset its outer half takes 7 and
        // 7 stay clear.
        const float left = LineWidth, right = Map.width - LineWidth, middle = Map.width / 2f;
        const float top = LineWidth, bottom = Map.size - LineWidth, rise = (bottom - top) / 4;
        using var builder = new SKPathBuilder();
        builder.AddPoly([
            new(middle, top), new(right, top + rise), new(right, bottom - rise),
            new(middle, bottom), new(left, bottom - rise), new(left, top + rise)]);
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.38) };
        // The fill goes first, so that the opaque stroke covers its outer 7 units and the rim is
        // evenly white.
        canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, LineWidth, SKStrokeJoin.Round);
        paint.Color = Color.White;
        canvas.DrawPath(path, paint);
    }
}
