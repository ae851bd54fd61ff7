/*
 * Checks the mail folders: paging, the kinds of blocks in seeded mail, unread counts, and sending
 * and answering. Battle, spy and log folders are asked for over the game link; player, alliance
 * and archive over the account link. The server remembers which mails it has listed to a link, so
 * a test that needs a whole folder again opens a fresh link with LoggedIn. Count reads the last
 * unread count that an answer gives for a folder.
 */
using System.Text;
using QuorinUProtocols;

namespace Tarvold.Sandbox.Tests;

public sealed class MailTests
{
    [Fact]
    public void A_folder_comes_in_pages_of_the_twenty_newest_that_the_link_has_not_had()
    {
        using var visit = new Visit(StartingCity.Young);

        // The request names no page; repeating it moves on because the link is not given a mail
        // twice. The checks need 21 to 40 seeded battle mails: 20 on the first page, at least one
        // on the second and none on the third.
        var first = visit.Game.Ask(new MessageList { t = msgType.battle }).One<_MessageList>();
        var second = visit.Game.Ask(new MessageList { t = msgType.battle }).One<_MessageList>();
        var third = visit.Game.Ask(new MessageList { t = msgType.battle }).One<_MessageList>();

        Assert.Equal(20, first.d.Length);
        Assert.Equal(first.a.OrderDescending(), first.a);
        // Equal values are allowed where two pages meet, since two mails may share the same a; the
        // ids in d must still differ.
        Assert.True(first.a[^1] >= second.a[0]);
        Assert.Empty(first.d.Intersect(second.d));
        Assert.Empty(third.d);
        // The arrays describe the same mails by index, so a length that differs from d would pair
        // a mail with another one's data.
        Assert.All([first.e.Length, first.c.Length, first.n.Length, first.r.Length, first.z.Length],
            length => Assert.Equal(first.d.Length, length));
    }

    [Fact]
    public void The_seeded_mail_holds_every_kind_of_block_but_the_support_centre_s()
    {
        using var visit = new Visit(StartingCity.Young);
        // Gathers the block kinds of the mails on the first page of each folder, so a kind that
        // sits deeper in a folder would not be counted.
        var kinds = new HashSet<msgModule>();
        foreach (var (folder, link) in new[]
        {
            (msgType.battle, visit.Game), (msgType.spy, visit.Game), (msgType.log, visit.Game),
            (msgType.player, visit.Account), (msgType.alliance, visit.Account), (msgType.archive, visit.Account),
        })
        {
            foreach (var id in link.Ask(new MessageList { t = folder }).One<_MessageList>().d)
                kinds.UnionWith(link.Ask(new MessageDetails { m = id }).One<_MessageDetails>().m);
        }

        // The expectation is built from the enum, so a value added to msgModule fails here until
        // seeded mail uses it or it joins the exceptions. Both sides are sorted because a set
        // promises no order.
        Assert.Equal(Enum.GetValues<msgModule>().Except(
            [msgModule.support_message, msgModule.support_title, msgModule.support_form_read, msgModule.image]).Order(),
            kinds.Order());
    }

    [Fact]
    public void Reading_archiving_and_deleting_change_the_folders_and_their_unread_counts()
    {
        using var visit = new Visit(StartingCity.Young);
        var list = visit.Account.Ask(new MessageList { t = msgType.player }).One<_MessageList>();
        // A z of 0 marks an unread mail.
        var unread = list.d.Where((_, i) => list.z[i] == 0).ToArray();
        Assert.Equal(2, unread.Length);

        // Reading one of the two unread mails leaves 1. Count throws if no frame names the folder,
        // so the server has to state a count even when it has dropped to 0, as the next check
        // needs.
        Assert.Equal(1, Count(visit.Account.Ask(new MessageRead { m = [unread[0]] }), msgType.player));
        Assert.Equal(0, Count(visit.Account.Ask(new MessageReadAll { t = msgType.player }), msgType.player));
        // Archiving touches two folders, and the answer must carry the counts of both.
        var archived = visit.Account.Ask(new MessageArchive { m = [list.d[0]] }).One<_MessageUnread>();
        Assert.Equal([msgType.player, msgType.archive], archived.d!.Select(count => count.t).Order());
        visit.Account.Ask(new MessageDelete { m = [list.d[1]] });
        visit.Account.Ask(new MessageDeleteAll { t = msgType.archive, s = 1 });

        // The old link has already been given these mails and would not get them again. Of the
        // three seeded, one was archived and one deleted, so the third must be the only one left.
        using var again = LoggedIn(visit);
        Assert.Equal([list.d[2]], again.Ask(new MessageList { t = msgType.player }).One<_MessageList>().d);
        Assert.Empty(again.Ask(new MessageList { t = msgType.archive }).One<_MessageList>().d);
    }

    [Fact]
    public void A_mail_is_kept_and_answered_and_a_typed_name_finds_its_player()
    {
        using var visit = new Visit(StartingCity.Young);
        var friend = visit.Account.Ask(new QuorinUProtocols.ChatRequest { t = (int)I.ChatRequest.friends }).One<_ChatRequest>();
        // The name is found whatever its case, and an unknown name gives the id 0 rather than an
        // error.
        var found = visit.Account.Ask(new FindUid { n = friend.n[0].ToUpperInvariant() }).One<_FindUid>();
        Assert.Equal(friend.u[0], found.u);
        Assert.Equal(0, visit.Account.Ask(new FindUid { n = "nobody at all" }).One<_FindUid>().u);

        visit.Account.Ask(new Message { u = [found.u], m = Base64("Hold the bridge."), t = msgType.player });
        // A text of blanks must add nothing. The seeded folder has three mails, two of them
        // unread; the kept mail and its answer bring it to five, and the answer alone raises the
        // unread count to three.
        visit.Account.Ask(new Message { u = [found.u], m = Base64("   "), t = msgType.player });
        visit.Wait(seconds: 10);
        Assert.Equal(3, Count(visit.Account.News(), msgType.player));

        using var again = LoggedIn(visit);
        var list = again.Ask(new MessageList { t = msgType.player }).One<_MessageList>();
        Assert.Equal(5, list.d.Length);
        // The newest mail comes first, so index 0 is the friend's answer and not the mail sent to
        // him.
        var answer = again.Ask(new MessageDetails { m = list.d[0] }).One<_MessageDetails>();
        Assert.Equal(found.u, answer.u);
        Assert.Equal([msgModule.dmTitle, msgModule.text], answer.m);
    }

    /// <summary>A new account link, which has been listed nothing yet.</summary>
    static Caller LoggedIn(Visit visit)
    {
        var link = new Caller(visit.Server.Account);
        link.Ask(new Login { l = "en" });
        return link;
    }

    /// <summary>The last unread count of a folder among some frames.</summary>
    static int Count(Frame[] frames, msgType folder) => frames.Where(frame => frame.Code == Frame.CodeOf(typeof(_MessageUnread)))
        .Select(frame => Wire.Read<_MessageUnread>(frame.Json)).Last(unread => unread.d!.Any(count => count.t == folder))
        .d!.Single(count => count.t == folder).c;

    static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}
