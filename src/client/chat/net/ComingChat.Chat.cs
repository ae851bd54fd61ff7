using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    static ChatPanel Panel => GameManager.Instance.chatPanel;

    /// <summary>Lines that come together are filed together, and the conversations that they change shown once.</summary>
    static readonly Loom.Gathering<_Chat> lines = new(msg => Panel.FileChat(msg), () => Panel.ShowFiled());

    /// <summary>The whole filing runs on the main thread, which alone touches the conversations.</summary>
    public static void Chat(_Chat msg) => Loom.Gather(lines, msg);

    public static void MessageNotFound(_MessageNotFound msg)
    {
        if (msg.t is msgType.chat_all or msgType.chat_gen or msgType.chat_private or msgType.chat_group)
            Loom.Run(() => Panel.LoadFromDB(msg));
    }

    public static void UserSearch(_UserSearch msg) => Loom.Run(() => Panel.addFriends.SearchUsers(msg));

    public static void ChatRequest(_ChatRequest msg) => Loom.Run(() => Panel.TakeList(msg));

    public static void GroupUpdate(_GroupUpdate msg) => Loom.Run(() => Panel.GroupUpdate(msg));

    public static void ChatAllMute(_ChatAllMute msg) => Loom.Run(() => Panel.IsAllMuted = I.C.ConvertBoolean(msg.b));

    public static void ChatTranslate(_ChatTranslate msg) => Loom.Run(() => Panel.Translate(msg));

    public static void GroupRemoveUser(_GroupRemoveUser msg) =>
        Loom.Run(() => Panel.DeleteChatLocal(msgType.chat_group, msg.g));

    public static void ChatFriends(_ChatFriends msg) => Loom.Run(() => Panel.userSettings.Open(msg));

    public static void AllContacts(_AllContacts msg) => Loom.Run(() =>
    {
        if (PopupPrefab.IsActive<Contacts>(PopupNames.Contacts, out var contacts))
            contacts.SetAllyContacts(msg);
    });
}
