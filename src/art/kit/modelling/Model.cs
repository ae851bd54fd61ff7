using System.Numerics;

namespace Tarvold.Art;

/// <summary>
/// Builds a small 3D model. Its front is the side towards -y, which the world's camera sees on the lit left; vehicles
/// point along +x. Moving, turning and scaling give a new view that adds to the same model, and each shape returns
/// the view that it was added to. Where faces lie in one plane the later one shows, which is all that a decal needs.
/// </summary>
public sealed partial class Model
{
    readonly List<Triangle> triangles;
    readonly Dictionary<string, Vec3> marks;
    readonly Matrix4x4 frame;
    readonly bool smooth;

    public Model() : this([], [], Matrix4x4.Identity, smooth: false)
    {
    }

    Model(List<Triangle> triangles, Dictionary<string, Vec3> marks, Matrix4x4 frame, bool smooth) =>
        (this.triangles, this.marks, this.frame, this.smooth) = (triangles, marks, frame, smooth);

    public ReadOnlySpan<Triangle> Triangles => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles);

    /// <summary>The points named with <see cref="Mark"/>.</summary>
    public IReadOnlyDictionary<string, Vec3> Marks => marks;

    /// <summary>A view whose round shapes are shaded smoothly.</summary>
    public Model Smooth => new(triangles, marks, frame, smooth: true);

    /// <summary>A view whose round shapes show their facets, as they do at first.</summary>
    public Model Faceted => new(triangles, marks, frame, smooth: false);

    /// <summary>This view and its mirror image in x: both halves of something that faces the front.</summary>
    public Model[] MirroredX => [this, Scale(-1, 1, 1)];

    /// <summary>This view and its mirror image in y: both flanks of a vehicle.</summary>
    public Model[] MirroredY => [this, Scale(1, -1, 1)];

    public Model At(double x, double y, double z = 0) => At((x, y, z));

    public Model At(Vec3 origin) => Within(Matrix4x4.CreateTranslation(origin.Single));

    /// <summary>Turns about the vertical, anticlockwise from above: 90 brings the front to the right.</summary>
    public Model Turn(double degrees) => Within(Matrix4x4.CreateRotationZ(Radians(degrees)));

    /// <summary>Turns about y, lifting +x.</summary>
    public Model Pitch(double degrees) => Within(Matrix4x4.CreateRotationY(Radians(-degrees)));

    /// <summary>Turns about x, lifting +y: 90 stands what lay on the ground upright, facing the front.</summary>
    public Model Roll(double degrees) => Within(Matrix4x4.CreateRotationX(Radians(degrees)));

    public Model Scale(double factor) => Scale(factor, factor, factor);

    public Model Scale(double x, double y, double z) => Within(Matrix4x4.CreateScale(new Vec3(x, y, z).Single));

    /// <summary>A view at one point whose z points at the other and whose x is level.</summary>
    public Model Aim(Vec3 from, Vec3 to)
    {
        var way = to - from;
        var ground = new Vec2(way.X, way.Y);
        return At(from).Turn(ground.Length > 0 ? ground.Angle + 90 : 0).Roll(new Vec2(way.Z, ground.Length).Angle);
    }

    /// <summary>Views turned evenly round the vertical.</summary>
    public IEnumerable<Model> Around(int count) => Enumerable.Range(0, count).Select(i => Turn(360.0 * i / count));

    /// <summary>Views spread evenly from one point to another, both included.</summary>
    public IEnumerable<Model> Row(Vec3 from, Vec3 to, int count) =>
        Enumerable.Range(0, count).Select(i => At(Vec3.Lerp(from, to, count > 1 ? i / (count - 1.0) : 0.5)));

    /// <summary>Names a point, such as a muzzle, so that the sprite can tell where it ended up.</summary>
    public Model Mark(string name, Vec3 at = default)
    {
        var point = Place(at);
        marks[name] = (point.X, point.Y, point.Z);
        return this;
    }

    /// <summary>A flat convex face through any points.</summary>
    public Model Face(Paint paint, params ReadOnlySpan<Vec3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
            triangles.Add(new(Place(corners[0]), Place(corners[i - 1]), Place(corners[i]), paint));
        return this;
    }

    Vector3 Place(Vec3 point) => Vector3.Transform(point.Single, frame);

    Model Within(Matrix4x4 inner) => new(triangles, marks, inner * frame, smooth);

    static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);
}
