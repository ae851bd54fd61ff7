namespace Tarvold.Client;

/// <summary>The mail window.</summary>
public partial class Messages
{
    /// <summary>Forgets the mail of the last login.</summary>
    public static void ResetOnReconnect() => Unbuilt.Note();

    /// <summary>The folder that was shown last.</summary>
    public static msgType lastType = msgType.battle;

    public static void SetConnError(bool isLost) => Unbuilt.Note();

    /// <summary>The mail that was selected last, or -1.</summary>
    public static long lastSelectedMid = -1;

    /// <summary>Asks for a folder; the answer opens the window.</summary>
    public static void RequestMessage(msgType type) => Request.MessageList(type);
}
