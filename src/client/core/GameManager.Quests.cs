namespace Tarvold.Client;

public sealed partial class GameManager
{
    /// <summary>The side list of quests on the main screen.</summary>
    public Quests quests => ui.hud.quests;
}
