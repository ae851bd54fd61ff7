using System.Numerics;

namespace Tarvold.Art;

/// <summary>A point or size in a model: x runs to the lower right of the screen, y to the upper right, z up.</summary>
public readonly record struct Vec3(double X, double Y, double Z)
{
    public double Length => Math.Sqrt(X * X + Y * Y + Z * Z);

    internal Vector3 Single => new((float)X, (float)Y, (float)Z);

    public static Vec3 Lerp(Vec3 from, Vec3 to, double t) => from + (to - from) * t;

    public static implicit operator Vec3((double X, double Y, double Z) triple) => new(triple.X, triple.Y, triple.Z);

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator *(Vec3 a, double factor) => new(a.X * factor, a.Y * factor, a.Z * factor);
}
