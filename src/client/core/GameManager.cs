namespace Tarvold.Client;

/// <summary>The hub through which the game scene's parts find each other.</summary>
public sealed partial class GameManager
{
    /// <summary>Null until the game scene has loaded.</summary>
    public static GameManager? Instance { get; set; }

    public ChatPanel chatPanel { get; } = new();
}
