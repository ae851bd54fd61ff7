namespace Tarvold.Protocol;

/// <summary>The built-in layouts of the world maps: which block lies where, and the decor on each block.</summary>
public static class MapLayouts
{
    /// <summary>The cells along one side of a block.</summary>
    public const int BlockSide = 80;

    public const int SnowBlock = 0;
    public const int GreenBlock = 1;
    public const int DesertBlock = 2;

    const int StandardSide = 15;
    const int RowsPerBand = 3;

    static readonly int[] bands = [SnowBlock, GreenBlock, DesertBlock, GreenBlock, SnowBlock];

    /// <summary>A ring of mountains and woods in the green block, around a good place for a city.</summary>
    static readonly (int X, int Y, int Part)[] valley =
    [
        (28, 31, 19), (33, 30, 21), (35, 34, 19), (31, 31, 17), (31, 30, 18), (34, 31, 20), (35, 32, 17), (29, 32, 18),
        (30, 34, 20), (31, 34, 17), (33, 34, 24), (29, 34, 23),
    ];

    static readonly DecorCell[][] decor =
    [
        DecorPlanter.Plant(count: 650, firstPart: 25, lastPart: 35, [(25, 2, 30), (64, 58, 29)]),
        DecorPlanter.Plant(count: 668, firstPart: 14, lastPart: 24, [(52, 9, 22), (78, 56, 21), .. valley]),
        DecorPlanter.Plant(count: 650, firstPart: 1, lastPart: 13, [(40, 42, 2), (5, 76, 1)]),
    ];

    static readonly HashSet<(int X, int Y)>[] covered =
        [.. decor.Select(block => block.Select(cell => (cell.X, cell.Y)).ToHashSet())];

    /// <summary>The block ids of maps 1 to 4, row by row: bands of snow, green, desert, green and snow.</summary>
    public static IReadOnlyList<int> StandardBlocks { get; } =
        [.. bands.SelectMany(block => Enumerable.Repeat(block, RowsPerBand * StandardSide))];

    /// <summary>The standard blocks in the form in which a layout travels.</summary>
    public static string Standard { get; } = string.Join(',', StandardBlocks);

    /// <summary>A block's decor as text: entries <c>x;y;part</c> separated by "#".</summary>
    public static string Decor(int block) =>
        string.Join('#', decor[block].Select(cell => $"{cell.X};{cell.Y};{cell.Part}"));

    /// <summary>The middle of the block that holds a cell, where that block's war base stands.</summary>
    public static Point BlockCentre(Point cell) =>
        new(cell.map, cell.X / BlockSide * BlockSide + BlockSide / 2, cell.Y / BlockSide * BlockSide + BlockSide / 2);

    /// <summary>Whether decor covers a cell of a square map that is made of these blocks.</summary>
    public static bool HasDecor(IReadOnlyList<int> blocks, int x, int y)
    {
        var side = (int)Math.Sqrt(blocks.Count);
        if (Math.Min(x, y) < 0 || Math.Max(x, y) >= side * BlockSide)
            return false;
        var block = blocks[y / BlockSide * side + x / BlockSide];
        return covered[block].Contains((x % BlockSide, y % BlockSide));
    }
}
