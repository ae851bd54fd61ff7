namespace Tarvold.Client;

// Drags, flicks, pinches and the wheel.
public abstract partial class CameraHandler : IPressHandler, IDragHandler, IScrollHandler
{
    /// <summary>A drag measures its speed from a reference point, which is renewed when it is this old.</summary>
    const double ReferenceSeconds = 0.5;

    /// <summary>A release coasts when the reference point is younger than this.</summary>
    const double FlickSeconds = 0.3;

    const double SpeedKeptEachStep = 0.9;
    const double LeastSpeed = 5;

    Vec2 lastPanPosition;
    Vec2 firstPosition;
    Vec2 firstTouch;
    double firstClickTime;
    double oldDistance;
    Routine? smoothCor;

    /// <summary>The wheel is about to zoom. Unlike a pinch, it comes without a press.</summary>
    public event Action? Wheeled;

    public bool isPaning { get; private set; }

    public bool isZooming { get; private set; }

    /// <summary>Whether the player can pan and zoom. Switching it off ends a drag or a flick.</summary>
    public bool TakesInput
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            EndGesture();
            StopSmooth();
        }
    } = true;

    static IReadOnlyList<PointerEvent> Touches => Stage.Current.Input.Touches;

    static double PinchDistance => Vec2.Distance(Touches[0].Position, Touches[1].Position);

    /// <summary>Ends a flick where it is, without <see cref="SmoothEnd"/>.</summary>
    public void StopSmooth()
    {
        smoothCor?.Stop();
        smoothCor = null;
    }

    void IPressHandler.OnDown(PointerEvent pointer)
    {
        if (TakesInput)
            StopRoutines();
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (TakesInput)
            OnBeginDrag(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (isPaning && Touches.Count == 1)
            PanTo(ToLocal(pointer.Position));
        else if (isZooming && Touches.Count > 1)
            Pinch(PinchDistance);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (isPaning || isZooming)
            OnEndDrag(pointer);
    }

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        if (!TakesInput)
            return;
        Wheeled?.Invoke();
        ZoomBy(1 + pointer.WheelZoom);

        // The zoom has moved the content, so a drag that goes on must be measured from here.
        (lastPanPosition, firstPosition) = (ToLocal(pointer.Position), background.Position);
    }

    protected virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (Touches.Count > 1)
        {
            (oldDistance, isZooming) = (PinchDistance, true);
            return;
        }
        isPaning = true;
        firstTouch = lastPanPosition = ToLocal(pointer.Position);
        (firstPosition, firstClickTime) = (background.Position, Clock.Seconds);
        StopSmooth();
    }

    protected virtual void OnEndDrag(PointerEvent pointer)
    {
        // After a pinch the finger that lifts may not be the one that set the reference point.
        if (isPaning && !isZooming)
            Flick(ToLocal(pointer.Position) - firstTouch, Clock.Seconds - firstClickTime);
        EndGesture();
    }

    void EndGesture() => isPaning = isZooming = false;

    void PanTo(Vec2 point)
    {
        if (point != lastPanPosition)
            PanResult(firstPosition + point - lastPanPosition, Dragging);
        if (Clock.Seconds - firstClickTime > ReferenceSeconds)
            (firstTouch, firstClickTime) = (point, Clock.Seconds);
    }

    void Pinch(double distance)
    {
        if (distance == oldDistance)
            return;
        ZoomBy(distance / oldDistance);
        oldDistance = distance;
    }

    void ZoomBy(double factor)
    {
        var scale = Math.Max(ZoomMin, Math.Min(ZoomMax, locScale * factor));
        if (!Guide.IsOn && scale != locScale && !double.IsNaN(scale))
            LocScale = scale;
    }

    void Flick(Vec2 way, double seconds)
    {
        if (seconds >= FlickSeconds)
            return;
        StopRoutines();
        smoothCor = Run(Coast(way.Normalized, way.Length / Math.Max(seconds, Clock.Delta)));
    }

    IEnumerator<Wait> Coast(Vec2 direction, double speed)
    {
        while (speed > 0)
        {
            PanResult(background.Position + direction * speed * Clock.Delta, speed);
            speed = speed * SpeedKeptEachStep is >= LeastSpeed and var slower ? slower : 0;
            yield return Wait.Frame;
        }
        SmoothEnd();
    }
}
