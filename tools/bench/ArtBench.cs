/*
 * Times how long pictures take to size and bake, and reads how much memory Bakery holds
 * afterwards. The rows are yielded one by one and their order matters: the first screen has to be
 * baked before the rest of the catalogue, while nothing is cached.
 */
using System.Diagnostics;
using Tarvold.Art;

namespace Tarvold.Bench;

/// <summary>How long the art takes to bake for a window of 1600 x 900, and the memory that it then holds.</summary>
sealed class ArtBench : IBench
{
    /// <summary>
    /// About 0.725, the share of a width of 2,208 that a window of 1,600 shows.
    /// </summary>
    const double WindowScale = 1600.0 / 2208;
    const double Megabyte = 1 << 20;

    public string Name => "art";

    public IEnumerable<Figure> Measure()
    {
        // Taken before any baking, so that the first memory row shows only the growth; the last
        // row shows the whole amount.
        var held = Bakery.HeldBytes;
        var clock = Stopwatch.StartNew();
        var city = FirstScreen();
        yield return new($"size the {city.Count} pictures of a full city", clock.Elapsed.TotalMilliseconds, "ms");
        yield return new("bake the first screen, nothing cached", Bake(city, WindowScale), "ms", AtMost: 3000);
        yield return new("memory held by the first screen", (Bakery.HeldBytes - held) / Megabyte, "MB");

        // The clock runs on while the caller handles a yielded row, so it is restarted before the
        // next measurement.
        clock.Restart();
        var keys = ArtCatalogue.Keys.Count;
        yield return new($"list the catalogue's {keys} keys", clock.Elapsed.TotalMilliseconds, "ms");
        clock.Restart();
        var all = ArtCatalogue.AllSprites().ToList();
        yield return new($"size all {all.Count} pictures", clock.Elapsed.TotalMilliseconds, "ms");
        yield return new("bake the rest of the catalogue", Bake(all, WindowScale), "ms");
        yield return new("memory held by baked pixels", Bakery.HeldBytes / Megabyte, "MB");
    }

    static List<Sprite?> FirstScreen() =>
    [
        .. BuildingArt.Types.Select(BuildingArt.Of), TownArt.Of(TownArt.Stages - 1), TownArt.Tree(Climate.Green),
        BuildingArt.Palace(BuildingArt.PalaceLooks.Last()), PlotArt.Site, PlotArt.CraneJib(0), PlotArt.Empty,
    ];

    /// <summary>
    /// Warm returns before the work is done, so the loop polls for the end; the pause of 2 ms
    /// limits how exact the result is.
    /// </summary>
    static double Bake(IEnumerable<Sprite?> sprites, double scale)
    {
        var clock = Stopwatch.StartNew();
        var warmUp = Bakery.Warm(sprites, scale);
        while (!warmUp.IsDone)
            Thread.Sleep(2);
        return clock.Elapsed.TotalMilliseconds;
    }
}
