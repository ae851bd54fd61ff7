/*
 * Wraps the shop, growth fund, VIP and market requests in their protocol messages and returns the
 * result of Send, with no check of the arguments beforehand.
 */
using static I.C;

namespace Tarvold.Client;

// The growth fund, the diamond shop, the VIP and the market.
public static partial class Request
{
    public static bool GrowthFund() => Send(new Protocols.GrowthFund());

    public static bool GrowthFundCollect(int level, bool isPremium) =>
        Send(new Protocols.GrowthFundCollect { s = level, p = ConvertBoolean(isPremium) });

    public static bool DIAStore() => Send(new Protocols.DIAStore());

    public static bool DIAStoreCollect() => Send(new Protocols.DIAStoreCollect());

    /// <summary>
    /// The menu asks with 0; the answer opens VIPMenu unless the level-up popup is showing.
    /// </summary>
    public static bool DIAVip(int lev) => Send(new Protocols.DIAVip { l = lev });

    public static bool DIAFirstBuy() => Send(new Protocols.DIAFirstBuy());

    public static bool DIAVipCollect() => Send(new Protocols.DIAVipCollect());

    public static bool DIAMenu() => Send(new Protocols.DIAMenu());

    public static bool DIAVelkStore() => Send(new Protocols.DIAVelkStore());
}
