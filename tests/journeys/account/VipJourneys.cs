/*
 * Covers the VIP window: browsing levels, the daily chest, point packs and the progress bar.
 * Levels are asked for by message and shown when the answer comes, so checks wait for currentLevel
 * or for the window. What the chest gives is in the stock before it reaches the counters, and the
 * chest test compares the two. The bar is tested by pushing records straight to the window.
 */
using Protocols;
using Tarvold.Sandbox;

namespace Tarvold.Journeys;

public sealed class VipJourneys
{
    /// <summary>
    /// The item id under which the pack is put into the stock and by which its line is found.
    /// </summary>
    const int LargestPointPack = 452;

    [Fact]
    public void The_levels_are_browsed_and_the_daily_chest_flies_its_points_to_the_plate() =>
        Game.Play(StartingCity.Developed, game =>
        {
            // The shop's badge adds the fund's claims and the free chest to the VIP chest.
            var shop = game.Named("btnShop").Find<Badge>()!;
            var others = NotifCounts.Get(NotifTypes.DiaGF) + NotifCounts.Get(NotifTypes.DiaStore);
            Assert.Equal((1, others + 1), (NotifCounts.Get(NotifTypes.VIP), shop.Count));

            var menu = game.OpenMenu();
            game.Tap(game.Shown<MvButton>(button => button.Name == Words.Vip && button.IsWithin(menu)));
            game.AssertSent("""2089~>{"l":0}<~""");
            var vip = game.Shown<VIPMenu>();
            game.AssertShows("VIP Level 0 Special Powers");
            Assert.False(vip.prev.Visible);
            game.Tap(vip.next);
            game.AssertSent("""2089~>{"l":1}<~""");
            game.WaitUntil(() => vip.currentLevel == 1);
            Assert.True(vip.prev.Visible);
            game.AssertShows("March Speed");

            // On some days the chest holds diamonds, which fly to their counter instead.
            var kind = (Resource)game.Sandbox.With<Vip, NullPro.ob>(feature => feature.Chest(4)).o;
            // Reads what the display has counted so far: the window's own points for VIP, the
            // shared resources for diamonds. The stock already holds the full total, so the gap
            // between them is what still flies.
            long Counted() => kind == Resource.vip ? vip.currentVIP : UIManager.Instance.resources[Resource.dia];
            var before = game.Stock(kind);
            game.Tap(vip.chestRect);
            game.AssertSent("""2091~>{}<~""");
            Assert.True(vip.gift.IsShown);
            game.WaitUntil(() => !vip.btnCollect.Visible);
            var total = game.Stock(kind);
            Assert.True(total > before);
            Assert.True(Counted() < total, "what the chest held is still in the air");
            game.Wait(seconds: 3);
            Assert.Equal(total, Counted());
            // The VIP claim is gone, and the shop's badge falls by exactly that one, from others +
            // 1 to others.
            Assert.Equal((0, others), (NotifCounts.Get(NotifTypes.VIP), shop.Count));

            Request.DIAVip(1);
            game.WaitUntil(() => vip.txtTime.IsShown);
            // The gift panel is still open from the collecting, so this tap closes it and the next
            // one opens it again. Neither collects a second time.
            game.Tap(vip.chestRect);
            Assert.False(vip.gift.IsShown);
            Assert.Single(game.Sent(MessageCode.DIAVipCollect));
            game.Wait(seconds: 1);
            game.Tap(vip.chestRect);
            Assert.True(vip.gift.IsShown);
            Assert.Single(game.Sent(MessageCode.DIAVipCollect));
        });

    [Fact]
    public void A_point_pack_used_past_a_level_shows_the_level_up_and_then_the_new_level() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.Sandbox.With(world => world.Stock[LargestPointPack] = 1);
            Request.DIAVip(4);
            var vip = game.Shown<VIPMenu>();
            game.AssertShows("VIP Level 4");
            game.Tap(vip.btnPlus);
            game.AssertSent("""2055~>{"r":[],"t":6}<~""");
            game.Shown<MissingVIP>();

            game.Tap(game.LineOf<ItemLine>(LargestPointPack).btnUse);
            var popup = game.Shown<VIPLevelUp>();
            // Worked out from the stock after the pack is used, so the test does not depend on how
            // many points the pack holds. Read any earlier, it would give the old level.
            var level = Vip.LevelOf(game.Stock(Resource.vip));
            game.AssertShows($"You have reached VIP Level {level}");
            Assert.False(Window.IsActive<MissingVIP>());

            game.Tap("OK");
            game.WaitUntil(() => vip.currentLevel == level);
            game.AssertShows($"VIP Level {level} Special Powers");
            Assert.False(popup.IsShown);
        });

    [Theory]
    [InlineData(0, "1/1")]
    [InlineData(3_000, "1,540/3,000")]
    public void The_bar_reads_points_of_the_next_level_or_is_full_at_the_top(int next, string text) =>
        Game.Play(game =>
        {
            // With x at 0 and m equal to the level 4, the bar is full at 1/1 and there is no next
            // level to browse to. Otherwise 1,540 of 3,000 gives about 0.513, and m at 10 keeps
            // the next button.
            game.Push(new _DIAVip { x = next, p = next == 0 ? 1 : 1_540, v = 4, l = 4, m = next == 0 ? 4 : 10 });
            var vip = game.Shown<VIPMenu>();
            game.AssertShows(text);
            Assert.Equal(next == 0 ? 1 : 1_540.0 / 3_000, vip.slVIP.Value, 3);
            Assert.Equal(next != 0, vip.next.Visible);
        });
}
