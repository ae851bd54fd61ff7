using System.Diagnostics.CodeAnalysis;

namespace Tarvold.Client;

/// <summary>The stack of popups above the windows. Any thread may open and close them, a step later.</summary>
public sealed class PopupPrefab : Node
{
    readonly Dictionary<PopupNames, popupData> all = [];
    readonly List<PopupNames> lastOpen = [];

    /// <summary>The dim layer, a tap on which closes a popup that has a close button.</summary>
    readonly MvButton black = new MvButton(() => Close()) { IsFlat = true, soundFX = SoundNames.None }
        .Named("Backdrop").Stretched().Holding(new Box(Theme.Dim).Stretched())
        .Entering(0.2, (dim, share) => dim.Opacity = share);

    public PopupPrefab() => this.Stretched().Hidden().Add(black);

    /// <summary>The popup on top, if any is open.</summary>
    public static PopupNames? Top => Host.lastOpen is [.., var top] ? top : null;

    /// <summary>The frame of the popup on top, if any is open.</summary>
    public static Node? TopFrame => Top is { } top ? Host.all[top].outside : null;

    static PopupPrefab Host => GameManager.Instance.popup;

    public static void Open(PopupNames popupName, object? param = null, bool showClose = true, bool showBlack = true) =>
        Loom.Run(() => Host.Show(popupName, param, showClose, showBlack));

    /// <summary>Closes the top popup, or all. Those about the connection stay while the game link is lost.</summary>
    public static void Close(bool isAll = false) => Loom.Run(() =>
    {
        while (Host.TryCloseTop() && isAll) { }
    });

    /// <summary>Closes every open popup of a kind, also those that lie under others.</summary>
    public static void CloseAll<T>() where T : Popup => CloseWhere(content => content is T);

    /// <summary>Closes the popup that shows this content, also when others have opened over it since.</summary>
    public static void Close(Popup content) => CloseWhere(shown => shown == content);

    static void CloseWhere(Func<Popup, bool> chosen) => Loom.Run(() =>
    {
        foreach (var name in Host.lastOpen.Where(name => chosen(Host.all[name].inside)).ToList())
            Host.Remove(name);
    });

    public static bool IsActive(PopupNames pName) => IsActive<Popup>(pName, out _);

    public static bool IsActive<T>(PopupNames pName, [NotNullWhen(true)] out T? popup) where T : Popup
    {
        popup = Host.all.GetValueOrDefault(pName).inside as T;
        return popup is { IsShown: true };
    }

    static bool MustStay(PopupNames name) =>
        name is PopupNames.ServerDown or PopupNames.ConnectionLost && ClientAsync.IsReconnecting(ServerNames.Game);

    void Show(PopupNames name, object? param, bool showClose, bool showBlack)
    {
        if (!all.TryGetValue(name, out var data))
            data = Build(name);
        all[name] = data = data with { showClose = showClose, showBlack = showBlack };
        lastOpen.Remove(name);
        lastOpen.Add(name);

        data.outside.FitTo(data.inside);
        PutOnTop(data);
        Visible = data.outside.Visible = true;
        try
        {
            data.inside.Open(data with { param = param });
        }
        catch (Exception failure)
        {
            Log.Error($"{failure.Message}  {failure.StackTrace}");
        }
    }

    popupData Build(PopupNames name)
    {
        var type = ScreenTypes.Find<Popup>(name) ?? throw new ArgumentException($"There is no popup {name}.");
        var content = ScreenTypes.Make<Popup>(type);
        return new(content, Add(new PopupFrame(content)), name, showClose: true, showBlack: true);
    }

    bool TryCloseTop()
    {
        if (lastOpen is not [.., var top] || MustStay(top))
            return false;
        Remove(top);
        return true;
    }

    void Remove(PopupNames name)
    {
        lastOpen.Remove(name);
        all[name].outside.Visible = false;
        if (lastOpen is [.., var top])
            PutOnTop(all[top]);
        else
            Visible = false;
    }

    /// <summary>Only the popup on top shows its close button, so that a question over a popup offers one.</summary>
    void PutOnTop(popupData data)
    {
        foreach (var below in lastOpen.Where(name => name != data.popupName))
            all[below].outside.btnClose.Visible = false;
        data.outside.BringToFront();
        data.outside.btnClose.Visible = black.Interactable = data.showClose;
        black.PlaceBelow(data.outside);
        black.Visible = data.showBlack;
    }
}
