/*
 * Passes the number in each of the alliance's badge messages to Count, under the code that came
 * with it. Applications and invitations also touch what is on show: the open popup is asked for
 * anew, or an emptied list is closed.
 */
using Protocols;

namespace Tarvold.Client;

// The alliance's badges. Each is kept under its message's code.
public static partial class Coming
{
    public static void NotifAllyHelp(short msgId, _NotifAllyHelp msg) => Count(msgId, msg.n);

    public static void NotifAllyApply(short msgId, _NotifAllyApply msg)
    {
        // The message brings only a number, so an open popup needs a fresh list, which comes back
        // through AllApplications.
        Count(msgId, msg.n);
        if (PopupPrefab.IsActive(PopupNames.ApplicationAlly))
            Request.AllyFunc(allFuncs.applications, aid: -1);
    }

    public static void NotifAllyInvite(short msgId, _NotifAllyInvite msg)
    {
        Count(msgId, msg.n);
        if (msg.n == 0)
            CloseIfOpen<AllMyInviteAlly>();
        // Any count but 0 turns the palace's animation on and 0 turns it off; without a palace
        // nothing happens.
        Slot.Of(I.BuildingTypes.palace)?.SetPAnim(msg.n != 0);
    }

    public static void NotifAllyGift(short msgId, _NotifAllyGift msg) => Count(msgId, msg.n);

    public static void NotifAllyIncomingGift(short msgId, _NotifAllyIncomingGift msg) => Count(msgId, msg.n);

    public static void NotifAllyMining(short msgId, _NotifAllyMining msg) => Count(msgId, msg.n);

    public static void NotifAllyZoneResourceCollect(short msgId, _NotifAllyZoneResourceCollect msg) =>
        Count(msgId, msg.n);
}
