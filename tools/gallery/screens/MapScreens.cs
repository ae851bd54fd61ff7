/*
 * Builds the gallery pages of the world map, by opening it or by travelling to a cell and then
 * changing what is shown. AtLevel makes the zoom pages, while the others are written out in
 * Pages().
 */
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The world map at each zoom level and in each climate.</summary>
sealed class MapScreens : IAlbum
{
    /// <summary>
    /// The range gives four consecutive levels counted up from ZoomLevel.Near, with one page for
    /// each.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("map-young", game => game.OpenMap()),
        .. Enumerable.Range(ZoomLevel.Near, 4).Select(AtLevel),
        Page.Screen("map-rings", StartingCity.Developed, game =>
        {
            game.GoTo(game.NearHome(2, 0));
            // AllShown finds the hexes on view, so the move to the cell has to come before it.
            foreach (var hexa in game.AllShown<Hexa>())
                hexa.TargetBool = true;
        }),
        Page.Screen("map-teleport", game =>
        {
            game.OpenMap();
            // Takes away whatever stands two cells from home before the teleport marks are
            // switched on around the home hex.
            game.Sandbox.With<Atlas>(atlas => atlas.Remove(game.NearHome(2, 0)));
            game.HexaAt(game.Home).SetTeleport(isHide: false);
            game.Wait(seconds: 0.2);
        }),
        Page.Screen("map-base", StartingCity.Developed, game => game.GoTo(game.Nearest(SiteKind.Base))),
        Page.Screen("map-burning", game => game.GoTo(game.Nearest(SiteKind.City, city => city.IsBurning))),
        Page.Screen("map-snow-line", game => game.GoTo(new(1, 300, 240))),
        Page.Screen("map-abroad", game => game.GoTo(new(2, 202, 199))),
    ];

    static Page AtLevel(int level) => Page.Screen($"map-zoom-{level}", StartingCity.Developed, game =>
    {
        game.OpenMap();
        game.ZoomTo(level);
    });
}
