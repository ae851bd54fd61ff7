/*
 * Turns a triangle into rows of samples and decides at each sample whether it shows, in a depth
 * buffer where larger values are nearer. The constructor moves the corners into raster space,
 * sorts them by Y and derives the depth slopes; Draw finds each row's run and DrawRun tests and
 * stores it. Near ties go to the later face, so the order of drawing matters.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarvold.Art;

/// <summary>A triangle in raster space, ready to be drawn into a depth buffer some rows at a time.</summary>
readonly struct RasterFace
{
    /// <summary>A later face wins unless it is this many samples behind, so decals never flicker.</summary>
    const float Tie = 0.06f;

    readonly Vector3 top, middle, bottom;
    readonly float slopeX, slopeY;

    public RasterFace(in Triangle face, in Matrix4x4 toRaster)
    {
        top = Vector3.Transform(face.A, toRaster);
        middle = Vector3.Transform(face.B, toRaster);
        bottom = Vector3.Transform(face.C, toRaster);
        // Three swaps leave top.Y <= middle.Y <= bottom.Y, which Draw needs to choose its edges.
        if (middle.Y < top.Y)
            (top, middle) = (middle, top);
        if (bottom.Y < middle.Y)
            (middle, bottom) = (bottom, middle);
        if (middle.Y < top.Y)
            (top, middle) = (middle, top);
        var normal = Vector3.Cross(middle - top, bottom - top);
        (slopeX, slopeY) = (-normal.X / normal.Z, -normal.Y / normal.Z);
        // A face seen edge-on or without area keeps both rows at 0, so Draw skips it and its
        // slopes, divided by almost nothing, go unused.
        if (MathF.Abs(normal.Z) > 1e-4f)
            (FirstRow, EndRow) = (Sample(top.Y), Sample(bottom.Y));
    }

    public int FirstRow { get; }

    public int EndRow { get; }

    /// <summary>Draws into buffers that begin at a row, writing its id, if ids are kept, where it wins.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Span<float> depths, Span<int> ids, int id, int width, int firstRow)
    {
        var endRow = Math.Min(EndRow, firstRow + depths.Length / width);
        for (var row = Math.Max(FirstRow, firstRow); row < endRow; row++)
        {
            var y = row + 0.5f;
            var one = Cross(top, bottom, y);
            // Here top.Y <= y < bottom.Y, so the chosen edge spans y and a level edge never
            // reaches the division in Cross.
            var other = y < middle.Y ? Cross(top, middle, y) : Cross(middle, bottom, y);
            var from = Math.Max(0, Sample(one < other ? one : other));
            // Both ends round alike, so faces sharing an edge neither overlap nor leave a gap: 2.3
            // to 5.6 covers samples 2 to 5, and a neighbour starts at 6.
            var count = Math.Min(width, Sample(one < other ? other : one)) - from;
            if (count <= 0)
                continue;
            var start = (row - firstRow) * width + from;
            var depth = top.Z + (from + 0.5f - top.X) * slopeX + (y - top.Y) * slopeY;
            DrawRun(depths.Slice(start, count), ids.IsEmpty ? default : ids.Slice(start, count), id, depth);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void DrawRun(Span<float> depths, Span<int> ids, int id, float first)
    {
        var i = 0;
        for (; i <= depths.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            var depth = new Vector<float>(first + i * slopeX) + Vector<float>.Indices * slopeX;
            var held = new Vector<float>(depths[i..]);
            // Against a held 5.00, a depth of 4.95 wins and is stored although it is farther back;
            // 4.90 loses.
            var wins = Vector.GreaterThan(depth + new Vector<float>(Tie), held);
            Vector.ConditionalSelect(wins, depth, held).CopyTo(depths[i..]);
            if (!ids.IsEmpty)
                Vector.ConditionalSelect(wins, new Vector<int>(id), new Vector<int>(ids[i..])).CopyTo(ids[i..]);
        }
        // The samples left over from whole vectors follow the same rule.
        for (; i < depths.Length; i++)
        {
            var depth = first + i * slopeX;
            if (depth + Tie <= depths[i])
                continue;
            depths[i] = depth;
            if (!ids.IsEmpty)
                ids[i] = id;
        }
    }

    static float Cross(Vector3 from, Vector3 to, float y) => from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);

    /// <summary>The first sample whose centre is at or past a coordinate.</summary>
    static int Sample(float coordinate) => (int)MathF.Ceiling(coordinate - 0.5f);
}
