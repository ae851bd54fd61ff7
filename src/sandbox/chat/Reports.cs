using System.Globalization;
using QuorinUProtocols;
using static I.BattleValue;

namespace Tarvold.Sandbox;

/// <summary>
/// The reports of the game server's folders: each battle that the player's armies fight or that is fought at the
/// player's city, and each drone of the player's that reaches its target, writes one.
/// </summary>
public sealed class Reports : Feature<Reports.Saved>
{
    /// <summary>The folders keep their newest reports only.</summary>
    public const int KeptPerFolder = 60;

    const string Field = "<~>";
    const int BattleBanner = 1;
    const int SpyBanner = 2;

    public sealed class Saved
    {
        public List<Report> Kept = [];

        /// <summary>The letters that carry a shared report to other players.</summary>
        public List<Letter> Sent = [];
    }

    /// <summary>One report as the folders keep it, with the blocks of its body.</summary>
    public sealed record Report(
        long Id, msgType Folder, string Title, string Summary, DateTimeOffset Time, msgModule[] Blocks, string[] Texts)
    {
        public bool IsRead { get; set; }

        /// <summary>The names of both sides, as a shared report shows them.</summary>
        public (string Left, string Right) Sides { get; init; } = ("", "");
    }

    /// <summary>A letter to a player, of a report that the player shared.</summary>
    public sealed record Letter(long Id, long To, msgModule[] Blocks, string[] Texts);

    public IEnumerable<Report> In(msgType folder) => State.Kept.Where(report => report.Folder == folder);

    public Report? Find(long id) => State.Kept.Find(report => report.Id == id);

    protected override void Register()
    {
        When<Battles.Ended>(Write);
        When<Spies.Scouted>(Write);
    }

    /// <summary>Writes a letter with a shared report's card to each player named.</summary>
    internal void Forward(Report report, IEnumerable<long> people)
    {
        var block = report.Folder == msgType.spy ? msgModule.sharedAgentReport : msgModule.sharedBattleReport;
        var card = string.Join(Field, report.Id, report.Sides.Left, report.Sides.Right);
        foreach (var person in people.Distinct())
            State.Sent.Add(new(Get<Chats>().NextId(), person, [block], [card]));
    }

    void Write(Battles.Ended news)
    {
        var armies = Get<Armies>();
        var (attacker, defender) = (news.Attacker, news.Defender);
        var isOwnAttack = armies.IsOwn(attacker);
        var isAtHome = attacker.Target.Cell() == World.City;
        if (!isOwnAttack && !isAtHome && (defender is null || !armies.IsOwn(defender)))
            return;

        var cell = attacker.Target.Cell();
        var (first, second) = (Party(attacker.Owner, attacker.Commander, attacker.Home),
            defender is not null ? Party(defender.Owner, defender.Commander, defender.Home) : Party(news.Site?.Lord, 0, cell));
        var isPlayerFirst = attacker.Owner?.Id == Player.Id;
        var won = isPlayerFirst ? news.IsWon : !news.IsWon;
        var foe = isPlayerFirst ? second.Name : first.Name;
        var id = Get<Chats>().NextId();
        var battle = new[]
        {
            first.Text(Now), second.Text(Now), Fates(attacker),
            defender is not null ? Fates(defender) : Garrison(news.Site),
            $"{id};{cell.Packed}", isPlayerFirst ? "0" : "1",
        };
        var title = $"{(won ? "LN103" : "LN104")}|{foe}";
        Keep(new(id, msgType.battle, title, BattleParty(cell), Now,
            [msgModule.title, msgModule.battle],
            [$"{BattleBanner}{Field}{title}{Field}{Now.UtcTicks}", string.Join(Field, battle)])
        { Sides = (first.Name, second.Name) });
    }

    void Write(Spies.Scouted news)
    {
        var cell = news.Drone.Target.Cell();
        var site = Get<Atlas>().At(cell);
        var lord = site?.Lord;
        var name = lord?.Name ?? Get<Atlas>().HolderOf(cell).Name;
        var id = Get<Chats>().NextId();
        var title = $"{(news.Succeeded ? "LN109" : "LN110")}|{name}";
        var heading = $"{SpyBanner}{Field}{title}{Field}{Now.UtcTicks}";
        var report = news.Succeeded
            ? new Report(id, msgType.spy, title, BattleParty(cell), Now,
                [msgModule.title, msgModule.user_foragent, msgModule.resource, msgModule.soldier],
                [heading, Target(lord, site, cell), Stock(site), Troops(lord, site)])
            : new Report(id, msgType.spy, title, BattleParty(cell), Now, [msgModule.title], [heading]);
        Keep(report with { Sides = (Player.Name, name) });
    }

    void Keep(Report report)
    {
        State.Kept.Add(report);
        var older = State.Kept.Where(kept => kept.Folder == report.Folder).ToArray();
        foreach (var gone in older.Take(older.Length - KeptPerFolder))
            State.Kept.Remove(gone);
    }

    /// <summary>"#map x:x y:y", as the summary of a report in its folder.</summary>
    static string BattleParty(Point cell) => $"#{cell.map} x:{cell.X} y:{cell.Y}";

    Side Party(Lord? lord, int commander, Point cell)
    {
        var tag = lord is { AllianceId: > 0 } ? Get<Atlas>().BannerOf(lord.AllianceId).Tag : "";
        return lord is null
            ? new(0, "npc", 0, -1, "", commander, 1, cell)
            : new(lord.Avatar, lord.Name, lord.Id, lord.AllianceId, tag, commander, commander > 0 ? 10 : 1, cell);
    }

    /// <summary>"type;amount;dead;wounded;remaining" of each type, joined by "#".</summary>
    static string Fates(Army army)
    {
        var survivors = army.Survivors();
        return string.Join('#', Units.Present(army.Mustered).Select(unit =>
        {
            var left = survivors[unit.Type.Index()];
            var lost = unit.Count - left;
            return $"{(int)unit.Type};{unit.Count};{lost / 2};{lost - lost / 2};{left}";
        }));
    }

    /// <summary>The droids that hold a site, by its level; the battle took a share of them.</summary>
    static string Garrison(Site? site)
    {
        var count = 40 * Math.Max(1, site?.Level ?? 1);
        var lost = site is null ? count : count * Math.Min(site.Spent, site.Capacity()) / Math.Max(1, site.Capacity());
        return $"{(int)SoldierTypes.meka};{count};{lost / 2};{lost - lost / 2};{count - lost}";
    }

    string Target(Lord? lord, Site? site, Point cell)
    {
        var commander = 801 + (int)((lord?.Id ?? 0) % 20);
        var level = 5 + (site?.Level ?? 0);
        var skills = Get<Leaders>().RecordAt(commander, level).s
            .Select(skill => $"{skill.i};{(int)skill.b};{skill.l};{(int)skill.g}");
        var tag = lord is { AllianceId: > 0 } ? Get<Atlas>().BannerOf(lord.AllianceId).Tag : "";
        return string.Join(Field, lord?.Avatar ?? 0, lord?.Name ?? "", lord?.Id ?? 0, lord?.AllianceId ?? -1, tag,
            cell.Packed, commander, level, string.Join('#', skills));
    }

    static string Stock(Site? site)
    {
        var level = Math.Max(1, site?.Level ?? 1);
        return string.Join(Field, 12_000 * level, 3_000 * level, 8_000 * level, 0);
    }

    static string Troops(Lord? lord, Site? site)
    {
        var level = Math.Max(1, site?.Level ?? 1);
        var units = new[] { (SoldierTypes.infantry, 300), (SoldierTypes.sniper, 120), (SoldierTypes.tank, 40) };
        return string.Join(Field, lord?.Avatar ?? 0, lord?.Name ?? "", lord?.Id ?? 0,
            string.Join('#', units.Select(unit => $"{(int)unit.Item1};{unit.Item2 * level}")));
    }

    /// <summary>One side of a battle as its report's field writes it.</summary>
    readonly record struct Side(
        int Avatar, string Name, long Id, int AllianceId, string Tag, int Commander, int Level, Point Cell)
    {
        public string Text(DateTimeOffset time) => string.Join(';', Avatar, Name, Id, AllianceId, Tag, Commander, Level,
            Cell.Packed, time.UtcTicks.ToString(CultureInfo.InvariantCulture));
    }
}
