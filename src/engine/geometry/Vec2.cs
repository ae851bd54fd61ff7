namespace Tarvold.Engine;

/// <summary>A point, offset or size in the plane; y points up.</summary>
public readonly record struct Vec2(double X, double Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);

    public double Length => Math.Sqrt(X * X + Y * Y);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public Vec2 Normalized => Length is > 0 and var length ? this / length : Zero;

    /// <summary>The direction in degrees, anticlockwise from east, in -180..180.</summary>
    public double Angle => double.RadiansToDegrees(Math.Atan2(Y, X));

    public static Vec2 FromAngle(double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static double Distance(Vec2 a, Vec2 b) => (a - b).Length;

    public static double Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>The point at share <paramref name="t"/> of the way; the share is not clamped.</summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, double t) => from + (to - from) * t;

    /// <summary>Steps towards <paramref name="target"/> without passing it.</summary>
    public Vec2 MovedTowards(Vec2 target, double step) =>
        Distance(this, target) <= step ? target : this + (target - this).Normalized * step;

    public Vec2 Rotated(double degrees)
    {
        var turn = FromAngle(degrees);
        return new(X * turn.X - Y * turn.Y, X * turn.Y + Y * turn.X);
    }

    public static implicit operator Vec2((double X, double Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, double factor) => new(a.X * factor, a.Y * factor);
    public static Vec2 operator *(double factor, Vec2 a) => a * factor;
    public static Vec2 operator /(Vec2 a, double divisor) => new(a.X / divisor, a.Y / divisor);

    public override string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
