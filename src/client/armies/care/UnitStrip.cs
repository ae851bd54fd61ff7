namespace Tarvold.Client;

/// <summary>A row of units that scrolls sideways, with an arrow at each end that hides more of them.</summary>
public sealed class UnitStrip : Node
{
    /// <summary>Within this share of an end, the arrow to it hides.</summary>
    const double NearEnd = 0.1;

    const double ArrowSide = 76;
    const double GlideSeconds = 0.25;

    public readonly Node lines = Ui.Shelf();

    readonly ScrollView view;
    readonly MvButton left;
    readonly MvButton right;

    public UnitStrip(double height)
    {
        Height = height;
        Add(view = new ScrollView(lines, ScrollAxes.Horizontal).Stretched(),
            left = Arrow(Symbol.ChevronLeft, to: 0).Named(nameof(left)).Pinned(Anchor.Left, x: -Space.M),
            right = Arrow(Symbol.ChevronRight, to: 1).Named(nameof(right)).Pinned(Anchor.Right, x: Space.M));
        view.Scrolled += ScrollChange;
    }

    /// <summary>Goes back to the first of the lines, once those have changed.</summary>
    public void Rewind()
    {
        view.ScrollToStart();
        ScrollChange();
    }

    MvButton Arrow(Symbol symbol, double to) => Ui.RoundButton(symbol, () => GlideTo(to), Tone.Neutral, ArrowSide);

    void GlideTo(double to)
    {
        var from = view.HorizontalPosition;
        this.Animate(GlideSeconds, share =>
        {
            view.HorizontalPosition = double.Lerp(from, to, share);
            ScrollChange();
        }, Ease.Out);
    }

    void ScrollChange()
    {
        var overflows = view.Overflow.X > 0;
        left.Visible = overflows && view.HorizontalPosition >= NearEnd;
        right.Visible = overflows && view.HorizontalPosition <= 1 - NearEnd;
    }
}
