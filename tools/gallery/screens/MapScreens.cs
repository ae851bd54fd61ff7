using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The world map at each zoom level and in each climate.</summary>
sealed class MapScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("map-young", game => game.OpenMap()),
        .. Enumerable.Range(ZoomLevel.Near, 4).Select(level => Page.Screen($"map-zoom-{level}", StartingCity.Developed, game =>
        {
            game.OpenMap();
            game.ZoomTo(level);
        })),
        Page.Screen("map-base", StartingCity.Developed, game => game.GoTo(game.Nearest(SiteKind.Base))),
        Page.Screen("map-burning", game => game.GoTo(game.Nearest(SiteKind.City, city => city.IsBurning))),
        Page.Screen("map-snow-line", game => game.GoTo(new(1, 300, 240))),
        Page.Screen("map-abroad", game => game.GoTo(new(2, 202, 199))),
    ];
}
