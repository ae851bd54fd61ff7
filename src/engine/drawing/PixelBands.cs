using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>Finds the bands of a picture outside which it is clear, once, when its pixels are made.</summary>
public static class PixelBands
{
    /// <summary>More and thinner bands would cost more to send than their clear pixels do to draw.</summary>
    const int BandRows = 48;

    /// <summary>
    /// Bands, from the top down, round all that is not clear in any of the layers, with a pixel to spare for the
    /// smoothing. A layer holds its rows one after the other, a 32-bit value a pixel; an owner layer may be empty.
    /// </summary>
    public static SKRectI[] Of(int width, int height, ReadOnlySpan<uint> pixels, ReadOnlySpan<uint> ownerLayer = default)
    {
        var image = new SKRectI(0, 0, width, height);
        var used = Used(image, pixels, ownerLayer, 0, height);
        var count = Math.Max(1, used.Height / BandRows);
        List<SKRectI> bands = [];
        for (var band = 0; band < count && !used.IsEmpty; band++)
        {
            var (top, bottom) = (used.Top + used.Height * band / count, used.Top + used.Height * (band + 1) / count);
            if (Used(image, pixels, ownerLayer, Math.Max(0, top - 1), Math.Min(height, bottom + 1)) is not { IsEmpty: false } reach)
                continue;
            if (bands is [.., var last] && (last.Left, last.Right, last.Bottom) == (reach.Left, reach.Right, top))
                bands[^1] = last with { Bottom = bottom };
            else
                bands.Add(reach with { Top = top, Bottom = bottom });
        }
        return [.. bands];
    }

    static SKRectI Used(SKRectI image, ReadOnlySpan<uint> pixels, ReadOnlySpan<uint> ownerLayer, int firstRow, int endRow)
    {
        var used = Used(image, pixels, firstRow, endRow);
        if (ownerLayer.IsEmpty || Used(image, ownerLayer, firstRow, endRow) is not { IsEmpty: false } owned)
            return used;
        return used.IsEmpty ? owned : SKRectI.Union(used, owned);
    }

    static SKRectI Used(SKRectI image, ReadOnlySpan<uint> layer, int firstRow, int endRow)
    {
        var used = SKRectI.Empty;
        for (var y = firstRow; y < endRow; y++)
        {
            var row = layer.Slice(y * image.Width, image.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left))
                continue;
            var run = new SKRectI(left - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
            used = used.IsEmpty ? run : SKRectI.Union(used, run);
        }
        return SKRectI.Intersect(used, image);
    }
}
