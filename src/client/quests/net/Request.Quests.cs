using static I.C;

namespace Tarvold.Client;

// The tutorial's steps, the quests' collections and the wheel of fortune.
public static partial class Request
{
    /// <summary>Only the low eight bits of the step travel.</summary>
    public static bool TutorialStep(int step) => Send(new Protocols.TutorialStep { c = (byte)step });

    public static bool LeftQuestCollect(int type, int level) =>
        Send(new Protocols.leftQuestCollect { t = type, l = level });

    public static bool QuestMenu(int questId) => Send(new Protocols.QuestMenu { q = questId });

    public static bool DailyLoginCollect() => Send(new Protocols.DailyLoginCollect());

    public static bool QuestCollect(string questCode) => Send(new Protocols.QuestCollect { k = questCode });

    public static bool QuestDailyFortune(bool isSpin) =>
        Send(new Protocols.QuestDailyFortune { t = ConvertBoolean(isSpin) });
}
