using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    /// <summary>A mail's body: drawn on the mail window, shown or not; a ticket's on the open support centre.</summary>
    public static void MessageDetails(_MessageDetails msg) =>
        Loom.Run(() => Window.GetWin<Messages>().SetDetail(msg, Messages.IsTicket(msg.d)));

    /// <summary>
    /// A page of a folder opens the mail window on it, over the window that asked, such as the alliance's menu; the
    /// support centre keeps its own tickets.
    /// </summary>
    public static void MessageList(_MessageList msg)
    {
        if (msg.t == msgType.support)
            Loom.Run(() =>
            {
                if (Window.IsActive<Support>(out var support))
                    support.MessageList(msg);
                else
                    Window.Open<Support>(win => win.MessageList(msg));
            });
        else
            Loom.Run(() => Window.Open<Messages>(win => win.Open(msg), lastClose: false));
    }

    /// <summary>The id of a name typed into the composer, which adds the player if the composer is still open.</summary>
    public static void FindUid(_FindUid msg) => Loom.Run(() =>
    {
        if (PopupPrefab.IsActive<WriteMessages>(PopupNames.WriteMessages, out var composer))
            composer.SetUser(msg.n, msg.u, inpLast: true);
    });
}
