using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void TutorialMsg(_Tutorial msg) => Unbuilt.Note();

    public static void QuestLeft(_QuestLeft msg) => Unbuilt.Note();

    public static void LeftQuestCollect(_leftQuestCollect msg) => Unbuilt.Note();

    /// <summary>The daily login's diamonds, for a window on show.</summary>
    public static void DailyLogin(_DailyLogin msg) => Loom.Run(() => WhenOpen<QuestWin>(window =>
    {
        window.SetActive(d: true, m: false, dq: false, f: false, qs: false);
        window.dailyLogin.Set(msg);
    }));

    public static void QuestMenuLeft(_QuestMenuLeft msg) => Unbuilt.Note();

    public static void QuestTitleAndRow(_QuestTitleAndRow msg) => Unbuilt.Note();

    /// <summary>The wheel of fortune, over the daily quests of a window on show.</summary>
    public static void QuestDailyFortune(_QuestDailyFortune msg) => Loom.Run(() => WhenOpen<QuestWin>(window =>
    {
        window.SetActive(d: false, m: false, dq: true, f: true, qs: false);
        window.fortune.Set(msg);
    }));

    /// <summary>The day's quests and their milestones, for a window on show.</summary>
    public static void QuestDaily(_QuestDaily msg) => Loom.Run(() => WhenOpen<QuestWin>(window =>
    {
        window.SetActive(d: false, m: false, dq: true, f: false, qs: false);
        window.dailyQuest.Set(msg);
    }));

    public static void QuestNotifications(_QuestNotifications msg) => Unbuilt.Note();

    public static void QuestCommunity(_QuestCommunity msg) => Unbuilt.Note();
}
