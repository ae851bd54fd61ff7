/*
 * Plays the growth fund, a ladder of levels with a free reward below and a premium one above, each
 * claimed once its level is reached. The journeys open it by request on a sandbox city, or push a
 * _GrowthFund message to control its levels exactly. They check the lights, the claims, the
 * purchase that unlocks the premium part, and the shop badge that counts open claims. Whether the
 * premium part is owned is read from the static GrowthFund.havePremium.
 */
using Protocols;
using GrowthFund = Tarvold.Client.GrowthFund;

namespace Tarvold.Journeys;

public sealed class FundJourneys
{
    [Fact]
    public void The_fund_lights_what_is_reached_claims_it_and_unlocks_its_premium_part_once_bought() => Game.Play(
        StartingCity.Developed, game =>
        {
            Request.GrowthFund();
            var fund = game.Shown<GrowthFund>();
            game.WaitUntil(() => fund.Lines.Count > 0);
            var reached = fund.Shown!.s;
            // The bounds make sure that the first two levels can be claimed and that at least one
            // level is still out of reach, so the ladder has lit and unlit lines.
            Assert.InRange(reached, 3, Fund.Levels - 1);
            Assert.Equal((582, 394), (fund.top.Height, fund.bottom.Height));
            game.AssertShows("Buy it and earn back 860%");
            void AssertLadder() => Assert.All(fund.Lines, line =>
            {
                // Levels count from 1 and k from 0. With 3 reached, k 0 to 2 are green, the links
                // to the right are green for k 0 and 1 only, and the warnings begin at k 3. The
                // last level has no link.
                var k = line.level - 1;
                Assert.Equal(k < reached, line.cityGreen.Visible);
                Assert.Equal(k < reached - 1, line.rightGreen.IsShown);
                Assert.Equal(k < Fund.Levels - 1, line.right.Visible);
                Assert.Equal(k >= reached, line.topWarn.Visible && line.btmWarn.Visible);
            });
            AssertLadder();

            // The player slides the ladder to its last level and back.
            foreach (var way in (int[])[-1, -1, 1, 1])
            {
                game.Fling(fund.Ladder, new Vec2(1200 * way, 0));
                game.Wait(seconds: 1);
                if (way < 0)
                {
                    AssertLadder();
                    // This runs after both outward flings, so the first one alone must already
                    // bring the last level into view.
                    Assert.True(fund.Ladder.ScreenBounds.Overlaps(fund.Lines.Single(line => line.level == Fund.Levels)
                        .ScreenBounds));
                }
            }
            var lines = fund.Lines;
            Assert.Equal(1, lines[0].level);

            // The premium claim sends nothing before the purchase, while the free claim of level 2
            // goes out with p 0.
            game.Tap(lines[0].btnClaim1);
            Assert.Empty(game.Sent(MessageCode.GrowthFundCollect));
            game.Tap(lines[1].btmClaim);
            game.AssertSent("""2086~>{"s":2,"p":0}<~""");
            game.WaitUntil(() => Window.IsActive<ItemUpdate>());
            game.TapClose();
            game.WaitUntil(() => fund.IsShown && fund.Lines[1].btmComp.IsShown);

            var credit = game.Stock(Resource.velk);
            game.Tap(fund.btnSK);
            game.AssertSent("""2049~>{"c":1,"o":57,"u":1,"b":1}<~""");
            game.WaitUntil(() => GrowthFund.havePremium && !fund.btnSK.Visible);
            Assert.True(ItemCollector.Instance.IsShown);
            game.AssertShows("Purchased.");
            // The purchase moves 32 units of height from the top part to the bottom one; together
            // they stay at 976.
            Assert.Equal((550, 426), (fund.top.Height, fund.bottom.Height));
            Assert.Equal(credit - Fund.PremiumPrice, game.Stock(Resource.velk));
            game.WaitUntil(() => UIManager.Instance.resources[Resource.velk] == credit - Fund.PremiumPrice);

            game.Tap(fund.Lines[0].btnClaim1);
            game.AssertSent("""2086~>{"s":1,"p":1}<~""");
            game.WaitUntil(() => fund.Lines[0].topComp.IsShown);
        });

    [Fact]
    public void The_shop_badge_counts_the_claims_that_are_open() => Game.Play(StartingCity.Developed, game =>
    {
        var badge = game.Named("btnShop").Find<Badge>()!;
        var reached = game.Sandbox.With<Fund, int>(fund => fund.Reached);
        // Every reached level starts with one open free claim. The badge may count more than the
        // fund, hence at least that many.
        game.WaitUntil(() => NotifCounts.Get(NotifTypes.DiaGF) == reached && badge.Count >= reached);
        var before = badge.Count;

        Request.GrowthFundCollect(1, isPremium: false);
        game.WaitUntil(() => badge.Count == before - 1);
        Request.ObjProcess(1, GrowthFund.PremiumItem, useIt: true, buyIt: true);
        // The purchase opens one premium claim for each reached level. With 5 reached, 4 free
        // claims are left after the one collected, and 5 premium ones make 9, which is 2 * 5 - 1.
        game.WaitUntil(() => NotifCounts.Get(NotifTypes.DiaGF) == 2 * reached - 1);
    });

    [Fact]
    public void A_level_shows_up_to_three_of_its_rewards() => Game.Play(game =>
    {
        // Item ids run up from 300, so Rewards(4) holds 300 to 303, of which the line shows the
        // first three.
        NullPro.ob[] Rewards(int count) =>
            [.. Enumerable.Range(300, count).Select(item => new NullPro.ob { o = item, c = 1 })];
        game.Push(new _GrowthFund
        {
            d = [100, 200, 300],
            o = [new() { o = Rewards(4) }, new() { o = Rewards(1) }, new()],
            r = 0,
            s = 1,
            q = [2, 4, 6],
        });
        var fund = game.Shown<GrowthFund>();
        game.WaitUntil(() => fund.Lines.Count == 3);

        Assert.Equal([3, 1, 0], fund.Lines.Select(line => line.item.Count(tile => tile.Visible)));
        Assert.Equal([300, 301, 302], fund.Lines[0].item.Select(tile => tile.obj.o));
    });

    [Fact]
    public void Without_the_credit_the_premium_part_asks_for_more() => Game.Play(game =>
    {
        Request.GrowthFund();
        var fund = game.Shown<GrowthFund>();
        // The tap brings up the popup instead of a purchase, so the premium part stays locked.
        game.Tap(fund.btnSK);
        game.WaitUntil(() => PopupPrefab.Top == PopupNames.MissingVelk);
        Assert.False(GrowthFund.havePremium);
    });
}
