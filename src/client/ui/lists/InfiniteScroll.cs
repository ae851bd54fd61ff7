namespace Tarvold.Client;

/// <summary>The end of a list at which items were added.</summary>
public enum Direction { Top, Bottom }

/// <summary>
/// Shows a list of any length in a scroll view with a few lines, which are moved and refilled as it scrolls. The list
/// runs down, or across for a strip; the screen keeps the items and hands them out by index. Lengths, paddings and
/// spacing are taken along the way the list runs.
/// </summary>
public sealed class InfiniteScroll<T> : Component, IUpdate where T : Node
{
    const int SpareViews = 4;
    const int Nothing = -1;

    /// <summary>A list counts as being at an end within this share of its way.</summary>
    const double SnapShare = 0.1;

    public double TopPadding = 10;
    public double BottomPadding = 10;
    public double ItemSpacing = 2;

    /// <summary>Items added at the bottom are followed by a list that was at its bottom.</summary>
    public bool isSnapingBtm;

    /// <summary>Items added at the top are shown by a list that was at its top.</summary>
    public bool isSnapingTop;

    readonly Func<T> makeLine;
    readonly Func<int, double> onHeight;
    readonly Action<int, T> onFill;
    readonly List<(T Line, int Item)> views = [];

    /// <summary>How far below the content's top each item begins.</summary>
    readonly List<double> tops = [];
    readonly List<double> heights = [];

    /// <param name="onHeight">An item's length along the list: its height, or its width in a strip.</param>
    /// <param name="isStrip">The list runs from left to right and its lines are as tall as the view.</param>
    public InfiniteScroll(Func<T> makeLine, Func<int, double> onHeight, Action<int, T> onFill, bool isStrip = false)
    {
        (this.makeLine, this.onHeight, this.onFill, IsStrip) = (makeLine, onHeight, onFill, isStrip);
        View = Ui.Scroll(new Node(), isStrip ? ScrollAxes.Horizontal : ScrollAxes.Vertical);
        View.Attach(this);
        View.Scrolled += Recycle;
    }

    /// <summary>What goes into the screen's tree; it takes the room that is left in its column, or its row.</summary>
    public ScrollView View { get; }

    public bool IsStrip { get; }

    public int Count => tops.Count;

    /// <summary>The lines that hold an item now, in no order.</summary>
    public IEnumerable<(T Line, int Item)> Lines => views.Where(view => view.Item != Nothing);

    /// <summary>Shows so many items, from the top.</summary>
    public void InitData(int count)
    {
        Measure(count);
        View.ScrollToStart();
        UpdateVisible();
    }

    /// <summary>Shows a new number of items that changed at one end, and keeps the player's place.</summary>
    public void ApplyDataTo(int count, Direction direction) => Apply(count, direction, kept: 0);

    /// <summary>
    /// Shows items added below those it holds, as <see cref="ApplyDataTo"/> does, and measures only the new ones: the
    /// screen knows that the others are the same.
    /// </summary>
    public void Append(int count) => Apply(count, Direction.Bottom, kept: Math.Min(Count, count));

    void Apply(int count, Direction direction, int kept)
    {
        var (position, oldLength, fitted) = (Position, Length, Overflow == 0);
        var keepsTop = Count == 0 || isSnapingTop && (fitted || position > 1 - SnapShare);
        if (count > Count)
            View.StopMovement();
        Measure(count, kept);

        if (direction == Direction.Bottom && isSnapingBtm && position < SnapShare)
            View.ScrollToEnd();
        else if (direction == Direction.Top && !keepsTop)
            Depth += Length - oldLength;
        if (!View.IsDragging)
            Depth = Math.Clamp(Depth, 0, Overflow);
        UpdateVisible();
    }

    /// <summary>How far the view has gone from the list's start.</summary>
    double Depth
    {
        get => IsStrip ? -View.Content.X : View.Content.Y;
        set
        {
            if (IsStrip)
                View.Content.X = -value;
            else
                View.Content.Y = value;
        }
    }

    double Length
    {
        get => IsStrip ? View.Content.Width : View.Content.Height;
        set
        {
            if (IsStrip)
                View.Content.Width = value;
            else
                View.Content.Height = value;
        }
    }

    double Overflow => IsStrip ? View.Overflow.X : View.Overflow.Y;

    /// <summary>1 at the start and 0 at the end; 0 when everything fits.</summary>
    double Position => IsStrip ? (Overflow > 0 ? 1 - View.HorizontalPosition : 0) : View.VerticalPosition;

    /// <summary>Fills every line again.</summary>
    public void UpdateVisible()
    {
        ForgetItems();
        Recycle();
    }

    public void RecycleAll() => InitData(0);

    /// <summary>The view may have been resized without having scrolled.</summary>
    void IUpdate.Update() => Recycle();

    /// <summary>Measures the items from the first that is not kept.</summary>
    void Measure(int count, int kept = 0)
    {
        tops.RemoveRange(kept, tops.Count - kept);
        heights.RemoveRange(kept, heights.Count - kept);
        var top = kept == 0 ? TopPadding : tops[^1] + heights[^1] + ItemSpacing;
        for (var item = kept; item < count; item++)
        {
            tops.Add(top);
            heights.Add(onHeight(item));
            top += heights[item] + ItemSpacing;
        }
        Length = top - (count > 0 ? ItemSpacing : 0) + BottomPadding;
    }

    /// <summary>Covers the view with a run of items; item i goes to line i modulo their number.</summary>
    void Recycle()
    {
        var (first, last) = (ItemAt(Depth), ItemAt(Depth + (IsStrip ? View.Width : View.Height)));
        if (Count > 0 && last - first >= views.Count)
            AddViews(last - first + 1 + SpareViews);

        first = Math.Max(0, Math.Min(first, Count - views.Count));
        for (var item = first; item < first + views.Count; item++)
            Hold(item % views.Count, item);
    }

    int ItemAt(double depth)
    {
        var found = tops.BinarySearch(depth);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    void AddViews(int total)
    {
        while (views.Count < total)
            views.Add((View.Content.Add(makeLine()
                .Stretched(IsStrip ? Anchor.BottomLeft : Anchor.TopLeft, IsStrip ? Anchor.TopLeft : Anchor.TopRight)
                .Hidden()), Nothing));
        ForgetItems();
    }

    void ForgetItems()
    {
        for (var slot = 0; slot < views.Count; slot++)
            views[slot] = (views[slot].Line, Nothing);
    }

    void Hold(int slot, int item)
    {
        var (line, held) = views[slot];
        line.Visible = item < Count;
        if (item >= Count || item == held)
            return;
        views[slot] = (line, item);
        if (IsStrip)
            (line.X, line.Width) = (tops[item], heights[item]);
        else
            (line.Y, line.Height) = (-tops[item], heights[item]);
        onFill(item, line);
    }
}
