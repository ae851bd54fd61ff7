using System.Text.Json;

namespace Tarvold.Sandbox;

/// <summary>
/// The account's characters: the one in play, whose state is the world's, and the others, each with its own city
/// and its own share of every feature but the account's.
/// </summary>
sealed class Characters
{
    public sealed record Resting(World World, Dictionary<string, JsonElement> Features);

    /// <summary>The server of the character in play.</summary>
    public int InPlay { get; set; } = Session.ServerId;

    public Dictionary<int, Resting> Asleep { get; init; } = [];

    /// <summary>The server whose character a game login plays: the second server has its own, every other the first.</summary>
    public static int Of(int server) => server == AccountDesk.SecondServer ? server : Session.ServerId;
}
