using Protocols;

namespace Tarvold.Client;

// The badges of the shop, the VIP and the change log. Each is kept under its message's code.
public static partial class Coming
{
    public static void NotifDiaGF(short msgId, _NotifDiaGF msg) => Count(msgId, msg.n);

    public static void NotifDiaStore(short msgId, _NotifDiaStore msg) => Count(msgId, msg.n);

    public static void NotifVip(short msgId, _NotifVip msg) => Count(msgId, msg.n);

    public static void NotifChangeLog(short msgId, QuorinUProtocols._NotifChangeLog msg) =>
        Count(msgId, msg.b == Boolean.True ? 1 : 0);
}
