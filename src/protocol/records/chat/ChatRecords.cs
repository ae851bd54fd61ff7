namespace QuorinUProtocols;

/// <summary>A chat line.</summary>
[Code(MessageCode.OnChat)]
public sealed class _Chat
{
    public msgType t; // kind of conversation
    public contentType c; // kind of content
    public long u; // sender's user id
    public string n = ""; // sender's name
    public string g = ""; // sender's alliance tag
    public string m = ""; // content in Base64
    public long d; // time in UTC ticks
    public int r; // sender's avatar number
    public long s; // conversation: the alliance, server, player or group id
    public long i; // message id, rising within a conversation
}

/// <summary>A conversation has no more history.</summary>
[Code(MessageCode.OnMessageNotFound)]
public sealed class _MessageNotFound
{
    public msgType t; // kind of conversation
    public long s; // conversation id
}

/// <summary>The unread counts.</summary>
[Code(MessageCode.OnMessageUnread)]
public sealed class _MessageUnread
{
    public unreadData[]? d; // the counts, or null to change nothing
}

/// <summary>The unread count of a conversation or folder.</summary>
public sealed class unreadData
{
    public msgType t; // kind of conversation, or the folder
    public long s; // conversation id
    public int c; // count
}

/// <summary>What the chat allows.</summary>
[Code(MessageCode.OnChatStatus)]
public sealed class _ChatStatus
{
    public Boolean g; // general chat
    public Boolean i; // pictures in chat
    public Boolean p; // profile photos
}

/// <summary>Whether all chats are muted.</summary>
[Code(MessageCode.OnChatAllMute)]
public sealed class _ChatAllMute
{
    public Boolean b; // they are
}

/// <summary>A chat line, translated.</summary>
[Code(MessageCode.OnChatTranslate)]
public sealed class _ChatTranslate
{
    public long m; // message id
    public string t = ""; // the translation
}

/// <summary>Leave to upload one picture.</summary>
[Code(MessageCode.OnImageUpload)]
public sealed class _ImageUpload
{
    public string h = ""; // upload hash
    public int w; // largest width
    public int e; // largest height
    public long t; // upload ticket
    public msgType p; // what the picture is for
}
