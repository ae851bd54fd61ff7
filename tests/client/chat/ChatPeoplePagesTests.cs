/*
 * Checks the pages that show people: the mute and block lists, friend search, friend requests, the
 * picker, new chat, and the group and option bubbles. Each test adds a page to a headless driver's
 * root, feeds it a record of parallel arrays, and reads back row order, positions, heights and
 * visible parts. Signed-in player and friend lists are static, so the constructor sets the player
 * up and Dispose wipes what a test left there.
 */
using QuorinUProtocols;
using static I.C;

namespace Tarvold.Client.Tests;

public sealed class ChatPeoplePagesTests : IDisposable
{
    const long Me = 7;

    readonly Driver driver = new();

    public ChatPeoplePagesTests()
    {
        Lang.Select("en");
        User.me.uf = new() { u = Me, n = "Me" };
    }

    public void Dispose()
    {
        // Statics outlive the test instance; a leftover friend list would show up in the next
        // test's picker or new chat page.
        User.me.uf = null;
        (Contacts.sortedList, Contacts.sortedAlly) = (null, null);
        Contacts.uidToParam.Clear();
    }

    [Fact]
    public void A_switch_tells_only_of_real_changes()
    {
        var toggle = new ChatToggle();
        List<bool> told = [];
        toggle.onChange += told.Add;

        // The silent set already turns the switch on, so the next line changes nothing and is not
        // told. Of the two sets to false, the first is a change and the second a repeat, which
        // leaves one notice.
        toggle.SetWithoutTrigger(true);
        toggle.IsOn = true;
        toggle.IsOn = false;
        toggle.IsOn = false;

        Assert.Equal([false], told);
        Assert.Equal((false, true), (toggle.active.Visible, toggle.passive.Visible));
    }

    /// <summary>
    /// Rows are 150 apart, so three need 450. One row would need 150 and none 0, and both are
    /// raised to the least height of 190.
    /// </summary>
    [Theory]
    [InlineData(3, false, 450)]
    [InlineData(1, true, 190)]
    [InlineData(0, false, 190)]
    public void The_settings_lists_place_their_rows_and_keep_a_least_height(int count, bool isMute, double height)
    {
        var page = driver.Root.Add(new ChatSettings());

        page.SetLines(People(count), isMute);

        var rows = page.Pool.GetArray();
        // Y falls down the page: three rows sit at -20, -170 and -320.
        Assert.Equal([.. Enumerable.Range(0, count).Select(i => -20 - 150.0 * i)], rows.Select(row => row.Y));
        Assert.All(rows, row => Assert.Equal(!isMute, row.isBlocked));
        // The dividing line goes under each row but the last.
        Assert.Equal([.. Enumerable.Range(0, count).Select(i => i < count - 1)], rows.Select(row => row.line.Visible));
        Assert.Equal(height, page.list.Height);
    }

    [Fact]
    public void A_search_puts_friends_and_others_in_their_sections_and_remembers_the_friends()
    {
        var page = driver.Root.Add(new AddFriends());
        page.SetPendingRequest(People(1));

        // The arrays are matched by place, and b marks the friends: Ann and Cy go to one section,
        // Bo to the other.
        page.SearchUsers(new _UserSearch
        {
            n = ["Ann", "Bo", "Cy"],
            u = [1, 2, 3],
            a = ["TAG", "", ""],
            b = [Boolean.True, Boolean.False, Boolean.True],
            r = [4, 5, 6],
        });

        var rows = page.resultPool.GetArray();
        Assert.Equal(["[TAG] Ann", "Bo", "Cy"], rows.Select(row => row.txtName.Text));
        Assert.Equal([true, false, true], rows.Select(row => row.msg.Visible));
        Assert.Equal([page.friends, page.results, page.friends], rows.Select(row => row.Parent));
        // Each section counts its own rows, so Bo starts again at -50 while Cy, the second friend,
        // is 150 below Ann.
        Assert.Equal([-50.0, -50, -200], rows.Select(row => row.Y));
        // Two friends take 50 + 2 * 150 = 350 and one other takes 200. The pending section keeps
        // its 210 from the request set before the search.
        Assert.Equal((350.0, 200.0, 210.0), (page.friends.Height, page.results.Height, page.pendings.Height));
        Assert.Equal(350 + 200 + 210 + 120, page.content.Height);
        Assert.Equal([1L, 3], Contacts.uidToParam.Keys.Order());

        // An answer with nothing filled in leaves the three rows of the last search in place.
        page.SearchUsers(new _UserSearch());
        Assert.Equal(3, page.resultPool.GetActiveCount());
    }

    [Fact]
    public void The_friend_requests_page_sizes_itself_for_its_rows()
    {
        var page = driver.Root.Add(new FriendRequest());

        page.Open(People(3));
        Assert.Equal(510, page.reqParent.Height);
        Assert.Equal([-30.0, -180, -330], page.reqPool.GetArray().Select(row => row.Y));

        // With no rows the height is 0, not the 60 that three rows have on top of 3 * 150.
        page.Open(People(0));
        Assert.Equal(0, page.reqParent.Height);
    }

    [Fact]
    public void The_picker_takes_five_at_most()
    {
        Contacts.SetFriends(People(7));
        var picker = driver.Root.Add(new Contacts());
        picker.Size = picker.sizeDelta;
        picker.ChangeTab(isAlly: false);
        driver.Step();
        var rows = picker.Rows;
        Assert.Equal(7, rows.Count);

        // Picking runs from the last row up, so ids 7 to 3 fill the five places and the picks of 2
        // and 1 are refused without pushing anyone out.
        foreach (var row in rows.AsEnumerable().Reverse())
            picker.SelectLine(row);
        Assert.Equal("5/5", picker.txtCounts.Text);
        Assert.Equal([7L, 6, 5, 4, 3], picker.selectedUids);
        Assert.False(rows[0].Check.Visible);

        // The sixth row is id 6, already picked, so a second tap drops it and the others keep
        // their order.
        picker.SelectLine(rows[5]);
        Assert.Equal("4/5", picker.txtCounts.Text);
        Assert.Equal([7L, 5, 4, 3], picker.selectedUids);
    }

    [Fact]
    public void New_chat_heads_each_first_letter_as_written_and_a_search_keeps_the_heads()
    {
        Contacts.SetFriends(new _ChatRequest { u = [1, 2, 3], n = ["anna", "Arne", "Bo"], r = [0, 0, 0] });
        var page = driver.Root.Add(new NewChat());

        page.Open();

        var rows = page.ncPool.GetArray();
        var heads = rows.Where(row => row.IsHeader).Select(row => (row.txtHeader!.Text, row.Y)).ToList();
        // One head is expected per person: "anna" and "Arne" begin with different characters as
        // written, so both get a head, though each reads "A".
        Assert.Equal(Contacts.sortedList!.Select(person => person.nick[0].ToString().ToUpperInvariant()),
            heads.Select(head => head.Text));
        Assert.Equal(30 + 3 * 80 + 3 * 135, page.content.Height);

        // No name holds "zz", so the people's rows hide and the heads stay.
        page.inpSearch.Text = "zz";
        Assert.All(rows, row => Assert.Equal(row.IsHeader, row.Visible));
    }

    [Fact]
    public void A_group_lists_its_founders_on_top_and_only_a_founder_may_manage_it()
    {
        var page = driver.Root.Add(new GroupSettings());
        var data = new ChatStore.GroupData(null!, default)
        {
            groupName = "Raiders",
            uids = "7;9;8",
            nicks = "Me;Cy;Bo",
            avatars = "1;2;3",
            founders = "8",
        };

        page.Open(data, msgType.chat_private, 9, getGroup: false);
        var rows = page.gsPool.GetArray();
        // Names, ids and avatars are matched by place, so founder 8 is Bo, who moves from last to
        // first.
        Assert.Equal(["Bo", "Cy", "Me"], rows.Select(row => row.txtName.Text));
        Assert.Equal([true, false, false], rows.Select(row => row.founder.Visible));
        Assert.Equal([true, true, false], rows.Select(row => row.line.Visible));
        Assert.Equal((false, false, -510.0), (page.isFounder, page.addMember.Visible, page.listParent.Y));

        (data.uids, data.nicks, data.founders) = ("8;9;7", "Bo;Cy;Me", "7");
        // Opening the same page again must redo it: the player is now the founder, so the add
        // button appears and the list starts 110 lower.
        page.Open(data, msgType.chat_private, 9, getGroup: false);
        Assert.Equal((true, true, -620.0), (page.isFounder, page.addMember.Visible, page.listParent.Y));
        Assert.Equal(400 + 620, page.content.Height);
    }

    [Theory]
    [InlineData(true, true, "Remove as Admin", true)]
    [InlineData(true, false, "Set Admin", true)]
    [InlineData(false, false, "Set Admin", false)]
    public void A_members_bubble_offers_founders_more(bool iFounder, bool uFounder, string admin, bool manages)
    {
        var bubble = driver.Root.Add(new GroupMore());

        bubble.Open(8, 5, iFounder, uFounder);

        Assert.Equal((admin, manages, manages), (bubble.txtAdmin.Text, bubble.btnKick.Visible, bubble.btnSetAdmin.Visible));
        // Each option is 118 high: five make 590 for a founder, three make 354 for anyone else.
        Assert.Equal(118 * (manages ? 5 : 3), bubble.optRect.Height);
    }

    [Theory]
    [InlineData(msgType.chat_gen, 236, false)]
    [InlineData(msgType.chat_all, 236, false)]
    [InlineData(msgType.chat_group, 470, true)]
    public void A_conversations_options_leave_out_deleting_the_public_chats(msgType type, double height, bool full)
    {
        var bubble = driver.Root.Add(new MoreOptions());

        // The label names what a tap would do, so a muted conversation offers "Unmute".
        bubble.Open(type, 5, isMuted: true);

        Assert.Equal((height, full, full, "Unmute"),
            (bubble.optRect.Height, bubble.btnDelete.Visible, bubble.btnSettings.Visible, bubble.txtMute.Text));
    }

    /// <summary>
    /// Ids start at 1 but names at P0, so id 1 is P0. A count of 0 gives empty arrays, not null
    /// ones.
    /// </summary>
    static _ChatRequest People(int count) => new()
    {
        u = [.. Enumerable.Range(1, count).Select(i => (long)i)],
        n = [.. Enumerable.Range(0, count).Select(i => $"P{i}")],
        r = [.. Enumerable.Range(0, count).Select(_ => 0)],
    };
}
