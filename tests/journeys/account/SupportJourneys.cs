/*
 * Walks the support centre from the help button through its questions, search, forms, tickets and
 * change log. The tests start with OpenFromMenu, which leaves the centre on its pane of buttons,
 * and go on by tapping texts once the panes have stopped moving. Messages travel both ways: taps
 * are checked against the exact frames sent, and some records are pushed over the Quorin link,
 * which is separate from the game link. The static ids lastMid and lastTicket carry the state of a
 * ticket and its picture between steps. Closing takes two steps from a pane of questions and one
 * from the buttons.
 */
using SkiaSharp;
using Tarvold.Art;

namespace Tarvold.Journeys;

public sealed class SupportJourneys
{
    /// <summary>
    /// Looked up at each use instead of held by a test. It still answers after the window has
    /// closed, which the test of the counsellor needs.
    /// </summary>
    static Support Centre => Window.GetWin<Support>();

    static void OpenFromMenu(Game game)
    {
        var menu = game.OpenMenu();
        // The name alone may match a button elsewhere on the screen, so the search is narrowed to
        // the menu.
        game.Tap(game.Shown<MvButton>(button => button.Name == Words.Help && button.IsWithin(menu)));
        game.AssertSent("""4235~>{"i":0}<~""");
        game.WaitUntil(() => Window.IsActive<Support>() && Centre.btnWin.IsShown);
        game.AssertShows("Report a Problem");
    }

    static void TapWhenSettled(Game game, string text)
    {
        // A pane that is still sliding in would move the text away from under the tap, so this
        // waits for the text and for the end of the animation, then half a second more.
        game.WaitUntil(() => game.Shows(text) && !Centre.anim.IsPlaying);
        game.Wait(0.5);
        game.Tap(text);
    }

    /// <summary>
    /// A forward to a port that no link can take once dropped the sound game link for good, and the support centre,
    /// which stays while that link is down, could then not be closed, with the controls hidden behind it.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(0)]
    public void A_forward_to_a_port_that_no_link_can_take_leaves_the_game_link_and_the_way_out(int port) =>
        Game.Play(game =>
        {
            OpenFromMenu(game);
            // The largest int lies far above 65535, the highest port there is, and 0 is no port to
            // connect to, so neither forward can succeed. It comes over the Quorin link, and the
            // game link is the one that must stay up.
            game.Push(new QuorinUProtocols._ForwardServer { d = "127.0.0.1", p = port, i = User.me.sid }, ServerNames.Quorin);
            game.Wait(2);
            Assert.True(ClientAsync.IsConnected(ServerNames.Game));
            // The first close leaves support and the second the menu under it; the radar button
            // then shows that the controls are back.
            game.TapClose();
            game.WaitUntil(() => !Window.IsActive<Support>());
            game.TapClose();
            game.WaitUntil(() => UIManager.Instance.btnMap.btnRadar.IsShown);
        });

    [Fact]
    public void The_player_browses_and_searches_the_help_and_the_close_control_leads_out_in_two_steps() => Game.Play(game =>
    {
        OpenFromMenu(game);
        game.Tap("Account");
        game.AssertSent("""4235~>{"i":2}<~""");

        TapWhenSettled(game, "How do I change my name?");
        game.AssertShows("Each change takes one Name Change Card.");
        TapWhenSettled(game, "How do I protect my base?");
        game.AssertShows("Raise a Peace Shield before you leave", within: nameof(Support.selectionWin));
        // The items follow the open branch: 22 is there after the question about the base, and
        // once the question about the region is chosen 21 comes and 22 is gone.
        game.WaitUntil(() => game.Shows("How do I change my name?") && Centre.IdToItem.ContainsKey(22));
        TapWhenSettled(game, "How do I play in another region?");
        game.WaitUntil(() => Centre.IdToItem.ContainsKey(21));
        Assert.False(Centre.IdToItem.ContainsKey(22));

        game.Fill(game.Named(nameof(Support.inpSearch)), "diamonds");
        game.Tap(game.Named(nameof(Support.SearchEnd)));
        game.AssertSent("""4239~>{"t":"diamonds"}<~""");
        game.WaitUntil(() => game.Shows("My diamonds have not arrived."));
        // The search result replaces the questions on show and is not added to them.
        game.AssertDoesNotShow("How do I change my name?");

        game.Wait(0.5);
        // The first close only goes back to the pane of buttons, with the window still active; the
        // second closes the window.
        game.TapClose();
        game.WaitUntil(() => Centre.btnWin.IsShown && !Centre.selectionWin.IsShown);
        Assert.True(Window.IsActive<Support>());
        game.TapClose();
        game.WaitUntil(() => !Window.IsActive<Support>());
    });

    [Fact]
    public void An_answer_wraps_inside_its_panel_and_the_chosen_follow_up_tapped_again_answers_once() =>
        Game.Play(game =>
    {
        OpenFromMenu(game);
        TapWhenSettled(game, "Report a Problem");
        TapWhenSettled(game, "Something is not working.");
        game.WaitUntil(() => game.Shows("Contact Support"));
        var answer = game.Shown<Label>(label => label.Text.StartsWith("We are sorry", StringComparison.Ordinal));
        var (text, panel) = (answer.ScreenBounds, answer.Parent!.ScreenBounds);
        // More than two lines prove that the text did wrap; a short text would fit its panel
        // without testing anything.
        Assert.True(answer.LineCount > 2, $"{answer.LineCount} lines");
        // Both rectangles are upright, so the two opposite corners being inside mean that the
        // whole text is.
        Assert.True(panel.Contains(text.Min) && panel.Contains(text.Max), $"{text} outside {panel}");

        game.TapClose();
        TapWhenSettled(game, "Account");
        TapWhenSettled(game, "How do I change my name?");
        TapWhenSettled(game, "How do I protect my base?");
        game.AssertShows("Raise a Peace Shield before you leave");
        // Measured before the second tap, because an answer added twice would make the item
        // taller.
        var height = Centre.IdToItem[10].Height;
        game.Wait(1);
        TapWhenSettled(game, "How do I protect my base?");
        game.Wait(1);
        Assert.Single(game.Texts, shown => shown.StartsWith("Raise a Peace Shield", StringComparison.Ordinal));
        Assert.Equal(height, Centre.IdToItem[10].Height);
    });

    [Fact]
    public void A_form_is_checked_takes_a_picture_and_becomes_a_ticket_that_is_answered_and_closed() => Game.Play(game =>
    {
        OpenFromMenu(game);
        TapWhenSettled(game, "Report a Problem");
        TapWhenSettled(game, "Something is not working.");
        TapWhenSettled(game, "Contact Support");
        game.WaitUntil(() => Centre.isForm);
        game.AssertSent("""4231~>{"t":11}<~""");
        // No ticket exists yet while the form is open, and lastMid stays at -1 until one is made;
        // the wait for a value above 0 further down depends on that.
        Assert.Equal(-1, Support.lastMid);
        Assert.Same(AvatarArt.Of(User.me.uf!.r), Centre.Subtree().OfType<MSupForm>().Single(form => form.IsShown).headIco.Sprite);
        game.Wait(1);
        ScrollBody(game);

        // Sending the untouched form must stop at the notice and put nothing on the wire.
        game.Tap(game.Named(nameof(MSupForm.SendForm)));
        Assert.Empty(game.Sent(MessageCode.SupportForm));
        game.AssertShows("Please fill this in.");

        game.Fill(game.Shown<InputField>(field => field.MultiLine), "The map stops after a battle.");
        game.Tap("It happens every time");
        game.Tap(game.Named(nameof(MSupForm.ImageUpload)));
        var path = Path.Combine(game.Folder, "screen.png");
        File.WriteAllBytes(path, Png());
        game.Desktop.AnswerWithPicture(path);
        game.WaitUntil(() => Support.lastTicket != -1);
        // Read before the form is sent, since sending sets lastTicket back to -1.
        var picture = Support.lastTicket;
        game.Tap(game.Named(nameof(MSupForm.SendForm)));
        // The answers go out in the order of the fields: the typed text, the code sp22 for the
        // chosen option and the id of the uploaded picture.
        game.AssertSent($$"""4237~>{"n":30,"t":["The map stops after a battle.","sp22","{{picture}}"]}<~""");
        Assert.Equal(-1, Support.lastTicket);

        game.WaitUntil(() => Support.lastMid > 0 && Centre.controlPanel.IsShown);
        var ticket = Support.lastMid;
        game.AssertShows("The map stops after a battle.");
        game.AssertShows("It happens every time");
        game.Tap(game.Named(nameof(Support.ShowReply)));
        game.Fill(game.Named(nameof(Support.inpReply)), "It happened again.");
        // The form and the reply panel both name their upload button ImageUpload, so only its
        // place inside the reply panel tells this one apart.
        game.Tap(game.Shown<MvButton>(button => button.Name == nameof(Support.ImageUpload) && button.IsWithin(Centre.replyPanel)));
        game.Desktop.AnswerWithPicture(path);
        // The form's send reset the id to -1, so another value can only come from this second
        // upload.
        game.WaitUntil(() => Support.lastTicket != -1);
        picture = Support.lastTicket;
        game.Tap(game.Named(nameof(Support.ReplyForm)));
        game.AssertSent($$"""4238~>{"m":{{ticket}},"t":"It happened again.","i":"{{picture}}"}<~""");
        Assert.Equal(-1, Support.lastTicket);
        // Scrolling before the reply's block has joined the thread would stop at the old end and
        // miss it.
        game.WaitUntil(() => Centre.vGroup.Children.Count(block => block.Visible) == 4);
        ScrollBody(game);
        game.AssertShows("It happened again.");

        game.Tap(game.Named(nameof(Support.CloseTicket)));
        game.AssertSent($$"""4240~>{"m":{{ticket}}}<~""");
        // A closed ticket takes no more replies from here: its control panel goes, and one close
        // then leads out.
        game.WaitUntil(() => !Centre.controlPanel.IsShown);
        game.TapClose();
        game.WaitUntil(() => !Window.IsActive<Support>());
    });

    [Fact]
    public void The_player_s_counsellor_stands_by_in_the_help_and_leaves_with_it() =>
        Game.Play(StartingCity.Developed, game =>
        {
            OpenFromMenu(game);
            Assert.True(Centre.counsellor.IsShown && !Centre.counsellor.IsEmpty);

            game.TapClose();
            game.WaitUntil(() => !Window.IsActive<Support>());
            // The figure must be emptied on closing and not just hidden along with the window.
            Assert.True(Centre.counsellor.IsEmpty);
        });

    [Fact]
    public void The_change_log_speaks_the_game_language() => Game.Play(
        new GameStart(StartingCity.Developed) { Language = "ru" }, game =>
        {
            OpenFromMenu(game);
            game.Tap(game.Named(nameof(Support.ChangeLogs)));
            game.WaitUntil(() => Centre.changeLogs.IsShown);
            string[] lines =
            [
                "В обращениях видны изображения, которые вы прикрепили.", "Справочный центр находит вопросы по словам из них.",
                "Рейтинги обновляются каждый час.", "Войска в походе обходят лагеря дроидов.",
            ];
            // Each line is shown with a bullet in front. Hidden labels are skipped, and the order
            // of the rest counts.
            Assert.Equal(lines.Select(line => $"• {line}"),
                Centre.changeLogs.lineParent.Children.OfType<Label>().Where(line => line.IsShown).Select(line => line.Text));
        });

    [Fact]
    public void The_change_log_offers_the_update_and_its_gift_and_collecting_clears_the_badge() =>
        Game.Play(StartingCity.Developed, game =>
        {
            // Sent before the centre opens, so that the count of 1 is there for Collect to clear
            // to 0.
            game.Push(new QuorinUProtocols._NotifChangeLog { b = I.Boolean.True }, ServerNames.Quorin);
            OpenFromMenu(game);
            game.WaitUntil(() => NotifCounts.Get(NotifTypes.ChangeLog) == 1);
            game.Tap(game.Named(nameof(Support.ChangeLogs)));
            game.AssertSent("""4268~>{}<~""");
            game.WaitUntil(() => Centre.changeLogs.IsShown);
            game.AssertShows("Tickets show the pictures that you attach.");
            game.AssertShows("Version: 42");
            Assert.False(Centre.searchBox.IsShown);

            game.AssertShows("There is a new update. Please update your game.");
            // The result is dropped; the call is there to require that the update button is on
            // show.
            game.Shown<MvButton>(button => button.Name == nameof(ChangeLogs.UpdateVersion));
            game.Tap(game.Named(nameof(ChangeLogs.Collect)));
            game.AssertSent("""4269~>{}<~""");
            game.WaitUntil(() => !Centre.changeLogs.btnCollect.IsShown);
            Assert.Equal(0, NotifCounts.Get(NotifTypes.ChangeLog));
            game.TapClose();
            game.WaitUntil(() => !Window.IsActive<Support>());
        });

    [Fact]
    public void An_error_that_closes_every_window_closes_support_from_the_questions_for_good() => Game.Play(game =>
    {
        OpenFromMenu(game);
        TapWhenSettled(game, "Gameplay");
        game.WaitUntil(() => Centre.selectionWin.IsShown && !Centre.anim.IsPlaying);

        game.Push(new Protocols._Error { e = "error1", u = (int)errorUI.notification, c = 1 });
        game.WaitUntil(() => !Window.IsActive<Support>());
        // The extra second catches a window that closes and then opens itself again.
        game.Wait(1);
        Assert.False(Window.IsActive<Support>());
        Assert.Null(Window.lastOpen);
        game.WaitUntilPlayable();
    });

    /// <summary>Questions that come while the tickets or the change log are on show bring the search box back.</summary>
    [Theory]
    [InlineData("tickets")]
    [InlineData("change log")]
    public void Questions_that_come_over_another_pane_still_lead_out_in_two_steps(string pane) => Game.Play(game =>
    {
        OpenFromMenu(game);
        if (pane == "tickets")
            game.Tap("Tickets");
        else
            game.Tap(game.Named(nameof(Support.ChangeLogs)));
        // Both panes hide the search box, so its absence tells for either case that the pane has
        // opened.
        game.WaitUntil(() => !Centre.searchBox.IsShown);

        // No tap asked for these questions, so they arrive while the other pane is still in front.
        game.Push(new QuorinUProtocols._Support { l = 2, n = [new() { i = 50, p = 2, t = "A question" }] }, ServerNames.Quorin);
        game.WaitUntil(() => Centre.selectionWin.Visible && !Centre.anim.IsPlaying);
        game.AssertShows("A question");
        game.Wait(0.5);
        game.TapClose();
        game.WaitUntil(() => Centre.btnWin.IsShown && !Centre.selectionWin.IsShown);
        game.TapClose();
        game.WaitUntil(() => !Window.IsActive<Support>());
    });

    static void ScrollBody(Game game)
    {
        // Picks the scroll view by its content, as other scroll views may be on show, then gives
        // the layout half a second to follow.
        game.Shown<ScrollView>(view => view.Content == Centre.vGroup).ScrollToEnd();
        game.Wait(0.5);
    }

    /// <summary>
    /// Encodes a plain 64 by 48 picture, so the upload gets a file that really decodes as a PNG.
    /// </summary>
    static byte[] Png()
    {
        using var bitmap = new SKBitmap(64, 48);
        bitmap.Erase(SKColors.Teal);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
