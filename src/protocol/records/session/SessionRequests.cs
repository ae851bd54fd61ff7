namespace Protocols;

/// <summary>Asks for the setup record.</summary>
[Code(MessageCode.Setup)]
public sealed class Setup;

/// <summary>Asks for an explanation.</summary>
[Code(MessageCode.Info)]
public sealed class info
{
    public infoType t; // topic
}

/// <summary>Answers whether notifications are welcome.</summary>
[Code(MessageCode.NotifPromptWindowResponse)]
public sealed class NotifPromptWindowResponse
{
    public Boolean r; // they are
}

/// <summary>Answers whether the advertising id may be used.</summary>
[Code(MessageCode.IdfaPromptWindowResponse)]
public sealed class idfaPromptWindowResponse
{
    public Boolean r; // it may
}
