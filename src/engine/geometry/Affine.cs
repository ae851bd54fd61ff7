using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>A 2D transform in double precision: a point goes to <c>X * x + Y * y + Origin</c>.</summary>
public readonly record struct Affine(Vec2 X, Vec2 Y, Vec2 Origin)
{
    public static Affine Identity => new(new(1, 0), new(0, 1), Vec2.Zero);

    /// <summary>How much lengths grow along the more stretched axis.</summary>
    public double Magnification => Math.Sqrt(Math.Max(Vec2.Dot(X, X), Vec2.Dot(Y, Y)));

    public bool IsInvertible => Determinant != 0;

    /// <summary>The transform that undoes this one; a collapsed transform gives the identity.</summary>
    public Affine Inverse
    {
        get
        {
            if (!IsInvertible)
                return Identity;
            var linear = new Affine(new Vec2(Y.Y, -X.Y) / Determinant, new Vec2(-Y.X, X.X) / Determinant, Vec2.Zero);
            return linear with { Origin = -linear.Apply(Origin) };
        }
    }

    double Determinant => X.X * Y.Y - X.Y * Y.X;

    /// <summary>Scales, then turns anticlockwise, then moves.</summary>
    public static Affine Of(Vec2 position, double degrees, Vec2 scale)
    {
        var turn = degrees == 0 ? new Vec2(1, 0) : Vec2.FromAngle(degrees);
        return new(turn * scale.X, new Vec2(-turn.Y, turn.X) * scale.Y, position);
    }

    public Vec2 Apply(Vec2 point) => ApplyToOffset(point) + Origin;

    public Vec2 ApplyToOffset(Vec2 offset) => new(X.X * offset.X + Y.X * offset.Y, X.Y * offset.X + Y.Y * offset.Y);

    /// <summary>The upright rectangle that encloses the transformed one.</summary>
    public Rect Apply(Rect rect)
    {
        var size = new Vec2(
            Math.Abs(X.X) * rect.Width + Math.Abs(Y.X) * rect.Height,
            Math.Abs(X.Y) * rect.Width + Math.Abs(Y.Y) * rect.Height);
        return Rect.Around(Apply(rect.Center), size);
    }

    /// <summary>The transform that applies <paramref name="inner"/> first and <paramref name="outer"/> after.</summary>
    public static Affine operator *(in Affine outer, in Affine inner) =>
        new(outer.ApplyToOffset(inner.X), outer.ApplyToOffset(inner.Y), outer.Apply(inner.Origin));

    public SKMatrix ToMatrix() =>
        new((float)X.X, (float)Y.X, (float)Origin.X, (float)X.Y, (float)Y.Y, (float)Origin.Y, 0, 0, 1);

    // The generated form would print the inverse, and the inverse of that, without end.
    public override string ToString() => $"[{X} {Y} {Origin}]";
}
