/*
 * Opens the windows for training, healing, hiding and spying, each in the state its page is about.
 * Visit goes to a building's window through the city, and OrderBatch then puts units to work.
 * Where a state is easier to send than to play, the page pushes the server message with fixed
 * values instead. The aliases at the top settle Hospital and Production on the client's classes.
 */
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;
using static I.BuildingTypes;
using static I.SoldierTypes;
using Hospital = Tarvold.Client.Hospital;
using Production = Tarvold.Client.Production;

namespace Tarvold.Gallery;

/// <summary>The windows that train, restore and hide units, and spying.</summary>
sealed class TroopScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    /// <summary>
    /// The two pages that name Marlowe push identical values, so only the city they start in can
    /// make them differ. Keep both messages alike when changing one.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("troops-barracks", developed, game =>
        {
            game.Visit<Production>(barrack, "Train");
            // The first batch is ordered before another unit is chosen, so the page has orders for
            // two selections.
            game.OrderBatch();
            game.Tap(game.Named("Commando"));
            game.OrderBatch();
        }),
        Page.Screen("troops-locked", game =>
        {
            game.Visit<Production>(barrack, "Train");
            // This page leaves out the developed city on purpose for its state: the same window is
            // opened from the default start.
            game.Tap(game.Named("Flamethrower"));
        }),
        Page.Screen("troops-full", developed, game =>
        {
            game.Visit<Production>(armored, "Produce");
            game.Tap(game.Named("Tank"));
            // The message is pushed last, so it reaches a window that is already open with the
            // tank chosen. Its text holds five records parted by #, each of five numbers parted by
            // semicolons.
            game.Push(new _Army
            {
                s = "40;106;180;911;67#107;108;93;911;67#174;107;112;911;67#241;111;56;911;67#308;110;9;911;67",
            });
        }),
        Page.Screen("troops-airfield", developed, game => game.Visit<Production>(aircraft, "Produce")),
        Page.Screen("troops-launcher", developed, game =>
        {
            game.Visit<Production>(launcher, "Produce");
            game.OrderBatch("Produce");
        }),
        Page.Screen("troops-hospital", developed, game => game.Visit<Hospital>(hospital, "Heal")),
        Page.Screen("troops-hospital-empty", game => game.Push(new _Hospital { t = hospital, c = 400 })),
        Page.Screen("troops-emergency", developed, game =>
        {
            // The sandbox admits 1,900 tanks and 12 bombers before the visit, so they are there
            // when the window opens.
            game.Sandbox.With<Care>(care => care.Admit(Units.Of((tank, 1_900), (bomber, 12))));
            game.Visit<Hospital>(repair, "Repair");
        }),
        Page.Screen("troops-treatment", developed, game =>
        {
            game.Visit<Hospital>(hospital, "Heal");
            // The amount must be filled in before the order, which acts on what the window holds
            // at that time.
            game.Fill(game.Shown<AmountPicker>().input, "400");
            game.OrderBatch("Heal");
        }),
        Page.Screen("troops-agents", developed, game => game.Visit<SpyDetail>(intelligence, "Agents")),
        Page.Screen("troops-agent-training", developed, game =>
        {
            game.Visit<SpyDetail>(intelligence, "Agents");
            // The word for the order differs from the one that opened the window: "Agents" leads
            // in, and "Produce" orders.
            game.OrderBatch("Produce");
        }),
        Page.Screen("troops-shelter", developed, game =>
        {
            game.TapBuilding(shelter);
            // TapBuilding has waited for the ring to unfold, so its button can be found by the
            // shelter's own name.
            game.Tap(game.Named(Words.Name(shelter)));
        }),
        Page.Screen("troops-spy-city", developed, game => game.Push(new _VoyageAgent
        {
            u = 41, n = "Marlowe", g = "RED", v = 3, l = 14, c = game.NearHome(4, 2).Packed, t = 48, p = 2, r = 77.5,
        })),
        Page.Screen("troops-spy-no-drone", game => game.Push(new _VoyageAgent
        {
            u = 41, n = "Marlowe", g = "RED", v = 3, l = 14, c = game.NearHome(4, 2).Packed, t = 48, p = 2, r = 77.5,
        })),
        Page.Screen("troops-spy-base", developed, game => game.Push(new _VoyageAgentForWarBase
        {
            n = "Red Dawn", g = "RED", v = Banner.Rivals[0].Flag, c = game.NearHome(9, 5).Packed, t = 95, p = 2, r = 60,
        })),
    ];
}
