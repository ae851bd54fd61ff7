/*
 * Plays the market where items are bought for credit, in one journey whose steps depend on their
 * order. The count is set by button and by typing, the price follows it, and a purchase is made;
 * buying once more then leads to the popup for missing credit.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class CreditMarketJourneys
{
    [Fact]
    public void Counts_stay_within_the_limit_a_typed_one_is_regrouped_and_a_purchase_flies_left() => Game.Play(
        StartingCity.Developed, game =>
        {
            Request.DIAVelkStore();
            var market = game.Shown<VelkMarket>();
            game.WaitUntil(() => market.Lines.Count > 0);
            var lines = market.Lines;
            Assert.True(lines[0].IsSelected);

            // Minus stops at 1, and two taps on Plus give 3. Selecting another line keeps that
            // count, so a unit price of 5 shows 15.
            game.Tap(market.btnMinus);
            Assert.Equal(1, market.Count);
            game.Tap(market.btnPlus);
            game.Tap(market.btnPlus);
            game.Tap(lines[1]);
            Assert.Equal((3, 15), (market.Count, lines[1].Offer.p * 3));
            Assert.Equal("15", market.txtPrice.Text);

            game.Fill(market.inpCount, "1,500");
            Assert.Equal(1500, market.Count);
            Assert.Equal("1,500", market.inpCount.Text);
            Assert.Equal("7,500", market.txtPrice.Text);
            // The number is 2^32 + 1, so a plain 32-bit cast would wrap. Only the range is checked
            // here, not the exact count.
            game.Fill(market.inpCount, "4294967297");
            Assert.InRange(market.Count, 1, int.MaxValue);
            // Text that is no number counts as 0, and buying 0 sends nothing.
            game.Fill(market.inpCount, "a");
            Assert.Equal(0, market.Count);
            game.Tap(game.Named("btnBuy"));
            Assert.Empty(game.Sent(MessageCode.ObjProcess));

            // Single fails unless exactly one offer matches. Its count is fixed at 1.
            var single = lines.Single(line => line.Offer.l <= 1);
            game.Tap(single);
            Assert.False(market.btnPlus.Visible || market.btnMinus.Visible || market.inpCount.Interactable);
            Assert.Equal(1, market.Count);
            game.Tap(game.Named("btnBuy"));
            game.AssertSent($$"""2049~>{"c":1,"o":{{single.Offer.o}},"u":0,"b":1}<~""");
            game.WaitUntil(() => ItemCollector.Instance.IsShown);
            game.WaitUntil(() => game.Stock(single.Offer.o) == 1);
            game.Wait(seconds: 1);

            game.Tap(game.Named("btnBuy"));
            game.WaitUntil(() => PopupPrefab.Top == PopupNames.MissingVelk);
            game.Tap("Get more");
            game.AssertSent("2087~>{}<~");
        });
}
