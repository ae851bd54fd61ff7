/*
 * Answers taps on the map: one handler looks up a droid group by its id, the other reads the site
 * on a cell and lets Describe choose the message for its kind. Gathering by strangers and damage
 * by fire are computed from the clock through SecondsIntoRound, so they start over with each round
 * and are not written back to the site. Armies known to Gathering are timed by StayOf instead.
 */
using Protocols;
using static I.BonusType;

namespace Tarvold.Sandbox;

/// <summary>Describes whatever the player taps on the map.</summary>
public sealed class SiteDetails : Feature
{
    /// <summary>The other players gather, and their fires burn, in rounds of this length.</summary>
    const int RoundSeconds = 3600;

    const int ShortSpeedUp = 301;
    /// <summary>How many of its members gather at an alliance's mine, besides the player.</summary>
    internal const int GatherersInMine = 3;
    const double GatheredPerLevelAndSecond = 2.5;
    const double BurntPerHour = 0.1;

    /// <summary>What each kind of wonder grants.</summary>
    static readonly BonusType[][] wonderBonuses =
    [
        [Health], [MarchSpeed], [ResourceProduction], [ResearchSpeed, Espionage], [Damage, Health, TrainingSpeed],
        [GoldProduction, OilProduction], [HealingSpeed], [MarchSpeed, TroopsLoad], [BuildingSpeed, ResearchSpeed],
    ];

    Atlas Atlas => Get<Atlas>();

    /// <summary>
    /// Counted from whole hours of Unix time, so it runs from 0 to 3599 and needs no stored start.
    /// </summary>
    int SecondsIntoRound => (int)(Now.ToUnixTimeSeconds() % RoundSeconds);

    /// <summary>What the fall of a droid base brings.</summary>
    public static Amount[] CampRewards(int level) =>
    [
        (Resource.iron, 5_000 * level), (Resource.gold, 3_000 * level), (Resource.dia, 10 * level),
        (ShortSpeedUp, level),
    ];

    protected override void Register()
    {
        On<gidDetails>(DescribeDroids);
        On<ResourceDetails>(request =>
        {
            var cell = new Point(request.c);
            // An empty cell gets no answer.
            if (Atlas.At(cell) is { } site)
                Send(Describe(cell, site));
        });
    }

    void DescribeDroids(gidDetails request)
    {
        var droids = Get<Droids>();
        if (droids.Find(request.g) is not { } group)
            return;
        // Stored only once the group is found; a request with an unknown id changes nothing.
        droids.State.HuntersReturn = C.ConvertBoolean(request.s);
        Send(new _gidDetails
        {
            g = group.Id,
            c = group.Home.Packed,
            l = group.Level,
            a = droids.AllowedLevel,
            s = request.s,
            o = [.. Droids.Rewards(group.Level).Select(reward => reward.ToRecord())],
        });
    }

    /// <summary>
    /// Camps have no arm of their own and take the last one, as would a kind newly added to the
    /// enum.
    /// </summary>
    object Describe(Point cell, Site site) => site.Kind switch
    {
        SiteKind.City => City(cell, site),
        SiteKind.Field => Field(cell, site),
        SiteKind.AllianceMine => new _AllyResourceDetails { d = Mine(cell, site) },
        SiteKind.Wonder => Wonder(cell, site),
        SiteKind.Base => new _WarBaseDetails { d = Base(cell, site) },
        SiteKind.Gate => Gate(cell),
        _ => new _campDetails
        {
            c = cell.Packed,
            l = site.Level,
            o = [.. CampRewards(site.Level).Select(reward => reward.ToRecord())],
        },
    };

    _CityDetails City(Point cell, Site city)
    {
        var details = new _CityDetails { c = cell.Packed, v = city.Lord?.Avatar ?? 0, m = city.Capacity() };
        (details.d, details.f) = Durability(city);
        // Grows with the square of the level: level 9 gives 101,250, plus the remainder of the
        // lord's id by 997. The long constant makes the whole product long.
        details.t = 1_250L * city.Level * city.Level + (city.Lord?.Id ?? 0) % 997;
        // For the player's own city, live stock and production replace the figures derived from
        // the site.
        if (cell == World.City)
        {
            var production = Get<Production>();
            details.m = production.Capacity(Resource.durability);
            details.f = production.PerHour(Resource.durability);
            details.d = (int)World.Stock[(int)Resource.durability];
        }
        return details;
    }

    _ResourceDetails Field(Point cell, Site field)
    {
        var details = new _ResourceDetails
        {
            c = cell.Packed,
            r = field.Resource,
            l = field.Level,
            p = field.Left(),
            o = field.Capacity(),
        };
        if (field.Lord is not { } lord)
            return details;

        var army = Get<Gathering>().At(cell).FirstOrDefault();
        // A lord with no army here is a stranger, whose stay is estimated. On an unspent level 3
        // field halfway through a round, 7.5 a second for 1,800 seconds makes 13,500 gathered, and
        // 46,500 of 60,000 is shown as left.
        var stay = army is null ? StrangersStay(field.Level) : StayOf(army, field);
        (details.u, details.n, details.v) = (lord.Id, lord.Name, lord.Avatar);
        (details.a, details.t) = (lord.AllianceId, Atlas.BannerOf(lord.AllianceId).Tag);
        (details.s, details.e, details.d, details.m) = (stay.PerSecond, stay.Gathered, stay.Done, stay.Left);
        details.p = Math.Max(0, details.p - stay.Gathered);
        return details;
    }

    internal AllyResourceDetail Mine(Point cell, Site mine)
    {
        var own = Get<Gathering>().At(cell).FirstOrDefault(Get<Armies>().IsOwn);
        // The three members are reckoned as one stranger of level 6, gathering 15 a second
        // together. Without an own army the default Stay is all zeros, so the sums below need no
        // special case.
        var (stay, members) = (own is null ? default : StayOf(own, mine), StrangersStay(level: 2 * GatherersInMine));
        return new()
        {
            c = cell.Packed,
            a = mine.AllianceId,
            r = mine.Resource,
            t = Atlas.BannerOf(mine.AllianceId).Name,
            p = Math.Max(0, mine.Left() - members.Gathered - stay.Gathered),
            o = (int)(members.PerSecond + stay.PerSecond),
            g = GatherersInMine + (own is null ? 0 : 1),
            s = stay.PerSecond,
            e = stay.Gathered,
            d = stay.Done,
            m = stay.Left,
        };
    }

    internal _WonderDetails Wonder(Point cell, Site wonder)
    {
        // The remainder wraps levels beyond the nine rows. The shares of a row add up to 12: level
        // 4 has three bonuses of 4 each.
        var (holder, bonuses) = (Atlas.HolderOf(cell), wonderBonuses[wonder.Level % wonderBonuses.Length]);
        return new()
        {
            t = wonder.Level,
            c = cell.Packed,
            b = MapLayouts.BlockCentre(cell).Packed,
            a = holder.Id,
            g = holder.Tag,
            f = holder.Flag,
            y = bonuses,
            v = [.. bonuses.Select(_ => 12 / bonuses.Length)],
        };
    }

    internal WarBaseDetail Base(Point cell, Site warBase)
    {
        // A base names its own holder, whereas a wonder or a gate asks HolderOf for that of its
        // cell.
        var holder = Atlas.BannerOf(warBase.AllianceId);
        var (left, change) = Durability(warBase);
        return new()
        {
            c = cell.Packed,
            x = warBase.Capacity(),
            d = left,
            f = change,
            a = holder.Id,
            t = holder.Tag,
            n = holder.Name,
            g = holder.Flag,
        };
    }

    /// <summary>Its numbers are those of the maps that it leads to.</summary>
    _GateDetails Gate(Point cell)
    {
        var holder = Atlas.HolderOf(cell);
        return new()
        {
            c = cell.Packed,
            b = MapLayouts.BlockCentre(cell).Packed,
            a = holder.Id,
            g = holder.Tag,
            f = holder.Flag,
            q = [.. Continent.All.Select(map => (long)map.Number)],
        };
    }

    (int Left, int PerHour) Durability(Site site)
    {
        // A burning base loses a tenth of 50,000, so 5,000 an hour. With 21,000 already spent,
        // halfway through the hour another 2,500 is gone and 26,500 is left, with a change of
        // -5,000. The product must come before the integer division, since the seconds over 3,600
        // alone would give 0.
        var burnt = site.IsBurning ? (int)(site.Capacity() * BurntPerHour) : 0;
        return (Math.Max(0, site.Left() - (int)(burnt * (long)SecondsIntoRound / TimeSpan.SecondsPerHour)), -burnt);
    }

    /// <summary>
    /// An army without a due time is taken as due now.
    /// </summary>
    Stay StayOf(Army army, Site site) =>
        new(Gathering.Rate(site), (int)(Now - army.Since).TotalSeconds, SecondsUntil(army.Due ?? Now));

    Stay StrangersStay(int level) =>
        new(GatheredPerLevelAndSecond * level, SecondsIntoRound, RoundSeconds - SecondsIntoRound);

    /// <summary>One army's time on a field or in a mine.</summary>
    readonly record struct Stay(double PerSecond, int Done, int Left)
    {
        public int Gathered => (int)(PerSecond * Done);
    }
}
