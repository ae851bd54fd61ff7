/*
 * Turns each battle's end and each drone's arrival that concerns the player into a mail filed
 * through Mails, and reads such mails back. Both Write methods fill the mail's Blocks and Texts as
 * two arrays matched by index. Sides picks the names out of those texts by position, and Forward
 * uses Sides to compose the sent letter for a shared report. The order of values in Side.Text and
 * Target is therefore a contract with Sides, and has to change on both ends together.
 */
using System.Globalization;
using QuorinUProtocols;
using static I.BattleValue;

namespace Tarvold.Sandbox;

/// <summary>
/// The reports of the game server's folders: each battle that the player's armies fight or that is fought at the
/// player's city, and each drone of the player's that reaches its target, writes one.
/// </summary>
public sealed class Reports : Feature
{
    /// <summary>
    /// Parts the top-level fields of a text; inside a field ';' parts values and '#' parts list
    /// entries. Sides splits by the same string that Write joins with, so mails filed before a
    /// change to it would no longer split.
    /// </summary>
    const string Field = "<~>";
    const int BattleBanner = 1;
    const int SpyBanner = 2;

    Mails Mails => Get<Mails>();

    protected override void Register()
    {
        When<Battles.Ended>(Write);
        When<Spies.Scouted>(Write);
    }

    /// <summary>A battle or drone report of the player's, by its mail's id.</summary>
    public Mails.Mail? Find(long id) =>
        Mails.State.Mails.Find(mail => mail.Id == id && mail.Folder is msgType.battle or msgType.spy);

    /// <summary>The names of a report's two sides, as its card shows them.</summary>
    public (string Left, string Right) Sides(Mails.Mail report)
    {
        // A missing block, or one without a text at its index, gives an empty string, so Sides
        // then returns empty names instead of throwing.
        string Block(msgModule kind) =>
            Array.IndexOf(report.Blocks, kind) is var at and >= 0 && at < report.Texts.Length ? report.Texts[at] : "";
        // The name is the second value that Side.Text writes: "0;npc;0;-1" gives "npc".
        string Name(string party) => party.Split(';').ElementAtOrDefault(1) ?? "";
        // A spy report's text holds only the target, so the left name is the player's own. The
        // right one is the second field that Target writes, empty where the site has no lord.
        if (report.Folder == msgType.spy)
            return (Player.Name, Block(msgModule.user_foragent).Split(Field).ElementAtOrDefault(1) ?? "");
        // Splitting even an empty text gives one element, so sides[0] exists; the second side may
        // be missing and is read with a fallback.
        var sides = Block(msgModule.battle).Split(Field);
        return (Name(sides[0]), Name(sides.ElementAtOrDefault(1) ?? ""));
    }

    /// <summary>Keeps a copy of the letter that carries a shared report to the players named.</summary>
    internal void Forward(Mails.Mail report, long[] people)
    {
        // The letter's Other is people[0], so an empty list has to stop here.
        if (people.Length == 0)
            return;
        var (left, right) = Sides(report);
        var block = report.Folder == msgType.spy ? msgModule.sharedAgentReport : msgModule.sharedBattleReport;
        // Read once, so that the mail's Ticks and the time in its heading agree.
        var at = Now.UtcTicks;
        // A lord may hold several sites, and ToDictionary throws on a repeated key, hence the
        // DistinctBy. OfType drops the sites without a lord.
        var lords = Homeland.Sites().Select(it => it.Site.Lord).OfType<Lord>().DistinctBy(lord => lord.Id)
            .ToDictionary(lord => lord.Id);
        // Keeps the order of the people given. One who holds no site still gets an entry, with
        // avatar 0 and an empty name: "0;;42".
        string[] heads = [.. people.Select(person => lords.TryGetValue(person, out var lord)
            ? $"{lord.Avatar};{lord.Name};{lord.Id}"
            : $"0;;{person}")];
        Mails.File(new Mails.Mail
        {
            Id = Get<Chats>().NextId(),
            Folder = msgType.sent,
            Ticks = at,
            IsRead = true,
            Other = people[0],
            Title = Player.Name,
            Summary = report.Summary,
            Icon = $"{Player.Id}/{Player.Avatar}",
            Blocks = [msgModule.dmTitle, block],
            Texts =
            [
                string.Join(Field, [$"{at};{Player.Avatar};{Player.Name};{Player.Id}", .. heads, .. ListEnd(heads)]),
                string.Join(Field, report.Id, left, right),
            ],
        });
    }

    /// <summary>Four fields or more make a letter's heading list every recipient.</summary>
    static string[] ListEnd(string[] heads) => heads.Length > 1 ? [""] : [];

    void Write(Battles.Ended news)
    {
        var armies = Get<Armies>();
        var (attacker, defender) = (news.Attacker, news.Defender);
        var isOwnAttack = armies.IsOwn(attacker);
        var isAtHome = attacker.Target.Cell() == World.City;
        // Goes on only if the attacking army is the player's, the target is the player's city, or
        // the defending army is the player's.
        if (!isOwnAttack && !isAtHome && (defender is null || !armies.IsOwn(defender)))
            return;

        var cell = attacker.Target.Cell();
        // Where no army defends, the second side is the site's lord without a commander, or "npc"
        // if there is no lord either.
        var (first, second) = (Party(attacker.Owner, attacker.Commander, attacker.Home),
            defender is not null ? Party(defender.Owner, defender.Commander, defender.Home) : Party(news.Site?.Lord, 0, cell));
        var isPlayerFirst = attacker.Owner?.Id == Player.Id;
        // IsWon is told from the attacker's side, so it is turned round when the player is not the
        // attacker: a failed attack on the player's city reads as won.
        var won = isPlayerFirst ? news.IsWon : !news.IsWon;
        var foe = isPlayerFirst ? second.Name : first.Name;
        // Taken once, because the mail and the fifth field of its battle text both carry it.
        var id = Get<Chats>().NextId();
        // The two parties must stay the first two fields, since Sides reads them there. The last
        // field is "0" when the player attacked and "1" otherwise.
        var battle = new[]
        {
            first.Text(Now), second.Text(Now), Fates(attacker),
            defender is not null ? Fates(defender) : Garrison(news.Site),
            $"{id};{cell.Packed}", isPlayerFirst ? "0" : "1",
        };
        var title = $"{(won ? "LN103" : "LN104")}|{foe}";
        Mails.File(new Mails.Mail
        {
            Id = id,
            Folder = msgType.battle,
            Ticks = Now.UtcTicks,
            Title = title,
            Summary = Where(cell),
            Color = won ? msgLeftColor.green : msgLeftColor.red,
            Blocks = [msgModule.title, msgModule.battle],
            Texts = [$"{BattleBanner}{Field}{title}{Field}{Now.UtcTicks}", string.Join(Field, battle)],
        });
    }

    void Write(Spies.Scouted news)
    {
        var cell = news.Drone.Target.Cell();
        var site = Get<Atlas>().At(cell);
        var lord = site?.Lord;
        // A place without a lord is titled by the name of its holder in the Atlas.
        var name = lord?.Name ?? Get<Atlas>().HolderOf(cell).Name;
        var id = Get<Chats>().NextId();
        var title = $"{(news.Succeeded ? "LN109" : "LN110")}|{name}";
        var heading = $"{SpyBanner}{Field}{title}{Field}{Now.UtcTicks}";
        // Blocks and Texts choose by the same flag and must keep equal length and order: four
        // entries after a success, and only the heading and the target after a failure.
        Mails.File(new Mails.Mail
        {
            Id = id,
            Folder = msgType.spy,
            Ticks = Now.UtcTicks,
            Title = title,
            Summary = Where(cell),
            Color = news.Succeeded ? msgLeftColor.orange : msgLeftColor.red,
            Blocks = news.Succeeded
                ? [msgModule.title, msgModule.user_foragent, msgModule.resource, msgModule.soldier]
                : [msgModule.title, msgModule.user_foragent],
            Texts = news.Succeeded
                ? [heading, Target(lord, site, cell), Stock(site), Troops(lord, site)]
                : [heading, Target(lord, site, cell)],
        });
    }

    /// <summary>"#map x:x y:y", as the summary of a report in its folder.</summary>
    static string Where(Point cell) => $"#{cell.map} x:{cell.X} y:{cell.Y}";

    /// <summary>
    /// A side without a lord is "npc" with alliance -1 and level 1, even if it has a commander. A
    /// lord's side shows level 10 with a commander and 1 without.
    /// </summary>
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
            // Half the losses are dead, rounded down, and the rest wounded: of 100 units with 93
            // left, 7 are lost, 3 dead and 4 wounded.
            var lost = unit.Count - left;
            return $"{(int)unit.Type};{unit.Count};{lost / 2};{lost - lost / 2};{left}";
        }));
    }

    /// <summary>The droids that hold a site, by its level; the battle took a share of them.</summary>
    static string Garrison(Site? site)
    {
        var count = 40 * Math.Max(1, site?.Level ?? 1);
        // The share lost is Spent over Capacity, rounded down. At level 3 there are 120 droids;
        // with 50 spent of 200, 30 are lost, 15 dead and 15 wounded, and 90 remain. With no site
        // all 40 are lost. The Max keeps a capacity of 0 from dividing by zero.
        var lost = site is null ? count : count * Math.Min(site.Spent, site.Capacity()) / Math.Max(1, site.Capacity());
        return $"{(int)SoldierTypes.meka};{count};{lost / 2};{lost - lost / 2};{count - lost}";
    }

    string Target(Lord? lord, Site? site, Point cell)
    {
        // Worked out from the lord's id, so that one lord shows the same commander in each report:
        // id 47 gives 801 + 7 = 808. No lord gives 801.
        var commander = 801 + (int)((lord?.Id ?? 0) % 20);
        var level = 5 + (site?.Level ?? 0);
        var skills = Get<Leaders>().RecordAt(commander, level).s
            .Select(skill => $"{skill.i};{(int)skill.b};{skill.l};{(int)skill.g}");
        var tag = lord is { AllianceId: > 0 } ? Get<Atlas>().BannerOf(lord.AllianceId).Tag : "";
        return string.Join(Field, lord?.Avatar ?? 0, lord?.Name ?? "", lord?.Id ?? 0, lord?.AllianceId ?? -1, tag,
            cell.Packed, commander, level, string.Join('#', skills));
    }

    /// <summary>
    /// The amounts follow from the site's level alone: level 3 gives 36,000, 9,000, 24,000 and 0.
    /// No site, or level 0, counts as level 1.
    /// </summary>
    static string Stock(Site? site)
    {
        var level = Math.Max(1, site?.Level ?? 1);
        return string.Join(Field, 12_000 * level, 3_000 * level, 8_000 * level, 0);
    }

    /// <summary>
    /// Scales with the level as Stock does: at level 2 the three types number 600, 240 and 80.
    /// </summary>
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
        /// <summary>
        /// Sides takes the second of these values as the name, so Name has to stay there.
        /// </summary>
        public string Text(DateTimeOffset time) => string.Join(';', Avatar, Name, Id, AllianceId, Tag, Commander, Level,
            Cell.Packed, time.UtcTicks.ToString(CultureInfo.InvariantCulture));
    }
}
