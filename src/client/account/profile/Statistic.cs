using Protocols;

namespace Tarvold.Client;

/// <summary>
/// One page of a ranking of players or of alliances by one kind of points: a podium on the first page, the own entry,
/// the rows, and buttons for the kinds and the pages. Every control asks anew, and the answer redraws it all.
/// </summary>
public sealed partial class Statistic : Window
{
    const string UpdateColor = "#F9A600";

    /// <summary>A count of pages beyond this is a spoilt record; the buttons stop there.</summary>
    const int MostPages = 99;

    /// <summary>The alliances show at most this many page buttons, around the page on show.</summary>
    public const int AllyPageButtons = 5;

    /// <summary>The kind shown last; the tabs and pages ask for it again.</summary>
    public statType selectedType;

    /// <summary>The page last asked for on the players' tab [0] and on the alliances' [1], from 1.</summary>
    public readonly int[] lastSelectedPage = [0, 0];

    /// <summary>Whose pages the buttons stand for: the players' [0] or the alliances' [1].</summary>
    int pagesTab;

    /// <summary>Alliance ids in decimal to their tags, from every players' page seen. None is ever forgotten.</summary>
    public readonly Dictionary<string, string> aidToName = [];

    public void Open(_Stats msg)
    {
        InitPool();
        pagesTab = 0;
        header.Visible = msg.s == 0;
        LearnTags(msg.n);

        for (var i = 0; i < Room.For(msg.g, MostPages, "The statistics' pages"); i++)
            AddPageButton(tabParent[0], i + 1, isOn: i == msg.s);
        ShowKinds((statType)msg.t, isAlly: false);
        (tabParent[0].Visible, tabParent[1].Visible) = (msg.g > 1, false);

        var me = User.me.uf?.u ?? 0;
        var count = Room.For(
            new[] { msg.u.Length, msg.a.Length, msg.p.Length, msg.e.Length, msg.v.Length }.Min(), Room.MostRows,
            "The players ranked");
        for (int i = 0, place = msg.b; i < count; i++)
        {
            var row = RowFor(++place, isOwn: msg.u[i] == me);
            row.SetPlayer(msg.u[i], Lang.CodeToStr(msg.e[i]), aidToName.GetValueOrDefault($"{msg.a[i]}", ""),
                msg.p[i], msg.v[i], place);
        }
        tabs.Select(0);
        StartCountdown(msg.r);
        scroll.ScrollToStart();
    }

    public void Open(_AllStats msg)
    {
        InitPool();
        pagesTab = 1;
        header.Visible = msg.s == 0;

        var (first, end) = AllyPages(msg.s, msg.l);
        for (var i = first; i < end; i++)
            AddPageButton(tabParent[1], i + 1, isOn: i == msg.s);
        ShowKinds((statType)msg.t, isAlly: true);
        (tabParent[0].Visible, tabParent[1].Visible) = (false, msg.l > 1);

        var own = User.me.uf?.a ?? NoAlliance;
        var count = Room.For(
            new[] { msg.a.Length, msg.n.Length, msg.p.Length, msg.m.Length, msg.f.Length }.Min(), Room.MostRows,
            "The alliances ranked");
        for (int j = 0, place = msg.b; j < count; j++)
        {
            var row = RowFor(++place, isOwn: msg.a[j] == own);
            row.SetAlliance(msg.a[j], msg.n[j], msg.f[j], msg.p[j], msg.m[j], place);
        }
        tabs.Select(1);
        scroll.ScrollToStart();
    }

    /// <summary>A tab asks for the kind on show, from the first page; the alliances' from the own alliance's.</summary>
    public void SelectTab(int index)
    {
        lastSelectedPage[index == 0 ? 0 : 1] = 1;
        if (index == 0)
            Request.GetStatData(1, selectedType);
        else
            Request.GetStatAllyData(-1, selectedType);
    }

    void InitPool()
    {
        poolBtn.RemoveAll();
        poolUser.RemoveAll();
        poolTab.RemoveAll();
        foreach (var entry in firstThree)
            entry.Visible = entry.meObj.Visible = false;
        me.Visible = false;
        timer.StopTimer(finish: false);
        txtRemainTime.Text = "";
        remainBlock.Visible = false;
    }

    void LearnTags(string tags)
    {
        foreach (var pair in tags.Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split(';') is [var id, var tag])
                aidToName[id] = tag;
        }
    }

    /// <summary>The first page index and the end of the alliances' buttons, a window of five around the page shown.</summary>
    /// <param name="shown">The page on show, from 0.</param>
    /// <param name="pages">How many pages there are.</param>
    public static (int First, int End) AllyPages(int shown, int pages)
    {
        var first = shown < 2 ? 0
            : shown + 2 < pages || pages < AllyPageButtons ? shown - 2
            : pages - AllyPageButtons;
        return (first, Math.Min(pages, first + AllyPageButtons));
    }

    void AddPageButton(Node parent, int pageNo, bool isOn)
    {
        var button = poolTab.GetFromPool(parent);
        button.PageNo = pageNo;
        button.IsOn = isOn;
    }

    /// <summary>A page button asks for its page of the kind on show, on the tab whose pages it stands for.</summary>
    void AskPage(int page)
    {
        lastSelectedPage[pagesTab] = page;
        if (pagesTab == 1)
            Request.GetStatAllyData(page, selectedType);
        else
            Request.GetStatData(page, selectedType);
    }

    void ShowKinds(statType shown, bool isAlly)
    {
        selectedType = shown;
        foreach (var kind in Enum.GetValues<statType>())
            poolBtn.GetFromPool(statParent).Set(kind, kind == shown, () =>
            {
                if (isAlly)
                    Request.GetStatAllyData(lastSelectedPage[1], kind);
                else
                    Request.GetStatData(lastSelectedPage[0], kind);
            });
    }

    /// <summary>The first three stand on the podium; the own entry below them has its own row.</summary>
    StatUser RowFor(int place, bool isOwn)
    {
        if (place is >= 1 and <= PodiumPlaces)
        {
            var entry = firstThree[place - 1];
            entry.meObj.Visible = isOwn;
            return entry;
        }
        return isOwn ? me : poolUser.GetFromPool(userParent);
    }

    void StartCountdown(int seconds)
    {
        if (seconds <= 0)
            return;
        timer.StartTimer(seconds, OnTick: ShowRemain);
        ShowRemain();
    }

    void ShowRemain() => txtRemainTime.Text = Lang.Get(Words.StatisticsUpdateIn).Replace("$1",
        $"<color={UpdateColor}>{Utils.CalculateFromSeconds((long)timer.SecondsLeft, withStr: true, withZero: true)}</color>");
}
