using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>What the account server allows in the chat.</summary>
public sealed class ChatStatus(bool genelChat, bool imageUpload, bool profile)
{
    /// <summary>The server's world chat takes lines.</summary>
    public bool genelChat { get; } = genelChat;

    /// <summary>Pictures may be sent in the chat.</summary>
    public bool imageUpload { get; } = imageUpload;

    /// <summary>The player may upload a photo of their own.</summary>
    public bool profile { get; } = profile;
}

public static partial class ComingChat
{
    /// <summary>Null until the account server has said; a missing status leaves the chat open.</summary>
    public static ChatStatus? status;

    public static void ChatStatus(_ChatStatus msg)
    {
        var now = new ChatStatus(I.C.ConvertBoolean(msg.g), I.C.ConvertBoolean(msg.i), I.C.ConvertBoolean(msg.p));
        status = now;
        Loom.Run(() => Panel.ApplyStatus(now));
    }

    /// <summary>Both servers send the counts of their folders; the game server's list leaves out what has none.</summary>
    public static void MessageUnread(_MessageUnread msg)
    {
        var server = TCPProcessor.Arriving;
        Loom.Run(() => Panel.MessageUnread(msg, server));
    }

    /// <summary>A ticket for a picture: a chat picture or a profile photo goes up at once.</summary>
    public static void ImageUpload(_ImageUpload msg)
    {
        // A profile photo's ticket is not the support's, so it must not go with the next reply.
        if (msg.p is msgType.profile_photo)
        {
            Loom.Run(() => Utils.UploadImage(msg, PhotoEditor.textureCam, isPNG: true));
            return;
        }
        // Only a support picture's ticket goes with the next reply or form.
        if (msg.p is msgType.support)
        {
            Client.Support.lastTicket = msg.t;
            Loom.Run(() => Utils.UploadImage(msg, Client.Support.textureCam, isPNG: false));
            return;
        }
        Loom.Run(() => Utils.UploadImage(msg, ChatPanel.textureCam, isPNG: false));
    }
}
