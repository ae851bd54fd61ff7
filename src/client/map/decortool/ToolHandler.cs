/*
 * Shows one block of decor that can be panned, zoomed and edited by taps. The layout holds the
 * pieces, and the two pools only mirror it: every change to the layout must be followed by Redraw,
 * which refills the images and the grid. Panning and zooming end in ControlUpdate, which works out
 * the window of cells in view and refills the grid alone. That window also limits where a tap has
 * any effect.
 */
namespace Tarvold.Client;

/// <summary>The decor tool's view of its block. A tap erases the piece on a cell, or places the chosen one.</summary>
public sealed class ToolHandler : CameraHandler, IClickHandler
{
    const double FarthestZoom = 0.025;
    const double NearestZoom = 0.8;
    const double FirstZoom = 0.3;

    /// <summary>At this zoom and beyond, there are too many cells in view to show or to tap them.</summary>
    const double GridZoom = 0.1;

    public readonly DecorLayout layout = new();

    readonly ObjectPooling<ToolHex> allHexa = new(() => new ToolHex());
    readonly ObjectPooling<Image> imgPool = new(() => Ui.Standing());
    readonly Node hexParent = new();
    readonly Node imgParent = new DepthLayer();
    /// <summary>
    /// The cells that the grid covers, or null when zoomed too far out; taps are then ignored.
    /// </summary>
    CellWindow? shown;

    public ToolHandler() : base(FarthestZoom, NearestZoom)
    {
        Map.SetOrigin(0, 0);
        background.Add(hexParent, imgParent);
        ChangeTheme(MapGround.Green);
        LocScale = FirstZoom;
    }

    /// <summary>The name of the part that a tap places.</summary>
    public string? Selected { get; set; }

    /// <summary>
    /// Moves the background against the cell's position, scaled by the zoom: at 0.3, a cell 1000
    /// units to the right needs a shift of -300.
    /// </summary>
    public void Go(int X, int Y) => PanResult(-Utils.GetPosFromLoc(X, Y) * LocScale, Vo: 0);

    public void OnClick(PointerEvent pointer)
    {
        var cell = Map.CellUnder(DecorLayout.NoMap, background.ToLocal(pointer.Position));
        if (!HasPlaceholder(cell))
            return;
        // Erasing is tried first, so a covered cell never takes a new piece in the same tap.
        if (layout.IsCovered(cell))
            layout.Erase(cell);
        else if (Selected is { } part && ControlMapForPart(part, cell))
            layout.Place(part, cell);
        Redraw();
    }

    /// <summary>Shows the layout as it now is.</summary>
    public void Redraw()
    {
        imgPool.Refill(imgParent, layout.Pieces, (image, piece) => MapDecor.Dress(image, piece.Part, piece.Anchor));
        ShowGrid();
    }

    public override void PanResult(Vec2 result, double Vo)
    {
        base.PanResult(result, Vo);
        ControlUpdate();
    }

    public override void ZoomResult()
    {
        base.ZoomResult();
        ControlUpdate();
    }

    bool HasPlaceholder(Point cell) => shown?.Contains(cell) == true && DecorLayout.IsInBlock(cell);

    /// <summary>
    /// The whole footprint must be free, inside the block and inside the window in view, so a piece
    /// that reaches past the window is refused. Only the first blocked cell is logged.
    /// </summary>
    bool ControlMapForPart(string part, Point anchor)
    {
        var blocked = DecorLayout.Footprint(part, anchor)
            .Where(cell => !HasPlaceholder(cell) || layout.IsCovered(cell)).ToList();
        if (blocked is [var first, ..])
            Log.Warning($"{first.X} , {first.Y}");
        return blocked.Count == 0;
    }

    void ControlUpdate()
    {
        GetBackground();
        var (columns, rows) = CellWindow.ReachAt(LocScale);
        CellWindow? inView = LocScale > GridZoom ? new(Map.CellUnder(DecorLayout.NoMap, Focus), columns, rows) : null;
        // The grid is refilled only when the window has changed, not on each step of a pan.
        if (inView == shown)
            return;
        shown = inView;
        ShowGrid();
    }

    void ShowGrid()
    {
        // Without a window the list is empty, and the refill then leaves no cells on show.
        var cells = shown?.Cells().Where(DecorLayout.IsInBlock) ?? [];
        allHexa.Refill(hexParent, cells, (hex, cell) => hex.Set(cell, layout.IsCovered(cell)));
    }
}
