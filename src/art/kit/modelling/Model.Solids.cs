namespace Tarvold.Art;

// Shapes with straight edges. Each stands on the point that it is given: the centre of its base.
public sealed partial class Model
{
    public Model Box(Vec3 at, Vec3 size, Paint paint, Paint? top = null) =>
        Taper(at, size, (size.X, size.Y), paint, top: top);

    /// <summary>A box whose top has another size and may be shifted: a pyramid, a wedge, a hipped roof.</summary>
    public Model Taper(Vec3 at, Vec3 size, Vec2 topSize, Paint paint, Vec2 shift = default, Paint? top = null)
    {
        var low = Corners(at, (size.X, size.Y));
        var high = Corners(at + (shift.X, shift.Y, size.Z), topSize);
        Face(paint, low);
        for (var i = 0; i < 4; i++)
            Face(paint, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        return Face(top ?? paint, high);
    }

    /// <summary>A box with its upright edges and the edges of its top cut off.</summary>
    public Model Bevelled(Vec3 at, Vec3 size, double bevel, Paint paint, Paint? top = null)
    {
        Vec3[] Level(double inset, double z)
        {
            var (x, y, cut) = (size.X / 2 - inset, size.Y / 2 - inset, bevel - inset * 0.6);
            Vec2[] outline =
            [
                (x - cut, -y), (x, cut - y), (x, y - cut), (x - cut, y),
                (cut - x, y), (-x, y - cut), (-x, cut - y), (cut - x, -y),
            ];
            return [.. outline.Select(point => at + (point.X, point.Y, z))];
        }
        var lid = Level(bevel, size.Z);
        return Loft(paint, Level(0, 0), Level(0, size.Z - bevel), lid).Face(top ?? paint, lid);
    }

    /// <summary>A skin over convex sections that have the same number of corners, closed at both ends.</summary>
    public Model Loft(Paint paint, params ReadOnlySpan<Vec3[]> sections)
    {
        for (var s = 1; s < sections.Length; s++)
        {
            var (from, to) = (sections[s - 1], sections[s]);
            for (var i = 0; i < from.Length; i++)
                Face(paint, from[i], from[(i + 1) % from.Length], to[(i + 1) % from.Length], to[i]);
        }
        return Face(paint, sections[0]).Face(paint, sections[^1]);
    }

    /// <summary>A pitched roof whose ridge runs along y.</summary>
    public Model Gable(Vec3 at, Vec3 size, Paint paint, Paint? ends = null) =>
        Tunnel(at, size.Y, [(-size.X / 2, 0), (0, size.Z), (size.X / 2, 0)], paint, ends);

    /// <summary>Half a cylinder lying along y.</summary>
    public Model Vault(Vec3 at, Vec3 size, Paint paint, Paint? ends = null, int sides = 10) =>
        Tunnel(at, size.Y, [.. Outline.Arc(0, 180, sides).Select(p => p * (size.X / 2, size.Z))], paint, ends);

    /// <summary>A square bar between two points; <paramref name="depth"/> makes it a plank.</summary>
    public Model Beam(Vec3 from, Vec3 to, double width, Paint paint, double? depth = null)
    {
        Aim(from, to).Box(default, (width, depth ?? width, (to - from).Length), paint);
        return this;
    }

    /// <summary>An outline on the ground, concave or with holes, raised by a height.</summary>
    public Model Extrude(Vec3 at, Outline outline, double height, Paint paint, Paint? top = null)
    {
        Vec3 Lift(Vec2 point, double z) => at + (point.X, point.Y, z);
        foreach (var (from, to) in outline.Edges())
            Face(paint, Lift(from, 0), Lift(to, 0), Lift(to, height), Lift(from, height));
        return Decal(at, outline, top ?? paint).Decal(at + (0, 0, height), outline, top ?? paint);
    }

    /// <summary>An outline in x and z, thickened equally both ways along y: a hull, a fin, a sign.</summary>
    public Model Profile(Vec3 at, Outline outline, double thickness, Paint paint, Paint? faces = null)
    {
        At(at).Roll(90).Extrude((0, 0, -thickness / 2), outline, thickness, paint, faces);
        return this;
    }

    /// <summary>A flat outline lying level.</summary>
    public Model Decal(Vec3 at, Outline outline, Paint paint)
    {
        Vec3 Lay(Vec2 point) => at + (point.X, point.Y, 0);
        foreach (var (a, b, c, d) in outline.Trapezoids())
            Face(paint, Lay(a), Lay(b), Lay(c), Lay(d));
        return this;
    }

    /// <summary>A flat outline standing upright, facing the front.</summary>
    public Model Sign(Vec3 at, Outline outline, Paint paint)
    {
        At(at).Roll(90).Decal(default, outline, paint);
        return this;
    }

    /// <summary>A flat rectangle lying level.</summary>
    public Model Patch(Vec3 at, Vec2 size, Paint paint) => Face(paint, Corners(at, size));

    /// <summary>A flat rectangle standing upright, facing the front: a window, a door.</summary>
    public Model Panel(Vec3 at, Vec2 size, Paint paint) => Face(paint,
        at + (-size.X / 2, 0, 0), at + (size.X / 2, 0, 0), at + (size.X / 2, 0, size.Y), at + (-size.X / 2, 0, size.Y));

    Model Tunnel(Vec3 at, double length, Vec2[] section, Paint paint, Paint? ends)
    {
        Vec3[] End(double y) => [.. section.Select(point => at + (point.X, y, point.Y))];
        var (near, far) = (End(-length / 2), End(length / 2));
        return Loft(paint, near, far).Face(ends ?? paint, near).Face(ends ?? paint, far);
    }

    static Vec3[] Corners(Vec3 centre, Vec2 size)
    {
        var (x, y) = size / 2;
        return [centre + (-x, -y, 0), centre + (x, -y, 0), centre + (x, y, 0), centre + (-x, y, 0)];
    }
}
