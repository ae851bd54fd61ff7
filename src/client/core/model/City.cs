using System.Collections.Concurrent;
using System.Globalization;

namespace Tarvold.Client;

/// <summary>The player's city and the state of the world map around it.</summary>
public sealed class City
{
    public static readonly City me = new();

    /// <summary>By map id, the ids of its blocks, row by row. The server may add and replace layouts.</summary>
    public static readonly ConcurrentDictionary<int, string> major_raw_locations =
        new(Enumerable.Range(1, 4).ToDictionary(id => id, _ => MapLayouts.Standard));

    /// <summary>By block id, the decor on it.</summary>
    public static readonly IReadOnlyDictionary<int, string> minor_raw_locations =
        new[] { MapLayouts.SnowBlock, MapLayouts.GreenBlock, MapLayouts.DesertBlock }
            .ToDictionary(block => block, MapLayouts.Decor);

    /// <summary>The user ids of the alliance's other members, by the packed cell of their cities.</summary>
    public static readonly GuardedDictionary<ulong, long> allAlly = new("City.allAlly");

    public static readonly GuardedDictionary<ulong, Protocols._Wonder> allWonders = new("City.allWonders");
    public static readonly GuardedDictionary<ulong, GateStates> allGates = new("City.allGates");

    /// <summary>The square of cells around the city whose records are kept while they are out of view.</summary>
    public static readonly GuardedSet<ulong> savedCoord = new("City.savedCoord");

    public static readonly GuardedDictionary<ulong, HexaInfo> savedCoordInfo = new("City.savedCoordInfo");

    /// <summary>By resource, the amount produced and not collected, carried forward to this moment.</summary>
    public static readonly GuardedArray<double> producted = new("City.producted", Utils.ResourceTypeLen);

    /// <summary>The decor on the current map's cells: a part's number, or "dx/dy" to the cell that holds it.</summary>
    public static volatile IReadOnlyDictionary<ulong, string> coordToPart = new Dictionary<ulong, string>();

    /// <summary>The city's resources and buildings; null until the game server has sent them.</summary>
    public Protocols._City? cf
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, MainThread.Guarded(value, "City.cf"));
    }

    public SetupData st
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, MainThread.Guarded(value, "City.st"));
    } = SetupData.None;

    /// <summary>What the builders are working on.</summary>
    public Protocols._BuildingStatus? bs
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, MainThread.Guarded(value, "City.bs"));
    }

    /// <summary>No city record of this login has been shown yet.</summary>
    public bool isFirst
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, MainThread.Guarded(value, "City.isFirst"));
    } = true;

    /// <summary>The city's packed cell.</summary>
    public ulong coord { get; set { MainThread.Guard("City.coord"); field = value; } }

    /// <summary>The number of the map being shown.</summary>
    public int map { get; set { MainThread.Guard("City.map"); field = value; } } = -1;

    /// <summary>Setting it lays out that map's decor, if its layout is known. Any thread may.</summary>
    public int CurrentMapId
    {
        get => map;
        set
        {
            map = value;
            if (!major_raw_locations.TryGetValue(value, out var layout))
                return;
            var blocks = layout.Split(',');
            var side = (int)Math.Sqrt(blocks.Length);
            Loom.Run(() => Map.SetSize(side));
            // Every login shows the same map again: its decor is laid out anew only when a layout has changed.
            string[] decor = [.. minor_raw_locations.Values];
            if (laidOut is { } last && last.Map == value && last.Layout == layout && last.Decor.SequenceEqual(decor))
                return;
            coordToPart = LayOutDecor(value, blocks, side);
            laidOut = new(value, layout, decor);
        }
    }

    /// <summary>The map, its layout and the blocks' decor that <see cref="coordToPart"/> was laid out from.</summary>
    static volatile LaidOut? laidOut;

    /// <summary>Moves the square of kept cells to the city, and forgets the records that fall outside it.</summary>
    public void CalculateSavedCoord()
    {
        var radius = st.radius;
        if (cf is not { o: var place } || radius == 0)
            return;

        savedCoord.Clear();
        for (var y = (int)place.y - radius; y < (int)place.y + radius; y++)
        {
            for (var x = (int)place.x - radius; x < (int)place.x + radius; x++)
                savedCoord.Add(Point.coordToLong(place.m, x, y));
        }

        foreach (var cell in savedCoordInfo.Keys.Except(savedCoord).ToList())
            savedCoordInfo.Remove(cell);
    }

    /// <summary>
    /// Forgets the cells of the last login, on the main thread. <see cref="isFirst"/> is not set here: it must be
    /// set before the new login's first frame is handled.
    /// </summary>
    public void ResetOnReconnect()
    {
        savedCoord.Clear();
        savedCoordInfo.Clear();
        allAlly.Clear();
    }

    static Dictionary<ulong, string> LayOutDecor(int mapId, string[] blocks, int side)
    {
        var decor = minor_raw_locations.ToDictionary(block => block.Key, block => ReadDecor(block.Value));
        Dictionary<ulong, string> parts = [];
        foreach (var (index, id) in blocks.Index())
        {
            if (!int.TryParse(id, CultureInfo.InvariantCulture, out var block)
                || !decor.TryGetValue(block, out var cells))
                continue;
            var (left, bottom) = (index % side * MapLayouts.BlockSide, index / side * MapLayouts.BlockSide);
            foreach (var (x, y, part) in cells)
                parts[Point.coordToLong(mapId, left + x, bottom + y)] = part;
        }
        return parts;
    }

    sealed record LaidOut(int Map, string Layout, string[] Decor);

    static (int X, int Y, string Part)[] ReadDecor(string layout) =>
    [
        .. from entry in layout.Split('#', StringSplitOptions.RemoveEmptyEntries)
           let fields = entry.Split(';')
           let x = int.Parse(fields[0], CultureInfo.InvariantCulture)
           let y = int.Parse(fields[1], CultureInfo.InvariantCulture)
           select (x, y, fields[2]),
    ];
}
