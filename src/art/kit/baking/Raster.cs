using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Baked pixels as premultiplied 0xAARRGGBB, row by row from the top.</summary>
sealed record Raster(int Width, int Height, uint[] Pixels, uint[]? OwnerLayer)
{
    SKImageInfo Format => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public static Raster Blank(int width, int height, bool withOwnerLayer) =>
        new(width, height, new uint[width * height], withOwnerLayer ? new uint[width * height] : null);

    /// <summary>Paints on one of the layers, in units of which the raster is <paramref name="size"/> large.</summary>
    public void Paint(uint[] layer, Vec2 size, Action<SKCanvas> paint)
    {
        using var pinned = new PinnedGCHandle<uint[]>(layer);
        using var surface = SKSurface.Create(Format, Marshal.UnsafeAddrOfPinnedArrayElement(layer, 0));
        surface.Canvas.Scale((float)(Width / size.X), (float)(Height / size.Y));
        paint(surface.Canvas);
    }

    public SpritePixels ToImages() =>
        new(ToImage(Pixels), OwnerLayer is null ? null : ToImage(OwnerLayer))
        {
            Bands = PixelBands.Of(Width, Height, Pixels, OwnerLayer),
        };

    SKImage ToImage(uint[] layer) => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(layer.AsSpan()));
}
