namespace Tarvold.Client.Tests;

public sealed class BorderOutlineTests
{
    /// <summary>Each of a block's four sides has two edges a cell, and two of its corners share one.</summary>
    const int EdgesOfABlock = 4 * 2 * MapLayouts.BlockSide - 2;

    [Theory]
    [InlineData("#", new[] { EdgesOfABlock })]
    [InlineData("##", new[] { 958 })]
    [InlineData("#.#", new[] { EdgesOfABlock, EdgesOfABlock })]
    [InlineData("##/#.", new[] { 1278 })]
    [InlineData("###/#.#/###", new[] { EdgesOfABlock, 1918 })]
    public void Neighbouring_blocks_share_one_closed_line_along_the_cells_edges(string plan, int[] edges)
    {
        var blocks = (from row in plan.Split('/').Index()
                      from block in row.Item.Index()
                      where block.Item == '#'
                      select new Point(1, 80 * block.Index + 40, 80 * row.Index + 40)).ToList();

        var lines = BorderOutline.Around(blocks);

        Assert.Equal(edges, lines.Select(line => line.Length).Order());
        var stretches = lines.SelectMany(line => line.Zip([.. line[1..], line[0]])).ToList();
        Assert.All(stretches, it => Assert.Equal(Map.size / 2, Vec2.Distance(it.First, it.Second), tolerance: 1));

        // The signed area is right only if every line has the land on its right, also those around holes.
        var area = stretches.Sum(it => it.Second.X * it.First.Y - it.First.X * it.Second.Y) / 2;
        Assert.Equal(blocks.Count * 80 * 80, area / Map.width / Map.height, tolerance: 0.01);
    }
}
