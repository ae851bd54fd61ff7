namespace Protocols;

/// <summary>Reports a finished step of the tutorial.</summary>
[Code(MessageCode.TutorialStep)]
public sealed class TutorialStep
{
    public byte c; // the step
}

/// <summary>Collects a reward from the side list.</summary>
[Code(MessageCode.LeftQuestCollect)]
public sealed class leftQuestCollect
{
    public int t; // quest type
    public int l; // level
}

/// <summary>Asks for a tab of the quest window.</summary>
[Code(MessageCode.QuestMenu)]
public sealed class QuestMenu
{
    public int q; // menu id
}

/// <summary>Collects the daily login reward.</summary>
[Code(MessageCode.DailyLoginCollect)]
public sealed class DailyLoginCollect;

/// <summary>Collects a quest's reward.</summary>
[Code(MessageCode.QuestCollect)]
public sealed class QuestCollect
{
    public string k = ""; // the quest's code
}

/// <summary>Asks for the wheel of fortune, or spins it.</summary>
[Code(MessageCode.QuestDailyFortune)]
public sealed class QuestDailyFortune
{
    public Boolean t; // spin it
}
