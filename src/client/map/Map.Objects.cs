namespace Tarvold.Client;

// The objects on the map's cells, and their size at each zoom.
public sealed partial class Map
{
    /// <summary>The object on each occupied cell in or near the view.</summary>
    public static readonly GuardedDictionary<ulong, Hexa> coordToHexa = new("Map.coordToHexa");

    /// <summary>The markers of the alliance's bookmarks.</summary>
    public static readonly Dictionary<ulong, FavoriteMap> coordToFV = [];

    public readonly ObjectPooling<Hexa> hexaPool;

    /// <summary>The scale of hexes and bookmarks, which shrink less than the map does.</summary>
    public double trScale { get; private set; } = 1;

    /// <summary>The scale that keeps a thing as large on the screen as it is at the closest zoom.</summary>
    public double trScaleOne { get; private set; } = 1;

    /// <summary>What names grow by on top of <see cref="trScale"/>, so that they can still be read from afar.</summary>
    public double LabelScale =>
        mapHandler.ZoomMax / Math.Max(mapHandler.LocScale, mapHandler.transitionZoom[1]) * 0.5 + 0.5;

    /// <summary>Puts a record of the server on a cell, in place of whatever stood there.</summary>
    public static void UpdateHexa(object msg, TypeHexa type, ulong newcoord)
    {
        if (type != TypeHexa.CityAllies && (City.savedCoord.Contains(newcoord) || newcoord == City.me.coord))
            City.savedCoordInfo[newcoord] = new(msg, type, newcoord);
        Instance.Place(msg, type, newcoord);
    }

    /// <param name="onlyEnv">Takes only the decor off the cell.</param>
    /// <param name="teleport">The object is gone for good: it is seen to vanish, and its record is forgotten.</param>
    public static void RemoveByCoord(ulong coord, bool onlyEnv, bool teleport)
    {
        if (teleport)
        {
            City.savedCoordInfo.Remove(coord);
            if (coordToHexa.Remove(coord, out var hexa))
                hexa.SetTeleport(isHide: true);
        }
        else if (!onlyEnv)
        {
            instance?.Remove(coord);
        }
        instance?.decor.Remove(coord);
    }

    /// <summary>Forgets everything that the last login showed.</summary>
    public static void ResetOnReconnect()
    {
        Hexa.ClearVariables();
        Reset?.Invoke();
        coordToHexa.Clear();
        coordToFV.Clear();
        if (instance is not { } map)
            return;
        map.mapHandler.StopSwipe();
        map.hexaPool.RemoveAll(destroyControl: true, hexa => hexa.Clear());
        map.hexSigns.DestroyChildren();
        map.decor.Reset();
    }

    /// <summary>Empties the table of the alliance's bookmarks by cell.</summary>
    public static void ForgetAllianceMarkers()
    {
        foreach (var marker in coordToFV.Values)
            marker.Visible = false;
        coordToFV.Clear();
    }

    /// <summary>Lets the player choose a new place for their city, starting from a cell.</summary>
    public void SetMovable(Sprite? sp, Point crd) => moveable.Set(sp, crd.X, crd.Y, MoveableObj.CityKind);

    /// <summary>Takes on the layout that the server has just sent.</summary>
    public void ApplyLayout(MapGround theme)
    {
        mapHandler.ChangeTheme(theme);
        decor.Show(null);
        foreach (var hexa in coordToHexa.Values)
            hexa.Redraw();
        UpdateUI();
        if (Visible)
        {
            FollowView();
            PlaceKnown(again: false);
        }
        LaidOut?.Invoke();
    }

    /// <summary>Applies the camera's zoom to everything on the map.</summary>
    public void SetTransition()
    {
        var scale = mapHandler.LocScale;
        trScale = MapHandler.currentTrans == ZoomLevel.Near ? 1 : mapHandler.transitionZoom[1] / scale * 0.6 + 0.4;
        trScaleOne = mapHandler.ZoomMax / scale;
        if (!Visible)
            return;

        UpdateUI();
        flightLines.Visible = MapHandler.currentTrans == ZoomLevel.Near;
        grid.Opacity = MapHandler.currentTrans == ZoomLevel.Near ? Math.Min(1, 2 * MapHandler.currentRate) : 0;
        foreach (var hexa in coordToHexa.Values)
            hexa.SetTransitionLevel(force: false);
        Zoomed?.Invoke();
    }

    /// <summary>Clears a hex that has left the registry, and takes it back.</summary>
    internal void Release(Hexa hexa)
    {
        hexa.Clear();
        hexaPool.RemoveFromPool(hexa);
    }

    void Place(object msg, TypeHexa type, ulong coord)
    {
        if (!coordToHexa.TryGetValue(coord, out var hexa))
            hexa = coordToHexa[coord] = hexaPool.GetFromPool(standing);
        hexa.Set(new HexaInfo(msg, type, coord));
        if (IsOutScreen(hexa.Cell))
            hexa.Visible = false;
    }

    void Remove(ulong coord)
    {
        if (coordToHexa.Remove(coord, out var hexa))
            Release(hexa);
    }
}
