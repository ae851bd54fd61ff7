using System.Numerics;

namespace Tarvold.Client;

/// <summary>One flat face of a solid, its corners in order round it.</summary>
public readonly record struct RunFace(Vector3[] Corners, Color Color)
{
    /// <summary>The light comes from above, from the left and from behind the camera.</summary>
    static readonly Vector3 Sun = Vector3.Normalize(new(-0.4f, 0.86f, -0.36f));

    public Vector3 Centre
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners)
                sum += corner;
            return sum / Corners.Length;
        }
    }

    public Vector3 Normal => Vector3.Cross(Corners[1] - Corners[0], Corners[^1] - Corners[0]);

    /// <summary>The face's colour in the scene's light.</summary>
    public Color Lit()
    {
        var normal = Normal;
        if (normal == Vector3.Zero)
            return Color;
        var light = 0.6f + 0.45f * MathF.Abs(Vector3.Dot(Vector3.Normalize(normal), Sun));
        return new(MathF.Min(1, Color.R * light), MathF.Min(1, Color.G * light), MathF.Min(1, Color.B * light), Color.A);
    }
}

/// <summary>
/// A thing of the runner's scene as flat faces round its own origin on the ground. A solid is built once and drawn
/// wherever its object stands.
/// </summary>
public sealed class RunSolid(IReadOnlyList<RunFace> faces)
{
    public IReadOnlyList<RunFace> Faces { get; } = faces;

    /// <summary>The middle of its faces, from which its outer sides are told.</summary>
    public Vector3 Middle { get; } = faces.Count == 0 ? Vector3.Zero : faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Centre) / faces.Count;

    public static Vector3 At(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>A box standing on its middle; the bottom, never seen, is left out.</summary>
    public static IEnumerable<RunFace> Box(Vector3 centre, Vector3 size, Color color, Color? top = null)
    {
        var (low, high) = (centre - size / 2, centre + size / 2);
        var (x0, y0, z0, x1, y1, z1) = (low.X, low.Y, low.Z, high.X, high.Y, high.Z);
        yield return new([At(x0, y1, z0), At(x1, y1, z0), At(x1, y1, z1), At(x0, y1, z1)], top ?? color.Lighter(0.12));
        yield return new([At(x0, y0, z0), At(x1, y0, z0), At(x1, y1, z0), At(x0, y1, z0)], color);
        yield return new([At(x0, y0, z1), At(x1, y0, z1), At(x1, y1, z1), At(x0, y1, z1)], color);
        yield return new([At(x0, y0, z0), At(x0, y0, z1), At(x0, y1, z1), At(x0, y1, z0)], color.Darker(0.1));
        yield return new([At(x1, y0, z0), At(x1, y0, z1), At(x1, y1, z1), At(x1, y1, z0)], color.Darker(0.1));
    }

    /// <summary>A slope that rises along +z from the ground to a height, with upright sides.</summary>
    public static IEnumerable<RunFace> Wedge(Vector3 foot, Vector3 size, Color color, Color slope)
    {
        var (x0, x1) = (foot.X - size.X / 2, foot.X + size.X / 2);
        var (y0, y1, z0, z1) = (foot.Y, foot.Y + size.Y, foot.Z, foot.Z + size.Z);
        yield return new([At(x0, y0, z0), At(x1, y0, z0), At(x1, y1, z1), At(x0, y1, z1)], slope);
        yield return new([At(x0, y0, z0), At(x0, y1, z1), At(x0, y0, z1)], color);
        yield return new([At(x1, y0, z0), At(x1, y1, z1), At(x1, y0, z1)], color);
        yield return new([At(x0, y0, z1), At(x1, y0, z1), At(x1, y1, z1), At(x0, y1, z1)], color.Darker(0.15));
    }

    /// <summary>A level patch at a height, so that it lies over what is under it.</summary>
    public static RunFace Patch(double x0, double z0, double x1, double z1, Color color, double y = 0) =>
        new([At(x0, y, z0), At(x1, y, z0), At(x1, y, z1), At(x0, y, z1)], color);
}
