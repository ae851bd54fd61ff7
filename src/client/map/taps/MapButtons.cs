namespace Tarvold.Client;

/// <summary>The surface of the world map, which turns a tap, a long press or a drop into an action on a cell.</summary>
public sealed partial class MapButtons : Node, IPressHandler, IClickHandler
{
    /// <summary>A press on an empty cell opens its popup if it lasts longer than this.</summary>
    const double LongPressSeconds = 1;

    /// <summary>A press during which the map moves farther than this, in screen units, is a pan.</summary>
    const double Slack = 50;

    const double DeselectSeconds = 0.3;
    const int NoFinger = -1;

    readonly Map cm;
    double clickTime;
    bool isPopActive;
    bool isMultiTouch;
    Vec2 pressed;
    Vec2 mapLocForEmpty;
    Routine? mapDownCor;
    int lastFingerId = NoFinger;

    public MapButtons(Map map)
    {
        cm = map;
        this.Stretched();
        map.markers.Add(map.emptySpaceAnim);
        map.mapHandler.DragEnded += pointer => Map_Up(pointer, hasPanned: true);
        map.mapHandler.Wheeled += CancelLongPress;
        Map.Moved += Map_Move;
        Map.Suspended += CancelLongPress;
        Map.Closed += CancelLongPress;
    }

    /// <summary>A new press has begun, and whatever an earlier one left on the map is to go.</summary>
    public static event Action? Interrupted;

    public static MapButtons Instance => Map.Instance.mapButtons;

    /// <summary>The fractional cell under the last press or drop.</summary>
    public Vec2 lastEmptyLoc { get; private set; }

    static bool HasOneTouch => Stage.Current.Input.Touches.Count == 1;

    bool HasMoved => !Utils.vectorEqual(cm.parentMe.Position, mapLocForEmpty, Slack);

    void IPressHandler.OnDown(PointerEvent pointer)
    {
        pointer.PassOn();
        Map_Down(pointer);
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Map_Up(pointer, hasPanned: false);

    public void ResetMapEvent()
    {
        CancelLongPress();
        HandAnim.Instance.Hide();
        PopupPrefab.Close();
        Interrupted?.Invoke();
    }

    /// <summary>Acts on a fractional cell.</summary>
    /// <param name="isWar">An army has been dropped there; otherwise it was tapped.</param>
    public void MapClick(double X, double Y, bool isWar)
    {
        lastEmptyLoc = new(X, Y);
        var isHeld = cm.emptySpaceAnim.Visible;
        if (isHeld || !cm.mapHandler.isPaning && !cm.moveable.Visible)
        {
            SoldierGroup.lastEnemy = NoArmy;
            if (SoldierGroup.lastDrag != NoArmy)
                DropOnArmy();
            else if (!Guide.IsOn && ActOnCell(isWar))
                return;
        }
        CancelLongPress();
    }

    void Map_Down(PointerEvent pointer)
    {
        isMultiTouch = !HasOneTouch;
        if (isMultiTouch)
            return;
        (lastFingerId, isPopActive) = (pointer.Id, PopupPrefab.Top is not null);
        ResetMapEvent();

        pressed = cm.parentMe.ToLocal(pointer.Position);
        (mapLocForEmpty, lastEmptyLoc) = (cm.parentMe.Position, Utils.GetLocFromPos(pressed));
        if (!cm.moveable.Visible && !Map.coordToHexa.ContainsKey(cm.CellOf(lastEmptyLoc).Packed))
            showMapClickAnim();
    }

    void showMapClickAnim()
    {
        const double wait = LongPressSeconds - EmptyCellMarker.FillSeconds;
        clickTime = Clock.Seconds;
        mapDownCor = After(wait, () =>
        {
            if (MapHandler.currentTrans == ZoomLevel.Near && HasOneTouch)
                cm.emptySpaceAnim.ShowAt(pressed);
        });
    }

    void Map_Move()
    {
        if (HasMoved)
            CancelLongPress();
    }

    void Map_Up(PointerEvent pointer, bool hasPanned)
    {
        if (pointer.Id != lastFingerId)
            return;
        lastFingerId = NoFinger;
        if (!HasOneTouch)
        {
            ResetMapEvent();
            return;
        }

        if (!HasMoved)
            MonoInstance.Instance.After(DeselectSeconds, SoldierGroup.DeselectLastArmy);
        if (hasPanned && !cm.emptySpaceAnim.Visible)
            CancelLongPress();
        else
            MapClick(lastEmptyLoc.X, lastEmptyLoc.Y, isWar: false);
    }

    /// <returns>Whether the popup of an empty cell has been opened, which keeps its marker.</returns>
    bool ActOnCell(bool isWar)
    {
        var coord = cm.CellOf(lastEmptyLoc).Packed;
        if (isWar)
        {
            DropOnCell(coord);
        }
        else if (Map.coordToHexa.TryGetValue(coord, out var hexa))
        {
            hexa.ShowDetails();
        }
        else if (cm.emptySpaceAnim.Visible && Clock.Seconds - clickTime > LongPressSeconds)
        {
            CellPopup.Show(PopupNames.EmptyMapInfo, cm.emptySpaceAnim.Position);
            return true;
        }
        else if (!isMultiTouch && !isPopActive && MapHandler.currentTrans > ZoomLevel.Near)
        {
            cm.mapHandler.Swipe(pressed);
        }
        return false;
    }

    void CancelLongPress()
    {
        mapDownCor?.Stop();
        cm.emptySpaceAnim.Visible = false;
    }
}
