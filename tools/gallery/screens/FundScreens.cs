/*
 * Shows the growth fund and the credit market, with both real answers from the sandbox and pushed
 * messages for states that need fixed contents. A window can be active before its lines are
 * filled, so scripts that use the lines wait for their count and not just for the window.
 */
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;
using GrowthFund = Tarvold.Client.GrowthFund;

namespace Tarvold.Gallery;

/// <summary>The growth fund and the credit market.</summary>
sealed class FundScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("fund-locked", developed, game =>
        {
            Request.GrowthFund();
            game.WaitUntil(() => Window.IsActive<GrowthFund>(out var fund) && fund.Lines.Count > 0);
        }),
        Page.Screen("fund-owned", game =>
        {
            // Pushed, so the owned fund needs no purchase in the sandbox. The fourth entry of o
            // has no items, which puts an empty reward among the filled ones.
            game.Push(new _GrowthFund
            {
                d = [200, 300, 400, 500, 600],
                o =
                [
                    new() { o = [ItemRules.Tile(300, 5)] },
                    new() { o = [ItemRules.Tile(313, 3), ItemRules.Tile(400, 2)] },
                    new() { o = [.. new[] { 326, 407, 437, 52 }.Select(item => ItemRules.Tile(item, 1))] },
                    new(),
                    new() { o = [ItemRules.Tile(54, 1)] },
                ],
                f = [1, 2],
                p = [1],
                r = 0,
                s = 3,
                q = [2, 4, 6, 8, 10],
            });
            game.WaitUntil(() => Window.IsActive<GrowthFund>());
        }),
        Page.Screen("fund-short-credit", game =>
        {
            Request.GrowthFund();
            // The purchase is expected to fall short: the script ends when the popup for missing
            // credit is on top, so this start must not have enough.
            game.Tap(game.Shown<GrowthFund>().btnSK);
            game.WaitUntil(() => PopupPrefab.Top == PopupNames.MissingVelk);
        }),
        Page.Screen("credit-market", developed, game =>
        {
            Request.DIAVelkStore();
            var market = game.Shown<VelkMarket>();
            // More than one line is needed because the tap below takes index 1, the second line.
            // The two taps on plus then raise the amount from where that line starts it.
            game.WaitUntil(() => market.Lines.Count > 1);
            game.Tap(market.Lines[1]);
            game.Tap(market.btnPlus);
            game.Tap(market.btnPlus);
        }),
        Page.Screen("credit-market-single", developed, game =>
        {
            Request.DIAVelkStore();
            var market = game.Shown<VelkMarket>();
            game.WaitUntil(() => market.Lines.Count > 1);
            // Single throws unless exactly one offer has a limit of 1 or less, so a change to the
            // sandbox's offers can stop this page.
            game.Tap(market.Lines.Single(line => line.Offer.l <= 1));
        }),
        Page.Screen("credit-market-empty", game =>
        {
            // The message carries no offers, so the script waits for the window alone; a wait for
            // lines would not end.
            game.Push(new _DIAVelkStore());
            game.WaitUntil(() => Window.IsActive<VelkMarket>());
        }),
    ];
}
