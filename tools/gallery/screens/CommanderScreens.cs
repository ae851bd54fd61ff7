/*
 * Brings up the commanders, the defender and the drop zone in three groups of pages, which Pages
 * joins into one list. Open and OpenZone send the request for their window and wait a second, so
 * that what follows acts on a window already there. Some pages show what the sandbox answers;
 * others push a message with fixed contents, which makes them independent of the sandbox's state.
 * The last wait of a script decides which moment of an animation the page shows.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The commanders, their skills and progress, the city's defender, and the drop zone with its crates.</summary>
sealed class CommanderScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() => [.. Commanders(), .. Defender(), .. DropZone()];

    static Page[] Commanders() =>
    [
        Page.Screen("commanders", developed, game => Open(game, -1)),
        Page.Screen("commanders-stranger", developed, game =>
        {
            Open(game, -1);
            Request.CommanderSkill(810);
            game.Wait(1);
        }),
        Page.Screen("commanders-skill", developed, game =>
        {
            Open(game, 801);
            Request.CommanderSkillInfo(8011);
            game.Wait(0.5);
        }),
        Page.Screen("commanders-missing-xp", developed, game =>
        {
            Request.CommanderUpgrade(802);
            game.Wait(0.5);
        }),
        Page.Screen("commanders-missing-cards", developed, game =>
        {
            // Pushed, so the shortage comes from these figures. The page above gets its own by
            // asking for an upgrade of 802 and relies on the sandbox to refuse it.
            game.Push(new _CommanderMissing
            {
                r = 801, m = 3, i = 10, x = 500, p = 400, g = new() { o = 530, c = 5, r = Rarity.common },
            });
            game.Wait(0.5);
        }),
    ];

    static Page[] Defender() =>
    [
        Page.Screen("commanders-defender", developed, game =>
        {
            Request.DefenderPage();
            game.Wait(0.5);
        }),
        Page.Screen("commanders-defender-none", game =>
        {
            // Pushed with a single entry in its list, so the page does not depend on which
            // commanders the sandbox's player has.
            game.Push(new _DefenderPage { d = [new() { t = 801, l = 1, r = Rarity.common }] });
            game.Wait(0.5);
        }),
        Page.Screen("commanders-defender-roster", developed, game =>
        {
            Request.DefenderPage();
            game.Wait(0.5);
            game.Tap(game.Named("btnChange"));
            game.Wait(0.5);
        }),
    ];

    static Page[] DropZone() =>
    [
        Page.Screen("drop-zone", developed, OpenZone),
        Page.Screen("drop-zone-contents", developed, game =>
        {
            OpenZone(game);
            Request.DropContent(541);
            game.Wait(0.5);
        }),
        Page.Screen("drop-zone-opening", developed, game =>
        {
            OpenZone(game);
            // The card is found in the open window, so OpenZone has to come first and the zone
            // must list 540, or the call fails on null. The 0.9 seconds below stop earlier in the
            // opening than the 1.5 of "drop-zone-end".
            Window.GetWin<Client.DropZone>().CardOf(540)!.BuyDrop();
            game.Wait(0.9);
        }),
        Page.Screen("drop-zone-commander", developed, game =>
        {
            OpenZone(game);
            // Pushed and not bought, so the two rewards are known and come in this order. The tap
            // between the two waits moves the opening on before the page is shown.
            game.Push(new _DropOpen
            {
                t = 542, c = 1,
                o = [new() { o = 402, c = 1, r = Rarity.legendary }, new() { o = 823, c = 1, r = Rarity.legendary, k = I.Boolean.True }],
            });
            game.Wait(1.5);
            game.Tap(Screen.Center);
            game.Wait(1.5);
        }),
        Page.Screen("drop-zone-end", developed, game =>
        {
            OpenZone(game);
            Window.GetWin<Client.DropZone>().CardOf(541)!.BuyDrop();
            game.Wait(1.5);
            // Taps 1000 units off the centre, clear of what stands in the middle, where the page
            // above taps the centre itself.
            game.Tap(Screen.Center + new Vec2(1000, 0));
            game.Wait(1);
        }),
        Page.Screen("drop-zone-grid", developed, game =>
        {
            OpenZone(game);
            game.Tap(game.Named("btnBuyAll"));
            game.Wait(5);
        }),
    ];

    /// <summary>
    /// Takes a commander's number, such as 801, or -1 from the pages that ask for no particular
    /// one.
    /// </summary>
    static void Open(Game game, int commander)
    {
        Request.CommanderMenu(commander);
        game.Wait(1);
    }

    static void OpenZone(Game game)
    {
        Request.Dropzone();
        game.Wait(1);
    }
}
