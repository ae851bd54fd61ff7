namespace Tarvold.Engine;

/// <summary>Picks a whole number from a range by a handle on a track. The parts keep their own heights.</summary>
public class Slider : Node, IPressHandler, IDragHandler
{
    readonly Node track;
    readonly Node fill;
    readonly Node? handle;
    long current;
    long min;
    long max = 1;
    double grip;

    /// <param name="fill">Covers the track from its left end to the value.</param>
    public Slider(Node track, Node fill, Node? handle = null)
    {
        this.track = Add(track.Stretched(Anchor.Left, Anchor.Right));
        this.fill = Add(fill);
        this.handle = handle is null ? null : Add(handle);
        PlaceParts();
    }

    public event Action<long>? Changed;

    /// <summary>Setting an end raises <see cref="Changed"/> when that moves the value.</summary>
    public long Min { get => min; set => Set(current, value, max); }

    /// <summary>Wins where it lies below <see cref="Min"/>: nobody can take one out of none.</summary>
    public long Max { get => max; set => Set(current, min, value); }

    /// <summary>Kept within the range. Setting it raises <see cref="Changed"/> when it changes.</summary>
    public long Value { get => current; set => Set(value, min, max); }

    /// <summary>The value's place in the range, from 0 to 1. A range of one value is full, unless that is 0.</summary>
    public double Share => max > min ? (double)(((decimal)current - min) / ((decimal)max - min)) : current > 0 ? 1 : 0;

    public bool Interactable { get; set => Grey = !(field = value); } = true;

    public override Cursor? Cursor => Interactable ? Engine.Cursor.Hand : Engine.Cursor.Arrow;

    double HandleWidth => handle?.Measure().X ?? 0;

    public void SetSilently(long value) => SetSilently(value, min, max);

    /// <summary>Sets the value and the range together, raising nothing.</summary>
    public void SetSilently(long value, long min, long max)
    {
        (current, this.min, this.max) = (Math.Min(max, Math.Max(min, value)), min, max);
        PlaceParts();
    }

    /// <summary>Raises <see cref="Changed"/> with the present value.</summary>
    public void Announce() => Changed?.Invoke(current);

    public virtual void OnDown(PointerEvent pointer)
    {
        // Taking hold of the handle must not move it: a unit of the track may be worth thousands.
        var holdsHandle = handle?.ScreenBounds.Contains(pointer.Position) == true;
        grip = holdsHandle ? ShareAt(pointer) - Share : 0;
        if (!Interactable)
            pointer.PassOn();
        else if (!holdsHandle)
            OnDrag(pointer);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!Interactable)
            pointer.PassOn();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            Value = (long)Math.Round(Min + ((decimal)Max - Min) * (decimal)Math.Clamp(ShareAt(pointer) - grip, 0, 1));
    }

    protected override Vec2 MeasureContent(double width) =>
        new(0, Math.Max(track.Measure().Y, handle?.Measure().Y ?? 0));

    void Set(long value, long least, long most)
    {
        var before = current;
        SetSilently(value, least, most);
        if (current != before)
            Announce();
    }

    double ShareAt(PointerEvent pointer) =>
        (ToLocal(pointer.Position).X - LocalBounds.Min.X - HandleWidth / 2) / Math.Max(1, Width - HandleWidth);

    void PlaceParts()
    {
        // A handle whose pivot moves with its anchor stays inside the track; the fill ends under its middle.
        var point = new Vec2(Share, 0.5);
        handle?.Pinned(point);
        fill.Stretched(Anchor.Left, point, new(0, 0, (point.X - 0.5) * HandleWidth, 0));
        fill.Visible = point.X > 0;
    }
}
