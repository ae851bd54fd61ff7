/*
 * Passes chat traffic from the account server to the game's one ChatPanel, on the main thread.
 * Chat files a message through SetChat, and MessageNotFound has the panel load from the local
 * database instead. The other handlers only call Unbuilt.Note().
 */
using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    /// <summary>
    /// Looked up anew at each use, which happens inside the Loom.Run actions and so on the main
    /// thread.
    /// </summary>
    static ChatPanel Panel => GameManager.Instance.chatPanel;

    /// <summary>The whole filing runs on the main thread, which alone touches the conversations.</summary>
    public static void Chat(_Chat msg) => Loom.Run(() => Panel.SetChat(msg));

    public static void MessageNotFound(_MessageNotFound msg)
    {
        // A message of any other kind is dropped before anything is queued.
        if (msg.t is msgType.chat_all or msgType.chat_gen or msgType.chat_private or msgType.chat_group)
            Loom.Run(() => Panel.LoadFromDB(msg));
    }

    public static void UserSearch(_UserSearch msg) => Unbuilt.Note();

    public static void ChatRequest(_ChatRequest msg) => Unbuilt.Note();

    public static void GroupUpdate(_GroupUpdate msg) => Unbuilt.Note();

    public static void ChatAllMute(_ChatAllMute msg) => Unbuilt.Note();

    public static void ChatTranslate(_ChatTranslate msg) => Unbuilt.Note();

    public static void GroupRemoveUser(_GroupRemoveUser msg) => Unbuilt.Note();

    public static void ChatFriends(_ChatFriends msg) => Unbuilt.Note();

    public static void MessageDetails(_MessageDetails msg) => Unbuilt.Note();

    public static void MessageList(_MessageList msg) => Unbuilt.Note();

    public static void FindUid(_FindUid msg) => Unbuilt.Note();

    public static void AllContacts(_AllContacts msg) => Unbuilt.Note();
}
