/*
 * Turns raw pointer positions into calls on the handlers above the node that was hit. A press puts
 * an event into the list of touches, moves update that event and may turn it into a drag, and the
 * release ends its presses, then ends the drag or clicks, and removes it. Presses, drags, clicks
 * and the wheel go through one bubbling routine, which stops at the first handler that keeps the
 * event. Hovering runs apart from this: input only notes the mouse position, and a later look-up
 * compares the node hit there with the last one.
 */
namespace Tarvold.Engine;

// Presses, drags, the wheel and hovering.
public sealed partial class Input
{
    /// <summary>How far a press must move to become a drag, in screen units.</summary>
    public const double DragThreshold = 12;

    const double DoubleClickSeconds = 0.4;

    /// <summary>The scene moves under a resting mouse too, so what it hovers is looked up again this often.</summary>
    const int HoverRefreshSteps = 6;

    readonly List<PointerEvent> touches = [];
    readonly PointerEvent mouse = new(0);
    List<IHoverHandler> hovered = [];
    (Vec2 Position, double Time, int Count) lastPress;
    Cursor cursor;
    bool isMouseInside;
    bool hasMouseMoved;

    /// <summary>Where the mouse was when what it hovers was looked up last.</summary>
    Vec2 hoverPosition;

    /// <summary>The fingers that are down, oldest first. The left mouse button is one of them.</summary>
    public IReadOnlyList<PointerEvent> Touches => touches;

    /// <summary>While off, a finger that comes down beside another is ignored until it lifts.</summary>
    public bool IsMultiTouch { get; set; } = true;

    /// <summary>Where the first finger or the mouse was seen last.</summary>
    public Vec2 PointerPosition => mouse.Position;

    void Press(int id, Vec2 position)
    {
        // A press still held under this id ends first, without a click, so the list holds at most
        // one event per id.
        Release(id, null, mayClick: false);
        if (!IsMultiTouch && touches.Count > 0)
            return;
        NoteMouse(id, position);
        // Each press is compared with the one before, so presses at 0, 0.3 and 0.6 s on one spot
        // count 1, 2 and 3.
        var repeats = Clock.Seconds - lastPress.Time < DoubleClickSeconds
            && Vec2.Distance(position, lastPress.Position) < DragThreshold;
        lastPress = (position, Clock.Seconds, repeats ? lastPress.Count + 1 : 1);

        var hit = HitTest(position);
        var pointer = new PointerEvent(id)
        {
            Position = position,
            PressPosition = position,
            Hit = hit,
            PressHit = hit,
            ClickCount = lastPress.Count,
        };
        touches.Add(pointer);

        Select(NodeOf(HandlersAbove<ISelectHandler>(hit).FirstOrDefault()), hit);
        Bubble(pointer, HandlersAbove<IPressHandler>(hit), handler =>
        {
            // Noted before the call, so a handler that passes the press on still hears OnUp.
            pointer.Pressed.Add(handler);
            handler.OnDown(pointer);
        });
    }

    void Move(int id, Vec2 position)
    {
        NoteMouse(id, position);
        if (touches.Find(touch => touch.Id == id) is not { } pointer || pointer.Position == position)
            return;
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.Hit = HitTest(position);

        // Measured from where the press began, so slow moves add up: three of 5 units in a line
        // make 15 and start a drag.
        if (!pointer.IsDragging && Vec2.Distance(position, pointer.PressPosition) >= DragThreshold)
            BeginDrag(pointer);
        if (IsLive(pointer.Dragged))
            pointer.Dragged?.OnDrag(pointer);
    }

    static void BeginDrag(PointerEvent pointer)
    {
        // If no handler keeps the drag, the press can still click, and the next move beyond the
        // threshold offers it again.
        if (!Bubble(pointer, HandlersAbove<IDragHandler>(pointer.PressHit), pointer.HandDragTo))
        {
            (pointer.IsDragging, pointer.Dragged) = (false, null);
            return;
        }
        EndPresses(pointer, except: NodeOf(pointer.Dragged));
    }

    void Release(int id, Vec2? position, bool mayClick)
    {
        // This last move can itself start a drag, which then rules out the click.
        if (position is { } last)
            Move(id, last);
        if (touches.Find(touch => touch.Id == id) is not { } pointer)
            return;
        try
        {
            // The scene may have moved under a resting finger, and the click depends on what lies
            // there now.
            pointer.Hit = HitTest(pointer.Position);
            EndPresses(pointer, except: null);
            if (pointer.IsDragging)
                pointer.Dragged?.OnEndDrag(pointer);
            else if (mayClick)
                Click(pointer);
        }
        finally
        {
            // Happens even when a handler throws, so that no finger stays down.
            touches.Remove(pointer);
        }
    }

    static void EndPresses(PointerEvent pointer, Node? except)
    {
        // FindAll makes a new list, which lets the loop remove from Pressed.
        foreach (var handler in pointer.Pressed.FindAll(handler => NodeOf(handler) != except))
        {
            pointer.Pressed.Remove(handler);
            handler.OnUp(pointer);
        }
    }

    static void Click(PointerEvent pointer)
    {
        var handlers = HandlersAbove<IClickHandler>(pointer.PressHit);
        // Compares handlers, not nodes: pressing a button's caption and lifting on its icon still
        // clicks.
        if (handlers.FirstOrDefault() == HandlersAbove<IClickHandler>(pointer.Hit).FirstOrDefault())
            Bubble(pointer, handlers, handler => handler.OnClick(pointer));
    }

    void Scroll(Vec2 position, Vec2 notches)
    {
        NoteMouse(0, position);
        var pointer = new PointerEvent(0) { Position = position, Wheel = notches, Hit = HitTest(position) };
        Bubble(pointer, HandlersAbove<IScrollHandler>(pointer.Hit), handler => handler.OnScroll(pointer));
    }

    /// <summary>Offers an event to each handler in turn, and tells whether one kept it.</summary>
    static bool Bubble<T>(PointerEvent pointer, List<T> handlers, Action<T> deliver)
    {
        foreach (var handler in handlers)
        {
            pointer.IsPassedOn = !IsLive(handler);
            if (!pointer.IsPassedOn)
                deliver(handler);
            // Asked again because the handler itself may have passed the event on.
            if (!pointer.IsPassedOn)
                return true;
        }
        return false;
    }

    void NoteMouse(int id, Vec2 position)
    {
        if (id == 0)
            (mouse.Position, isMouseInside, hasMouseMoved) = (position, true, true);
    }

    void TrackHover()
    {
        if (!hasMouseMoved && stage.Frame % HoverRefreshSteps != 0)
            return;
        hasMouseMoved = false;
        var hit = isMouseInside ? HitTest(mouse.Position) : null;
        (mouse.HasMoved, hoverPosition) = (mouse.Position != hoverPosition, mouse.Position);
        // Comes before the early return, since a node's cursor can change while the hit stays the
        // same.
        ShowCursorOf(hit);
        if (hit == mouse.Hit)
            return;

        mouse.Hit = hit;
        var before = hovered;
        hovered = HandlersAbove<IHoverHandler>(hit);
        // Handlers in both lists hear nothing, such as a panel whose buttons the mouse crosses
        // between.
        foreach (var handler in before.Except(hovered))
            handler.OnExit(mouse);
        foreach (var handler in hovered.Except(before))
            handler.OnEnter(mouse);
    }

    void ShowCursorOf(Node? node)
    {
        while (node is { Cursor: null })
            node = node.Parent;
        var wanted = node?.Cursor ?? Cursor.Arrow;
        if (wanted != cursor)
            stage.Desktop.SetCursor(cursor = wanted);
    }
}
