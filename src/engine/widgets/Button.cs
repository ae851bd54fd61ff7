namespace Tarvold.Engine;

/// <summary>
/// Anything that can be clicked. Its children are its look: they brighten under the pointer, sink when pressed and
/// grey while it cannot be used.
/// </summary>
public class Button : Node, IHoverHandler, IPressHandler, IClickHandler
{
    const double HoverBrightness = 0.12;
    const double PressBrightness = -0.1;

    bool isHovered;
    double sunk;

    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>Raised as a press begins, before it is known whether a click will come of it.</summary>
    public event Action? Pressed;

    public bool IsPressed { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    /// <summary>Looks as if it could not be used, and still can.</summary>
    public bool LooksGrey
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    }

    /// <summary>Keeps its look whatever happens to it, as a backdrop does.</summary>
    public bool IsFlat { get; set; }

    /// <summary>How far it moves down while it is pressed.</summary>
    public double Sink { get; set; } = 4;

    public override Cursor? Cursor => Interactable && !IsFlat ? Engine.Cursor.Hand : Engine.Cursor.Arrow;

    /// <summary>Does what a click does, unless the button cannot be used.</summary>
    public void Click()
    {
        if (Interactable)
            Activate();
    }

    /// <summary>Makes an action the only thing that a click does.</summary>
    public void SetAction(Action? action) => Clicked = action;

    public virtual void OnClick(PointerEvent pointer) => Click();

    public virtual void OnDown(PointerEvent pointer)
    {
        SetState(isHovered, pressed: true);
        if (Interactable)
            Pressed?.Invoke();
    }

    public virtual void OnUp(PointerEvent pointer) => SetState(isHovered, pressed: false);

    void IHoverHandler.OnEnter(PointerEvent pointer) => SetState(hovered: true, IsPressed);

    void IHoverHandler.OnExit(PointerEvent pointer) => SetState(hovered: false, IsPressed);

    protected virtual void Activate() => Clicked?.Invoke();

    protected override void OnDisable() => SetState(hovered: false, pressed: false);

    void SetState(bool hovered, bool pressed)
    {
        (isHovered, IsPressed) = (hovered, pressed);
        RefreshLook();
    }

    void RefreshLook()
    {
        var reacts = Interactable && !IsFlat;
        Grey = LooksGrey || !Interactable && !IsFlat;
        Brightness = !reacts ? 0 : IsPressed ? PressBrightness : isHovered ? HoverBrightness : 0;
        var depth = reacts && IsPressed ? Sink : 0;
        Offset += new Vec2(0, sunk - depth);
        sunk = depth;
    }
}
