using System.Numerics;
using SkiaSharp;

namespace Tarvold.Client;

/// <summary>
/// What the runner's camera sees in one frame, gathered from the scene and then drawn from the back to the front: the
/// ground first, then what lies flat on it, then solids and figures by their depth.
/// </summary>
public sealed class RunFrame
{
    /// <summary>What lies flat is drawn before everything that stands, whatever its depth.</summary>
    const double Flat = double.MaxValue;

    readonly List<(Vector3[] Corners, Color Color)> ground = [];
    readonly List<Item> items = [];
    readonly List<Vector3> clipped = [];

    public RunCamera Camera { get; set; }

    /// <summary>The faces and pictures gathered, for a test to read.</summary>
    public int Count => ground.Count + items.Count;

    public void Clear()
    {
        ground.Clear();
        items.Clear();
    }

    /// <summary>A solid that lies flat on the ground, its faces in the order in which they cover one another.</summary>
    public void Ground(RunSolid solid, Matrix4x4 place)
    {
        foreach (var face in solid.Faces)
            ground.Add((Placed(face, place), face.Color));
    }

    /// <summary>A solid standing in a place, seen from where the camera is: the faces turned away are left out.</summary>
    public void Solid(RunSolid solid, Matrix4x4 place)
    {
        var middle = Vector3.Transform(solid.Middle, place);
        foreach (var face in solid.Faces)
        {
            var corners = Placed(face, place);
            var centre = Vector3.Transform(face.Centre, place);
            var normal = Vector3.Cross(corners[1] - corners[0], corners[^1] - corners[0]);
            if (Vector3.Dot(normal, centre - middle) < 0)
                normal = -normal;
            // A face through the middle, such as a pane, is seen from both sides.
            var isThin = Vector3.Dot(Vector3.Normalize(normal), centre - middle) is > -1e-3f and < 1e-3f;
            if (!isThin && Vector3.Dot(normal, Camera.Position - corners[0]) <= 0)
                continue;
            items.Add(new(Camera.ToView(centre).Z, corners, face.Lit(), null, default, 0, 0));
        }
    }

    /// <summary>A figure standing upright on a point, <paramref name="height"/> scene units tall.</summary>
    /// <param name="spriteHeight">The height of the figure in the sprite, in the sprite's units.</param>
    public void Figure(Sprite sprite, Vector3 foot, double height, double spriteHeight, Color tint)
    {
        if (Camera.ToView(foot) is not { Z: >= RunCamera.Near } view)
            return;
        items.Add(new(view.Z, null, tint, sprite, foot, height / spriteHeight, 0));
    }

    /// <summary>A picture that lies flat on the ground round a point, <paramref name="size"/> scene units wide.</summary>
    public void Decal(Sprite sprite, Vector3 centre, double size, Color tint)
    {
        if (Camera.ToView(centre) is not { Z: >= RunCamera.Near })
            return;
        items.Add(new(Flat, null, tint, sprite, centre, size / sprite.Size.X, 1));
    }

    public void Draw(in DrawContext context)
    {
        var middle = context.LocalBounds.Center;
        foreach (var (corners, color) in ground)
            Fill(context, middle, corners, color);
        items.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var item in items)
        {
            if (item.Corners is { } corners)
                Fill(context, middle, corners, item.Color);
            else
                DrawPicture(context, middle, item);
        }
    }

    static Vector3[] Placed(RunFace face, Matrix4x4 place)
    {
        var corners = new Vector3[face.Corners.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(face.Corners[i], place);
        return corners;
    }

    void DrawPicture(in DrawContext context, Vec2 middle, in Item item)
    {
        var sprite = item.Sprite!;
        if (Camera.Project(item.At) is not var (at, depth))
            return;
        var size = sprite.Size * (Camera.ScaleAt(depth) * item.Scale);
        if (item.Lying > 0)
            size = size with { Y = size.Y * Squash(item.At) };
        var foot = context.ToCanvas(middle + at);
        var target = SKRect.Create(
            foot.X - (float)(size.X * sprite.Pivot.X), foot.Y - (float)(size.Y * (1 - sprite.Pivot.Y)),
            (float)size.X, (float)size.Y);
        var bounds = context.Bounds;
        if (target.Right < 0 || target.Left > bounds.Right || target.Bottom < 0 || target.Top > bounds.Bottom)
            return;
        context.DrawSprite(sprite, target, item.Color);
    }

    /// <summary>How much shorter a thing lying on the ground looks than it is wide, from where the camera stands.</summary>
    double Squash(Vector3 point)
    {
        var way = point - Camera.Position;
        return Math.Clamp(-way.Y / Math.Max(way.Length(), 1e-6f), 0.05, 1);
    }

    /// <summary>Fills a face, cut where it passes behind the camera.</summary>
    void Fill(in DrawContext context, Vec2 middle, Vector3[] corners, Color color)
    {
        clipped.Clear();
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (Camera.ToView(corners[i]), Camera.ToView(corners[(i + 1) % corners.Length]));
            if (from.Z >= RunCamera.Near)
                clipped.Add(from);
            if (from.Z >= RunCamera.Near != to.Z >= RunCamera.Near)
                clipped.Add(Vector3.Lerp(from, to, (RunCamera.Near - from.Z) / (to.Z - from.Z)));
        }
        if (clipped.Count < 3)
            return;
        using var outline = new SKPathBuilder();
        outline.MoveTo(context.ToCanvas(middle + Camera.Screen(clipped[0])));
        for (var i = 1; i < clipped.Count; i++)
            outline.LineTo(context.ToCanvas(middle + Camera.Screen(clipped[i])));
        outline.Close();
        using var path = outline.Detach();
        var paint = context.Fill(color);
        paint.IsAntialias = true;
        context.Canvas.DrawPath(path, paint);
    }

    /// <summary>A face (with corners) or a picture (with a sprite), and its depth along the view.</summary>
    readonly record struct Item(
        double Depth, Vector3[]? Corners, Color Color, Sprite? Sprite, Vector3 At, double Scale, double Lying);
}
