using System.Numerics;

namespace Tarvold.Art;

/// <summary>Where a model lies in its sprite: the size, the origin from the lower left, and the scale.</summary>
sealed record Framing(Camera Camera, Vec2 Size, Vec2 Origin, double Scale)
{
    /// <summary>Clear screen units round a sprite, so that filtering never meets a hard edge.</summary>
    const double Padding = 3;

    public static Framing Of(Model model, Shot shot)
    {
        var seen = shot.Crop ?? Extent(model, shot);
        if (shot.Fit is { } size)
        {
            var room = size * (shot.Crop is null ? 1 - 2 * shot.Margin : 1);
            var scale = Math.Min(room.X / seen.Width, room.Y / seen.Height);
            return new(shot.Camera, size, size / 2 - seen.Center * scale, scale);
        }
        var box = new Rect(seen.Min * shot.Scale, seen.Max * shot.Scale).Inflated(shot.Crop is null ? Padding : 0);
        return new(shot.Camera, box.Size, -box.Min, shot.Scale);
    }

    /// <summary>Takes a model's point to (column, row, nearness) in a raster that covers the sprite.</summary>
    public Matrix4x4 ToRaster(int width, int height)
    {
        var (across, down) = (width / Size.X, height / Size.Y);
        return Camera.View
            * Matrix4x4.CreateScale(new Vec3(across, -down, across).Single * (float)Scale)
            * Matrix4x4.CreateTranslation((float)(Origin.X * across), (float)(height - Origin.Y * down), 0);
    }

    /// <summary>A model's point in screen units from the sprite's lower left corner.</summary>
    public Vec2 Project(Vec3 point)
    {
        var seen = Vector3.Transform(point.Single, Camera.View);
        return Origin + new Vec2(seen.X, seen.Y) * Scale;
    }

    static Rect Extent(Model model, Shot shot)
    {
        var (min, max) = Bounds.Of(model.Triangles, shot.Camera.View, shot.GroundShadow);
        return new((min.X, min.Y), (max.X, max.Y));
    }
}
