namespace Tarvold.Client;

/// <summary>Enlarges a label or button of the city as the view zooms out, so that it can still be read.</summary>
sealed class KeepsLegible : Component, IUpdate
{
    const double LeastOnScreen = 0.9;
    const double MostZoom = 1.6;

    public void Update() =>
        Node.Zoom = Math.Clamp(LeastOnScreen / GameManager.Instance.city.handler.locScale, 1, MostZoom);

    protected override void OnEnable() => Update();
}
