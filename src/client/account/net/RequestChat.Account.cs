/*
 * Sends the account server's requests, each as one QuorinUProtocols message, and returns the
 * result of Send. The answers come back through ComingChat, which opens or updates the matching
 * window. Flags are converted with ConvertBoolean because the messages do not carry a C# bool.
 */
using static I.C;

namespace Tarvold.Client;

// The account server's pages: the nickname, support, invitations, characters and the change log.
public static partial class RequestChat
{
    public static bool Nick() => Send(new QuorinUProtocols.Nick());

    /// <summary>
    /// The text goes out unchecked, even when empty; the answer reaches Nickname through GetStatus.
    /// </summary>
    public static bool NickCheck(string nick) => Send(new QuorinUProtocols.NickCheck { n = nick });

    /// <summary>
    /// A null or empty name returns false without a send, but one made of spaces passes this test.
    /// </summary>
    public static bool ChangeUserName(string? nick) =>
        !string.IsNullOrEmpty(nick) && Send(new QuorinUProtocols.ChangeUserName { n = nick });

    public static bool Support(int nodeId) => Send(new QuorinUProtocols.Support { i = nodeId });

    public static bool ChangeAvatar(int avId, bool openWin) =>
        Send(new QuorinUProtocols.ChangeAvatar { a = avId, r = ConvertBoolean(openWin) });

    public static bool SupportForm(int nodeId, string[] prm) =>
        Send(new QuorinUProtocols.SupportForm { n = nodeId, t = prm });

    public static bool SupportReply(int mId, string text, string imageId) =>
        Send(new QuorinUProtocols.SupportReply { m = mId, t = text, i = imageId });

    public static bool SupportSearch(string text) => Send(new QuorinUProtocols.SupportSearch { t = text });

    public static bool SupportClose(long mid) => Send(new QuorinUProtocols.SupportClose { m = mid });

    public static bool ReferenceSet(long uid) => Send(new QuorinUProtocols.ReferenceSet { u = uid });

    public static bool Reference() => Send(new QuorinUProtocols.Reference());

    public static bool ReferenceReset() => Send(new QuorinUProtocols.ReferenceReset());

    public static bool AccountDeleteRequest(bool isRemove) =>
        Send(new QuorinUProtocols.AccountDeleteRequest { r = ConvertBoolean(isRemove) });

    public static bool AccountDeletePage() => Send(new QuorinUProtocols.AccountDeletePage());

    public static bool AccountList() => Send(new QuorinUProtocols.AccountList());

    public static bool ServerList(int page) => Send(new QuorinUProtocols.ServerList { p = page });

    public static bool ChangeServer(int sid) => Send(new QuorinUProtocols.ChangeServer { s = sid });

    /// <summary>
    /// Takes the state wanted, not a toggle: ManageCharP passes the opposite of what it shows, so a
    /// tap on a lit star sends false.
    /// </summary>
    public static bool AccountFav(int sid, bool fav) =>
        Send(new QuorinUProtocols.AccountFav { s = sid, f = ConvertBoolean(fav) });

    /// <summary>
    /// The answer is drawn only if the support centre is still open when it arrives.
    /// </summary>
    public static bool ChangeLogOpen() => Send(new QuorinUProtocols.ChangeLogOpen());

    public static bool ChangeLogCollect() => Send(new QuorinUProtocols.ChangeLogCollect());
}
