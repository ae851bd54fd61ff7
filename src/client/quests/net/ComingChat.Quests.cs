namespace Tarvold.Client;

// The account server's opening film.
public static partial class ComingChat
{
    /// <summary>The account server would start the opening film. No film is shown: it hears at once that it was skipped.</summary>
    public static void MovieStart() => RequestChat.MovieSkip();
}
