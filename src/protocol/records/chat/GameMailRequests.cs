namespace Protocols;

/// <summary>Shares a report.</summary>
[Code(MessageCode.MessagePublic)]
public sealed class MessagePublic
{
    public long m; // message id
    public msgType t; // where to share it
    public long[] u = []; // who will receive it
}
