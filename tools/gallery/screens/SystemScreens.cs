/*
 * Brings up the notices about connection, account and program, and a sheet of portraits and
 * emblems. Most notices are either opened directly as popups or caused by pushing the server
 * message that leads to them, and two of those messages are pushed with the name of a second
 * server. Only the page without internet launches the game itself, because its platform must be
 * replaced beforehand. Rate and People prepare the rating pages and the sheet.
 */
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;

namespace Tarvold.Gallery;

/// <summary>The popups about the connection and the program, and the widgets that show people and emblems.</summary>
sealed class SystemScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("system-connection-lost", _ =>
            PopupPrefab.Open(PopupNames.ConnectionLost, ConnLostType.ConnLost, showClose: false)),
        Page.Screen("system-no-internet", new() { Unstarted = true }, game =>
        {
            // These settings come before the launch, since the failing connection belongs to the
            // start itself. The game is left unstarted for that reason, and the launch swaps only
            // the platform in its options.
            game.AllowSocketErrors();
            game.Sandbox.Account.Refuse();
            game.Launch(options => options with { Platform = new Offline(game.Folder) });
            game.WaitForRealWork(() => game.Shows(Lang.Get(Words.NoInternet)));
        }),
        Page.Screen("system-other-device", game => game.Push(new _Error { e = Words.OtherDevice })),
        Page.Screen("system-server-down", game =>
            game.Push(new QuorinUProtocols._ServerDown { r = 900 }, ServerNames.Quorin)),
        Page.Screen("system-server-closing", game =>
            game.Push(new QuorinUProtocols._ServerClosing { t = 120 }, ServerNames.Quorin)),
        Page.Screen("system-ban", game => game.Push(new _BanWindow { m = Words.AccountSuspended })),
        Page.Screen("system-error", game => game.Push(new _Error { e = Words.UpdateRequired })),
        Page.Screen("system-no-slot", game => game.Push(new _Error { e = Words.NoEmptySlot })),
        Page.Screen("system-exit", game => game.Press(Key.Escape)),
        Page.Screen("system-notifications", _ => PopupPrefab.Open(PopupNames.EnableNotif)),
        Page.Screen("system-advertising-id", _ => PopupPrefab.Open(PopupNames.AskIdfa)),
        Page.Screen("system-rating", game => Rate(game, stars: 0)),
        Page.Screen("system-rating-low", game => Rate(game, stars: 2)),
        Page.Screen("system-rating-top", game => Rate(game, stars: 5)),
        Page.Screen("system-information", game => game.Push(new _info { n = "n910", m = ["LN179", "LN180", "LN185"] })),
        Page.Screen("system-people", _ => GameManager.Instance.overlay.Add(People().Named(Page.SheetName))),
    ];

    /// <summary>A computer without a network.</summary>
    sealed class Offline(string folder) : DesktopPlatform(folder)
    {
        /// <summary>
        /// The host is ignored, so the answer is the same for whatever the game tries to reach.
        /// </summary>
        public override Reachability Reach(string host) => Reachability.None;
    }

    static void Rate(Game game, int stars)
    {
        // The remainder keeps the value between 0 and 3: the pages with 0, 2 and 5 stars get 0, 2
        // and 1. Without a player record nothing is set.
        User.me.uf?.e = stars % 4;
        game.Push(new _CommentRequest());
        // The star can be tapped only once the request above has opened the window. Zero leaves
        // the rating untouched.
        if (stars > 0)
            game.Tap(game.Named($"Star{stars}"));
    }

    /// <summary>
    /// Builds the sheet from the first 14 commanders, or fewer if the city has fewer, so it needs a
    /// loaded city.
    /// </summary>
    static Node People()
    {
        var grid = Ui.Grid(8);
        // The index decides the state, to show many kinds side by side. The first nine are owned,
        // with levels 1, 4, 7 up to 25, and the others have level 0. Every fourth, from index 0,
        // is marked up and has its 20 cards full. Index 3, for example, is owned, at level 10,
        // with 6 of 20 cards.
        var commanders = City.me.st.allComm.Values.Take(14).Select((it, at) => new CommInfo(
            it.r, it.n, isHave: at < 9, isSelected: at == 1, isDefender: at == 2, isUp: at % 4 == 0, it.t,
            level: at < 9 ? 3 * at + 1 : 0, card: at % 4 == 0 ? 20 : 2 * at, cardMax: 20));
        Utils.SetCommData(
            [.. commanders], CommanderOrder.Level, minLine: 16, grid, [],
            new(() => new()), (_, _) => { }, defender: true);
        var numbers = Enumerable.Range(0, 8).ToList();
        // Each emblem repeats its number in all four places, so number 3 is set from "3|3|3|3".
        var emblems = numbers.Select(at => new PatternP(186).With(it => it.SetByString($"{at}|{at}|{at}|{at}")));
        // The avatars show pictures -1 to 6, which covers a number below zero too. The first four
        // are not round, and the last four are.
        return Ui.Panel(
            grid,
            Ui.Row([.. numbers.Select(at => new Avatar(190, isRound: at > 3).With(it => it.Show(at - 1, uid: 7)))]),
            Ui.Row(Space.XL, [.. emblems]));
    }
}
