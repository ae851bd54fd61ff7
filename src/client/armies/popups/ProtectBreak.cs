namespace Tarvold.Client;

/// <summary>The popup that asks before a march ends the city's shield.</summary>
public partial class ProtectBreak
{
    /// <summary>The record of the last march, to be sent again on a yes.</summary>
    public static object? lastMessage;

    /// <summary>The code of <see cref="lastMessage"/>.</summary>
    public static short lastMsgId;
}
