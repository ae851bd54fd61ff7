/*
 * Clears the film's flag before sending the skip, and returns Send's result.
 */
namespace Tarvold.Client;

// Skipping the opening film.
public static partial class RequestChat
{
    public static bool MovieSkip()
    {
        ComingChat.isMovieStart = false;
        return Send(new QuorinUProtocols.MovieSkip());
    }
}
