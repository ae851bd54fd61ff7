namespace Tarvold.Client;

/// <summary>What the account server allows in the chat.</summary>
public sealed class ChatStatus(bool genelChat, bool imageUpload, bool profile)
{
    /// <summary>The server's world chat takes lines.</summary>
    public bool genelChat { get; } = genelChat;

    /// <summary>Pictures may be sent in the chat.</summary>
    public bool imageUpload { get; } = imageUpload;

    /// <summary>The player may upload a photo of their own.</summary>
    public bool profile { get; } = profile;
}
