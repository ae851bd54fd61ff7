namespace Tarvold.Client;

/// <summary>The lines of news at the top of the screen. The four newest show.</summary>
public sealed class InGameNotif : Node, IUpdate
{
    const int PoolBound = 5;

    /// <summary>Below the resource bar and the map's coordinates.</summary>
    public const double TopGap = 196;

    /// <summary>The least room between the lines and a control that they make way for.</summary>
    const double Clearance = Space.S;

    public readonly ObjectPooling<NotifLine> pool = new(() => new NotifLine(), PoolBound);

    readonly List<Rect> controls = [];

    /// <summary>The sizes and controls that the lines were last placed for.</summary>
    int placedFor, placedCount = -1;

    public InGameNotif()
    {
        Layout = new ColumnLayout(Space.S);
        this.Pinned(Anchor.Top, y: -TopGap);
    }

    public static InGameNotif Instance => GameManager.Instance.notices;

    /// <param name="code">The server's text, which tells what a tap on the line leads to.</param>
    public static void AddNotif(string text, string code, bool isAlly) =>
        Instance.pool.GetFromPool(Instance).Show(text, code, isAlly);

    /// <summary>Moves the lines down past the buttons and texts of the window or popup on top, where they lie.</summary>
    public void Update()
    {
        if (Children.Count == 0)
            return;
        controls.Clear();
        if (TopScreen() is { } top)
            AddControls(top);

        // Finding the place weighs every control against every other, so it is done only when something has moved.
        var layout = new HashCode();
        layout.Add(ScreenBounds.Size);
        layout.Add(Screen.Size);
        foreach (var control in controls)
            layout.Add(control);
        if (layout.ToHashCode() is var placed && placed == placedFor && controls.Count == placedCount)
            return;
        (placedFor, placedCount) = (placed, controls.Count);
        var spot = FreeSpot(ScreenBounds.Size, controls);
        Position = spot - new Vec2(Screen.Width / 2, Screen.Height);
    }

    /// <summary>
    /// The middle of the top edge of the place where a column of this size covers the least of the controls, and among
    /// those the nearest to the usual place, along and across. It lies no higher than the usual place.
    /// </summary>
    static Vec2 FreeSpot(Vec2 size, IReadOnlyList<Rect> controls)
    {
        var usual = new Vec2(Screen.Width / 2, Screen.Height - TopGap);
        var half = size.X / 2;
        var blocks = controls.Select(control => control.Inflated(Clearance)).ToList();
        var tops = blocks.SelectMany(block => (double[])[block.Min.Y, block.Max.Y + size.Y])
            .Where(top => top < usual.Y && top >= size.Y).Append(usual.Y).Distinct();

        // At one height only the controls beside the column can be covered, and its best places touch their edges.
        IEnumerable<(Vec2 Spot, List<Rect> Beside)> Places(double top)
        {
            var beside = blocks.Where(block => block.Max.Y > top - size.Y && block.Min.Y < top).ToList();
            return beside.SelectMany(block => (double[])[block.Max.X + half, block.Min.X - half])
                .Where(x => x >= half && x <= Screen.Width - half).Append(usual.X)
                .Select(x => (new Vec2(x, top), beside));
        }
        return tops.SelectMany(Places)
            .MinBy(place => (Math.Round(Covered(Rect.Around(place.Spot - new Vec2(0, size.Y / 2), size), place.Beside)),
                Math.Abs(place.Spot.X - usual.X) + usual.Y - place.Spot.Y)).Spot;
    }

    static double Covered(Rect column, List<Rect> blocks) => blocks.Where(column.Overlaps)
        .Sum(block => column.Intersect(block) is var part ? part.Width * part.Height : 0);

    void AddControls(Node top)
    {
        foreach (var node in top.Subtree())
            if (IsControl(node) && node.IsShown)
                controls.Add(node.ScreenBounds);
        if (top is Window && UIManager.Instance.btnClose.IsShown)
            controls.Add(UIManager.Instance.btnClose.ScreenBounds);
    }

    /// <summary>A button, a text, or a card that lines them up.</summary>
    public static bool IsControl(Node node) => node is Button or Label { Text.Length: > 0 } or Image { Layout: RowLayout };

    static Node? TopScreen() =>
        PopupPrefab.TopFrame ?? (Window.lastOpen is { IsShown: true } window and not Map ? window : null);
}
