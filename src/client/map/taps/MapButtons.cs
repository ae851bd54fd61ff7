namespace Tarvold.Client;

/// <summary>The surface of the world map, which turns a tap into an action on the cell below it.</summary>
public sealed partial class MapButtons : Node, IPressHandler, IClickHandler
{
    readonly Map cm;
    bool isPopActive;
    bool isMultiTouch;

    public MapButtons(Map map)
    {
        cm = map;
        this.Stretched();
    }

    public static MapButtons Instance => Map.Instance.mapButtons;

    /// <summary>The fractional cell under the last press.</summary>
    public Vec2 lastEmptyLoc { get; private set; }

    public void OnDown(PointerEvent pointer)
    {
        pointer.PassOn();
        isMultiTouch = Stage.Current.Input.Touches.Count > 1;
        if (isMultiTouch)
            return;
        isPopActive = PopupPrefab.Top is not null;
        ResetMapEvent();
        lastEmptyLoc = Utils.GetLocFromPos(cm.parentMe.ToLocal(pointer.Position));
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!isMultiTouch && !Tutorial.IsRunning)
            Tap(lastEmptyLoc);
    }

    public void ResetMapEvent()
    {
        HandAnim.Instance.Hide();
        PopupPrefab.Close();
    }

    void Tap(Vec2 loc)
    {
        if (Map.coordToHexa.TryGetValue(cm.CellOf(loc).Packed, out var hexa))
            hexa.ShowDetails();
        else if (MapHandler.currentTrans > ZoomLevel.Near && !isPopActive)
            cm.mapHandler.Swipe(Utils.GetPosFromLoc(loc));
    }
}
