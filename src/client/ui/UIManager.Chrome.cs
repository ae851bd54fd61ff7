namespace Tarvold.Client;

// What all windows share: the dim background, the title, and the back and close buttons.
public sealed partial class UIManager
{
    const double CloseSide = 92;
    const double TitleWidth = 880;
    const double FadeSeconds = 0.22;

    /// <summary>The windows that the close button may close while someone leads the player.</summary>
    static readonly WinNames[] closableWhenGuided =
    [
        WinNames.ItemUpdate, WinNames.MakeAlly, WinNames.Nickname, WinNames.PhotoEditor, WinNames.NotFoundAlly,
        WinNames.SearchAlly,
    ];

    public readonly Label txtWinName = Ui.Title().With(label => label.MaxSize = new(TitleWidth, Screen.Height));
    public readonly MvButton btnBack = Ui.IconButton(Symbol.ArrowLeftBold, Back).Named("btnBack");

    public readonly MvButton btnClose = Ui.RoundButton(Symbol.Close, Close, Tone.Danger, CloseSide)
        .Named(Window.CloseName).Pinned(Anchor.Top, Anchor.Center).Hidden().With(button => button.soundFX = SoundNames.None);

    /// <summary>The tutorial's taps, over the controls and under the windows.</summary>
    public readonly Node tutParent = new Node().Named("TutorialLayer").Stretched();

    readonly Node windowLayer = new Node().Named("Windows").Stretched();
    readonly Node topLeft = Ui.Row(Space.L).Pinned(Anchor.TopLeft, Space.L, -Space.M).Tall(80).Hidden();

    readonly Box background = new Box(Theme.Dim).Stretched().Hidden().Having(new PointerBlocker())
        .Entering(FadeSeconds, (dim, share) => dim.Opacity = share);

    public static void Back() => Window.lastOpen?.Back();

    /// <summary>What the close button does; also for leaving a window for a place on the map.</summary>
    public static void Close()
    {
        if (Window.lastOpen is not { } window || Guide.IsOn && !closableWhenGuided.Contains(window.myName))
            return;
        SoundManager.Play(SoundNames.UIClose);
        window.CloseByButton();
    }

    internal void ShowChrome(Window window)
    {
        topLeft.Visible = btnClose.Visible = background.Visible = !window.isFullWin;
        window.BringToFront();
        (window.Opacity, window.Offset, btnClose.Opacity, btnClose.Offset) = (1, Vec2.Zero, 1, Vec2.Zero);
        if (window.isFullWin)
            return;
        background.PlaceBelow(window);
        btnClose.BringToFront();
    }

    internal void HideChrome() => topLeft.Visible = btnClose.Visible = background.Visible = false;

    /// <summary>Keeps the title clear of the resource bar, whose width depends on what it shows.</summary>
    internal void FitTitle()
    {
        var room = resourceBar.Visible ? resourceBar.ScreenBounds.Min.X - txtWinName.ScreenBounds.Min.X : Screen.Width;
        txtWinName.MaxSize = new(Math.Clamp(room - Space.M, 0, TitleWidth), Screen.Height);
    }

    internal void PlaceCloseButton(Window window) =>
        btnClose.Position = window.Position + new Vec2(window.Width / 2 - Space.S, -Space.S);

    internal void FadeIn(Window window) => window.Animate(FadeSeconds, share =>
    {
        window.Opacity = btnClose.Opacity = share;
        window.Offset = btnClose.Offset = new(0, -Space.XL * (1 - share));
    }, Ease.Out);

    Node Chrome() => new Node(
        tutParent, windowLayer.Holding(background, btnClose), topLeft.Holding(btnBack, txtWinName)).Stretched();
}
