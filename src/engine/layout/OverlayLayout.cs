/*
 * Gives each child the whole room inside the padding as its cell, so siblings do not affect one
 * another's place.
 */
namespace Tarvold.Engine;

/// <summary>Children on top of one another; the node is as large as the largest of them.</summary>
public sealed record OverlayLayout(Align Align = Align.Stretch) : Layout
{
    private protected override Vec2 MeasureChildren(Node node, double width)
    {
        var largest = Vec2.Zero;
        foreach (var child in new Members(node))
        {
            var size = child.Measure(width);
            largest = new(Math.Max(largest.X, size.X), Math.Max(largest.Y, size.Y));
        }
        return largest;
    }

    private protected override void PlaceChildren(Node node, Vec2 room)
    {
        foreach (var child in new Members(node))
        {
            var align = child.AlignSelf ?? Align;
            var width = WidthIn(child, align, room.X);
            // Width comes first because an unstretched height may be measured at it. Stretched but
            // capped at 120 in a room of 200, a child stands 40 from each side.
            PlaceIn(child, Vec2.Zero, room, new(width, HeightIn(child, align, width, room.Y)), align, align);
        }
    }
}
