/*
 * Shows the alliance's help and wishes, its gifts, and mining with cards. Ask carries the pages
 * that use the sandbox: it runs a request, waits for the window of the given type and lets it
 * settle. The others push a message, with Cards building the mining state and NoWish the gift
 * page. Pages that go on after Ask can rely on the window being open.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The alliance's help, its gifts and wishes, and its mining.</summary>
sealed class AllianceShareScreens : IAlbum
{
    /// <summary>
    /// Built once and pushed as this same object, so nothing may change it between uses. The five
    /// ids become five entries, each with a count of 1.
    /// </summary>
    static readonly _AllWantGiftPage NoWish = new()
    {
        r = 5,
        d = [.. new[] { 301, 313, 326, 400, 407 }.Select(id => new NullPro.ob { o = id, c = 1 })],
    };

    /// <summary>
    /// alliance-help-own-only uses the player's id both in u and in the entry of d, so the only
    /// request for help is the player's own. When User.me.uf is null both fall back to 0 and still
    /// agree.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("alliance-help", StartingCity.Developed, game => Ask<HelpAlly>(game, () => Request.HelpPage())),
        Page.Screen("alliance-help-own-only", game => game.Push(new _HelpPage
        {
            u = [User.me.uf?.u ?? 0], a = [3], n = ["Commander"],
            d = [new() { u = User.me.uf?.u ?? 0, k = 2, x = 10, t = "&p2& &n903&", y = 0 }],
        })),
        Page.Screen("alliance-help-none", StartingCity.Developed, game => game.Push(new _HelpPage())),
        Page.Screen("alliance-wishes", StartingCity.Developed, game => Ask<HelpAlly>(game, () => Request.AllGiftPage())),
        Page.Screen("alliance-wishes-none", game => game.Push(new _AllGiftPage())),
        Page.Screen("alliance-gifts", StartingCity.Developed, game =>
            Ask<AllyGiftWant>(game, () => Request.AllWantGiftPage())),
        Page.Screen("alliance-gifts-sliding", StartingCity.Developed, game =>
        {
            Ask<AllyGiftWant>(game, () => Request.AllWantGiftPage());
            Window.IsActive<AllyGiftWant>(out var window);
            // The content is moved 300 to the left directly, leaving the strip at rest between two
            // positions, and one step lets the window follow. The window cannot be null here,
            // because Ask has waited for it.
            window!.scroll.Content.X = -300;
            game.Step();
        }),
        Page.Screen("alliance-gifts-no-wish", game => game.Push(NoWish)),
        Page.Screen("alliance-gifts-question", StartingCity.Developed, game =>
        {
            Ask<AllyGiftWant>(game, () => Request.AllWantGiftPage());
            game.Tap(game.Named("btnChoose"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.GiftQuestion));
        }),
        Page.Screen("alliance-mining-ended", StartingCity.Developed, game =>
            Ask<Mining>(game, () => Request.AllMining(isInfo: true, cards: []))),
        Page.Screen("alliance-mining-collected", StartingCity.Developed, game =>
        {
            Ask<Mining>(game, () => Request.AllMining(isInfo: true, cards: []));
            game.Tap(game.Named("btnCollect"));
            // Collecting opens an ItemUpdate window over the mining, so the wait checks the last
            // opened window; 1.5 seconds more let it play.
            game.WaitUntil(() => Window.lastOpen is ItemUpdate);
            game.Wait(1.5);
        }),
        Page.Screen("alliance-mining-placed", game => game.Push(Cards(isRunning: false, [61, 60, -1, -1]))),
        Page.Screen("alliance-mining-running", game => game.Push(Cards(isRunning: true, [61, 61, 59, 60]))),
        Page.Screen("alliance-mining-no-cards", game => game.Push(new _AllMining
        {
            c = [-1, -1, -1, -1], x = 28800,
            o = [.. new[] { 59, 60, 61 }.Select((id, i) => new NullPro.ob { o = id, c = 0, r = (Rarity)i })],
        })),
    ];

    /// <summary>
    /// The two states differ in k and p: running gives 9000 and True, otherwise 0 and False, out of
    /// an x of 28800. The slots hold card ids, with -1 where no card lies. The cards owned are 59,
    /// 60 and 61 with counts 3, 1 and 0, and the rarity is the position in that list, so 61 gets
    /// rarity 2.
    /// </summary>
    static _AllMining Cards(bool isRunning, int[] slots) => new()
    {
        c = slots,
        x = 28800,
        k = isRunning ? 9000 : 0,
        a = 210,
        b = 350,
        p = isRunning ? I.Boolean.True : I.Boolean.False,
        o = [.. new[] { (59, 3), (60, 1), (61, 0) }.Select((card, i) => new NullPro.ob { o = card.Item1, c = card.Item2, r = (Rarity)i })],
    };

    /// <summary>
    /// T must be the window that the request's answer opens, or the wait is never met. The request
    /// runs after the page's start is ready, which is why it is passed as a delegate.
    /// </summary>
    static void Ask<T>(Game game, Action request) where T : Window
    {
        request();
        game.WaitUntil(() => Window.IsActive<T>());
        game.Wait(0.5);
    }
}
