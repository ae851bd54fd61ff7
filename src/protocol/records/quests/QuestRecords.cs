namespace Protocols;

/// <summary>The tutorial moves on.</summary>
[Code(MessageCode.OnTutorialMsg)]
public sealed class _Tutorial
{
    public int s; // step to show, 1 to 27
}

/// <summary>A line of the side list, known by its type and level.</summary>
[Code(MessageCode.OnQuestLeft)]
public sealed class _QuestLeft
{
    public int q; // where its go button leads
    public int t; // quest type
    public int l; // level
    public Boolean c; // the reward can be collected
    public string d = ""; // text, a server text
    public int s; // amount reached, which the list does not show
}

/// <summary>A line leaves the side list.</summary>
[Code(MessageCode.OnLeftQuestCollect)]
public sealed class _leftQuestCollect
{
    public int t; // quest type
    public int l; // level
}

/// <summary>The quest window's tabs.</summary>
[Code(MessageCode.OnQuestMenuLeft)]
public sealed class _QuestMenuLeft
{
    public int[] c = []; // menu ids
    public string[] t = []; // title keys
    public int[] i = []; // icon numbers
    public int[] n = []; // badge counts
}

/// <summary>The badges of the quest tabs.</summary>
[Code(MessageCode.OnQuestNotifications)]
public sealed class _QuestNotifications
{
    public int[] c = []; // menu ids
    public int[] n = []; // badge counts
}

/// <summary>A panel of quests.</summary>
[Code(MessageCode.OnQuestTitleAndRow)]
public sealed class _QuestTitleAndRow
{
    public int q; // menu id
    public NullPro.QuestTitle t = new(); // heading
    public QuestRow[] r = []; // the quests
}

/// <summary>One quest.</summary>
public sealed class QuestRow
{
    public int q; // where its go button leads
    public int t; // quest type
    public int l; // target amount
    public QuestStatus c; // state
    public string d = ""; // text, a key or a text
    public int s; // amount reached
    public NullPro.ob[] r = []; // rewards
    public string k = ""; // code to collect it with
}

/// <summary>The daily quests and their three rewards: two chests and the wheel.</summary>
[Code(MessageCode.OnQuestDaily)]
public sealed class _QuestDaily
{
    public int m; // length of the points bar
    public int c; // points reached
    public NullPro.ob[] a = []; // contents of the first chest
    public NullPro.ob[] d = []; // contents of the second chest
    public int[] l = []; // points at which each reward opens
    public QuestStatus[] s = []; // state of each reward
    public QuestRow[] r = []; // the day's quests
    public string[] q = []; // code to collect each reward with
}

/// <summary>The wheel of fortune.</summary>
[Code(MessageCode.OnQuestDailyFortune)]
public sealed class _QuestDailyFortune
{
    public NullPro.ob[] o = []; // one item per slice
    public int r; // index of the slice won
    public QuestStatus s; // state
}

/// <summary>The daily login reward.</summary>
[Code(MessageCode.OnDailyLogin)]
public sealed class _DailyLogin
{
    public int m; // days in the cycle
    public long c; // days counted
    public int p; // diamonds per day
    public int r; // seconds until the next reward
}

/// <summary>The community quest.</summary>
[Code(MessageCode.OnQuestCommunity)]
public sealed class _QuestCommunity
{
    public QuestStatus s; // state
    public int r; // reward, 0 for none
}
