using Protocols;

namespace Tarvold.Client;

/// <summary>Shows every map of the world to scale, in columns by level.</summary>
public sealed class WorldMap : Window
{
    const double LeastWidth = 700;
    const double GreatestWidth = 2040;

    readonly ObjectPooling<WorldMapColumn> poolCol = new(() => new WorldMapColumn());
    readonly Node columnParent = Ui.Shelf();
    readonly ScrollView view;

    public WorldMap() => SetContent(Words.Worlds, Ui.Column(view = Ui.Scroll(columnParent, ScrollAxes.Both)));

    public void Open(_MapWorld msg)
    {
        poolCol.Refill(columnParent, msg.d.GroupBy(map => map.l), (column, maps) => column.Set(maps.Key, maps));
        var size = columnParent.Measure() + Vec2.One * 2 * Space.L;
        (Width, minHeight) = (Math.Clamp(size.X, LeastWidth, GreatestWidth), size.Y);
        view.ScrollToStart();
    }
}
