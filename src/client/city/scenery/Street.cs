namespace Tarvold.Client;

/// <summary>A straight road between two spots of the ground, towards +x or +y.</summary>
public readonly record struct Street(Vec2 From, Vec2 To)
{
    public const double Roadway = 2.2;

    /// <summary>The width with both pavements.</summary>
    public const double Width = 3;

    public Vec2 Direction => (To - From).Normalized;

    public Vec2 Across => new(Direction.Y, Direction.X);

    public double Length => Vec2.Distance(From, To);

    public static Street AlongX(double y, double from, double to) => new((from, y), (to, y));

    public static Street AlongY(double x, double from, double to) => new((x, from), (x, to));

    /// <summary>The ground within half a width of the centre line, also beyond the ends.</summary>
    public Rect Area(double width = Width) => new Rect(From, To).Inflated(width / 2);

    public Vec2 At(double distance, double aside = 0) => From + Direction * distance + Across * aside;

    /// <summary>A marking so far along the street and so far to its side.</summary>
    public Rect Mark(double distance, double aside, double length, double width) =>
        Rect.Around(At(distance, aside), Direction * length + Across * width);

    /// <summary>How far along this street the others cross or join it.</summary>
    public IEnumerable<double> Junctions(IEnumerable<Street> others)
    {
        const double Touch = 0.1;
        foreach (var other in others)
        {
            if (Vec2.Dot(other.Direction, Direction) < Touch && other.Area(Touch).Overlaps(Area(Touch)))
                yield return Vec2.Dot(other.From - From, Direction);
        }
    }
}
