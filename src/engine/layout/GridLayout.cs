/*
 * Fixes the cell width from the node's width first, then measures the laid-out children at that
 * width to find the one height that the rows share.
 */
namespace Tarvold.Engine;

/// <summary>Children in rows of equal cells that share the width. All rows are as tall as the tallest child.</summary>
public sealed record GridLayout(int Columns, double Spacing = 0) : Layout
{
    private protected override Vec2 MeasureChildren(Node node, double width)
    {
        var (cell, count) = Largest(node, CellWidth(width));
        // Rounds up: 7 children in 3 columns take 3 rows. Columns must not be 0.
        var rows = (count + Columns - 1) / Columns;
        // Each cell counts one gap, and the surplus one comes off; without rows that would leave
        // -Spacing.
        return new((cell.X + Spacing) * Columns - Spacing, Math.Max(0, (cell.Y + Spacing) * rows - Spacing));
    }

    private protected override void PlaceChildren(Node node, Vec2 room)
    {
        var width = CellWidth(room.X);
        var cell = new Vec2(width, Largest(node, width).Size.Y);
        var index = 0;
        foreach (var child in new Members(node))
        {
            // Whole-number division gives the row: in 3 columns, index 4 is column 1, row 1.
            var corner = new Vec2(index % Columns, index / Columns) * (cell + Vec2.One * Spacing);
            var size = new Vec2(child.FixedWidth ?? cell.X, child.FixedHeight ?? cell.Y);
            PlaceIn(child, corner, cell, size, Align.Center, Align.Center);
            index++;
        }
    }

    /// <summary>
    /// For 320 in 3 columns spaced by 10: 330 / 3 - 10 = 100.
    /// </summary>
    double CellWidth(double width) => Math.Max(0, (width + Spacing) / Columns - Spacing);

    static (Vec2 Size, int Count) Largest(Node node, double cellWidth)
    {
        var (largest, count) = (Vec2.Zero, 0);
        foreach (var child in new Members(node))
        {
            var size = child.Measure(cellWidth);
            (largest, count) = (new(Math.Max(largest.X, size.X), Math.Max(largest.Y, size.Y)), count + 1);
        }
        return (largest, count);
    }
}
