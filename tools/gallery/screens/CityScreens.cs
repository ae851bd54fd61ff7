/*
 * Sets up the pages of the city and the district, from a bare view to a city with much going on at
 * once. The scripts mix three ways to reach a state: requests to the sandbox, messages pushed to
 * the client, and direct calls on building objects. Busy combines them for two pages, and
 * "city-far" adds a zoom and a tap on top of it.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;
using static I.BuildingTypes;

namespace Tarvold.Gallery;

/// <summary>The city and the district, with what shows on their buildings.</summary>
sealed class CityScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("city-young", _ => { }),
        Page.Screen("city-ring", developed, game => game.TapBuilding(palace)),
        Page.Screen("city-busy", developed, Busy),
        Page.Screen("city-finished", game =>
        {
            Request.Build((int)hospital, dia: false, instant: true, pos: 8);
            game.Step(2);
        }),
        Page.Screen("city-mines", developed, game =>
        {
            // The minutes pass before the view moves, so the gold mine is seen as it stands after
            // them and not as at the start.
            game.Skip(minutes: 4);
            game.Wait(seconds: 1);
            Game.LookAt(game.Building(goldmine));
        }),
        Page.Screen("city-far", developed, game =>
        {
            Busy(game);
            // Zooms out before the tap, so the garrison is tapped where it stands after the zoom.
            game.Wheel(game.Building(headquarter).pButton, notches: -20);
            game.TapBuilding(garrison);
        }),
        Page.Screen("city-clouds", game => game.Root.After(0.42, ButtonManager.Instance.MapButton)),
        Page.Screen("city-district", developed, game =>
        {
            game.Push(new _IndustryProducts { d = [new() { s = 3, o = 1, r = 95, t = 240 }, new() { s = 8, o = 2 }] });
            game.Push(new _IndustryREnergy { c = 240, p = [4] });
            game.TapPlace(Slot.fabricToBuild[2].pButton);
        }),
    ];

    static void Busy(Game game)
    {
        Request.Build((int)shelter, dia: false, instant: false, pos: shelter.toInt());
        game.Skip(seconds: 90);
        game.Wait(seconds: 0.5);
        game.Push(new _Army { s = "95;100;200;904;300#340;102;50;904;245#700;103;20;904;360#410;108;12;911;900" });
        // UpdateLauncherIcon takes no argument, so the rocket has to be set first.
        Slot.rocketId = (int)SoldierTypes.cruise;
        game.Building(launcher).UpdateLauncherIcon();
        // With 4000 of 9000 remaining, 5000 are done, which puts the work a little past half.
        game.Building(institute).setResource(type: 203, isFabric: false, remain: 4000, total: 9000);
        game.Building(hospital).SetCareIcon(completeType.iylesiyor, isEmergency: true);
        game.Building(hospital).SetPAnim(true);
        game.Building(headquarter).build.IsBurning = true;
        game.Wait(seconds: 1);
    }
}
