namespace Tarvold.Client;

/// <summary>A round trip along the right-hand lane of streets, with its corners rounded.</summary>
public sealed class Route
{
    const double Lane = 0.55;
    const double CornerReach = 1.1;
    const int CornerSteps = 6;

    readonly Vec2[] points;
    readonly double[] distances;

    /// <param name="turns">The junctions at which it turns, in driving order, as spots of the ground.</param>
    public Route(params Vec2[] turns)
    {
        var bends = turns.Index()
            .SelectMany(turn => Bend(turns[(turn.Index + turns.Length - 1) % turns.Length], turn.Item,
                turns[(turn.Index + 1) % turns.Length]))
            .ToList();
        points = [.. bends, bends[0]];
        distances = new double[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vec2.Distance(points[i - 1], points[i]);
    }

    public double Length => distances[^1];

    /// <summary>The spot and the heading after driving so far, round and round.</summary>
    public Pose At(double distance)
    {
        distance -= Math.Floor(distance / Length) * Length;
        var found = Array.BinarySearch(distances, distance);
        var index = Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Length - 2);
        var heading = (points[index + 1] - points[index]).Normalized;
        return new(points[index] + heading * (distance - distances[index]), heading);
    }

    /// <summary>How far along it passes closest to a spot.</summary>
    public double DistanceTo(Vec2 spot) =>
        Enumerable.Range(0, (int)Length).MinBy(distance => Vec2.Distance(At(distance).Spot, spot));

    static IEnumerable<Vec2> Bend(Vec2 before, Vec2 junction, Vec2 after)
    {
        var (arriving, leaving) = ((junction - before).Normalized, (after - junction).Normalized);
        var apex = junction + (arriving.Rotated(-90) + leaving.Rotated(-90)) * Lane;
        var (from, to) = (apex - arriving * CornerReach, apex + leaving * CornerReach);
        return Enumerable.Range(0, CornerSteps + 1).Select(step => (double)step / CornerSteps)
            .Select(share => Vec2.Lerp(Vec2.Lerp(from, apex, share), Vec2.Lerp(apex, to, share), share));
    }
}

/// <summary>Where on the ground a vehicle is, and which way it points.</summary>
public readonly record struct Pose(Vec2 Spot, Vec2 Heading);
