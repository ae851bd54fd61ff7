namespace QuorinUProtocols;

/// <summary>A mail folder.</summary>
[Code(MessageCode.OnMessageList)]
public sealed class _MessageList
{
    public msgType t; // the folder
    public long[] d = []; // message ids, 0 for an empty entry
    public string[] e = []; // titles
    public string[] c = []; // summaries
    public string[] n = []; // icons
    public long[] a = []; // times
    public msgLeftColor[] r = []; // colour marks
    public short[] z = []; // 1 when read
}

/// <summary>One mail.</summary>
[Code(MessageCode.OnMessageDetails)]
public sealed class _MessageDetails
{
    public msgModule[] m = []; // type of each block
    public string[] t = []; // text of each block
    public long a; // alliance id
    public long u; // sender's user id, -100 for a support form
    public long d; // message id
}

/// <summary>The player who has a name.</summary>
[Code(MessageCode.OnFindUid)]
public sealed class _FindUid
{
    public string n = ""; // the name
    public long u; // user id, 0 when not found
}
