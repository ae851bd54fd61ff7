/*
 * Drives the chat panel as a player sees it: the strip at the edge of the city, the list of
 * conversations, the page of lines and the pictures. Lines reach the panel in three ways: sent
 * through the interface or Request.Message, pushed as a server message with Game.Push, or written
 * straight into the panel's store. A conversation is found by the key that ChatPanel.GetPanelId
 * builds from its kind and id, and its place in Store.groups is its place in the list. Tests wait
 * until the game is playable before they touch the panel.
 */
using I;
using QuorinUProtocols;

namespace Tarvold.Journeys;

public sealed class ChatPanelJourneys
{
    static ChatPanel Panel => GameManager.Instance.chatPanel;

    /// <summary>
    /// Takes the first friend in the sandbox's chat state, so the tests that use it need a player
    /// who has at least one friend.
    /// </summary>
    static long Lord(Game game) => game.Sandbox.With<Chats, long>(chats => chats.State.People[(int)I.ChatRequest.friends][0]);

    [Fact]
    public void A_world_line_comes_back_and_the_world_chat_waits_seven_seconds() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        game.Tap(Panel.miniChat);
        game.Tap(game.Named("QuickTab1"));
        game.AssertSent("""4212~>{"t":6,"s":1}<~""");

        game.Fill(Panel.input, "hi");
        game.Tap(game.Named("btnSend"));
        // Checks the labels for 7, 6 and 5 seconds, one second apart. About 3 seconds have then
        // gone by, and the 5 seconds waited below carry the test past the end of the seven.
        for (var left = 7; left > 4; left--)
        {
            game.AssertShows($"Wait {left} s.");
            game.Wait(seconds: 1);
        }
        game.AssertSent($$"""4200~>{"u":[{{User.me.uf!.u}}],"m":"aGk=","t":6}<~""");
        game.AssertShows("hi", within: "ChatPage");
        game.Wait(seconds: 5);
        Assert.True(Panel.input.Interactable);

        // The field is free again by now, so only the text itself can hold this message back.
        // Three blanks must send nothing, which leaves the "hi" from before as the single message.
        game.Fill(Panel.input, "   ");
        game.Tap(game.Named("btnSend"));
        game.Wait(seconds: 1);
        Assert.Single(game.Sent(MessageCode.Message));

        game.Push(new _ChatStatus { g = I.Boolean.False, i = I.Boolean.True, p = I.Boolean.True }, ServerNames.Quorin);
        game.AssertShows("Public chat is not available.");
    });

    /// <summary>The column of the quick tabs once let presses through to the city, which opened a ring under the panel.</summary>
    [Fact]
    public void A_press_beside_the_open_panel_closes_it_and_reaches_nothing_under_it() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        // A building where the quick tabs will stand, below the world chat's tab.
        var column = ChatPanel.PanelWidth + 50;
        // Tries heights from 40 to 1,220 in steps of 20 and keeps the first point that hits a
        // building's button. This has to happen while the panel is closed, because the hit test
        // would otherwise find the panel's own parts in that column.
        var beside = Enumerable.Range(2, 60).Select(step => new Vec2(column, step * 20.0)).First(point =>
            game.Stage.Input.HitTest(point) is { } hit && Slot.slotToBuild.Values.Any(slot => hit.IsWithin(slot.pButton)));
        game.Tap(Panel.miniChat);
        game.Tap(game.Named("QuickTab1"));
        game.Wait(1);
        // Makes sure that the point lies beside the tab and not on it, since a tap on the tab
        // would switch the chat instead of testing the free space.
        Assert.False(game.Named("QuickTab1").ScreenBounds.Contains(beside));

        game.Tap(beside);
        game.Wait(0.5);
        Assert.False(Panel.Visible);
        // A ring here would mean that the press had also reached the building found above.
        Assert.False(ButtonManager.Instance.HasRing);
    });

    /// <summary>The panel's body once let presses through where nothing of its own lay, onto the buttons of the HUD.</summary>
    [Fact]
    public void No_press_on_the_open_panel_reaches_the_screen_under_it() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        game.Tap(Panel.miniChat);
        game.Tap(game.Named("QuickTab1"));
        game.Wait(1);
        var height = Screen.Size.Y;
        // Lays a grid of 20 by 20 points over the panel, each in the middle of its cell. Step 0
        // lies at 2.5% of the width and height; step 21 is column 1, row 1, so 7.5% of both.
        var points = Enumerable.Range(0, 400).Select(step =>
            new Vec2((step % 20 + 0.5) / 20 * ChatPanel.PanelWidth, (step / 20 + 0.5) / 20 * height));
        // A point that hits nothing gives null and fails as well, so the panel must catch the
        // press at all 400 points.
        Assert.All(points, point => Assert.True(game.Stage.Input.HitTest(point)?.IsWithin(Panel), $"{point}"));
    });

    [Fact]
    public void A_private_answer_rings_lifts_its_entry_is_translated_copied_and_reported_and_the_strip_swipes() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        var lord = Lord(game);
        var partner = ChatPanel.GetPanelId(msgType.chat_private, lord);
        Assert.True(Request.Message("hello", msgType.chat_private, [lord]));
        // The line and the unread count that rings come apart, and may be handled in different steps.
        game.WaitUntil(() => Panel.Store.UnReadTotal == 1 && game.PlayedSounds.Contains(nameof(SoundNames.PrivateChat)),
            seconds: 10);
        var world = ChatPanel.GetPanelId(msgType.chat_gen, User.me.sid);
        // A lower index stands higher in the list, so the unread private chat has to come before
        // the world chat.
        Assert.True(Panel.Store.groups.IndexOf(partner) < Panel.Store.groups.IndexOf(world));

        // The friend requests come first; the strip goes on to the private chat and shows its lines.
        var strip = Panel.miniChat;
        game.AssertShows("Friend Requests", within: "MiniChat");
        // The strip is at its first entry, so a drag to the right has nowhere to go: the index
        // stays 0 and the error animation plays. The drag to the left then moves it on to 1.
        game.Drag(strip, new(200, 0));
        Assert.Equal((0, MiniChat.Error), (strip.currentIndex, strip.anim.State));
        game.Drag(strip, new(-200, 0));
        game.Wait(seconds: 0.5);
        Assert.Equal((1, MiniChat.SwipeLeft), (strip.currentIndex, strip.anim.State));
        game.AssertShows("hello", within: "MiniChat");
        Assert.Equal(Theme.Other, strip.middleNotif.Tint);

        game.Tap(strip);
        var entry = game.AllShown<GroupLine>().First(line => line.sid == lord);
        Assert.True(entry.notif.IsShown);
        game.Tap(entry.top);
        game.Wait(seconds: 0.5);
        // Opening the conversation is what marks its line as read.
        Assert.Equal(0, Panel.Store.UnReadTotal);
        game.AssertShows("hello", within: "ChatPage");

        var answer = game.AllShown<ChatLine>().Single(line => line.others.obj.IsShown);
        // The height is kept from before the translation, because the row must grow to make room
        // for the translated text and not draw it over its neighbours.
        var before = answer.Height;
        game.Tap(answer.others.translateBtn);
        game.WaitUntil(() => answer.others.translateObj.IsShown);
        Assert.True(answer.Height > before);
        Assert.False(answer.others.translateBtn.IsShown);

        game.Tap(answer.others.rect);
        game.Tap("Copy", within: "LineOptions");
        Assert.Equal(answer.message, game.Desktop.Clipboard);
        game.Wait(seconds: 0.5);
        // The options are opened a second time, since choosing Copy has used up the first menu.
        game.Tap(answer.others.rect);
        game.Tap("Report", within: "LineOptions");
        game.Tap("Yes");
        game.AssertSent($$"""4201~>{"m":{{answer.mId}}}<~""");
        game.Tap(game.Named("QuickTab1"));
        game.Wait(seconds: 0.5);
        Assert.Equal(world, Panel.lastStr);
    });

    [Fact]
    public void After_a_restart_a_chat_shows_its_newest_lines_and_pulling_at_the_top_pages_in_more() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        // Fills the store with 80 lines, ids 10,000 to 10,079, dated one minute apart: the first
        // is 80 minutes old and the last 1 minute. They go into the store directly, so what shows
        // after the reconnect must come from what it saved.
        var first = 10_000L;
        for (var id = first; id < first + 80; id++)
        {
            Panel.Store.SetChat(new _Chat
            {
                t = msgType.chat_gen,
                c = contentType.text,
                u = 900_000 + id % 3,
                n = "Rook",
                m = C.Base64Encode($"line {id}"),
                d = Clock.UtcNow.Ticks - (first + 80 - id) * TimeSpan.TicksPerMinute,
                r = 2,
                s = User.me.sid,
                i = id,
            });
        }
        game.Reconnect();
        game.WaitUntilPlayable();

        game.Tap(Panel.miniChat);
        game.Tap(game.Named("QuickTab1"));
        // Looks the list up anew at each call, so that the waits below see the messages the store
        // holds at that moment.
        var world = () => Panel.Store.clog[ChatPanel.GetPanelId(msgType.chat_gen, User.me.sid)].messages;
        // A page is 35 lines, the newest first to be loaded. The second page makes 70, which
        // leaves the 10 oldest unloaded, so the list must then start at id 10,010.
        game.WaitUntil(() => world().Count == 35);
        game.AssertShows($"line {first + 79}", within: "ChatPage");

        var lines = Panel.chatScroll.View;
        lines.ScrollToStart();
        game.Step();
        Assert.Contains(game.AllShown<ChatLine>(), line => line.time.obj.IsShown);
        // Screen heights grow upwards, so the smallest negated top edge belongs to the highest
        // line in view.
        var top = game.AllShown<ChatLine>().MinBy(line => -line.ScreenBounds.Max.Y)!;
        // Id and position are noted before the pull, since the row must be found again by its id
        // once older lines have been put above it.
        var (topId, topAt) = (top.mId, top.ScreenBounds.Max.Y);
        game.Drag(lines, new(0, -150));
        game.WaitUntil(() => world().Count == 70);
        game.Step();
        var kept = game.AllShown<ChatLine>().Single(line => line.mId == topId);
        // The line may move by the pull itself, but not by the height of the 35 lines added above
        // it; otherwise the reader would lose the place.
        Assert.InRange(kept.ScreenBounds.Max.Y - topAt, -200, 200);
        Assert.Equal(first + 10, world()[0].msgId);
        // The line first loaded has older lines of its day above it now: no date stands over it, which its row
        // would not have room for.
        Assert.Single(world(), line => line.isTime);
    });

    [Fact]
    public void A_swiped_entry_pins_and_clears_its_chat_a_pin_outlives_a_restart_and_mute_all_goes_once() =>
        Game.Play(game =>
        {
            game.WaitUntilPlayable();
            var lord = Lord(game);
            Assert.True(Request.Message("hello", msgType.chat_private, [lord]));
            game.WaitUntil(() => Panel.Store.clog.ContainsKey(ChatPanel.GetPanelId(msgType.chat_private, lord)));
            // Dated a minute ahead, this line makes the world chat newer than the private one and
            // puts it on top. Only then does the later change of order prove that the pin works.
            game.Push(new _Chat
            {
                t = msgType.chat_gen,
                c = contentType.text,
                u = lord,
                n = "Rook",
                m = C.Base64Encode("later"),
                d = Clock.UtcNow.Ticks + TimeSpan.TicksPerMinute,
                r = 2,
                s = User.me.sid,
                i = 90_000,
            }, ServerNames.Quorin);
            game.Tap(Panel.miniChat);
            var (world, partner) = (ChatPanel.GetPanelId(msgType.chat_gen, User.me.sid),
                ChatPanel.GetPanelId(msgType.chat_private, lord));
            Assert.True(Panel.Store.groups.IndexOf(world) < Panel.Store.groups.IndexOf(partner));

            game.Tap(Reveal(game, lord, "Pin"));
            game.WaitUntil(() => Panel.Store.groups.IndexOf(partner) < Panel.Store.groups.IndexOf(world));
            game.Tap(Reveal(game, lord, "Clear"));
            game.AssertSent($$"""4229~>{"t":7,"s":{{lord}}}<~""");
            game.AssertShows("You cleared the history.");

            // Three quick taps go on, off and on again. The panel must wait for them to settle and
            // send only the final state, so one message with b set to 1 is expected.
            for (var tap = 0; tap < 3; tap++)
            {
                game.Tap(game.Named("btnMuteAll"));
                game.Wait(seconds: 0.3);
            }
            game.Wait(seconds: 1.5);
            Assert.Equal(["""4224~>{"b":1}<~"""], game.Sent(MessageCode.ChatAllMute));

            game.Reconnect();
            game.WaitUntilPlayable();
            // The pin and the mute are read after a new login, so neither may live only in the
            // panel's memory.
            Assert.True(Panel.Store.clog[partner].isPinned);
            Assert.True(Panel.Store.IsAllMuted);
        });

    [Fact]
    public void A_sent_picture_shows_as_a_thumbnail_then_at_full_size_beside_the_closed_panel() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        var file = Path.Combine(game.Folder, "holiday.png");
        // The picture has to be on disk before the file question is answered. Its size of 400 by
        // 300 is what the full view is compared with at the end.
        using (var bitmap = new SkiaSharp.SKBitmap(400, 300))
        {
            bitmap.Erase(SkiaSharp.SKColors.Orange);
            using var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
        }
        game.Tap(Panel.miniChat);
        game.Tap(game.Named("QuickTab1"));
        game.Tap(game.Named("btnPhoto"));
        game.Tap("Picture file");
        game.Desktop.AnswerWithPicture(file);
        game.AssertSent($$"""4228~>{"u":[{{User.me.uf!.u}}],"t":6}<~""");

        game.WaitUntil(() => game.AllShown<ChatLine>().Any(line => line.others.image.IsShown || line.me.image.IsShown));
        var row = game.AllShown<ChatLine>().First(line => line.me.image.IsShown);
        // The thumbnail may be lower than the limit but not higher, and a height of 0 would mean
        // that the picture was never laid out.
        Assert.InRange(row.me.image.Height, 1, ChatPanel.PictureHeight);
        game.Tap(row.me.image);
        game.WaitUntil(() => Panel.bigImgParent.bigImage.IsShown);
        Assert.False(Panel.Visible);
        Assert.Equal((400, 300), ((int)Panel.bigImgParent.bigImage.Width, (int)Panel.bigImgParent.bigImage.Height));
        game.TapClose();
        Assert.False(Panel.bigImgParent.Visible);
    });

    /// <summary>Swipes a conversation's entry open, and gives the button that it uncovers.</summary>
    /// <summary>
    /// A sender's name as long as a server may send it once ran out of its bubble across the city, and the first
    /// bubble of a day reached over the line after it.
    /// </summary>
    [Fact]
    public void Names_stay_in_their_bubbles_and_bubbles_in_their_rows() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        var me = User.me.uf!.u;
        (long Sender, string Name, contentType Kind, string Text)[] lines =
        [
            (me, "", contentType.text, "The first line of the day, long enough to wrap onto a second line of its bubble."),
            (900_001, new string('W', 100_000), contentType.text, "Anyone up for a rally at dawn?"),
            (900_002, "Rook", contentType.info, $"A11|{new string('R', 100_000)}"),
            (900_003, new string('V', 100_000), contentType.battlereport, "77<~>Victory<~>3 - 1"),
            (me, "", contentType.text, "Short one."),
        ];
        // The counter is raised before use, so the pushed lines get the ids 70,001 to 70,005. The
        // filters below take ids above 70,000 and so leave out other lines of the chat.
        var id = 70_000L;
        foreach (var (sender, name, kind, text) in lines)
        {
            game.Push(new _Chat
            {
                t = msgType.chat_gen,
                c = kind,
                u = sender,
                n = sender == me ? User.me.uf.n : name,
                m = C.Base64Encode(text),
                d = Clock.UtcNow.Ticks,
                r = 2,
                s = User.me.sid,
                i = ++id,
            }, ServerNames.Quorin);
        }
        game.Tap(Panel.miniChat);
        game.Tap(game.Named("QuickTab1"));
        // All five rows must be in view at once, because only shown rows are measured below.
        game.WaitUntil(() => game.AllShown<ChatLine>().Count(line => line.mId > 70_000) == lines.Length);
        game.Step();

        var page = Panel.chatScroll.View.ScreenBounds;
        foreach (var row in game.AllShown<ChatLine>().Where(line => line.mId > 70_000))
        {
            var bounds = row.ScreenBounds;
            // A row has a bubble for the player's own lines and one for those of others; only the
            // one in use has bounds worth checking. Its lower edge may pass the row's by 1 at
            // most.
            foreach (var bubble in new[] { row.me.rect, row.others.rect }.Where(bubble => bubble.IsShown))
                Assert.InRange(bubble.ScreenBounds.Min.Y, bounds.Min.Y - 1, bounds.Max.Y);
            // Only the right edge is measured, the side on which a name of 100,000 letters would
            // run out of the page.
            foreach (var label in game.AllShown<Label>().Where(label => label.IsWithin(row)))
                Assert.InRange(label.ScreenBounds.Max.X, page.Min.X, page.Max.X + 1);
        }
    });

    /// <summary>
    /// Swipes the entry of the given conversation to the left and returns the named button under
    /// it. The list of conversations must be open, and the half second lets the entry come to rest
    /// so that the tap meets the button where it finally stands.
    /// </summary>
    static Tarvold.Engine.Node Reveal(Game game, long sid, string button)
    {
        var entry = game.AllShown<GroupLine>().First(line => line.sid == sid);
        game.Drag(entry.top, new(-500, 0));
        game.Wait(seconds: 0.5);
        return entry.buttons.Children.First(node => node.Name == button);
    }
}
