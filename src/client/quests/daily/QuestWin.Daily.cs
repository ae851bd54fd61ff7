namespace Tarvold.Client;

// The daily login's diamonds fly from its panel.
public sealed partial class QuestWin
{
    public void CollectDailyLogin(long diamonds) => Unbuilt.Note();
}
