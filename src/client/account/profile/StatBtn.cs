using Protocols;

namespace Tarvold.Client;

/// <summary>A button for one kind of points by which the ranking is ordered, marked while that kind is shown.</summary>
public sealed class StatBtn : MvButton
{
    const double IconSide = 72;

    public readonly Image ico = Ui.Picture(null, IconSide);
    public readonly Label txt = Ui.Strong();
    public readonly Image selected = new Image(Skin.Card) { Tint = Theme.Own }.Stretched().Hidden();

    Action onChosen = () => { };

    public StatBtn()
    {
        Sink = 2;
        Layout = new OverlayLayout();
        Clicked += () => onChosen();
        Add(new Image(Skin.Card).Stretched(), selected, Ui.Row(Space.M, ico, txt.Growing()).Padded(Space.M));
    }

    public void Set(statType kind, bool isShown, Action onClick)
    {
        var key = Words.Statistic((int)kind);
        Name = key;
        txt.Text = Lang.Get(key);
        ico.Sprite = StatisticArt.Of((int)kind);
        selected.Visible = isShown;
        onChosen = onClick;
    }
}

/// <summary>A button for one page of a ranking. Each tab remembers the page it asked for last.</summary>
public sealed class StatPageBtn : MvButton
{
    /// <summary>The alliances show at most this many page buttons, around the page on show.</summary>
    public const int AllyPageButtons = 5;

    const double Side = 84;

    /// <summary>The page last asked for on the players' tab [0] and on the alliances' [1], from 1.</summary>
    public static readonly int[] lastSelectedPage = [0, 0];

    public readonly Label txtNumber = Ui.Strong().Centered();
    public readonly Image imgBack = new Image(Skin.Card).Stretched();
    public readonly Color clrGray = Theme.Edge;

    public StatPageBtn()
    {
        Sink = 2;
        Layout = new OverlayLayout();
        this.Sized(Side);
        Clicked += Select;
        Add(imgBack, txtNumber);
        IsOn = false;
    }

    public bool isAlly { get; set; }

    public int PageNo
    {
        get;
        set
        {
            field = value;
            txtNumber.Text = $"{value}";
            Name = $"page-{value}";
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            imgBack.Tint = value ? Color.White : clrGray;
            txtNumber.Color = value ? Theme.Own : Theme.Text;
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

    public void Select()
    {
        var tab = isAlly ? 1 : 0;
        lastSelectedPage[tab] = PageNo;
        if (isAlly)
            Request.GetStatAllyData(PageNo, Statistic.selectedType);
        else
            Request.GetStatData(PageNo, Statistic.selectedType);
    }
}
