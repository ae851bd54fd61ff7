/*
 * Drives the chat panel, its store, the mini chat strip and single rows through a ChatRig, which
 * owns the driver, the database and the panel. Lines enter through Store.SetChat as if received,
 * and the panel, the database or the Wiretap then shows the outcome. Where a test checks outgoing
 * text, Take is first called to drop what opening the channel sent. Conversations are keyed by a
 * letter and an id: s_ for the world, p_ for a player and g_ for a group.
 */
using QuorinUProtocols;
using static Tarvold.Client.Tests.ChatRig;

namespace Tarvold.Client.Tests;

public sealed class ChatPanelTests : IDisposable
{
    readonly ChatRig rig = new(new() { u = Me, a = -1, n = "Newcomer" });
    /// <summary>
    /// Gives each line made without an id the next number, starting from 1, so later lines have
    /// higher ids.
    /// </summary>
    long nextId;

    Driver driver => rig.driver;

    Database db => rig.db;

    ChatPanel panel => rig.panel;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_line_stands_as_tall_as_its_text_its_translation_and_the_date_over_it()
    {
        panel.ChangeType(msgType.chat_gen, Server);
        Say("hello", at: noon);
        Say("again", at: noon.AddMinutes(1));
        var translated = Say("bonjour", at: noon.AddMinutes(2));
        ChatStore.midToTranslated[translated] = "good morning";
        Say("A11|Bo", contentType.info, at: noon.AddDays(1));
        Say("a_1.jpg", contentType.image, at: noon.AddDays(2));

        // A text line is its floored text height plus 102, and 120 more when a date stands over
        // it, as on the first line.
        Assert.Equal(Text("hello") + 102 + 120, panel.OnHeightItem(0));
        Assert.Equal(Text("again") + 102, panel.OnHeightItem(1));
        Assert.Equal(Text("bonjour") + 102 + Math.Floor(Measure("good morning") + 130), panel.OnHeightItem(2));
        // Measuring the line used up the translation, so this holds only after OnHeightItem(2) has
        // run.
        Assert.DoesNotContain(translated, ChatStore.midToTranslated.Keys);
        Assert.Equal(65, panel.OnHeightItem(3));
        Assert.Equal(115 + 102 + 120, panel.OnHeightItem(4));
        // The info line falls on a new day yet gets no date; the picture a day later does.
        Assert.Equal([true, false, false, false, true], panel.Store.clog["s_1"].messages.Select(line => line.isTime));
        // An index past the last line has no height and does not throw.
        Assert.Equal(0, panel.OnHeightItem(5));
    }

    /// <summary>
    /// The last bracket counts, since a name may hold brackets of its own. A map of 0 in a case
    /// means that no place is found, as when the map is no number.
    /// </summary>
    [Theory]
    [InlineData("Base #3 (#2 X: 12 Y: 34)", 2, 12, 34)]
    [InlineData("Camp: east) of #5 (#1 X: 7 Y: 8)", 1, 7, 8)]
    [InlineData("Pass (#1 X: 1 Y: 1) (#3 X: -4 Y: 9)", 3, -4, 9)]
    [InlineData("Base #3", 0, 0, 0)]
    [InlineData("Base (#two X: 1 Y: 2)", 0, 0, 0)]
    public void A_card_opens_the_place_named_at_its_end(string text, int map, int x, int y)
    {
        Assert.Equal(map == 0 ? null : new Point(map, x, y), ChatLine.SharedCell(text));
    }

    /// <summary>
    /// What counts is the calendar day: 16 hours before midday is already yesterday, and eight days
    /// is too far back for a weekday name.
    /// </summary>
    [Theory]
    [InlineData(10, "t")]
    [InlineData(16 * 60, "yesterday")]
    [InlineData(48 * 60, "weekday")]
    [InlineData(8 * 24 * 60, "d")]
    public void An_entry_tells_its_time_by_how_long_ago_it_was(int minutesAgo, string form)
    {
        var time = noon.AddMinutes(-minutesAgo);
        var expected = form switch
        {
            "yesterday" => Lang.Get(Words.Yesterday),
            "weekday" => Lang.Get(Words.Weekday(time.DayOfWeek)),
            _ => Utils.DateText(time, form),
        };
        Assert.Equal(expected, ChatPanel.TimeToString(time));
    }

    [Fact]
    public void A_world_line_waits_seven_seconds_counted_down_and_a_blank_one_sends_nothing()
    {
        using var account = new Wiretap(ServerNames.Quorin);
        panel.ChangeType(msgType.chat_gen, Server);
        account.Take();

        panel.input.Text = "   ";
        panel.Send(false);
        // Blank text is cleared from the input as well as not sent.
        Assert.Equal(("", ""), (account.Take(), panel.input.Text));

        panel.input.Text = "hi";
        panel.Send(false);
        Assert.Equal("""4200~>{"u":[7],"m":"aGk=","t":6}<~""", account.Take());
        List<string> shown = [];
        for (var second = 0; second < 8; second++)
        {
            // Read before the wait, so the first entry shows 7 and the eighth, after seven
            // seconds, finds the input usable again.
            shown.Add(panel.input.Interactable ? "" : panel.input.Placeholder.Text);
            driver.Wait(seconds: 1);
        }
        Assert.Equal([.. Enumerable.Range(1, 7).Reverse().Select(Waiting), ""], shown);
        Assert.True(panel.input.Interactable);
    }

    [Fact]
    public void A_line_that_did_not_go_out_stays_in_the_input()
    {
        using var account = new Wiretap(ServerNames.Quorin);
        // The received line creates the conversation that the panel then opens.
        panel.Store.SetChat(Line(msgType.chat_private, "hello", Friend, Me));
        panel.ChangeType(msgType.chat_private, Friend);
        account.Take();

        panel.input.Text = "one";
        panel.Send(false);
        panel.input.Text = "two";
        panel.Send(false);
        // No time passes between the two sends, so the second is held back and its text must not
        // be lost.
        Assert.Equal("two", panel.input.Text);
        // Messages travel in Base64, so searching for the plain word would pass even if it had
        // been sent.
        Assert.DoesNotContain(C.Base64Encode("two"), account.Take());

        // The status arrives before the switch, so the world chat is closed from the moment it
        // opens.
        panel.Store.TakeStatus(new ChatStatus(genelChat: false, imageUpload: true, profile: false));
        panel.ChangeType(msgType.chat_gen, Server);
        Assert.Equal(Lang.GetWithParam(Words.PublicChatClosed), panel.input.Placeholder.Text);
        panel.input.Text = "world";
        panel.Send(false);
        Assert.Equal("world", panel.input.Text);
        Assert.DoesNotContain("4200~", account.Take());
    }

    [Fact]
    public void Mute_all_tapped_three_times_in_a_second_sends_its_last_state_once()
    {
        using var account = new Wiretap(ServerNames.Quorin);
        // Three taps end on the opposite of the starting state. They fall 0.3 seconds apart, and
        // the single Take below covers them and the wait, so an early send would show up as an
        // extra message.
        for (var tap = 0; tap < 3; tap++)
        {
            panel.MuteAllChat();
            driver.Wait(seconds: 0.3);
        }
        driver.Wait(seconds: 1);
        Assert.Equal("""4224~>{"b":1}<~""", account.Take());
        Assert.True(panel.Store.IsAllMuted);
    }

    [Fact]
    public void Clearing_leaves_one_line_before_every_later_one_and_a_pin_is_kept()
    {
        using var account = new Wiretap(ServerNames.Quorin);
        panel.Store.SetChat(Line(msgType.chat_private, "hello", Friend, Me, id: 500));
        panel.Store.ClearChat(msgType.chat_private, Friend);
        Assert.Equal("""4229~>{"t":7,"s":42}<~""", account.Take());
        var cleared = Assert.Single(panel.Store.clog["p_42"].messages);
        // The line left behind takes the negated id of the last one cleared, 500, which keeps it
        // ahead of later lines with positive ids.
        Assert.Equal((-500, Lang.Get(Words.YouClearedHistory)), (cleared.msgId, cleared.msg));
        // The database holds the same single line, so the old history does not return when the
        // page is read again.
        Assert.Equal([-500], db.Page(msgType.chat_private, Friend).Select(line => line.msgId));

        panel.Store.Pin(msgType.chat_private, Friend);
        Assert.True(db.Conversations().Single(row => row.serverId == Friend).isPinned);
        Assert.Equal("p_42", panel.Store.groups[0]);
    }

    [Fact]
    public void The_strip_shows_the_newest_three_lines_oldest_first_with_dots_for_its_neighbours()
    {
        panel.Store.SetChat(Line(msgType.chat_gen, "one", Friend, Server));
        // Four lines arrive and the strip has room for three, so "a" drops out. The last one holds
        // markup that must appear as typed.
        foreach (var text in (string[])["a", "b", "c", "<b>d</b>"])
            panel.Store.SetChat(Line(msgType.chat_private, text, Friend, Me, at: noon.AddMinutes(1)));
        panel.miniChat.Init();
        driver.Step();

        Assert.Equal("p_42", panel.Store.groups[0]);
        // Splitting at the colon removes the sender's name in front of the text.
        Assert.Equal(["b", "c", "<b>d</b>"], panel.miniChat.allTxts[0].txt.Select(line => line.PlainText.Split(": ")[^1]));
        // The private chat is first in the order, so it has no neighbour on the left and the world
        // chat on its right.
        Assert.False(panel.miniChat.leftNotif.Visible);
        Assert.True(panel.miniChat.rightNotif.Visible);
        Assert.Equal(Theme.Other, panel.miniChat.middleNotif.Tint);
    }

    [Fact]
    public void The_latest_three_private_and_group_chats_get_tabs_above_the_world_chat()
    {
        panel.Visible = true;
        // This chat is the oldest of the four, so it is the one left without a tab.
        panel.Store.SetChat(Line(msgType.chat_private, "a", 42, Me, at: noon.AddMinutes(1)));
        panel.Store.SetChat(Line(msgType.chat_private, "b", 43, Me, at: noon.AddMinutes(2)));
        panel.Store.SetChat(Line(msgType.chat_group, "c", Friend, 5, at: noon.AddMinutes(3)));
        panel.Store.SetChat(Line(msgType.chat_group, "d", Friend, 6, at: noon.AddMinutes(4)));

        var shown = panel.rightTabs.Where(tab => tab.Visible).ToArray();
        Assert.Equal(["QuickTab1", "QuickTab2", "QuickTab3", "QuickTab4"], shown.Select(tab => tab.Name));
        // The first tab is the world chat and is skipped. A private chat is keyed by its sender
        // here, a group by its target, and the newest comes last.
        Assert.Equal(["p_43", "g_5", "g_6"], shown[1..].Select(tab => tab.Id));
        Assert.Equal([200.0, 318, 436, 554], shown.Select(tab => tab.Position.Y));
    }

    [Theory]
    [InlineData(ServerNames.Game, 0, 5, 0)]
    [InlineData(ServerNames.Quorin, 4, 5, 6)]
    public void The_game_servers_counts_clear_the_folders_they_leave_out(ServerNames from, int battle, int spy, int log)
    {
        // The counts are static, so each folder gets a known start: battle 4, spy 1, log 6.
        foreach (var (folder, count) in (ReadOnlySpan<(NotifTypes, int)>)[
            (NotifTypes.BattleMsg, 4), (NotifTypes.SpyMsg, 1), (NotifTypes.LogMsg, 6)])
            NotifCounts.SetNotif(folder, count);
        // The message names spy but neither battle nor log. From the game server that sets those
        // two to zero; from the other server they keep 4 and 6.
        panel.MessageUnread(new _MessageUnread
        {
            d = [new() { t = msgType.spy, c = 5 }, new() { t = msgType.chat_private, s = Friend, c = 2 }],
        }, from);

        Assert.Equal((battle, spy, log),
            (NotifCounts.Get(NotifTypes.BattleMsg), NotifCounts.Get(NotifTypes.SpyMsg), NotifCounts.Get(NotifTypes.LogMsg)));
        Assert.Equal(0, panel.Store.UnReadTotal);
    }

    [Fact]
    public void A_late_thumbnail_stays_off_a_row_that_shows_another_line_now()
    {
        var row = driver.Root.Add(new ChatLine(panel));
        var picture = new Database.Chat { msg = "7_1.jpg", contentType = contentType.image, senderId = Friend };
        row.Uid = Friend;
        row.SetTexts(picture);
        row.SetTexts(picture with { msg = "7_2.jpg" });
        // The row has moved on to 7_2.jpg, so the picture is matched by file name and this one is
        // ignored.
        row.OnPicture("7_1.jpg", isMe: false, isThumb: true, ChatArt.Photo);
        Assert.False(row.others.image.Visible);

        row.OnPicture("7_2.jpg", isMe: false, isThumb: true, ChatArt.Photo);
        Assert.True(row.others.image.Visible);
        row.SetTexts(picture with { msg = "hello", contentType = contentType.text });
        // The row now shows text, so even the name it last waited for must not bring the picture
        // back.
        row.OnPicture("7_2.jpg", isMe: false, isThumb: true, ChatArt.Photo);
        Assert.False(row.others.imgParent.Visible);
    }

    string Waiting(int seconds) => Lang.GetWithParam(Words.WaitSeconds, seconds.ToString(System.Globalization.CultureInfo.CurrentCulture));

    double Text(string text) => Math.Floor(Measure(text));

    /// <summary>
    /// Uses the panel's own measuring label at the bubble's width, so expected heights follow the
    /// font. It overwrites that label's text.
    /// </summary>
    double Measure(string text)
    {
        panel.txtCalc.Text = text;
        return panel.txtCalc.Measure(ChatPanel.BubbleTextWidth).Y;
    }

    /// <summary>
    /// Adds a world line from Friend and returns its id, which is the key for translations.
    /// </summary>
    long Say(string text, contentType kind = contentType.text, DateTime? at = null)
    {
        var record = Line(msgType.chat_gen, text, Friend, Server, at: at, kind: kind);
        panel.Store.SetChat(record);
        return record.i;
    }

    _Chat Line(msgType type, string text, long sender, long target, long? id = null, DateTime? at = null,
        contentType kind = contentType.text) => ChatRig.Record(id ?? ++nextId, type, sender, target, text, kind, at);
}
