using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// The runner's perspective camera: it stands at a point of the scene (x across, y up, z forward), looks along +z and
/// down by <see cref="Pitch"/> degrees. Screen points are in units from the middle of the view, y up.
/// </summary>
/// <param name="FieldOfView">The vertical angle of the view in degrees; the width follows the screen's shape.</param>
public readonly record struct RunCamera(Vec3 Position, double Pitch, double FieldOfView, double ScreenHeight)
{
    /// <summary>Nothing nearer than this along the view is drawn.</summary>
    public const double Near = 0.5;

    /// <summary>Screen units that a thing one unit wide covers at a depth of one unit.</summary>
    public double Focal => ScreenHeight / 2 / Math.Tan(double.DegreesToRadians(FieldOfView) / 2);

    double Sin => Math.Sin(double.DegreesToRadians(Pitch));

    double Cos => Math.Cos(double.DegreesToRadians(Pitch));

    /// <summary>A scene point in the camera's own axes: right, up, and the depth along the view.</summary>
    public Vec3 ToView(Vec3 point)
    {
        var (x, y, z) = point - Position;
        return new(x, y * Cos + z * Sin, z * Cos - y * Sin);
    }

    /// <summary>Where a point of the camera's own axes shows; only for points at <see cref="Near"/> or deeper.</summary>
    public Vec2 Screen(Vec3 view) => new Vec2(view.X, view.Y) * (Focal / view.Z);

    /// <summary>Where a scene point shows, and how deep it lies; null when it lies nearer than <see cref="Near"/>.</summary>
    public (Vec2 At, double Depth)? Project(Vec3 point) => ToView(point) is { Z: >= Near } view
        ? (Screen(view), view.Z)
        : null;

    /// <summary>Screen units that one scene unit covers at a depth.</summary>
    public double ScaleAt(double depth) => Focal / Math.Max(depth, Near);

    /// <summary>
    /// Where the ray from the camera through a screen point meets the level ground through the origin. A ray that
    /// runs level, or meets the ground only behind the camera, gives the camera's own foot on the line of sight: the
    /// point at distance 0, so that a pointer above the horizon steers nowhere rather than the wrong way.
    /// </summary>
    public Vec3 OnGround(Vec2 screen)
    {
        var (across, up) = (screen.X / Focal, screen.Y / Focal);
        var way = new Vec3(across, up * Cos - Sin, up * Sin + Cos);
        var distance = way.Y < 0 ? -Position.Y / way.Y : 0;
        return Position + way * Math.Max(0, distance);
    }
}
