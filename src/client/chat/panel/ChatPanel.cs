namespace Tarvold.Client;

/// <summary>The panel of conversations.</summary>
public sealed partial class ChatPanel : Node
{
    /// <summary>The mark that shows while the account link is down.</summary>
    public Node reconnect { get; } = new() { Visible = false };

    /// <summary>Forgets the conversations of the last login.</summary>
    public void ResetOnReconnect() => Unbuilt.Note();

    public void Close() => Unbuilt.Note();

    /// <summary>Gives the world chat of the player's server a new name and redraws the list.</summary>
    public static void RenameWorldChat(string name) => Unbuilt.Note();

    /// <summary>The player is known, so the account server's frames that waited for that can be handled.</summary>
    public void Init() => TCPProcessor.ReplayHeld();

    /// <summary>Drops a conversation from memory.</summary>
    public void DeleteChatRam(msgType type, long id) => Unbuilt.Note();
}
