/*
 * Passes each arriving message on to the chat panel, its store or an open popup, and keeps no
 * conversation state here. Chat lines alone are gathered first, so that a burst ends in one
 * EndBatch.
 */
using QuorinUProtocols;

namespace Tarvold.Client;

// The answers about conversations: lines, pages, groups, lists of people, translations and mutes.
public static partial class ComingChat
{
    static ChatPanel Panel => GameManager.Instance.chatPanel;

    /// <summary>
    /// Looked up through the panel at each use, so building the static gathering below does not
    /// need a loaded panel.
    /// </summary>
    static ChatStore Store => Panel.Store;

    /// <summary>Lines that come together are filed together, and the conversations that they change shown once.</summary>
    static readonly Loom.Gathering<_Chat> lines = new(msg => Store.FileChat(msg), () => Store.EndBatch());

    public static void Chat(_Chat msg) => Loom.Gather(lines, msg);

    public static void MessageNotFound(_MessageNotFound msg)
    {
        // Only the four chat kinds reach the store as a page; for any other kind the message is
        // dropped.
        if (msg.t is msgType.chat_all or msgType.chat_gen or msgType.chat_private or msgType.chat_group)
            Store.Page(msg);
    }

    public static void UserSearch(_UserSearch msg) => Panel.addFriends.SearchUsers(msg);

    public static void ChatRequest(_ChatRequest msg) => Panel.TakeList(msg);

    public static void GroupUpdate(_GroupUpdate msg) => Store.GroupUpdate(msg);

    public static void ChatAllMute(_ChatAllMute msg) => Store.IsAllMuted = I.C.ConvertBoolean(msg.b);

    public static void ChatTranslate(_ChatTranslate msg)
    {
        Store.Translate(msg);
        // Comes after the store has taken the translation, since a mail's text is drawn from what
        // ChatStore holds.
        Messages.ShowTranslation(msg.m);
    }

    public static void GroupRemoveUser(_GroupRemoveUser msg) => Store.DeleteChatLocal(msgType.chat_group, msg.g);

    public static void ChatFriends(_ChatFriends msg) => Panel.userSettings.Open(msg);

    public static void AllContacts(_AllContacts msg)
    {
        // The list is dropped when the contacts popup is no longer open.
        if (PopupPrefab.IsActive<Contacts>(PopupNames.Contacts, out var contacts))
            contacts.SetAllyContacts(msg);
    }
}
