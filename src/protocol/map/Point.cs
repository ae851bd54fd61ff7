namespace Tarvold.Protocol;

/// <summary>A cell of a map, and its packed form: the decimal number map, XXXX, YYYY, in which 0 is no cell.</summary>
public readonly record struct Point
{
    const long PerMap = 100_000_000;
    const long PerColumn = 10_000;

    /// <summary>The nearest cell; a half goes to the even neighbour.</summary>
    public Point(int map, double x, double y) => (this.map, X, Y) = (map, (int)Math.Round(x), (int)Math.Round(y));

    public Point(Protocols.Coord co) : this(co.m, co.x, co.y)
    {
    }

    public Point(ulong coord) : this((int)(coord / PerMap), coord % PerMap / PerColumn, coord % PerColumn)
    {
    }

    public int X { get; }
    public int Y { get; }
    public int map { get; }

    public ulong Packed => coordToLong(map, X, Y);

    public static ulong coordToLong(int map, int x, int y) => (ulong)(map * PerMap + x * PerColumn + y);

    /// <summary>Cuts fractions off, where the constructor rounds them.</summary>
    public static ulong coordToLong(Protocols.Coord c) => coordToLong(c.m, (int)c.x, (int)c.y);

    /// <summary>Unpacks to x, y and the map number, in this order.</summary>
    public static int[] convertCoord(ulong coord)
    {
        var cell = new Point(coord);
        return [cell.X, cell.Y, cell.map];
    }
}
