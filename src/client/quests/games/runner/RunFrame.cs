using SkiaSharp;
using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// What the runner's camera sees in one frame, gathered from the scene and then drawn from the back to the front: the
/// ground first, then solids and figures by their depth.
/// </summary>
public sealed class RunFrame
{
    readonly List<(Vec3[] Corners, Color Color)> ground = [];
    readonly List<Item> items = [];
    readonly List<Vec3> clipped = [];

    public RunCamera Camera { get; set; }

    /// <summary>Whatever was gathered, for a test to read.</summary>
    public int Count => ground.Count + items.Count;

    public void Clear()
    {
        ground.Clear();
        items.Clear();
    }

    /// <summary>A face that lies on the ground, under everything that stands on it.</summary>
    public void Ground(Vec3[] corners, Color color) => ground.Add((corners, color));

    public void Ground(RunFace face, Vec3 at)
    {
        var corners = new Vec3[face.Corners.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = face.Corners[i] + at;
        Ground(corners, face.Color);
    }

    /// <summary>A solid that lies flat on the ground, its faces in the order that they cover one another.</summary>
    public void Ground(RunSolid solid, Vec3 at)
    {
        foreach (var face in solid.Faces)
            Ground(face, at);
    }

    /// <summary>A solid standing at a point, seen from where the camera is: its far faces are left out.</summary>
    public void Solid(RunSolid solid, Vec3 at, double scale = 1)
    {
        var middle = new Vec3(0, 0, 0);
        foreach (var face in solid.Faces)
            middle += face.Centre;
        middle *= 1.0 / solid.Faces.Count;
        foreach (var face in solid.Faces)
        {
            var corners = new Vec3[face.Corners.Length];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = at + face.Corners[i] * scale;
            var centre = at + face.Centre * scale;
            if (!Faces(corners, centre - (at + middle * scale)))
                continue;
            items.Add(new(Camera.ToView(centre).Z, corners, face.Lit(), null, default, 0, 0));
        }
    }

    /// <summary>A figure standing upright on a point, as tall as <paramref name="height"/> scene units.</summary>
    public void Figure(Sprite sprite, Vec3 foot, double height, Color tint, double heightOfSprite)
    {
        if (Camera.ToView(foot) is not { Z: >= RunCamera.Near } view)
            return;
        items.Add(new(view.Z, null, tint, sprite, foot, height / heightOfSprite, 0));
    }

    /// <summary>A picture that lies flat on the ground round a point, as wide as <paramref name="size"/>.</summary>
    public void Decal(Sprite sprite, Vec3 centre, double size, Color tint)
    {
        if (Camera.ToView(centre) is not { Z: >= RunCamera.Near })
            return;
        items.Add(new(double.MaxValue, null, tint, sprite, centre, size / sprite.Size.X, Flat: 1));
    }

    /// <summary>Where a scene point shows on the node, or null behind the camera.</summary>
    public Vec2? Where(Vec3 point) => Camera.Project(point)?.At;

    public void Draw(in DrawContext context)
    {
        var middle = context.LocalBounds.Center;
        FillGround(context, middle);
        items.Sort((a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var item in items)
        {
            if (item.Corners is { } corners)
                Fill(context, middle, corners, item.Color);
            else
                DrawPicture(context, middle, item);
        }
    }

    void FillGround(in DrawContext context, Vec2 middle)
    {
        foreach (var (corners, color) in ground)
            Fill(context, middle, corners, color);
    }

    void DrawPicture(in DrawContext context, Vec2 middle, in Item item)
    {
        var sprite = item.Sprite!;
        if (Camera.Project(item.At) is not var (at, depth))
            return;
        var scale = Camera.ScaleAt(depth) * item.Scale;
        var size = sprite.Size * scale;
        if (item.Flat > 0)
            size = size with { Y = size.Y * Squash(item.At) };
        var foot = context.ToCanvas(middle + at);
        var target = SKRect.Create(
            foot.X - (float)(size.X * sprite.Pivot.X), foot.Y - (float)(size.Y * (1 - sprite.Pivot.Y)),
            (float)size.X, (float)size.Y);
        if (target.Right < 0 || target.Left > context.Bounds.Right || target.Bottom < 0 || target.Top > context.Bounds.Bottom)
            return;
        context.DrawSprite(sprite, target, item.Color);
    }

    /// <summary>How much shorter a thing lying on the ground looks than it is wide, from where the camera stands.</summary>
    double Squash(Vec3 point)
    {
        var way = point - Camera.Position;
        return Math.Clamp(-way.Y / Math.Max(way.Length, 1e-6), 0.05, 1);
    }

    bool Faces(Vec3[] corners, Vec3 outwards)
    {
        var (a, b, c) = (corners[0], corners[1], corners[^1]);
        var (u, v) = (b - a, c - a);
        var normal = new Vec3(u.Y * v.Z - u.Z * v.Y, u.Z * v.X - u.X * v.Z, u.X * v.Y - u.Y * v.X);
        if (Dot(normal, outwards) < 0)
            normal *= -1;
        return Dot(normal, Camera.Position - a) > 0;
    }

    /// <summary>Fills a face, cut where it passes behind the camera.</summary>
    void Fill(in DrawContext context, Vec2 middle, Vec3[] corners, Color color)
    {
        clipped.Clear();
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (Camera.ToView(corners[i]), Camera.ToView(corners[(i + 1) % corners.Length]));
            if (from.Z >= RunCamera.Near)
                clipped.Add(from);
            if (from.Z >= RunCamera.Near != to.Z >= RunCamera.Near)
                clipped.Add(Vec3.Lerp(from, to, (RunCamera.Near - from.Z) / (to.Z - from.Z)));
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

    static double Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>A face (with corners) or a picture (with a sprite) and its depth along the view.</summary>
    readonly record struct Item(
        double Depth, Vec3[]? Corners, Color Color, Sprite? Sprite, Vec3 At, double Scale, double Flat);
}
