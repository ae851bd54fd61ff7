/*
 * Sets up gallery pages of input on the world map: pressing, typing coordinates, searching and
 * placing. Most pages open the map first and then act on it through taps or on fields counted from
 * the player's home. Relocation is shown both by sending the request and by pushing the message
 * that makes the player wait.
 */
using Protocols;
using Tarvold.Art;
using Tarvold.Client;
using Tarvold.Sandbox;
using Map = Tarvold.Client.Map;

namespace Tarvold.Gallery;

/// <summary>Pressing, placing and searching on the world map.</summary>
sealed class MapInputScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("map-long-press", StartingCity.Developed, game =>
        {
            game.OpenMap();
            // The pointer goes down and is not lifted, so the press is still held when the page
            // ends, 0.8 seconds on.
            game.Stage.Input.PointerDown(0, game.OnMap(game.NearHome(-1, 0)));
            game.Wait(seconds: 0.8);
        }),
        Page.Screen("map-go-to", StartingCity.Developed, game =>
        {
            game.OpenMap();
            game.Tap(game.Named("btnCoord"));
            // Typing goes to whatever the coordinate button has brought into focus, so the tap
            // must come first.
            game.Type("440");
        }),
        Page.Screen("map-search-mine", StartingCity.Developed, game =>
        {
            game.OpenMap();
            game.OpenSearch();
            game.Tap("Gold");
            game.Tap("Search");
            game.Wait(seconds: 1.5);
        }),
        Page.Screen("map-search-rebels", StartingCity.Developed, game =>
        {
            game.OpenMap();
            game.OpenSearch();
            game.Tap("Droids");
        }),
        Page.Screen("map-move-base", StartingCity.Developed, _ => Request.MoveCity()),
        Page.Screen("map-move-base-wait", game => game.Push(
            new _Move { r = 97_000, c = ItemRules.Tile(Relocation.Item, 1), q = ["h335", "error80", "h336"] })),
        Page.Screen("map-place-city", StartingCity.Developed, game =>
        {
            game.OpenMap();
            Request.MoveCity();
            // The request needs a moment to bring up its window; only after Move is tapped there
            // is a marker to drag.
            game.Wait(seconds: 0.5);
            game.Tap("Move");
            game.DragMarker(game.NearHome(1, 0));
        }),
        Page.Screen("map-place-mine", StartingCity.Developed, game =>
        {
            game.OpenMap();
            var field = game.NearHome(-2, 0);
            // The marker is set straight on the map, without the steps a player would take, and
            // gets the field's X and Y apart.
            Map.Instance.moveable.Set(MapArt.AllianceMine(0).World, field.X, field.Y, I.Resource.iron);
        }),
    ];
}
