using System.Numerics;

namespace Tarvold.Art;

/// <summary>
/// A model's poses in sixteen directions, counted anticlockwise: 1 is east and 5 north. All its pictures have one size
/// and one pivot, so an image that shows them is laid out once.
/// </summary>
public sealed class Turntable
{
    public const int Directions = 16;
    public const double Step = 360.0 / Directions;

    /// <summary>Clear screen units round the widest pose.</summary>
    const double Padding = 4;

    readonly Shot shot;
    readonly Func<double, double> turnFor;
    readonly double lift;
    readonly IReadOnlyDictionary<string, Vec3>[] marks;
    readonly SpriteSet<(int Direction, int Pose), Sprite> pictures;

    /// <param name="turnFor">The model's turn for a direction's angle.</param>
    /// <param name="lift">The height of the model's own ground: a turret's shadow falls on the deck.</param>
    Turntable(string name, Shot shot, IReadOnlyList<Action<Model>> poses, Func<double, double> turnFor, double lift)
    {
        (this.shot, this.turnFor, this.lift) = (shot, turnFor, lift);
        var models = poses.Select(Build).ToArray();
        marks = [.. models.Select(model => model.Marks)];
        var sweep = Sweep(models).Inflated(Padding / shot.Scale);
        var corner = sweep.Min + Seen(new(0, 0, (float)lift));
        var reel = new Reel();
        var framed = shot with { Crop = sweep, Fit = sweep.Size * shot.Scale };
        pictures = new(key => new ModelSprite(
            $"{name}/{key.Direction}/{key.Pose}", poses[key.Pose], framed with { Turn = TurnOf(key.Direction) })
        {
            Pivot = (-corner.X / sweep.Width, -corner.Y / sweep.Height),
            Reel = reel,
        });
    }

    /// <summary>Any whole number is a direction: 17 is 1 again.</summary>
    public Sprite this[int direction, int pose = 0] => pictures[(((direction - 1) & (Directions - 1)) + 1, pose)];

    /// <summary>Directions at equal angles on the screen, as the map counts them.</summary>
    internal static Turntable OnScreen(string name, Shot shot, IReadOnlyList<Action<Model>> poses, double lift = 0) =>
        new(name, shot, poses, Camera.World.TurnTowards, lift);

    /// <summary>Directions at equal angles on the ground, so that 3, 7, 11 and 15 lie along the roads.</summary>
    internal static Turntable OnGround(string name, Shot shot, IReadOnlyList<Action<Model>> poses) =>
        new(name, shot, poses, angle => Camera.World.Yaw + angle, lift: 0);

    /// <summary>A pose's marked points in the order of their names, in screen units from the pivot.</summary>
    internal Vec2[] Marks(int direction, int pose = 0)
    {
        var place = Matrix4x4.CreateRotationZ((float)double.DegreesToRadians(TurnOf(direction)))
            * Matrix4x4.CreateTranslation(0, 0, (float)lift);
        return
        [
            .. marks[pose].OrderBy(mark => mark.Key, StringComparer.Ordinal)
                .Select(mark => Seen(Vector3.Transform(mark.Value.Single, place)) * shot.Scale),
        ];
    }

    double TurnOf(int direction) => turnFor((direction - 1) * Step);

    /// <summary>The part of the view that the models and their shadows pass through as they turn.</summary>
    Rect Sweep(Model[] models)
    {
        var (up, squash) = (Seen(Vector3.UnitZ), Camera.World.Squash);
        var shadow = shot.GroundShadow ? Seen(Lighting.ShadowOf(Vector3.UnitZ)) : up;
        var (left, right, bottom, top) = (0.0, 0.0, 0.0, 0.0);
        void Cover(Vector3 point)
        {
            var radius = new Vec2(point.X, point.Y).Length;
            left = Math.Min(left, -radius);
            right = Math.Max(right, radius + shadow.X * Math.Max(0, point.Z));
            bottom = Math.Min(bottom, Math.Min(shadow.Y * point.Z, up.Y * point.Z) - radius * squash);
            top = Math.Max(top, up.Y * point.Z + radius * squash);
        }
        foreach (var model in models)
        {
            foreach (ref readonly var face in model.Triangles)
            {
                Cover(face.A);
                Cover(face.B);
                Cover(face.C);
            }
        }
        return new((left, bottom), (right, top));
    }

    static Model Build(Action<Model> recipe)
    {
        var model = new Model();
        recipe(model);
        return model;
    }

    static Vec2 Seen(Vector3 point) => Camera.World.Project(point);
}
