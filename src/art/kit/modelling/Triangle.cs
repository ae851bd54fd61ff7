using System.Numerics;

namespace Tarvold.Art;

/// <summary>One face of a model, seen from both sides. A flat face leaves its corners' normals at zero.</summary>
public readonly record struct Triangle(
    Vector3 A, Vector3 B, Vector3 C, Paint Paint,
    Vector3 NormalA = default, Vector3 NormalB = default, Vector3 NormalC = default)
{
    public bool IsSmooth => NormalA != default;
}
