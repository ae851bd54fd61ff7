namespace Tarvold.Client;

/// <summary>A few words that appear beside a node while the pointer rests on it.</summary>
/// <param name="text">Asked each time that the tip appears; an empty text shows none.</param>
public sealed class Tooltip(Func<string> text) : Component, IHoverHandler
{
    const double RestSeconds = 0.45;
    const double MostWidth = 720;

    Routine? resting;
    Node? bubble;

    /// <summary>Shows the tip at once, as for a tap on a button that only explains.</summary>
    public void Show()
    {
        Hide();
        if (!IsLive || text() is not { Length: > 0 } words)
            return;
        bubble = Ui.Plate(Ui.Small().Wrapping().Colored(Theme.Text).With(label => label.Text = words))
            .Padded(new(Space.L, Space.M)).Raised().Entering(0.15, (plate, share) => plate.Opacity = share);
        (bubble.MaxSize, bubble.IgnoresPointer) = (new(MostWidth, Screen.Height), true);
        Place(bubble);
    }

    public void Hide()
    {
        resting?.Stop();
        bubble?.Destroy();
        bubble = null;
    }

    void IHoverHandler.OnEnter(PointerEvent pointer) => resting = Node.Run(Rest(pointer));

    void IHoverHandler.OnExit(PointerEvent pointer) => Hide();

    protected override void OnDisable() => Hide();

    /// <summary>
    /// A window that opens under a resting pointer brings no tip with it: the pointer must move before it counts as
    /// resting on the node.
    /// </summary>
    IEnumerator<Wait> Rest(PointerEvent pointer)
    {
        var from = pointer.Position;
        if (!pointer.HasMoved)
            yield return Wait.Until(() => pointer.Position != from);
        yield return Wait.Seconds(RestSeconds);
        Show();
    }

    /// <summary>
    /// Above the node, unless another side leaves more of the buttons of its window in sight. A tip never hides the
    /// node itself or a close button where another side can help it.
    /// </summary>
    void Place(Node tip)
    {
        Stage.Current.Root.Add(tip);
        var (spot, size, room) = (Node.ScreenBounds.Inflated(Space.S), tip.Size, Screen.Bounds.Inflated(-Space.M));
        var middle = spot.Center;
        Vec2[] corners =
        [
            new(middle.X - size.X / 2, spot.Max.Y + size.Y),
            new(middle.X - size.X / 2, spot.Min.Y),
            new(spot.Min.X - size.X, middle.Y + size.Y / 2),
            new(spot.Max.X, middle.Y + size.Y / 2),
        ];
        var fits = new Rect(room.Min + size with { X = 0 }, room.Max - size with { Y = 0 });
        var (closers, others) = ButtonsNearby();
        var corner = corners.Select(fits.Clamp).MinBy(at =>
        {
            var area = new Rect(at - size with { X = 0 }, at + size with { Y = 0 });
            return (closers.Append(Node.ScreenBounds).Any(area.Overlaps), others.Sum(button => Shared(area, button)));
        });
        tip.Pinned(Anchor.BottomLeft, Anchor.TopLeft, corner.X, corner.Y);
    }

    static double Shared(Rect one, Rect other) => one.Intersect(other) is { IsEmpty: false } both
        ? both.Width * both.Height
        : 0;

    /// <summary>
    /// The close buttons and the other buttons on show in the node's window or popup with the frame around it; or
    /// else on the whole screen.
    /// </summary>
    (List<Rect> Closers, List<Rect> Others) ButtonsNearby()
    {
        var scope = Node.Parent;
        while (scope is not (null or Window or Popup) && scope.Parent is not null)
            scope = scope.Parent;
        scope = scope?.Parent ?? scope;
        var own = Node.Subtree().ToHashSet();
        for (var holder = Node.Parent; holder is not null; holder = holder.Parent)
            own.Add(holder);
        var buttons = (scope ?? Node).Subtree().OfType<Button>().Where(button => button.IsShown && !own.Contains(button))
            .ToLookup(button => button.Name == Window.CloseName, button => button.ScreenBounds);
        return ([.. buttons[true]], [.. buttons[false]]);
    }
}
