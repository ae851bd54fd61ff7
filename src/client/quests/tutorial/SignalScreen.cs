using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// The step before the droids' message: the headquarters' monitor catches a foreign signal, and its button puts the
/// signal on the screen. The transition then lets the snow take the glass over and grow until it fills the screen, where
/// the message begins.
/// </summary>
public sealed class SignalScreen : Node
{
    public const string TransitionName = "From9To10";

    /// <summary>Where the monitor stands, from the middle of the screen, so that the counsellor has room to its right.</summary>
    public static readonly Vec2 ScreenPlace = new(-390, 0);

    const double TransitionSeconds = 1.6;
    const double SnowTakesOver = 0.4;
    const double ZoomFrom = 0.3, ZoomTo = 1.3;
    const double FillFrom = 0.7, FillTo = 1.3;
    const double ZoomedIn = 3.4;

    /// <summary>How strongly the snow flickers over the glass while the signal waits.</summary>
    const double WaitingSnow = 0.18;

    public readonly Animator from9To10 = new();

    /// <summary>The monitor with its button.</summary>
    public readonly Node tut9Screen;

    public readonly FaceButton btnShow;

    readonly Image glassSnow, screenSnow;
    readonly Clip transition;
    Routine? flicker;

    public SignalScreen(Action onShow)
    {
        var glass = CutSceneArt.MonitorGlass;
        glassSnow = new Image(CutSceneArt.Static(0)) { Opacity = WaitingSnow }
            .Sized(glass.Width, glass.Height)
            .Pinned(Anchor.TopLeft, Anchor.TopLeft, glass.Min.X, -glass.Min.Y);
        var monitor = new Image(CutSceneArt.Monitor).Holding(glassSnow);
        btnShow = Ui.Button(Words.Connect, onShow, Tone.Go).Named(nameof(btnShow));
        tut9Screen = Ui.CenteredColumn(Space.L, monitor, btnShow).Pinned(Anchor.Center, ScreenPlace.X, ScreenPlace.Y)
            .Named(nameof(tut9Screen));
        screenSnow = new Image(CutSceneArt.Static(1)) { Fit = ImageFit.Cover }.Stretched().Hidden();
        Add(tut9Screen, screenSnow);
        this.Stretched();
        transition = Transition();
        Attach(from9To10.Add(TransitionName, transition));
    }

    /// <summary>Raised when the transition has filled the screen.</summary>
    public event Action? TransitionEnded;

    /// <summary>Shows the monitor as it waits for the player, the button inviting a press.</summary>
    public void Set()
    {
        from9To10.Stop();
        transition.Sample(0);
        flicker?.Stop();
        flicker = this.Run(Flicker());
        btnShow.Interactable = true;
        btnShow.ShowAnim(true);
    }

    /// <summary>The button is spent: the snow takes the glass, grows and fills the screen.</summary>
    public void PlayTransition()
    {
        btnShow.Interactable = false;
        btnShow.ShowAnim(false);
        from9To10.Enabled = true;
        from9To10.Play(TransitionName);
    }

    /// <summary>Where the monitor's glass is from the middle of the monitor and its button.</summary>
    Vec2 GlassOffset()
    {
        var glass = CutSceneArt.MonitorGlass;
        return new(glass.Center.X - CutSceneArt.MonitorSize.X / 2, tut9Screen.Size.Y / 2 - glass.Center.Y);
    }

    Clip Transition() => new Clip(TransitionSeconds)
        .Track(0, SnowTakesOver, share => glassSnow.Opacity = double.Lerp(WaitingSnow, 1, share))
        .Track(ZoomFrom, ZoomTo, share =>
        {
            tut9Screen.Zoom = double.Lerp(1, ZoomedIn, share);
            var centred = -GlassOffset() * ZoomedIn;
            tut9Screen.Position = ScreenPlace + (centred - ScreenPlace) * share;
        }, Ease.InOut)
        .Track(FillFrom, FillTo, share =>
        {
            screenSnow.Visible = share > 0;
            screenSnow.Opacity = share;
        })
        .AtEnd(() => TransitionEnded?.Invoke());

    /// <summary>The snow rolls on its own, whatever the transition does.</summary>
    IEnumerator<Wait> Flicker()
    {
        for (var frame = 0; ; frame++)
        {
            glassSnow.Sprite = screenSnow.Sprite = CutSceneArt.Static(frame / 3);
            yield return Wait.Frame;
        }
    }
}
