namespace Tarvold.Engine;

/// <summary>Children from top to bottom. Growing ones share the height that is left.</summary>
public sealed record ColumnLayout(double Spacing = 0) : Layout
{
    /// <summary>How the children stand from left to right.</summary>
    public Align Align { get; init; } = Align.Stretch;

    /// <summary>Where the run of children stands when none of them grows.</summary>
    public Align Justify { get; init; } = Align.Start;

    private protected override Vec2 MeasureChildren(Node node, double width)
    {
        var total = new Vec2(0, -Spacing);
        foreach (var child in new Members(node))
        {
            var size = child.Measure(width);
            total = new(Math.Max(total.X, size.X), total.Y + size.Y + Spacing);
        }
        return total with { Y = Math.Max(0, total.Y) };
    }

    private protected override void PlaceChildren(Node node, Vec2 room)
    {
        double spare = room.Y + Spacing, grow = 0;
        foreach (var child in new Members(node))
        {
            spare -= Spacing + (child.Grow > 0 ? 0 : child.Measure(room.X).Y);
            grow += child.Grow;
        }
        spare = Math.Max(0, spare);

        var top = grow > 0 ? 0 : Lead(Justify, spare);
        foreach (var child in new Members(node))
        {
            var align = child.AlignSelf ?? Align;
            var height = child.Grow > 0
                ? Math.Max(child.MinSize.Y, spare * child.Grow / grow)
                : child.Measure(room.X).Y;
            var size = new Vec2(WidthIn(child, align, room.X), height);
            PlaceIn(child, new(0, top), new(room.X, height), size, align, Align.Start);
            top += height + Spacing;
        }
    }
}
