using System.Numerics;

namespace Tarvold.Art;

/// <summary>Measures a model from a point of view.</summary>
static class Bounds
{
    /// <summary>The box round the faces, and round their shadow on the ground if asked. It is never empty.</summary>
    public static (Vector3 Min, Vector3 Max) Of(ReadOnlySpan<Triangle> faces, Matrix4x4 view, bool withShadow = false)
    {
        var (min, max) = faces.IsEmpty ? default : (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        void Include(Vector3 point)
        {
            var seen = Vector3.Transform(point, view);
            (min, max) = (Vector3.MinNative(min, seen), Vector3.MaxNative(max, seen));
        }

        foreach (ref readonly var face in faces)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[face.A, face.B, face.C])
            {
                Include(corner);
                if (withShadow)
                    Include(Lighting.ShadowOf(corner));
            }
        }
        return (min, Vector3.Max(max, min + new Vector3(0.001f)));
    }
}
