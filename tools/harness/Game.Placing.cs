namespace Tarvold.Harness;

// Choosing a place on the world map, and searching it.
public sealed partial class Game
{
    /// <summary>Presses an empty cell for long enough to open its popup.</summary>
    public void Hold(Point cell) => LongPress(OnMap(cell), seconds: 1.2);

    /// <summary>Drags the placement marker to a cell, and waits for the server's word on it.</summary>
    public void DragMarker(Point to)
    {
        var from = OnMap(Map.Instance.moveable.lastCoord);
        Drag(from, OnMap(to) - from);
        WaitUntil(() => Map.Instance.moveable.IsAllowed is not null);
    }

    /// <summary>Opens the search panel of the map on show.</summary>
    public void OpenSearch()
    {
        Tap(Named(Words.Search));
        WaitUntil(() => SearchRebelPanel.Instance.IsShown);
        Wait(seconds: 0.4);
    }
}
