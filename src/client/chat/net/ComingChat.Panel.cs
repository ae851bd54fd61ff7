using QuorinUProtocols;

namespace Tarvold.Client;

// What the account server allows in the chat, the counts of unread mail, and the tickets for pictures.
public static partial class ComingChat
{
    /// <summary>What the account server allows in the chat; null until it has said.</summary>
    public static ChatStatus? status => GameManager.IsLoaded ? Store.Status : null;

    public static void ChatStatus(_ChatStatus msg) => Store.TakeStatus(
        new ChatStatus(I.C.ConvertBoolean(msg.g), I.C.ConvertBoolean(msg.i), I.C.ConvertBoolean(msg.p)));

    /// <summary>Both servers send the counts of their folders; the game server's list leaves out what has none.</summary>
    public static void MessageUnread(_MessageUnread msg) => Panel.MessageUnread(msg, TCPProcessor.Arriving);

    /// <summary>A ticket for a picture: a chat picture or a profile photo goes up at once.</summary>
    public static void ImageUpload(_ImageUpload msg)
    {
        // A profile photo's ticket is not the support's, so it must not go with the next reply.
        if (msg.p is msgType.profile_photo)
            Utils.UploadImage(msg, PhotoEditor.textureCam, isPNG: true);
        else if (msg.p is msgType.support)
            Client.Support.TakeTicket(msg);
        else
            Utils.UploadImage(msg, ChatPanel.textureCam, isPNG: false);
    }
}
