namespace Tarvold.Client;

// The side list of quests on the main screen.
public static partial class Coming
{
    static Quests SideList => GameManager.Instance.quests;
}
