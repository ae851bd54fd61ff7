/*
 * Shows the city's land, streets and traffic for a set of gallery pages. Most pages only place the
 * camera through Look, which turns a spot on the ground plan into a view position and then waits.
 * The others change what is on the land first: a theme, a convoy brought to its stop, or a pushed
 * drop. Pages that need a grown city share one start, and the rest take the default of
 * Page.Screen.
 */
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The streets, the land and what moves on them.</summary>
sealed class SceneryScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("scenery-land", developed, game =>
            Look(game, GroundPlan.FromScreen(-CityView.TownOrigin), zoom: 0.19)),
        Page.Screen("scenery-town", developed, game => Look(game, (-2, 2), zoom: 0.42)),
        Page.Screen("scenery-gate", developed, game => Look(game, TownPlan.Gates[1], zoom: 1.3)),
        Page.Screen("scenery-mines", developed, game => Look(game, (30, -30), zoom: 0.55)),
        Page.Screen("scenery-highway", game => Look(game, (TownPlan.Highway, 62), zoom: 0.65)),
        Page.Screen("scenery-district", developed, game => Look(game, GroundPlan.District, zoom: 0.55)),
        Page.Screen("scenery-billboard", _ => ButtonManager.Instance.BillBoard()),
        Page.Screen("scenery-snow", developed, _ => Game.CityView.handler.ChangeTheme(I.MapGround.Snow)),
        Page.Screen("scenery-desert", developed, _ => Game.CityView.handler.ChangeTheme(I.MapGround.Desert)),
        Page.Screen("scenery-convoy", developed, game =>
        {
            User.me.uf?.p = 550;
            // The convoy stays away from a city with no player record or with the tutorial running.
            for (var tries = 0; !Traffic.Instance.limo.Visible; tries++)
            {
                // Visibility is tested before each update, so a convoy that is already there costs
                // none. Otherwise up to 10,000 updates run, and the next test that still finds no
                // convoy throws instead of looping for ever.
                if (tries == 10_000)
                    throw new InvalidOperationException("The convoy does not come to this city.");
                Traffic.Instance.UpdateConvoy();
            }
            // The number of updates above can vary, so the playable is put at a fixed point once
            // the convoy is visible. This stands before Look, whose wait lets the game run on for
            // another second.
            Traffic.Instance.playable.Seek(11);
            Look(game, Routes.ConvoyStop, zoom: 1.3);
        }),
        Page.Screen("scenery-drop", game =>
        {
            game.Push(new _Drop { t = [3], m = [600] });
            game.Wait(seconds: 1);
            Look(game, (-2, 20), zoom: 0.9);
        }),
    ];

    /// <summary>
    /// The spot is in ground plan units, and TownOrigin moves it into the city's view. The land
    /// page passes FromScreen(-TownOrigin): as FromScreen undoes ToScreen, the two origins cancel
    /// and the view centres on (0, 0).
    /// </summary>
    static void Look(Game game, Engine.Vec2 spot, double zoom)
    {
        Game.CityView.handler.LookAt(CityView.TownOrigin + GroundPlan.ToScreen(spot), zoom);
        game.Wait(seconds: 1);
    }
}
