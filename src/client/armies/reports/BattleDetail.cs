/*
 * Shows the log of a battle one page at a time, with a window of up to seven tabs over the page
 * numbers. Tabs and arrows only send a request through Ask; Open takes a page's message, fills the
 * text and lays the tabs out anew. Pages count from 1 and tabs from 0, so tab t stands for page
 * firstTab + t + 1.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The log of a battle, a page at a time.</summary>
public sealed class BattleDetail : Popup
{
    const int MostTabs = 7;

    /// <summary>How many pages an arrow turns.</summary>
    const int Leap = 4;

    readonly ObjectPooling<Label> poolText = new(() => Ui.Paragraph());
    readonly Label txtBId = Ui.Small().Colored(Theme.CaptionText);
    readonly TabGroups tabs;
    readonly Node btnLeft;
    readonly Node btnRight;
    readonly ScrollView page;
    readonly Node textParent;
    long battleId;
    int current;
    int max;
    /// <summary>
    /// The number of pages that lie before the first tab.
    /// </summary>
    int firstTab;

    public BattleDetail() : base(1600, 940)
    {
        tabs = new(tab => Ask(firstTab + tab + 1), [.. Enumerable.Range(0, MostTabs).Select(_ => new Tab(""))]);
        btnLeft = Ui.IconButton(Symbol.ChevronDoubleLeft, () => LeftRight(isLeft: true)).Named(nameof(btnLeft));
        btnRight = Ui.IconButton(Symbol.ChevronDoubleRight, () => LeftRight(isLeft: false)).Named(nameof(btnRight));
        SetContent(
            Headline(Words.BattleLog),
            Ui.Column(0,
                Ui.CenteredRow(Space.M, btnLeft, tabs, btnRight),
                Ui.Well(page = Ui.List(out textParent)).Growing()).Growing(),
            txtBId.Centered());
    }

    public override void Open(popupData data)
    {
        var msg = data.Param<_BattleReportDetails>();
        (max, current, battleId) = (msg.p, msg.c, msg.b);
        ShowTabs();
        poolText.Refill(textParent, msg.l, (line, text) => line.Text = Lang.CodeToStr(text));
        page.ScrollToStart();
        txtBId.Text = $"{Lang.Get(Words.BattleId)}: {battleId}";
    }

    void ShowTabs()
    {
        var (hasMore, isNearEnd) = (max > MostTabs, current + Leap > max);
        // With 20 pages, page 10 gives 6, so the tabs run from 7 to 13 with 10 in the middle. Page
        // 18 is near the end and gives 13, so they run from 14 to 20.
        firstTab = !hasMore ? 0 : isNearEnd ? max - MostTabs : Math.Max(0, current - Leap);
        btnLeft.Visible = hasMore && (isNearEnd || current >= Leap);
        btnRight.Visible = hasMore && !isNearEnd;
        // With fewer pages than tabs, the surplus tabs are hidden.
        foreach (var (at, tab) in tabs.tabs.Index())
            (tab.Visible, tab.txtMe.Text) = (at < max, $"{firstTab + at + 1}");
        tabs.Select(current - firstTab - 1);
    }

    /// <summary>
    /// Moves current before the reply is there, so that quick presses add up: two to the right from
    /// page 10 ask for 14 and then 18. The result stays between 1 and max.
    /// </summary>
    void LeftRight(bool isLeft) => Ask(current = isLeft ? Math.Max(1, current - Leap) : Math.Min(max, current + Leap));

    void Ask(int number) => Request.BattleReportDetails(battleId, number);
}
