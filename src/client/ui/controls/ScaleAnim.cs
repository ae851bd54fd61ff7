namespace Tarvold.Client;

/// <summary>
/// Grows something a little while its node is pressed. It only watches the pointer, so the press still goes to the
/// button, slider or view that it would have gone to.
/// </summary>
/// <param name="target">What grows, if not the node itself.</param>
public sealed class ScaleAnim(Node? target = null) : Component, IUpdate
{
    public double scaleFactor = 1.05;

    /// <summary>A part of what grows that keeps its size and its place.</summary>
    public Node? without;

    Action? restore;

    void IUpdate.Update()
    {
        if (!IsPressed())
            Release();
        else if (restore is null)
            Grow(target ?? Node);
    }

    protected override void OnDisable() => Release();

    /// <summary>A slider stays pressed wherever its drag goes; anything else only under the pointer.</summary>
    bool IsPressed()
    {
        var touches = Stage.Current.Input.Touches;
        return touches is [{ PressHit: { } first } touch, ..] && first.IsWithin(Node)
            && (Node is Slider || !touch.IsDragging && touch.Hit?.IsWithin(Node) == true);
    }

    void Grow(Node grown)
    {
        var defaultScale = grown.Scale;
        var place = without?.ScreenPosition;
        grown.Scale *= scaleFactor;
        restore = () => grown.Scale = defaultScale;
        if (without is not { } kept || place is not { } onScreen)
            return;

        var (scale, position) = (kept.Scale, kept.Position);
        kept.Scale /= scaleFactor;
        kept.ScreenPosition = onScreen;
        restore += () => (kept.Scale, kept.Position) = (scale, position);
    }

    void Release()
    {
        restore?.Invoke();
        restore = null;
    }
}
