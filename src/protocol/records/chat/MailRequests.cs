namespace QuorinUProtocols;

/// <summary>Sends a chat line or a mail.</summary>
[Code(MessageCode.Message)]
public sealed class Message
{
    public long[] u = []; // the receivers, or the conversation
    public string m = ""; // the text in Base64
    public msgType t; // folder or kind of conversation
}

/// <summary>Reports a message as abusive.</summary>
[Code(MessageCode.MessageComplaint)]
public sealed class MessageComplaint
{
    public long m; // message id
}

/// <summary>Empties a folder or a conversation.</summary>
[Code(MessageCode.MessageDeleteAll)]
public sealed class MessageDeleteAll
{
    public msgType t; // folder or kind of conversation
    public long s; // server id or conversation id
}

/// <summary>Marks a whole folder as read.</summary>
[Code(MessageCode.MessageReadAll)]
public sealed class MessageReadAll
{
    public msgType t; // folder or kind of conversation
}

/// <summary>Asks for a folder.</summary>
[Code(MessageCode.MessageList)]
public sealed class MessageList
{
    public msgType t; // folder or kind of conversation
}

/// <summary>Asks for one mail.</summary>
[Code(MessageCode.MessageDetails)]
public sealed class MessageDetails
{
    public long m; // message id
}

/// <summary>Deletes mails.</summary>
[Code(MessageCode.MessageDelete)]
public sealed class MessageDelete
{
    public long[] m = []; // message ids
}

/// <summary>Archives mails.</summary>
[Code(MessageCode.MessageArchive)]
public sealed class MessageArchive
{
    public long[] m = []; // message ids
}

/// <summary>Marks mails as read.</summary>
[Code(MessageCode.MessageRead)]
public sealed class MessageRead
{
    public long[] m = []; // message ids
}

/// <summary>Asks who has a name.</summary>
[Code(MessageCode.FindUid)]
public sealed class FindUid
{
    public string n = ""; // name
}
