namespace Tarvold.Client;

/// <summary>The world map: the window that shows one map around a centre cell.</summary>
public sealed partial class Map : Window
{
    /// <summary>The zoom at which the map opens.</summary>
    public const double UsualScale = 0.5;

    // More than the widest view holds, so that roaming makes no nodes.
    const int ReservedHexes = 256;
    const int ReservedDecor = 128;
    const int ReservedArmies = 48;

    static Map? instance;

    public static Map Instance => instance ?? GetWin<Map>();

    /// <summary>Whether the map is on show, perhaps behind a window. Asking does not build it.</summary>
    public static bool IsOpen => instance is { Visible: true };

    /// <summary>Whether the map on show is another than the one that the player's city stands on.</summary>
    public static bool IsAbroad => City.me.cf is { } city && City.me.map != city.o.m;

    /// <summary>Whether the player can send out another army.</summary>
    public static bool HasFreeMarchSlot => SoldierPanel.HasFreeSlot;

    /// <summary>The column of the cell at the centre of the view.</summary>
    public int nx { get; private set; }

    /// <summary>The row of that cell.</summary>
    public int ny { get; private set; }

    /// <summary>The map that was opened last; 0 before the first.</summary>
    public int mapNo { get; private set; }

    /// <summary>How many cells the view reaches from its centre, with one to spare.</summary>
    public (int x, int y) server { get; private set; } = (1, 1);

    public Point Centre => new(mapNo, nx, ny);

    /// <summary>The cells that count as in view.</summary>
    public CellWindow InView => new(Centre, server.x, server.y);

    /// <summary>Measures the map from the city's cell for the rest of this login. Any thread may call it.</summary>
    public static void Init(int X, int Y)
    {
        SetOrigin(X, Y);
        Loom.Run(() => Instance.BeginLogin());
    }

    /// <summary>Drops the army selection and hides the map's panels, as the city comes back.</summary>
    public static void HideTools() => ToolsHidden?.Invoke();

    public void Open(ulong crd, double defaultScale, bool force) => Open(new Point(crd), defaultScale, force);

    /// <summary>Centres the view on a cell of the current map.</summary>
    public void Open(int x, int y, double defaultScale, bool force) =>
        Open(new Point(City.me.map, x, y), defaultScale, force, restarts: false);

    /// <summary>Centres the view on a cell of any map. <see cref="Utils.GoToCoord"/> also brings the map up.</summary>
    /// <param name="force">Refreshes even if the centre stays where it is.</param>
    public void Open(Point cell, double defaultScale, bool force) => Open(cell, defaultScale, force, restarts: true);

    /// <summary>Shows the view that was left last if it was on the city's map, and else the city.</summary>
    public void OpenAtHome()
    {
        var home = new Point(City.me.coord);
        if (mapNo == home.map)
            Open(Centre, mapHandler.LocScale, force: true);
        else
            Open(home, UsualScale, force: true);
    }

    public override void Close()
    {
        if (!Visible)
            return;
        mapHandler.TakesInput = false;
        PopupPrefab.Close();
        PopupPrefab.CloseAll<CellPopup>();
        base.Close();
        UpdateUI();
        Closed?.Invoke();
    }

    /// <summary>Behind the map lies the city, whichever windows were open before it.</summary>
    public override void Back() => Close();

    /// <summary>Switches the map's input off and hides its panels, as a window comes over it.</summary>
    public void Suspend() => SetCovered(true);

    public void Resume() => SetCovered(false);

    /// <summary>Brings the controls that depend on the map in step with it.</summary>
    public void UpdateUI()
    {
        bar.arrowForDiff.Visible = IsAbroad;
        ResourceBar.Instance.YieldsToMinimap = Visible && panels.Visible && MapHandler.currentTrans != ZoomLevel.Near;
    }

    public bool IsOutScreen(Point cell) => !InView.Contains(cell);

    /// <summary>Finds the centre cell and the reach of the view for a position of the content.</summary>
    /// <returns>That position, kept inside the map if <paramref name="controlBounds"/> is set.</returns>
    public Vec2 CalcBounds(Vec2 result, bool controlBounds)
    {
        var scale = mapHandler.LocScale;
        server = CellWindow.ReachAt(scale);
        var centre = CellUnder(mapNo, -result / scale);
        (nx, ny) = (centre.X, centre.Y);
        if (!controlBounds)
            return result;

        var topLeft = -Utils.GetPosFromLoc(1, 1) * scale;
        var bottomRight = -Utils.GetPosFromLoc(HoleMapSize, HoleMapSize) * scale;
        (nx, var x) = Confine(nx, result.X, topLeft.X, bottomRight.X);
        (ny, var y) = Confine(ny, result.Y, topLeft.Y, bottomRight.Y);
        return new(x, y);

        static (int Line, double Place) Confine(int line, double place, double first, double last) =>
            line < 2 ? (1, first) : line >= HoleMapSize ? (HoleMapSize, last) : (line, place);
    }

    /// <summary>Lets whatever is drawn from the view's position follow it.</summary>
    internal void FollowView()
    {
        mapHandler.GetBackground();
        grid.Follow(Centre);
        decor.Show(MapHandler.currentTrans == ZoomLevel.Strategic ? null : InView);
        bar.Show(Centre);
        Moved?.Invoke();
    }

    void Open(Point cell, double scale, bool force, bool restarts)
    {
        mapHandler.StopSwipe();
        mapHandler.StopSmooth();
        if (cell.map != mapNo)
            SwitchTo(cell.map);
        diffMap |= restarts;
        if (City.savedCoord.Count == 0)
            City.me.CalculateSavedCoord();

        SetCovered(UIManager.Instance.IsCovered);
        mapHandler.JumpTo(PositionOf(cell), scale);
        Refresh(force, onlyEnv: false);
        Centred?.Invoke();
    }

    void SwitchTo(int map)
    {
        (mapNo, lastAsked) = (map, null);
        coordToHexa.Clear();
        hexaPool.RemoveAll(onRemove: hexa => hexa.Clear());
        decor.Show(null);
    }

    void BeginLogin()
    {
        var city = GameManager.Instance.city.handler;
        city.offsetBG = mapHandler.offsetBG = Utils.GetPosFromLoc(2 * tx, 2 * ty);
        city.GetBackground();
        hexaPool.Reserve(ReservedHexes);
        decor.envPool.Reserve(ReservedDecor);
        armyLayer.views.Reserve(ReservedArmies);
        armyLayer.frames.Reserve(ReservedArmies);

        // The origin may have moved, and the new login knows nothing of what is in view.
        lastAsked = null;
        if (Visible)
            Open(Centre, mapHandler.LocScale, force: true);
    }

    void SetCovered(bool covered)
    {
        var wasClear = panels.Visible;
        mapHandler.TakesInput = panels.Visible = !covered;
        UpdateUI();
        if (covered && wasClear)
            Suspended?.Invoke();
    }
}
