using Protocols;

namespace Tarvold.Client;

/// <summary>Shows every map of the world to scale, in columns by level.</summary>
public sealed class WorldMap : Window
{
    const double LeastWidth = 700;
    const double GreatestWidth = 2040;

    /// <summary>The most maps that the chart shows; a world has far fewer.</summary>
    public const int MostMaps = 200;

    readonly ObjectPooling<WorldMapColumn> poolCol = new(() => new WorldMapColumn());
    readonly Node columnParent = Ui.Shelf();
    readonly ScrollView view;

    public WorldMap() => SetContent(Words.Worlds, Ui.Column(view = Ui.Scroll(columnParent, ScrollAxes.Both)));

    public void Open(_MapWorld msg)
    {
        var maps = Room.Take(msg.d, MostMaps, "The world list");
        poolCol.Refill(columnParent, maps.GroupBy(map => map.l), (column, level) => column.Set(level.Key, level));
        var size = columnParent.Measure() + Vec2.One * 2 * Space.L;
        (Width, minHeight) = (Math.Clamp(size.X, LeastWidth, GreatestWidth), size.Y);
        view.ScrollToStart();
    }
}
