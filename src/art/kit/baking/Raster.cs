using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Baked pixels as premultiplied 0xAARRGGBB, row by row from the top.</summary>
sealed record Raster(int Width, int Height, uint[] Pixels, uint[]? OwnerLayer)
{
    /// <summary>More and thinner bands would cost more to send than their clear pixels do to draw.</summary>
    const int BandRows = 48;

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
        new(ToImage(Pixels), OwnerLayer is null ? null : ToImage(OwnerLayer)) { Bands = Bands() };

    /// <summary>Bands round all that is not clear, with a pixel to spare for the smoothing.</summary>
    SKRectI[] Bands()
    {
        var used = Used(0, Height);
        var count = Math.Max(1, used.Height / BandRows);
        List<SKRectI> bands = [];
        for (var band = 0; band < count && !used.IsEmpty; band++)
        {
            var (top, bottom) = (used.Top + used.Height * band / count, used.Top + used.Height * (band + 1) / count);
            if (Used(Math.Max(0, top - 1), Math.Min(Height, bottom + 1)) is not { IsEmpty: false } reach)
                continue;
            if (bands is [.., var last] && (last.Left, last.Right, last.Bottom) == (reach.Left, reach.Right, top))
                bands[^1] = last with { Bottom = bottom };
            else
                bands.Add(reach with { Top = top, Bottom = bottom });
        }
        return [.. bands];
    }

    SKRectI Used(int firstRow, int endRow)
    {
        var used = SKRectI.Empty;
        foreach (var layer in OwnerLayer is null ? [Pixels] : (uint[][])[Pixels, OwnerLayer])
        {
            for (var y = firstRow; y < endRow; y++)
            {
                var row = layer.AsSpan(y * Width, Width);
                if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left))
                    continue;
                var run = new SKRectI(left - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
                used = used.IsEmpty ? run : SKRectI.Union(used, run);
            }
        }
        return SKRectI.Intersect(used, Format.Rect);
    }

    SKImage ToImage(uint[] layer) => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(layer.AsSpan()));
}
