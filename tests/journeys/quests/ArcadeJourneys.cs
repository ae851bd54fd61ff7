namespace Tarvold.Journeys;

public sealed class ArcadeJourneys
{
    const string AllMovesEnd = "all moves End";

    [Fact]
    public void The_stand_opens_a_board_that_fills_with_35_sliding_stones_and_with_35_again_when_reopened() =>
        Game.Play(game =>
        {
            var stand = game.Named(ArcadeStand.Name);
            Game.LookAt(stand);
            game.Tap(stand);
            var board = Window.GetWin<Match3>();
            Assert.True(Window.IsActive<Match3>());
            AssertSliding(board);

            game.Wait(seconds: 0.5);
            AssertSettled(board);
            Assert.Single(game.Logged, line => line.Text == AllMovesEnd);

            game.TapClose();
            game.Tap(stand);
            AssertSliding(board);
            game.Wait(seconds: 0.5);
            AssertSettled(board);
            Assert.Equal(Match3.Columns * Match3.Rows, board.pool?.TotalCount);
            Assert.Equal(2, game.Logged.Count(line => line.Text == AllMovesEnd));
        });

    static List<MatchStone> Stones(Match3 board) => [.. board.stParent.Children.OfType<MatchStone>().Where(stone => stone.IsShown)];

    /// <summary>Every cell has a stone of its own on the way down to it, and no other stone shows.</summary>
    static void AssertSliding(Match3 board)
    {
        var stones = Stones(board);
        Assert.Equal(35, stones.Count);
        Assert.Equal(35, MatchStone.moveCount);
        Assert.Equal(35, Cells().Select(cell => board.allTiles[cell.X, cell.Y]).Distinct().Count());
        Assert.All(Cells(), cell => Assert.True(
            board.allTiles[cell.X, cell.Y]!.ScreenPosition.Y > CellOf(board, cell).ScreenPosition.Y + 1));
    }

    static void AssertSettled(Match3 board)
    {
        Assert.Equal(0, MatchStone.moveCount);
        Assert.All(Cells(), cell => Assert.True(
            Vec2.Distance(board.allTiles[cell.X, cell.Y]!.ScreenPosition, CellOf(board, cell).ScreenPosition) < 0.01));
        Assert.All(Stones(board), stone => Assert.Contains(stone.icon.Sprite, board.stones));
    }

    static Image CellOf(Match3 board, (int X, int Y) cell) => board.tiles[Match3.GetIndex(cell.X, cell.Y)];

    static IEnumerable<(int X, int Y)> Cells() =>
        from x in Enumerable.Range(0, Match3.Columns) from y in Enumerable.Range(0, Match3.Rows) select (x, y);
}
