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
}
