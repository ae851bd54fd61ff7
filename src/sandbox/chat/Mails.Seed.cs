/*
 * Builds complete Mail records. Seed fills State.Mails with dated samples through the report
 * builders and Letter; Letter also makes the lords' answers for Tick, and Sent makes the copy kept
 * of what the player writes. A body is two parallel arrays, Blocks and Texts, with one text per
 * block at the same index, so both must change together. Inside a text, Join parts the fields with
 * Field, while semicolons and # part smaller values within a field. Ids come from NextId, which
 * draws on the counter that chat lines use too.
 */
using static I.msgModule;

namespace Tarvold.Sandbox;

// The mail that a new world starts with: a letter or a report of every kind of block but the support centre's.
public sealed partial class Mails
{
    /// <summary>
    /// The bonus text at the end of BattleReport spells this separator out, so a change here must
    /// be made there as well.
    /// </summary>
    const string Field = "<~>";
    /// <summary>
    /// More than PageSize, so the battle folder takes two requests to list: 20 reports, then 6.
    /// </summary>
    const int BattleReports = 26;
    /// <summary>
    /// Preview leaves a text of exactly 40 characters whole; a longer one becomes its first 40 and
    /// three dots, 43 in all.
    /// </summary>
    const int PreviewLength = 40;

    /// <summary>
    /// Adds to State.Mails directly instead of through File, so no unread count is sent for each
    /// mail. The order of adding does not set the order in a folder's list, which List sorts by
    /// Ticks, but SharedReports depends on it.
    /// </summary>
    protected internal override void Seed(StartingCity start)
    {
        // The remainder lets one or two lords fill all three parts: with two, cy is Lords[0]
        // again. An empty list throws here.
        var (ada, bo, cy) = (Lords[0], Lords[1 % Lords.Count], Lords[2 % Lords.Count]);
        // Reports 2.5 hours apart put the last, i = 25, 62.5 hours after this start and so 9.5
        // hours before Now. More than 29 reports would date the newest in the future.
        var start0 = Now - TimeSpan.FromDays(3);
        // Every third report from the first is a defeat, 9 of the 26. Those with i from 22 to 25
        // stay unread.
        for (var i = 0; i < BattleReports; i++)
            State.Mails.Add(BattleReport(Lords[i % Lords.Count], start0 + TimeSpan.FromHours(2.5 * i), won: i % 3 != 0,
                isRead: i < BattleReports - 4));
        State.Mails.Add(DroneReport(bo, Now - TimeSpan.FromHours(5), isRead: true));
        // Added after the other drone report, so this is the one that SharedReports picks.
        State.Mails.Add(DroneReport(cy, Now - TimeSpan.FromMinutes(40), isRead: false));
        State.Mails.Add(MineLog(Now - TimeSpan.FromHours(9)));
        State.Mails.Add(AllianceLog(Now - TimeSpan.FromHours(2)));
        State.Mails.Add(Letter(msgType.player, ada, "Greetings, neighbour. Shall we keep the road between our cities open?",
            Now - TimeSpan.FromDays(1), isRead: true));
        State.Mails.Add(Letter(msgType.player, bo, "I saw your convoy near the oil fields. Watch the western ridge.",
            Now - TimeSpan.FromHours(3)));
        // Must follow the battle and drone reports, because it looks them up in State.Mails;
        // before them it would refer to id 0 with an empty summary.
        State.Mails.Add(SharedReports(cy, Now - TimeSpan.FromMinutes(25)));
        State.Mails.Add(Letter(msgType.alliance, ada, "All members: rally at the war base tonight. Bring tanks.",
            Now - TimeSpan.FromHours(6)));
        State.Mails.Add(Letter(msgType.archive, cy, "An old letter about the first winter.", Now - TimeSpan.FromDays(9),
            isRead: true));
    }

    /// <summary>
    /// Counted in UTC, so times with different offsets still sort correctly in List.
    /// </summary>
    long Ticks(DateTimeOffset time) => time.UtcTicks;

    /// <summary>
    /// Gives one side of a battle as a single field of nine values. The avatar is written first and
    /// the id third, unlike the order of the parameters.
    /// </summary>
    string Participant(long id, string name, int avatar, int alliance, string tag, int commander, ulong cell, DateTimeOffset time) =>
        string.Join(';', avatar, name, id, alliance, tag, commander, 12, cell, Ticks(time));

    Mail BattleReport(Lord foe, DateTimeOffset time, bool won, bool isRead)
    {
        // Taken before the record is built because the battle text also carries the id, cut to its
        // last five digits: 123456 gives 23456.
        var id = NextId();
        var home = World.City.Packed;
        var foeCell = new Point(World.City.map, World.City.X + 6, World.City.Y - 4).Packed;
        // In each row the second number is the sum of the three after it, at any scale: 800 = 120
        // + 60 + 620. The player's side gets scale 2 and the foe's scale 1, whether won or lost.
        string Troops(int scale) => string.Join('#',
            $"100;{800 * scale};{120 * scale};{60 * scale};{620 * scale}",
            $"108;{90 * scale};{30 * scale};{10 * scale};{50 * scale}",
            $"102;{300 * scale};{40 * scale};{20 * scale};{240 * scale}");
        // Only the summary, the colour and the subtitle's first key follow won; the other blocks
        // read the same for a victory and a defeat.
        return new Mail
        {
            Id = id,
            Folder = msgType.battle,
            Ticks = Ticks(time),
            IsRead = isRead,
            Other = foe.Id,
            Title = "msgt2",
            Summary = won ? $"LN103|{foe.Name}" : $"LN104|{foe.Name}",
            Color = won ? msgLeftColor.green : msgLeftColor.red,
            Blocks = [title, battle, subtitle, resource, item, battlebonus],
            Texts =
            [
                Join("1", "msgt2", Ticks(time).ToString()),
                Join(
                    Participant(Player.Id, Player.Name, Player.Avatar, Player.AllianceId, Player.AllianceTag, 801, home, time),
                    Participant(foe.Id, foe.Name, foe.Avatar, foe.AllianceId, "", 803, foeCell, time + TimeSpan.FromMinutes(3)),
                    Troops(2), Troops(1), $"{id % 100000};{foeCell}", "0"),
                Join(won ? "h549" : "h548", "h116"),
                Join("1200", "800", "450", "0"),
                Join("2;101;0;-1;101;-1", "1;301;1;-1;301;-1"),
                $"{Player.Id}#201;5;202;10;<~>{foe.Id}#203;3;",
            ],
        };
    }

    Mail DroneReport(Lord target, DateTimeOffset time, bool isRead)
    {
        var cell = new Point(World.City.map, World.City.X - 5, World.City.Y + 3).Packed;
        // The separator line has an empty text to hold its place; without it the second building
        // text would move to the wrong index.
        return new Mail
        {
            Id = NextId(),
            Folder = msgType.spy,
            Ticks = Ticks(time),
            IsRead = isRead,
            Other = target.Id,
            Title = "msgt3",
            Summary = target.Name,
            Color = msgLeftColor.orange,
            Blocks = [title, user_foragent, subtitle, resource, soldier, building, seperator_line, building],
            Texts =
            [
                Join("2", "msgt3", Ticks(time).ToString()),
                Join(target.Avatar.ToString(), target.Name, target.Id.ToString(), "", "", cell.ToString(), "802", "14",
                    "1;210;2;0#2;215;1;1"),
                Join("h91", "h116"),
                Join("52000", "31000", "8000", "12"),
                Join(target.Avatar.ToString(), target.Name, target.Id.ToString(), "100;1400#104;300#108;120"),
                "903;9;h16;9",
                "",
                "900;6;h16;6",
            ],
        };
    }

    /// <summary>
    /// IsRead and Other keep their defaults, so the log starts unread and names no other party.
    /// </summary>
    Mail MineLog(DateTimeOffset time) => new()
    {
        Id = NextId(),
        Folder = msgType.log,
        Ticks = Ticks(time),
        Title = "msgt5",
        Summary = "n0",
        Color = msgLeftColor.blue,
        Blocks = [title, mine, text, itemBig],
        Texts =
        [
            Join("3", "msgt5", Ticks(time).ToString()),
            $"{new Point(World.City.map, World.City.X + 2, World.City.Y + 7).Packed};18000;0;2400",
            "h545",
            Join("1;301;1;-1;301;-1", "3;302;0;-1;302;-1", "1;101;2;-1;101;-1"),
        ],
    };

    Mail AllianceLog(DateTimeOffset time)
    {
        var lord = Lords[0];
        // A player without an alliance tag gets "IW" in the heading, so that field is never blank.
        return new Mail
        {
            Id = NextId(),
            Folder = msgType.log,
            Ticks = Ticks(time),
            Title = "msgt4",
            Summary = "h547",
            Color = msgLeftColor.green,
            Blocks = [title, alliance_foragent, user, seperator_line, text],
            Texts =
            [
                Join("4", "msgt4", Ticks(time).ToString()),
                Join(Player.AllianceFlag, "Iron Wolves", "", Player.AllianceTag.Length > 0 ? Player.AllianceTag : "IW",
                    World.City.Packed.ToString(), $"{lord.Avatar};{lord.Name};{lord.Id}"),
                Join(lord.Avatar.ToString(), lord.Name, lord.Id.ToString(), lord.AllianceId.ToString(), "IW",
                    new Point(World.City.map, World.City.X - 3, World.City.Y - 3).Packed.ToString()),
                "",
                "h546",
            ],
        };
    }

    /// <summary>A letter from a lord to the player, or to the player's alliance.</summary>
    Mail Letter(msgType folder, Lord from, string text, DateTimeOffset? time = null, bool isRead = false)
    {
        // Tick passes no time for an answer, which is then dated Now; Seed passes times in the
        // past.
        var at = Ticks(time ?? Now);
        // An alliance heading has 0 in place of an avatar, and the player's name where the tag is
        // empty.
        var to = folder == msgType.alliance
            ? $"0;{(Player.AllianceTag.Length > 0 ? Player.AllianceTag : Player.Name)};{Player.AllianceId}"
            : $"{Player.Avatar};{Player.Name};{Player.Id}";
        // The enum name is needed before text in Blocks, since the string parameter hides the
        // imported member.
        return new Mail
        {
            Id = NextId(),
            Folder = folder,
            Ticks = at,
            IsRead = isRead,
            Other = from.Id,
            Title = from.Name,
            Summary = Preview(text),
            Icon = $"{from.Id}/{from.Avatar}",
            Color = folder == msgType.alliance ? msgLeftColor.green : msgLeftColor.blue,
            Blocks = [dmTitle, msgModule.text],
            Texts = [Join($"{at};{from.Avatar};{from.Name};{from.Id}", to), text],
        };
    }

    /// <summary>The player's own mail, as its folder keeps it: read, and with the recipients in its heading.</summary>
    Mail Sent(msgType folder, Lord[] to, string text)
    {
        var at = Ticks(Now);
        // No recipients means mail to the alliance: Write passes an empty array only then, having
        // checked the player's membership.
        string[] heads = to.Length == 0
            ? [$"0;{Player.AllianceTag};{Player.AllianceId}"]
            : [.. to.Select(lord => $"{lord.Avatar};{lord.Name};{lord.Id}")];
        // Four fields or more make the heading list every recipient.
        if (heads.Length > 1)
            heads = [.. heads, ""];
        // Two recipients make four heading fields: the writer, both lords and the empty one. A
        // single recipient makes two. Other is the first recipient, the same lord whom Write picks
        // to answer, or 0 for the alliance.
        return new Mail
        {
            Id = NextId(),
            Folder = folder,
            Ticks = at,
            IsRead = true,
            Other = to.FirstOrDefault()?.Id ?? 0,
            Title = Player.Name,
            Summary = Preview(text),
            Icon = $"{Player.Id}/{Player.Avatar}",
            Color = msgLeftColor.blue,
            Blocks = [dmTitle, msgModule.text],
            Texts = [Join([$"{at};{Player.Avatar};{Player.Name};{Player.Id}", .. heads]), text],
        };
    }

    Mail SharedReports(Lord from, DateTimeOffset time)
    {
        // Takes the report added last, not the one with the latest Ticks; Seed adds them oldest
        // first, so there the two agree.
        var battleReport = State.Mails.LastOrDefault(mail => mail.Folder == msgType.battle);
        var droneReport = State.Mails.LastOrDefault(mail => mail.Folder == msgType.spy);
        var at = Ticks(time);
        return new Mail
        {
            Id = NextId(),
            Folder = msgType.player,
            Ticks = at,
            Other = from.Id,
            Title = from.Name,
            Summary = "Look at these reports",
            Icon = $"{from.Id}/{from.Avatar}",
            Color = msgLeftColor.blue,
            Blocks = [dmTitle, msgModule.text, sharedBattleReport, sharedAgentReport],
            Texts =
            [
                Join($"{at};{from.Avatar};{from.Name};{from.Id}", $"{Player.Avatar};{Player.Name};{Player.Id}"),
                "Look at these reports before the rally.",
                Join((battleReport?.Id ?? 0).ToString(), "msgt2", battleReport?.Summary ?? ""),
                Join((droneReport?.Id ?? 0).ToString(), "msgt3", droneReport?.Summary ?? ""),
            ],
        };
    }

    /// <summary>
    /// Empty fields keep their place: "a", "" and "b" give a&lt;~&gt;&lt;~&gt;b, so later fields do
    /// not shift.
    /// </summary>
    static string Join(params string[] fields) => string.Join(Field, fields);

    /// <summary>The start of a letter, as its line in the list shows it.</summary>
    static string Preview(string text) => text.Length > PreviewLength ? text[..PreviewLength] + "..." : text;
}
