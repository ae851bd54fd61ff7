using QuorinUProtocols;

namespace Tarvold.Client;

// The player's lists of people, handed to the pages that show them.
public sealed partial class ChatPanel
{
    /// <summary>The id of a group that the player is creating, until the server's record names it.</summary>
    public const long NewGroupId = -1;

    /// <summary>Hands one of the player's lists of people to what shows it.</summary>
    public void TakeList(_ChatRequest msg)
    {
        switch ((I.ChatRequest)msg.t)
        {
            case I.ChatRequest.incomingRequest:
                Store.SetInComingRequest(msg);
                break;
            case I.ChatRequest.outgoingRequest:
                addFriends.SetPendingRequest(msg);
                break;
            case I.ChatRequest.friends:
                Contacts.SetFriends(msg);
                Store.PrivateChatUpdate();
                if (IsShown)
                    newChat.Open();
                break;
            case I.ChatRequest.mute:
                chatSettings.SetLines(msg, isMute: true);
                break;
            case I.ChatRequest.block:
                chatSettings.SetLines(msg, isMute: false);
                break;
        }
    }
}
