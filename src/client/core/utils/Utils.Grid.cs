namespace Tarvold.Client;

// From the world map's cells to positions in its view, and back.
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

    public static bool CoordEquals(Protocols.Coord a, Protocols.Coord b) => (a.x, a.y, a.m) == (b.x, b.y, b.m);

    /// <summary>
    /// Where a panel of this size stands, from the screen's centre, to be next to a place on the map's
    /// <paramref name="plane"/>. Its arrow, which points down when unturned, is set to point at the place.
    /// </summary>
    /// <param name="radius">How much around the place is to stay in sight, in the plane's units.</param>
    /// <param name="clearOf">Another place, of the same size, that the panel rather leaves in sight too.</param>
    /// <param name="clearOfToo">What stands around that place and reaches further, in the screen's units.</param>
    public static Vec2 CalculatePos(
        Vec2 position, Node arrow, Node plane, Vec2 size, double radius, Vec2? clearOf = null, Rect? clearOfToo = null)
    {
        var reach = radius * plane.Zoom;
        Rect? keepClear = clearOf is { } other
            ? Rect.Around(plane.ToScreen(other) - Screen.Center, new Vec2(2 * reach, 2 * reach))
            : null;
        if (keepClear is { } near && clearOfToo is { } far)
            keepClear = near.Union(new(far.Min - Screen.Center, far.Max - Screen.Center));
        var place = Callout.Place(plane.ToScreen(position) - Screen.Center, size, reach, keepClear);
        arrow.Visible = place.ShowsArrow;
        arrow.AnchorMin = arrow.AnchorMax = place.ArrowAnchor;
        arrow.Rotation = place.ArrowRotation;
        arrow.Position = place.ArrowPosition;
        return place.Position;
    }

    static double RowShift(double rowsFromOrigin) => Round(rowsFromOrigin) % 2 == 0 ? Map.width / 2 * Map.fixValue : 0;
}
