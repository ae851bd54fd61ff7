using System.Numerics;

namespace Tarvold.Art;

// Shapes that are turned about an axis. With no number of sides given, they get one that suits their shading.
public sealed partial class Model
{
    const int FacetedSides = 12;
    const int SmoothSides = 20;

    /// <summary>Profiles that bend by less than about 50 degrees are shaded as one curve.</summary>
    const double CreaseCosine = 0.64;

    public Model Cylinder(Vec3 at, double radius, double height, Paint paint, Paint? top = null, int sides = 0)
    {
        Cone(at, radius, height, paint, radius, sides);
        return top is { } lid ? Disc(at + (0, 0, height), radius, lid, sides) : this;
    }

    public Model Cone(Vec3 at, double radius, double height, Paint paint, double topRadius = 0, int sides = 0) =>
        Lathe(at, [(0, 0), (radius, 0), (topRadius, height), (0, height)], paint, sides);

    /// <summary>A cylinder or cone between two points: a barrel, a wheel, a limb.</summary>
    public Model Rod(Vec3 from, Vec3 to, double radius, Paint paint, double? endRadius = null, int sides = 0)
    {
        Aim(from, to).Cone(default, radius, (to - from).Length, paint, endRadius ?? radius, sides);
        return this;
    }

    /// <summary>A rod with round ends.</summary>
    public Model Capsule(Vec3 from, Vec3 to, double radius, Paint paint, double? endRadius = null, int sides = 0)
    {
        var foot = Quarter(-90, sides).Select(point => point * radius);
        var head = Quarter(0, sides).Select(point => point * (endRadius ?? radius) + (0, (to - from).Length));
        Aim(from, to).Lathe(default, [.. foot, .. head], paint, sides);
        return this;
    }

    public Model Dome(Vec3 at, double radius, Paint paint, double? height = null, int sides = 0) =>
        Lathe(at, [(0, 0), .. Quarter(0, sides).Select(point => point * (radius, height ?? radius))], paint, sides);

    public Model Sphere(Vec3 centre, double radius, Paint paint, int sides = 0) =>
        Ellipsoid(centre, (radius, radius, radius), paint, sides);

    public Model Ellipsoid(Vec3 centre, Vec3 radii, Paint paint, int sides = 0)
    {
        var profile = Outline.Arc(-90, 90, Math.Max(2, Sides(sides) / 2));
        At(centre).Scale(radii.X, radii.Y, radii.Z).Lathe(default, profile, paint, sides);
        return this;
    }

    /// <summary>A level ring of round section.</summary>
    public Model Torus(Vec3 centre, double radius, double thickness, Paint paint, int sides = 0) =>
        Lathe(centre, [.. Outline.Arc(-180, 180, 8).Select(point => point * thickness + (radius, 0))], paint, sides);

    /// <summary>A flat circle lying level.</summary>
    public Model Disc(Vec3 at, double radius, Paint paint, int sides = 0) => Ring(at, radius, radius, paint, sides);

    /// <summary>A flat ring lying level; its width is counted inwards.</summary>
    public Model Ring(Vec3 at, double radius, double width, Paint paint, int sides = 0) =>
        Lathe(at, [(radius, 0), (radius - width, 0)], paint, sides);

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, round the vertical.</summary>
    public Model Lathe(Vec3 at, ReadOnlySpan<Vec2> profile, Paint paint, int sides = 0)
    {
        var count = Sides(sides);
        var spokes = Outline.Arc(180.0 / count, 360 + 180.0 / count, count);
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);

        Vector3 Point(Vec2 point, Vec2 spoke) => Place(at + (point.X * spoke.X, point.X * spoke.Y, point.Y));
        Vector3 Normal(Vec2 normal, Vec2 spoke) => !smooth ? default : Vector3.Normalize(
            Vector3.TransformNormal(new Vec3(normal.X * spoke.X, normal.X * spoke.Y, normal.Y).Single, normalFrame));

        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            if (low == high)
                continue;
            var (lowNormal, highNormal) = (Blend(profile, i, i - 1), Blend(profile, i, i + 1));
            for (var s = 0; s < count; s++)
            {
                var (from, to) = (spokes[s], spokes[s + 1]);
                var (a, c) = (Point(low, from), Point(high, to));
                var (normalA, normalC) = (Normal(lowNormal, from), Normal(highNormal, to));
                if (low.X > 1e-9)
                    triangles.Add(new(a, Point(low, to), c, paint, normalA, Normal(lowNormal, to), normalC));
                if (high.X > 1e-9)
                    triangles.Add(new(a, c, Point(high, from), paint, normalA, normalC, Normal(highNormal, from)));
            }
        }
        return this;
    }

    int Sides(int asked) => asked > 0 ? asked : smooth ? SmoothSides : FacetedSides;

    Vec2[] Quarter(double from, int sides) => Outline.Arc(from, from + 90, Math.Max(2, (Sides(sides) + 2) / 4));

    /// <summary>The normal where a stretch of a profile meets its neighbour; stretch i ends at point i.</summary>
    static Vec2 Blend(ReadOnlySpan<Vec2> profile, int stretch, int neighbour)
    {
        static Vec2 Outward(Vec2 along) => new Vec2(along.Y, -along.X).Normalized;
        var own = Outward(profile[stretch] - profile[stretch - 1]);
        if (neighbour < 1 || neighbour >= profile.Length)
        {
            var closesGently = profile[neighbour < 1 ? 0 : ^1].X < 1e-9 && Math.Abs(own.Y) > 0.9;
            return closesGently ? (0, Math.Sign(own.Y)) : own;
        }
        var other = Outward(profile[neighbour] - profile[neighbour - 1]);
        return Vec2.Dot(own, other) > CreaseCosine ? (own + other).Normalized : own;
    }
}
