namespace Tarvold.Client;

/// <summary>The picture that covers the game while it has nothing to show.</summary>
public sealed class Splash : Node
{
    /// <summary>The line in the log from which the game can be played.</summary>
    public const string LiftedNote = "Ready to play.";

    const double FadeSeconds = 0.4;
    const double MostWaitSeconds = 4;

    double drawnAt, drawnBeforeAt;

    public Splash()
    {
        this.Stretched().Attach(new PointerBlocker());
        Add(Backdrop(), Ui.Spinner().Pinned(Anchor.Bottom, y: 2 * Space.XL));
    }

    /// <summary>Whether it covers the game and is not on its way out.</summary>
    public bool IsUp => Visible && !IgnoresPointer;

    /// <summary>The title, shared with the boot screen. The quick picture shows until the rich one is baked.</summary>
    public static Node Backdrop() => new Box(Theme.PanelBottom).Stretched().Holding(
        new Image(TitleArt.Splash) { Fit = ImageFit.Cover }.Stretched(),
        new Image(TitleArt.Boot) { Fit = ImageFit.Cover }.Stretched(),
        new Image(TitleArt.Logo).Pinned(Anchor.Top, y: -LogoDrop));

    const double LogoDrop = 30;

    public void Show()
    {
        StopRoutines();
        (Visible, IgnoresPointer, Opacity) = (true, false, 1);
    }

    /// <summary>Takes it away at once, for a window that must be seen while the game waits behind it.</summary>
    public void PutAway()
    {
        StopRoutines();
        Visible = false;
    }

    public void Hide()
    {
        if (!IsUp)
            return;
        IgnoresPointer = true;
        Run(Lift());
    }

    protected override void Draw(in DrawContext context) => (drawnBeforeAt, drawnAt) = (drawnAt, Clock.Seconds);

    /// <summary>Where there is a window, stays until the game behind it has been drawn with all its pictures.</summary>
    IEnumerator<Wait> Lift()
    {
        var since = Clock.Seconds;
        bool IsDrawnWhole() => drawnAt > since && Bakery.LastMiss < drawnBeforeAt;
        if (MonoInstance.Instance.Options.PictureScale is > 0 and var pictureScale)
        {
            yield return Wait.Until(() => IsDrawnWhole() || Clock.Seconds > since + MostWaitSeconds);
            Groundwork.ForOtherScreens(pictureScale);
        }
        Groundwork.EndOfTheStart();
        Log.Info(LiftedNote);
        this.Animate(FadeSeconds, share => (Opacity, Visible) = (1 - share, share < 1));
    }
}
