/*
 * Shows the VIP levels, the referral and the bag of items, all in a developed city. A page either
 * asks the server through the client's own request, so the sandbox's answer fills the window, or
 * pushes a message whose values it sets itself. Pages joins the three groups in their order.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The VIP levels and their chest, the level-up, the referral and the bag of items.</summary>
sealed class VipScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() => [.. Vip(), .. Referral(), .. Bag()];

    /// <summary>
    /// The highest level is written with its full namespace because this method's name hides the
    /// sandbox's Vip class here.
    /// </summary>
    static Page[] Vip() =>
    [
        Page.Screen("vip-levels", developed, _ => Request.DIAVip(4)),
        Page.Screen("vip-level-zero", developed, _ => Request.DIAVip(0)),
        Page.Screen("vip-top", developed, _ => Request.DIAVip(Tarvold.Sandbox.Vip.Highest)),
        Page.Screen("vip-chest-open", developed, game =>
        {
            Request.DIAVip(4);
            // The chest belongs to the window requested above, and three seconds then pass for it
            // to open.
            game.Tap(game.Named("Chest"));
            game.Wait(seconds: 3);
        }),
        Page.Screen("vip-level-up", developed, game =>
        {
            Request.DIAVip(4);
            // Level 5 follows the request for level 4, so the message arrives as a step of one
            // level.
            game.Push(new _VipLevelUp { l = 5 });
        }),
    ];

    static Page[] Referral() =>
    [
        Page.Screen("referral", developed, _ => RequestChat.Reference()),
        Page.Screen("referral-entered", developed, game => game.Push(new QuorinUProtocols._Reference
        {
            u = 4_410_021, n = "Marshal Renko", o = ItemRules.Tile(63, 2),
        }, ServerNames.Quorin)),
    ];

    /// <summary>
    /// The resources come from a fixed list of four tiles, whatever the sandbox holds, while the
    /// speed-ups are requested from it. The empty bag is a message with its type set and no list
    /// given.
    /// </summary>
    static Page[] Bag() =>
    [
        Page.Screen("bag-resources", developed, game => game.Push(new _ItemList
        {
            t = objType.res,
            o = [ItemRules.Tile(400, 1_500), ItemRules.Tile(407, 12), ItemRules.Tile(437, 3), ItemRules.Tile(447, 2)],
        })),
        Page.Screen("bag-speed-ups", developed, _ => Request.ItemList(objType.acc, isFabric: false)),
        Page.Screen("bag-empty", developed, game => game.Push(new _ItemList { t = objType.other })),
    ];
}
