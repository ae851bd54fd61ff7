/*
 * Turns a press or drag on the small chart into a pan of the map. OnDown sets the map handler's
 * IsSkimming, OnDrag pans only while it is set, and LetGo clears it and has the map updated. The
 * static icon table of this class is what MinimapChart draws from.
 */
namespace Tarvold.Client;

/// <summary>The small picture of the whole map, shown from afar. The view goes to where it is pressed.</summary>
public sealed partial class Minimap : Image, IPressHandler, IDragHandler
{
    const double Frame = 10;
    const double FadeSeconds = 0.2;

    readonly Map map;
    readonly MinimapChart clickRect;

    public Minimap(Map map) : base(Skin.Plate)
    {
        this.map = map;
        this.Raised().Sized(MinimapChart.Side + 2 * Frame).Pinned(Anchor.TopRight, -Space.L, -Space.M).Hidden()
            .Entering(FadeSeconds, (minimap, share) => minimap.Opacity = share);
        clickRect = Add(new MinimapChart(map).Pinned(Anchor.TopLeft, Frame, -Frame));
        Map.Zoomed += () => Visible = MapHandler.currentTrans != ZoomLevel.Near;
    }

    public static Minimap Instance => Map.Instance.minimap;

    public override Cursor? Cursor => Engine.Cursor.Hand;

    /// <summary>Where a cell lies on the screen.</summary>
    public Vec2 ScreenPositionOf(Point cell) =>
        clickRect.ToScreen(new Vec2(cell.X, -cell.Y) * MinimapChart.MinimapScale);

    public void OnDown(PointerEvent pointer)
    {
        PopupPrefab.Close();
        map.mapHandler.StopSwipe();
        map.mapHandler.StopSmooth();
        // Set before OnDrag, which would otherwise return at once, so a press without a drag also
        // pans.
        map.mapHandler.IsSkimming = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!map.mapHandler.IsSkimming)
            return;
        var pressed = clickRect.ToLocal(pointer.Position) / MinimapChart.MinimapScale;
        // Chart y grows upward and cell rows downward, hence the turned sign: on a 1200-cell map,
        // (82, -164) becomes cell (300, 600). The clamp keeps a drag beyond the chart on the map.
        var cell = new Rect(Vec2.One, Vec2.One * Map.HoleMapSize).Clamp(new(pressed.X, -pressed.Y));
        map.mapHandler.PanResult(-Utils.GetPosFromLoc(cell) * map.mapHandler.LocScale, Vo: 1);
    }

    public void OnUp(PointerEvent pointer) => LetGo();

    protected override void OnDisable() => LetGo();

    void LetGo()
    {
        // Both OnUp and OnDisable come here, so the second call after one press must do nothing.
        if (!map.mapHandler.IsSkimming)
            return;
        map.mapHandler.IsSkimming = false;
        Map.ControlUpdate(force: true, onlyEnv: false);
    }
}
