namespace Tarvold.Client;

// What the map tells the features that draw on it. All are raised on the main thread.
public sealed partial class Map
{
    /// <summary>The view has been put on a cell: the map was opened, or it jumped.</summary>
    public static event Action? Centred;

    /// <summary>The server has sent the layout of the map on show, and it has been applied.</summary>
    public static event Action? LaidOut;

    /// <summary>The view has been panned, zoomed or centred. This comes in every step of a drag.</summary>
    public static event Action? Moved;

    /// <summary>The scale has changed, and perhaps <see cref="MapHandler.currentTrans"/>.</summary>
    public static event Action? Zoomed;

    /// <summary>The objects in view have been brought up to date.</summary>
    public static event Action? Refreshed;

    /// <summary>A window has come over the map.</summary>
    public static event Action? Suspended;

    public static event Action? Closed;

    /// <summary>The city has come to the front; selections and open panels of the map are to go.</summary>
    public static event Action? ToolsHidden;

    /// <summary>The game link has connected again, and whatever the last login showed is to be forgotten.</summary>
    public static event Action? Reset;
}
