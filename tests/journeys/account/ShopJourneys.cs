/*
 * Drives the shop hub, the diamond packages, the purchase flow and the free chest through taps and
 * pushed server records. A test opens a window by the menu, a helper or a push, then waits for the
 * window or the stock to change before it checks. The hub and the shop are kept in locals across
 * closing and reopening, so the checks rely on the same window object coming back. Purchases and
 * the chest are judged by comparing the resources before and after.
 */
using Protocols;

namespace Tarvold.Journeys;

public class ShopJourneys
{
    [Fact]
    public void The_hub_stacks_on_the_menu_and_replaces_other_windows_and_its_package_tile_fills_the_row() =>
        Game.Play(game =>
        {
            game.OpenMenu();
            game.Tap(game.Named(Words.Settings));
            game.WaitUntil(() => Window.IsActive<Settings>());
            // Settings is open when the hub arrives, so a single close that uncovers the game
            // proves that the hub took the place of Settings and did not stack on it.
            game.Push(new _DIAMenu { a = 7 });
            var hub = game.Shown<DiaMenu>();
            game.Wait(0.5);
            game.TapClose();
            game.WaitUntil(() => !UIManager.Instance.IsCovered);

            game.OpenMenu();
            game.Tap(game.Named(Words.Shop));
            game.WaitUntil(() => Window.IsActive<DiaMenu>());
            Assert.Equal(DiaMenu.Narrow, hub.diaPack.Width);
            // Opened from the menu the hub stacks instead: the first close returns to the menu,
            // and a second is needed to leave that.
            game.TapClose();
            game.WaitUntil(() => Window.IsActive<Menu>());
            game.TapClose();

            (int G, int F, double Width, bool Wide)[] cases =
            [
                (0, 0, DiaMenu.WholeRow, true), (1, 0, DiaMenu.OneLeftOut, false), (0, 2, DiaMenu.WholeRow, true),
                (1, 1, DiaMenu.Narrow, false),
            ];
            // With g at 0 the tile takes the whole row, whatever f is. With g at 1 it gets the
            // OneLeftOut width when f is 0 and the narrow width when f is 1. The second text shows
            // only in the whole-row cases.
            foreach (var (g, f, width, wide) in cases)
            {
                game.Push(new _DIAMenu { g = (I.Boolean)g, f = (I.Boolean)f, a = 7 });
                game.Wait(0.2);
                Assert.Equal(width, hub.diaPack.Width);
                Assert.Equal(wide, hub.txtDia2.IsShown);
            }
        });

    [Fact]
    public void Back_at_the_hub_the_bar_shows_the_credit_held_and_not_the_credit_that_the_hub_opened_with() => Game.Play(game =>
    {
        var hub = game.OpenShopHub();
        game.OpenDiamondShop();
        // The new credit is 30 above the one that the hub opened with and arrives while the
        // diamond shop covers it. A hub that went on showing its opening record would therefore be
        // 30 short.
        var held = UIManager.Instance.resources[Resource.velk] + 30;
        game.Push(new NullPro._ItemMultipleUpdate { o = [(int)Resource.velk], c = [held] });
        game.Wait(0.5);

        game.TapClose();
        game.WaitUntil(() => Window.IsActive<DiaMenu>());
        Assert.Equal(held, UIManager.Instance.resources[Resource.velk]);
        // A null ItemsData becomes an empty list, so a missing entry fails the Single check and
        // not as a null reference.
        Assert.Equal(held, Assert.Single(hub.ItemsData ?? []).amount);
    });

    [Fact]
    public void The_first_purchase_leads_to_the_packages_and_a_purchase_is_thanked_with_the_totals_counted_up() =>
        Game.Play(game =>
        {
            game.OpenShopHub();
            game.Tap(game.Named(Words.FirstPurchaseBonus));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.FirstDia));
            game.AssertShows("Additional 1,000 Diamonds");
            game.Tap(game.Named("btnPackages"));
            var shop = game.Shown<BuyDia>();
            game.WaitForRealWork(() => shop.Lines.Count == 7);
            Assert.False(PopupPrefab.IsActive(PopupNames.FirstDia));
            // A store title may end with the game's name in brackets, and the lines must show it
            // without that.
            Assert.DoesNotContain(shop.Lines, line => line.txtTitle.Text.Contains("(Tarvold)", StringComparison.Ordinal));
            Assert.Equal(1, shop.Lines.Count(line => line.adv1.Visible));
            Assert.Equal(1, shop.Lines.Count(line => line.adv2.Visible));

            // The store's catalogue has come, and the shop's record with it.
            game.Wait(1);
            var (dia, velk) = (game.Stock(Resource.dia), game.Stock(Resource.velk));
            // Each line has its own btnBuy, so the search stays within the subtree of the second
            // line.
            game.Tap(shop.Lines[1].Subtree().First(node => node.Name == "btnBuy"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.YesNoQuestion));
            game.AssertShows("Buy Pouch of Diamonds for $4.99?");
            // The question alone must cost and grant nothing; the stock may move only after Yes.
            Assert.Equal(dia, game.Stock(Resource.dia));
            game.Tap("Yes");
            game.WaitForRealWork(() => Window.IsActive<ThanksDia>());
            Assert.False(Window.IsActive<DiaMenu>());
            Assert.False(Window.IsActive<BuyDia>());
            game.AssertShows("550");
            game.AssertShows(Lang.Get(Words.FirstPurchaseBonus));
            game.AssertShows($"+{Utils.NumberToString(1000)}");
            Assert.Equal(3, game.AllShown<ItemObj>().Count(tile => tile.IsWithin(game.Shown<ThanksDia>())));
            game.Wait(3);
            // The package gives 550 diamonds and the first purchase adds 1000, with 50 velk beside
            // them. The three seconds before this let the counters run up to the totals.
            Assert.Equal(dia + 550 + 1000, UIManager.Instance.resources[Resource.dia]);
            Assert.Equal(velk + 50, UIManager.Instance.resources[Resource.velk]);
        });

    [Fact]
    public void The_packages_are_named_in_the_game_language() => Game.Play(new GameStart { Language = "ru" }, game =>
    {
        var shop = game.OpenDiamondShop();
        game.WaitForRealWork(() => shop.Lines.Count == 7);

        Assert.Equal(
            ["Горсть алмазов", "Мешочек алмазов", "Мешок алмазов", "Сундук алмазов", "Ящик алмазов", "Хранилище алмазов",
                "Сокровищница алмазов"],
            shop.Lines.Select(line => line.txtTitle.Text));
    });

    [Fact]
    public void The_free_chest_opens_once_and_then_only_shows_what_it_holds() => Game.Play(game =>
    {
        var badge = game.OpenShopHub().diaPack.Find<Badge>();
        game.WaitUntil(() => badge is { Count: 1, IsShown: true });
        // Clearing the count hides the badge but does not spend the chest, which is still ready
        // when the shop opens below.
        NotifCounts.SetNotif(NotifTypes.DiaStore, 0);
        game.WaitUntil(() => badge is { IsShown: false });
        var shop = game.OpenDiamondShop();
        Assert.True(shop.IsChestReady);
        var dia = game.Stock(Resource.dia);

        game.Tap(game.Named("btnChest"));
        game.WaitUntil(() => game.Sent(MessageCode.DIAStoreCollect).Count == 1);
        Assert.True(shop.gift.IsShown);
        // The gift shows at once, but the counter takes time to reach the 50 diamonds more.
        game.Wait(3);
        Assert.Equal(dia + 50, UIManager.Instance.resources[Resource.dia]);

        game.TapClose();
        game.OpenDiamondShop();
        Assert.False(shop.IsChestReady);
        game.Tap(game.Named("btnChest"));
        // Two taps on the spent chest end with the gift panel closed and send no second collect,
        // so the one message from before stays the only one.
        game.Tap(game.Named("btnChest"));
        game.Wait(0.5);
        Assert.False(shop.gift.IsShown);
        Assert.Single(game.Sent(MessageCode.DIAStoreCollect));
    });

    [Fact]
    public void A_catalogue_that_failed_to_come_is_read_again_and_a_refused_purchase_is_told() => Game.Play(game =>
    {
        // The failure is arranged before the shop opens, so the seven lines below are reached in
        // spite of it.
        game.Sandbox.Web.FailCatalogue(1);
        var shop = game.OpenDiamondShop();
        Assert.Equal(7, shop.Lines.Count);

        var dia = game.Stock(Resource.dia);
        // The id is changed on the line alone, so the store refuses this one purchase while the
        // shop's record and the other lines stay as they were.
        shop.Lines[0].storeId = "tv.dia.none";
        game.Tap(shop.Lines[0].Subtree().First(node => node.Name == "btnBuy"));
        game.Tap("Yes");
        game.WaitForRealWork(() => PopupPrefab.IsActive(PopupNames.Error));
        game.AssertShows(Lang.Get(Words.PurchaseFailed));
        Assert.True(Window.IsActive<BuyDia>());
        Assert.Equal(dia, game.Stock(Resource.dia));

        game.Tap("OK");
        // After the refusal the shop still works: the next package asks its question, and No
        // leaves both the window and the diamonds alone.
        game.Tap(shop.Lines[1].Subtree().First(node => node.Name == "btnBuy"));
        game.Tap("No");
        game.Wait(1);
        Assert.True(Window.IsActive<BuyDia>());
        Assert.Equal(dia, game.Stock(Resource.dia));
    });

    /// <summary>One package that the store does not know once emptied the whole shop.</summary>
    [Fact]
    public void An_id_that_the_store_does_not_know_is_left_out_and_fetched_once() => Game.Play(game =>
    {
        var shop = game.OpenDiamondShop();
        var known = shop.lastMsg!;
        // Builds a fresh record on each call from the one that the shop opened with, which is held
        // in known because lastMsg changes with each push. The ids gain "gone" and a null, and i,
        // d and k gain two entries each, so that the four arrays stay in step by index.
        _DIAStore WithUnknown() => new() { p = [.. known.p, "gone", null!], i = [.. known.i, 0, 0], d = [.. known.d, 1, 1], k = [.. known.k, 1, 1] };

        // The fetch of the unknown id ends, and the shop asks for its record again, which lists the known ones.
        game.Push(WithUnknown());
        Assert.Equal(known.p, shop.Lines.Select(line => line.storeId));
        Assert.All(shop.Lines, line => Assert.NotEmpty(line.txtPrice.Text));
        // The length falling back to the known one shows that a new record has replaced the pushed
        // one.
        game.WaitForRealWork(() => shop.lastMsg!.p.Length == known.p.Length);
        game.Wait(2);

        // It was asked for once: the shop does not ask again.
        game.Push(WithUnknown());
        game.Wait(2);
        // The length still differs after two seconds, so no new record came this time; the unknown
        // ids are merely left out of the lines, and nothing is left loading.
        Assert.NotEqual(known.p.Length, shop.lastMsg!.p.Length);
        Assert.Equal(known.p, shop.Lines.Select(line => line.storeId));
        Assert.False(shop.loading.IsShown);
    });
}
