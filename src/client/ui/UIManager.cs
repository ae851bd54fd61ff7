namespace Tarvold.Client;

/// <summary>What lies over the city and the map: the heads-up display, the windows and their chrome.</summary>
public sealed partial class UIManager : Node
{
    /// <summary>The controls around the edges of the city and the map.</summary>
    public readonly Hud hud = new();

    public readonly AllWindows windows;

    /// <summary>Above the windows and below the popups.</summary>
    public readonly ResourceBar resourceBar;

    public readonly ResourceCollection resources = new();

    public UIManager(Node mapLayer)
    {
        this.Stretched();
        windows = new AllWindows(windowLayer, mapLayer);
        Add(hud.Stretched(), Chrome(), resourceBar = new(resources));
    }

    /// <summary>Raised with true when a window covers the city or the map, with false when the last leaves.</summary>
    public static event Action<bool>? Covered;

    public static UIManager Instance => GameManager.Instance.ui;

    public UICityFabric btnMap => hud.btnMap;

    /// <summary>Whether a window lies over the city or the map.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Switches the city's panning and zooming on or off.</summary>
    public void CityActive(bool active)
    {
        GameManager.Instance.city.SetInputActive(active);
        if (active)
            Map.HideTools();
    }

    internal void SetCovered(bool covered)
    {
        IsCovered = covered;
        hud.Visible = !covered;
        Covered?.Invoke(covered);
    }
}
