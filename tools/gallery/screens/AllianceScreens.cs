/*
 * Shows the alliance menu, a rival's page, the page for a player without an alliance, and the
 * territory with its mine. The alliance button leads to different windows depending on the player,
 * so OpenPage takes the expected window as its type argument. OpenTerritory opens the territory on
 * a given tab and hands the window back for further steps. Cases that need special data push a
 * message instead, often built by Territory, whose mine argument is the only part that varies.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;
using static I.BonusType;

namespace Tarvold.Gallery;

/// <summary>The alliance's menu, another alliance's page, the page of a player in none, its territory and its mine.</summary>
sealed class AllianceScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("alliance-menu", StartingCity.Developed, game =>
        {
            // The three counts are set before the menu opens and differ from one another, 3, 1 and
            // 2, so a count shown in the wrong place can be told apart.
            NotifCounts.SetNotif(NotifTypes.AllyHelp, 3);
            NotifCounts.SetNotif(NotifTypes.AllyZoneResourceCollect, 1);
            NotifCounts.SetNotif(NotifTypes.AllyApply, 2);
            OpenPage<MenuAlly>(game);
        }),
        Page.Screen("alliance-menu-members-text", StartingCity.Developed, game =>
        {
            OpenPage<MenuAlly>(game);
            game.Tap("Members Only");
            // The translate button is looked up after the members' text has been tapped open, and
            // the half second gives the text time to change.
            game.Tap(game.Named(Words.Translate));
            game.Wait(0.5);
        }),
        Page.Screen("alliance-menu-mining", game => game.Push(new _All
        {
            n = "Iron Wolves", t = "IWF", k = "Greyfang", u = 38, c = 40, r = "12", a = 21, i = I.Boolean.True,
        })),
        Page.Screen("alliance-foreign", StartingCity.Developed, game =>
        {
            // The rival's id is read from the sandbox's own Banner.Rivals, so the request names an
            // alliance that the sandbox knows.
            Request.AllyFunc(allFuncs.getpage, aid: Banner.Rivals[0].Id);
            game.WaitUntil(() => Window.IsActive<MenuAlly>());
        }),
        Page.Screen("alliance-none", game => OpenPage<NotFoundAlly>(game)),
        Page.Screen("alliance-none-no-gift", game =>
            game.Push(new _AllNotFound { c = new() { o = 53, c = 1 }, r = I.Boolean.True })),
        Page.Screen("alliance-territory", StartingCity.Developed, game => OpenTerritory(game, AreaAlly.BasesTab)),
        Page.Screen("alliance-territory-mine", StartingCity.Developed, game => OpenTerritory(game, AreaAlly.MinesTab)),
        Page.Screen("alliance-territory-no-mine", game =>
        {
            // With mine at 0 the message's o is 0, while the bases and wonders stay filled, so
            // only the mines tab differs from the page with wonders.
            game.Push(Territory(mine: 0));
            Window.GetWin<AreaAlly>().tabGroups.SelectWithEvent(AreaAlly.MinesTab);
        }),
        Page.Screen("alliance-territory-wonders", game =>
        {
            // Territory's b, t, c and v describe three wonders by index. In b the bonuses are enum
            // numbers, written by the D format and joined with bars, and v holds their values in
            // the same order: the third has four of each, the second has Damage and Health against
            // +5% and +10%.
            game.Push(Territory(mine: 200120034));
            game.WaitUntil(() => Window.IsActive<AreaAlly>());
            var window = Window.GetWin<AreaAlly>();
            window.tabGroups.SelectWithEvent(AreaAlly.WondersTab);
            // One step after the tab change lets the window build its wonder lines; Last would
            // throw if there were none yet.
            game.Step();
            window.Lines.OfType<AreaWonderLine>().Last().PopActive();
        }),
        Page.Screen("alliance-territory-gates", StartingCity.Developed, game => OpenTerritory(game, AreaAlly.GatesTab)),
        Page.Screen("alliance-territory-empty", game =>
        {
            // All entries of e and n are 0 and the lists of bases and wonders are not set, so the
            // tab is shown with nothing to fill it.
            game.Push(new _AllyBuildings { e = [0, 0, 0], n = [0, 0, 0], w = 1000 });
            Window.GetWin<AreaAlly>().tabGroups.SelectWithEvent(AreaAlly.WondersTab);
        }),
        Page.Screen("alliance-territory-resources", StartingCity.Developed, game =>
        {
            OpenTerritory(game, AreaAlly.BasesTab);
            game.Tap(game.Named(Words.Resources));
        }),
        Page.Screen("alliance-mine", StartingCity.Developed, game =>
        {
            // The mine's id is taken from the data the window last received, so the request
            // matches the territory just shown and needs no fixed number here.
            var mine = OpenTerritory(game, AreaAlly.MinesTab).last.o;
            Request.ReinforceDetails(mine);
            game.WaitUntil(() => Window.IsActive<Tarvold.Client.AllyResourceDetail>());
            game.Tap(Window.GetWin<Tarvold.Client.AllyResourceDetail>().Lines.Last());
        }),
        Page.Screen("alliance-mine-own", game => game.Push(new _AllyResourceReinforceDetails
        {
            d = new() { c = 200120034, r = Resource.gold, p = 1000, s = 2, e = 50, g = 2, o = 3 },
            u =
            [
                new() { n = "Astra", u = User.me.uf?.u ?? 0, t = 3, s = [900, 120], c = new() { t = 802, l = 12 } },
                new() { n = "Greyfang", u = 601, t = 5, s = [400], c = new() { t = 801, l = 5, r = Rarity.epic } },
            ],
        })),
    ];

    /// <summary>
    /// Waits for the window before fetching it, then selects the tab with its event so the window
    /// reacts as to a tap. It doesn't step afterwards; callers that need the tab's lines must do so
    /// or wait.
    /// </summary>
    static AreaAlly OpenTerritory(Game game, int tab)
    {
        MenuAlly.Area();
        game.WaitUntil(() => Window.IsActive<AreaAlly>());
        var window = Window.GetWin<AreaAlly>();
        window.tabGroups.SelectWithEvent(tab);
        return window;
    }

    /// <summary>Two bases, one of them burning, three wonders of one, several and four bonuses, and a gateway.</summary>
    static _AllyBuildings Territory(ulong mine) => new()
    {
        b = [$"{Health:D}|", $"{Damage:D}|{Health:D}", $"{Damage:D}|{Health:D}|{TrainingSpeed:D}|{MarchSpeed:D}"],
        t = [0, 3, 5],
        c = [200120034, 200140036, 200160038],
        v = ["+5%", "+5%|+10%", "+5%|+10%|+3%|+2%"],
        k = 48200,
        i = Resource.gold,
        o = mine,
        d = [900, 640],
        r = [200100030, 200110032],
        x = [1000, 1000],
        g = [0, 1800],
        f = [0, -50],
        e = [3600, 0, 7200],
        n = [100, 0, 0],
        w = 150,
        q = [200180040],
    };

    /// <summary>
    /// The player's state decides which window opens, so T must fit the page's start: MenuAlly for
    /// a member, NotFoundAlly for a player in no alliance. With the wrong one the wait is never
    /// met.
    /// </summary>
    static void OpenPage<T>(Game game) where T : Window
    {
        ButtonManager.Instance.MenuAlly();
        game.WaitUntil(() => Window.IsActive<T>());
    }
}
