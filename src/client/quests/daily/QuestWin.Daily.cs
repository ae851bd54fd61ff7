namespace Tarvold.Client;

// The daily login's diamonds fly from its panel.
public sealed partial class QuestWin
{
    /// <summary>The menus whose panels are the daily login and the daily quests.</summary>
    public const int LoginMenu = 1;
    public const int DailyMenu = 4;

    public void CollectDailyLogin(long diamonds) => dailyLogin.CollectAnim(diamonds);
}
