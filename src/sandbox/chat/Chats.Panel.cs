using QuorinUProtocols;

namespace Tarvold.Sandbox;

// What the chat panel hears besides the lines themselves.
public sealed partial class Chats
{
    /// <summary>A private line is counted for its conversation, which rings on the player's device.</summary>
    static void AnnounceUnread(Peer link, long partner) =>
        link.Send(Frame.Of(new _MessageUnread { d = [new() { t = msgType.chat_private, s = partner, c = 1 }] }));
}
