namespace Tarvold.Client;

/// <summary>
/// Shows any number of items laid out anywhere on the content of a view that scrolls both ways, and builds lines only
/// for those in view, moving and refilling them as it scrolls. The screen places the items and sizes the content; a
/// few boards may share one view, each in a layer of its own, drawn in the order in which they were made.
/// </summary>
public sealed class InfiniteBoard<T> : Component, IUpdate where T : Node
{
    readonly Func<T> makeLine;
    readonly Action<int, T> onFill;
    readonly Node layer = new Node().Stretched();
    readonly Dictionary<int, T> held = [];
    readonly Stack<T> free = [];
    readonly List<int> leaving = [];

    /// <summary>Item indices by their left edges, from the left.</summary>
    int[] byLeft = [];

    double[] lefts = [];
    IReadOnlyList<Rect> places = [];
    double widest;
    Rect lastSeen;

    public InfiniteBoard(ScrollView view, Func<T> makeLine, Action<int, T> onFill)
    {
        (View, this.makeLine, this.onFill) = (view, makeLine, onFill);
        view.Content.Add(layer);
        view.Attach(this);
        view.Scrolled += Recycle;
    }

    public ScrollView View { get; }

    public int Count => places.Count;

    /// <summary>The lines that hold an item now, in no order.</summary>
    public IEnumerable<(T Line, int Item)> Lines => held.Select(pair => (pair.Value, pair.Key));

    /// <summary>
    /// Shows these items, each in its place: its left and top edges are its distance from the content's upper left
    /// corner (<see cref="Rect.Min"/>, the top counted downwards), its right and bottom edges likewise.
    /// </summary>
    public void InitData(IReadOnlyList<Rect> places)
    {
        this.places = places;
        byLeft = [.. Enumerable.Range(0, places.Count).OrderBy(item => places[item].Min.X)];
        lefts = [.. byLeft.Select(item => places[item].Min.X)];
        widest = places.Count == 0 ? 0 : places.Max(place => place.Width);
        UpdateVisible();
    }

    /// <summary>Fills every line in view again.</summary>
    public void UpdateVisible()
    {
        foreach (var item in held.Keys.ToList())
            Release(item);
        Recycle();
    }

    /// <summary>The view may have been resized without having scrolled.</summary>
    void IUpdate.Update()
    {
        if (Seen() != lastSeen)
            Recycle();
    }

    /// <summary>The part of the content in view, measured as the places are.</summary>
    Rect Seen()
    {
        var corner = new Vec2(-View.Content.X, View.Content.Y);
        return new(corner, corner + View.Size);
    }

    void Recycle()
    {
        var seen = lastSeen = Seen();
        leaving.Clear();
        foreach (var item in held.Keys)
        {
            if (!places[item].Overlaps(seen))
                leaving.Add(item);
        }
        foreach (var item in leaving)
            Release(item);

        // Only items that begin less than the widest one's width before the view can reach into it.
        var from = Array.BinarySearch(lefts, seen.Min.X - widest);
        for (var at = from >= 0 ? from : ~from; at < lefts.Length && lefts[at] < seen.Max.X; at++)
        {
            var item = byLeft[at];
            if (places[item].Overlaps(seen) && !held.ContainsKey(item))
                Hold(item);
        }
    }

    void Hold(int item)
    {
        var line = free.TryPop(out var spare) ? spare : layer.Add(makeLine().Pinned(Anchor.TopLeft, Anchor.TopLeft));
        var place = places[item];
        (line.Position, line.Size, line.Visible) = (new(place.Min.X, -place.Min.Y), place.Size, true);
        held[item] = line;
        onFill(item, line);
    }

    void Release(int item)
    {
        var line = held[item];
        held.Remove(item);
        line.Visible = false;
        free.Push(line);
    }
}
