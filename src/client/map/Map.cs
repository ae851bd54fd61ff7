namespace Tarvold.Client;

/// <summary>The world map.</summary>
public sealed partial class Map : Window
{
    public Map() => CoverScreen();

    public static Map Instance => GetWin<Map>();

    /// <summary>What is panned and zoomed: the parent of everything that stands on the map.</summary>
    public Node parentMe { get; } = new();

    /// <summary>Whether the map is on show, perhaps behind a window. Asking does not build it.</summary>
    public static bool IsOpen => IsActive<Map>();

    /// <summary>Whether the player can send out another army.</summary>
    public static bool HasFreeMarchSlot { get; set; } = true;

    /// <summary>Drops the army selection and hides the minimap and the map's panels, as the city comes back.</summary>
    public static void HideTools() => Unbuilt.Note();

    /// <summary>Forgets everything that the last login showed, and closes the search panel.</summary>
    public static void ResetOnReconnect() => Unbuilt.Note();

    /// <summary>Switches the map's input off and hides its overlays, as a window comes over it.</summary>
    public void Suspend() => Unbuilt.Note();

    public void Resume() => Unbuilt.Note();

    /// <summary>Brings the objects in view up to date, if the map has been built.</summary>
    public static void ControlUpdate(bool force, bool onlyEnv) => Unbuilt.Note();

    /// <summary>Empties the table of the alliance's bookmarks by cell.</summary>
    public static void ForgetAllianceMarkers() => Unbuilt.Note();

    /// <summary>Makes the city's cell the origin, at the first city record of a login. Any thread may call it.</summary>
    public static void Init(int X, int Y)
    {
        SetOrigin(X, Y);
        Loom.Run(() =>
        {
            GameManager.Instance.city.handler.offsetBG = Utils.GetPosFromLoc(2 * X, 2 * Y);
            GameManager.Instance.city.handler.GetBackground();
        });
    }

    /// <summary>Shows the view that was left last if it was on the city's map, else the city at a zoom of 0.5.</summary>
    public void OpenAtHome() => Unbuilt.Note();
}
