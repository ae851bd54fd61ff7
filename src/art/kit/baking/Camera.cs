using System.Numerics;

namespace Tarvold.Art;

/// <summary>An orthographic camera: walked round the model from its front towards +x, and raised, in degrees.</summary>
public readonly record struct Camera(double Yaw, double Tilt)
{
    /// <summary>The one camera of the city and the map.</summary>
    public static Camera World => new(45, 35.264);

    /// <summary>Looks a figure in the face.</summary>
    public static Camera Portrait => new(0, 6);

    /// <summary>Takes a model's point to (right, up, towards the viewer).</summary>
    public Matrix4x4 View => Matrix4x4.CreateRotationZ((float)double.DegreesToRadians(-Yaw))
        * Matrix4x4.CreateRotationX((float)double.DegreesToRadians(Tilt - 90));

    /// <summary>How high a circle on the ground looks, as a share of its width.</summary>
    public double Squash => Math.Sin(double.DegreesToRadians(Tilt));

    /// <summary>Where a model's point shows, in model units from the origin.</summary>
    public Vec2 Project(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new(seen.X, seen.Y);
    }

    /// <summary>The turn that makes a model's +x point along a screen direction, anticlockwise from east.</summary>
    public double TurnTowards(double screenDegrees) =>
        Yaw + (Vec2.FromAngle(screenDegrees) * (Squash, 1)).Angle;
}
