using System.Diagnostics.CodeAnalysis;

namespace Tarvold.Client;

// Opening windows, their history, and what happens to the city and the map behind them.
public abstract partial class Window
{
    const int HistoryLength = 5;

    static readonly List<WinNames> openedWin = [];

    /// <summary>The window that was opened or brought back last. It stays set until all are closed.</summary>
    public static Window? lastOpen { get; private set; }

    /// <summary>A window was opened, or brought back on show, and filled.</summary>
    public static event Action<Window>? AnyOpened;

    /// <summary>A window on show was closed, or went back to the one below it.</summary>
    public static event Action<Window>? AnyClosed;

    /// <summary>The window that going back leads to.</summary>
    public static WinNames PrevWin => openedWin is [.., var previous, _] ? previous : WinNames.Unknown;

    /// <param name="onFinish">Fills the window, which is then sized to what it holds.</param>
    /// <param name="lastClose">False stacks the window on the one on show, to which closing it goes back.</param>
    /// <param name="popupClose">Also closes the top popup.</param>
    public static void Open<T>(Action<T>? onFinish = null, bool lastClose = true, bool popupClose = true)
        where T : Window
    {
        // A pending deletion is left only by its answer. An answer that was asked for before, such as a mail folder
        // on a slow link, does not open over it.
        if (typeof(T) != typeof(DeleteAcc) && IsActive<DeleteAcc>(out var deletion) && deletion.IsRescue)
            return;
        var window = GetWin<T>();
        window.myName = AllWindows.NameOf<T>();
        if (window.myName == WinNames.SoldierSelect && !Map.HasFreeMarchSlot)
        {
            onFinish?.Invoke(window);
            return;
        }

        GameManager.Instance.chatPanel.Close();
        ButtonManager.Instance.ClearBuildBtn(false);
        window.lastClose = window.MakeWay(stacked: !lastClose);
        if (popupClose)
            PopupPrefab.Close();
        window.Present();

        if (lastOpen == window)
            onFinish?.Invoke(window);
        if (window.Visible && lastOpen == window)
        {
            window.FitBarAndFrame();
            AnyOpened?.Invoke(window);
        }
    }

    public static T GetWin<T>() where T : Window => UIManager.Instance.windows.Get<T>();

    public static T? GetWin<T>(WinNames winType) where T : Window => UIManager.Instance.windows.Find(winType) as T;

    /// <summary>The window, on show or not, if it has been built.</summary>
    public static T? Built<T>() where T : Window => UIManager.Instance.windows.Built(AllWindows.NameOf<T>()) as T;

    public static bool IsActive<T>() where T : Window => IsActive<T>(out _);

    /// <summary>Whether the window is on show. Asking does not build it.</summary>
    public static bool IsActive<T>([NotNullWhen(true)] out T? win) where T : Window
    {
        win = Built<T>();
        return win is { Visible: true };
    }

    /// <summary>Closes every window but the map, and forgets the history.</summary>
    public static void CloseAll()
    {
        if (!GameManager.IsLoaded)
            return;
        var windows = UIManager.Instance.windows;
        foreach (var name in Enumerable.Reverse(openedWin).ToList())
            windows.Find(name)?.Close();
        openedWin.Clear();
        lastOpen = null;
        foreach (var window in windows.OnShow())
            window.Close();
    }

    public static void SetWinTitle(string code)
    {
        if (code.Length > 0)
            UIManager.Instance.txtWinName.Text = Lang.Get2(code);
    }

    /// <summary>Closes the window on show unless this one is to lie on it, and tells how this one will close.</summary>
    bool MakeWay(bool stacked)
    {
        if (lastOpen is not { } current)
            return true;
        var hasWindowBelow = UIManager.Instance.windows.Built(PrevWin) is { Visible: true } and not Map;
        if (current == this)
            return !hasWindowBelow;
        if (stacked && (hasWindowBelow || current.Visible))
            return false;
        if (current is Map || !current.Visible)
            return true;

        // A window that takes the place of a stacked one leads back to the same window. The map cannot: it lies
        // behind the windows and hides their chrome.
        var closesForGood = current.lastClose;
        current.Close();
        if (closesForGood || this is not Map)
            return closesForGood;
        CloseAll();
        return true;
    }

    void Present()
    {
        var wasOnShow = lastOpen == this && IsShown;
        if (lastOpen != this && openedWin.LastOrDefault(WinNames.Unknown) != myName)
            openedWin.Add(myName);
        if (openedWin.Count > HistoryLength)
            openedWin.RemoveAt(0);

        CoverWorld();
        lastOpen = this;
        ShowChrome();
        Visible = true;
        if (!wasOnShow && !isFullWin)
            UIManager.Instance.FadeIn(this);
    }

    void CoverWorld()
    {
        var isMap = this is Map;
        if (isMap)
            GameManager.Instance.city.Visible = false;
        else
            UIManager.Instance.CityActive(false);
        UIManager.Instance.SetCovered(!isMap);
        if (Map.IsOpen)
            Map.Instance.Suspend();
    }

    static void UncoverWorld()
    {
        var onMap = Map.IsOpen;
        GameManager.Instance.city.Visible = !onMap;
        UIManager.Instance.CityActive(!onMap);
        UIManager.Instance.SetCovered(false);
        ResourceBar.Instance.SetPosition(BarPosition.TopRight);
        if (onMap)
            Map.Instance.Resume();
        ResourceBar.Instance.SetBarType(BarTypes.Resource);
    }
}
