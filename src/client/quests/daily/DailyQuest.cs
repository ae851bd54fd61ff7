using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The day's quests: rows to collect, a bar of points with two chests and the wheel of fortune on it, and the time
/// until midnight, when the quest window closes so that the new day begins from a fresh request.
/// </summary>
public sealed partial class DailyQuest : Node
{
    /// <summary>The milestones in the order of the record: two chests, then the wheel.</summary>
    public const int FirstChest = 0;
    public const int SecondChest = 1;
    public const int FortuneMilestone = 2;

    ObjectPooling<Box>? poolSl;
    ObjectPooling<ItemObj>? poolItem;
    ObjectPooling<QuestMainLine>? pool;
    ObjectPooling<ChestInfoP>? poolInfo;
    _QuestDaily? _msg;

    /// <summary>The wheel's quest code, from the last record.</summary>
    public static string fortuneCode { get; private set; } = "";

    /// <summary>The milestones' quest codes of the last record, in order.</summary>
    public IReadOnlyList<string> chestIds { get; private set; } = [];

    /// <summary>The rows on show, in the server's order.</summary>
    public IEnumerable<QuestMainLine> Lines => pool?.GetArray() ?? [];

    /// <summary>The points reached; setting it draws the bar again.</summary>
    public int CurrentBar
    {
        get;
        set
        {
            field = value;
            if (_msg is not null && poolSl is not null)
                DrawBar(_msg.m);
        }
    }

    public void Set(_QuestDaily msg)
    {
        _msg = msg;
        QuestWin.Select(QuestWin.DailyMenu);
        poolSl ??= new(() => new Box(clrBlue, SegmentHeight / 2).Tall(SegmentHeight).Growing());
        poolItem ??= new(() => new ItemObj(RewardSide));
        pool ??= new(() => new QuestMainLine());
        poolInfo ??= new(() => new ChestInfoP());
        poolSl.RemoveAll();
        pool.RemoveAll();
        poolItem.RemoveAll();
        poolInfo.RemoveAll();
        chestInfo.Visible = false;

        CurrentBar = msg.c;
        chestIds = [.. msg.q];
        fortuneCode = msg.q.ElementAtOrDefault(FortuneMilestone) ?? "";
        timer.StartTimer(SecondsToMidnight(Clock.Provider.GetLocalNow()), Finish: CloseWindow);
        PlaceMilestones(msg);

        foreach (var row in msg.r)
        {
            var line = pool.GetFromPool(lineParent);
            line.Set(row, poolItem);
            ShowTypeIcon(line.imgLeftIco, row.q);
        }
    }

    /// <summary>Takes a row back, once its reward has flown.</summary>
    public void RemoveLine(QuestMainLine line) => pool?.RemoveFromPool(line);

    /// <summary>A chest's button: collects it when it may be collected, and shows what it holds otherwise.</summary>
    public void Chest(bool isBlue)
    {
        var index = isBlue ? FirstChest : SecondChest;
        if (_msg is null)
            return;
        if (_msg.s.ElementAtOrDefault(index) == QuestStatus.Collectable && index < _msg.q.Length)
        {
            Request.QuestCollect(_msg.q[index]);
            return;
        }
        chestInfo.FloatBeside(slIcon[index]);
        SetInfo(isBlue ? _msg.a : _msg.d);
    }

    public void SetInfo(NullPro.ob[] rewards)
    {
        if (chestInfo.Visible || poolInfo is null)
            return;
        poolInfo.RemoveAll();
        foreach (var reward in rewards)
            poolInfo.GetFromPool(infoP).Set(reward);
        chestInfo.Visible = true;
        Stage.Current.Input.Select(chestInfo);
    }

    /// <summary>The wheel's milestone: asks for the wheel.</summary>
    public void Fortune() => Request.QuestDailyFortune(isSpin: false);

    public void IsFortuneActive(bool active)
    {
        foreach (var image in fortuneSP)
            image.Grey = !active;
    }

    /// <summary>The wheel has been spun: its milestone stops calling.</summary>
    public void StopFortuneAnim()
    {
        slIcon[FortuneMilestone].Call(false);
        IsFortuneActive(false);
    }

    /// <summary>The day's end closes only a window that shows this panel.</summary>
    protected override void OnDisable() => timer.StopTimer();

    /// <summary>The seconds from a moment of the local clock to the next midnight.</summary>
    public static double SecondsToMidnight(DateTimeOffset localNow) =>
        (localNow.Date.AddDays(1) - localNow.DateTime).TotalSeconds;

    /// <summary>A milestone's segment, kept on the bar whatever the record says.</summary>
    public static int SegmentOf(int milestone, int segments) => Math.Clamp(milestone, 1, Math.Max(1, segments)) - 1;

    /// <summary>The row's picture of its quest type, shown once the catalogue has it.</summary>
    static void ShowTypeIcon(Image icon, int questType)
    {
        icon.Visible = false;
        GameAssets.GetRemote($"Items/{questType}", icon, picture => (icon.Sprite, icon.Visible) = (picture, true));
    }

    static void CloseWindow()
    {
        if (Window.IsActive<QuestWin>(out var window))
            window.Close();
    }

    /// <summary>The segments that the bar shows: a record's length, held to what the bar has room for.</summary>
    static int Shown(int segments) => Room.For(segments, MostSegments, "The daily quest's bar");

    void DrawBar(int segments)
    {
        poolSl!.RemoveAll();
        for (var i = 0; i < Shown(segments); i++)
            poolSl.GetFromPool(slParent).Color = i < CurrentBar ? clrOrange : clrBlue;
    }

    void PlaceMilestones(_QuestDaily msg)
    {
        var shown = Math.Min(Math.Min(msg.l.Length, msg.s.Length), slIcon.Length);
        for (var i = 0; i < slIcon.Length; i++)
            slIcon[i].Visible = i < shown && msg.m > 0;
        for (var i = 0; i < shown && msg.m > 0; i++)
        {
            var icon = slIcon[i];
            var segment = poolSl!.GetFromPoolByIndex(SegmentOf(msg.l[i], Shown(msg.m)))!;
            icon.X = iconLayer.ToLocal(segment.ScreenPosition).X;
            icon.txtLevel.Text = $"{msg.l[i]}";
            icon.Call(msg.s[i] is QuestStatus.Collectable or QuestStatus.turnable);
            if (i < FortuneMilestone)
                icon.ShowLid(isOpen: msg.s[i] == QuestStatus.Completed);
            else
                IsFortuneActive(msg.s[i] != QuestStatus.Completed);
        }
    }
}
