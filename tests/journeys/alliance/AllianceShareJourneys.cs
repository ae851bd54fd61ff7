/*
 * Plays the alliance's sharing pages in a running game: help and gifts for allies, the own wish,
 * and card mining. The first three tests go in by tapping through OpenMenu, while the last two
 * call the request or push server records directly, to reach states that taps alone would not
 * give. Each step acts, checks the exact line sent where there is one, and then waits until the
 * reply shows in badges, windows or timers. The order within a test matters, because later steps
 * build on the selection, stock or window that earlier ones left behind.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class AllianceShareJourneys
{
    [Fact]
    public void Help_all_clears_the_badge_and_the_allies_get_their_wishes() => Game.Play(StartingCity.Developed, game =>
    {
        OpenMenu(game);
        // The badge has to start above zero, or the later wait for zero would pass without Help
        // All doing anything.
        Assert.True(NotifCounts.Get(NotifTypes.AllyHelp) > 0);

        // Wishes that wait for a gift come before requests for help.
        game.Tap(game.Named(Words.Help));
        // The window opens on the gifts, which is why its first request is 2121 and the help tab
        // has to be tapped by hand further down.
        game.WaitUntil(() => Window.IsActive<HelpAlly>());
        game.AssertSent("""2121~>{}<~""");
        game.Tap("Send Gifts");
        game.AssertSent("""2120~>{"p":0}<~""");
        game.WaitUntil(() => NotifCounts.Get(NotifTypes.AllyGift) == 0);
        game.WaitUntil(() => game.Shows("No ally has made a wish today."));

        game.Tap(game.Shown<HelpAlly>().tabs.tabs[0]);
        game.WaitUntil(() => game.Shows("Help All"));
        game.Tap(game.Named(Words.Info));
        game.WaitUntil(() => game.Shows("every ally who answers shortens it"));
        // The explanation lies over the list, so it is closed before Help All is tapped.
        game.TapClose();
        game.Tap("Help All");
        game.AssertSent("""2079~>{"p":0}<~""");
        game.WaitUntil(() => NotifCounts.Get(NotifTypes.AllyHelp) == 0);
        game.WaitUntil(() => game.Shows("No ally needs help right now."));
    });

    [Fact]
    public void The_gift_strip_scales_and_snaps_a_wish_starts_its_timer_and_gifts_fly() => Game.Play(
        StartingCity.Developed, game =>
        {
            OpenMenu(game);
            game.Tap(game.Named(Words.Gifts));
            game.WaitUntil(() => Window.IsActive<AllyGiftWant>());
            var window = game.Shown<AllyGiftWant>();
            Assert.Equal(window.sList[0].obj.o, window.selectedGift?.o);

            // Tiles lie 200 apart, so a drag of 350 ends 1.75 tiles along and snaps to the nearest
            // whole one: -400, which puts index 2 in the middle.
            game.Drag(window.sList[1], new Vec2(-350, 0));
            game.Wait(0.5);
            Assert.Equal(-400, window.scroll.Content.X, 3);
            // The zoom falls off evenly on both sides of the middle tile, so full size at index 2
            // proves which tile is centred.
            Assert.Equal(
                [0.5, 0.697, 1, 0.697, 0.5],
                window.sList.Take(5).Select(tile => Math.Round(tile.Zoom, 3)));
            var third = window.sList[2].obj.o;
            Assert.Equal(third, window.selectedGift?.o);

            // The wheel leaves the strip on a tile too.
            game.Wheel(window.scroll, -1);
            game.Wait(2);
            Assert.True(window.scroll.Content.X < -400);
            // No remainder by 200 means that the strip rests on a tile, as -600 would, wherever
            // the wheel has carried it.
            Assert.Equal(0, window.scroll.Content.X % 200, 3);
            // This drag is longer than the way back, so it shows that the strip stops at its
            // start. The next drag then selects the third gift again, which the wish below relies
            // on.
            game.Drag(window.sList[1], new Vec2(2_000, 0));
            game.Wait(1);
            Assert.Equal(0, window.scroll.Content.X, 3);
            game.Drag(window.sList[1], new Vec2(-350, 0));
            game.Wait(0.5);
            Assert.Equal(third, window.selectedGift?.o);

            // The gifts that allies sent fly to the crate.
            Assert.True(NotifCounts.Get(NotifTypes.AllyIncomingGift) > 0);
            game.Tap(game.Named("btnCollect"));
            game.AssertSent("""2124~>{}<~""");
            game.WaitUntil(() => ItemCollector.Instance.IsShown);
            game.WaitUntil(() => NotifCounts.Get(NotifTypes.AllyIncomingGift) == 0);
            game.WaitUntil(() => window.btnCollect.IsGray);

            // Choosing only opens a question; the wish goes out once that is confirmed. In the
            // expected line the doubled braces insert the gift's id, while the single ones are
            // plain JSON.
            game.Tap(game.Named("btnChoose"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.GiftQuestion));
            game.Tap(game.Named("btnWish"));
            game.AssertSent($$"""2123~>{"o":{{third}}}<~""");
            game.WaitUntil(() => PopupPrefab.Top is null && window.selectedItem.obj.o == third);
            var left = window.timer.SecondsLeft;
            // A wish runs for a day, 86,400 seconds, and the lower bound leaves room for the time
            // the reply takes.
            Assert.InRange(left, 86_000, 86_400);
            game.Wait(3);
            // The label and the timer can be up to a second apart when read, so the texts for one
            // second less, the same and one more all count. With 86,390 left, those are 86,389 to
            // 86,391.
            var whole = (int)Math.Round(window.timer.SecondsLeft);
            var countdown = window.txtTime.Text;
            Assert.Contains(countdown, Enumerable.Range(whole - 1, 3)
                .Select(seconds => Utils.CalculateFromSeconds(seconds, window.timer.withStr, withZero: true)));
            game.AssertShows(countdown);
            Assert.True(window.timer.SecondsLeft < left - 2);
        });

    [Fact]
    public void Mining_collects_places_removes_and_starts_and_the_menu_light_follows() => Game.Play(
        StartingCity.Developed, game =>
        {
            var menu = OpenMenu(game);
            Assert.Equal(Mining.red, menu.lightIco.Owner);

            game.Tap(game.Named(Words.Mining));
            // An "i" of 1 goes with looking and placing, and 0 with starting to mine, as the later
            // messages show.
            game.AssertSent("""2132~>{"c":[],"i":1}<~""");
            game.WaitUntil(() => Window.IsActive<Mining>());
            var window = game.Shown<Mining>();
            var diamonds = game.Stock(Resource.dia);
            game.Tap(game.Named("btnCollect"));
            game.AssertSent("""2133~>{}<~""");
            game.WaitUntil(() => game.Stock(Resource.dia) > diamonds);
            game.WaitUntil(() => window.place.IsShown && window.cardIds.All(card => card == Mining.Empty));
            game.Wait(1);
            Assert.IsType<ItemUpdate>(Window.lastOpen);
            game.AssertShows("You received");
            game.Tap("Accept");
            game.WaitUntil(() => !Window.IsActive<ItemUpdate>());
            // Closing the reward has to hand the top place back to the mining window beneath it.
            // With its places emptied, the light turns green and the mine button stays gray until
            // cards are placed.
            Assert.Same(window, Window.lastOpen);
            Assert.True(window.IsShown);
            Assert.Equal(Mining.green, menu.lightIco.Owner);
            Assert.True(window.btnMine.IsGray);

            game.Tap(game.Named("btnAuto"));
            game.WaitUntil(() => window.cards.All(card => card.placed.IsShown && !card.empty.IsShown));
            // Automatic placing begins at the end of the stock, so the first place gets the last
            // tile.
            Assert.Equal(window.stock[^1].obj.o, window.cardIds[0]);

            game.Tap(window.cards[1].btnRemove);
            game.WaitUntil(() => window.cardIds[1] == Mining.Empty && window.cards[1].empty.IsShown);
            // Read after the removal, so that the expected line carries the empty mark in second
            // position.
            var placed = string.Join(",", window.cardIds);

            game.Tap(game.Named("btnMine"));
            game.AssertSent($$"""2132~>{"c":[{{placed}}],"i":0}<~""");
            game.WaitUntil(() => window.timer.SecondsLeft > 0);
            Assert.DoesNotContain(window.cards, card => card.btnRemove.IsShown);
            Assert.False(window.place.IsShown);
            Assert.Equal(Mining.orange, menu.lightIco.Owner);
            game.TapClose();
            Assert.True(Window.IsActive<MenuAlly>());
            // The pause gives anything still under way time to arrive, and the window must stay
            // closed through it.
            game.Wait(1);
            Assert.False(Window.IsActive<Mining>());
        });

    [Fact]
    public void A_card_placed_while_the_last_preview_holds_the_line_back_is_not_sent_later() => Game.Play(
        StartingCity.Developed, game =>
    {
        Request.AllMiningCollect();
        game.WaitUntil(() => Window.IsActive<Mining>(out var shown) && shown.place.IsShown);
        var window = game.Shown<Mining>();
        game.Wait(0.5);

        window.SelectCard(0);
        game.Step(3);
        game.AssertSent("""2132~>{"c":[59,-1,-1,-1],"i":1}<~""");
        // This second choice comes only three steps after the first message, so it is refused
        // outright: no second line goes out, and the places keep just card 59.
        window.SelectCard(0);
        Assert.Single(game.Sent(MessageCode.AllMining));
        Assert.Equal([59, -1, -1, -1], window.cardIds);

        game.Wait(0.5);
        game.Tap(window.btnMine);
        // Had the refused card been queued, it would turn up in this line.
        game.AssertSent("""2132~>{"c":[59,-1,-1,-1],"i":0}<~""");
    });

    [Fact]
    public void Pages_with_parts_missing_draw_what_is_whole() => Game.Play(game =>
    {
        NullPro.ob[] choices = [new() { o = 301, c = 1 }, new() { o = 313, c = 1 }];
        // The lists differ in length on purpose. Cedar has no third entry in "a" and is left out,
        // while Birch stays although gift 999 is not among the choices. The own wish, also 999,
        // counts as none, so its 600 seconds start no timer.
        game.Push(new _AllWantGiftPage
        {
            r = 5,
            c = 2,
            i = 999,
            d = choices,
            g = 600,
            t = 1,
            u = [11, 12, 13],
            a = [1, 2],
            n = ["Ash", "Birch", "Cedar"],
            o = [313, 999, 301],
        });
        game.WaitUntil(() => Window.IsActive<AllyGiftWant>());
        var gifts = game.Shown<AllyGiftWant>();
        game.AssertShows("Ash");
        game.AssertShows("Birch");
        game.AssertDoesNotShow("Cedar");
        Assert.True(gifts.notSelected.IsShown);
        Assert.Equal(0, gifts.timer.SecondsLeft);

        // Six cards are more than the places can take, and card 62 is one that the stock leaves
        // out; neither may stop the rest from being drawn.
        game.Push(new _AllMining
        {
            c = [59, 60, 61, 59, 60, 61],
            x = 600,
            o = [.. new[] { 59, 60, 61, 62 }.Select(id => new NullPro.ob { o = id, c = 1 })],
        });
        game.WaitUntil(() => Window.IsActive<Mining>());
        var mining = game.Shown<Mining>();
        Assert.All(mining.cards, card => Assert.True(card.placed.IsShown && !card.empty.IsShown));
        Assert.Equal([59, 60, 61], mining.stock.Select(tile => tile.obj.o));

        // With a single card in the record, the second place disappears instead of showing as
        // empty.
        game.Push(new _AllMining { c = [59], x = 600 });
        game.WaitUntil(() => !mining.cards[1].IsShown);
        Assert.True(mining.cards[0].IsShown);

        game.Push(new _HelpPage { u = [11], a = [1], n = [], d = [new() { u = 11, k = 1, x = 3, t = "&p2& &n903&" }] });
        game.WaitUntil(() => Window.IsActive<HelpAlly>());
        game.AssertShows("1/3");
        // Two allies but one gift: only the first line is whole. The page arrives while the help
        // window is open and has to switch it to the gifts.
        game.Push(new _AllGiftPage { u = [11, 12], a = [1, 2], n = ["Ash", "Birch"], d = [new() { o = 301, c = 1 }] });
        game.WaitUntil(() => game.Shown<HelpAlly>().giftWin.IsShown);
        game.AssertShows("Ash");
        game.AssertDoesNotShow("Birch");
    });

    /// <summary>
    /// Waits for the window before fetching it, and returns the menu so that a test can watch its
    /// light while other windows lie on top.
    /// </summary>
    static MenuAlly OpenMenu(Game game)
    {
        game.Tap(game.Named(Words.Alliance));
        game.WaitUntil(() => Window.IsActive<MenuAlly>());
        return game.Shown<MenuAlly>();
    }
}
