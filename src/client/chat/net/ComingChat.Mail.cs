// The mail's answers: a folder's list, a mail's body, and a name looked up for the composer.
using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    /// <summary>A mail's body: drawn on the mail window, shown or not, which the mail keeps; a ticket's on the open support centre.</summary>
    public static void MessageDetails(_MessageDetails msg) =>
        Window.GetWin<Messages>().SetDetail(msg, Messages.IsTicket(msg.d));

    /// <summary>
    /// A page of a folder opens the mail window on it, over the window that asked, such as the alliance's menu; the
    /// support centre keeps its own tickets. The mail takes the page in as the window that shows it opens.
    /// </summary>
    public static void MessageList(_MessageList msg)
    {
        if (msg.t != msgType.support)
            Window.Open<Messages>(win => win.Show(MailStore.Current.TakeIn(msg)), lastClose: false);
        else if (Window.IsActive<Support>(out var support))
            support.MessageList(MailStore.Current.TakeIn(msg));
        else
            Window.Open<Support>(win => win.MessageList(MailStore.Current.TakeIn(msg)));
    }

    /// <summary>The id of a name typed into the composer, which adds the player if the composer is still open.</summary>
    public static void FindUid(_FindUid msg)
    {
        if (PopupPrefab.IsActive<WriteMessages>(PopupNames.WriteMessages, out var composer))
            composer.SetUser(msg.n, msg.u, inpLast: true);
    }
}
