namespace Tarvold.Client;

/// <summary>The panel of conversations.</summary>
public sealed partial class ChatPanel
{
    /// <summary>The mark that shows while the account link is down.</summary>
    public Node reconnect { get; } = new() { Visible = false };
}
