namespace Tarvold.Client;

/// <summary>A rectangle of cells that reaches so far from its centre, edges included.</summary>
public readonly record struct CellWindow(Point Centre, int Columns, int Rows)
{
    /// <summary>How many columns and rows the screen reaches from its centre, with one of each to spare.</summary>
    public static (int Columns, int Rows) ReachAt(double scale) => (
        (int)Math.Ceiling(Screen.Center.X / scale / Map.width) + 1,
        (int)Math.Ceiling(Screen.Center.Y / scale / Map.height) + 1);

    public bool Contains(Point cell) =>
        cell.map == Centre.map && Math.Abs(cell.X - Centre.X) <= Columns && Math.Abs(cell.Y - Centre.Y) <= Rows;

    /// <summary>Row by row, without those beyond the map's top and left edges.</summary>
    public IEnumerable<Point> Cells()
    {
        for (var y = Math.Max(0, Centre.Y - Rows); y <= Centre.Y + Rows; y++)
        {
            for (var x = Math.Max(0, Centre.X - Columns); x <= Centre.X + Columns; x++)
                yield return new(Centre.map, x, y);
        }
    }
}
