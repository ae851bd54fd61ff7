namespace Tarvold.Client;

/// <summary>A route on the map and its timetable, from which an army's place at any moment follows.</summary>
public sealed class MarchPath
{
    readonly Vec2[] points;

    /// <summary>How far along the route each point lies.</summary>
    readonly double[] distances;

    readonly double start;
    readonly double seconds;

    /// <param name="pace">Seconds to a cell's width.</param>
    /// <param name="isSmooth">The corners are cut, and the shorter way takes as long as the longer would.</param>
    public MarchPath(Vec2[] route, double pace, double start, bool isSmooth = false)
    {
        this.start = start;
        seconds = Math.Max(0, pace) * DistancesOf(route)[^1] / Map.width;
        points = isSmooth ? Utils.Chaikin(Utils.Chaikin(route)) : route;
        distances = DistancesOf(points);
        Vec2 min = (points.Min(point => point.X), points.Min(point => point.Y));
        Vec2 max = (points.Max(point => point.X), points.Max(point => point.Y));
        Bounds = Rect.Around((min + max) / 2, max - min);
    }

    public IReadOnlyList<Vec2> Points => points;

    public Rect Bounds { get; }

    public double Length => distances[^1];

    public double Arrival => start + seconds;

    /// <summary>The share of the way that has been covered.</summary>
    public double Progress(double time) => seconds > 0 ? Math.Clamp((time - start) / seconds, 0, 1) : 1;

    /// <summary>The index of the point that the army is making for; the last once the march is over.</summary>
    public int NextPoint(double time)
    {
        var (covered, next) = (Progress(time) * Length, Math.Min(1, points.Length - 1));
        while (next < points.Length - 1 && distances[next] <= covered)
            next++;
        return next;
    }

    public Vec2 At(double time)
    {
        if (time >= Arrival)
            return points[^1];
        var next = NextPoint(time);
        var stretch = next > 0 ? distances[next] - distances[next - 1] : 0;
        return stretch > 0
            ? Vec2.Lerp(points[next - 1], points[next], (Progress(time) * Length - distances[next - 1]) / stretch)
            : points[next];
    }

    /// <summary>The heading of the stretch that ends at a point; none for one without length.</summary>
    public double? HeadingTo(int point) =>
        point > 0 && points[point] != points[point - 1] ? (points[point] - points[point - 1]).Angle : null;

    static double[] DistancesOf(Vec2[] route)
    {
        var sums = new double[route.Length];
        for (var i = 1; i < route.Length; i++)
            sums[i] = sums[i - 1] + Vec2.Distance(route[i - 1], route[i]);
        return sums;
    }
}
