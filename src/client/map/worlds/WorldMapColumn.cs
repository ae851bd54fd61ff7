using Protocols;

namespace Tarvold.Client;

/// <summary>The maps of one level: they stack downwards, and a full stack starts another beside it.</summary>
public sealed class WorldMapColumn : Node
{
    const double TileGap = 20;
    const double HeightLimit = 1082;

    readonly ObjectPooling<Node> poolVert =
        new(() => new Node { Layout = new ColumnLayout(TileGap) { Align = Align.Center } });

    readonly ObjectPooling<WorldMapP> poolWorld = new(() => new WorldMapP());
    readonly Image columnBack = new Image(Skin.Well).Stretched();
    readonly Label txtLev = Ui.Heading().Centered();
    readonly Node stacks = new() { Layout = new RowLayout(TileGap) { Align = Align.Start } };

    public WorldMapColumn()
    {
        Layout = new ColumnLayout(Space.M) { Padding = new(Space.L, Space.M, Space.L, Space.L) };
        Add(columnBack, txtLev, stacks);
    }

    public void Set(int level, IEnumerable<WorldMapDetail> maps)
    {
        txtLev.Text = Lang.GetWithParam(Words.LevelNumber, $"{level}");
        columnBack.Visible = level % 2 == 0;
        poolWorld.RemoveAll();
        poolVert.RemoveAll();

        Node? lastVertical = null;
        var totalHeight = 0.0;
        foreach (var map in maps)
        {
            var height = WorldMapP.SizeOf(map).Y;
            totalHeight += TileGap + height;
            if (lastVertical is null || totalHeight >= HeightLimit)
                (lastVertical, totalHeight) = (poolVert.GetFromPool(stacks), height);
            poolWorld.GetFromPool(lastVertical).Set(map);
        }
    }
}
