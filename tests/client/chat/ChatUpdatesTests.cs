/*
 * Checks how ChatStore takes updates that are not plain lines: group records, friend requests,
 * friend lists, clears, deletions and mutes. The constructor logs in first, so every test starts
 * with a built store shown by the panel. A test calls the store or panel, then compares the
 * conversations in memory with the database rows. Where the server matters, a Wiretap opened
 * before the call catches the requests sent, and the driver's clock is moved on to let delayed
 * ones go.
 */
using QuorinUProtocols;
using static Tarvold.Client.Database;
using static Tarvold.Client.Tests.ChatRig;

namespace Tarvold.Client.Tests;

public sealed class ChatUpdatesTests : IDisposable
{
    readonly ChatRig rig = new(new() { u = Me, n = "Me", a = 0 });

    public ChatUpdatesTests() => rig.Login();

    Driver driver => rig.driver;

    Database db => rig.db;

    ChatPanel panel => rig.panel;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_groups_first_record_creates_it_and_the_next_only_updates_it()
    {
        // The record has no name, so the group is called "Group Chat"; ids and nicks are stored
        // joined by semicolons in the same order.
        panel.Store.GroupUpdate(Group(5, "", members: [8, 9, Me], nicks: ["Bo", "Cy", "Me"]));
        var created = panel.Store.clog["g_5"];
        Assert.Equal(("Group Chat", "8;9;7", "Bo;Cy;Me"), (created.groupName, created.uids, created.nicks));
        Assert.Equal(("Me created a group.", -1L, 8L), (created.lastMsg.msg, created.lastMsg.msgId, created.lastMsg.senderId));
        // The creation note with id -1 stands as the last line only and is not among the messages.
        Assert.Empty(created.messages);

        panel.Store.GroupUpdate(Group(5, "Raiders", members: [8, Me], nicks: ["Bo", "Me"], muted: true));

        // The update changes the object already in place, so anything that holds it sees the new
        // name and members.
        Assert.Same(created, panel.Store.clog["g_5"]);
        Assert.Equal(("Raiders", "8;7", true), (created.groupName, created.uids, created.IsMuted));
        var row = Assert.Single(db.Conversations(), it => it.msgType == msgType.chat_group);
        Assert.Equal(("Raiders", "8;7", true), (row.name, row.uids, row.isMuted));
        Assert.Single(panel.Store.groups, key => key == "g_5");
    }

    /// <summary>
    /// A page open on group 5 follows a record of 5 and ignores one of 6. A page for a group still
    /// being made has no real id yet and takes the one in the record, 6.
    /// </summary>
    [Theory]
    [InlineData(5L, 5L)]
    [InlineData(ChatPanel.NewGroupId, 6L)]
    [InlineData(5L, 6L)]
    public void A_group_record_takes_over_the_open_group_page_only_from_that_group_or_one_being_made(
        long open, long record)
    {
        panel.Visible = true;
        panel.ChangeType(msgType.chat_group, open);

        panel.Store.GroupUpdate(Group(record, "G", members: [8, Me], nicks: ["Bo", "Me"]));

        Assert.Equal(open == record || open == ChatPanel.NewGroupId ? record : open, panel.lastSid);
    }

    [Fact]
    public void Incoming_requests_keep_a_pinned_entry_first_until_none_is_left()
    {
        panel.Store.SetInComingRequest(new _ChatRequest { t = 1, u = [1, 2, 3], n = ["Al", "Bo", "Cy"], r = [0, 0, 0] });

        Assert.Equal(ChatStore.RequestsKey, panel.Store.groups[0]);
        var entry = panel.Store.clog[ChatStore.RequestsKey];
        Assert.Equal(("Friend Requests", "Al, Bo, Cy", true), (entry.groupName, entry.lastMsg.nick, entry.isPinned));

        // A record without people removes the entry from both the conversations and the order.
        panel.Store.SetInComingRequest(new _ChatRequest { t = 1 });
        Assert.DoesNotContain(ChatStore.RequestsKey, panel.Store.clog.Keys);
        Assert.DoesNotContain(ChatStore.RequestsKey, panel.Store.groups);
    }

    [Fact]
    public void Clearing_keeps_a_note_before_later_lines_and_asks_the_server_to_forget_too()
    {
        using var account = new Wiretap(ServerNames.Quorin);
        panel.Store.SetChat(Line(500, Friend));

        panel.Store.ClearChat(msgType.chat_private, Friend);

        var data = panel.Store.clog["p_42"];
        // The note takes the last line's id negated, 500 to -500, so it sorts before any later
        // line, whose id is positive.
        Assert.Equal((-500L, "You cleared the history.", 0), (data.lastMsg.msgId, data.lastMsg.msg, data.UnReadCount));
        Assert.Equal([-500L], data.messages.Select(line => line.msgId));
        Assert.Equal([-500L], db.Page(msgType.chat_private, Friend).Select(line => line.msgId));
        Assert.Equal("""4229~>{"t":7,"s":42}<~""", account.Take());

        driver.Wait(seconds: 0.5);
        // Clearing again with just the note left keeps it in memory under the same id, not turned
        // back to 500, and takes it out of the log.
        panel.Store.ClearChat(msgType.chat_private, Friend);
        Assert.Equal(-500L, Assert.Single(data.messages).msgId);
        Assert.Empty(db.Page(msgType.chat_private, Friend));
    }

    [Fact]
    public void The_strip_follows_a_clear_and_the_forgetting_of_every_line()
    {
        panel.Store.SetChat(Line(1, Friend));
        panel.Store.SetChat(Line(2, Friend));
        driver.Root.Add(panel.miniChat);
        panel.miniChat.Init();
        // The strip goes by place in the list, not by key, so the place of p_42 is looked up after
        // its lines have arrived.
        panel.miniChat.currentIndex = panel.Store.groups.IndexOf("p_42");
        panel.miniChat.FillTexts(panel.miniChat.currentIndex, isTemp: false, getNew: false);
        // Reads the texts anew at each call, so the same function serves before and after a
        // change.
        string[] Strip() => [.. panel.miniChat.allTxts[0].txt.Select(line => line.PlainText)];
        Assert.Equal(["Ann: hi", "Ann: hi", ""], Strip());

        panel.Store.ClearChat(msgType.chat_private, Friend);
        // Taking the part after the last ": " leaves out any name put before the note.
        Assert.Equal(["You cleared the history.", "", ""], Strip().Select(line => line.Split(": ")[^1]));

        panel.Store.SetChat(Line(3, Friend));
        panel.Store.ForgetAllLines();
        Assert.Equal(["", "", ""], Strip());
    }

    [Fact]
    public void Deleting_a_private_conversation_forgets_it_on_the_device_without_telling_the_server()
    {
        using var account = new Wiretap(ServerNames.Quorin);
        panel.Store.SetChat(Line(1, Friend));

        panel.Store.DeleteChat(msgType.chat_private, Friend, isRemove: true);

        Assert.DoesNotContain("p_42", panel.Store.groups);
        Assert.Empty(db.Page(msgType.chat_private, Friend));
        // The conversation's row must go as well as its lines, or the next login would list it
        // again.
        Assert.False(db.HasConversation(msgType.chat_private, Friend));
        Assert.Equal("", account.Take());
    }

    [Fact]
    public void Unmuting_a_player_reaches_the_server_even_without_a_conversation_and_a_group_mute_goes_as_such()
    {
        using var account = new Wiretap(ServerNames.Quorin);
        panel.Store.GroupUpdate(Group(5, "G", members: [8, Me], nicks: ["Bo", "Me"]));

        // There is no conversation with player 99, yet the request must go out. Players are sent
        // as u and groups as g, each with its own message number.
        panel.Store.MuteChat(msgType.chat_private, 99, false);
        panel.Store.MuteChat(msgType.chat_group, 5, true);

        Assert.Equal("""4222~>{"u":99,"m":0}<~4221~>{"g":5,"m":1}<~""", account.Take());
        Assert.True(panel.Store.clog["g_5"].IsMuted);
    }

    [Fact]
    public void Three_mute_all_taps_within_a_second_send_one_request_with_the_final_state()
    {
        using var account = new Wiretap(ServerNames.Quorin);
        // Three taps go on, off, on. After 0.9 seconds nothing has been sent, and the one request
        // that follows carries the last state, muted.
        for (var tap = 0; tap < 3; tap++)
        {
            panel.MuteAllChat();
            driver.Wait(seconds: 0.3);
        }
        Assert.Equal("", account.Take());

        driver.Wait(seconds: 1);
        Assert.Equal("""4224~>{"b":1}<~""", account.Take());
        Assert.True(panel.Store.IsAllMuted);
    }

    [Fact]
    public void A_friends_list_names_private_conversations_that_waited_for_their_partner()
    {
        // The player's own line carries the player's name, not the partner's, so the conversation
        // has no name until a friends list brings it.
        panel.Store.SetChat(Line(1, Friend, sender: Me));
        Assert.Equal("", panel.Store.clog["p_42"].groupName);

        // There are two ids but one name and one avatar: 42 is complete and is remembered, 43 has
        // no match and is left out.
        panel.TakeList(new _ChatRequest { t = (int)I.ChatRequest.friends, u = [Friend, 43], n = ["Ann"], r = [3] });

        Assert.Equal(("Ann", "3"), (panel.Store.clog["p_42"].groupName, panel.Store.clog["p_42"].avatars));
        Assert.Equal(new CReqPrm(Friend, "Ann", 3), Assert.Single(Contacts.uidToParam).Value);
    }

    [Fact]
    public void Deleting_every_chat_keeps_each_conversation_saying_it_was_cleared()
    {
        panel.Store.SetChat(Line(1, Friend));
        panel.Store.clog["p_42"].isPinned = true;

        panel.Store.ForgetAllLines();

        Assert.Equal(["p_42", "s_1"], panel.Store.groups.Order());
        Assert.All(panel.Store.clog.Values, data =>
        {
            Assert.Empty(data.messages);
            Assert.Equal(("You cleared the history.", contentType.text), (data.lastMsg.msg, data.lastMsg.contentType));
        });
        Assert.True(panel.Store.clog["p_42"].isPinned);
        // Forgetting the lines leaves the unread count at 1, unlike ClearChat, which brings it to
        // 0.
        Assert.Equal(1, panel.Store.clog["p_42"].UnReadCount);
        Assert.Empty(db.Page(msgType.chat_private, Friend));
    }

    /// <summary>
    /// The last member is made the founder, so members must not be empty; members and nicks have to
    /// be given in the same order.
    /// </summary>
    static _GroupUpdate Group(long id, string name, long[] members, string[] nicks, bool muted = false) => new()
    {
        g = id,
        n = name,
        u = members,
        s = nicks,
        a = [.. members.Select(_ => 1)],
        f = [members[^1]],
        m = muted ? Boolean.True : Boolean.False,
    };

    /// <summary>
    /// The target depends on the direction: the partner for the player's own line, the player for
    /// one received. Either way the line belongs to the partner's conversation.
    /// </summary>
    static _Chat Line(long id, long partner, long sender = Friend) => new()
    {
        i = id,
        t = msgType.chat_private,
        u = sender,
        s = sender == Me ? partner : Me,
        n = sender == Me ? "Me" : "Ann",
        r = 3,
        c = contentType.text,
        m = C.Base64Encode("hi"),
        d = DateTime.UtcNow.Ticks,
    };
}
