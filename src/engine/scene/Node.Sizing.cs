namespace Tarvold.Engine;

// How large a node is. Along each axis the size comes from the parent's layout, else from stretched anchors, else
// from a fixed value, else from the content. Changes only leave marks: the work is done at the end of the step, or
// earlier for a node whose size or place is read.
public partial class Node
{
    Vec2 size;
    Vec2? naturalSize;
    (double Width, Vec2 Size)? lastMeasure;
    bool needsSize = true;
    bool needsArranging = true;
    bool needsPass = true;

    /// <summary>How many nodes all layout passes have visited so far, for measurements.</summary>
    public static long LayoutVisits { get; private set; }

    /// <summary>Places the visible children; without one they place themselves by their anchors.</summary>
    public Layout? Layout
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
            children.ForEach(static child => child.InvalidateSize());
        }
    }

    /// <summary>The width that the node keeps whatever it holds; null lets it follow its content.</summary>
    public double? FixedWidth { get; set => ChangeSizing(ref field, value); }

    public double? FixedHeight { get; set => ChangeSizing(ref field, value); }

    /// <summary>The least size of a node that follows its content.</summary>
    public Vec2 MinSize { get; set => ChangeSizing(ref field, value); }

    /// <summary>The greatest size of a node that follows its content.</summary>
    public Vec2 MaxSize { get; set => ChangeSizing(ref field, value); } = Vec2.One * double.PositiveInfinity;

    /// <summary>This node's share of the room left over in its row or column; 0 takes none.</summary>
    public double Grow { get; set => ChangeSizing(ref field, value); }

    /// <summary>Replaces the alignment that the parent's layout gives to its children.</summary>
    public Align? AlignSelf { get; set => ChangeSizing(ref field, value); }

    /// <summary>Keeps the node on its own anchors although its parent has a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            Parent?.InvalidateLayout();
            InvalidateSize();
        }
    }

    /// <summary>The actual size. Setting it fixes both width and height.</summary>
    public Vec2 Size
    {
        get
        {
            Settle();
            return size;
        }
        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    public double Width { get => Size.X; set => FixedWidth = value; }

    public double Height { get => Size.Y; set => FixedHeight = value; }

    /// <summary>The size that the content asks for at the present width, even where the height is fixed.</summary>
    public Vec2 PreferredSize => MeasureInside(FixedWidth is null && !StretchesX && !IsLaidOut ? MaxSize.X : Width);

    /// <summary>Whether the parent's layout places this node.</summary>
    internal bool IsLaidOut => Visible && !IgnoresLayout && Parent?.Layout is not null;

    /// <summary>The size that the node asks for when it may be at most so wide.</summary>
    public Vec2 Measure(double width = double.PositiveInfinity)
    {
        if (FixedWidth is { } fixedWidth && FixedHeight is { } fixedHeight)
            return new(fixedWidth, fixedHeight);
        var content = MeasureInside(FixedWidth ?? Math.Min(width, MaxSize.X));
        var bounded = new Rect(MinSize, MaxSize).Clamp(content);
        return new(FixedWidth ?? bounded.X, FixedHeight ?? bounded.Y);
    }

    /// <summary>Says that the content's size or the children's places may have changed.</summary>
    public void InvalidateLayout()
    {
        naturalSize = null;
        lastMeasure = null;
        needsArranging = true;
        InvalidateParentLayout();
        InvalidateSize();
    }

    /// <summary>The size of what the node itself shows, when it may be at most so wide (perhaps infinitely).</summary>
    protected virtual Vec2 MeasureContent(double width) => Vec2.Zero;

    /// <summary>Runs during layout, after the actual size has changed.</summary>
    protected virtual void OnResized() { }

    /// <summary>Gives a child of a layout its rectangle, counted from the parent's upper left corner.</summary>
    internal void Place(double left, double top, Vec2 newSize)
    {
        var corner = Parent?.SettledBounds.At(Anchor.TopLeft) ?? default;
        position = corner + new Vec2(left, -top - newSize.Y) + newSize * Pivot - AnchorPoint;
        Resize(newSize);
    }

    internal void RunLayoutPass()
    {
        if (!needsPass)
            return;
        needsPass = false;
        LayoutVisits++;
        ResolveSize();
        Arrange();
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Visible)
                children[i].RunLayoutPass();
        }
    }

    Vec2 MeasureInside(double width)
    {
        if (double.IsPositiveInfinity(width))
            return naturalSize ??= Layout?.Measure(this, width) ?? MeasureContent(width);
        if (lastMeasure is not { } last || last.Width != width)
            lastMeasure = last = (width, Layout?.Measure(this, width) ?? MeasureContent(width));
        return last.Size;
    }

    /// <summary>Brings this node's own rectangle up to date, touching only its ancestors and their children.</summary>
    void Settle()
    {
        Parent?.Settle();
        Parent?.Arrange();
        ResolveSize();
    }

    void ResolveSize()
    {
        if (!needsSize || IsLaidOut)
            return;
        var area = AnchorArea;
        var wish = StretchesX && StretchesY ? default : Measure(StretchesX ? area.Width : double.PositiveInfinity);
        Resize(new(StretchesX ? area.Width : wish.X, StretchesY ? area.Height : wish.Y));
    }

    void Resize(Vec2 wanted)
    {
        needsSize = false;
        var newSize = new Vec2(Math.Max(0, wanted.X), Math.Max(0, wanted.Y));
        if (size == newSize)
            return;
        size = newSize;
        needsArranging = true;
        RequestLayoutPass();
        foreach (var child in children)
        {
            if (child.StretchesX || child.StretchesY)
                child.InvalidateSize();
        }
        OnResized();
    }

    void Arrange()
    {
        if (!needsArranging)
            return;
        needsArranging = false;
        Layout?.Arrange(this, size);
    }

    void ChangeSizing<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    void InvalidateParentLayout()
    {
        if (!IgnoresLayout && Parent?.Layout is not null)
            Parent.InvalidateLayout();
    }

    void InvalidateSize()
    {
        needsSize = true;
        RequestLayoutPass();
    }

    void RequestLayoutPass()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.needsPass = true;
    }
}
