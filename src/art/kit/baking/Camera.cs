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

    /// <summary>The turn that makes a model's +x point along a screen direction, anticlockwise from east.</summary>
    public double TurnTowards(double screenDegrees) =>
        Yaw + (Vec2.FromAngle(screenDegrees) * (Math.Sin(double.DegreesToRadians(Tilt)), 1)).Angle;
}
