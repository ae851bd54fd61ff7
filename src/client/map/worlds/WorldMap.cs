using Protocols;

namespace Tarvold.Client;

/// <summary>
/// Shows every map of the world to scale, in columns by level. However many maps the server sends, only the columns
/// and the maps in view are built.
/// </summary>
public sealed class WorldMap : Window
{
    const double LeastWidth = 700;
    const double GreatestWidth = 2040;

    readonly ScrollView view = Ui.Scroll(new Node(), ScrollAxes.Both);
    readonly InfiniteBoard<WorldMapColumn> columns;
    readonly InfiniteBoard<WorldMapP> tiles;
    readonly Label probe = Ui.Heading();
    int[] levels = [];
    WorldMapDetail[] maps = [];

    public WorldMap()
    {
        columns = new(view, () => new WorldMapColumn(), (column, line) => line.Set(levels[column]));
        tiles = new(view, () => new WorldMapP(), (tile, line) => line.Set(maps[tile]));
        SetContent(Words.Worlds, Ui.Column(view));
    }

    public ScrollView View => view;

    /// <summary>The maps on show, each with the tile that holds it.</summary>
    public IEnumerable<(WorldMapP Tile, WorldMapDetail Map)> Tiles =>
        tiles.Lines.Select(line => (line.Line, maps[line.Item]));

    public void Open(_MapWorld msg)
    {
        var (laidColumns, laidTiles, size) = WorldMapColumn.Lay(msg.d, Measure);
        (levels, maps) = ([.. laidColumns.Select(column => column.Level)], [.. laidTiles.Select(tile => tile.Map)]);
        var room = size + Vec2.One * 2 * Space.L;
        (Width, minHeight) = (Math.Clamp(room.X, LeastWidth, GreatestWidth), room.Y);
        view.Content.Size = size;
        view.ScrollToStart();
        columns.InitData([.. laidColumns.Select(column => column.Place)]);
        tiles.InitData([.. laidTiles.Select(tile => tile.Place)]);
    }

    Vec2 Measure(string heading)
    {
        probe.Text = heading;
        return probe.PreferredSize;
    }
}
