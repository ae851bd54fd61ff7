/*
 * Exercises ChatStore's rules for filing, paging, unread counts, order and login, mostly with no
 * panel. The constructor builds a store over the rig's database, a fake front page and a list that
 * collects each change the store raises. Tests file records, then compare the store's
 * conversations with the changes told. The database outlives a store, so a second store built on
 * it plays the next login. The last test uses the rig's real panel instead, because there the
 * panel hands over from one store to another.
 */
using QuorinUProtocols;
using static Tarvold.Client.Database;
using static Tarvold.Client.Tests.ChatRig;

namespace Tarvold.Client.Tests;

/// <summary>The conversations' rules, held by a store that no panel shows.</summary>
public sealed class ChatStoreRulesTests : IDisposable
{
    /// <summary>
    /// With a set to -1 no alliance conversation is listed, so the expected lists hold just s_1 and
    /// p_42.
    /// </summary>
    readonly ChatRig rig = new(new() { u = Me, a = -1, n = "Me" });
    readonly Dictionary<long, CReqPrm> contacts = [];
    readonly List<ChatChange> told = [];
    readonly Front front = new();
    readonly ChatStore store;

    public ChatStoreRulesTests()
    {
        store = NewStore();
        store.Build();
        // Drops whatever Build told, so that a test counts its own changes alone.
        told.Clear();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Lines_filed_together_are_kept_in_order_once_and_told_of_in_one_change()
    {
        // The ids come out of order and 2 comes twice; the store must end with 1, 2, 3.
        foreach (var id in (long[])[3, 1, 2, 2])
            store.FileChat(Record(id, msgType.chat_gen));
        store.FileChat(Record(7, msgType.chat_private, target: Me));
        // FileChat gathers without telling; EndBatch then raises one change for both
        // conversations.
        Assert.Empty(told);

        store.EndBatch();

        var change = Assert.Single(told);
        Assert.Equal(["s_1", "p_42"], change.Lines.Keys);
        Assert.Equal([1L, 2, 3], store.clog["s_1"].messages.Select(line => line.msgId));
        Assert.Equal([("p_42", true)], change.Order);
        // Three server lines and one private line: the repeated 2 is not logged twice.
        Assert.Equal(4, db.Page(msgType.chat_gen, Server).Count + db.Page(msgType.chat_private, Friend).Count);
    }

    [Fact]
    public void Older_lines_come_from_the_log_a_page_at_a_time_until_it_has_no_more()
    {
        for (var id = 1; id <= 80; id++)
            rig.db.SetData(Stored(id, msgType.chat_gen, Server));
        store.SetChat(Record(81, msgType.chat_gen));
        told.Clear();

        // Paging goes back from the oldest line held, 81: first 46 to 80, then 11 to 45, then 1 to
        // 10. The fourth call finds nothing but still tells of a page, with a count of 0.
        for (var page = 0; page < 4; page++)
            store.Page(new _MessageNotFound { t = msgType.chat_gen, s = Server });

        Assert.Equal([35, 35, 10, 0], told.Select(change => change.Paged!.Value.Count));
        Assert.Equal(Enumerable.Range(1, 81).Select(id => (long)id), store.clog["s_1"].messages.Select(line => line.msgId));
    }

    [Theory]
    [InlineData("another's line", 1)]
    [InlineData("own line", 0)]
    [InlineData("muted conversation", 0)]
    [InlineData("every chat muted", 0)]
    [InlineData("page in front", 0)]
    [InlineData("page current but another page on show", 1)]
    public void A_line_counts_unread_only_where_the_player_is_not_looking(string when, int unread)
    {
        // The player's own line does not count as unread, so each case starts from zero.
        store.SetChat(Record(1, msgType.chat_gen, sender: Me));
        var gen = store.clog["s_1"];
        switch (when)
        {
            case "muted conversation":
                store.MuteChat(msgType.chat_gen, Server, true);
                break;
            case "every chat muted":
                store.IsAllMuted = true;
                break;
            case "page in front":
                (front.Current, front.IsOnChatPage) = ("s_1", true);
                break;
            case "page current but another page on show":
                // Current alone is not enough: with IsOnChatPage false the player is looking
                // elsewhere, and the line counts.
                front.Current = "s_1";
                break;
        }

        store.SetChat(Record(2, msgType.chat_gen, sender: when == "own line" ? Me : Friend));

        Assert.Equal((unread, unread), (gen.UnReadCount, store.UnReadTotal));
        Assert.Equal(unread > 0, told[^1].Unread);
        told.Clear();
        store.MarkRead("s_1");
        // MarkRead tells of a change when it had something to clear and stays silent otherwise, so
        // the number of changes equals the unread count of 0 or 1.
        Assert.Equal((0, 0, unread), (gen.UnReadCount, store.UnReadTotal, told.Count));
    }

    [Fact]
    public void Pins_and_mutes_order_the_list_and_hold_for_the_next_login()
    {
        db.SetData(new Groups { msgType = msgType.chat_gen, serverId = Server, createTime = noon });
        store.SetChat(Record(1, msgType.chat_private, target: Me, at: noon));
        store.SetChat(Record(2, msgType.chat_gen, at: noon.AddMinutes(1)));
        Assert.Equal(["s_1", "p_42"], store.groups);
        told.Clear();

        // The pin lifts p_42 over s_1, although the latter's line is a minute newer.
        store.Pin(msgType.chat_private, Friend);
        store.MuteChat(msgType.chat_gen, Server, true);

        Assert.Equal(["p_42", "s_1"], store.groups);
        Assert.Equal([ListRedraw.All, ListRedraw.Bottom], told.Select(change => change.List));
        // This store shares no conversations with the first, so order and marks must come back
        // from the database.
        var next = NewStore();
        next.Build();
        Assert.Equal(["p_42", "s_1"], next.groups);
        Assert.Equal((true, true), (next.clog["p_42"].isPinned, next.clog["s_1"].IsMuted));
    }

    [Fact]
    public void A_new_login_has_a_fresh_store_that_keeps_what_came_after_the_reset_and_what_the_account_server_said()
    {
        var panel = rig.panel;
        rig.Login();
        var first = panel.Store;
        first.TakeStatus(new ChatStatus(genelChat: false, imageUpload: true, profile: true));
        first.IsAllMuted = true;
        first.SetChat(Record(1, msgType.chat_private, target: Me));
        // Without a reset in between, another login keeps the store it finds.
        rig.Login();
        Assert.Same(first, panel.Store);

        panel.ResetOnReconnect();
        var second = panel.Store;
        second.IsAllMuted = false;
        second.SetChat(Record(2, msgType.chat_private, target: Me));
        rig.Login();

        Assert.NotSame(first, second);
        Assert.Same(second, panel.Store);
        Assert.Empty(first.clog);
        Assert.Equal((false, 1), (second.Status!.genelChat, second.UnReadTotal));
        Assert.Equal(["p_42", "s_1"], second.groups.Order());
        Assert.Equal([2L], second.clog["p_42"].messages.Select(line => line.msgId));
        // The panel serves one store at a time, so the old one has to let go of it.
        Assert.Same(panel, second.Front);
        Assert.Null(first.Front);
    }

    /// <summary>
    /// Each store made here reports to the same told list and shares contacts and front, so changes
    /// of a second store land among those of the first.
    /// </summary>
    ChatStore NewStore()
    {
        var made = new ChatStore(() => rig.db, () => rig.driver.Root, contacts) { Front = front };
        made.Changed += told.Add;
        return made;
    }

    Database db => rig.db;

    /// <summary>The page that the player looks at, as the panel would tell it.</summary>
    sealed class Front : IChatFront
    {
        public string Current { get; set; } = "";

        public bool IsOnChatPage { get; set; }

        /// <summary>
        /// Held at true so that the unread cases turn on Current and IsOnChatPage alone.
        /// </summary>
        public bool IsShown => true;

        /// <summary>
        /// Nothing is drawn here, so lines stay unmeasured.
        /// </summary>
        public void Measure(ref Chat line) { }
    }
}
