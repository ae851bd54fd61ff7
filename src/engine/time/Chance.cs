namespace Tarvold.Engine;

/// <summary>The one source of chance. Any thread may draw from it.</summary>
public static class Chance
{
    static readonly Lock gate = new();
    static Random source = new();

    public static void Seed(int seed)
    {
        lock (gate)
            source = new Random(seed);
    }

    /// <summary>A whole number from <paramref name="from"/> up to, but without, <paramref name="below"/>.</summary>
    public static int Range(int from, int below)
    {
        lock (gate)
            return below > from ? source.Next(from, below) : from;
    }

    public static double Range(double from, double to)
    {
        lock (gate)
            return double.Lerp(from, to, source.NextDouble());
    }

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point spread evenly over a disc around the origin.</summary>
    public static Vec2 InCircle(double radius) => Vec2.FromAngle(Range(0.0, 360)) * radius * Math.Sqrt(Range(0.0, 1));
}
