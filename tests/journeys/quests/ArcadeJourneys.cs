/*
 * Tests the stone board behind the arcade stand, from the tap that opens it to the fall of its
 * stones. Play goes through the stand's ring and returns once the window is active, so
 * AssertSliding must follow at once, while the stones are still moving, and AssertSettled after a
 * wait. Both compare board.allTiles, the stones by cell, with board.tiles, the fixed places they
 * fall to. MatchStone.moveCount is static and has to be back at 0 when the fall is over.
 */
namespace Tarvold.Journeys;

public sealed class ArcadeJourneys
{
    const string AllMovesEnd = "all moves End";

    [Fact]
    public void The_stand_opens_a_board_that_fills_with_35_sliding_stones_and_with_35_again_when_reopened() =>
        Game.Play(game =>
        {
            var stand = game.Named(ArcadeStand.StandName);
            Play(game, stand);
            var board = Window.GetWin<Match3>();
            Assert.True(Window.IsActive<Match3>());
            AssertSliding(board);

            game.Wait(seconds: 0.5);
            AssertSettled(board);
            Assert.Single(game.Logged, line => line.Text == AllMovesEnd);

            game.TapClose();
            Play(game, stand);
            AssertSliding(board);
            game.Wait(seconds: 0.5);
            AssertSettled(board);
            // The second opening has to reuse the first one's stones; a pool that made new ones
            // would count 70.
            Assert.Equal(Match3.Columns * Match3.Rows, board.pool?.TotalCount);
            // The log is kept for the whole game, so the second fall adds a line to the first
            // one's.
            Assert.Equal(2, game.Logged.Count(line => line.Text == AllMovesEnd));
        });

    [Fact]
    public void The_stand_answers_its_first_tap_as_a_building_does_and_gives_the_ring_back_to_a_building() =>
        Game.Play(game =>
        {
            var stand = (ArcadeStand)game.Named(ArcadeStand.StandName);
            game.TapPlace(stand);
            // The first tap just selects the stand and shows its ring; the board needs the ring's
            // button.
            Assert.False(Window.IsActive<Match3>());
            Assert.True(stand.IsSelected);
            game.AssertShows(Lang.Get(Words.Arcade));
            game.AssertShows(Lang.Get(Words.Start));

            game.TapBuilding(BuildingTypes.headquarter);
            Assert.False(stand.header.IsShown);
            // The ring is shared with the buildings, so the arcade button has to go when another
            // place is selected.
            Assert.NotEqual([BuildProperties.SlotButtons.arcade], GameManager.Instance.city.ring.Buttons);
        });

    [Fact]
    public void A_new_board_has_no_three_stones_of_a_kind_in_a_row_or_a_column() => Game.Play(game =>
    {
        Window.Open<Match3>(window => window.Open());
        var board = game.Shown<Match3>();
        // The stones are dealt differently from fill to fill, so one good board would prove
        // little.
        for (var fill = 0; fill < 40; fill++)
        {
            board.Open();
            var kinds = new Sprite?[Match3.Columns, Match3.Rows];
            foreach (var (x, y) in Cells())
                kinds[x, y] = board.allTiles[x, y]!.icon.Sprite;
            // Looking two cells back finds a run at its third stone: stones 2, 3 and 4 of a row
            // are caught at 4. The first two cells have no two before them and are skipped.
            Assert.DoesNotContain(Cells(), cell =>
                cell.X >= 2 && kinds[cell.X, cell.Y] == kinds[cell.X - 1, cell.Y] && kinds[cell.X, cell.Y] == kinds[cell.X - 2, cell.Y]
                || cell.Y >= 2 && kinds[cell.X, cell.Y] == kinds[cell.X, cell.Y - 1] && kinds[cell.X, cell.Y] == kinds[cell.X, cell.Y - 2]);
        }
    });

    /// <summary>A tap on the stand shows its ring, whose button opens the board.</summary>
    static void Play(Game game, Node stand)
    {
        game.TapPlace(stand);
        game.Tap(Lang.Get(Words.Start));
        game.WaitUntil(() => Window.IsActive<Match3>());
    }

    /// <summary>
    /// Hidden stones can stay among the children, so only those on show are counted.
    /// </summary>
    static List<MatchStone> Stones(Match3 board) => [.. board.stParent.Children.OfType<MatchStone>().Where(stone => stone.IsShown)];

    /// <summary>Every cell has a stone of its own on the way down to it, and no other stone shows.</summary>
    static void AssertSliding(Match3 board)
    {
        var stones = Stones(board);
        Assert.Equal(35, stones.Count);
        Assert.Equal(35, MatchStone.moveCount);
        // A stone entered for two cells would bring this count below 35.
        Assert.Equal(35, Cells().Select(cell => board.allTiles[cell.X, cell.Y]).Distinct().Count());
        // Y grows upwards, so a stone on its way down is higher than its cell. The margin of 1
        // keeps one that has all but landed from passing.
        Assert.All(Cells(), cell => Assert.True(
            board.allTiles[cell.X, cell.Y]!.ScreenPosition.Y > CellOf(board, cell).ScreenPosition.Y + 1));
    }

    static void AssertSettled(Match3 board)
    {
        Assert.Equal(0, MatchStone.moveCount);
        // The tolerance allows for rounding in the positions.
        Assert.All(Cells(), cell => Assert.True(
            Vec2.Distance(board.allTiles[cell.X, cell.Y]!.ScreenPosition, CellOf(board, cell).ScreenPosition) < 0.01));
        Assert.All(Stones(board), stone => Assert.Contains(stone.icon.Sprite, board.stones));
    }

    /// <summary>
    /// The places lie in one flat list, and GetIndex turns a column and a row into its index.
    /// </summary>
    static Image CellOf(Match3 board, (int X, int Y) cell) => board.tiles[Match3.GetIndex(cell.X, cell.Y)];

    static IEnumerable<(int X, int Y)> Cells() =>
        from x in Enumerable.Range(0, Match3.Columns) from y in Enumerable.Range(0, Match3.Rows) select (x, y);
}
