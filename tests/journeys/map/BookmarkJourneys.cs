/*
 * Drives bookmarks through the map and the list: adding, visiting, removing, limits and the
 * placing of descriptions. Some tests tap through the windows as a player would, others push a
 * whole list to set up a layout or a size that is tedious to reach by hand. Plates finds the boxes
 * around shown texts, which the tests use to check that descriptions do not cover names. Waits
 * stand between steps where an answer, a journey or a closing popup needs time.
 */
using Protocols;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public class BookmarkJourneys
{
    [Fact]
    public void A_bookmark_is_added_shown_visited_and_removed() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        var cell = game.NearHome(-1, 0);
        game.BeginBookmark(cell);
        game.Tap("Alliance");
        // The tag must come back as plain characters wherever the description is shown.
        game.Fill(game.Named("inpDesc"), "<b>Meet");
        game.Tap("Save");
        game.AssertSent($$"""2081~>{"f":{"c":{{cell.Packed}},"d":"<b>Meet","t":3},"a":1}<~""");
        game.WaitUntil(() => PopupPrefab.Top is null);
        game.AssertShows("<b>Meet");

        // The same cell of another map has no marker, and the marker of an empty cell comes back with the view.
        foreach (var away in (Point[])[game.NearHome(40, 0), new(2, cell.X, cell.Y)])
        {
            // Once the view is 40 cells away on the same map, and once at the same X and Y on map
            // 2; neither place may show the marker.
            game.GoTo(away);
            Assert.Empty(game.AllShown<FavoriteMap>());
            game.OpenBookmarks();
            game.Tap("Alliance");
            game.AssertShows("3/10");
            game.Tap("Go", within: "<b>Meet");
            game.Wait(seconds: 1.5);
            Assert.Equal(cell, Map.Instance.Centre);
            game.AssertShows("<b>Meet");
        }

        game.OpenBookmarks();
        Assert.Equal(6, game.AllShown<FavoriteP>().Count);
        game.Tap(game.Named("Share"));
        game.WaitUntil(() => PopupPrefab.Top == PopupNames.SelectChat);
        game.TapClose();
        game.Tap(game.Named("Remove"));
        // The removal names the packed cell, the same number that the saving sent.
        game.AssertSent($$"""2082~>{"c":{{cell.Packed}},"a":1}<~""");
        game.TapClose();
        game.Wait(seconds: 1);
        game.AssertDoesNotShow("<b>Meet");
    });

    [Fact]
    public void From_afar_a_description_gives_way_to_the_icons_and_to_the_buttons() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        game.ZoomTo(ZoomLevel.Strategic);
        game.Push(new _FavAlliance
        {
            a =
            [
                new() { c = game.NearHome(-2, 1).Packed, d = "Beside home", t = (int)FavTypes.Resource },
                new() { c = game.Home.Packed, d = "Crowded", t = (int)FavTypes.Attention },
            ],
        });
        game.Wait(seconds: 0.5);

        // The label's parent is the plate drawn around the text. It must leave the home cell free
        // and lie to the left of its own cell.
        var beside = game.Shown<Label>(label => label.Text == "Beside home").Parent!.ScreenBounds;
        Assert.False(beside.Contains(game.OnMap(game.Home)));
        Assert.True(beside.Center.X < game.OnMap(game.NearHome(-2, 1)).X);
        var search = game.Named(Words.Search);
        // Button centre minus cell position is the drag that brings the bookmarked cell under the
        // search button, where its description has to disappear.
        game.Drag(game.OnMap(game.NearHome(-2, 1)), search.ScreenBounds.Center - game.OnMap(game.NearHome(-2, 1)));
        game.AssertDoesNotShow("Beside home");
    });

    [Fact]
    public void A_description_gives_way_to_the_name_of_an_army_under_it() => Game.Play(StartingCity.Developed, game =>
    {
        var droids = game.NearestDroids();
        game.GoTo(droids);
        // One cell to the left of the droids, close enough for the description to run into their
        // name.
        var beside = new Point(droids.map, droids.X - 1, droids.Y);
        game.Push(new _FavAlliance { a = [new() { c = beside.Packed, d = "Over the droids", t = (int)FavTypes.Battle }] });
        game.Wait(seconds: 0.5);

        var tip = Assert.Single(Plates(game, "Over the droids"));
        var names = Plates(game, "Droids");
        // The check after this one would pass on an empty list, so a name must be found first.
        Assert.NotEmpty(names);
        Assert.DoesNotContain(names, tip.Overlaps);
    });

    [Fact]
    public void A_lone_player_keeps_personal_bookmarks_and_a_line_goes_only_with_its_request() => Game.Play(game =>
    {
        game.OpenMap();
        var cell = game.NearHome(-1, 0);
        game.BeginBookmark(cell);
        game.AssertDoesNotShow("Alliance");
        game.Tap("Enemy");
        game.Tap("Save");
        game.WaitUntil(() => PopupPrefab.Top is null);
        game.OpenBookmarks();
        game.AssertDoesNotShow("Alliance");
        game.Tap("Friend");
        game.AssertShows("Nothing here yet.");
        game.Tap("Enemy");
        game.AssertShows("1/30");
        game.AssertShows($"{cell.X}, {cell.Y}");
        // The bookmark was saved without a description, and no marker is shown for it.
        Assert.Empty(game.AllShown<FavoriteMap>());

        // Two bookmarks share a cell, so the cell alone cannot tell which line should go.
        game.Push(new _FavList { u = [new() { c = cell.Packed, d = "First" }, new() { c = cell.Packed, d = "Twin" }] });
        var remove = Assert.IsType<MvButton>(game.Named("Remove"));
        // A removal for another cell is sent first and the button is clicked right after it, while
        // that request is still open. The line must stay until a later tap sends its own request,
        // and its twin must remain.
        Request.FavRemove(0, isAlly: false);
        remove.Click();
        game.AssertShows("Twin");
        game.Wait(seconds: 1);
        game.Tap(remove);
        game.AssertDoesNotShow("Twin");
        game.AssertShows("First");
    });

    [Fact]
    public void A_full_list_refuses_another_bookmark() => Game.Play(game =>
    {
        // One more round than there is room for, each on a cell of its own, so the last must be
        // refused and the server keeps exactly the limit.
        foreach (var right in Enumerable.Range(0, Bookmarks.PersonalLimit + 1))
        {
            Request.FavAdd(game.NearHome(right, 0).Packed, "", FavTypes.Favorite);
            game.Wait(seconds: 0.4);
        }
        game.AssertShows("There is no room for another bookmark.");
        Assert.Equal(Bookmarks.PersonalLimit, game.Sandbox.With<Bookmarks, int>(kept => kept.State.Personal.Count));
    });

    [Fact]
    public void Five_thousand_bookmarks_build_only_the_lines_in_view_and_scroll_to_the_last() => Game.Play(game =>
    {
        // Remainder and quotient by 50 spread the bookmarks over 50 columns and 100 rows, so
        // number 4999 lies 49 right and 99 down and no cell repeats.
        game.Push(new _FavList
        {
            c = 5_000,
            u = [.. Enumerable.Range(0, 5_000).Select(i => new fv { c = game.NearHome(i % 50, i / 50).Packed, d = $"Mark {i}" })],
        });
        var bookmarks = game.Shown<FavoriteList>();
        game.AssertShows("Mark 0");
        // However long the list is, only a screenful of lines may exist; the same range is checked
        // again at the far end.
        Assert.InRange(bookmarks.Subtree().OfType<FavoriteP>().Count(), 1, 30);

        game.ScrollToLast(bookmarks.View, "Mark 0", "Mark 4999", by: new(0, 600));
        // Lines are found by their text, and the button is then sought inside that line, since
        // each built line has a button of the same name.
        var last = bookmarks.Lines.Single(line => line.Subtree().OfType<Label>().Any(label => label.Text == "Mark 4999"));
        game.Tap(last.Subtree().Single(node => node.Name == "Remove"));
        game.Wait(seconds: 1);
        game.AssertDoesNotShow("Mark 4999");
        game.AssertShows("Mark 4998");
        Assert.InRange(bookmarks.Subtree().OfType<FavoriteP>().Count(), 1, 30);
    });

    /// <summary>
    /// Hidden labels are left out, because a description that has given way may still exist in the
    /// tree.
    /// </summary>
    static List<Rect> Plates(Game game, string text) =>
        [.. game.FindAll(text).Where(label => label.IsShown).Select(label => label.Parent!.ScreenBounds)];
}
