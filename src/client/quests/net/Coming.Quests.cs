using Protocols;

namespace Tarvold.Client;

// The tutorial's steps, the side list and the quest window's answers.
public static partial class Coming
{
    /// <summary>The server's step of the tutorial, which begins with the first.</summary>
    public static void TutorialMsg(_Tutorial msg) => Tutorial.Enter(msg.s);

    public static void QuestLeft(_QuestLeft msg) => SideList.Set(msg);

    public static void LeftQuestCollect(_leftQuestCollect msg) => SideList.Remove(msg);

    /// <summary>The daily login's diamonds, for a window on show.</summary>
    public static void DailyLogin(_DailyLogin msg) => WhenOpen<QuestWin>(window =>
    {
        window.SetActive(d: true, m: false, dq: false, f: false, qs: false);
        window.dailyLogin.Set(msg);
    });

    /// <summary>The list of menus opens the quest window, or refreshes its tabs where it is on show.</summary>
    public static void QuestMenuLeft(_QuestMenuLeft msg)
    {
        var isActive = Window.IsActive<QuestWin>();
        Window.Open<QuestWin>(window => window.Open(msg, isActive));
    }

    /// <summary>An ordinary menu's quests, for a window on show.</summary>
    public static void QuestTitleAndRow(_QuestTitleAndRow msg) => WhenOpen<QuestWin>(window =>
    {
        window.SetActive(d: false, m: true, dq: false, f: false, qs: false);
        window.main.Set(msg);
    });

    /// <summary>The wheel of fortune, over the daily quests of a window on show.</summary>
    public static void QuestDailyFortune(_QuestDailyFortune msg) => WhenOpen<QuestWin>(window =>
    {
        window.SetActive(d: false, m: false, dq: true, f: true, qs: false);
        window.fortune.Set(msg);
    });

    /// <summary>The day's quests and their milestones, for a window on show.</summary>
    public static void QuestDaily(_QuestDaily msg) => WhenOpen<QuestWin>(window =>
    {
        window.SetActive(d: false, m: false, dq: true, f: false, qs: false);
        window.dailyQuest.Set(msg);
    });

    /// <summary>The quest button's badge shows the sum of the menus' counts, and the window's tabs their own.</summary>
    public static void QuestNotifications(_QuestNotifications msg)
    {
        UIManager.Instance.hud.questBadge.Count = msg.n.Sum(count => (long)count);
        WhenOpen<QuestWin>(window => window.UpdateNotif(msg));
    }

    /// <summary>The community's quest, for a window on show.</summary>
    public static void QuestCommunity(_QuestCommunity msg) => WhenOpen<QuestWin>(window =>
    {
        window.SetActive(d: false, m: false, dq: false, f: false, qs: true);
        window.social.Set(msg);
    });
}
