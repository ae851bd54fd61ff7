/*
 * Sets up gallery pages of the bookmarks, the list of worlds and the decor tool. OpenBookmarks,
 * BeginBookmark and ShowMarkers each open the map themselves, so pages can use them as they are or
 * add a tap or a zoom afterwards. The decor tool's pages ask for an unstarted game and launch the
 * tool in it.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;
using static I.C;

namespace Tarvold.Gallery;

/// <summary>The bookmarks, the overview of the worlds and the decor tool.</summary>
sealed class MapListScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("map-bookmarks", StartingCity.Developed, OpenBookmarks),
        Page.Screen("map-bookmarks-empty", game =>
        {
            OpenBookmarks(game);
            game.Tap("Friend");
        }),
        Page.Screen("map-bookmark-add", BeginBookmark),
        Page.Screen("map-bookmark-add-alliance", StartingCity.Developed, game =>
        {
            BeginBookmark(game);
            game.Tap("Alliance");
        }),
        Page.Screen("map-bookmark-markers", StartingCity.Developed, ShowMarkers),
        Page.Screen("map-bookmark-markers-far", StartingCity.Developed, game =>
        {
            // The marks are pushed at the zoom the map opens with, and only then does the zoom
            // change, so the picture shows how markers already placed look from afar.
            ShowMarkers(game);
            game.ZoomTo(ZoomLevel.Far);
        }),
        Page.Screen("map-bookmark-markers-strategic", StartingCity.Developed, game =>
        {
            ShowMarkers(game);
            game.ZoomTo(ZoomLevel.Strategic);
        }),
        Page.Screen("map-worlds", StartingCity.Developed, game =>
        {
            game.OpenMap();
            game.OpenWorlds();
        }),
        Page.Screen("map-worlds-many", game =>
            game.Push(new _MapWorld { d = [.. Enumerable.Range(1, 8).Select(World)] })),
        Page.Screen("map-decor-tool", new() { Unstarted = true }, game =>
        {
            // The tool is launched first, as the buttons tapped by name afterwards belong to it.
            game.LaunchDecorTool();
            game.Tap(game.Named("part2"));
            game.Tap("Random fill");
            game.Tap("Export");
        }),
        Page.Screen("map-decor-tool-grid", new() { Unstarted = true }, game =>
        {
            game.LaunchDecorTool();
            game.Tap(game.Named("gridBuilder"));
            // The size is filled in before Confirm, which would otherwise take whatever the field
            // held.
            game.Fill(game.Named("inpSize"), "6");
            game.Tap("Confirm");
        }),
    ];

    static void OpenBookmarks(Game game)
    {
        game.OpenMap();
        game.OpenBookmarks();
    }

    /// <summary>
    /// The bookmark is begun on the field one step from home at (-1, 0), so callers find its window
    /// open.
    /// </summary>
    static void BeginBookmark(Game game)
    {
        game.OpenMap();
        game.BeginBookmark(game.NearHome(-1, 0));
    }

    /// <summary>
    /// Pushes four marks of different types. The one at (2, 1) has no text, and the one at (8, 8)
    /// lies well away from the other three.
    /// </summary>
    static void ShowMarkers(Game game)
    {
        game.OpenMap();
        game.Push(new _FavAlliance
        {
            a =
            [
                new() { c = game.Home.Packed, d = "Gather here", t = (int)FavTypes.Attention },
                new() { c = game.NearHome(-2, 1).Packed, d = "Free for a move", t = (int)FavTypes.Resource },
                new() { c = game.NearHome(2, 1).Packed, t = (int)FavTypes.Battle },
                new() { c = game.NearHome(8, 8).Packed, d = "Hold", t = (int)FavTypes.Ally },
            ],
        });
    }

    /// <summary>
    /// Makes the eight worlds differ by arithmetic on their number, so that the list shows many
    /// combinations. With whole-number division, l is 1 for worlds 1 and 2, 2 for 3 to 5 and 3 for
    /// 6 to 8. World 1 has w at 12, and the rest fall from 7 to 1. World 7 has an empty t, c is
    /// false only for world 4, p is true for 2, 5 and 8, and f for 4 and 8. The ground repeats
    /// after four, so worlds 1 and 5 share one.
    /// </summary>
    static WorldMapDetail World(int number) => new()
    {
        m = number,
        l = 1 + number / 3,
        w = number == 1 ? 12 : 9 - number,
        t = number == 7 ? "" : $"Frontier {number}",
        g = (MapGround)((number - 1) % 4),
        o = number % 3,
        a = number % 2 == 0 ? 11 : -1,
        c = ConvertBoolean(number != 4),
        p = ConvertBoolean(number % 3 == 2),
        f = ConvertBoolean(number % 4 == 0),
    };
}
