/*
 * Wraps each alliance request in its protocol message and passes it to Send. The bool from Send
 * goes back to the caller, and some, such as Mining.Preview and JoinAlly, change their state only
 * when it is true. Answers do not come back here: they arrive as messages of their own in Coming.
 * Leaving the alliance asks the player first, and a translation is looked up in Coming's store
 * before it is requested.
 */
using static I.C;

namespace Tarvold.Client;

// The alliance's requests: membership, ranks, invitations, help, gifts, mining and translations.
public static partial class Request
{
    public static bool AllSearch(string query) => Send(new Protocols.AllSearch { q = query });

    /// <summary>
    /// Answers a player's application, by user id; AllDesicionI answers an alliance's invitation,
    /// by alliance id.
    /// </summary>
    public static bool AllDesicion(long uid, bool decision) =>
        Send(new Protocols.AllDesicion { d = ConvertBoolean(decision), u = uid });

    public static bool KickUserInAlly(long uid) => Send(new Protocols.AllKick { u = uid });

    /// <summary>Asks the player first, and leaves the alliance on a yes.</summary>
    public static void AllExit() =>
        PopupPrefab.Open(
            PopupNames.YesNoQuestion,
            new YesNoParam(Lang.GetWithParam(Words.ConfirmLeaveAlliance), LeaveAlliance, new Vec2(665, 470)));

    /// <summary>An alliance id of -1 stands for the player's own.</summary>
    public static bool AllyFunc(allFuncs type, int aid) =>
        Send(new Protocols.AllFunctions { t = (int)type, a = aid == -1 && User.me.uf is { } me ? me.a : aid });

    public static bool AllSet(string[] ranks, string secret, string general, Languages lang, bool allowAlly) =>
        Send(new Protocols.AllSet { s = secret, g = ranks, t = general, l = lang, a = ConvertBoolean(allowAlly) });

    public static bool GetManageAlly() => Send(new Protocols.AllManage());

    public static bool AllSetRank(long[] uid, int[] rank) => Send(new Protocols.AllSetRank { m = uid, r = rank });

    /// <summary>
    /// The text is sent even when empty, as ManageAlly.Invites does to open the popup;
    /// InviteAlly.Search holds back an empty query itself.
    /// </summary>
    public static bool GetInviteAlly(string search) => Send(new Protocols.AllInvite { n = search });

    public static bool AllSendInvite(long uid) => Send(new Protocols.AllSendInvite { u = uid });

    public static bool AllDesicionI(int aid, bool decision) =>
        Send(new Protocols.AllDesicionI { d = ConvertBoolean(decision), a = aid });

    public static bool HelpPage() => Send(new Protocols.HelpPage());

    public static bool HelpYourFriends(bool isOpen) =>
        Send(new Protocols.HelpYourFriends { p = ConvertBoolean(isOpen) });

    public static bool AllCancelInvite(long uid) => Send(new Protocols.AllCancelInvite { u = uid });

    public static bool AllInviteList() => Send(new Protocols.AllInviteList());

    public static bool AllSendGift(bool isOpen) => Send(new Protocols.AllSendGift { p = ConvertBoolean(isOpen) });

    public static bool AllGiftPage() => Send(new Protocols.AllGiftPage());

    public static bool AllWantGiftPage() => Send(new Protocols.AllWantGiftPage());

    public static bool AllSelectGift(int objId) => Send(new Protocols.AllSelectGift { o = objId });

    public static bool AllCollectGift() => Send(new Protocols.AllCollectGift());

    public static bool AllRepairBase(ulong coord) => Send(new Protocols.AllRepairBase { c = coord });

    /// <summary>
    /// With isInfo the slots are only previewed, without it the run is asked for. Empty slots
    /// travel as -1 in their places, so [5, -1, 7] keeps its three entries.
    /// </summary>
    public static bool AllMining(bool isInfo, int[] cards) =>
        Send(new Protocols.AllMining { c = cards, i = ConvertBoolean(isInfo) });

    public static bool AllMiningCollect() => Send(new Protocols.AllMiningCollect());

    public static bool AllMemberStats() => Send(new Protocols.AllMemberStats());

    public static bool AllMemberStatsDetails(int type) => Send(new Protocols.AllMemberStatsDetails { t = type });

    /// <summary>
    /// Asks for a translation. One that is already known is shown without a frame, at the next step as its answer
    /// would be.
    /// </summary>
    public static bool AllTranslate(long aid, bool isSecret)
    {
        // The key joins the alliance id and the kind of text, so the secret and the general text
        // of one alliance are kept apart. On a miss the answer is stored by Coming.AllTranslate,
        // and the next call finds it.
        if (!Coming.AllTranslates.TryGetValue(Coming.TranslationKey(aid, isSecret), out var text))
            return Send(new Protocols.AllTranslate { a = aid, s = ConvertBoolean(isSecret) });

        // Shaped like the server's answer, so it passes the same check there that the page of this
        // alliance is still on show.
        var known = new Protocols._AllTranslate { a = aid, s = ConvertBoolean(isSecret), t = text };
        Loom.Run(() => Coming.AllTranslate(known));
        // False here means that nothing was sent, not that the translation failed.
        return false;
    }

    /// <summary>
    /// Runs on the yes to AllExit's question. The windows close only if the request went out, so a
    /// failed send leaves the player where they were.
    /// </summary>
    static void LeaveAlliance()
    {
        if (Send(new Protocols.AllExit()))
            Window.CloseAll();
    }
}
