namespace Tarvold.Client;

/// <summary>How the world map's cells lie on the plane of its view.</summary>
public sealed partial class Map
{
    /// <summary>From one cell's centre to the next in its row.</summary>
    public const int width = 666;

    /// <summary>From one row to the next.</summary>
    public const int height = 576;

    /// <summary>The height of a cell, from point to point.</summary>
    public const int size = 768;

    /// <summary>The cells along one side of a block.</summary>
    public const int OneMapSize = MapLayouts.BlockSide;

    /// <summary>The cells along one side of the map on show.</summary>
    public static int HoleMapSize { get; private set; } = 15 * OneMapSize;

    /// <summary>The column of the cell from which positions are measured.</summary>
    public static int tx { get; private set; }

    /// <summary>The row of that cell.</summary>
    public static int ty { get; private set; }

    /// <summary>Keeps the half-cell shift on the odd rows: 1 when the origin's row is odd, -1 when even.</summary>
    public static int fixValue { get; private set; } = 1;

    public static void SetOrigin(int x, int y) => (tx, ty, fixValue) = (x, y, y % 2 == 0 ? -1 : 1);

    /// <summary>Takes on the size of a layout of so many blocks a side.</summary>
    public static void SetSize(int blocks)
    {
        HoleMapSize = Math.Max(1, blocks) * OneMapSize;
        instance?.mapHandler.CalcTransitions();
    }

    /// <summary>The middle of a cell on <see cref="parentMe"/> and on each of its layers.</summary>
    public static Vec2 PositionOf(Point cell) => Utils.GetPosFromLoc(cell.X, cell.Y);

    /// <summary>The cell of a map that lies under a position of the layers.</summary>
    public static Point CellUnder(int map, Vec2 position)
    {
        var loc = Utils.GetLocFromPos(position);
        return new(map, Utils.Round(loc.X), Utils.Round(loc.Y));
    }

    /// <summary>The cell that shows at a point of the screen.</summary>
    public Point CellAt(Vec2 onScreen) => CellUnder(mapNo, parentMe.ToLocal(onScreen));

    /// <summary>The whole cell of the map on show that is nearest to a fractional one.</summary>
    public Point CellOf(Vec2 loc) => new(mapNo, Utils.Round(loc.X), Utils.Round(loc.Y));
}
