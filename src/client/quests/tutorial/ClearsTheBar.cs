namespace Tarvold.Client;

/// <summary>
/// Takes the resource bar off the screen while its node shows, so that a scene of its own stands alone. The bar decides
/// its own visibility as its amounts change, so it is faded out and passed by instead.
/// </summary>
public sealed class ClearsTheBar : Component
{
    protected override void OnEnable() => Show(false);

    protected override void OnDisable() => Show(true);

    static void Show(bool isShown)
    {
        if (!GameManager.IsLoaded)
            return;
        var bar = UIManager.Instance.resourceBar;
        (bar.Opacity, bar.IgnoresPointer) = (isShown ? 1 : 0, !isShown);
    }
}
