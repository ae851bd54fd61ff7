namespace Tarvold.Sandbox;

/// <summary>One of the world's maps, as it is before anything has happened on it.</summary>
public sealed class Continent
{
    public const int TopFieldLevel = 8;
    public const int TopCampLevel = 5;

    const int WonderKinds = 9;

    // Of a thousand open cells, how many hold each kind.
    const int Cities = 36;
    const int Fields = 95;
    const int Camps = 18;

    /// <summary>No chance object stands this near to a base.</summary>
    const int Clearing = 1;

    readonly Dictionary<Point, Site> landmarks = [];

    Continent(int number, string name, MapGround theme, IReadOnlyList<int> blocks)
    {
        (Number, Name, Theme, Blocks) = (number, name, theme, blocks);
        Side = (int)Math.Sqrt(blocks.Count);
        if (number == Homeland.Centre.map)
        {
            foreach (var (cell, site) in Homeland.Sites())
                Settle(cell, site);
        }
        foreach (var centre in BlockCentres())
            RaiseLandmarks(centre);
    }

    public static IReadOnlyList<Continent> All { get; } =
    [
        new(1, "Tarvold", MapGround.Standart, MapLayouts.StandardBlocks),
        new(2, "Sunreach", MapGround.Desert, [.. Enumerable.Repeat(MapLayouts.DesertBlock, 6 * 6)]),
    ];

    public int Number { get; }

    public string Name { get; }

    public MapGround Theme { get; }

    public IReadOnlyList<int> Blocks { get; }

    /// <summary>The blocks along one side.</summary>
    public int Side { get; }

    /// <summary>What was placed by plan and not by chance: bases, wonders, gates and the player's neighbours.</summary>
    public IReadOnlyDictionary<Point, Site> Landmarks => landmarks;

    public static Continent? Find(int number) => All.FirstOrDefault(map => map.Number == number);

    /// <summary>Whether a cell lies on this map and is clear of decor.</summary>
    public bool IsOpen(Point cell) =>
        cell.map == Number && Math.Min(cell.X, cell.Y) >= 1 && Math.Max(cell.X, cell.Y) <= Side * MapLayouts.BlockSide
        && !MapLayouts.HasDecor(Blocks, cell.X, cell.Y);

    public Site? At(Point cell)
    {
        if (landmarks.TryGetValue(cell, out var landmark))
            return landmark;
        var dice = new Dice(cell);
        var roll = dice.Below(1000);
        if (roll >= Cities + Fields + Camps || !IsOpen(cell) || Homeland.Covers(cell)
            || Hex.Steps(cell, MapLayouts.BlockCentre(cell)) <= Clearing)
            return null;
        return roll switch
        {
            < Cities => CityAt(cell, dice),
            < Cities + Fields => Site.Field((Resource)dice.Below(3), 1 + dice.Below(TopFieldLevel)),
            _ => Site.Camp(1 + dice.Below(TopCampLevel)),
        };
    }

    IEnumerable<Point> BlockCentres() => Enumerable.Range(0, Blocks.Count).Select(block => MapLayouts.BlockCentre(
        new(Number, block % Side * MapLayouts.BlockSide, block / Side * MapLayouts.BlockSide)));

    static Site CityAt(Point cell, Dice dice)
    {
        var alliance = dice.Below(3) == 0 ? Banner.None : dice.Pick(Banner.Rivals);
        var level = 1 + Math.Min(dice.Below(Rules.TopLevel), dice.Below(Rules.TopLevel));
        return Site.City(Lords.Of(cell, alliance), level) with { IsShielded = dice.Below(9) == 0 };
    }

    void RaiseLandmarks(Point centre)
    {
        // Squares of four blocks lean to one alliance, which makes territories of several blocks.
        const int region = 2 * MapLayouts.BlockSide;
        var dice = new Dice(centre);
        var ruler = new Dice(new(Number, centre.X / region, centre.Y / region)).Pick(Banner.Rivals);
        landmarks.TryAdd(centre, new(SiteKind.Base) { AllianceId = dice.Below(3) == 0 ? Player.NoAlliance : ruler.Id });
        switch (dice.Below(12))
        {
            case 0:
                var wonder = new Site(SiteKind.Wonder) { Level = dice.Below(WonderKinds) };
                Settle(new(Number, centre.X - 21, centre.Y + 16), wonder);
                break;
            case 1:
                Settle(new(Number, centre.X + 19, centre.Y - 18), new(SiteKind.Gate));
                break;
        }
    }

    void Settle(Point near, Site site)
    {
        var around = Atlas.Outwards(near, MapLayouts.BlockSide);
        landmarks[around.First(cell => IsOpen(cell) && !landmarks.ContainsKey(cell))] = site;
    }
}
