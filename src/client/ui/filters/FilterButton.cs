/*
 * Drops a panel beside a filter icon and fades it away again. The visibility of the gold rim is
 * the open state: Open and Close change it at once, while the fade follows. When the button or the
 * panel loses the selection, OnDeselect waits a moment before it decides whether to close.
 * Subclasses fill the panel in their constructor or in OnOpening.
 */
namespace Tarvold.Client;

/// <summary>A filter's button, and the panel that it drops over the screen until the player turns elsewhere.</summary>
public abstract class FilterButton : Node, ISelectHandler
{
    const double GraceSeconds = 0.1;

    readonly Image imgFilter;
    readonly double fadeSeconds;
    Routine? fade;

    protected FilterButton(double fadeSeconds)
    {
        this.fadeSeconds = fadeSeconds;
        Layout = new OverlayLayout();
        var button = Add(Ui.IconButton(Symbol.Filter, OpenClose));
        imgFilter = button.Add(new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched().Hidden());
        Panel.Attach(new DeselectListener(_ => OnDeselect()));
    }

    public bool IsOpen => imgFilter.Visible;

    protected Image Panel { get; } =
        Ui.Panel().Named("FilterPanel").Padded(Space.M).Raised().With(panel => panel.Opacity = 0);

    public void OpenClose()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (IsOpen || !IsShown)
            return;
        imgFilter.Visible = true;
        OnOpening();
        Panel.FloatBeside(this, across: ScreenPosition.X > Screen.Center.X ? 1 : 0);
        Stage.Current.Input.Select(this);
        FadeTo(1);
    }

    public void Close()
    {
        imgFilter.Visible = false;
        FadeTo(0);
    }

    void ISelectHandler.OnDeselect(Node? hit) => OnDeselect();

    /// <summary>Closes the panel in a moment, unless the selection or the pointer is still in it by then.</summary>
    protected void OnDeselect() => After(GraceSeconds, () =>
    {
        var input = Stage.Current.Input;
        if (!IsOpen || input.Selected is { } selected && (selected.IsWithin(Panel) || selected.IsWithin(this)))
            return;
        // The pointer is on the panel but the selection is elsewhere, so the button takes it back
        // and the next loss of it is noticed.
        if (Panel.ScreenBounds.Contains(input.PointerPosition))
            input.Select(this);
        else
            Close();
    });

    /// <summary>Fills the panel, before it is placed.</summary>
    protected virtual void OnOpening() { }

    protected override void OnDisable() => Close();

    void FadeTo(double opacity)
    {
        var from = Panel.Opacity;
        fade?.Stop();
        Panel.IgnoresPointer = opacity == 0;
        // The time shrinks with the way left to go: reopening at opacity 0.4 takes 0.6 of
        // fadeSeconds.
        fade = this.Animate(fadeSeconds * Math.Abs(opacity - from), share =>
        {
            Panel.Opacity = double.Lerp(from, opacity, share);
            // Only a finished fade-out detaches the panel; reopening midway stops this routine
            // first.
            if (share == 1 && opacity == 0)
                Panel.SetParent(null);
        });
    }
}
