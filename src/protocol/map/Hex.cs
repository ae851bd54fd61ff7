namespace Tarvold.Protocol;

/// <summary>The grid of the world map: rows count downwards, and odd rows lie half a cell to the right.</summary>
public static class Hex
{
    const int BandRows = 240;

    /// <summary>The distance that players are shown. It is not the number of steps; see <see cref="Steps"/>.</summary>
    public static double Distance(double startX, double startY, double destX, double destY)
    {
        var dx = Math.Abs(destX - startX);
        var dy = Math.Abs(destY - startY);
        if (dx == 0 || dy == 0)
            return dx + dy;
        return dx + dy - (startY < destY ? Math.Ceiling(dx / 2) : Math.Floor(dx / 2));
    }

    /// <summary>The fewest moves from neighbour to neighbour that lead from one cell to the other.</summary>
    public static int Steps(Point from, Point to)
    {
        var rows = to.Y - from.Y;
        var slanted = to.X - (to.Y >> 1) - (from.X - (from.Y >> 1));
        return (Math.Abs(slanted) + Math.Abs(rows) + Math.Abs(slanted + rows)) / 2;
    }

    /// <summary>The six cells around one, clockwise from the east; at a map's edge some lie outside it.</summary>
    public static Point[] Neighbours(Point cell)
    {
        var (x, y, map) = (cell.X, cell.Y, cell.map);
        var right = x + (y & 1);
        return
        [
            new(map, x + 1, y), new(map, right, y + 1), new(map, right - 1, y + 1),
            new(map, x - 1, y), new(map, right - 1, y - 1), new(map, right, y - 1),
        ];
    }

    /// <summary>The terrain of a row. A standard map has snow at both ends and desert in the middle.</summary>
    public static MapGround Theme(int y, MapGround mapType) => mapType != MapGround.Standart ? mapType : y switch
    {
        < BandRows => MapGround.Snow,
        < 2 * BandRows => MapGround.Green,
        < 3 * BandRows => MapGround.Desert,
        < 4 * BandRows => MapGround.Green,
        _ => MapGround.Snow,
    };
}
