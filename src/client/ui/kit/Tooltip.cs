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
        bubble.FloatBeside(Node, above: true);
    }

    public void Hide()
    {
        resting?.Stop();
        bubble?.Destroy();
        bubble = null;
    }

    void IHoverHandler.OnEnter(PointerEvent pointer) => resting = Node.After(RestSeconds, Show);

    void IHoverHandler.OnExit(PointerEvent pointer) => Hide();

    protected override void OnDisable() => Hide();
}
