using Protocols;

namespace Tarvold.Sandbox;

/// <summary>What stands on each cell of the world. Only what has changed since its making is saved.</summary>
public sealed class Atlas : Feature<Atlas.Saved>
{
    public sealed class Saved
    {
        /// <summary>Null for a cell that has been emptied.</summary>
        public Dictionary<Point, Site?> Changes = [];

        public bool IsHomeShielded;
        public bool IsHomeBurning;
        public int HomeDamage;
    }

    /// <summary>The player, as the owner of a city or a gatherer.</summary>
    public Lord Me => new(Player.Id, Player.Name, Player.AllianceId, Player.Avatar);

    /// <summary>The player's city.</summary>
    public Site Home => Site.City(Me, World.LevelOf(BuildingTypes.headquarter)) with
    {
        IsShielded = State.IsHomeShielded,
        IsBurning = State.IsHomeBurning,
        Spent = State.HomeDamage,
    };

    /// <summary>A cell and those around it, ring by ring.</summary>
    public static IEnumerable<Point> Outwards(Point centre, int steps)
    {
        HashSet<Point> seen = [centre];
        Queue<Point> next = new(seen);
        while (next.TryDequeue(out var cell) && Hex.Steps(centre, cell) <= steps)
        {
            yield return cell;
            foreach (var neighbour in Hex.Neighbours(cell).Where(seen.Add))
                next.Enqueue(neighbour);
        }
    }

    public Site? At(Point cell) =>
        cell == World.City ? Home
        : State.Changes.TryGetValue(cell, out var changed) ? changed
        : Continent.Find(cell.map)?.At(cell);

    /// <summary>Whether a cell lies on a map, and neither an object nor decor stands on it.</summary>
    public bool IsFree(Point cell) => Continent.Find(cell.map)?.IsOpen(cell) == true && At(cell) is null;

    /// <summary>What stands within so many steps of a cell, the nearest first.</summary>
    public IEnumerable<(Point Cell, Site Site)> Around(Point centre, int steps) => Occupied(Outwards(centre, steps));

    /// <summary>What stands on a map and was not put there by chance; all its bases, wonders and gates are.</summary>
    public IEnumerable<(Point Cell, Site Site)> Landmarks(int map) =>
        Occupied((Continent.Find(map)?.Landmarks.Keys ?? []).Union(State.Changes.Keys.Where(cell => cell.map == map)));

    /// <summary>The occupied ones among some cells.</summary>
    public IEnumerable<(Point Cell, Site Site)> Occupied(IEnumerable<Point> cells)
    {
        foreach (var cell in cells)
        {
            if (At(cell) is { } site)
                yield return (cell, site);
        }
    }

    /// <summary>The city of the player with this id.</summary>
    public (Point Cell, Site Site)? CityOf(long id)
    {
        var founded = new Point((ulong)id);
        return Occupied(Outwards(founded, steps: 2).Prepend(World.City).Concat(State.Changes.Keys))
            .Where(it => it.Site is { Kind: SiteKind.City, Lord: { } lord } && lord.Id == id)
            .Cast<(Point, Site)?>().FirstOrDefault();
    }

    /// <summary>The alliance whose base holds the block of a cell.</summary>
    public Banner HolderOf(Point cell) => BannerOf(At(MapLayouts.BlockCentre(cell))?.AllianceId ?? Player.NoAlliance);

    /// <summary>An alliance by its id; the player's own as it now is.</summary>
    public Banner BannerOf(int id)
    {
        var known = Banner.Rivals.Append(Banner.Local).FirstOrDefault(banner => banner.Id == id);
        return id > 0 && id == Player.AllianceId
            ? new(id, Player.AllianceTag, known?.Name ?? Player.AllianceTag, Player.AllianceFlag)
            : known ?? Banner.None;
    }

    /// <summary>Sets a cell and tells the client. Of the player's city, only shield and harm count.</summary>
    public void Put(Point cell, Site site)
    {
        if (cell == World.City)
        {
            (State.IsHomeShielded, State.IsHomeBurning) = (site.IsShielded, site.IsBurning);
            State.HomeDamage = site.Spent;
        }
        else
        {
            State.Changes[cell] = site;
        }
        Show(cell);
    }

    /// <summary>Empties a cell and tells the client.</summary>
    public void Remove(Point cell)
    {
        State.Changes[cell] = null;
        Send(new _BuildingDisappear { c = cell.Packed });
    }

    /// <summary>Moves the player's city to a free cell and tells the client.</summary>
    public void MoveCity(Point to)
    {
        var from = World.City;
        World.City = to;
        Show(to);
        Send(new _MoveBuy { o = from.Packed, n = to.Packed });
    }

    /// <summary>Tells the client what stands on a cell, if anything does.</summary>
    public void Show(Point cell)
    {
        if (At(cell) is { } site && RecordOf(cell, site) is { } record)
            Send(record);
    }

    /// <summary>The record of some bases, all of one alliance.</summary>
    public bases BasesOf(int allianceId, IReadOnlyCollection<(Point Cell, Site Site)> held)
    {
        var banner = BannerOf(allianceId);
        return new()
        {
            a = banner.Id,
            f = banner.Flag,
            t = banner.Tag,
            c = [.. held.Select(it => it.Cell.Packed)],
            r = [.. held.Select(it => C.ConvertBoolean(it.Site.IsBurning))],
        };
    }

    /// <summary>A gate has none: the layout names it.</summary>
    object? RecordOf(Point cell, Site site)
    {
        var (c, banner) = (cell.Packed, BannerOf(site.Lord?.AllianceId ?? site.AllianceId));
        return site.Kind switch
        {
            SiteKind.City => new _CityMap
            {
                c = new()
                {
                    c = c,
                    n = site.Lord?.Name ?? "",
                    u = site.Lord?.Id ?? 0,
                    a = banner.Id,
                    t = banner.Tag,
                    l = site.Level,
                    p = (byte)(site.IsShielded ? 1 : 0),
                    f = C.ConvertBoolean(site.IsBurning),
                },
            },
            SiteKind.Field =>
                new _ResourceMap { c = c, u = site.Lord?.Id ?? 0, a = banner.Id, r = site.Resource, l = site.Level },
            SiteKind.AllianceMine =>
                new _AllyResource { c = c, a = banner.Id, r = site.Resource, f = banner.Flag, t = banner.Tag },
            SiteKind.Wonder => new _Wonder { c = c, t = site.Level },
            SiteKind.Camp => new _Camp { c = c, l = site.Level },
            SiteKind.Base => new _WarBase { d = BasesOf(site.AllianceId, [(cell, site)]) },
            _ => null,
        };
    }
}
