using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarvold.Art;

/// <summary>
/// Turns a model into pixels. It finds the nearest face for three by three samples a pixel, one band of rows at a
/// time so that the buffers stay in the processor's cache, and then lights each face once for each pixel it touches.
/// </summary>
sealed class Baker
{
    const int Oversampling = 3;
    const int Samples = Oversampling * Oversampling;
    const int BandRows = 16;
    const float ShadowTexelsPerPixel = 2;

    /// <summary>The id of a sample that no face covers; a face's id is its index plus one.</summary>
    const int Ground = 0;

    readonly Raster raster;
    readonly Shader shader;
    readonly RasterFace[] faces;
    readonly bool[] inOwnerLayer;
    readonly float[] depths;
    readonly int[] ids;
    readonly int stride;

    Baker(Model model, Shot shot, Matrix4x4 toRaster, ShadowMap shadows, int width, int height)
    {
        shader = new(model, shot, toRaster, shadows);
        faces = new RasterFace[model.Triangles.Length];
        inOwnerLayer = new bool[faces.Length + 1];
        for (var i = 0; i < faces.Length; i++)
        {
            faces[i] = new(model.Triangles[i], toRaster);
            inOwnerLayer[i + 1] = shot.Owner is null && model.Triangles[i].Paint.IsOwner;
        }
        raster = Raster.Blank(width, height, inOwnerLayer.Contains(true));
        stride = width * Oversampling;
        depths = new float[stride * BandRows * Oversampling];
        ids = new int[depths.Length];
    }

    public static Raster Bake(Model model, Shot shot, Framing framing, int width, int height)
    {
        var pixelsPerUnit = (float)(framing.Scale * width / framing.Size.X);
        var shadows = new ShadowMap(model.Triangles, pixelsPerUnit * ShadowTexelsPerPixel);
        var toRaster = framing.ToRaster(width * Oversampling, height * Oversampling);
        var baker = new Baker(model, shot, toRaster, shadows, width, height);
        for (var row = 0; row < height; row += BandRows)
            baker.BakeBand(row, Math.Min(row + BandRows, height));
        return baker.raster;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BakeBand(int firstRow, int endRow)
    {
        depths.AsSpan().Fill(float.MinValue);
        ids.AsSpan().Clear();
        var (top, bottom) = (firstRow * Oversampling, endRow * Oversampling);
        for (var i = 0; i < faces.Length; i++)
        {
            if (faces[i].FirstRow < bottom && faces[i].EndRow > top)
                faces[i].Draw(depths, ids, i + 1, stride, top);
        }
        for (var row = firstRow; row < endRow; row++)
        {
            for (var column = 0; column < raster.Width; column++)
                BakePixel(column, row, (row - firstRow) * Oversampling * stride + column * Oversampling);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void BakePixel(int column, int row, int corner)
    {
        // The centre comes first, so that a face that fills the pixel is lit in its middle.
        ReadOnlySpan<int> across = [1, 0, 1, 2, 0, 2, 0, 1, 2];
        ReadOnlySpan<int> down = [1, 0, 0, 0, 1, 1, 2, 2, 2];
        var (plain, owned, color) = (Vector4.Zero, Vector4.Zero, Vector4.Zero);
        var lit = -1;
        for (var s = 0; s < Samples; s++)
        {
            var at = corner + down[s] * stride + across[s];
            var id = ids[at];
            if (id != lit)
            {
                var (x, y) = (column * Oversampling + across[s] + 0.5f, row * Oversampling + down[s] + 0.5f);
                color = id == Ground ? shader.Ground(x, y) : shader.Face(id - 1, new(x, y, depths[at]));
                lit = id;
            }
            if (inOwnerLayer[id])
                owned += color;
            else
                plain += color;
        }
        Store(row * raster.Width + column, plain / Samples, owned / Samples);
    }

    /// <summary>The owner's layer will hide its share of the pixel, so the rest is spread over it all.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Store(int pixel, Vector4 plain, Vector4 owned)
    {
        if (owned.W > 0 && raster.OwnerLayer is { } layer)
        {
            layer[pixel] = Pack(owned);
            plain = owned.W > 0.99f ? owned * new Vector4(0.5f, 0.5f, 0.5f, 1) : plain / (1 - owned.W);
        }
        if (plain.W > 0)
            raster.Pixels[pixel] = Pack(plain);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pack(Vector4 color)
    {
        var bytes = Vector4.MinNative(color, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)bytes.Z | (int)bytes.Y << 8 | (int)bytes.X << 16 | (int)bytes.W << 24);
    }
}
