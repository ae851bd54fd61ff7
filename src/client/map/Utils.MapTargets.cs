namespace Tarvold.Client;

// Taking the player to a place on the world map.
public static partial class Utils
{
    /// <summary>The search panel's choice after the three resources.</summary>
    public const int SearchRebels = 3;

    /// <summary>Closes the popup and the window, and centres the map on a cell.</summary>
    public static void GoToCoord(Point cell)
    {
        PopupPrefab.Close();
        if (!Map.IsOpen)
        {
            Window.Open<Map>(map => map.Open(cell, Map.UsualScale, force: true));
            return;
        }

        Map.Instance.Open(cell, Map.Instance.mapHandler.LocScale, force: true);
        if (UIManager.Instance.IsCovered)
            UIManager.Close();

        // A stacked window has only gone back to the one below it.
        if (UIManager.Instance.IsCovered && !Guide.IsOn)
            Window.CloseAll();
    }

    /// <summary>Closes all windows and opens the map's search for a resource.</summary>
    public static void OpenSearchPanel(int resource)
    {
        Window.CloseAll();
        OpenRebel(resource);
    }

    /// <summary>Opens the map's search for a resource or for <see cref="SearchRebels"/>.</summary>
    public static void OpenRebel(int searchType)
    {
        if (!Map.IsOpen)
            ButtonManager.Instance.Map();
        SearchRebelPanel.Instance.SelectResource(searchType);
        ButtonManager.Instance.OpenRebelSearch();
    }
}
