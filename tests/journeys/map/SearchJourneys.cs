/*
 * Drives the two ways to reach a distant cell, the search panel and the go-to panel, and judges
 * them mainly by where the map's centre ends up. The local functions Search and Open repeat the
 * taps and the waiting, and hand back the centre or the opened panel. The tutorial test has the
 * server open the search and checks which button the hand points at and which target is set.
 */
using Protocols;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public sealed class SearchJourneys
{
    [Fact]
    public void A_search_finds_a_mine_and_cycles_through_the_results() => Game.Play(game =>
    {
        game.OpenMap();
        game.OpenSearch();
        Assert.False(UIManager.Instance.btnMap.IsShown);
        game.Tap("Gold");
        game.Tap(game.Shown<AmountPicker>().btnPlus);
        game.AssertShows("Level 8");
        // Plus led to level 8, so minus brings the picker back to the 7 that the mine is checked
        // for below.
        game.Tap(game.Shown<AmountPicker>().btnMinus);

        // One search more than there are results: the extra one has to come round to the first
        // again.
        List<Point> visited = [.. Enumerable.Range(0, MapSearch.MostResults + 1).Select(_ => Search())];
        Assert.Equal(MapSearch.MostResults, visited.Distinct().Count());
        Assert.Equal(visited[0], visited[^1]);
        Assert.True(game.HexaAt(visited[0]).myMsg is _ResourceMap { r: Resource.gold, l: 7 });
        Assert.Equal(HandParent.Map, HandAnim.parentType);
        game.Wait(seconds: 5);
        Assert.False(HandAnim.Instance.Visible);

        game.Push(new _SearchRebelorMine { r = Resource.gold, l = 7 });
        // This answer names no cell, so the view has to stay where it is.
        Assert.Equal(visited[0], Map.Instance.Centre);

        game.Tap(game.Named(Words.Close));
        Assert.True(UIManager.Instance.btnMap.IsShown);
        game.OpenSearch();
        // The last search stood on the first result, so carrying on would give the second; closing
        // the panel has started the cycle afresh.
        Assert.Equal(visited[0], Search());

        game.Reconnect();
        game.OpenMap();
        Assert.False(SearchRebelPanel.Instance.Visible);

        Point Search()
        {
            game.Tap("Search");
            game.Wait(seconds: 1.2);
            return Map.Instance.Centre;
        }
    });

    [Fact]
    public void In_the_tutorial_the_search_is_pointed_at_and_sets_the_target() => Game.Play(game =>
    {
        game.LeadTutorialAt(TutorialSteps.AttackRebels);
        game.WaitUntil(() => SearchRebelPanel.Instance.IsShown);
        game.Wait(seconds: 1);
        game.Push(new _OpenSearchRebelorMine { m = 8, r = 20, a = 3 });
        game.AssertShows("droids up to level 3.");
        Assert.Same(SearchRebelPanel.Instance.btnSearch, HandAnim.Instance.Parent);

        game.TapHand();
        game.Wait(seconds: 0.5);
        Assert.Equal((Map.Instance.nx, Map.Instance.ny), (Guide.Target.X, Guide.Target.Y));
        // In a free search the hand points at the map; here it must not.
        Assert.NotEqual(HandParent.Map, HandAnim.parentType);
    });

    [Fact]
    public void The_go_to_panel_jumps_to_a_typed_cell_and_closes_when_left() => Game.Play(game =>
    {
        game.OpenMap();
        game.Inspect(game.Home);
        // With Y left empty, Go moves nothing and the cell's popup stays. A Y of 9999 is brought
        // down to 1200, and the jump closes the popup, so this round has to come last.
        foreach (var (x, y, reached) in new[] { ("440", "", game.Home), ("440", "9999", new(1, 440, 1200)) })
        {
            var panel = Open();
            // Typed without tapping a field first, so the panel has to open with its X field ready
            // for input.
            game.Type(x);
            game.Fill(panel.inpY, y);
            game.Wait(seconds: 0.5);
            game.Tap("Go");
            game.WaitUntil(() => !panel.Visible);
            Assert.Equal(reached, Map.Instance.Centre);
            Assert.Equal(reached == game.Home, game.AllShown<CellPopup>().Count > 0);
        }

        // The button that opens the panel is one of the places: a press there must leave the panel
        // closed and not open it again.
        foreach (var elsewhere in new[] { game.Named("btnCoord").ScreenPosition, Screen.Center })
        {
            var panel = Open();
            Assert.Equal("", panel.inpX.Text);
            game.LongPress(elsewhere, seconds: 0.4);
            game.Wait(seconds: 0.5);
            Assert.False(panel.Visible);
        }

        GoToCoord Open()
        {
            game.Tap(game.Named("btnCoord"));
            game.Wait(seconds: 0.3);
            return game.Shown<GoToCoord>();
        }
    });
}
