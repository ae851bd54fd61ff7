/*
 * Checks the decoration laid out in each map block, and how the blocks repeat across the map. A
 * block's text lists cells as "x;y;value", where the value is a part's number or a step such as
 * "-1/0" to the cell that holds the part.
 */
namespace Tarvold.Protocol.Tests;

public sealed class MapLayoutsTests
{
    [Theory]
    [InlineData(0, 650, 25, 35, "-1/0 -1/1 0/1", "25;2;30#26;2;-1/0#25;1;0/1#64;58;29#65;58;-1/0#64;57;0/1#")]
    [InlineData(1, 668, 14, 24, "-1/0 -1/1 -2/1 0/1", "52;9;22#53;9;-1/0#53;8;-1/1#78;56;21#79;56;-1/0#78;55;0/1#")]
    [InlineData(2, 650, 1, 13, "-1/-1 -1/0 -1/1 0/-1 0/1", "40;42;2#41;42;-1/0#40;41;0/1#5;76;1#6;76;-1/0#5;75;0/1#")]
    public void A_block_has_its_own_pieces_each_on_free_cells(
        int block, int count, int firstPart, int lastPart, string offsets, string beginning)
    {
        var text = MapLayouts.Decor(block);
        // ToDictionary throws on a repeated key, so this also proves that no cell is used twice.
        var cells = text.Split('#').Select(entry => entry.Split(';'))
            .ToDictionary(entry => (X: int.Parse(entry[0]), Y: int.Parse(entry[1])), entry => entry[2]);
        var pointers = cells.Where(cell => cell.Value.Contains('/')).ToArray();

        Assert.StartsWith(beginning, text);
        Assert.Equal(count, cells.Count);
        Assert.DoesNotContain((40, 40), cells.Keys);
        Assert.Equal(
            Enumerable.Range(firstPart, lastPart - firstPart + 1),
            cells.Except(pointers).Select(cell => int.Parse(cell.Value)).Distinct().Order());
        // Ordinal sorting keeps the order of the minus signs the same under any culture.
        Assert.Equal(offsets.Split(' '), pointers.Select(cell => cell.Value).Distinct().Order(StringComparer.Ordinal));
        Assert.All(pointers, cell =>
        {
            var step = Array.ConvertAll(cell.Value.Split('/'), int.Parse);
            // In block 0, cell 26;2 with "-1/0" leads to 25;2, which holds part 30. A step to an
            // empty cell throws here.
            Assert.DoesNotContain('/', cells[(cell.Key.X + step[0], cell.Key.Y + step[1])]);
        });
    }

    /// <summary>
    /// The cases fit blocks of 80 cells: 105, 82 falls on 25;2 of block 0, and 440, 360 on the free
    /// cell 40;40.
    /// </summary>
    [Theory]
    [InlineData(105, 82, true)]
    [InlineData(52, 249, true)]
    [InlineData(1160, 682, true)]
    [InlineData(440, 360, false)]
    [InlineData(1225, 2, false)]
    public void Decor_repeats_with_the_blocks_of_each_band(int x, int y, bool expected) =>
        Assert.Equal(expected, MapLayouts.HasDecor(MapLayouts.StandardBlocks, x, y));
}
