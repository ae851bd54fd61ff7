namespace Tarvold.Client;

// The map's layers. Those of the world are listed back to front, and all measure from the origin cell.
public sealed partial class Map
{
    public readonly MapHandler mapHandler;

    /// <summary>Flat on the terrain: the borders.</summary>
    public readonly Node ground = new Node().Named("Ground");

    /// <summary>Decor and hexes, the nearer over the farther.</summary>
    public readonly Node standing = new DepthLayer();

    /// <summary>The lines and ends of marches.</summary>
    public readonly Node routes = new Node().Named("Routes");

    /// <summary>The trails of flying units, seen only from near by.</summary>
    public readonly Node flightLines = new Node().Named("FlightLines");

    public readonly Node armies = new Node().Named("Armies");

    /// <summary>Names, levels, icons and health bars.</summary>
    public readonly Node plates = new Node().Named("Plates");

    /// <summary>Shots and explosions.</summary>
    public readonly Node effects = new Node().Named("Effects");

    /// <summary>Bookmarks, and whatever the player places or drags.</summary>
    public readonly Node markers = new Node().Named("Markers");

    /// <summary>Fixed to the screen, and hidden while a window lies over the map.</summary>
    public readonly Node panels = new Node().Named("Panels").Stretched();

    /// <summary>The round buttons on the left edge, above the one that leads to the city.</summary>
    public readonly Node tools = Ui.Column(Space.L,
            Tool(Symbol.Star, Words.Bookmarks, () => MapButtons.Instance.OpenFavList()),
            Tool(Symbol.Magnify, Words.Search, () => ButtonManager.Instance.OpenRebelSearch()))
        .Named("Tools").Pinned(Anchor.BottomLeft, Space.XL, ToolsFoot);

    public readonly MapBar bar = new();
    public readonly MapButtons mapButtons;
    public readonly EmptyCellMarker emptySpaceAnim = new();
    public readonly MoveableObj moveable;
    public readonly SearchRebelPanel searchRebel;
    public readonly MapDecor decor;
    public readonly ArmyLayer armyLayer;
    public readonly Borders borders;
    public readonly AreaUI areaUI = new();
    public readonly Minimap minimap;
    public readonly MapArrow arrow;
    public readonly FavoriteMarkers favorites;

    const double ToolsFoot = 260;
    const double ToolSide = 120;

    readonly HexGrid grid = new();
    readonly Node hexSigns = new();

    public Map()
    {
        instance = this;
        CoverScreen();
        mapHandler = Add(new MapHandler(this));
        // The coloured routes go apart from the models, whose many pieces are then sent without a colour each.
        parentMe.Add(
            grid, ground, standing, routes, flightLines, new RunEnd(), armies, plates.Holding(hexSigns), effects, markers);
        Add(panels.Holding(bar, tools));
        decor = new MapDecor(standing);
        armyLayer = new ArmyLayer(this);
        borders = ground.Add(new Borders(this));
        bar.beside.Add(areaUI);
        minimap = panels.Add(new Minimap(this));
        arrow = panels.Add(new MapArrow(this));
        hexaPool = new(() => new Hexa(hexSigns.Add(new HexaSigns())));
        mapButtons = mapHandler.Add(new MapButtons(this));
        mapButtons.PlaceBelow(parentMe);
        favorites = markers.Add(new FavoriteMarkers(this));
        moveable = markers.Add(new MoveableObj(this));
        searchRebel = panels.Add(new SearchRebelPanel());
        bar.Add(new GoToCoord(this));
        Moved += KeepLabelsClearOfControls;
        Refreshed += KeepLabelsClearOfControls;
        Zoomed += KeepLabelsClearOfControls;
    }

    /// <summary>What is panned and zoomed: the parent of the world's layers.</summary>
    public Node parentMe => mapHandler.background;

    static MvButton Tool(Symbol symbol, string key, Action onClick) =>
        Ui.RoundButton(symbol, onClick, side: ToolSide).Named(key).Tipped(key);
}
