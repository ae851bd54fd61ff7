/*
 * Tests ChatStore joined to a real ChatPanel and a log on disk, on a headless stage. Records enter
 * through SetChat, or through a Loom gathering for floods, and Page brings older lines back from
 * the log. The results are read from the store's conversations, the panel's fields and the
 * database. Conversations are keyed by kind and id: s_1 for the server, a_12 for the alliance, g_5
 * for a group, p_42 for a private partner. The rig makes the panel on first use, so a test can
 * fill the log before any store exists.
 */
using QuorinUProtocols;
using static Tarvold.Client.Database;
using static Tarvold.Client.Tests.ChatRig;

namespace Tarvold.Client.Tests;

public sealed class ChatStoreTests : IDisposable
{
    const int Alliance = 12;

    /// <summary>
    /// Membership of alliance 12 makes a_12 part of the list after a login and makes lines for
    /// alliance 13 somebody else's.
    /// </summary>
    readonly ChatRig rig = new(new() { u = Me, a = Alliance, t = "TAG" });

    Driver driver => rig.driver;

    Database db => rig.db;

    ChatPanel panel
    {
        get => rig.panel;
        // Lets the restart test put a second panel over the same database.
        set => rig.panel = value;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_line_is_measured_once_and_those_before_keep_their_height()
    {
        (panel.lastStr, panel.lastSid, panel.lastType, panel.Visible) = ("s_1", Server, msgType.chat_gen, true);
        var content = panel.chatScroll.View.Content;
        panel.Store.SetChat(Record(1, msgType.chat_gen));
        var one = content.Height;
        // Swaps in a far longer text after the line was measured. If the next line caused all to
        // be measured again, the first step in height would be much larger than the second, and
        // the two would differ.
        Gen.messages[0] = Gen.messages[0] with { msg = string.Concat(Enumerable.Repeat("a long line ", 200)) };

        panel.Store.SetChat(Record(2, msgType.chat_gen));
        var two = content.Height;
        panel.Store.SetChat(Record(3, msgType.chat_gen));

        Assert.Equal(two - one, content.Height - two);
    }

    [Fact]
    public void Lines_paged_in_unseen_above_the_measured_ones_are_measured_with_the_next_line()
    {
        (panel.lastStr, panel.lastSid, panel.lastType, panel.Visible) = ("s_1", Server, msgType.chat_gen, true);
        var content = panel.chatScroll.View.Content;
        panel.Store.SetChat(Record(20, msgType.chat_gen, text: string.Concat(Enumerable.Repeat("a long line ", 200))));
        panel.Store.SetChat(Record(21, msgType.chat_gen));
        // Written straight to the database, past the store, so that these fifteen lines can reach
        // the conversation through Page alone.
        for (var id = 5; id < 20; id++)
            db.SetData(Stored(id, msgType.chat_gen, Server));
        panel.Store.Page(new _MessageNotFound { t = msgType.chat_gen, s = Server });

        panel.Store.SetChat(Record(22, msgType.chat_gen));
        var shown = content.Height;
        // Starts the scroll afresh for all lines; the height reached step by step before must
        // equal this one.
        panel.chatScroll.InitData(Gen.messages.Count);

        Assert.Equal(Run(5, 18), Ids(Gen.messages));
        Assert.Equal(content.Height, shown);
    }

    [Fact]
    public void A_flood_of_lines_is_filed_a_budget_at_a_time_and_in_order_with_what_comes_between()
    {
        var lines = new Loom.Gathering<_Chat>(panel.Store.FileChat, panel.Store.EndBatch);
        // Plays the network's thread. It is joined before the first drain, so the whole flood is
        // waiting by then.
        var server = new Thread(() =>
        {
            for (var id = 1; id <= 100; id++)
            {
                Loom.Gather(lines, Record(id, msgType.chat_private, sender: Friend, target: Me));
                if (id == 60)
                    Loom.Run(() => panel.Store.DeleteChatLocal(msgType.chat_private, Friend));
            }
        });
        server.Start();
        server.Join();
        // Each reading of this clock costs a millisecond, so the budget runs out after a few lines
        // however fast the machine is. The rig's Dispose puts the usual watch back.
        Loom.Watch = new Ticking();

        Loom.Drain();
        var first = Private.messages.Count;
        // With the first drain this makes 101, enough for the 100 lines and the deletion even at
        // one item a drain.
        for (var step = 0; step < 100; step++)
            Loom.Drain();

        // At least one line must get through, or a drain would make no headway; at most 8 shows
        // that the budget stopped it.
        Assert.InRange(first, 1, 8);
        Assert.Equal(Run(61, 40), Ids(Private.messages));
        Assert.Equal(100, Private.lastMsg.msgId);
    }

    [Fact]
    public void Lines_to_and_from_a_player_share_a_conversation_and_others_alliances_stay_in_the_log_only()
    {
        panel.Store.SetChat(Record(1, msgType.chat_private, sender: Me, target: Friend));
        panel.Store.SetChat(Record(2, msgType.chat_private, sender: Friend, target: Me));
        // Alliance 13 is not the player's: the line goes to the log but opens no conversation.
        panel.Store.SetChat(Record(3, msgType.chat_all, sender: Friend, target: Alliance + 1));

        Assert.Equal([1, 2], Ids(panel.Store.clog["p_42"].messages));
        // Whichever way a line went, serverId is the partner's id, which is what puts both under
        // p_42.
        Assert.All(panel.Store.clog["p_42"].messages, line => Assert.Equal(Friend, line.serverId));
        Assert.DoesNotContain("a_13", panel.Store.clog.Keys);
        Assert.True(db.HasLine(3));
        Assert.True(db.HasConversation(msgType.chat_private, Friend));
    }

    [Fact]
    public void An_older_line_brings_the_gap_from_the_log_and_a_late_one_is_sorted_in()
    {
        for (var id = 5; id < 20; id++)
            db.SetData(Stored(id, msgType.chat_gen, Server));
        panel.Store.SetChat(Record(20, msgType.chat_gen));
        panel.Store.SetChat(Record(21, msgType.chat_gen));

        panel.Store.SetChat(Record(3, msgType.chat_gen));
        Assert.Equal([3, .. Run(5, 17)], Ids(Gen.messages));
        panel.Store.SetChat(Record(4, msgType.chat_gen));
        Assert.Equal(Run(3, 19), Ids(Gen.messages));
        Assert.Equal((3, 21), (Gen.minId, Gen.maxId));

        // A known id neither adds a line nor replaces the text of the one held.
        panel.Store.SetChat(Record(21, msgType.chat_gen, text: "changed"));
        Assert.Equal(19, Gen.messages.Count);
        Assert.Equal("hi", Gen.lastMsg.msg);
    }

    [Fact]
    public void Unread_lines_count_unless_muted_own_or_in_front_and_a_repeated_line_counts_again()
    {
        driver.Root.Add(panel.miniChat).Visible = true;
        panel.Store.SetChat(Record(1, msgType.chat_private, sender: Friend, target: Me));
        // The same id again adds to the unread count though the line is already held; the player's
        // own line after it does not. That gives 2.
        panel.Store.SetChat(Record(1, msgType.chat_private, sender: Friend, target: Me));
        panel.Store.SetChat(Record(2, msgType.chat_private, sender: Me, target: Friend));
        Assert.Equal((2, 2, "2"), (Private.UnReadCount, panel.Store.UnReadTotal, panel.txtNotif.Text));

        // The two mutes are tried one at a time, the conversation's own and then the one for all,
        // so each must stop the count by itself.
        Private.IsMuted = true;
        panel.Store.SetChat(Record(3, msgType.chat_private, sender: Friend, target: Me));
        Private.IsMuted = false;
        panel.Store.IsAllMuted = true;
        panel.Store.SetChat(Record(4, msgType.chat_private, sender: Friend, target: Me));
        Assert.Equal(2, Private.UnReadCount);

        panel.Store.IsAllMuted = false;
        (panel.lastStr, panel.lastWindow) = ("p_42", ChatPanel.PanelPage.Chat);
        panel.Store.SetChat(Record(5, msgType.chat_private, sender: Friend, target: Me));
        // Clears the conversation's count, takes it off the total and empties the badge.
        panel.Store.MarkRead("p_42");
        Assert.Equal((0, 0, ""), (Private.UnReadCount, panel.Store.UnReadTotal, panel.txtNotif.Text));
    }

    /// <summary>
    /// Every other last line is from noon and g_5 is pinned. Unpinned, a tie at noon stays last,
    /// while a minute later passes a_12 and s_1 but not the pinned g_5. Pinned, even a minute
    /// earlier passes the unpinned two, but passing g_5 takes a strictly newer line.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { "g_5", "a_12", "s_1", "p_42" })]
    [InlineData(false, 1, new[] { "g_5", "p_42", "a_12", "s_1" })]
    [InlineData(true, -1, new[] { "g_5", "p_42", "a_12", "s_1" })]
    [InlineData(true, 0, new[] { "g_5", "p_42", "a_12", "s_1" })]
    [InlineData(true, 1, new[] { "p_42", "g_5", "a_12", "s_1" })]
    public void A_conversation_with_a_new_line_goes_before_the_first_strictly_older_one(
        bool pinned, int minutesLater, string[] order)
    {
        rig.Login();
        panel.Store.SetChat(Record(1, msgType.chat_group, target: 5));
        panel.Store.SetChat(Record(2, msgType.chat_private, sender: Friend, target: Me));
        // Levels all the times, so that minutesLater alone decides the place.
        foreach (var conversation in panel.Store.clog.Values)
            conversation.lastMsg.time = noon;
        panel.Store.Pin(msgType.chat_group, 5);
        Assert.Equal(["g_5", "a_12", "s_1", "p_42"], panel.Store.groups);
        // Sets the field and not Pin, which would reorder the list before the new line arrives.
        Private.isPinned = pinned;

        panel.Store.SetChat(Record(3, msgType.chat_private, sender: Friend, target: Me, at: noon.AddMinutes(minutesLater)));

        Assert.Equal(order, panel.Store.groups);
    }

    [Fact]
    public void After_a_restart_marks_are_kept_lines_come_in_pages_and_unlisted_conversations_are_gone()
    {
        for (var id = 1; id <= 80; id++)
            db.SetData(Stored(id, msgType.chat_private, Friend));
        // This line has no conversation row to go with it, so p_99 must not be listed after the
        // restart.
        db.SetData(Stored(81, msgType.chat_private, 99));
        db.SetData(new Groups { msgType = msgType.chat_private, serverId = Friend, name = "Ann", avatars = "3" });
        db.SetData(new Groups
        {
            msgType = msgType.chat_group,
            serverId = 5,
            uids = "8;9",
            nicks = "Bo;Cy",
            createTime = noon,
        });
        db.SetPinned(msgType.chat_private, Friend, true);
        db.SetMuted(msgType.chat_group, 5, true);

        // A new panel brings a new store over the same database, which is all that a restart
        // leaves.
        panel = NewPanel();
        rig.Login();

        Assert.Equal("p_42", panel.Store.groups[0]);
        Assert.Equal(["a_12", "g_5", "p_42", "s_1"], panel.Store.groups.Order());
        Assert.Equal((true, "Ann", 80L), (Private.isPinned, Private.groupName, Private.lastMsg.msgId));
        var group = panel.Store.clog["g_5"];
        Assert.True(group.IsMuted);
        Assert.Equal((-1L, 9L, noon, contentType.info), (group.lastMsg.msgId, group.lastMsg.senderId,
            group.lastMsg.time, group.lastMsg.contentType));

        (panel.lastStr, panel.wait, panel.Visible) = ("p_42", 1.2, true);
        List<int> pages = [];
        for (var page = 0; page < 3; page++)
        {
            // The wait stays as set while full pages come; the third page, 10 lines instead of 35,
            // ends it with -1.
            Assert.Equal(1.2, panel.wait);
            panel.Store.Page(new _MessageNotFound { t = msgType.chat_private, s = Friend });
            pages.Add(Private.messages.Count);
        }
        // The first page gives 35, not 36: after a restart the last line is known, but the list of
        // messages starts empty.
        Assert.Equal([35, 70, 80], pages);
        Assert.Equal(Run(1, 80), Ids(Private.messages));
        Assert.Equal(-1, panel.wait);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_long_flood_keeps_the_newest_lines_unless_on_show_and_pages_the_rest_back_from_the_log(
        bool isCurrent, bool isOpen)
    {
        const int Flood = 1000;
        (panel.lastStr, panel.lastSid, panel.lastType) = isCurrent ? ("s_1", Server, msgType.chat_gen) : ("", 0, 0);
        panel.lastWindow = ChatPanel.PanelPage.Chat;
        panel.Visible = isOpen;
        // Even ids from 2 to 2000, which leaves 3 free for the late line further down.
        long[] flood = [.. Enumerable.Range(1, Flood).Select(index => 2L * index)];
        foreach (var id in flood)
            panel.Store.SetChat(Record(id, msgType.chat_gen));

        var held = Gen.messages.Count;
        // An open conversation keeps all 1000 lines. Otherwise, even when current on a closed
        // panel, it is cut to the newest, with up to a page more than the limit allowed so that
        // not every line needs a cut.
        var least = isOpen ? Flood : ChatStore.MostLinesKept;
        Assert.InRange(held, least, isOpen ? Flood : least + PageLines);
        Assert.Equal(flood[^held..], Ids(Gen.messages));

        // A line that comes late to the open conversation, older than those kept, leaves no hole in what pages back.
        (panel.lastStr, panel.Visible) = ("s_1", true);
        panel.Store.SetChat(Record(3, msgType.chat_gen));
        // Stops when the oldest line is back. The bound by Flood ends the loop should paging stop
        // making progress.
        for (var page = 0; page < Flood && Gen.messages[0].msgId > 2; page++)
            panel.Store.Page(new _MessageNotFound { t = msgType.chat_gen, s = Server });
        // The late 3 stands between 2 and 4, and every line that was cut has returned once.
        Assert.Equal([2, 3, .. flood[1..]], Ids(Gen.messages));
    }

    [Theory]
    [InlineData(true, "p_42")]
    [InlineData(false, "s_1")]
    public void A_login_keeps_the_conversation_whose_page_is_open(bool isOpen, string current)
    {
        rig.Login();
        panel.Store.SetChat(Record(1, msgType.chat_private, sender: Friend, target: Me));
        (panel.lastType, panel.lastSid, panel.lastStr) = (msgType.chat_private, Friend, "p_42");
        panel.lastWindow = ChatPanel.PanelPage.Chat;
        panel.Visible = isOpen;

        // The second login meets p_42 on the panel: open, it stays; closed, the panel goes back to
        // the server's chat.
        rig.Login();

        Assert.Equal(current, panel.lastStr);
        Assert.Equal(isOpen ? Friend : Server, panel.lastSid);
    }

    [Fact]
    public void A_reconnect_forgets_the_conversations_and_closes_the_panel()
    {
        rig.Login();
        panel.Store.SetChat(Record(1, msgType.chat_private, sender: Friend, target: Me));
        (panel.Visible, panel.lastWindow) = (true, ChatPanel.PanelPage.Chat);
        // This table is static and would otherwise carry a translation over to the next store.
        ChatStore.midToTranslated[1] = "hello";

        panel.ResetOnReconnect();

        Assert.Empty(panel.Store.clog);
        Assert.Empty(panel.Store.groups);
        Assert.Empty(ChatStore.midToTranslated);
        Assert.Equal((0, false, ChatPanel.PanelPage.Group), (panel.Store.UnReadTotal, panel.Visible, panel.lastWindow));
        // The reset empties memory and not the log, so p_42 is listed again after the login.
        rig.Login();
        Assert.Equal(["a_12", "p_42", "s_1"], panel.Store.groups.Order());
    }

    /// <summary>
    /// The coordinate 200120034 is read as 2, 0012 and 0034, giving #2 X: 12 Y: 34. A battle report
    /// puts its first field in battleId and shows the other two. Cards that cannot be read this way
    /// show nothing and keep -1, while plain text may hold the separator unchanged.
    /// </summary>
    [Theory]
    [InlineData(contentType.coordinate, "200120034<~>Base #3", "Base #3 (#2 X: 12 Y: 34)", -1)]
    [InlineData(contentType.coordinate, "north<~>Base", "", -1)]
    [InlineData(contentType.battlereport, "77<~>a<~>b", "<align=left>a<line-height=0>\n<align=right>b", 77)]
    [InlineData(contentType.agentreport, "77<~>a", "", -1)]
    [InlineData(contentType.text, "<~>", "<~>", -1)]
    public void A_line_shows_its_card_text(contentType kind, string text, string shown, long report)
    {
        panel.Store.SetChat(Record(1, msgType.chat_gen, text: text, kind: kind));
        Assert.Equal((shown, report), (Gen.lastMsg.msg, Gen.lastMsg.battleId));
    }

    [Fact]
    public void A_named_cell_without_its_name_and_one_own_departure_leave_nothing_behind()
    {
        panel.Store.SetChat(Record(1, msgType.chat_all, target: Alliance, text: "200120034", kind: contentType.coordinate));
        panel.Store.SetChat(Record(2, msgType.chat_group, sender: Me, target: 5, text: "A13", kind: contentType.info));
        Assert.False(db.HasLine(1) || db.HasLine(2));
        // No login was made here, so the store starts with no conversations and any key would come
        // from these two lines.
        Assert.Empty(panel.Store.clog);
    }

    [Fact]
    public void Groups_that_paging_meets_unknown_are_asked_for_together()
    {
        using var account = new Wiretap(ServerNames.Quorin);
        // The three groups are met 0.2 seconds apart, and nothing may be sent yet after 0.6
        // seconds. One request then carries all three ids; the private partner is not asked for.
        foreach (var group in new long[] { 5, 6, 7 })
        {
            panel.Store.Page(new _MessageNotFound { t = msgType.chat_group, s = group });
            driver.Wait(seconds: 0.2);
        }
        panel.Store.Page(new _MessageNotFound { t = msgType.chat_private, s = Friend });
        Assert.Equal("", account.Take());

        driver.Wait(seconds: 0.5);
        Assert.Equal("""4211~>{"g":[5,6,7]}<~""", account.Take());
        Assert.Empty(panel.Store.waitList);
    }

    [Fact]
    public void A_system_line_from_any_sender_id_is_filed()
    {
        // long.MinValue has no positive counterpart, and Math.Abs throws on it, so this id would
        // trip code that strips the sign.
        panel.Store.SetChat(Record(1, msgType.chat_gen, sender: long.MinValue, text: "A11|Bo", kind: contentType.info));
        Assert.Equal(contentType.info, Gen.lastMsg.contentType);
    }

    [Fact]
    public void Times_are_shown_on_the_devices_clocks_with_summer_time()
    {
        driver.Time.Zone = SteppedTime.SummerZone;
        var summer = new DateTime(2026, 7, 1, 12, 0, 0, DateTimeKind.Utc);
        // The device's present is in summer, so a winter line comes out right only if the offset
        // is taken from the line's own date: one hour in January, two in July.
        driver.Time.Epoch = summer.AddHours(3);

        panel.Store.SetChat(Record(1, msgType.chat_gen, at: new DateTime(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc)));
        Assert.Equal(new DateTime(2026, 1, 15, 13, 0, 0), Gen.lastMsg.time);
        panel.Store.SetChat(Record(2, msgType.chat_gen, at: summer));
        Assert.Equal(new DateTime(2026, 7, 1, 14, 0, 0), Gen.lastMsg.time);
        Assert.Equal(Utils.DateText(new DateTime(2026, 7, 1, 14, 0, 0), "t"),
            ChatPanel.TimeToString(Gen.lastMsg.time));
    }

    /// <summary>
    /// Looked up anew at each use, so it follows the panel's present store; the conversation must
    /// exist by then.
    /// </summary>
    ChatStore.GroupData Gen => panel.Store.clog["s_1"];

    ChatStore.GroupData Private => panel.Store.clog["p_42"];

    ChatPanel NewPanel() => rig.NewPanel();

    /// <summary>
    /// The second argument is a count, not the last id: Run(5, 17) is 5 to 21.
    /// </summary>
    static long[] Run(int first, int count) => [.. Enumerable.Range(first, count).Select(id => (long)id)];

    static long[] Ids(IEnumerable<Chat> lines) => [.. lines.Select(line => line.msgId)];

    /// <summary>A clock on which every reading comes a millisecond after the one before.</summary>
    sealed class Ticking : TimeProvider
    {
        long ticks;

        /// <summary>
        /// Makes one timestamp unit equal one TimeSpan tick, so the step added below is exactly a
        /// millisecond.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Interlocked.Add(ref ticks, TimeSpan.TicksPerMillisecond);
    }
}
