using System.Numerics;

namespace Tarvold.Client;

// Angles and curves.
public static partial class Utils
{
    /// <summary>The direction from one point to another in degrees, clockwise from east, in 0..360.</summary>
    public static double GetAngle(Vec2 from, Vec2 to) => AngleCorrect(-(to - from).Angle);

    /// <summary>The shortest turn from the current angle to the target, in -180..180.</summary>
    public static double GetShortest(double target, double current) => AngleCorrect(target - current + 180) - 180;

    /// <summary>The same angle in 0..360.</summary>
    public static double AngleCorrect(double angle) => (angle % 360 + 360) % 360;

    /// <summary>Whether two points differ by less than the tolerance along each axis.</summary>
    public static bool vectorEqual(Vec2 a, Vec2 b, double tolerance) =>
        Math.Abs(a.X - b.X) < tolerance && Math.Abs(a.Y - b.Y) < tolerance;

    /// <summary>Cuts every corner of a path once, keeping its ends. A few passes make it a smooth curve.</summary>
    public static Vec2[] Chaikin(Vec2[] points)
    {
        if (points.Length < 3)
            return points;

        var path = new List<Vec2> { points[0] };
        for (var corner = 1; corner < points.Length - 1; corner++)
        {
            path.Add(Vec2.Lerp(points[corner - 1], points[corner], 0.75));
            path.Add(Vec2.Lerp(points[corner], points[corner + 1], 0.25));
        }

        return [.. path, points[^1]];
    }

    public static Vec2 CubicBezierCurve(Vec2 start, Vec2 startControl, Vec2 end, Vec2 endControl, double t)
    {
        t = Math.Clamp(t, 0, 1);
        var rest = 1 - t;
        return rest * rest * rest * start + 3 * t * rest * rest * startControl
            + 3 * t * t * rest * endControl + t * t * t * end;
    }

    /// <summary>A gyroscope's attitude as turns about x, y and z in 0..360, applied in the order z, x, y.</summary>
    public static (double X, double Y, double Z) GyroToAngles(Quaternion attitude)
    {
        // The sensor's axes are right-handed, the scene's left-handed.
        var (x, y, z, w) = (attitude.X, attitude.Y, -attitude.Z, -attitude.W);
        var tilt = Math.Clamp(2 * (w * x - y * z), -1, 1);
        if (Math.Abs(tilt) > 0.999999)
        {
            // Pointing straight up or down, the other two turns share an axis.
            return (Degrees(Math.Sign(tilt) * Math.PI / 2), Degrees(2 * Math.Atan2(y, w)), 0);
        }

        return (Degrees(Math.Asin(tilt)),
            Degrees(Math.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y))),
            Degrees(Math.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z))));

        static double Degrees(double radians) => AngleCorrect(double.RadiansToDegrees(radians));
    }
}
