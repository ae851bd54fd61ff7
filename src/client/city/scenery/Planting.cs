namespace Tarvold.Client;

/// <summary>Finds the spots for lamps, trees and woods. The same plans always give the same spots.</summary>
public static class Planting
{
    /// <summary>From the foot of a tree to the ground that its crown hides.</summary>
    public static readonly Vec2 BehindCrown = (-1.6, 1.6);

    const double TreePitch = 1.9;
    const double TreeShare = 0.55;
    const double LampPitch = 5.8;

    static readonly Ornament[] townTrees =
        [Ornament.Tree, Ornament.Tree, Ornament.Tree, Ornament.TallTree, Ornament.TallTree, Ornament.Blossom,
            Ornament.Shrubs];

    /// <summary>Lamps on the far pavement between the junctions, and a signal at each crossroads.</summary>
    public static IEnumerable<(Ornament Kind, Vec2 Spot)> StreetFurniture(SitePlan plan)
    {
        const double Kerb = Street.Width / 2 - 0.15;
        foreach (var street in plan.Streets)
        {
            var (stops, isAlongX) = (street.Junctions(plan.Streets).Order().ToList(), street.Direction.X > 0.5);
            foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            {
                var gaps = Math.Max(2, (int)Math.Round((to - from) / LampPitch));
                for (var lamp = 1; lamp < gaps; lamp++)
                    yield return (Ornament.Lamp, street.At(double.Lerp(from, to, (double)lamp / gaps), -Kerb));
            }
            foreach (var stop in stops.Skip(1).SkipLast(1).Where(_ => isAlongX))
                yield return (Ornament.Signal, street.At(stop - Kerb, Kerb));
        }
    }

    /// <summary>Single trees wherever a side's grounds are free, and shrubs where a tree would hide a plot.</summary>
    public static IEnumerable<(Ornament Kind, Vec2 Spot)> Trees(SitePlan plan)
    {
        var (random, taken, plots) = (new Random(1), plan.Taken.ToList(), plan.Plots.ToList());
        foreach (var spot in Scattered(plan.Grounds, TreePitch, random))
        {
            if (!plan.Grounds.Contains(spot) || !IsClear(spot, radius: 0.45, taken) || random.NextDouble() > TreeShare)
                continue;
            var hidesPlot = !IsClear(spot + BehindCrown, radius: 0.3, plots);
            yield return (hidesPlot ? Ornament.Shrubs : townTrees[random.Next(townTrees.Length)], spot);
        }
    }

    /// <summary>Spots all over an area, each somewhere in its own square of a grid.</summary>
    public static IEnumerable<Vec2> Scattered(Rect area, double pitch, Random random)
    {
        for (var x = area.Min.X; x < area.Max.X; x += pitch)
        {
            for (var y = area.Min.Y; y < area.Max.Y; y += pitch)
                yield return new Vec2(x, y) + new Vec2(random.NextDouble(), random.NextDouble()) * pitch * 0.7;
        }
    }

    public static bool IsClear(Vec2 spot, double radius, List<Rect> taken) =>
        !taken.Exists(area => Vec2.Distance(area.Clamp(spot), spot) < radius);
}
