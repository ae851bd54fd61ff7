/*
 * Checks the reports that marches write and the cards that sharing puts into the chat. Order
 * builds a march that goes out over the game link, Wait lets it arrive, and Folder reads the
 * resulting mail straight from the server's state. A shared report is asked for over the game
 * link, but its card arrives on the account link. Report and card texts are fields split by "<~>",
 * and some of a report's fields are split again by semicolons.
 */
using System.Text;
using Protocols;
using QuorinUProtocols;
using static I.BattleValue.GroupStatus;
using static I.SoldierTypes;

namespace Tarvold.Sandbox.Tests;

public sealed class ReportTests
{
    /// <summary>
    /// Counts cells from (432, 352) on map 1, so Near(2, 0) is (434, 352).
    /// </summary>
    static Point Near(int right, int down) => new(1, 432 + right, 352 + down);

    /// <summary>
    /// A march of 200 infantry, a number the battle test counts on. The target stays at -1 when the
    /// order goes to a cell and names no army.
    /// </summary>
    static Voyage Order(I.BattleValue.GroupStatus mission, Point at, long target = -1) => new()
    {
        m = (int)mission,
        c = new() { m = at.map, x = at.X, y = at.Y },
        s = Units.Of((infantry, 200)),
        g = target,
    };

    static Mails.Mail[] Folder(Visit visit, msgType folder)
    {
        // The result is carried out of the callback in a local, copied into a new array so that
        // mails added later do not appear in it.
        Mails.Mail[] found = [];
        visit.Server.With<Mails>(mails => found = [.. mails.State.Mails.Where(mail => mail.Folder == folder)]);
        return found;
    }

    static string Text(_Chat line) => Encoding.UTF8.GetString(Convert.FromBase64String(line.m));

    [Fact]
    public void A_battle_writes_a_report_of_both_sides_with_the_player_first()
    {
        using var visit = new Visit(StartingCity.Young);
        // First throws when no level 1 army stands within the range of 5, so the test depends on
        // the world having one there.
        var droids = visit.Server.With<Droids, Army>(all => all.Around(Near(0, 0), 5).First(it => it.Level == 1));
        // The folder already holds seeded reports, so the new one is recognised by an id that was
        // not there before the march.
        var seeded = Folder(visit, msgType.battle).Select(mail => mail.Id).ToHashSet();
        visit.Game.Ask(Order(saldir, droids.Home, droids.Id));
        visit.Wait(120);

        var report = Assert.Single(Folder(visit, msgType.battle), mail => !seeded.Contains(mail.Id));
        Assert.Equal([msgModule.title, msgModule.battle], report.Blocks);
        // The first two fields are the sides, with the player's before the enemy's. The third part
        // of a side is its user id, which is 0 for the droids.
        var fields = report.Texts[1].Split("<~>");
        var (mine, theirs) = (fields[0].Split(';'), fields[1].Split(';'));
        Assert.Equal(visit.State.One<_User>().u.ToString(), mine[2]);
        Assert.Equal("0", theirs[2]);
        Assert.Equal("0", fields[5]);
        Assert.StartsWith($"{report.Id};", fields[4]);
        Assert.InRange(report.Id, 1, int.MaxValue);
        // The second number is the 200 sent, and the next three must split it with nothing lost or
        // counted twice.
        var infantry = fields[2].Split(';').Select(long.Parse).ToArray();
        Assert.Equal((100L, 200L), (infantry[0], infantry[1]));
        Assert.Equal(infantry[1], infantry[2] + infantry[3] + infantry[4]);
    }

    [Fact]
    public void A_drone_over_a_city_writes_what_it_saw_and_a_shared_report_reaches_the_chat_and_the_people_named()
    {
        using var visit = new Visit(StartingCity.Developed);
        var player = visit.State.One<_User>();
        var seeded = Folder(visit, msgType.spy).Select(mail => mail.Id).ToHashSet();
        visit.Game.Ask(Order(casusgit, Near(2, 0)));
        visit.Wait(300);
        var report = Assert.Single(Folder(visit, msgType.spy), mail => !seeded.Contains(mail.Id));
        string target = "";
        visit.Server.With<Reports>(reports => target = reports.Sides(report).Right);

        // The list names user 42 and the player himself, yet one letter must result, the one to
        // 42.
        visit.Game.Ask(new MessagePublic { m = report.Id, t = msgType.chat_all, u = [42, player.u] });
        // No report has this id, so it must bring neither a card nor a letter; the Single checks
        // below would fail on an extra one.
        visit.Game.Ask(new MessagePublic { m = report.Id + 99, t = msgType.chat_all, u = [7] });

        // Plain text lines are left out because the alliance may have talked during the 300
        // seconds of waiting.
        var card = Assert.Single(visit.Account.News().Where(frame => frame.Code == MessageCode.OnChat)
            .Select(frame => Wire.Read<_Chat>(frame.Json)), line => line.c != contentType.text);
        Assert.Equal((contentType.agentreport, msgType.chat_all, (long)player.a), (card.c, card.t, card.s));
        Assert.Equal($"{report.Id}<~>{player.n}<~>{target}", Text(card));
        Assert.NotEmpty(target);
        var letter = Assert.Single(Folder(visit, msgType.sent), mail => mail.Blocks.Contains(msgModule.sharedAgentReport));
        Assert.Equal((42L, $"{report.Id}<~>{player.n}<~>{target}"), (letter.Other, letter.Texts[1]));
        Assert.Contains(msgModule.user_foragent, report.Blocks);
    }

    [Fact]
    public void A_shared_cell_comes_back_as_a_card_of_the_players_own_alliance()
    {
        using var visit = new Visit(StartingCity.Developed);
        var player = visit.State.One<_User>();

        // Sent as raw text: the message code, then the JSON between "~>" and "<~". The card's text
        // is made of its c and d, and its s is the player's alliance, which the JSON does not
        // name.
        var card = visit.Account.Ask("4242~>{\"u\":12,\"c\":200120034,\"d\":\"Base #3\",\"t\":5}<~").One<_Chat>();

        Assert.Equal((contentType.coordinate, msgType.chat_all, (long)player.a), (card.c, card.t, card.s));
        Assert.Equal("200120034<~>Base #3", Text(card));
        // The card has already reached this link, so opening the conversation must not bring it a
        // second time.
        var open = visit.Account.Ask(new MessageGet { t = msgType.chat_all, s = player.a });
        Assert.DoesNotContain(open, frame => frame.Code == MessageCode.OnChat);
    }
}
