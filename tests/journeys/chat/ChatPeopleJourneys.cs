/*
 * Plays the parts of chat that deal with people: friend requests, groups, muted players and the
 * contact picker. The tests act through the panel's pages and popups and then check both ends, the
 * sandbox's lists through Listed and the client's store through Panel.Store.clog. Since an answer
 * from the server arrives some steps after a tap, changes are awaited with WaitUntil before the
 * next tap depends on them.
 */
namespace Tarvold.Journeys;

public sealed class ChatPeopleJourneys
{
    static ChatPanel Panel => GameManager.Instance.chatPanel;

    /// <summary>
    /// Returns a copy taken inside the sandbox call, and an empty list where the sandbox has none
    /// of that kind. A result does not follow later changes, so the waits call this again each
    /// time.
    /// </summary>
    static List<long> Listed(Game game, I.ChatRequest list) =>
        game.Sandbox.With<Chats, List<long>>(chats => [.. chats.State.People.GetValueOrDefault((int)list) ?? []]);

    [Fact]
    public void A_found_player_is_asked_and_accepting_the_last_request_takes_its_entry_away() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        var asking = Listed(game, I.ChatRequest.incomingRequest).Single();
        game.Tap(game.Named("MiniChat"));

        game.Tap(game.Named("btnAddFriends"));
        game.Fill(game.Named(nameof(AddFriends.inpNick)), "a");
        game.Tap(game.Named("btnSearch"));
        game.WaitUntil(() => Panel.addFriends.resultCount > 1);
        // Passes over the player whose request is already waiting, who is needed for the second
        // half, and rows that offer no add button.
        var found = Panel.addFriends.resultPool.GetArray().First(row => row.uid != asking && row.add.IsShown);
        var wanted = found.uid;
        game.Tap(found.add);
        game.WaitUntil(() => Listed(game, I.ChatRequest.outgoingRequest).Contains(wanted));
        game.AssertDoesNotShow(found.txtName.Text, within: nameof(AddFriends));

        game.Tap(game.Named("btnBack"));
        game.Tap("Friend Requests");
        game.WaitUntil(() => Panel.friendRequests.reqPool.GetActiveCount() == 1);
        game.Tap(game.Named("btnAccept"));

        // Accepting the only request empties the page, so the panel has to go back to the list and
        // the entry for requests has to leave the store.
        game.WaitUntil(() => Panel.lastWindow == ChatPanel.PanelPage.Group && !Panel.Store.clog.ContainsKey(ChatStore.RequestsKey));
        game.Wait(seconds: 1);
        game.AssertDoesNotShow("Friend Requests");
        Assert.Contains(asking, Listed(game, I.ChatRequest.friends));
    });

    [Fact]
    public void A_group_of_two_friends_is_renamed_grown_run_and_left() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        // Taken before the third player is added, this copy holds just the two friends who found
        // the group. The third is kept apart to be added later.
        var friends = Listed(game, I.ChatRequest.friends);
        var third = Listed(game, I.ChatRequest.incomingRequest).Single();
        // The befriending is done directly in the sandbox, before the panel asks for contacts, so
        // that the picker can list three people.
        game.Sandbox.With<Chats>(chats => chats.State.People[(int)I.ChatRequest.friends].Add(third));
        game.Tap(game.Named("MiniChat"));

        game.Tap(game.Named("btnNewChat"));
        game.WaitUntil(() => Panel.newChat.ncPool.GetArray().Count(row => !row.IsHeader) == 3);
        foreach (var uid in friends)
            game.Tap(Panel.newChat.uidToLine[uid].btnSelect);
        game.Tap(game.Named("btnCreate"));
        Assert.Equal("Group Chat", Panel.txtChatName.Text);
        // The page opens under its default name before the server has given the group an id. The
        // id is needed for the group's key, so it must be above 0 before it is read.
        game.WaitUntil(() => Panel.lastSid > 0);
        Assert.Equal((msgType.chat_group, "Group Chat"), (Panel.lastType, Panel.txtChatName.Text));
        var group = Panel.lastSid;

        game.Tap(game.Named("btnChatSettings"));
        // The player counts as a member too: two friends make 3 rows here, and the third friend
        // makes 4 later.
        game.WaitUntil(() => Panel.groupSettings.gsPool.GetActiveCount() == 3);
        game.Fill(game.Named(nameof(GroupSettings.inpName)), "Raiders");
        game.Press(Key.Enter);
        game.WaitUntil(() => Panel.Store.clog[GroupKey(group)].groupName == "Raiders");
        game.WaitUntil(() => Panel.Store.clog[GroupKey(group)].lastMsg.msg == "The group is now called Raiders.");

        game.Tap(game.Named(nameof(GroupSettings.addMember)));
        // Members of the group are not offered again, which leaves one of the three friends to
        // pick.
        game.WaitUntil(() => Panel.newChat.ncPool.GetArray().Count(row => !row.IsHeader) == 1);
        game.Tap(Panel.newChat.uidToLine[third].btnSelect);
        game.Tap(game.Named("btnCreate"));
        // The member ids are kept as one text separated by semicolons, so four parts mean four
        // members. The founders are kept in the same way.
        game.WaitUntil(() => Panel.Store.clog[GroupKey(group)].uids.Split(';').Length == 4);

        game.Tap(game.Named("btnChatSettings"));
        game.WaitUntil(() => Panel.groupSettings.gsPool.GetActiveCount() == 4);
        game.Tap(MemberRow(third));
        game.Tap(game.Named(nameof(GroupMore.btnSetAdmin)));
        game.WaitUntil(() => Panel.Store.clog[GroupKey(group)].founders.Split(';').Length == 2);
        game.WaitUntil(() => MemberRow(third).founder.IsShown);

        game.Tap(MemberRow(friends[0]));
        game.Tap(game.Named(nameof(GroupMore.btnKick)));
        // The removal is awaited in the store before leaving, so that the two changes to the group
        // are checked one after the other.
        game.WaitUntil(() => !Panel.Store.clog[GroupKey(group)].uids.Contains(friends[0].ToString(), StringComparison.Ordinal));

        game.Tap(game.Named("btnLeave"));
        game.WaitUntil(() => !Panel.Store.clog.ContainsKey(GroupKey(group)));
        Assert.Equal(ChatPanel.PanelPage.Group, Panel.lastWindow);
    });

    [Fact]
    public void A_conversation_muted_from_its_options_is_listed_and_unmuted_from_the_list() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        var friend = Listed(game, I.ChatRequest.friends)[0];
        var key = ChatPanel.GetPanelId(msgType.chat_private, friend);
        Assert.True(Request.Message("hello", msgType.chat_private, [friend]));
        game.WaitUntil(() => Panel.Store.clog.ContainsKey(key));
        game.Tap(game.Named("MiniChat"));

        // What a swipe of the entry and its "More" open.
        Panel.OpenMoreOptions(msgType.chat_private, friend, isMuted: false);
        game.Tap(game.Named(nameof(MoreOptions.btnMute)));
        game.WaitUntil(() => Listed(game, I.ChatRequest.mute).Contains(friend));
        Assert.True(Panel.Store.clog[key].IsMuted);

        game.Tap(game.Named("btnSettings"));
        game.Tap(game.Named("tabMuted"));
        game.WaitUntil(() => Panel.chatSettings.Pool.GetActiveCount() == 1);
        game.Tap(game.Named("btnRemove"));
        game.WaitUntil(() => Listed(game, I.ChatRequest.mute).Count == 0);
        // The message is the one for lifting the mute, with m at 0, and the conversation itself
        // must lose its mark as well, not just its row in the settings.
        game.AssertSent($$"""4222~>{"u":{{friend}},"m":0}<~""");
        Assert.False(Panel.Store.clog[key].IsMuted);
        Assert.Equal(190, Panel.chatSettings.list.Height);
    });

    [Fact]
    public void The_contact_picker_ticks_the_recipients_of_an_open_composer_only() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        var friend = Listed(game, I.ChatRequest.friends)[0];
        // Asks for the friends without opening the chat panel, since the picker needs the sorted
        // list that the answer builds.
        RequestChat.ChatRequest(I.ChatRequest.friends);
        game.WaitUntil(() => Contacts.sortedList is not null);
        PopupPrefab.Open(PopupNames.WriteMessages, new WriteMessages.WMParam([friend], ["Friend"], isAlly: false));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.WriteMessages));

        PopupPrefab.Open(PopupNames.Contacts);
        game.WaitUntil(() => PopupPrefab.IsActive<Contacts>(PopupNames.Contacts, out _));
        // Asked a second time only to get hold of the picker: a variable set by out inside the
        // lambda above could not be used outside it.
        Assert.True(PopupPrefab.IsActive<Contacts>(PopupNames.Contacts, out var picker));
        Assert.Equal([friend], picker.selectedUids);
        Assert.Equal("1/5", picker.txtCounts.Text);

        // Closing the composer must also end its hold on the picker. Opened alone afterwards, the
        // picker has to start with nobody ticked.
        PopupPrefab.Close(isAll: true);
        game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.WriteMessages));
        PopupPrefab.Open(PopupNames.Contacts);
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.Contacts));
        Assert.Empty(picker.selectedUids);
        Assert.Equal("0/5", picker.txtCounts.Text);
    });

    [Fact]
    public void Five_thousand_friends_build_only_the_rows_in_view_and_the_last_can_be_ticked() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        // Gives the 5,000 friends the ids 900,000 to 904,999 and names from "Zz 0000" to "Zz
        // 4999". The numbers are padded to four digits so that sorting by name keeps the order of
        // the ids and the last one stands at the end.
        game.Push(new QuorinUProtocols._ChatRequest
        {
            t = (int)I.ChatRequest.friends,
            u = [.. Enumerable.Range(0, 5_000).Select(i => 900_000L + i)],
            n = [.. Enumerable.Range(0, 5_000).Select(i => $"Zz {i:0000}")],
            r = [.. Enumerable.Range(0, 5_000).Select(i => i % 12)],
        }, ServerNames.Quorin);
        game.WaitUntil(() => Contacts.uidToParam.ContainsKey(904_999));
        PopupPrefab.Open(PopupNames.Contacts);
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.Contacts));
        var picker = game.Shown<Contacts>();
        // Rows are counted in the whole tree, hidden ones included, so a list that built all 5,000
        // and merely hid them would fail. The limit holds again after the scroll to the end.
        Assert.InRange(picker.Subtree().OfType<NewChatLine>().Count(), 1, 30);

        picker.View.ScrollToEnd();
        game.Step(2);
        game.AssertShows("Zz 4999");
        Assert.InRange(picker.Subtree().OfType<NewChatLine>().Count(), 1, 30);
        var last = picker.Rows.Single(row => row.prm.uid == 904_999);
        game.Tap(last.btnSelect);
        Assert.True(last.Check.IsShown);
        Assert.Equal([904_999L], picker.selectedUids);
        Assert.Equal("1/5", picker.txtCounts.Text);
    });

    static string GroupKey(long group) => ChatPanel.GetPanelId(msgType.chat_group, group);

    /// <summary>
    /// Finds the row anew on each use, as the page may fill its rows again after a change. It
    /// throws when the member has no row.
    /// </summary>
    static GSLine MemberRow(long uid) => Panel.groupSettings.gsPool.GetArray().First(row => row.uid == uid);
}
