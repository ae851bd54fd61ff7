namespace Tarvold.Client;

/// <summary>The handlers of the account server's messages.</summary>
public static partial class ComingChat
{
    /// <summary>The opening film is running.</summary>
    public static volatile bool isMovieStart;
}
