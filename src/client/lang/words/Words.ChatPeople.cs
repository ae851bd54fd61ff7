namespace Tarvold.Client;

// Labels of the chat's people and conversation settings.
public static partial class Words
{
    public const string PlayersFound = "h540";
    public const string RequestSent = "h541";
    public const string NoBlockedPlayers = "h542";
    public const string NoMutedPlayers = "h543";
}
