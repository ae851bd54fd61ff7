/*
 * Checks the window that lists the worlds: choosing one moves the map there, and the tiles are
 * stacked, reused and built as the list scrolls. One test uses the sandbox's own worlds, while the
 * others push hand-made _MapWorld records to control the number and size of the tiles. Stacks
 * turns the tiles' screen positions into a short text, so that a layout can be compared in one
 * line.
 */
using Protocols;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public class WorldJourneys
{
    [Fact]
    public void Another_world_opens_at_its_centre_with_its_own_theme() => Game.Play(game =>
    {
        game.OpenMap();
        (string Name, Point Centre, MapGround Theme)[] visits =
            [("Sunreach", new(2, 240, 240), MapGround.Desert), ("Tarvold", new(1, 600, 600), MapGround.Standart)];
        foreach (var (name, centre, theme) in visits)
        {
            game.OpenWorlds();
            var tiles = game.Shown<WorldMap>().Tiles.ToList();
            Assert.Contains(tiles, tile => tile.Map.m == game.Home.map);
            // The player's avatar may show on the home world's tile and on no other.
            Assert.All(tiles, tile => Assert.Equal(tile.Map.m == game.Home.map ? 1 : 0,
                tile.Tile.Subtree().OfType<Avatar>().Count(avatar => avatar.IsShown)));
            game.Tap(name);
            game.Wait(seconds: 1.5);
            Assert.False(UIManager.Instance.IsCovered);
            // The view opens at the middle of the world, which is 240 for a size of 480 and 600
            // for a size of 1200.
            Assert.Equal((centre, theme), (Map.Instance.Centre, Map.Instance.mapHandler.MapType));
        }
    });

    [Fact]
    public void Maps_stack_by_level_and_a_reused_tile_forgets_its_holder() => Game.Play(game =>
    {
        // 475 + 20 + 595 is too tall for one stack; 595 + 20 + 139 is not.
        game.Push(new _MapWorld
        {
            d =
            [
                new() { m = 1, l = 1, w = 15, a = 11, t = "Held" }, new() { m = 2, l = 2, w = 3 },
                new() { m = 3, l = 1, w = 20 }, new() { m = 4, l = 1, w = 1 },
            ],
        });
        var worlds = game.Shown<WorldMap>();
        // A column is not a stack: the single column on show already holds the stacks 1 and 3 4,
        // and scrolling brings in a second with 2.
        Assert.Single(game.AllShown<WorldMapColumn>());
        Assert.Equal("1 | 3 4", Stacks());
        worlds.View.ScrollToEnd();
        game.Step(2);
        Assert.Equal(2, game.AllShown<WorldMapColumn>().Count);
        Assert.Equal("1 | 3 4 | 2", Stacks());
        Assert.Equal(Theme.Shortage, game.Shown<Label>(label => label.Text == "Held").Color);

        // The new record reuses tiles from the one before, so a colour that is not set again would
        // stay at Shortage.
        game.Push(new _MapWorld { d = [new() { m = 1, l = 1, w = 15, a = -1, t = "Free" }] });
        Assert.Single(game.AllShown<WorldMapP>());
        Assert.Equal(Theme.Text, game.Shown<Label>(label => label.Text == "Free").Color);

        // The maps in view, stack by stack from the left, each stack from the top.
        string Stacks() => string.Join(" | ", worlds.Tiles
            .GroupBy(tile => Math.Round(tile.Tile.ScreenBounds.Center.X)).OrderBy(stack => stack.Key)
            .Select(stack => string.Join(' ', stack.OrderByDescending(tile => tile.Tile.ScreenBounds.Max.Y)
                .Select(tile => tile.Map.m))));
    });

    [Fact]
    public void Five_thousand_maps_build_only_the_tiles_in_view_and_scroll_to_the_last() => Game.Play(game =>
    {
        // In whole numbers i * 7 / 5_000 runs from 0 to 6: it is still 0 at 714, becomes 1 at 715
        // and ends at 6 for 4999.
        game.Push(new _MapWorld
        {
            d = [.. Enumerable.Range(0, 5_000).Select(i => new WorldMapDetail { m = i, l = i * 7 / 5_000, w = 1 + i % 4, t = $"World {i}", a = -1 })],
        });
        var worlds = game.Shown<WorldMap>();
        game.AssertShows("World 0");
        Assert.InRange(game.AllShown<WorldMapP>().Count, 1, 40);

        game.ScrollToLast(worlds.View, "World 0", "World 4999", by: new(-900, 0));
        // The same limit holds at the far end, so tiles that scroll out of view may not pile up.
        Assert.InRange(game.AllShown<WorldMapP>().Count, 1, 40);
        Assert.True(game.AllShown<WorldMapColumn>().Count is >= 1 and <= 3);

        game.Tap("World 4999");
        game.Wait(seconds: 1.5);
        Assert.Equal(4999, Map.Instance.Centre.map);
    });
}
