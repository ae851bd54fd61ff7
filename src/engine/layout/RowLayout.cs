namespace Tarvold.Engine;

/// <summary>
/// Children side by side. Growing ones share the room that is left; when there is too little, those without a fixed
/// width give way in proportion.
/// </summary>
public sealed record RowLayout(double Spacing = 0) : Layout
{
    /// <summary>How the children stand up and down.</summary>
    public Align Align { get; init; } = Align.Center;

    /// <summary>Where the run of children stands when none of them grows.</summary>
    public Align Justify { get; init; } = Align.Start;

    private protected override Vec2 MeasureChildren(Node node, double width)
    {
        var shares = Divide(node, width);
        var height = 0.0;
        foreach (var child in new Members(node))
            height = Math.Max(height, child.Measure(shares.WidthOf(child)).Y);
        return new(Math.Min(shares.Natural, Math.Max(width, shares.Rigid)), height);
    }

    private protected override void PlaceChildren(Node node, Vec2 room)
    {
        var shares = Divide(node, room.X);
        var left = shares.PerGrow > 0 ? 0 : Lead(Justify, Math.Max(0, room.X - shares.Natural));
        foreach (var child in new Members(node))
        {
            var align = child.AlignSelf ?? Align;
            var width = shares.WidthOf(child);
            var size = new Vec2(width, HeightIn(child, align, width, room.Y));
            PlaceIn(child, new(left, 0), new(width, room.Y), size, Align.Start, align);
            left += width + Spacing;
        }
    }

    Shares Divide(Node node, double width)
    {
        double rigid = -Spacing, yielding = 0, grow = 0, naturalPerGrow = 0;
        foreach (var child in new Members(node))
        {
            var natural = child.Measure().X;
            rigid += Spacing;
            if (child.Grow > 0)
                (grow, naturalPerGrow) = (grow + child.Grow, Math.Max(naturalPerGrow, natural / child.Grow));
            else if (child.FixedWidth is null)
                yielding += natural;
            else
                rigid += natural;
        }
        rigid = Math.Max(0, rigid);

        var spare = double.IsFinite(width) ? width - rigid - yielding : naturalPerGrow * grow;
        return new(
            Natural: rigid + yielding + naturalPerGrow * grow,
            Rigid: rigid,
            Squeeze: spare < 0 && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1,
            PerGrow: grow > 0 ? Math.Max(0, spare) / grow : 0);
    }

    /// <summary>How a row's width is divided, beside what it asks for in all and what it cannot give up.</summary>
    readonly record struct Shares(double Natural, double Rigid, double Squeeze, double PerGrow)
    {
        public double WidthOf(Node child) => child.Grow > 0
            ? Math.Max(child.MinSize.X, child.Grow * PerGrow)
            : child.FixedWidth ?? child.Measure().X * Squeeze;
    }
}
