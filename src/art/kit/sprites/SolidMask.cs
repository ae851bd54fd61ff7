/*
 * Tells whether a point of a sprite is solid from a grid of bits, filled either from a model's
 * triangles or from a small bake. BakedSprite makes it at the first question and keeps it.
 */
using System.Collections;

namespace Tarvold.Art;

/// <summary>A coarse map of where a sprite is solid, which needs none of its baked pixels.</summary>
sealed class SolidMask(int width, int height, BitArray cells)
{
    const double LongestSide = 160;

    /// <summary>Above the opacity of a ground shadow, which must not catch a tap.</summary>
    const uint SolidAlpha = 110;

    public static SolidMask Of(Model model, Framing framing)
    {
        var (width, height) = Grid(framing.Size);
        var depths = new float[width * height];
        // The lowest depth marks a cell that no face has touched.
        depths.AsSpan().Fill(float.MinValue);
        var toRaster = framing.ToRaster(width, height);
        foreach (ref readonly var face in model.Triangles)
            new RasterFace(face, toRaster).Draw(depths, default, 0, width, 0);
        return new(width, height, new(Array.ConvertAll(depths, depth => depth > float.MinValue)));
    }

    public static SolidMask Of(Vec2 size, Func<int, int, Raster> bake)
    {
        var (width, height) = Grid(size);
        var raster = bake(width, height);
        // Alpha is the top byte, so the larger of two whole pixels also has the larger alpha.
        bool IsSolid(uint pixel, int i) => Math.Max(pixel, raster.OwnerLayer?[i] ?? 0) >> 24 >= SolidAlpha;
        return new(width, height, new(raster.Pixels.Select(IsSolid).ToArray()));
    }

    public bool IsSolidAt(Vec2 share)
    {
        // Rows run downwards but share.Y upwards, hence the flip. A share of exactly 1 gives an
        // index one too high, which Math.Min pulls back.
        var (column, row) = ((int)(share.X * width), (int)((1 - share.Y) * height));
        return share is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }
            && cells[Math.Min(row, height - 1) * width + Math.Min(column, width - 1)];
    }

    static (int Width, int Height) Grid(Vec2 size)
    {
        // Never enlarges: 320 by 200 becomes 160 by 100, while 100 by 50 stays.
        var cells = size * Math.Min(1, LongestSide / Math.Max(size.X, size.Y));
        return (Math.Max(1, (int)cells.X), Math.Max(1, (int)cells.Y));
    }
}
