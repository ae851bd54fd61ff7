/*
 * Opens the bookmark and world windows, and puts a new set of alliance bookmarks on the map and
 * the minimap before the map's cells are updated.
 */
using Protocols;

namespace Tarvold.Client;

// The bookmarks and the list of worlds.
public static partial class Coming
{
    public static void FavList(_FavList msg) => Window.Open<FavoriteList>(window => window.Open(msg));

    public static void FavAlliance(_FavAlliance msg)
    {
        Map.Instance.favorites.Replace(msg.a);
        Minimap.SetFavorites(msg.a);
        Map.ControlUpdate(force: true, onlyEnv: false);
        Map.Instance.SetTransition();
    }

    public static void MapWorld(_MapWorld msg) => Window.Open<WorldMap>(window => window.Open(msg));
}
