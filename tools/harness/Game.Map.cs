namespace Tarvold.Harness;

// Moving about the world map.
public sealed partial class Game
{
    /// <summary>Long enough for a refresh that has to wait for the one before it, and for its answer.</summary>
    const double MapSettleSeconds = 1.2;

    /// <summary>Far more notches of the wheel than it takes to pass from the nearest level to the farthest.</summary>
    const int MostWheelNotches = 400;

    /// <summary>The cell of the player's city.</summary>
    public Point Home => Sandbox.With(world => world.City);

    /// <summary>Goes from the city to the world map, and waits for what stands there.</summary>
    public void OpenMap()
    {
        Tap(UIManager.Instance.btnMap.btnRadar);
        WaitUntil(() => Map.IsOpen);
        Wait(MapSettleSeconds);
    }

    /// <summary>Goes back from the world map to the city.</summary>
    public void CloseMap()
    {
        Tap(UIManager.Instance.btnMap.btnRadar);
        WaitUntil(() => CityView.IsShown);
        Wait(MapSettleSeconds);
    }

    /// <summary>Centres the map on a cell, as a link in a message does.</summary>
    public void GoTo(Point cell)
    {
        Utils.GoToCoord(cell);
        Wait(MapSettleSeconds);
    }

    /// <summary>The cell so many columns and rows from the player's city.</summary>
    public Point NearHome(int right, int down) => new(Home.map, Home.X + right, Home.Y + down);

    /// <summary>The nearest cell to the player's city on which such a thing stands.</summary>
    public Point Nearest(SiteKind kind, Func<Site, bool>? matches = null) => Sandbox.With<Atlas, Point>(atlas =>
        atlas.Around(Home, steps: 120).Skip(1)
            .First(it => it.Site.Kind == kind && matches?.Invoke(it.Site) != false).Cell);

    /// <summary>Where a cell's middle is on the screen, to tap it or drag to it.</summary>
    public Vec2 OnMap(Point cell) => Map.IsOpen
        ? Map.Instance.parentMe.ToScreen(Map.PositionOf(cell))
        : throw Failure("The map is not open.");

    /// <summary>What the client has placed on a cell.</summary>
    public Hexa HexaAt(Point cell) =>
        Map.coordToHexa.GetValueOrDefault(cell.Packed) ?? throw Failure($"Nothing stands on {cell}.");

    /// <summary>Turns the wheel until the map is well inside one of <see cref="ZoomLevel"/>.</summary>
    public void ZoomTo(int level)
    {
        var inwards = level < MapHandler.currentTrans;
        bool IsWellInside() => inwards ? MapHandler.currentRate >= 0.4 : MapHandler.currentRate <= 0.6;
        for (var notches = 0; MapHandler.currentTrans != level || !IsWellInside(); notches++)
        {
            if (notches == MostWheelNotches)
                throw Failure($"The wheel does not bring the map to level {level}.");
            Wheel(Screen.Center, inwards ? 1 : -1);
        }
        Wait(MapSettleSeconds);
    }
}
