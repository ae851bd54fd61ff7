/*
 * Ties the chat and mail message types to the static handlers on ComingChat and Coming that take
 * them. Register handles no message itself, so a handler added there also needs its route.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>The chat, the mail and what the account server allows in them.</summary>
sealed class ChatRoutes : FeatureRoutes
{
    public override void Register(MessageRoutes on)
    {
        // Badge passes the message's code along with the message, because NotifFriend keeps its
        // count under that code; the other handlers take the message alone.
        on.Badge<_NotifFriend>(Coming.NotifFriend);
        on.On<_Chat>(ComingChat.Chat);
        on.On<_MessageNotFound>(ComingChat.MessageNotFound);
        on.On<_UserSearch>(ComingChat.UserSearch);
        on.On<_ChatRequest>(ComingChat.ChatRequest);
        on.On<_MessageUnread>(ComingChat.MessageUnread);
        on.On<_GroupUpdate>(ComingChat.GroupUpdate);
        on.On<_ChatAllMute>(ComingChat.ChatAllMute);
        on.On<_ChatTranslate>(ComingChat.ChatTranslate);
        on.On<_GroupRemoveUser>(ComingChat.GroupRemoveUser);
        on.On<_ChatFriends>(ComingChat.ChatFriends);
        on.On<_ImageUpload>(ComingChat.ImageUpload);
        on.On<_MessageDetails>(ComingChat.MessageDetails);
        on.On<_MessageList>(ComingChat.MessageList);
        on.On<_ChatStatus>(ComingChat.ChatStatus);
        on.On<_FindUid>(ComingChat.FindUid);
        on.On<_AllContacts>(ComingChat.AllContacts);
    }
}
