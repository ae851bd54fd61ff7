namespace Tarvold.Client;

/// <summary>The signed-in player.</summary>
public sealed partial class User
{
    public static readonly User me = new();

    /// <summary>Who the player is; null until the game server has said so.</summary>
    public volatile Protocols._User? uf;

    /// <summary>The id of the game server that the player is on.</summary>
    public int sid = -1;
}
