/*
 * Drives the support window, a few static helpers around it and the change log, and checks what
 * they draw and what they send. A test draws nodes with Draw, which plays the server's answer,
 * taps them by id, then reads the requests from the Wiretap. Take returns the requests gathered
 * since the previous Take, so one assertion can cover several actions, or prove that one of them
 * sent nothing. The ticket fields, the user and the language are static state, so Dispose puts
 * them back for the next test.
 */
using QuorinUProtocols;
using SupportNode = QuorinUProtocols.Node;

namespace Tarvold.Client.Tests;

public sealed class SupportTests : IDisposable
{
    readonly Driver driver = new();
    readonly Wiretap account = new(ServerNames.Quorin);
    readonly Support support;

    public SupportTests()
    {
        Lang.Select("en");
        // The language is selected first, so texts taken while the window is being built are
        // English.
        support = driver.Root.Add(new Support());
        support.Visible = true;
    }

    public void Dispose()
    {
        account.Dispose();
        (Support.lastMid, Support.lastTicket) = (-1, -1);
        User.me.uf = null;
        Lang.Select("en");
    }

    /// <summary>
    /// Parent 0 puts an entry at the top level; any other value hangs it under the entry with that
    /// id. Texts are language keys, looked up when shown.
    /// </summary>
    static SupportNode Entry(int id, int parent, string title = "sp6", string text = "sp7") =>
        new() { i = id, p = parent, t = title, d = text };

    /// <summary>
    /// The thirty steps let the opening animation finish. Without them a following Tap would be
    /// dropped, because the window ignores taps while it moves.
    /// </summary>
    void Draw(int level, params SupportNode[] nodes)
    {
        support.Open(new _Support { n = nodes, l = level });
        driver.Step(30);
    }

    /// <summary>
    /// Calls the handler directly, with no hit testing. An id that is not drawn at the moment
    /// throws, so a tap also proves that its entry exists.
    /// </summary>
    void Tap(int id) => support.IdToItem[id].onTap!();

    [Fact]
    public void Tickets_list_open_then_due_then_closed_each_newest_first_and_no_other_state()
    {
        static Messages.MsgData Ticket(long id, msgLeftColor state) => new() { mid = id, color = state };

        // The higher id counts as newer: 12 and 7 are open, 8 is due, 9 is closed. Tickets 13 and
        // 14 are in other states and drop out.
        Assert.Equal([12, 7, 8, 9], MailStore.InListOrder([
            Ticket(7, msgLeftColor.support_open), Ticket(9, msgLeftColor.support_close),
            Ticket(8, msgLeftColor.support_due), Ticket(12, msgLeftColor.support_open),
            Ticket(13, msgLeftColor.support_wfr), Ticket(14, msgLeftColor.red),
        ]));
    }

    /// <summary>
    /// A semicolon parts the header's fields and &lt;~&gt; parts the blocks, so either one inside a
    /// name or tag would shift what follows. Both are stripped: "Iron;side" becomes "Ironside" and
    /// a tag of &lt;~&gt; alone becomes empty, yet its field stays.
    /// </summary>
    [Theory]
    [InlineData("Iron;side", "T<~>G", "Ironside", "TG")]
    [InlineData("<~>;", "", "", "")]
    [InlineData("Plain", "TAG", "Plain", "TAG")]
    public void The_unsent_form_s_header_keeps_its_parts_whatever_the_name_and_tag_hold(
        string name, string tag, string shownName, string shownTag)
    {
        // The arrays f and e run in parallel: the text area goes with "sp18", the radio with
        // "sp20;sp21;sp22".
        var form = new SupportNode { i = 30, t = "sp15", d = "sp16", f = [FormTypes.TextArea, FormTypes.radio], e = ["sp18", "sp20;sp21;sp22"] };

        var body = Support.UnsentForm(form, new Protocols._User { n = name, t = tag, u = 7, a = 12, r = -3 }, 99);

        Assert.Equal((MSupForm.ToFillIn, 30L, 12L), (body.u, body.d, body.a));
        Assert.Equal([msgModule.support_title, msgModule.support_form_read], body.m);
        Assert.Equal("0<~>sp15<~>sp16<~>1", body.t[0]);
        Assert.Equal($"-3;{shownName};7;12;{shownTag};99<~>1;sp18<~>2;sp20;sp21;sp22<~>", body.t[1]);
    }

    [Fact]
    public void Another_follow_up_takes_away_what_the_first_drew_and_the_question_shrinks_back()
    {
        Draw(1, Entry(2, 0, "sp1"), Entry(3, 0, "sp2"));
        Assert.True(support.btnWin.Visible);
        Draw(2, Entry(10, 2), Entry(11, 2));
        Assert.True(support.selectionWin.Visible);
        Assert.False(support.btnWin.Visible);

        // The tap just sends the request; the follow-ups appear when the next Draw delivers them.
        Tap(10);
        Assert.Equal("""4235~>{"i":10}<~""", account.Take());
        Draw(3, Entry(16, 10), Entry(17, 10));
        var question = support.IdToItem[10];
        var withAnswer = question.Height;
        Assert.True(question.opened.Visible);

        // No Take follows this tap, so its request turns up together with that of 17 below.
        Tap(16);
        Draw(3, Entry(20, 16));
        var deeper = question.Height;
        Assert.True(deeper > withAnswer);
        Assert.Contains(20, support.IdToItem.Keys);

        Tap(17);
        Assert.Equal("""4235~>{"i":16}<~4235~>{"i":17}<~""", account.Take());
        Assert.DoesNotContain(20, support.IdToItem.Keys);
        // Compared before any further step, so the tap itself must have removed 20 and shrunk the
        // question.
        Assert.Equal(withAnswer, question.Height, 3);

        driver.Step(30);
        Tap(11);
        Assert.False(question.opened.Visible);
        Tap(10);
        Assert.True(question.opened.Visible);
        // Question 10 was answered before, and opening it again sends no second request.
        Assert.Equal("""4235~>{"i":11}<~""", account.Take());
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void A_follow_up_s_arrow_stands_where_its_line_begins(string language, bool isRightToLeft)
    {
        Lang.Select(language);
        Draw(1, Entry(2, 0, "sp1"));
        Draw(2, Entry(10, 2));
        Tap(10);
        Draw(3, Entry(16, 10));

        var followUp = support.IdToItem[16];
        // Single throws if the row ever holds more than the text and one other child, so a new
        // child there breaks this lookup.
        var arrow = followUp.text.Parent!.Children.Single(child => child != followUp.text);
        Assert.Equal(isRightToLeft, arrow.ScreenBounds.Min.X > followUp.text.ScreenBounds.Min.X);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void The_player_s_counsellor_stands_in_the_window_if_the_player_has_one(int counsellor, bool shown)
    {
        // Set before the window opens; -1 stands for having no counsellor.
        User.me.uf = new Protocols._User { c = counsellor };

        Draw(1, Entry(2, 0, "sp1"));

        Assert.Equal(shown, !support.counsellor.IsEmpty);
    }

    [Fact]
    public void Taps_drop_while_the_search_box_moves_and_an_empty_search_asks_nothing()
    {
        Draw(1, Entry(2, 0, "sp1"));
        // Opened without Draw, whose steps would end the animation that this test needs to be
        // running.
        support.Open(new _Support { n = [Entry(10, 2)], l = 2 });
        Assert.True(support.anim.IsPlaying);
        Tap(10);
        support.SearchEnd();
        Assert.Equal("", account.Take());

        driver.Step(30);
        support.SearchEnd();
        support.inpSearch.Text = "diamonds";
        support.SearchEnd();
        // One Take covers both searches, so the empty one before it must have sent nothing.
        Assert.Equal("""4239~>{"t":"diamonds"}<~""", account.Take());
        // The entries go as soon as the search is sent, before any result arrives.
        Assert.Empty(support.IdToItem);
    }

    [Fact]
    public void Only_a_support_grant_keeps_its_ticket_for_the_next_reply_or_form()
    {
        ComingChat.ImageUpload(new _ImageUpload { t = 41, p = msgType.profile_photo, w = 10, e = 10 });
        // A grant for another kind of picture leaves the ticket at -1, its value when none is
        // held.
        Assert.Equal(-1, Support.lastTicket);

        ComingChat.ImageUpload(new _ImageUpload { t = 42, p = msgType.support, w = 10, e = 10 });
        Assert.Equal(42, Support.lastTicket);
        // Empties Loom, so that nothing the grants queued there is left for a later test.
        Loom.Drain();
    }

    /// <summary>
    /// The update controls show when the versions differ, as with 41 and 42. btnCollect needs a
    /// collectable gift, and itemR needs a second one. With equal versions and the gift not yet
    /// completed, lastest stays hidden too.
    /// </summary>
    [Theory]
    [InlineData(41, 41, QuestStatus.Completed, 2, "lastest itemL itemR")]
    [InlineData(41, 42, QuestStatus.Collectable, 2, "arrow tile lblTop btnUpdate lblGift itemL itemR btnCollect")]
    [InlineData(41, 41, QuestStatus.notDone, 2, "lblGift itemL itemR")]
    [InlineData(41, 41, QuestStatus.Collectable, 1, "lblGift itemL btnCollect")]
    [InlineData(41, 41, QuestStatus.notDone, 0, "lblGift")]
    /// <remarks>A collected gift leaves its tiles as they were.</remarks>
    public void The_change_log_shows_the_update_the_gift_and_its_state(int current, int latest, QuestStatus state,
        int gifts, string shown)
    {
        var log = driver.Root.Add(new ChangeLogs());
        var parts = new Dictionary<string, Engine.Node>
        {
            ["arrow"] = log.arrow,
            ["tile"] = log.tile,
            ["lblTop"] = log.lblTop,
            ["btnUpdate"] = log.btnUpdate,
            ["lastest"] = log.lastest,
            ["lblGift"] = log.lblGift,
            ["btnCollect"] = log.btnCollect,
            ["itemL"] = log.itemL,
            ["itemR"] = log.itemR,
        };

        // The text mixes line endings and ends in blank lines. It must give two bullets, one per
        // key, and none for the blanks.
        log.Set(new _ChangeLogOpen
        {
            t = "sp6\r\nsp8\r\r",
            c = current,
            l = latest,
            s = state,
            g = [.. Enumerable.Range(0, gifts).Select(_ => new NullPro.ob { o = 300, c = 2 })],
        });

        // Both sides are sorted, so the order of names in a case does not matter.
        Assert.Equal(shown.Split(' ').Order(), parts.Where(part => part.Value.Visible).Select(part => part.Key).Order());
        Assert.Equal(["• How do I change my name?", "• How do I play in another region?"],
            log.lineParent.Children.OfType<Label>().Where(line => line.Visible).Select(line => line.Text));
        Assert.Equal(($"Version: {latest}", $"Version\t{current}"), (log.txtNewVersion.Text, log.txtCurrentVersion.Text));
    }

    /// <summary>The change log gift's states, as the tests name them.</summary>
    public enum QuestionStatus { notDone, Collectable, Completed }
}
