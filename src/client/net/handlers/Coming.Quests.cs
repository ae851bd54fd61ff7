/*
 * Keeps the side list of quests: QuestLeft sets it and LeftQuestCollect removes from it, both
 * through Loom.Run so that the list changes on the main thread. The other handlers only call
 * Unbuilt.Note() and leave their messages unread.
 */
using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void TutorialMsg(_Tutorial msg) => Unbuilt.Note();

    public static void QuestLeft(_QuestLeft msg) => Loom.Run(() => SideList.Set(msg));

    public static void LeftQuestCollect(_leftQuestCollect msg) => Loom.Run(() => SideList.Remove(msg));

    public static void DailyLogin(_DailyLogin msg) => Unbuilt.Note();

    public static void QuestMenuLeft(_QuestMenuLeft msg) => Unbuilt.Note();

    public static void QuestTitleAndRow(_QuestTitleAndRow msg) => Unbuilt.Note();

    public static void QuestDailyFortune(_QuestDailyFortune msg) => Unbuilt.Note();

    public static void QuestDaily(_QuestDaily msg) => Unbuilt.Note();

    public static void QuestNotifications(_QuestNotifications msg) => Unbuilt.Note();

    public static void QuestCommunity(_QuestCommunity msg) => Unbuilt.Note();
}
