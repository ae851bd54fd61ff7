namespace Tarvold.Client;

/// <summary>The world map's camera, which keeps the map in step with it through four levels of zoom.</summary>
public sealed partial class MapHandler : CameraHandler
{
    /// <summary>A flick slower than this counts as settled.</summary>
    const double speedLimit = 120;

    const double DragRefreshSeconds = 1;
    const double LongDragSeconds = 0.3;
    const double ZoomSettleSeconds = 0.3;

    /// <summary>At each boundary between levels, the cells that fill the screen's width.</summary>
    static readonly int[] transitionHex = [5, 12, 18, 28, 300];

    readonly Map map;
    double lastDragRefresh;
    double dragStart;
    Routine? zoomSettle;

    public MapHandler(Map map) : base(zoomMin: 0, zoomMax: 1)
    {
        this.map = map;
        CalcTransitions();

        // A cell's popup would stay behind while its cell moves away.
        Wheeled += () => PopupPrefab.Close();
    }

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>One of <see cref="ZoomLevel"/>.</summary>
    public static int currentTrans { get; private set; }

    /// <summary>Where the scale lies inside its level: 0 at the far end, 1 at the near end.</summary>
    public static double currentRate { get; private set; }

    /// <summary>The scales of the levels' boundaries, from the nearest.</summary>
    public IReadOnlyList<double> transitionZoom { get; private set; } = [];

    /// <summary>Set while the minimap is held: the places that the view passes are not asked for.</summary>
    public bool IsSkimming { get; set; }

    public void CalcTransitions()
    {
        transitionZoom =
            [.. transitionHex.Select(cells => Screen.ReferenceWidth / (Map.width * Math.Min(Map.HoleMapSize, cells)))];
        (ZoomMax, ZoomMin) = (transitionZoom[0], transitionZoom[^1]);
    }

    /// <summary>Puts a point of the map at the centre of the view, at a scale, wherever that point lies.</summary>
    public void JumpTo(Vec2 point, double scale)
    {
        background.Position = -point * background.Zoom;
        LocScale = scale;
        zoomSettle?.Stop();
        background.Position = map.CalcBounds(-point * LocScale, controlBounds: false);
        map.FollowView();
    }

    /// <param name="Vo">Also 1, for a jump.</param>
    /// <summary>A larger view reaches more cells, which are asked for at once.</summary>
    protected override void FollowShape()
    {
        base.PanResult(map.CalcBounds(background.Position, controlBounds: true), 0);
        Map.ControlUpdate(force: true, onlyEnv: false);
        map.FollowView();
    }

    public override void PanResult(Vec2 result, double Vo)
    {
        base.PanResult(map.CalcBounds(result, controlBounds: true), Vo);
        var asksServer = Vo == Dragging
            ? Clock.Seconds - lastDragRefresh > DragRefreshSeconds
            : Vo is > 0 and < speedLimit;
        if (asksServer)
            lastDragRefresh = Clock.Seconds;
        Map.ControlUpdate(force: false, onlyEnv: !asksServer);
        map.FollowView();
        HandAnim.HideIn(HandParent.Map);
    }

    public override void ZoomResult()
    {
        if (LocScale > 1 && !Map.IsAbroad && map.IsOutScreen(new Point(City.me.coord)))
        {
            LocScale = 1;
            return;
        }

        base.ZoomResult();
        background.Position = map.CalcBounds(background.Position, controlBounds: true);

        // On the map, because a press ends the camera's own routines.
        zoomSettle?.Stop();
        zoomSettle = map.After(ZoomSettleSeconds, () => Map.ControlUpdate(force: true, onlyEnv: false));
        FindLevel();
        map.SetTransition();
        map.FollowView();
    }

    protected override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        StopSwipe();
        lastDragRefresh = dragStart = Clock.Seconds;
        PopupPrefab.Close();
        DragBegan?.Invoke(pointer);
    }

    protected override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (Clock.Seconds - dragStart >= LongDragSeconds)
            Map.ControlUpdate(force: false, onlyEnv: false);
        DragEnded?.Invoke(pointer);
    }

    protected override void SmoothEnd() => Map.ControlUpdate(force: false, onlyEnv: false);

    /// <summary>A scale on the boundary between two levels stays in the one that it came from.</summary>
    void FindLevel()
    {
        for (var level = ZoomLevel.Near; level <= ZoomLevel.Strategic; level++)
        {
            var (near, far) = (transitionZoom[level], transitionZoom[level + 1]);
            if ((LocScale < near || level == ZoomLevel.Near) && (LocScale > far || level == ZoomLevel.Strategic))
                (currentTrans, currentRate) = (level, Math.Clamp((LocScale - far) / (near - far), 0, 1));
        }
    }
}
