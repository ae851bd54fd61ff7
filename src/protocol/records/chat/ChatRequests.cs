namespace QuorinUProtocols;

/// <summary>Asks for a conversation's history.</summary>
[Code(MessageCode.MessageGet)]
public sealed class MessageGet
{
    public msgType t; // folder or kind of conversation
    public long s; // conversation id
}

/// <summary>Deletes all chats.</summary>
[Code(MessageCode.MessageTuruncucate)]
public sealed class MessageTuruncucate;

/// <summary>Mutes or unmutes all chats.</summary>
[Code(MessageCode.ChatAllMute)]
public sealed class ChatAllMute
{
    public Boolean b; // mute
}

/// <summary>Asks for a translation of a chat line.</summary>
[Code(MessageCode.ChatTranslate)]
public sealed class ChatTranslate
{
    public long m; // message id
}

/// <summary>Asks for leave to upload a picture.</summary>
[Code(MessageCode.ImageUpload)]
public sealed class ImageUpload
{
    public long[] u = []; // who will receive it
    public msgType t; // what it is for
}

/// <summary>Shares a place in a conversation.</summary>
[Code(MessageCode.ShareCoord)]
public sealed class ShareCoord
{
    public long u; // conversation id
    public ulong c; // packed cell
    public string d = ""; // description
    public msgType t; // folder or kind of conversation
}
