namespace Tarvold.Client;

/// <summary>Glides a scroll view between two normalised positions as it shows, until the player takes over.</summary>
public sealed class ScrollAnimation(Vec2 from, Vec2 to) : Component, IPressHandler
{
    /// <summary>Glides a second.</summary>
    public double speed = 2;

    Routine? cor;

    void IPressHandler.OnDown(PointerEvent pointer)
    {
        cor?.Stop();
        pointer.PassOn();
    }

    protected override void OnEnable()
    {
        if (Node is not ScrollView scroll)
            return;
        cor = scroll.Animate(1 / speed, share =>
        {
            // A press on a button in the list never reaches this component, but the drag that follows shows here.
            if (scroll.IsDragging)
                cor?.Stop();
            else
                scroll.NormalizedPosition = Vec2.Lerp(from, to, share);
        });
    }
}
