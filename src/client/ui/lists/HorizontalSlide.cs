namespace Tarvold.Client;

/// <summary>
/// Lets its node be swiped sideways, to reveal what lies beneath it. The node itself must be no button: its tap is
/// <see cref="ClickEvent"/>.
/// </summary>
/// <param name="slideAmount">How far it opens, as a share of the node's width; negative opens to the left.</param>
public sealed class HorizontalSlide(double slideAmount = 1) : Component, IClickHandler, IDragHandler, ISelectHandler
{
    const double DragGain = 1.25;
    const double FlickSeconds = 0.3;
    const double ClickGap = 1;
    const double UnitsPerSecond = 2000;

    /// <summary>Shown while the slide is open. A press on it does not close the slide.</summary>
    public Node? pressedColor;

    public bool closeOnDeselect = true;

    Routine? cor;
    double firstPos;
    double topFirst;
    double firstTime;
    double lastOpenTime;

    /// <summary>A tap on the closed slide.</summary>
    public event Action? ClickEvent;

    /// <summary>Raised as a swipe or <see cref="SlideOpen"/> begins.</summary>
    public event Action? OpeneningEvent;

    public event Action? OpenedEvent;

    public event Action? ClosedEvent;

    /// <summary>Is given <see cref="Share"/> whenever the slide moves.</summary>
    public event Action<double>? DragEvent;

    /// <summary>Is given the name of the node that took the selection away.</summary>
    public event Action<string>? DeselectEvent;

    /// <summary>0 when closed, 1 when open.</summary>
    public double Share { get; private set; }

    double OpenDistance => Node.Width * slideAmount;

    static Input Input => Stage.Current.Input;

    public void SlideOpen()
    {
        OpeneningEvent?.Invoke();
        pressedColor?.Visible = true;
        SlideTo(1);
        if (IsLive)
            Input.Select(Node);
    }

    public void SlideClose()
    {
        pressedColor?.Visible = false;
        SlideTo(0);
        if (!IsLive)
            ClosedEvent?.Invoke();
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Input.Touches.Count > 1 || Share > 0 && !closeOnDeselect)
            return;
        if (Share == 0 && Clock.Seconds >= lastOpenTime)
        {
            lastOpenTime = Clock.Seconds + ClickGap;
            ClickEvent?.Invoke();
        }
        SlideClose();
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        var heading = pointer.Position - pointer.PressPosition;
        if (Input.Touches.Count > 1 || Math.Abs(heading.Y) > Math.Abs(heading.X))
        {
            pointer.PassOn();
            return;
        }
        cor?.Stop();
        (firstPos, topFirst, firstTime) = (pointer.Position.X, Share, Clock.Seconds);
        OpeneningEvent?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Input.Touches.Count == 1 && OpenDistance != 0)
            MoveTo(Math.Clamp(topFirst + (pointer.Position.X - firstPos) * DragGain / OpenDistance, 0, 1));
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        // A short, quick swipe goes on to the other end; anything else settles at the nearer one.
        var isFlick = Clock.Seconds - firstTime < FlickSeconds && Math.Abs(Share - topFirst) is > 0 and < 0.5;
        if (isFlick ? Share < 0.5 : Share >= 0.5)
            SlideOpen();
        else
            SlideClose();
    }

    void ISelectHandler.OnDeselect(Node? hit)
    {
        if (hit is not null)
            DeselectEvent?.Invoke(hit.Name);
        if (hit is not null && hit == pressedColor)
            Node.After(0.1, () => Input.Select(Node));
        else if (closeOnDeselect && hit?.IsWithin(Node) != true)
            Node.Run(CloseAfterRelease());
    }

    protected override void OnEnable()
    {
        pressedColor?.Visible = false;
        MoveTo(0);
    }

    /// <summary>Closing any earlier would cover the revealed button before its click is complete.</summary>
    IEnumerator<Wait> CloseAfterRelease()
    {
        yield return Wait.Until(() => Input.Touches.Count == 0);
        if (Input.Selected != Node && Share > 0)
            SlideClose();
    }

    void SlideTo(double target)
    {
        cor?.Stop();
        cor = Node.Run(Slide(target));
    }

    IEnumerator<Wait> Slide(double target)
    {
        while (Share != target)
        {
            var step = UnitsPerSecond * Clock.Delta / Math.Max(1, Math.Abs(OpenDistance));
            MoveTo(Math.Clamp(target, Share - step, Share + step));
            yield return Wait.Frame;
        }
        (target == 0 ? ClosedEvent : OpenedEvent)?.Invoke();
    }

    void MoveTo(double share)
    {
        Share = share;
        Node.Offset = Node.Offset with { X = share * OpenDistance };
        DragEvent?.Invoke(share);
    }
}
