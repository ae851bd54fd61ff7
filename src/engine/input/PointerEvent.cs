namespace Tarvold.Engine;

/// <summary>The state of one finger, or of the mouse, at the moment of an event. Positions are on the screen.</summary>
public sealed class PointerEvent
{
    /// <summary>What one notch of the wheel gives to a zooming view.</summary>
    public const double ZoomPerNotch = 0.1;

    internal PointerEvent(int id) => Id = id;

    /// <summary>The finger; the left mouse button is 0.</summary>
    public int Id { get; }

    public Vec2 Position { get; internal set; }

    /// <summary>The movement since the last event.</summary>
    public Vec2 Delta { get; internal set; }

    public Vec2 PressPosition { get; internal set; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node that was under the pointer when it went down.</summary>
    public Node? PressHit { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>On entering a node: whether the pointer moved onto it, rather than the node coming under a pointer at rest.</summary>
    public bool HasMoved { get; internal set; }

    /// <summary>1 for a single press, 2 for the second of a double click, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>Notches of the wheel: y is positive away from the player, x to the right.</summary>
    public Vec2 Wheel { get; internal set; }

    public double WheelZoom => Wheel.Y * ZoomPerNotch;

    internal bool IsPassedOn { get; set; }

    internal List<IPressHandler> Pressed { get; } = [];

    internal IDragHandler? Dragged { get; set; }

    /// <summary>Lets the next handler above have this down, click, wheel or begin of a drag.</summary>
    public void PassOn() => IsPassedOn = true;

    /// <summary>Gives the live drag to another handler, which begins at once. The old one hears no more.</summary>
    public void HandDragTo(IDragHandler handler)
    {
        IsDragging = true;
        Dragged = handler;
        handler.OnBeginDrag(this);
    }
}
