namespace Tarvold.Protocol;

/// <summary>A decorated cell. Its part is a piece's number, or "dx/dy" leading to the cell that has it.</summary>
readonly record struct DecorCell(int X, int Y, string Part);

/// <summary>Scatters landmarks and groves over one block, the same way on every run.</summary>
sealed class DecorPlanter
{
    const int Landmarks = 44;
    const int GroveRadius = 2;
    const int GroveAttempts = 7;
    const int Centre = MapLayouts.BlockSide / 2;
    const int WidePiece = 21;
    const int HangingPiece = 13;

    static readonly int[] largePieces = [1, 2, HangingPiece, 19, WidePiece, 22, 29, 30, 34];

    /// <summary>These lie alone: several alike side by side look stamped.</summary>
    static readonly int[] ponds = [23, 31];

    readonly List<DecorCell> cells = [];
    readonly HashSet<(int X, int Y)> taken = [];
    readonly Random random;

    DecorPlanter(int seed) => random = new Random(seed);

    /// <summary>Exactly <paramref name="count"/> cells, beginning with those of the given pieces.</summary>
    public static DecorCell[] Plant(int count, int firstPart, int lastPart, (int X, int Y, int Part)[] given)
    {
        var planter = new DecorPlanter(seed: firstPart);
        var parts = Enumerable.Range(firstPart, lastPart - firstPart + 1).ToArray();
        foreach (var (x, y, part) in given)
            planter.Put(x, y, part);
        planter.PlantLandmarks([.. parts.Intersect(largePieces)]);
        planter.PlantGroves([.. parts.Except(largePieces)], count);
        return [.. planter.cells];
    }

    void PlantLandmarks(int[] parts)
    {
        for (var planted = 0; planted < Landmarks;)
        {
            if (TryPut(AnyLine(), AnyLine(), parts[planted % parts.Length]))
                planted++;
        }
    }

    // A grove is mostly of one kind, which reads as landscape where an even scatter reads as noise.
    void PlantGroves(int[] parts, int count)
    {
        for (var grove = 0; cells.Count < count; grove++)
        {
            var (x, y) = (AnyLine(), AnyLine());
            var attempts = ponds.Contains(parts[grove % parts.Length]) ? 1 : GroveAttempts;
            for (var left = random.Next(attempts); left >= 0 && cells.Count < count; left--)
            {
                var kind = random.Next(4) == 0 ? random.Next(parts.Length) : grove % parts.Length;
                TryPut(x + Stray(), y + Stray(), parts[kind]);
            }
        }
    }

    int AnyLine() => random.Next(1, MapLayouts.BlockSide);

    int Stray() => random.Next(-GroveRadius, GroveRadius + 1);

    bool TryPut(int x, int y, int part)
    {
        var fits = Footprint(x, y, part).All(IsFree);
        if (fits)
            Put(x, y, part);
        return fits;
    }

    // The middle of a block is where an alliance base stands.
    bool IsFree((int X, int Y) cell) =>
        cell is { X: > 0 and < MapLayouts.BlockSide, Y: > 0 and < MapLayouts.BlockSide }
        && Math.Max(Math.Abs(cell.X - Centre), Math.Abs(cell.Y - Centre)) > 2
        && !taken.Contains(cell);

    void Put(int x, int y, int part)
    {
        foreach (var cell in Footprint(x, y, part))
        {
            var text = cell == (x, y) ? $"{part}" : FormattableString.Invariant($"{x - cell.X}/{y - cell.Y}");
            taken.Add(cell);
            cells.Add(new DecorCell(cell.X, cell.Y, text));
        }
    }

    static (int X, int Y)[] Footprint(int x, int y, int part)
    {
        // Odd rows lie half a cell to the right, so their right-hand neighbours above and below are a column on.
        var diagonal = x + y % 2;
        return part switch
        {
            HangingPiece => [(x, y), (x + 1, y), (diagonal, y + 1)],
            WidePiece => [(x, y), (x + 1, y), (diagonal, y - 1), (diagonal + 1, y - 1)],
            _ when largePieces.Contains(part) => [(x, y), (x + 1, y), (diagonal, y - 1)],
            _ => [(x, y)],
        };
    }
}
