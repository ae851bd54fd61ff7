/*
 * Wraps one popup's content in a panel that PopupPrefab shows, hides and stacks. PopupPrefab calls
 * FitTo at each opening, before the content's own Open, which may therefore still resize the
 * frame.
 */
namespace Tarvold.Client;

/// <summary>The panel around one popup, with its close button.</summary>
public sealed class PopupFrame : Image
{
    const double CloseSide = 84;

    /// <summary>
    /// Closes the top popup, which is this one, as PopupPrefab shows the button on the top frame
    /// only.
    /// </summary>
    public readonly MvButton btnClose = Ui.RoundButton(Symbol.Close, () => PopupPrefab.Close(), Tone.Danger, CloseSide)
        .Named(Window.CloseName).Pinned(Anchor.TopRight, Anchor.Center, -Space.S, -Space.S);

    public PopupFrame(Popup content)
    {
        Visible = false;
        Layout = new OverlayLayout();
        FitScreen();
        Stage.Current.Resized += FitScreen;
        btnClose.soundFX = SoundNames.UIClose;
        Add(content, btnClose);
        Attach(new PointerBlocker());
        this.Entering(0.2, (frame, share) => (frame.Opacity, frame.Zoom) = (share, 0.92 + 0.08 * share), Ease.Out);
    }

    /// <summary>
    /// Taken off twice, so that a margin of Space.XL remains on both sides.
    /// </summary>
    void FitScreen() => MaxSize = Screen.Size - Vec2.One * 2 * Space.XL;

    /// <summary>Sets the width and the least height.</summary>
    public void Resize(Vec2 size) => (FixedWidth, MinSize) = (size.X, size);

    internal void FitTo(IPopup popup)
    {
        Resize(popup.sizeDelta);
        (AnchorMin, AnchorMax, Position) = (popup.anchorMin, popup.anchorMax, popup.position);
        Sprite = popup.backType == PopupBackType.White ? Skin.LightPanel : Skin.Panel;
    }
}
