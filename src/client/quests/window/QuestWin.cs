namespace Tarvold.Client;

/// <summary>The quests, the daily gifts and the community's pages.</summary>
public sealed partial class QuestWin : Window
{
    public void CollectAnim(string questKey, long[] counts, NullPro.ob[] gifts) => Unbuilt.Note();

    public void CollectDailyLogin(long diamonds) => Unbuilt.Note();

    /// <summary>Does nothing unless the community's panel is shown.</summary>
    public void CollectCommunity(long diamonds) => Unbuilt.Note();
}
