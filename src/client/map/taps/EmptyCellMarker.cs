/*
 * Places a ring at the pressed point and an outline over the cell beneath it, then becomes
 * visible, whereupon the entering animation raises the outline's opacity and filled, which
 * DrawRing turns into an arc.
 */
namespace Tarvold.Client;

/// <summary>Marks the empty cell under a long press. Its ring closes when the press has lasted long enough.</summary>
public sealed class EmptyCellMarker : Node
{
    public const double FillSeconds = 0.5;

    const double RingSide = 220;
    const double RingWidth = 22;

    readonly CellOutline cell = new();
    double filled;

    public EmptyCellMarker()
    {
        IgnoresPointer = true;
        Add(cell, new CustomDraw(DrawRing, RingWidth).Sized(RingSide));
        this.Hidden().Entering(FillSeconds, (_, share) => (filled, cell.Opacity) = (share, 0.6 * share));
    }

    public void ShowAt(Vec2 point)
    {
        Position = point;
        // The outline is a child of this node, so its position is the cell's place relative to the
        // pressed point.
        cell.Position = Map.PositionOf(Map.CellUnder(City.me.map, point)) - point;
        Visible = true;
    }

    void DrawRing(in DrawContext context)
    {
        const float fromTop = -90;
        context.Canvas.DrawOval(context.Bounds, context.Stroke(Theme.Groove.WithAlpha(0.4), 1.6 * RingWidth));
        var paint = context.Stroke(filled < 1 ? Color.White : Theme.Gold, RingWidth);
        // A filled of 0.25 sweeps 90 degrees clockwise from the top.
        context.Canvas.DrawArc(context.Bounds, fromTop, (float)(360 * filled), useCenter: false, paint);
    }
}
