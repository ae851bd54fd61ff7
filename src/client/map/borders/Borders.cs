using Protocols;

namespace Tarvold.Client;

/// <summary>The alliances' war bases, and the lines around the land that they hold.</summary>
public sealed class Borders : Node
{
    /// <summary>How an alliance that holds land is shown.</summary>
    public readonly record struct AllyInfo(FlagInfo info, string allyName);

    /// <summary>All that an alliance holds on a map, or the block of one base that nobody holds.</summary>
    readonly record struct Territory(int Map, int Alliance, ulong LoneBase);

    public static readonly Dictionary<ulong, bases> allBases = [];

    /// <summary>The cells of the bases that burn.</summary>
    public static readonly HashSet<ulong> baseFires = [];

    public static readonly Dictionary<int, AllyInfo> aidToInfo = [];

    readonly Map map;
    readonly LandWash wash = new();
    readonly Node lineParent = new();
    readonly ObjectPooling<LineMap> pool = new(() => new LineMap());
    readonly Dictionary<Territory, List<Vec2[]>> outlines = [];

    /// <summary>The first and the last block whose lines are out.</summary>
    (Point First, Point Last)? drawn;

    public Borders(Map map)
    {
        this.map = map;
        Add(wash, lineParent);
        Map.Moved += ControlByMap;
        Map.Reset += Forget;
    }

    public static void AddBorders(bases c)
    {
        aidToInfo[c.a] = new(Utils.GetFlagInfo(c.f), c.t);
        foreach (var (index, coord) in c.c.Index())
        {
            allBases[coord] = c;
            if (C.ConvertBoolean(index < c.r.Length ? c.r[index] : I.Boolean.False))
                baseFires.Add(coord);
            else
                baseFires.Remove(coord);
            Minimap.SetAllBase(c.a, new Point(coord), GetColor(c.a));

            // The others are placed when the view reaches them.
            if (Map.coordToHexa.ContainsKey(coord) || !Map.Instance.IsOutScreen(new Point(coord)))
                Map.UpdateHexa(c, TypeHexa.Base, coord);
        }
        Map.Instance.borders.Redraw();
    }

    /// <summary>The colour of an alliance's flag; black for no alliance.</summary>
    public static Color GetColor(int aid) =>
        aid > 0 && aidToInfo.GetValueOrDefault(aid).info is { init: true } flag ? flag.clrPattern : Color.Black;

    static Territory TerritoryOf(ulong coord) =>
        allBases[coord].a is > 0 and var aid ? new(new Point(coord).map, aid, 0) : new(new Point(coord).map, 0, coord);

    static IEnumerable<ulong> BasesBetween(Point first, Point last)
    {
        for (var y = first.Y; y <= last.Y; y += Map.OneMapSize)
        {
            for (var x = first.X; x <= last.X; x += Map.OneMapSize)
            {
                if (Point.coordToLong(first.map, x, y) is var coord && allBases.ContainsKey(coord))
                    yield return coord;
            }
        }
    }

    void Forget()
    {
        allBases.Clear();
        baseFires.Clear();
        aidToInfo.Clear();
        outlines.Clear();
        pool.RemoveAll();
        drawn = null;
    }

    void Redraw()
    {
        outlines.Clear();
        drawn = null;
        if (Map.IsOpen)
            ControlByMap();
    }

    /// <summary>Shows the lines of every territory that reaches into the view.</summary>
    void ControlByMap()
    {
        map.areaUI.Control(MapLayouts.BlockCentre(map.Centre).Packed);
        lineParent.Position = Utils.GetPosFromLoc(0, 0);

        var (centre, columns, rows) = map.InView;
        var (left, top) = (Math.Max(0, centre.X - columns), Math.Max(0, centre.Y - rows));
        var first = MapLayouts.BlockCentre(new(centre.map, left, top));
        var last = MapLayouts.BlockCentre(new(centre.map, centre.X + columns, centre.Y + rows));
        if (drawn == (first, last))
            return;
        drawn = (first, last);

        var inView = BasesBetween(first, last).ToList();
        wash.Cover(inView.Select(coord => (new Point(coord), allBases[coord].a)));
        var lines = from territory in inView.Select(TerritoryOf).Distinct()
                    from corners in OutlineOf(territory)
                    select (corners, color: GetColor(territory.Alliance));
        pool.Refill(lineParent, lines, (line, it) => line.Init(it.corners, it.color));
    }

    List<Vec2[]> OutlineOf(Territory territory)
    {
        if (outlines.TryGetValue(territory, out var known))
            return known;
        var held = allBases.Keys.Where(coord => TerritoryOf(coord) == territory);
        return outlines[territory] = BorderOutline.Around(held.Select(coord => new Point(coord)));
    }
}
