/*
 * Lists a fixed set of sites around one centre cell, and tells which cells lie close enough to
 * that centre to be covered. The list is written in offsets to the right and down: City and At
 * hand them to Near, which adds them to Centre, while Base counts in whole blocks and lets
 * MapLayouts find the middle. Nothing is stored, so each call to Sites builds the list anew.
 */
using static I.Resource;

namespace Tarvold.Sandbox;

/// <summary>The surroundings of the starting city, planned so that every kind of thing is a short march away.</summary>
static class Homeland
{
    /// <summary>Within so many steps of the city nothing is left to chance.</summary>
    const int Reach = 3;

    /// <summary>In the green band, clear of decor, and a short march from an alliance base.</summary>
    public static Point Centre { get; } = new(map: 1, x: 432, y: 352);

    /// <summary>
    /// The map is compared too, since the same coordinates can occur on another one; a cell exactly
    /// three steps away still counts.
    /// </summary>
    public static bool Covers(Point cell) => cell.map == Centre.map && Hex.Steps(cell, Centre) <= Reach;

    public static IEnumerable<(Point Cell, Site Site)> Sites()
    {
        var (local, iron, ashen) = (Banner.Local, Banner.Rivals[0], Banner.Rivals[1]);
        // The fields held by Viper and Marlowe build their lord from the offsets of that lord's
        // city, because Lords.Of derives the id and avatar from the cell. If such a city moves,
        // the field's Near must move with it, or the two show different players.
        return
        [
            Base(0, 0, local), Base(1, 0, local, spent: 18_000), Base(1, 1, local),
            Base(-1, 0, Banner.None), Base(0, -1, iron, burns: true, spent: 21_000),

            City(1, -1, "Viper", 9, local), City(2, 0, "Outpost9", 2, Banner.None),
            City(-3, 1, "Marlowe", 13, iron, isShielded: true), City(4, 3, "Cinder", 7, ashen, burns: true),
            City(-4, -3, "Rook77", 18, local), City(6, 6, "Halvard", 25, local), City(10, 7, "Juniper", 12, local),
            City(-17, 12, "Tamsin", 15, local), City(31, -19, "Bastion", 21, local), City(74, 15, "Okoro", 10, local),
            City(97, -8, "Lindqvist", 16, local), City(92, 71, "Sable", 6, local),

            At(-2, -1, Site.Field(Resource.iron, 1)), At(0, 1, Site.Field(gold, 2)), At(-2, 0, Site.Field(oil, 1)),
            At(3, -1, Site.Field(Resource.iron, 3) with { Lord = Lords.Of(Near(1, -1), local, "Viper") }),
            At(-1, 3, Site.Field(oil, 4) with { Lord = Lords.Of(Near(-3, 1), iron, "Marlowe") }),
            At(0, -3, Site.Field(gold, 1)),
            At(2, 1, Site.Camp(1)), At(-5, 0, Site.Camp(3)),
            At(5, 0, new(SiteKind.AllianceMine) { Resource = gold, AllianceId = local.Id }),
            At(-6, 5, new(SiteKind.AllianceMine) { Resource = oil, AllianceId = iron.Id }),
            At(2, -4, new(SiteKind.Wonder) { Level = 4 }), At(1, 5, new(SiteKind.Gate)),
        ];
    }

    public static Point Near(int right, int down) => new(Centre.map, Centre.X + right, Centre.Y + down);

    static (Point, Site) At(int right, int down, Site site) => (Near(right, down), site);

    static (Point, Site) City(
        int right, int down, string name, int level, Banner alliance, bool isShielded = false, bool burns = false)
    {
        var city = Site.City(Lords.Of(Near(right, down), alliance, name), level);
        // A burning city starts with 2,000 knocked off: Cinder at level 7 has 5,000 left of 7,000.
        return At(right, down, city with { IsShielded = isShielded, IsBurning = burns, Spent = burns ? 2_000 : 0 });
    }

    /// <summary>
    /// The offset only selects a block; the base stands on that block's centre, so (0, 0) need not
    /// be Centre itself.
    /// </summary>
    static (Point, Site) Base(
        int blocksRight, int blocksDown, Banner holder, bool burns = false, int spent = 0) => (
        MapLayouts.BlockCentre(Near(blocksRight * MapLayouts.BlockSide, blocksDown * MapLayouts.BlockSide)),
        new(SiteKind.Base) { AllianceId = holder.Id, IsBurning = burns, Spent = spent });
}
