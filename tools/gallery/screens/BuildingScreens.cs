/*
 * Shows the upgrade window, the catalogue of buildings, the builders, the palace's designs and the
 * walls. Pages reach a state in three ways: by playing through taps and upgrades, by changing the
 * sandbox's world before a window opens, or by pushing a message with chosen data. Demanding
 * builds the fullest such message. Changes to the sandbox must come before the window that shows
 * them.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;
using static I.BuildingTypes;
using Buildings = Tarvold.Client.Buildings;

namespace Tarvold.Gallery;

/// <summary>The windows about buildings, builders, the palace's designs and the walls.</summary>
sealed class BuildingScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    /// <summary>
    /// Demanding fills lists that match by index: q and l pair headquarter with 12, institute with
    /// 10 and Damage with 4. In o, c, n and x, n216 goes from 9 now to 10 next and 25 at most, in
    /// line with e at 9 and m at 25. building-top-level has e equal to m, and the same 90_000 in
    /// all three.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("building-upgrade", developed, game => game.OpenUpgrade(barrack)),
        Page.Screen("building-headquarters", game =>
        {
            // Lowers the oil in the sandbox's world; the client knows nothing of it until SendCity
            // passes the city on, so both must come before the upgrade window opens.
            game.Sandbox.With(world => world.Stock[(int)Resource.oil] = 500);
            game.Sandbox.With<CityRecords>(records => records.SendCity());
            game.OpenUpgrade(headquarter);
        }),
        Page.Screen("building-requirements", game => game.Push(new _BuildingTypes { d = [Demanding()] })),
        Page.Screen("building-top-level", game => game.Push(new _BuildingTypes
        {
            d = [new() { t = goldmine, e = 25, m = 25, c = [90_000], n = [90_000], x = [90_000], o = ["n201"] }],
        })),
        Page.Screen("building-levels", developed, game =>
        {
            game.OpenUpgrade(garrison);
            game.Tap(game.Named("btnInfo"));
        }),
        Page.Screen("building-catalogue", game =>
        {
            game.TapPlot(7);
            // Takes the third building offered, so the page depends on the catalogue's order.
            game.AllShown<BuildPrefab>()[2].Info(true);
        }),
        Page.Screen("building-catalogue-locked", game =>
        {
            game.TapPlot(7);
            game.Shown<Buildings>().Find<ScrollView>()?.ScrollToEnd();
        }),
        Page.Screen("building-hire", developed, game =>
        {
            game.StartUpgrade(barrack);
            game.Skip(seconds: 150);
            // The barrack is still being upgraded when this second upgrade is asked for, which is
            // what brings up the offer to hire.
            game.StartUpgrade(garrison);
        }),
        Page.Screen("building-builders", developed, game =>
        {
            // Hiring comes first, so that the later upgrades find a builder instead of the offer
            // to hire. The 150 seconds skipped between the first two set their remaining times
            // apart.
            game.Sandbox.With<Construction>(builders => builders.Hire(Contracts.Seconds));
            game.StartUpgrade(barrack);
            game.Skip(seconds: 150);
            game.StartUpgrade(garrison);
            game.StartUpgrade(shelter);
        }),
        Page.Screen("building-designs", developed, OpenDesigns),
        Page.Screen("building-designs-locked", OpenDesigns),
        Page.Screen("building-walls", developed, _ => Request.CityRepairPage()),
        Page.Screen("building-walls-burning", game =>
        {
            // Sets a top-level headquarter in the city first, then gives the client a durability
            // of -600, and only then pushes the page for the walls. The durability is left alone
            // if the city's data is null.
            game.Building(headquarter).Stand(headquarter, headquarter.toInt(), Rules.TopLevel);
            City.me.cf?.h[(int)Resource.durability] = -600;
            game.Push(new _CityRepairPage { r = 1500 });
        }),
    ];

    /// <summary>
    /// Both pages for the designs use these steps; only the start differs, and with it whether the
    /// designs are locked.
    /// </summary>
    static void OpenDesigns(Game game)
    {
        game.TapBuilding(palace);
        game.Tap("Designs");
    }

    /// <summary>As much as the window has room for.</summary>
    static NullPro.buildData Demanding() => new()
    {
        t = launcher,
        e = 9,
        m = 25,
        p =
        [
            new() { o = 0, p = 9_000 }, new() { o = 1, p = 640_000 }, new() { o = 2, p = 7_500 },
            new() { o = 59, p = 2 },
        ],
        q = [(int)headquarter, (int)institute, (int)BonusType.Damage],
        l = [12, 10, 4],
        o = ["n216", "n217", "n222", "n221"],
        c = [9, 56, 18, 9],
        n = [10, 60, 20, 10],
        x = [25, 120, 50, 25],
    };
}
