namespace Tarvold.Client;

/// <summary>The arcade's board of seven columns and five rows, which fills with stones that slide into their cells.</summary>
public sealed class Match3 : Window
{
    public const int Columns = 7;
    public const int Rows = 5;

    const double Cell = 138;
    const double Gap = 10;
    const double StandWidth = 560;

    public readonly Node stParent;

    /// <summary>The pictures of the kinds of stone.</summary>
    public readonly IReadOnlyList<Sprite> stones = [.. Enumerable.Range(0, ArcadeArt.StoneKinds).Select(ArcadeArt.Stone)];

    /// <summary>The cells' frames, row by row from the top.</summary>
    public readonly IReadOnlyList<Image> tiles;

    /// <summary>The stone in each cell, by column and row.</summary>
    public readonly MatchStone?[,] allTiles = new MatchStone?[Columns, Rows];

    readonly Func<MatchStone> stObj = () => new MatchStone();

    public Match3()
    {
        var size = new Vec2(Columns * (Cell + Gap) + Gap, Rows * (Cell + Gap) + Gap);
        tiles = [.. Enumerable.Range(0, Columns * Rows).Select(index => new Image(Skin.Card).Sized(Cell)
            .Pinned(Anchor.TopLeft, Anchor.TopLeft, Gap + index % Columns * (Cell + Gap), -Gap - index / Columns * (Cell + Gap)))];

        // The stones stand a board higher than their cells, and the board's edge hides them until they slide in.
        stParent = new Node().Sized(size.X, size.Y).Pinned(Anchor.BottomLeft, Anchor.BottomLeft, 0, size.Y);
        var board = new Image(Skin.Well) { Mask = new Mask(Skin.WellRadius) }.Sized(size.X, size.Y)
            .Holding([new Node([.. tiles]).Sized(size.X, size.Y).Pinned(Anchor.BottomLeft), stParent]);
        SetContent(Words.Arcade, Ui.Split(
            new Showcase(ArcadeArt.StandIcon).Sized(StandWidth, size.Y),
            board.Named("board")), StandWidth + size.X + 2 * Space.L + Space.XL);
    }

    /// <summary>The pool of stones, made at the first fill.</summary>
    public ObjectPooling<MatchStone>? pool { get; private set; }

    public static int GetIndex(int X, int Y) => X + Y * Columns;

    /// <summary>Fills every cell, column by column. The stones of the last fill go back first.</summary>
    public void Open()
    {
        pool ??= new(stObj);
        pool.RemoveAll();
        Array.Clear(allTiles);
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; y < Rows; y++)
                GetStone(x, y);
        }
    }

    public void GetStone(int x, int y)
    {
        var stone = pool!.GetFromPool(stParent);
        var cell = tiles[GetIndex(x, y)];
        allTiles[x, y] = stone;
        (stone.AnchorMin, stone.AnchorMax, stone.Pivot, stone.IgnoresLayout) = (cell.AnchorMin, cell.AnchorMax, cell.Pivot, true);
        (stone.Size, stone.Position) = (cell.Size, cell.Position);
        stone.icon.Sprite = KindFor(x, y);
        stone.MoveTo(cell.Position - stParent.Position);
    }

    /// <summary>
    /// A kind at random, but none that would make three in a row or a column with the stones already on the board:
    /// a new board starts with nothing to match.
    /// </summary>
    Sprite KindFor(int x, int y)
    {
        Sprite? Twin(MatchStone? a, MatchStone? b) =>
            a is { IsShown: true } && b is { IsShown: true } && a.icon.Sprite == b.icon.Sprite ? a.icon.Sprite : null;

        Sprite?[] taken =
        [
            x >= 2 ? Twin(allTiles[x - 1, y], allTiles[x - 2, y]) : null,
            x + 2 < Columns ? Twin(allTiles[x + 1, y], allTiles[x + 2, y]) : null,
            x >= 1 && x + 1 < Columns ? Twin(allTiles[x - 1, y], allTiles[x + 1, y]) : null,
            y >= 2 ? Twin(allTiles[x, y - 1], allTiles[x, y - 2]) : null,
            y + 2 < Rows ? Twin(allTiles[x, y + 1], allTiles[x, y + 2]) : null,
            y >= 1 && y + 1 < Rows ? Twin(allTiles[x, y - 1], allTiles[x, y + 1]) : null,
        ];
        var free = stones.Where(kind => !taken.Contains(kind)).ToList();
        return Chance.Pick(free.Count > 0 ? free : stones);
    }
}
