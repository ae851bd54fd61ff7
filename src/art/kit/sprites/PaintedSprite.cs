using SkiaSharp;

namespace Tarvold.Art;

/// <summary>A picture painted on a canvas, on any thread, in screen units from its upper left corner.</summary>
/// <param name="paintOwnerLayer">Paints, in white and greys, what takes the owner's colour.</param>
public sealed class PaintedSprite(
    string name, Vec2 size, Action<SKCanvas> paint, Action<SKCanvas>? paintOwnerLayer = null) : BakedSprite(name, size)
{
    internal override Raster Bake(int width, int height)
    {
        var raster = Raster.Blank(width, height, paintOwnerLayer is not null);
        raster.Paint(raster.Pixels, Size, paint);
        if (raster.OwnerLayer is { } layer && paintOwnerLayer is not null)
            raster.Paint(layer, Size, paintOwnerLayer);
        return raster;
    }
}
