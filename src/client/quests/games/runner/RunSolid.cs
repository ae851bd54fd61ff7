using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>One flat face of a solid, its corners in order round it.</summary>
public readonly record struct RunFace(Vec3[] Corners, Color Color)
{
    public Vec3 Centre
    {
        get
        {
            var sum = new Vec3(0, 0, 0);
            foreach (var corner in Corners)
                sum += corner;
            return sum * (1.0 / Corners.Length);
        }
    }

    /// <summary>The face's colour in the scene's light, which comes from above, ahead and to the left.</summary>
    public Color Lit()
    {
        var (a, b, c) = (Corners[0], Corners[1], Corners[^1]);
        var normal = Cross(b - a, c - a);
        var length = normal.Length;
        if (length == 0)
            return Color;
        var facing = Math.Abs(Dot(normal * (1 / length), Sun));
        var light = 0.55 + 0.5 * facing;
        return new Color((float)Math.Min(1, Color.R * light), (float)Math.Min(1, Color.G * light),
            (float)Math.Min(1, Color.B * light), Color.A);
    }

    static readonly Vec3 Sun = new(-0.36, 0.86, -0.36);

    static Vec3 Cross(Vec3 a, Vec3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    static double Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
}

/// <summary>
/// A thing of the runner's scene as flat faces round its own origin on the ground. A solid is built once and drawn
/// wherever its object stands.
/// </summary>
public sealed class RunSolid(IReadOnlyList<RunFace> faces)
{
    public IReadOnlyList<RunFace> Faces { get; } = faces;

    /// <summary>A box standing on its middle; the bottom, never seen, is left out.</summary>
    public static IEnumerable<RunFace> Box(Vec3 centre, Vec3 size, Color color, Color? top = null)
    {
        var (x0, x1) = (centre.X - size.X / 2, centre.X + size.X / 2);
        var (y0, y1) = (centre.Y - size.Y / 2, centre.Y + size.Y / 2);
        var (z0, z1) = (centre.Z - size.Z / 2, centre.Z + size.Z / 2);
        yield return new([(x0, y1, z0), (x1, y1, z0), (x1, y1, z1), (x0, y1, z1)], top ?? color.Lighter(0.12));
        yield return new([(x0, y0, z0), (x1, y0, z0), (x1, y1, z0), (x0, y1, z0)], color);
        yield return new([(x0, y0, z1), (x1, y0, z1), (x1, y1, z1), (x0, y1, z1)], color);
        yield return new([(x0, y0, z0), (x0, y0, z1), (x0, y1, z1), (x0, y1, z0)], color.Darker(0.1));
        yield return new([(x1, y0, z0), (x1, y0, z1), (x1, y1, z1), (x1, y1, z0)], color.Darker(0.1));
    }

    /// <summary>A slope that rises along +z from the ground to a height, with upright sides.</summary>
    public static IEnumerable<RunFace> Wedge(Vec3 foot, Vec3 size, Color color, Color slope)
    {
        var (x0, x1) = (foot.X - size.X / 2, foot.X + size.X / 2);
        var (z0, z1, y1) = (foot.Z, foot.Z + size.Z, foot.Y + size.Y);
        yield return new([(x0, foot.Y, z0), (x1, foot.Y, z0), (x1, y1, z1), (x0, y1, z1)], slope);
        yield return new([(x0, foot.Y, z0), (x0, y1, z1), (x0, foot.Y, z1)], color);
        yield return new([(x1, foot.Y, z0), (x1, y1, z1), (x1, foot.Y, z1)], color);
        yield return new([(x0, foot.Y, z1), (x1, foot.Y, z1), (x1, y1, z1), (x0, y1, z1)], color.Darker(0.15));
    }

    /// <summary>A level patch on the ground, at a small height so that it lies over what is under it.</summary>
    public static RunFace Patch(double x0, double z0, double x1, double z1, Color color, double y = 0) =>
        new([(x0, y, z0), (x1, y, z0), (x1, y, z1), (x0, y, z1)], color);
}
