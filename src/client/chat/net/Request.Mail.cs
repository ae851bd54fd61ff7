// The mail's senders: folders, bodies, mail and what is done to the mails chosen, each to the server that keeps it.
using static I.C;

namespace Tarvold.Client;

public static partial class Request
{
    /// <summary>The kinds of message that the account server keeps. The game server has the rest.</summary>
    public static readonly IReadOnlyList<msgType> sendToChat =
    [
        msgType.alliance, msgType.player, msgType.chat_all, msgType.archive, msgType.chat_gen, msgType.support,
        msgType.chat_group, msgType.chat_private,
    ];

    // A mail's id does not tell which server has it, but the folder on screen does.
    static ServerNames ServerOfFolder => ServerOf(MailStore.Current.lastType);

    public static bool MessagePublic(long mid, msgType type, long[] uids) =>
        Send(new Protocols.MessagePublic { m = mid, t = type, u = uids });

    /// <summary>Sends a chat line or a mail, unless it holds nothing but spaces.</summary>
    public static bool Message(string message, msgType type, long[] uid) =>
        message.Any(letter => letter != ' ')
        && Send(new QuorinUProtocols.Message { u = uid, m = Base64Encode(message), t = type }, ServerOf(type));

    public static bool MessageComplaint(long mid) =>
        Send(new QuorinUProtocols.MessageComplaint { m = mid }, ServerOfFolder);

    public static bool MessageDeleteAll(msgType type, long serverId) =>
        Send(new QuorinUProtocols.MessageDeleteAll { t = type, s = serverId }, ServerOf(type));

    public static bool MessageReadAll(msgType type) =>
        Send(new QuorinUProtocols.MessageReadAll { t = type }, ServerOf(type));

    public static bool MessageList(msgType type) => Send(new QuorinUProtocols.MessageList { t = type }, ServerOf(type));

    public static bool MessageDetails(long mid) =>
        Send(
            new QuorinUProtocols.MessageDetails { m = mid },
            Window.lastOpen?.myName == WinNames.Support ? ServerNames.Quorin : ServerOfFolder);

    public static bool MessageDelete(long[] mid) =>
        Send(new QuorinUProtocols.MessageDelete { m = mid }, ServerOfFolder);

    public static bool MessageArchive(long[] mid) =>
        Send(new QuorinUProtocols.MessageArchive { m = mid }, ServerOfFolder);

    public static bool MessageRead(long[] mid) => Send(new QuorinUProtocols.MessageRead { m = mid }, ServerOfFolder);

    static ServerNames ServerOf(msgType type) => sendToChat.Contains(type) ? ServerNames.Quorin : ServerNames.Game;
}
