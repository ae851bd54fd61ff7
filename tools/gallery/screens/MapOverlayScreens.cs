using Tarvold.Client;
using Tarvold.Harness;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>What is drawn over the world map: home arrow, borders, minimap, radar and a fight's effects.</summary>
sealed class MapOverlayScreens : IAlbum
{
    /// <summary>Where two blocks of the player's alliance meet those of a rival and of nobody.</summary>
    static readonly Point Frontier = new(1, 400, 320);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("map-border", StartingCity.Developed, game => game.GoTo(Frontier)),
        Page.Screen("map-border-far", StartingCity.Developed, game =>
        {
            game.GoTo(Frontier);
            game.ZoomTo(ZoomLevel.Far);
        }),
        Page.Screen("map-territories", StartingCity.Developed, game =>
        {
            game.GoTo(Frontier);
            game.ZoomTo(ZoomLevel.Strategic);
            game.Wheel(Screen.Center, -10);
            game.Wait(2);
        }),
        Page.Screen("map-effects", StartingCity.Developed, ShowEffects),
    ];

    static void ShowEffects(Game game)
    {
        game.OpenMap();
        foreach (var (index, near) in (((int, int)[])[(1, -1), (-2, 0), (2, 1), (0, 3)]).Index())
            RadarButton.Instance.SetMap(near, new() { g = index, u = 1 }, (SColor)index);

        var target = Map.PositionOf(game.NearHome(2, 0));
        var trail = Map.Instance.flLinePool.GetFromPool(Map.Instance.flightLines);
        for (var angle = 0; angle < 90; angle++)
            trail.Set(target + 400 * Vec2.FromAngle(200 - angle));
        Map.Instance.Run(Bombard());

        // The picture is taken once the screen has settled, by when a single blast would be over.
        IEnumerator<Wait> Bombard()
        {
            while (true)
            {
                Map.GetExplosion().Position = target;
                Map.ShowBlowUp(Map.PositionOf(game.NearHome(1, 1)));
                Map.SetDamage(12_480, Map.coordToHexa[game.Home.Packed].signs.txtDamageP);
                yield return Wait.Seconds(0.8);
            }
        }
    }
}
