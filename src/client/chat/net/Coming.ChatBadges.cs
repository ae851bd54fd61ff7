using Protocols;

namespace Tarvold.Client;

// The friends' badge, which is kept under its message's code.
public static partial class Coming
{
    public static void NotifFriend(short msgId, _NotifFriend msg) => Count(msgId, msg.n);
}
