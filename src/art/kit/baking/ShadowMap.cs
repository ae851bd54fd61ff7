using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tarvold.Art;

/// <summary>What the sun sees of a model, from which follows what lies in shadow.</summary>
sealed class ShadowMap
{
    const int LargestSide = 2048;
    const int Rim = 3;

    /// <summary>In texels: how far a point is lifted off its own face, lest the face shadow itself.</summary>
    const float Lift = 2.6f;

    readonly Matrix4x4 toMap;
    readonly float[] depths;
    readonly int width, height;
    readonly float texel;

    /// <param name="density">Texels to a model unit.</param>
    public ShadowMap(ReadOnlySpan<Triangle> faces, float density)
    {
        var view = Matrix4x4.CreateLookAt(Lighting.Sun, Vector3.Zero, Vector3.UnitZ);
        var (min, max) = Bounds.Of(faces, view);
        var size = max - min;
        density = MathF.Min(density, (LargestSide - 2 * Rim - 1) / MathF.Max(size.X, size.Y));
        texel = 1 / density;
        toMap = view * Matrix4x4.CreateTranslation(-min) * Matrix4x4.CreateScale(density)
            * Matrix4x4.CreateTranslation(Rim, Rim, 0);
        (width, height) = ((int)(size.X * density) + 2 * Rim + 1, (int)(size.Y * density) + 2 * Rim + 1);
        // A map of its own for each bake: kept in the shared pool, maps of every size stayed held by each of the
        // bakers' threads and each processor, tens of megabytes long after the bakes.
        depths = GC.AllocateUninitializedArray<float>(width * height);
        var map = depths.AsSpan();
        map.Fill(float.MinValue);
        foreach (ref readonly var face in faces)
        {
            if (!face.Paint.IsGlowing)
                new RasterFace(face, toMap).Draw(map, default, 0, width, 0);
        }
    }

    /// <summary>The share of the sun that reaches a point of a face; the edges of shadows are soft.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float SunAt(Vector3 point, Vector3 normal)
    {
        var seen = Vector3.Transform(point + normal * (Lift * texel), toMap);
        var (x, y) = (seen.X - 1.5f, seen.Y - 1.5f);
        if (!(x >= 0 && y >= 0 && x < width - 3 && y < height - 3))
            return 1;
        var (column, row, depth) = ((int)x, (int)y, Vector128.Create(seen.Z + 0.5f));
        var (across, down) = (Weights(x - column), Weights(y - row));
        var shadowed = Vector128<float>.Zero;
        for (var i = 0; i < 4; i++)
        {
            var nearer = Vector128.GreaterThan(Vector128.Create(depths, (row + i) * width + column), depth);
            shadowed += (nearer & across) * down[i];
        }
        return MathF.Max(0, 1 - Vector128.Sum(shadowed));
    }

    /// <summary>How much of a window three texels wide lies on each of the four that it touches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<float> Weights(float offset) => Vector128.Create(1 - offset, 1, 1, offset) / 3;
}
