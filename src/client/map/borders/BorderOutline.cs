namespace Tarvold.Client;

/// <summary>Finds the lines around a territory, along the edges of its cells.</summary>
public static class BorderOutline
{
    // The edges of a cell count like Hex.Neighbours: clockwise from the east.
    const int Edges = 6;
    const int East = 0;
    const int West = 3;
    const int HalfBlock = MapLayouts.BlockSide / 2;

    /// <summary>From a cell's middle to the corner at which each edge ends.</summary>
    static readonly Vec2[] corners =
    [
        (Map.width / 2, -Map.size / 4), (0, -Map.size / 2), (-Map.width / 2, -Map.size / 4),
        (-Map.width / 2, Map.size / 4), (0, Map.size / 2), (Map.width / 2, Map.size / 4),
    ];

    /// <summary>
    /// The closed lines around the blocks of these bases and around the holes in them. Each has the land on its
    /// right, and is measured from the middle of the map's cell (0, 0).
    /// </summary>
    public static List<Vec2[]> Around(IEnumerable<Point> bases)
    {
        var blocks = bases.Select(MapLayouts.BlockCentre).ToHashSet();
        HashSet<(Point, int)> walked = [];

        // Every closed line has a stretch on the eastern or the western side of some block.
        return
        [
            .. from block in blocks
               from edge in (int[])[East, West]
               let column = edge == East ? HalfBlock - 1 : -HalfBlock
               let cell = new Point(block.map, block.X + column, block.Y - HalfBlock)
               where !Holds(Hex.Neighbours(cell)[edge]) && !walked.Contains((cell, edge))
               select Walk(cell, edge).ToArray(),
        ];

        bool Holds(Point cell) => Math.Min(cell.X, cell.Y) >= 0 && blocks.Contains(MapLayouts.BlockCentre(cell));

        IEnumerable<Vec2> Walk(Point cell, int edge)
        {
            while (walked.Add((cell, edge)))
            {
                yield return MiddleOf(cell) + corners[edge];
                var next = (edge + 1) % Edges;
                var beyond = Hex.Neighbours(cell)[next];
                (cell, edge) = Holds(beyond) ? (beyond, (edge + Edges - 1) % Edges) : (cell, next);
            }
        }
    }

    static Vec2 MiddleOf(Point cell) => new((cell.X + (cell.Y & 1) / 2.0) * Map.width, -cell.Y * Map.height);
}
