using QuorinUProtocols;

namespace Tarvold.Client;

public static partial class ComingChat
{
    public static void Chat(_Chat msg) => Unbuilt.Note();

    public static void MessageNotFound(_MessageNotFound msg) => Unbuilt.Note();

    public static void UserSearch(_UserSearch msg) => Unbuilt.Note();

    public static void ChatRequest(_ChatRequest msg) => Unbuilt.Note();

    public static void MessageUnread(_MessageUnread msg) => Unbuilt.Note();

    public static void GroupUpdate(_GroupUpdate msg) => Unbuilt.Note();

    public static void ChatAllMute(_ChatAllMute msg) => Unbuilt.Note();

    public static void ChatTranslate(_ChatTranslate msg) => Unbuilt.Note();

    public static void GroupRemoveUser(_GroupRemoveUser msg) => Unbuilt.Note();

    public static void ChatFriends(_ChatFriends msg) => Unbuilt.Note();

    public static void MessageDetails(_MessageDetails msg) => Unbuilt.Note();

    public static void MessageList(_MessageList msg) => Unbuilt.Note();

    public static void ChatStatus(_ChatStatus msg) => Unbuilt.Note();

    public static void FindUid(_FindUid msg) => Unbuilt.Note();

    public static void AllContacts(_AllContacts msg) => Unbuilt.Note();
}
