namespace Tarvold.Client;

/// <summary>The window of the player's quests.</summary>
public sealed partial class Quests
{
    /// <summary>The gift box on each line of the side list, by the quest's key.</summary>
    public static readonly Dictionary<string, Node> giftBoxes = [];

    /// <summary>Forgets the quests of the last login.</summary>
    public static void ResetOnReconnect() => Unbuilt.Note();

    /// <summary>Translates every quest's line again.</summary>
    public static void RefreshAll() => Unbuilt.Note();
}
