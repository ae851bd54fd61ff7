/*
 * Checks the world map held by Atlas: what stands around a new city, which messages answer a view
 * of the map and whether changes are stored. Atlas is read and changed directly on the server,
 * while views are asked for through the game connection as a client would.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Every_kind_of_thing_stands_near_the_starting_city_and_none_on_decor()
    {
        using var visit = new Visit(StartingCity.Young);
        var home = visit.Server.With(world => world.City);
        var near = visit.Server.With<Atlas, List<(Point Cell, Site Site)>>(atlas => [.. atlas.Around(home, steps: 12)]);

        // Both sides are in the order of the enum's values, so a kind that has no site within 12
        // steps of the city makes the test fail.
        Assert.Equal(Enum.GetValues<SiteKind>(), near.Select(it => it.Site.Kind).Distinct().Order());
        Assert.DoesNotContain(near, it => MapLayouts.HasDecor(MapLayouts.StandardBlocks, it.Cell.X, it.Cell.Y));
        // Looking a city up by its lord must lead back to the same cell and site.
        visit.Server.With<Atlas>(atlas => Assert.All(
            near.Where(it => it.Site.Kind == SiteKind.City),
            city => Assert.Equal(city, atlas.CityOf(city.Site.Lord?.Id ?? 0))));
    }

    [Fact]
    public void A_view_is_answered_by_its_map_and_its_size()
    {
        using var visit = new Visit(StartingCity.Developed);
        short[] Look(int map, int side) =>
            visit.Game.Ask(new Map { x = 200, y = 200, w = side, h = side, m = map }).Codes();

        Assert.Contains(MessageCode.OnResourceMap, Look(map: 1, side: 30));
        Assert.DoesNotContain(MessageCode.OnProtocolsY, Look(map: 1, side: 30));
        // A side of int.MaxValue must still get an answer. Only the first codes are compared, but
        // their order counts.
        Assert.Equal([MessageCode.OnMapZoom4, MessageCode.OnCityMap], Look(map: 1, side: int.MaxValue)[..2]);
        Assert.Equal(
            [MessageCode.OnProtocolsY, MessageCode.OnWarBases, MessageCode.OnMapZoom4], Look(map: 2, side: 10)[..3]);
        Assert.DoesNotContain(MessageCode.OnProtocolsY, Look(map: 77, side: 10));
    }

    [Fact]
    public void Changes_outlast_a_restart()
    {
        var options = new SandboxOptions { Folder = Directory.CreateTempSubdirectory("tarvold-").FullName };
        var (emptied, built, moved) = (new Point(1, 432, 353), new Point(2, 100, 100), new Point(1, 431, 352));
        // The town has several values set, burning among them, so that one lost in storage would
        // show in the comparison.
        var town = Site.City(new Lord(9, "Nine", Banner.Local.Id, Avatar: 3), level: 4) with { IsBurning = true };
        using (var first = new Visit(options))
        {
            first.Server.With<Atlas>(atlas =>
            {
                // Without something on this cell at the start, finding it empty after the restart
                // would prove nothing.
                Assert.NotNull(atlas.At(emptied));
                atlas.Remove(emptied);
                atlas.Put(built, town);
                atlas.MoveCity(moved);
            });
        }

        // The first visit has been disposed by now, so this one can know of the changes only
        // through the shared folder. The null for the first cell shows that a removal is stored as
        // well.
        using (var second = new Visit(options))
        {
            second.Server.With<Atlas>(atlas =>
                Assert.Equal([null, town, atlas.Home], new[] { emptied, built, moved }.Select(atlas.At)));
        }
        Directory.Delete(options.Folder, recursive: true);
    }
}
