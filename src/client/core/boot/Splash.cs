namespace Tarvold.Client;

/// <summary>The picture that covers the game while it has nothing to show.</summary>
public sealed class Splash : Box
{
    const double FadeSeconds = 0.4;

    public Splash() : base(Theme.PanelBottom)
    {
        this.Stretched().Attach(new PointerBlocker());
        Add(Ui.Spinner().Pinned(Anchor.Bottom, y: 2 * Space.XL));
    }

    /// <summary>Whether it covers the game and is not on its way out.</summary>
    public bool IsUp => Visible && !IgnoresPointer;

    public void Show()
    {
        StopRoutines();
        (Visible, IgnoresPointer, Opacity) = (true, false, 1);
    }

    public void Hide()
    {
        if (!IsUp)
            return;
        IgnoresPointer = true;
        this.Animate(FadeSeconds, share => (Opacity, Visible) = (1 - share, share < 1));
    }
}
