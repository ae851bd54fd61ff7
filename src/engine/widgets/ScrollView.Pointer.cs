/*
 * Turns presses, drags and wheel turns into movement of Content. A drag belongs to the pointer
 * kept in dragger and shifts the content directly, while the wheel only sets velocity.
 * IUpdate.Update then smooths dragged into velocity during a drag, and glides on velocity
 * otherwise. A drag that cannot move this view is handed to the nearest view above that it can
 * move.
 */
namespace Tarvold.Engine;

// Dragging, the wheel, and giving either to a view around this one.
public partial class ScrollView : IPressHandler, IDragHandler, IScrollHandler, IHoverHandler
{
    /// <summary>How far one notch of the wheel moves the content.</summary>
    const double NotchDistance = 160;

    const double FastestFlick = 9000;

    PointerEvent? dragger;
    Vec2 dragged;
    bool isHovered;

    public virtual void OnDown(PointerEvent pointer)
    {
        if (Interactable)
            StopMovement();
        pointer.PassOn();
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        var heading = MainAxisOf(pointer.Position - pointer.PressPosition);
        if (!CanMove(heading) && ViewAboveThatMoves(heading) is { } outer)
            pointer.HandDragTo(outer);
        else if (!Interactable || Overflow == Vec2.Zero)
            pointer.PassOn();
        else
            (dragger, dragged, Velocity) = (pointer, Vec2.Zero, Vec2.Zero);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer != dragger)
            return;
        // Subtracting two converted points cancels the view's own offset, which converting Delta
        // alone would leave in.
        var step = (ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta)) * Free;
        if (!CanMove(step) && ViewAboveThatMoves(step) is { } outer)
        {
            (dragger, velocity) = (null, Vec2.Zero);
            pointer.HandDragTo(outer);
            return;
        }

        var (from, range) = (Content.Position, Range);
        Content.Position = new(
            Follow(from.X, step.X, range.Min.X, range.Max.X, Width),
            Follow(from.Y, step.Y, range.Min.Y, range.Max.Y, Height));
        // Sums the movement that took place, not the step asked for, so pulling against an end
        // builds up little speed.
        dragged += Content.Position - from;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer != dragger)
            return;
        dragger = null;
        // Limits the length of the speed, not each axis, so a flick keeps its direction.
        velocity = Inertia ? Vec2.Zero.MovedTowards(velocity, FastestFlick) : Vec2.Zero;
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        var push = -pointer.Wheel;

        // Most mice have only the one wheel, so it also moves a strip that has no list around it.
        if (Axes == ScrollAxes.Horizontal && push.X == 0 && ViewAboveThatMoves(push) is null)
            push = new(-push.Y, 0);
        if (!CanMove(push) || IsDragging)
        {
            if (ViewAboveThatMoves(push) is not null || !Interactable)
                pointer.PassOn();
            return;
        }
        // Coasting covers speed divided by friction, so one notch adds 160 * 14 = 2240 a second
        // and travels about 160. Turning back drops the old speed.
        var carried = isWheeled && Vec2.Dot(velocity, push) > 0 ? velocity : Vec2.Zero;
        (velocity, isWheeled) = (carried + push * Free * NotchDistance * ScrollPhysics.WheelFriction, true);
    }

    void IHoverHandler.OnEnter(PointerEvent pointer) => isHovered = true;

    void IHoverHandler.OnExit(PointerEvent pointer) => isHovered = false;

    static Vec2 MainAxisOf(Vec2 move) => Math.Abs(move.X) > Math.Abs(move.Y) ? new(move.X, 0) : new(0, move.Y);

    /// <summary>
    /// Both places are clamped, so a move that stays beyond an end counts as none.
    /// </summary>
    bool CanMove(Vec2 heading) =>
        Interactable && Range.Clamp(Content.Position + heading) != Range.Clamp(Content.Position);

    ScrollView? ViewAboveThatMoves(Vec2 heading)
    {
        var outer = Parent?.FindAbove<ScrollView>();
        return outer is null || outer.CanMove(heading) ? outer : outer.ViewAboveThatMoves(heading);
    }

    /// <summary>Works from the present place, so the program may move the content in the middle of a drag.</summary>
    double Follow(double position, double step, double min, double max, double view)
    {
        // Undoes the stretch, adds the step, then stretches anew. With an end at 500 and a view of
        // 400, a step of 30 from 490 reaches 520 and shows about 510.7.
        var end = Math.Clamp(position, min, max);
        var pointer = end + ScrollPhysics.Pull(position - end, view) + step;
        end = Math.Clamp(pointer, min, max);
        return Elastic ? end + ScrollPhysics.Stretch(pointer - end, view) : end;
    }
}
