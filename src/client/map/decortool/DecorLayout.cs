namespace Tarvold.Client;

/// <summary>The decor of one block while it is being laid out. Its cells count from 1.</summary>
public sealed class DecorLayout
{
    /// <summary>The map number of the block's cells.</summary>
    public const int NoMap = 0;

    const int MostMisses = 9;

    /// <summary>The block's base and the cell at (42, 42), each with its neighbours.</summary>
    static readonly Point[] unAvaible =
        [.. KeptClear(new(NoMap, 40, 40)), .. KeptClear(new(NoMap, 42, 42))];

    /// <summary>A piece's name on its anchor cell, and "dx/dy" to that on the others that it covers.</summary>
    readonly Dictionary<Point, string> coordToPart = [];

    readonly Dictionary<Point, Point> anchors = [];

    /// <summary>Each piece's anchor cell and name.</summary>
    public IEnumerable<(Point Anchor, string Part)> Pieces =>
        anchors.Where(it => it.Key == it.Value).Select(it => (it.Key, coordToPart[it.Key]));

    public static bool IsInBlock(Point cell) =>
        cell is { X: >= 1 and <= Map.OneMapSize, Y: >= 1 and <= Map.OneMapSize };

    /// <summary>The cells that a piece covers, its anchor first.</summary>
    public static IEnumerable<Point> Footprint(string part, Point anchor) => EnvInfo.partInfo[part].bounds
        .Select(offset => Utils.GetLocFromPos(Map.PositionOf(anchor) + offset))
        .Select(loc => new Point(anchor.map, Math.Floor(loc.X), Math.Floor(loc.Y)))
        .Prepend(anchor);

    public bool IsCovered(Point cell) => anchors.ContainsKey(cell);

    /// <summary>A cell outside the block is not free: on a map it belongs to the next block.</summary>
    public bool IsFree(Point cell) => IsInBlock(cell) && !IsCovered(cell);

    public void Place(string part, Point anchor)
    {
        foreach (var cell in Footprint(part, anchor))
        {
            anchors[cell] = anchor;
            coordToPart[cell] =
                cell == anchor ? part : FormattableString.Invariant($"{anchor.X - cell.X}/{anchor.Y - cell.Y}");
        }
    }

    /// <summary>Takes away the whole piece that covers a cell.</summary>
    public void Erase(Point covered)
    {
        var anchor = anchors[covered];
        foreach (var cell in Footprint(coordToPart[anchor], anchor))
        {
            anchors.Remove(cell);
            coordToPart.Remove(cell);
        }
    }

    /// <summary>Starts over with the large pieces and then the small ones, until the block is too crowded.</summary>
    /// <param name="climate">Null has no pieces, and leaves the block empty.</param>
    public void FillAtRandom(int large, int small, Climate? climate)
    {
        coordToPart.Clear();
        anchors.Clear();
        var parts = DecorArt.Parts.Where(part => DecorArt.ClimateOf(part) == climate)
            .Select(part => $"{part}").ToLookup(IsSmall);
        string? previous = null;
        for (int placed = 0, misses = 0; parts.Count > 0 && placed < large + small && misses < MostMisses;)
        {
            var cell = new Point(NoMap, AnyLine(), AnyLine());
            var part = Chance.Pick([.. parts[placed >= large].Where(other => other != previous)]);
            if (unAvaible.Contains(cell) || !Footprint(part, cell).All(IsFree))
            {
                misses++;
                continue;
            }
            Place(part, cell);
            (placed, misses, previous) = (placed + 1, 0, part);
        }

        static int AnyLine() => Chance.Range(1, Map.OneMapSize + 1);
    }

    /// <summary>The layout in the form that the map reads: entries <c>x;y;part</c> separated by "#".</summary>
    /// <param name="large">Writes only the large pieces, or only the small ones; null writes all.</param>
    public string Export(bool? large) => string.Join('#', coordToPart
        .Where(entry => large != IsSmall(coordToPart[anchors[entry.Key]]))
        .Select(entry => $"{entry.Key.X};{entry.Key.Y};{entry.Value}"));

    static IEnumerable<Point> KeptClear(Point middle) => Hex.Neighbours(middle).Append(middle);

    static bool IsSmall(string part) => EnvInfo.partInfo[part].isAlphable;
}
