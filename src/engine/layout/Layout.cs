namespace Tarvold.Engine;

/// <summary>Where something stands along an axis: the start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>A rule that measures and places a node's visible children.</summary>
public abstract record Layout
{
    public Insets Padding { get; init; }

    internal Vec2 Measure(Node node, double width) =>
        MeasureChildren(node, Math.Max(0, width - Padding.Horizontal)) + new Vec2(Padding.Horizontal, Padding.Vertical);

    internal void Arrange(Node node, Vec2 size) =>
        PlaceChildren(node, new(Math.Max(0, size.X - Padding.Horizontal), Math.Max(0, size.Y - Padding.Vertical)));

    private protected abstract Vec2 MeasureChildren(Node node, double width);

    private protected abstract void PlaceChildren(Node node, Vec2 room);

    /// <summary>Where a thing begins when so much room is left beside it.</summary>
    private protected static double Lead(Align align, double spare) =>
        align switch { Align.Center => spare / 2, Align.End => spare, _ => 0 };

    /// <summary>A child's width in a cell: a fixed one is kept, any other fills the cell or fits into it.</summary>
    private protected static double WidthIn(Node child, Align align, double room) =>
        child.FixedWidth ?? Math.Min(room, align == Align.Stretch ? child.MaxSize.X : child.Measure(room).X);

    private protected static double HeightIn(Node child, Align align, double width, double room) =>
        child.FixedHeight ?? (align == Align.Stretch ? Math.Min(room, child.MaxSize.Y) : child.Measure(width).Y);

    /// <summary>Places a child in a cell. One that should stretch and cannot is centred.</summary>
    private protected void PlaceIn(Node child, Vec2 cellCorner, Vec2 cell, Vec2 size, Align across, Align down) =>
        child.Place(
            Padding.Left + cellCorner.X + Lead(across == Align.Stretch ? Align.Center : across, cell.X - size.X),
            Padding.Top + cellCorner.Y + Lead(down == Align.Stretch ? Align.Center : down, cell.Y - size.Y),
            size);

    /// <summary>The children that a layout places, walked without allocating.</summary>
    private protected struct Members(Node node)
    {
        int index = -1;

        public readonly Node Current => node.Children[index];

        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < node.Children.Count)
            {
                if (Current.IsLaidOut)
                    return true;
            }
            return false;
        }
    }
}
