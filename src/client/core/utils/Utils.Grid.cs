namespace Tarvold.Client;

/// <summary>From the world map's cells to positions in its view, and back.</summary>
public static partial class Utils
{
    /// <summary>The centre of a cell, measured from the map's origin cell.</summary>
    public static Vec2 GetPosFromLoc(Vec2 cell)
    {
        var rows = cell.Y - Map.ty;
        return new((cell.X - Map.tx) * Map.width + RowShift(rows), -Map.height * rows);
    }

    public static Vec2 GetPosFromLoc(double x, double y) => GetPosFromLoc(new Vec2(x, y));

    /// <summary>The cell at a position, in fractions; <see cref="Round"/> makes whole cells of them.</summary>
    public static Vec2 GetLocFromPos(Vec2 position)
    {
        var rows = -position.Y / Map.height;
        return new((position.X - RowShift(rows)) / Map.width + Map.tx, rows + Map.ty);
    }

    public static double CalcDistance(Vec2 start, Vec2 dest) => Hex.Distance(start.X, start.Y, dest.X, dest.Y);

    public static MapGround GetTheme(int y, MapGround mapType) => Hex.Theme(y, mapType);

    static double RowShift(double rowsFromOrigin) => Round(rowsFromOrigin) % 2 == 0 ? Map.width / 2 * Map.fixValue : 0;
}
