/*
 * Tests the help desk and the change log over the account connection. The help desk is a tree that
 * is read one level at a time: Support with a node's i returns the nodes below it, down to a form.
 * Sending that form opens a ticket, which the message list and message details then show as it is
 * answered, replied to and closed. Each test has a visit of its own, and the change log test runs
 * once for each starting city.
 */
using QuorinUProtocols;

namespace Tarvold.Sandbox.Tests;

public sealed class HelpDeskTests
{
    [Fact]
    public void The_tree_leads_from_its_topics_through_questions_and_follow_ups_to_the_form()
    {
        using var visit = new Visit(StartingCity.Young);
        var top = visit.Account.Ask(new QuorinUProtocols.Support { i = 0 }).One<_Support>();
        // Ids 0 and 1 both lead to the same list of topics, so topic ids start at 2.
        var guide = visit.Account.Ask(new QuorinUProtocols.Support { i = 1 }).One<_Support>();

        Assert.Equal(1, top.l);
        Assert.All(top.n, node => Assert.InRange(node.i, 2, 9));
        Assert.Equal(top.n.Select(node => node.i), guide.n.Select(node => node.i));
        var form = Walk(visit, top.n[^1].i);
        // The arrays e and f run in parallel: sp18 labels a text area, the three keys joined by
        // semicolons are the choices of one radio field, and sp19 labels an image upload.
        Assert.Equal(["sp18", "sp20;sp21;sp22", "sp19"], form.e);
        Assert.Equal([FormTypes.TextArea, FormTypes.radio, FormTypes.ImageUpload], form.f);
        foreach (var topic in top.n)
        {
            var questions = visit.Account.Ask(new QuorinUProtocols.Support { i = topic.i }).One<_Support>();
            Assert.Equal(2, questions.l);
            // Ids of 10 and above are questions, and p points back to the topic that they hang
            // from.
            Assert.All(questions.n, question => Assert.True(question.i >= 10 && question.p == topic.i));
            Assert.All(questions.n, question =>
                Assert.NotEmpty(visit.Account.Ask(new QuorinUProtocols.Support { i = question.i }).One<_Support>().n));
        }
    }

    /// <summary>Follows the last entry of each level down to the first form.</summary>
    static Node Walk(Visit visit, int id)
    {
        // The limit of ten levels turns a loop in the tree into an exception instead of a test
        // that never ends.
        for (var depth = 0; depth < 10; depth++)
        {
            var level = visit.Account.Ask(new QuorinUProtocols.Support { i = id }).One<_Support>();
            // A node with entries in f is the form; any other node is followed by asking for its
            // i.
            if (level.n[^1].f.Length > 0)
                return level.n[^1];
            id = level.n[^1].i;
        }
        throw new InvalidOperationException("No form below the last topic.");
    }

    [Fact]
    public void A_search_finds_questions_by_their_words_and_an_unknown_word_finds_nothing()
    {
        using var visit = new Visit(StartingCity.Young);

        var found = visit.Account.Ask(new SupportSearch { t = "DIAMONDS" }).One<_Support>();

        Assert.Equal(2, found.l);
        // The result carries the key sp10, which does not contain the word searched for, so the
        // search has to look at the text behind the key.
        Assert.Equal(["sp10"], found.n.Select(node => node.t));
        Assert.Empty(visit.Account.Ask(new SupportSearch { t = "zebra" }).One<_Support>().n);
    }

    [Fact]
    public void A_sent_form_opens_a_ticket_that_takes_replies_gets_an_answer_and_closes()
    {
        using var visit = new Visit(StartingCity.Young);
        // The answers follow the order of the form's fields: the text, the key of the chosen radio
        // entry, and -1 for no image, which is why the details below hold no image module.
        var list = visit.Account.Ask(new SupportForm { n = HelpDesk.FormNode, t = ["It froze.", "sp21", "-1"] })
            .One<_MessageList>();
        var ticket = Assert.Single(list.d);
        Assert.Equal(msgType.support, list.t);
        Assert.Equal(msgLeftColor.support_open, list.r[0]);
        var body = visit.Account.Ask(new MessageDetails { m = ticket }).One<_MessageDetails>();
        Assert.Equal([msgModule.support_title, msgModule.support_form_read], body.m);
        Assert.Contains("It froze.", body.t[1]);

        var replied = visit.Account.Ask(new SupportReply { m = ticket, t = "Still frozen.", i = "77" }).One<_MessageDetails>();
        // One reply adds two modules because it carries both a text and an image id.
        Assert.Equal([msgModule.support_title, msgModule.support_form_read, msgModule.support_message, msgModule.image],
            replied.m);
        // The desk's answer comes only after some time has passed; it turns the ticket's colour to
        // due and adds one more message at the end.
        visit.Wait(seconds: 10);
        var answered = visit.Account.Ask(new MessageList { t = msgType.support }).One<_MessageList>();
        Assert.Equal(msgLeftColor.support_due, answered.r[0]);
        Assert.Equal(0, answered.z[0]);
        Assert.Equal(msgModule.support_message, visit.Account.Ask(new MessageDetails { m = ticket }).One<_MessageDetails>().m[^1]);

        var closed = visit.Account.Ask(new SupportClose { m = ticket }).One<_MessageList>();
        Assert.Equal(msgLeftColor.support_close, closed.r[0]);
        // The title text ends in 0 once the ticket is closed, and a further reply brings back no
        // details.
        Assert.EndsWith("<~>0", visit.Account.Ask(new MessageDetails { m = ticket }).One<_MessageDetails>().t[0]);
        Assert.DoesNotContain(visit.Account.Ask(new SupportReply { m = ticket, t = "Hello?", i = "" }),
            frame => frame.Code == MessageCode.OnMessageDetails);
    }

    [Theory]
    [InlineData(StartingCity.Young, false)]
    [InlineData(StartingCity.Developed, true)]
    public void The_change_log_offers_an_update_in_the_developed_world_and_its_gift_once(StartingCity start, bool isBehind)
    {
        using var visit = new Visit(start);
        var log = visit.Account.Ask(new ChangeLogOpen()).One<_ChangeLogOpen>();
        // An update is on offer when l is greater than c, which holds for the Developed start and
        // not for the Young one.
        Assert.Equal(isBehind, log.l > log.c);
        Assert.Equal(QuestStatus.Collectable, log.s);
        Assert.Equal(2, log.g.Length);

        var collected = visit.Account.Ask(new ChangeLogCollect());
        Assert.Equal(log.g.Select(gift => gift.o), collected.One<_QuorinItemList>().o);
        Assert.Equal(QuestStatus.Completed, collected.One<_ChangeLogOpen>().s);
        Assert.Equal(I.Boolean.False, collected.One<_NotifChangeLog>().b);
        // The gift is gone after the first collect, so asking again sends no item list.
        Assert.DoesNotContain(visit.Account.Ask(new ChangeLogCollect()), frame => frame.Code == MessageCode.OnQuorinItemList);
    }
}
