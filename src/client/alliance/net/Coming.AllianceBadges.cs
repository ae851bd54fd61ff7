using Protocols;

namespace Tarvold.Client;

// The badges' counts. Each is kept under its message's code.
public static partial class Coming
{
    public static void NotifAllyHelp(short msgId, _NotifAllyHelp msg) => Count(msgId, msg.n);

    public static void NotifAllyApply(short msgId, _NotifAllyApply msg)
    {
        Count(msgId, msg.n);
        Loom.Run(() =>
        {
            if (PopupPrefab.IsActive(PopupNames.ApplicationAlly))
                Request.AllyFunc(allFuncs.applications, aid: -1);
        });
    }

    public static void NotifDiaGF(short msgId, _NotifDiaGF msg) => Count(msgId, msg.n);

    public static void NotifDiaStore(short msgId, _NotifDiaStore msg) => Count(msgId, msg.n);

    public static void NotifVip(short msgId, _NotifVip msg) => Count(msgId, msg.n);

    public static void NotifAllyInvite(short msgId, _NotifAllyInvite msg)
    {
        Count(msgId, msg.n);
        Loom.Run(() =>
        {
            if (msg.n == 0)
                CloseIfOpen<AllMyInviteAlly>();
            Slot.Of(I.BuildingTypes.palace)?.SetPAnim(msg.n != 0);
        });
    }

    public static void NotifFriend(short msgId, _NotifFriend msg) => Count(msgId, msg.n);

    public static void NotifAllyGift(short msgId, _NotifAllyGift msg) => Count(msgId, msg.n);

    public static void NotifAllyIncomingGift(short msgId, _NotifAllyIncomingGift msg) => Count(msgId, msg.n);

    public static void NotifAllyMining(short msgId, _NotifAllyMining msg) => Count(msgId, msg.n);

    public static void NotifIndustryCollectableSlots(short msgId, _NotifIndustryCollectableSlots msg)
    {
        Count(msgId, msg.c);
        Loom.Run(() => Slot.Of(I.BuildingTypes.b_bank)?.SetPAnim(msg.c != 0));
    }

    public static void NotifAllyZoneResourceCollect(short msgId, _NotifAllyZoneResourceCollect msg) =>
        Count(msgId, msg.n);

    public static void NotifChangeLog(short msgId, QuorinUProtocols._NotifChangeLog msg) =>
        Count(msgId, msg.b == Boolean.True ? 1 : 0);

    static void Count(short msgId, int count) => NotifCounts.SetNotif((NotifTypes)msgId, count);
}
