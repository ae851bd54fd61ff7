/*
 * Clears the movie mark before reporting the skip, so it is cleared even if the frame does not go
 * out.
 */
namespace Tarvold.Client;

public static partial class RequestChat
{
    public static bool MovieSkip()
    {
        ComingChat.isMovieStart = false;
        return Send(new QuorinUProtocols.MovieSkip());
    }
}
