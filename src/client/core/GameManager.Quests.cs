namespace Tarvold.Client;

// The way from the hub to the quests' side list on the main screen.
public sealed partial class GameManager
{
    /// <summary>The side list of quests on the main screen.</summary>
    public Quests quests => ui.hud.quests;
}
