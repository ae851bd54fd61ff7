namespace Tarvold.Client;

/// <summary>A rectangle of cells that reaches so far from its centre, edges included.</summary>
public readonly record struct CellWindow(Point Centre, int Columns, int Rows)
{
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
