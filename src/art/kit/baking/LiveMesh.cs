using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>
/// A small model that is pictured within a frame, in any attitude. It is lit like a baked one, but flat and without
/// shadows, which makes it quick enough for the main thread.
/// </summary>
sealed class LiveMesh
{
    readonly Triangle[] faces;

    public LiveMesh(Action<Model> recipe)
    {
        var model = new Model();
        recipe(model);
        faces = [.. model.Triangles];
        Marks = [.. model.Marks.OrderBy(mark => mark.Key, StringComparer.Ordinal).Select(mark => mark.Value.Single)];
    }

    /// <summary>The marked points in the order of their names.</summary>
    public IReadOnlyList<Vector3> Marks { get; }

    /// <summary>
    /// A square picture of all that lies within <paramref name="reach"/> of the origin. It has twice the pixels
    /// asked for along each side, so that drawing it with linear filtering smooths its edges.
    /// </summary>
    public SKImage Picture(Matrix4x4 attitude, Color owner, double reach, int side)
    {
        var width = side * 2;
        var zoom = (float)(side / reach);
        var toRaster = attitude * Camera.World.View * Matrix4x4.CreateScale(zoom, -zoom, zoom)
            * Matrix4x4.CreateTranslation(side, side, 0);
        var depthStore = ArrayPool<float>.Shared.Rent(width * width);
        var pixelStore = ArrayPool<int>.Shared.Rent(width * width);
        var depths = depthStore.AsSpan(0, width * width);
        var pixels = pixelStore.AsSpan(0, width * width);
        depths.Fill(float.MinValue);
        pixels.Clear();
        var toViewer = Vector3.TransformNormal(Vector3.UnitZ, Matrix4x4.Transpose(Camera.World.View));
        foreach (ref readonly var face in faces.AsSpan())
            new RasterFace(face, toRaster).Draw(depths, pixels, ColorOf(face, attitude, toViewer, owner), width, 0);
        var picture = SKImage.FromPixelCopy(
            new(width, width, SKColorType.Bgra8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels));
        ArrayPool<float>.Shared.Return(depthStore);
        ArrayPool<int>.Shared.Return(pixelStore);
        return picture;
    }

    static int ColorOf(in Triangle face, in Matrix4x4 attitude, Vector3 toViewer, Color owner)
    {
        var paint = face.Paint;
        var normal = Vector3.Normalize(Vector3.Cross(face.B - face.A, face.C - face.A));
        normal = Vector3.TransformNormal(normal, attitude);
        var light = paint.IsGlowing ? Vector3.One : Lighting.On(Vector3.Dot(normal, toViewer) < 0 ? -normal : normal);
        var color = paint.Color * new Color(light.X, light.Y, light.Z) * (paint.IsOwner ? owner : Color.White);
        return (int)(uint)(SKColor)color.WithAlpha(1);
    }
}
