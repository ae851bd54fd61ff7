/*
 * Shows the display around the city, along with notices, rewards and item tiles, in ordinary and
 * extreme states. Most pages start from a playable game, but "hud-long-overlay" launches it
 * itself, because its texts must be set beforehand. ShowNotices changes copies of the player's and
 * city's figures and pushes them to the client, while ShowTiles puts a sheet of tiles straight
 * into the interface. Several scripts use very long texts to test the layout.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The heads-up display, the resource bar, item tiles, notices and rewards.</summary>
sealed class HudScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("hud-city", _ => { }),
        Page.Screen("hud-map", game => game.OpenMap()),
        Page.Screen("hud-district", StartingCity.Developed, game =>
        {
            game.Tap("Industry");
            game.Wait(2);
        }),
        Page.Screen("hud-menu", game => game.OpenMenu()),
        Page.Screen("hud-menu-running", StartingCity.Developed, game =>
        {
            game.Tap(game.OpenMenu().bonusToObj[BonusType.GoldProduction].button);
            game.Tap(game.LineOf(566).btnUse);
            game.TapClose();
            game.Tap("Commanders", within: "Move Base");
        }),
        Page.Screen("hud-unbuilt", game =>
        {
            game.OpenMenu();
            game.Tap("Settings");
        }),
        Page.Screen("hud-notices", StartingCity.Developed, ShowNotices),
        Page.Screen("hud-long-overlay", new GameStart(StartingCity.Developed) { Unstarted = true }, game =>
        {
            var words = string.Join(' ', Enumerable.Repeat("Reinforcements reach the northern front at dawn.", 40));
            // Overlay entries are joined by "|~|", and in an entry "|;|" parts the key from its
            // text, as in "h129|;|Reinforcements reach...|~|h116|;|...". Neither mark may occur in
            // the text itself.
            game.Sandbox.Web.SetOverlay("en", string.Join("|~|",
                new[] { "h129", "h116", "h134", "h267", "h126", "h127", "h148" }.Select(key => $"{key}|;|{words}")));
            // Texts of this length can be cut, so the page accepts that beforehand. The launch
            // comes after the overlay is set, so the game starts with the long texts.
            game.Allow("Text cut short");
            game.Launch();
            game.WaitUntilPlayable();
            game.Wait(1);
        }),
        Page.Screen("hud-notices-long", StartingCity.Developed, game =>
        {
            // Forty sentences of 48 characters with 39 spaces between them make 1959 characters,
            // which can wrap at the spaces. The 3000 letters H below have no space to wrap at, so
            // the two test different limits of the layout.
            var words = string.Join(' ', Enumerable.Repeat("Reinforcements reach the northern front at dawn.", 40));
            InGameNotif.AddNotif(words, Words.Copied, isAlly: false);
            game.Push(new _MiniMessagePopup { c = msgLeftColor.green, i = new string('H', 3000), p = words });
            game.Wait(1);
        }),
        Page.Screen("hud-notices-window", game =>
        {
            game.Push(new _MissingResource { r = [30_000, 30_000, 30_000], t = Resource.iron, d = 5 });
            // The same key comes first and last with another between them, so the page shows how a
            // notice that returns stands beside the earlier one.
            foreach (var key in (string[])[Words.Copied, Words.Completed, Words.Copied])
                InGameNotif.AddNotif(Lang.Get(key), key, isAlly: false);
            game.Wait(0.5);
        }),
        Page.Screen("hud-rewards", game =>
        {
            // The item's flight starts 0.7 seconds before the diamonds', and the page is shown 0.1
            // seconds after the second start, so both animations are seen in one picture.
            ItemCollector.Instance.SetAnim(new() { o = 52, c = 2, r = Rarity.epic }, Screen.Center, isLeft: false);
            game.Wait(0.7);
            // The amount passed is the new total and not the gain: with 500 diamonds held it would
            // be 540.
            CollectParticle.ShowAnim((int)Resource.dia, UIManager.Instance.resources[Resource.dia] + 40, Screen.Center);
            game.Wait(0.1);
        }),
        Page.Screen("hud-items", _ => ShowTiles()),
    ];

    static void ShowNotices(Game game)
    {
        // Works on deep copies, so the edits below do not touch the client's current figures
        // before the pushes deliver them as messages. Where there are no figures yet, a new object
        // stands in for null.
        var (player, city) = (Utils.DeepCopy(User.me.uf ?? new()), Utils.DeepCopy(City.me.cf ?? new()));
        (player.f, player.a, player.c) = ("2|3|1|4", 7, 1);
        city.h[(int)Resource.durability] = -60;
        city.w[(int)Resource.durability] /= 2;
        game.Push(player);
        game.Push(city);
        NotifCounts.SetNotif(NotifTypes.PlayerMsg, 3);
        NotifCounts.SetNotif(NotifTypes.AllyHelp, 12);
        NotifCounts.SetNotif(NotifTypes.DiaStore, 1);
        NotifCounts.SetNotif(NotifTypes.Support, 1);
        InGameNotif.AddNotif(Lang.Get(Words.Copied), Words.Copied, isAlly: false);
        InGameNotif.AddNotif(Lang.GetWithParam(Words.RallyStarted, "Viper"), Words.RallyStarted, isAlly: true);
        game.Push(new _MiniMessagePopup { c = msgLeftColor.green, i = Words.Completed, p = Words.Description(300) });
    }

    /// <summary>
    /// Needs no request or push: the tiles are built here from fixed items that range over small
    /// and large amounts, with and without a rarity, and with and without a duration.
    /// </summary>
    static void ShowTiles()
    {
        NullPro.ob[] items =
        [
            new() { o = 0, c = 2500 },
            new() { o = 4, c = 320 },
            new() { o = 22, v = 3600, c = 12, r = Rarity.common },
            new() { o = 29, v = 90_000, c = 1, r = Rarity.epic },
            new() { o = 52, c = 1200, r = Rarity.legendary },
            new() { o = 51, v = 5000, c = 3, r = Rarity.common },
            new() { o = 801, c = 10, r = Rarity.epic },
        ];
        // The four amounts below go with these four places, so the two counts have to be changed
        // together.
        var need = NeedItem.Many(4);
        NeedItem.UpdateNeedColor([240, 180, 52_000_000, 900], need);
        ResourceBar.Instance.SetBarType(BarTypes.Items);
        ResourceBar.Instance.SetItems([new(5, 1250), new(52, 3, Rarity.epic), new(540, 14, Rarity.common)]);
        ResourceBar.Instance.SetPosition(BarPosition.TopMiddle);
        // The same seven items are shown twice, at the default size and at 112, with a gold amount
        // as an eighth tile in the second row. The sheet is given Page.SheetName so that it can be
        // found by that name.
        GameManager.Instance.ui.Add(Ui.Panel(
            Ui.Row([.. items.Select(item => new ItemObj().Set(item))]),
            Ui.Row([.. items.Select(item => new ItemObj(112).Set(item)), new ItemAmount().Set(Resource.gold, 18_500)]),
            Ui.EvenRow(need)).Named(Page.SheetName));
    }
}
