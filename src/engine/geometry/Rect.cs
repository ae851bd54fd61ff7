namespace Tarvold.Engine;

/// <summary>An upright rectangle between its lower left and its upper right corner.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Max)
{
    public double Width => Max.X - Min.X;
    public double Height => Max.Y - Min.Y;
    public Vec2 Size => Max - Min;
    public Vec2 Center => (Min + Max) / 2;
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vec2 center, Vec2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a share of the width and height, counted from the lower left corner.</summary>
    public Vec2 At(Vec2 share) => Min + Size * share;

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => new(
        new(Math.Max(Min.X, other.Min.X), Math.Max(Min.Y, other.Min.Y)),
        new(Math.Min(Max.X, other.Max.X), Math.Min(Max.Y, other.Max.Y)));

    /// <summary>The least rectangle that holds both.</summary>
    public Rect Union(Rect other) => new(
        new(Math.Min(Min.X, other.Min.X), Math.Min(Min.Y, other.Min.Y)),
        new(Math.Max(Max.X, other.Max.X), Math.Max(Max.Y, other.Max.Y)));

    public Rect Inflated(double margin) => new(Min - Vec2.One * margin, Max + Vec2.One * margin);

    /// <summary>The point inside the rectangle that is nearest to <paramref name="point"/>.</summary>
    public Vec2 Clamp(Vec2 point) =>
        new(Math.Max(Min.X, Math.Min(Max.X, point.X)), Math.Max(Min.Y, Math.Min(Max.Y, point.Y)));

    public override string ToString() => $"{Min}-{Max}";
}
