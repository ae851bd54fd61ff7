using System.Numerics;

namespace Tarvold.Client;

/// <summary>
/// The runner's perspective camera: it stands at a point of the scene (x across, y up, z forward), looks along +z and
/// down by <see cref="Pitch"/> degrees. Screen points are in units from the middle of the view, y up.
/// </summary>
/// <param name="FieldOfView">The vertical angle of the view in degrees; the width follows the screen's shape.</param>
public readonly record struct RunCamera(Vector3 Position, double Pitch, double FieldOfView, double ScreenHeight)
{
    /// <summary>Nothing nearer than this along the view is drawn.</summary>
    public const float Near = 0.5f;

    /// <summary>Screen units that a thing one unit wide covers at a depth of one unit.</summary>
    public double Focal => ScreenHeight / 2 / Math.Tan(double.DegreesToRadians(FieldOfView) / 2);

    float Sin => (float)Math.Sin(double.DegreesToRadians(Pitch));

    float Cos => (float)Math.Cos(double.DegreesToRadians(Pitch));

    /// <summary>A scene point in the camera's own axes: right, up, and the depth along the view.</summary>
    public Vector3 ToView(Vector3 point)
    {
        var way = point - Position;
        return new(way.X, way.Y * Cos + way.Z * Sin, way.Z * Cos - way.Y * Sin);
    }

    /// <summary>Where a point of the camera's own axes shows; only for points at <see cref="Near"/> or deeper.</summary>
    public Vec2 Screen(Vector3 view) => new Vec2(view.X, view.Y) * (Focal / view.Z);

    /// <summary>Where a scene point shows, and how deep it lies; null when it lies nearer than <see cref="Near"/>.</summary>
    public (Vec2 At, double Depth)? Project(Vector3 point) => ToView(point) is { Z: >= Near } view
        ? (Screen(view), view.Z)
        : null;

    /// <summary>Screen units that one scene unit covers at a depth.</summary>
    public double ScaleAt(double depth) => Focal / Math.Max(depth, Near);

    /// <summary>The line from the camera through a screen point.</summary>
    public RunRay Ray(Vec2 screen)
    {
        var (across, up) = ((float)(screen.X / Focal), (float)(screen.Y / Focal));
        return new(Position, Vector3.Normalize(new(across, up * Cos - Sin, up * Sin + Cos)));
    }
}
