namespace Tarvold.Harness;

// Bookmarks, the overview of the worlds and the decor tool.
public sealed partial class Game
{
    /// <summary>Taps the map's button for the list of bookmarks.</summary>
    public void OpenBookmarks()
    {
        Tap(Named(Words.Bookmarks));
        WaitUntil(Window.IsActive<FavoriteList>);
        Wait(MapSettleSeconds / 2);
    }

    /// <summary>Opens the popup that bookmarks an empty cell in view.</summary>
    public void BeginBookmark(Point cell)
    {
        LongPress(OnMap(cell), seconds: 1.5);
        Tap(Named("Bookmark"));
        WaitUntil(() => PopupPrefab.Top == PopupNames.AddFavorite);
        Wait(MapSettleSeconds / 2);
    }

    /// <summary>Taps the map's button for the overview of the worlds.</summary>
    public void OpenWorlds()
    {
        Tap(Named("btnWorlds"));
        WaitUntil(Window.IsActive<WorldMap>);
        Wait(MapSettleSeconds / 2);
    }

    /// <summary>Starts the decor tool in place of the game.</summary>
    public ToolHandler LaunchDecorTool()
    {
        Launch(options => options with { OpensDecorTool = true });
        WaitForRealWork(() => AllShown<DecorTool>().Count > 0);
        return Shown<DecorTool>().handler;
    }

    /// <summary>Taps a cell of the decor tool's block.</summary>
    public void TapToolCell(int x, int y) => Tap(Shown<ToolHandler>().background.ToScreen(Utils.GetPosFromLoc(x, y)));
}
