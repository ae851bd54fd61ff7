using QuorinUProtocols;

namespace Tarvold.Client;

// The counts of unread mail that come over the chat's records, and the sound of a private line.
public sealed partial class ChatPanel
{
    /// <summary>The folders that the game server keeps; its count list leaves out those that have nothing unread.</summary>
    static readonly msgType[] GameFolders = [msgType.battle, msgType.spy, msgType.log];

    /// <summary>Sets the mail badges; a folder on show that has gained mail is asked for again.</summary>
    public void MessageUnread(_MessageUnread msg, ServerNames server)
    {
        if (msg.d is not { } counts)
            return;
        var unlisted = GameFolders.ToList();
        foreach (var count in counts)
        {
            unlisted.Remove(count.t);
            if (count.c > 0 && count.t is msgType.chat_private or msgType.player)
                SoundManager.Play(SoundNames.PrivateChat);
            if (GetPanelId(count.t, count.s) != "")
                continue;
            var badge = (NotifTypes)count.t;
            if (NotifCounts.Get(badge) < count.c && MailStore.Current.lastType == count.t
                && Client.Window.lastOpen?.myName == WinNames.Messages)
                Messages.RequestMessage(count.t);
            NotifCounts.SetNotif(badge, count.c);
        }
        if (server == ServerNames.Game)
        {
            foreach (var folder in unlisted)
                NotifCounts.SetNotif((NotifTypes)folder, 0);
        }
    }
}
