namespace Tarvold.Engine;

/// <summary>The ways in which a scroll view's content can move.</summary>
public enum ScrollAxes { Vertical, Horizontal, Both }

/// <summary>
/// A window on a larger node, moved by dragging and by the wheel. The content hangs from the upper left corner and
/// spans the axis that does not scroll, so its position is zero at the start: y grows towards the end, x falls.
/// </summary>
public partial class ScrollView : Node, IUpdate
{
    /// <summary>How much of the newest step goes into the speed of a drag.</summary>
    const double DragSmoothing = 0.4;

    readonly ScrollIndicator indicator;
    Vec2 velocity;
    Vec2 lastPosition;
    Vec2 lastOverflow;
    bool isWheeled;

    public ScrollView(Node content, ScrollAxes axes = ScrollAxes.Vertical)
    {
        Axes = axes;
        Mask = Mask.Rectangle;
        Content = Add(content.At(Vec2.Zero).Stretched(
            axes == ScrollAxes.Horizontal ? Anchor.BottomLeft : Anchor.TopLeft,
            axes == ScrollAxes.Vertical ? Anchor.TopRight : Anchor.TopLeft,
            content.Margin));
        indicator = Add(new ScrollIndicator(this).Stretched());
    }

    /// <summary>Raised in every step in which the content has moved, by whatever means.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    public ScrollAxes Axes { get; }

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Whether a flick carries on after the release.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Whether the player can move the content; the program always can.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The colour of the thin bar that shows the place while the view is in use; clear for none.</summary>
    public Color IndicatorColor { get; set; } = Color.White.WithAlpha(0.35);

    public bool IsDragging => dragger is not null;

    /// <summary>The content's speed in units a second, also while it is dragged.</summary>
    public Vec2 Velocity { get => velocity; set => (velocity, isWheeled) = (value * Free, false); }

    /// <summary>By how much the content is larger than the view, along the axes that scroll.</summary>
    public Vec2 Overflow => new Vec2(Math.Max(0, Content.Width - Width), Math.Max(0, Content.Height - Height)) * Free;

    /// <summary>0 at the left end and 1 at the right; 0 when everything fits.</summary>
    public double HorizontalPosition
    {
        get => Overflow.X > 0 ? -Content.X / Overflow.X : 0;
        set => (Content.X, velocity) = (-value * Overflow.X, velocity with { X = 0 });
    }

    /// <summary>1 at the top and 0 at the bottom; 0 when everything fits.</summary>
    public double VerticalPosition
    {
        get => Overflow.Y > 0 ? 1 - Content.Y / Overflow.Y : 0;
        set => (Content.Y, velocity) = ((1 - value) * Overflow.Y, velocity with { Y = 0 });
    }

    public Vec2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = value;
    }

    /// <summary>1 along an axis that scrolls, else 0.</summary>
    Vec2 Free => new(Axes == ScrollAxes.Vertical ? 0 : 1, Axes == ScrollAxes.Horizontal ? 0 : 1);

    /// <summary>The positions at which the content can rest.</summary>
    Rect Range => new(new(-Overflow.X, 0), new(0, Overflow.Y));

    public void StopMovement() => Velocity = Vec2.Zero;

    /// <summary>Goes to the top and the left at once.</summary>
    public void ScrollToStart() => NormalizedPosition = Anchor.TopLeft;

    /// <summary>Goes to the bottom and the right at once.</summary>
    public void ScrollToEnd() => NormalizedPosition = Anchor.BottomRight;

    /// <summary>Moves at once, and as little as it must, to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        var target = (LocalToScreen.Inverse * node.LocalToScreen).Apply(node.LocalBounds);
        var view = LocalBounds;
        var shift = new Vec2(
            Math.Max(view.Min.X - target.Min.X, Math.Min(0, view.Max.X - target.Max.X)),
            Math.Min(view.Max.Y - target.Max.Y, Math.Max(0, view.Min.Y - target.Min.Y)));
        Content.Position = Range.Clamp(Content.Position + shift);
        StopMovement();
    }

    void IUpdate.Update()
    {
        FollowContentSize();
        if (IsDragging)
            (velocity, dragged) = (Vec2.Lerp(velocity, dragged / Clock.Delta, DragSmoothing), Vec2.Zero);
        else
            Glide();

        var hasMoved = Content.Position != lastPosition;
        lastPosition = Content.Position;
        indicator.Fade(isWanted: hasMoved || IsDragging || isHovered);
        if (hasMoved)
            Scrolled?.Invoke();
    }

    /// <summary>A strip is as tall as what it holds; any other view needs a size from outside.</summary>
    protected override Vec2 MeasureContent(double width) =>
        new(0, Axes == ScrollAxes.Horizontal ? Content.Measure().Y : 0);

    protected override void OnDisable()
    {
        (dragger, isHovered, velocity) = (null, false, Vec2.Zero);
        Content.Position = Range.Clamp(Content.Position);
    }

    /// <summary>Content that has shrunk is put back in view at once; only a pull or a flick springs.</summary>
    void FollowContentSize()
    {
        if (Overflow == lastOverflow)
            return;
        lastOverflow = Overflow;
        if (!IsDragging && velocity == Vec2.Zero)
            Content.Position = Range.Clamp(Content.Position);
        if (Axes == ScrollAxes.Horizontal)
            InvalidateLayout();
    }

    void Glide()
    {
        var (position, range) = (Content.Position, Range);
        if (velocity == Vec2.Zero && range.Contains(position))
            return;
        var (x, speedX) = Glide(position.X, velocity.X, range.Min.X, range.Max.X);
        var (y, speedY) = Glide(position.Y, velocity.Y, range.Min.Y, range.Max.Y);
        (Content.Position, velocity) = (new(x, y), new(speedX, speedY));
    }

    (double Position, double Velocity) Glide(double position, double speed, double min, double max)
    {
        if (Elastic && (position < min || position > max))
            return ScrollPhysics.SpringBack(position, speed, Math.Clamp(position, min, max), Clock.Delta);
        var friction = isWheeled ? ScrollPhysics.WheelFriction : ScrollPhysics.FlickFriction;
        var (next, slower) = ScrollPhysics.Coast(position, speed, friction, Clock.Delta);
        var stops = (isWheeled || !Elastic) && (next < min || next > max);
        return stops ? (Math.Clamp(next, min, max), 0) : (next, slower);
    }
}
