/*
 * Takes the badge messages, which bring their message code along with the record. Each handler
 * only calls Unbuilt.Note(), so neither the code nor the record is read and no count changes here;
 * Count, in the same class, is what stores a count under such a code. The change log's record is
 * written with its namespace because it belongs to QuorinUProtocols, while the others come from
 * Protocols.
 */
using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void NotifAllyHelp(short msgId, _NotifAllyHelp msg) => Unbuilt.Note();

    public static void NotifAllyApply(short msgId, _NotifAllyApply msg) => Unbuilt.Note();

    public static void NotifDiaGF(short msgId, _NotifDiaGF msg) => Unbuilt.Note();

    public static void NotifDiaStore(short msgId, _NotifDiaStore msg) => Unbuilt.Note();

    public static void NotifVip(short msgId, _NotifVip msg) => Unbuilt.Note();

    public static void NotifAllyInvite(short msgId, _NotifAllyInvite msg) => Unbuilt.Note();

    public static void NotifFriend(short msgId, _NotifFriend msg) => Unbuilt.Note();

    public static void NotifAllyGift(short msgId, _NotifAllyGift msg) => Unbuilt.Note();

    public static void NotifAllyIncomingGift(short msgId, _NotifAllyIncomingGift msg) => Unbuilt.Note();

    public static void NotifAllyMining(short msgId, _NotifAllyMining msg) => Unbuilt.Note();

    public static void NotifIndustryCollectableSlots(short msgId, _NotifIndustryCollectableSlots msg) => Unbuilt.Note();

    public static void NotifAllyZoneResourceCollect(short msgId, _NotifAllyZoneResourceCollect msg) => Unbuilt.Note();

    public static void NotifChangeLog(short msgId, QuorinUProtocols._NotifChangeLog msg) => Unbuilt.Note();
}
