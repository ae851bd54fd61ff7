namespace Tarvold.Client;

/// <summary>How the world map's cells lie on the plane of its view.</summary>
public sealed partial class Map
{
    /// <summary>From one cell's centre to the next in its row.</summary>
    public const int width = 666;

    /// <summary>From one row to the next.</summary>
    public const int height = 576;

    /// <summary>The column of the cell from which positions are measured.</summary>
    public static int tx { get; private set; }

    /// <summary>The row of that cell.</summary>
    public static int ty { get; private set; }

    /// <summary>Keeps the half-cell shift on the odd rows: 1 when the origin's row is odd, -1 when even.</summary>
    public static int fixValue { get; private set; } = 1;

    public static void SetOrigin(int x, int y) => (tx, ty, fixValue) = (x, y, y % 2 == 0 ? -1 : 1);
}
