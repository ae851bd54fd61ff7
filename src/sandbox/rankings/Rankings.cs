/*
 * Builds the ranking pages and profiles afresh from the current state on each request, so nothing
 * is stored between calls. Players assembles one list from alliance members, loners, invented
 * fillers and the player; Order sorts it for a page or a place, and AllianceTable sums it into
 * alliance totals. The invented figures come from Mix, which turns an id and a salt into the same
 * number each time, so rows keep their figures from one request to the next. Points is indexed by
 * statType throughout, so its four entries must stay in the order total, soldier, research, build.
 */
using Protocols;

namespace Tarvold.Sandbox;

/// <summary>
/// The rankings of players and alliances by each kind of points, and the profile and statistics of anyone ranked.
/// The rivals' figures are fixed by their ids; the player's follow their city, and their total is the menu's.
/// </summary>
public sealed class Rankings : Feature
{
    public const int RowsPerPage = 10;
    /// <summary>
    /// Players always returns exactly this many: the player, one rival with the translated name,
    /// and 58 others. At ten rows a page that makes six pages.
    /// </summary>
    public const int RankedPlayers = 60;
    public const int AllianceRankingPages = 7;

    /// <summary>A rival whose name the client reads as a text of its own.</summary>
    public const string TranslatedName = "&npc& 7";

    /// <summary>
    /// Invented rivals take their ids upwards from here. The id also feeds Mix, so changing this
    /// number changes all their figures.
    /// </summary>
    public const long FirstExtraId = 9_100_000;
    const int FirstExtraAlliance = 900;
    const int Avatars = 20;
    const int Pets = 4;
    const int NoPet = -1;
    const int VipPointsPerLevel = 500;

    /// <summary>Brings a rival's might down to points, so that a developed city ranks among the first ten.</summary>
    const long PowerPerPoint = 220;
    const string NotFound = "error64";

    static readonly string[] extraNames =
    [
        "Marrow", "Quill", "Thorne", "Vesper", "Calder", "Brisk", "Orrin", "Lark", "Tamsin", "Hale", "Pike",
        "Rook", "Sorrel", "Wren", "Ember", "Fenwick", "Gale", "Ivo", "Juno", "Kestrel",
    ];

    static readonly string[] extraAlliances =
    [
        "Amber", "Granite", "Silver", "Crimson", "Hollow", "Northern", "Eastern", "Golden", "Black", "Emerald",
        "Winter", "Thunder",
    ];

    static readonly string[] extraAllianceKinds = ["Guard", "Host", "Order", "Wardens", "Riders"];

    /// <summary>
    /// The order matters: StatisticsOf sends these kinds and their values as two parallel lists.
    /// </summary>
    static readonly staEvents[] counted =
    [
        staEvents.BotWin, staEvents.CollectMapIron, staEvents.CollectMapGold, staEvents.CollectMapOil,
        staEvents.SentResources, staEvents.SentMoney, staEvents.AllyDonate, staEvents.Warpoint, staEvents.AllyHelp,
    ];

    /// <summary>One ranked player, as the lists and the profile show them.</summary>
    public sealed record Ranked(long Id, string Name, int Avatar, int AllianceId, int Level, int Vip, int Pet)
    {
        /// <summary>
        /// Indexed by statType; four zeros unless the creator sets it.
        /// </summary>
        public long[] Points { get; init; } = new long[4];
    }

    /// <summary>One ranked alliance.</summary>
    public sealed record Team(int Id, string Name, string Tag, string Flag, int Members, long[] Points);

    Alliances Alliances => Get<Alliances>();

    protected override void Register()
    {
        // Kind runs before the page is built because its result indexes Points directly.
        On<Protocols.Stats>(request => Send(PlayersPage(Kind(request.t), request.s)));
        On<Protocols.AllStats>(request => Send(AlliancesPage(Kind(request.t), request.s)));
        On<Protocols.Profile>(request =>
        {
            if (Find(request.u) is { } ranked)
                Send(ProfileOf(ranked));
            else
                Refuse(NotFound);
        });
        On<Protocols.ProfileStats>(request =>
        {
            if (Find(request.u) is { } ranked)
                Send(StatisticsOf(ranked));
            else
                Refuse(NotFound);
        });
    }

    /// <param name="asked">A page from 1; 0 for the first.</param>
    public _Stats PlayersPage(statType kind, int asked)
    {
        // Ordering the whole list before cutting a page keeps the pages free of gaps and overlaps.
        var order = Order(Players(), kind);
        var pages = PageCount(order.Count);
        // Requests count pages from 1 but the reply counts from 0. Both 0 and 1 give page 0, and a
        // number past the end gives the last page: with six pages, 99 becomes 5.
        var page = Math.Clamp(asked - 1, 0, pages - 1);
        var rows = order.Skip(page * RowsPerPage).Take(RowsPerPage).ToList();
        // Each alliance on the page is named once, however many of its members are listed. Rows
        // whose alliance isn't found drop out here, so the text holds only pairs such as
        // "3;ABC#5;XYZ".
        var tags = rows.Select(row => row.AllianceId).Distinct().Select(id => Alliances.Find(id)).OfType<Alliance>();
        return new()
        {
            s = page,
            b = page * RowsPerPage,
            g = pages,
            t = (int)kind,
            u = [.. rows.Select(row => row.Id)],
            e = [.. rows.Select(row => row.Name)],
            a = [.. rows.Select(row => row.AllianceId)],
            p = [.. rows.Select(row => row.Points[(int)kind])],
            v = [.. rows.Select(row => row.Avatar)],
            n = string.Join("#", tags.Select(alliance => $"{alliance.Id};{alliance.Tag}")),
            r = SecondsUntil(NextHour()),
        };
    }

    /// <param name="asked">A page from 1; 0 for the first, -1 for the one that holds the player's alliance.</param>
    public _AllStats AlliancesPage(statType kind, int asked)
    {
        var order = AllianceTable().OrderByDescending(team => team.Points[(int)kind]).ThenBy(team => team.Id).ToList();
        var pages = PageCount(order.Count);
        var own = order.FindIndex(team => team.Id == Player.AllianceId);
        // An own alliance at index 23 opens page 2. Without one, FindIndex gives -1, which Max
        // lifts to 0, so the first page opens.
        var page = asked == -1 ? Math.Max(0, own) / RowsPerPage : Math.Clamp(asked - 1, 0, pages - 1);
        var rows = order.Skip(page * RowsPerPage).Take(RowsPerPage).ToList();
        return new()
        {
            s = page,
            b = page * RowsPerPage,
            l = pages,
            t = (int)kind,
            a = [.. rows.Select(row => row.Id)],
            n = [.. rows.Select(row => row.Name)],
            p = [.. rows.Select(row => row.Points[(int)kind])],
            m = [.. rows.Select(row => row.Members)],
            f = [.. rows.Select(row => row.Flag)],
        };
    }

    /// <summary>
    /// The player comes first and the rivals follow unsorted; callers that need ranks pass the
    /// result through Order. The player is left out of the rivals because Me adds them with figures
    /// from the city. When an id occurs twice the first entry wins, so an alliance member goes
    /// before a loner.
    /// </summary>
    public IReadOnlyList<Ranked> Players()
    {
        var rivals = Alliances.State.All.SelectMany(alliance => alliance.Members.Select(member => (alliance.Id, member)))
            .Concat(Alliances.State.Loners.Select(member => (Id: Player.NoAlliance, member)))
            .Where(it => it.member.Id != Player.Id)
            .DistinctBy(it => it.member.Id)
            .Take(RankedPlayers - 2)
            .Select(it => Rival(it.member.Id, it.member.Name, it.member.Avatar, it.Id, it.member.Level,
                it.member.VipLevel, it.member.Power / PowerPerPoint))
            .ToList();
        // Fills up to 58 when alliances and loners are too few. The last two of the 60 places are
        // kept for the translated name and the player.
        for (var i = 0; rivals.Count < RankedPlayers - 2; i++)
            rivals.Add(Extra(i));
        rivals.Add(Extra(extraNames.Length) with { Name = TranslatedName });
        return [Me(), .. rivals];
    }

    /// <summary>A ranked player, or the owner of a city on the map whom the ranking leaves out.</summary>
    Ranked? Find(long id) => Players().FirstOrDefault(player => player.Id == id)
        ?? (Get<Atlas>().CityOf(id) is (_, { Lord: { } lord } city) ? FromMap(lord, city.Level) : null);

    /// <summary>
    /// Might grows with the square of the city's level: level 10 gives 2,500,000, which is 11,363
    /// points after the division. Such a lord isn't in Players, so PlaceOf gives them 0.
    /// </summary>
    static Ranked FromMap(Lord lord, int level) => Rival(lord.Id, lord.Name, lord.Avatar, lord.AllianceId, level,
        (int)(lord.Id % 7), 25_000L * level * level / PowerPerPoint);

    /// <summary>
    /// Unlike a rival's, this total isn't the sum of the other three: it leaves research out,
    /// though research still has its own ranking.
    /// </summary>
    Ranked Me()
    {
        var built = World.Buildings.Sum(building => building.Level * PlayerMenu.PointsPerBuildingLevel);
        var troops = World.Troops.Values.Sum();
        var researched = Get<Institute>().State.Levels.Values.Sum() * PlayerMenu.PointsPerBuildingLevel;
        return new(Player.Id, Player.Name, Player.Avatar, Player.AllianceId,
            World.LevelOf(BuildingTypes.headquarter), Player.VipLevel, Player.Pet)
        {
            Points = [built + troops, troops, researched, built],
        };
    }

    /// <summary>
    /// Names repeat after the twentieth with the index attached, so index 20 gives "Marrow20". Each
    /// figure uses its own salt so that they don't move together: level 1 to 25, VIP 0 to 7, and
    /// 500 to 30,499 points, which are already points and need no division.
    /// </summary>
    static Ranked Extra(int index)
    {
        var id = FirstExtraId + index;
        var name = extraNames[index % extraNames.Length] + (index >= extraNames.Length ? $"{index}" : "");
        return Rival(id, name, (int)(Mix(id, 1) % Avatars), Player.NoAlliance, 1 + (int)(Mix(id, 2) % 25),
            (int)(Mix(id, 3) % 8), 500 + Mix(id, 4) % 30_000);
    }

    /// <summary>
    /// Splits the total into 30 to 59 percent soldiers, 10 to 29 percent research and the rest
    /// buildings. A total of 1,000 with 40 and 15 percent gives 400, 150 and 450. Buildings take
    /// the remainder so that rounding loses nothing.
    /// </summary>
    static Ranked Rival(long id, string name, int avatar, int alliance, int level, int vip, long power)
    {
        var soldier = power * (30 + Mix(id, 5) % 30) / 100;
        var research = power * (10 + Mix(id, 6) % 20) / 100;
        var build = Math.Max(0, power - soldier - research);
        // The roll runs from 0 to 4: the first four are pets and the last means none.
        var pet = Mix(id, 7) % (Pets + 1) is var roll && roll == Pets ? NoPet : (int)roll;
        return new(id, name, avatar, alliance, Math.Max(1, level), vip, pet) { Points = [power, soldier, research, build] };
    }

    IEnumerable<Team> AllianceTable()
    {
        var players = Players();
        foreach (var alliance in Alliances.State.All)
        {
            // Only ranked players count towards the points, while the member count sent below is
            // the alliance's full one.
            var members = players.Where(player => player.AllianceId == alliance.Id).ToList();
            long[] points = [.. Enumerable.Range(0, 4).Select(kind => members.Sum(member => member.Points[kind]) * 3)];
            yield return new(alliance.Id, alliance.Name, alliance.Tag, alliance.Flag, alliance.Members.Count, points);
        }

        // Tops the table up to 65 alliances, so that the seventh page is half full. With 12 real
        // ones, 53 are invented; with 65 or more, none.
        var extras = AllianceRankingPages * RowsPerPage - RowsPerPage / 2 - Alliances.State.All.Count;
        for (var i = 0; i < extras; i++)
        {
            var id = FirstExtraAlliance + i;
            // The first word changes with each step and the second after every twelve: 13 gives
            // "Granite Host" with the tag "GT13". The number in the tag keeps tags apart when
            // names come round again after 60.
            var name = $"{extraAlliances[i % extraAlliances.Length]} {extraAllianceKinds[i / extraAlliances.Length % extraAllianceKinds.Length]}";
            var total = 2_000 + Mix(id, 8) % 90_000;
            var flag = $"{Mix(id, 9) % 6}|{Mix(id, 10) % 8}|{Mix(id, 11) % 4}|{Mix(id, 12) % 12}";
            yield return new(id, name, $"{name[0]}{name[^1]}{i}".ToUpperInvariant(), flag, 5 + (int)(Mix(id, 13) % 45),
                [total, total / 2, total / 5, total * 3 / 10]);
        }
    }

    _Profile ProfileOf(Ranked ranked)
    {
        // Null for someone without an alliance; the fields below then fall back to 0 and empty
        // texts.
        var alliance = Alliances.Find(ranked.AllianceId);
        return new()
        {
            n = ranked.Name,
            u = ranked.Id,
            a = alliance?.Id ?? 0,
            e = alliance?.Name ?? "",
            g = alliance?.Tag ?? "",
            f = alliance?.Flag ?? "",
            t = $"{PlaceOf(ranked, statType.total)}",
            p = ranked.Points[(int)statType.total],
            k = StatisticValue(ranked, staEvents.Warpoint),
            v = (byte)ranked.Vip,
            q = ranked.Level,
            w = ranked.Pet,
            r = ranked.Avatar,
            x = ranked.Vip * VipPointsPerLevel + (int)(Mix(ranked.Id, 14) % VipPointsPerLevel),
            y = (ranked.Vip + 1) * VipPointsPerLevel,
        };
    }

    _ProfileStats StatisticsOf(Ranked ranked) => new()
    {
        n = ranked.Name,
        u = ranked.Id,
        w = ranked.Pet,
        q = ranked.Level,
        r = ranked.Avatar,
        t = $"{PlaceOf(ranked, statType.total)}",
        s = $"{PlaceOf(ranked, statType.soldier)}",
        o = ranked.Points[(int)statType.soldier],
        i = ranked.Points[(int)statType.build],
        h = ranked.Points[(int)statType.research],
        c = [.. counted.Select(kind => (int)kind)],
        v = [.. counted.Select(kind => StatisticValue(ranked, kind))],
    };

    /// <summary>
    /// Places count from 1. Someone found only on the map isn't in the list, so FindIndex gives -1
    /// and the place is 0.
    /// </summary>
    int PlaceOf(Ranked ranked, statType kind) => Order(Players(), kind).FindIndex(it => it.Id == ranked.Id) + 1;

    /// <summary>
    /// Grows with the soldier points, so the player's own statistics move with their troops. The
    /// kind sets both the divisor and the salt, which makes the values differ from one another.
    /// </summary>
    static long StatisticValue(Ranked ranked, staEvents kind) =>
        ranked.Points[(int)statType.soldier] / (5 + (int)kind % 7) + Mix(ranked.Id, (int)kind) % 1_000;

    /// <summary>
    /// Equal points are settled by id, so a page and a profile agree on the place.
    /// </summary>
    static List<Ranked> Order(IEnumerable<Ranked> players, statType kind) =>
        [.. players.OrderByDescending(player => player.Points[(int)kind]).ThenBy(player => player.Id)];

    /// <summary>The ranking asked for; a kind that no ranking has gets the first.</summary>
    static statType Kind(int asked) => asked is >= 0 and < KindCount ? (statType)asked : 0;

    /// <summary>
    /// Must match the number of entries in Points; a larger value would let a request index past
    /// the end.
    /// </summary>
    const int KindCount = 4;

    /// <summary>
    /// Rounds up: 60 rows make 6 pages and 61 make 7. At least one page is needed even for no rows,
    /// as Math.Clamp throws when its upper bound is below its lower.
    /// </summary>
    static int PageCount(int rows) => Math.Max(1, (rows + RowsPerPage - 1) / RowsPerPage);

    /// <summary>
    /// Cuts the time to the full hour before adding one, so 14:25 gives 15:00, and 15:00 sharp
    /// gives 16:00.
    /// </summary>
    DateTimeOffset NextHour() => new DateTimeOffset(Now.Year, Now.Month, Now.Day, Now.Hour, 0, 0, Now.Offset).AddHours(1);

    /// <summary>A figure of a rival that stays the same every time, one for each salt.</summary>
    static long Mix(long id, int salt)
    {
        var mixed = (ulong)id * 0x9E3779B97F4A7C15 + (ulong)salt * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 30)) * 0x94D049BB133111EB;
        // The last shift clears the sign bit, so callers can take a remainder and get a figure
        // from 0 up.
        return (long)((mixed ^ (mixed >> 31)) >> 1);
    }
}
