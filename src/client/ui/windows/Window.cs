namespace Tarvold.Client;

/// <summary>What the resource bar shows while a window is on top.</summary>
public enum BarTypes { None, Resource, Items }

/// <summary>Where the resource bar stands.</summary>
public enum BarPosition { TopRight, TopMiddle }

/// <summary>A resource or item that a window wants to see on the bar.</summary>
public readonly record struct ResItemData(int id, long amount, Rarity? rarity = null);

/// <summary>
/// The base of every framed or full-screen window. A window is built when it is first asked for and then kept. It
/// never asks for its data: whoever opens it fills it.
/// </summary>
public abstract partial class Window : Node
{
    public const double UsualWidth = 1780;

    /// <summary>The name of the button that closes a window or a popup.</summary>
    public const string CloseName = "btnClose";

    /// <summary>As a least height, makes a window as tall as a window can be, on a screen of any shape.</summary>
    public const double Tallest = double.PositiveInfinity;

    /// <summary>How much of the screen's height a framed window leaves to the bar along the top and to the foot.</summary>
    const double HeightMargin = 220;

    /// <summary>The key of the title; "" leaves the title as it is.</summary>
    public string HeaderCode = "";

    /// <summary>The content whose preferred height sizes a framed window.</summary>
    public Node? layout;

    public bool hasBack;
    public bool isFullWin;
    public bool hasTab;
    public double addHeight;
    public double minHeight = 480;
    public BarTypes barType = BarTypes.Resource;
    public BarPosition barPos = BarPosition.TopRight;
    public ResItemData[]? ItemsData;

    /// <summary>Whether closing really closes; if not, it goes back to the window below.</summary>
    public bool lastClose = true;

    readonly Image frame = new Image(Skin.Panel).Stretched();

    /// <summary>The height that the window was last sized to, or 0 for its content's.</summary>
    double askedHeight;

    protected Window()
    {
        Visible = false;
        this.Pinned(Anchor.Top).Sized(UsualWidth, minHeight);
        Add(frame.Having(new PointerBlocker()));
        Stage.Current.Resized += FollowScreen;
    }

    /// <summary>The name under which this window was last opened.</summary>
    public WinNames myName { get; private set; } = WinNames.Unknown;

    public virtual void Close()
    {
        if (!IsShown)
            return;
        if (!lastClose)
        {
            // With nothing below, going back closes the window for good, and that close has told already.
            Back();
            if (lastClose)
                return;
        }
        else
        {
            Visible = false;
            UIManager.Instance.HideChrome();
            UncoverWorld();
        }
        AnyClosed?.Invoke(this);
    }

    /// <summary>What the close control does; most windows just close.</summary>
    public virtual void CloseByButton() => Close();

    public virtual void Back()
    {
        if (UIManager.Instance.windows.Find(PrevWin) is not { } previous)
        {
            lastClose = true;
            Close();
            return;
        }
        lastOpen?.Visible = false;
        lastOpen = previous;
        previous.Visible = true;
        previous.ShowChrome();
        previous.FitBarAndFrame();
        openedWin.RemoveAt(openedWin.Count - 1);
    }

    public void RefreshTitle() => SetWinTitle(HeaderCode);

    public void SetHasTab(bool isTab)
    {
        hasTab = isTab;
        CalcWinsize();
    }

    public void SetBack(bool val)
    {
        hasBack = val;
        UIManager.Instance.btnBack.Visible = val;
    }

    public void SetFullWin(bool val)
    {
        isFullWin = val;
        UIManager.Instance.ShowChrome(this);
    }

    public void SetBarType(BarTypes type)
    {
        barType = type;
        if (myName != WinNames.Map)
            ResourceBar.Instance.SetBarType(type);
        if (type == BarTypes.Items)
            ResourceBar.Instance.SetItems(ItemsData);
    }

    /// <summary>Sizes and places a framed window: to the height given, or else to its content.</summary>
    public void CalcWinsize(double height = 0)
    {
        if (isFullWin)
            return;
        askedHeight = height;
        if (height == 0 && layout is not null)
            height = layout.PreferredSize.Y + layout.Margin.Vertical + addHeight;
        var (fitted, drop) = FitHeight(Math.Max(height, minHeight), layout is not null, hasTab);
        Height = fitted;
        Y = -drop - (ScaleByResolution.rect.Y - fitted) / 2;
        if (lastOpen == this)
            UIManager.Instance.PlaceCloseButton(this);
    }

    /// <summary>The height that a window gets, and how far below the middle of the screen it stands.</summary>
    internal static (double Height, double Drop) FitHeight(double wish, bool hasLayout, bool hasTab)
    {
        var limit = ScaleByResolution.rect.Y - HeightMargin;
        return wish < limit ? (wish, hasLayout || hasTab ? 56 : 10)
            : hasTab ? (limit - Tab.TabHeight, 56)
            : hasLayout ? (limit + 80, 50)
            : (limit, 10);
    }

    /// <summary>Puts the content into the frame, which is as tall as it asks for each time the window opens.</summary>
    protected void SetContent(string titleKey, Node content, double width = UsualWidth)
    {
        HeaderCode = titleKey;
        Width = width;
        layout = Add(content.Stretched(Space.L));
    }

    /// <summary>Stands a tab strip on the frame's upper edge.</summary>
    protected void SetTabs(Node strip)
    {
        hasTab = true;
        Add(strip.Stretched(Anchor.TopLeft, Anchor.TopRight, new(Space.XL, 0, 2 * Space.XL, 0))).SendToBack();
        strip.Pivot = Anchor.Bottom;
    }

    /// <summary>Makes this a window that covers the screen, with neither frame nor chrome.</summary>
    protected void CoverScreen()
    {
        isFullWin = true;
        frame.Visible = false;
        this.Stretched();
    }

    /// <summary>A framed window stays in the middle of a resized screen, and may grow or shrink with its height.</summary>
    void FollowScreen()
    {
        if (IsShown)
            CalcWinsize(askedHeight);
    }

    void ShowChrome()
    {
        SetBack(hasBack);
        SetFullWin(isFullWin);
        RefreshTitle();
    }

    void FitBarAndFrame()
    {
        SetBarType(barType);
        SetHasTab(hasTab);
        ResourceBar.Instance.SetPosition(barPos);
        UIManager.Instance.FitTitle();
    }
}
