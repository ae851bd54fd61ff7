/*
 * Pushes system messages and breaks connections, then checks which popup appears, what it sends
 * and how it may be left. Messages come in through game.Push, taps and Escape answer them, and
 * PopupPrefab.Top tells which popup lies on top. Tests that need a store page or another platform
 * begin with an unstarted game and go through Start. Popups take time to close, so many tests wait
 * for Top to become null or pause before going on.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Journeys;

public sealed class SystemPopupJourneys
{
    static readonly GameStart unstarted = new() { Unstarted = true };

    [Fact]
    public void An_error_is_shown_where_its_record_says() => Game.Play(game =>
    {
        foreach (var (place, title) in new[] { (errorUI.window, "Warning"), (errorUI.infowindow, "Info") })
        {
            game.Push(new _Error { e = Words.DifferentMap, u = (int)place });
            game.AssertShows(title);
            game.AssertShows("different map");
            Assert.Single(game.PlayedSounds, nameof(SoundNames.ErrorOpen));
            game.Tap("OK");
            // The popup must be gone before the next round, or its text could satisfy that round's
            // checks.
            game.WaitUntil(() => PopupPrefab.Top is null);
        }

        Window.Open<Menu>();
        // An error for this place shows no text and leaves the menu open, whereas the one pushed
        // next does both: it shows its text and closes the menu.
        game.Push(new _Error { e = Words.DifferentMap, u = (int)errorUI.scroll });
        game.AssertDoesNotShow("different map");
        Assert.True(Window.IsActive<Menu>());
        game.Push(new _Error { e = Words.NeedsAllianceBase, u = (int)errorUI.window, c = 1 });
        game.AssertShows("You need an Alliance Base");
        Assert.False(Window.IsActive<Menu>());
        game.Tap("OK");

        // An error that names no place still gets a popup.
        game.Push(new _Error { e = Words.NoEmptySlot });
        game.AssertShows("no empty slots");
        game.Tap("OK");
        game.WaitUntil(() => PopupPrefab.Top is null);
    });

    [Fact]
    public void An_error_for_the_notification_line_wears_the_flag_if_it_is_the_alliances() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.Push(new _Error { e = Words.DifferentMap, u = (int)errorUI.notification });
            // The same text is pushed for both places, so only the flag tells the two lines apart:
            // hidden on the first, shown on the second. Neither may open a popup or play the error
            // sound.
            game.Push(new _Error { e = Words.DifferentMap, u = (int)errorUI.alliance });

            var lines = game.AllShown<NotifLine>().Where(line => line.text.Text == Lang.Get(Words.DifferentMap));
            Assert.Equal([false, true], lines.Select(line => line.Find<PatternP>()?.IsShown));
            Assert.Null(PopupPrefab.Top);
            Assert.DoesNotContain(nameof(SoundNames.ErrorOpen), game.PlayedSounds);
        });

    [Fact]
    public void A_missing_alliance_base_ends_the_placing_and_other_errors_do_not() => Game.Play(game =>
    {
        game.OpenMap();
        var map = Client.Map.Instance;
        // Puts a town on the cursor, as when the player chooses where to place one; an unrelated
        // error must leave it there.
        map.SetMovable(Art.TownArt.Of(0), game.NearHome(-1, 0));
        game.Push(new _Error { e = Words.DifferentMap });
        Assert.True(map.moveable.Visible);

        game.Push(new _Error { e = Words.NeedsAllianceBase });
        Assert.False(map.moveable.Visible);
        game.AssertShows("You need an Alliance Base");
    });

    [Fact]
    public void A_required_update_leads_to_the_store_and_stays() => Game.Play(unstarted, game =>
    {
        Start(game);
        game.Push(new _Error { e = Words.UpdateRequired });
        // The popup stays after OK, so a second tap finds it again and opens a second link. The
        // tap near the corner must not close it either.
        game.Tap("OK");
        game.Tap("OK");
        game.Tap((20, 20));
        game.Step();
        Assert.Equal(2, game.Desktop.OpenedLinks.Count);
        Assert.Equal(PopupNames.Error, PopupPrefab.Top);
    });

    [Fact]
    public void Another_device_stops_reconnecting_until_the_button_is_pressed() => Game.Play(game =>
    {
        game.Push(new _Error { e = Words.OtherDevice });
        game.AssertShows("another device");
        game.Lose(ServerNames.Game);
        // Fifteen seconds without a link would leave time for an automatic login, so the single
        // login shows that reconnecting is stopped.
        game.Wait(seconds: 15);
        Assert.Single(game.Sent(MessageCode.GameLogin));

        game.Tap("Reconnect");
        game.WaitUntil(() => PopupPrefab.Top is null);
        Assert.Equal(2, game.Sent(MessageCode.GameLogin).Count);
        Assert.False(ConnectionLost.isAnother);
    });

    [Fact]
    public void With_the_game_link_down_the_player_can_still_reconnect_and_leave() => Game.Play(game =>
    {
        // Refusing comes before the loss, so that the game cannot restore the link by itself.
        game.Sandbox.Game.Refuse();
        game.Lose(ServerNames.Game);
        game.Wait(seconds: 4);
        game.AssertShows("connection to the server was lost");
        game.Tap("Reconnect");
        // The second tap must not start a second attempt: with the login of the start, the total
        // stays at 2.
        game.Tap("Reconnect");
        Assert.Equal(2, game.Sent(MessageCode.AccountLogin).Count);

        game.Press(Key.Escape);
        // Cancel takes away only the leave question; the popup about the lost connection must
        // still be under it.
        game.Tap("Cancel");
        game.WaitUntil(() => PopupPrefab.Top == PopupNames.ConnectionLost);
        game.Press(Key.Escape);
        game.Tap(game.Shown<FaceButton>(button => button.Name == Words.Exit));
        Assert.True(game.Desktop.HasQuit);
    });

    [Fact]
    public void A_second_escape_takes_the_leave_question_back() => Game.Play(game =>
    {
        game.Press(Key.Escape);
        game.AssertShows("leave the game");
        game.Press(Key.Escape);
        game.WaitUntil(() => PopupPrefab.Top is null);
        game.AssertDoesNotShow("leave the game");
        Assert.False(game.Desktop.HasQuit);
        // Asking a third time shows that taking the question back has not used Escape up.
        game.Press(Key.Escape);
        game.AssertShows("leave the game");
    });

    [Fact]
    public void Before_any_login_there_is_a_word_on_the_network_and_a_way_out() => Game.Play(unstarted, game =>
    {
        // The account server refuses connections here, so socket errors are expected and must not
        // fail the test.
        game.AllowSocketErrors();
        game.Sandbox.Account.Refuse();
        game.Launch(options => options with { Platform = new Phone { Network = Reachability.None } });
        game.WaitForRealWork(() => game.Shows("no internet connection"));
        // No connection ever existed, so the player must not be told that one was lost.
        game.AssertDoesNotShow("was lost");
        game.Press(Key.Escape);
        game.AssertShows("leave the game");
        Assert.Empty(game.AllShown<Art.Figure>());
    });

    [Fact]
    public void A_server_that_is_down_counts_again_and_again_until_it_is_back() => Game.Play(game =>
    {
        ClientAsync.Remove(ServerNames.Game);
        game.Push(new _ServerDown { r = 0 }, ServerNames.Quorin);
        game.Push(new _ServerDown { r = 10 }, ServerNames.Quorin);
        // The count of 10 runs out and starts again. After 13.5 seconds the second round is 3.5
        // seconds old, which leaves 6.5, shown rounded up as 07s. The splash stays up meanwhile.
        game.Wait(seconds: 13.5);
        game.AssertShows("07s");
        Assert.True(GameManager.Instance.splash.IsUp);

        game.Tap("Reconnect");
        game.AssertSent("4245~>{}<~");
        game.WaitUntil(() => PopupPrefab.Top is null);
        game.WaitUntilPlayable();
    });

    [Fact]
    public void A_closing_server_covers_the_game_until_its_notice_is_closed() => Game.Play(game =>
    {
        game.Push(new _ServerClosing { t = 90 }, ServerNames.Quorin);
        // 90 seconds are shown as one minute and 30 seconds.
        game.AssertShows("01m 30s");
        Assert.True(GameManager.Instance.splash.IsUp);
        game.TapClose();
        game.WaitUntilPlayable();
    });

    [Fact]
    public void A_ban_cannot_be_closed_and_leads_to_support() => Game.Play(game =>
    {
        // The part before the bar selects the sentence and the part after it fills in the name.
        // Markup in the name must appear as plain characters.
        game.Push(new _BanWindow { m = $"{Words.RallyStarted}|<size=90>Mallory", u = 5 });
        game.AssertShows("<size=90>Mallory started a rally.");
        game.Tap((20, 20));
        game.Step();
        Assert.Equal(PopupNames.BanWindow, PopupPrefab.Top);
        game.Tap("Help & Support");
        game.AssertSent("""4235~>{"i":0}<~""");
    });

    [Fact]
    public void A_rating_leads_to_support_to_thanks_or_to_the_store() => Game.Play(unstarted, game =>
    {
        Start(game);
        // Four stars bring thanks only, five the way to the store and three the way to support.
        // The single opened link checked after five stars also shows that four opened none.
        Rate(4, "Thank you for your support.");
        game.AssertDoesNotShow("Write a review");
        game.TapClose();

        Rate(5, "Would you like to review us?");
        game.Tap("Write a review");
        Assert.Single(game.Desktop.OpenedLinks);
        game.AssertSent("4251~>{}<~");

        Rate(3, "We are sorry");
        game.Tap("Help & Support");
        game.AssertSent("""4235~>{"i":0}<~""");
        game.WaitUntil(() => PopupPrefab.Top is null);

        void Rate(int stars, string answer)
        {
            game.Push(new _CommentRequest());
            game.Tap(game.Named($"Star{stars}"));
            // With two dollar signs, doubled braces insert a value and single ones are plain JSON,
            // so 4 stars give {"s":4}.
            game.AssertSent($$"""4252~>{"s":{{stars}}}<~""");
            game.AssertShows(answer);
        }
    });

    [Fact]
    public void Each_consent_is_answered_once_and_a_yes_is_not_asked_for_again() => Game.Play(unstarted, game =>
    {
        Start(game, new Phone { AsksBeforeNotifying = true, AsksBeforeTracking = true });
        Prompt(MessageCode.OnNotifPromptWindow);
        // Closing the window counts as a no and sends 0, so the next prompt asks again; the yes
        // then sends 1.
        game.TapClose();
        Prompt(MessageCode.OnNotifPromptWindow);
        game.Tap("Yes");
        Assert.Equal(["""2170~>{"r":0}<~""", """2170~>{"r":1}<~"""], game.Sent(2170));
        // The yes alone brings no token. The third prompt asks nothing more and fetches it, which
        // is what the check after it relies on.
        Assert.Empty(PushNotification.tokenString);
        Prompt(MessageCode.OnNotifPromptWindow);
        Assert.Equal(Phone.PushToken, PushNotification.tokenString);

        Prompt(MessageCode.OnIdfaPromptWindow);
        // Nothing may be sent under this code before consent; after it and one more prompt there
        // are two frames.
        Assert.Empty(game.Sent(4249));
        PopupPrefab.Open(PopupNames.AskIdfa);
        game.Tap("Accept");
        Assert.Equal(["""2171~>{"r":1}<~"""], game.Sent(2171));
        Prompt(MessageCode.OnIdfaPromptWindow);
        Assert.Equal(2, game.Sent(4249).Count);
        Assert.DoesNotContain(game.Logged, line => line.Text.Contains(Phone.TrackingId));

        void Prompt(short code)
        {
            // The prompt is sent as an empty frame with only its code, and the second of waiting
            // lets the game act on it.
            game.Sandbox.Game.Push(Frame.Format(code, "{}"));
            game.Wait(seconds: 1);
        }
    });

    [Fact]
    public void Every_information_button_gets_its_explanation() => Game.Play(game =>
    {
        foreach (var topic in Enum.GetValues<infoType>())
        {
            Request.Info(topic);
            // Text keys follow the enum's numbers from 177 on, so value 3 expects LN180. A new
            // topic without a text at its place breaks this.
            game.AssertShows(Lang.Get($"LN{177 + (int)topic}"));
            game.TapClose();
            // The pause lets the closed popup go before the next one opens.
            game.Wait(seconds: 0.5);
        }
    });

    static void Start(Game game, IPlatform? platform = null)
    {
        // The store page has to be in the folder before Launch for the game to start with it.
        // Without a platform argument the one in the options stays.
        File.WriteAllText(Path.Combine(game.Folder, "settings.json"), """{"storePage":"https://store.invalid/"}""");
        game.Launch(options => options with { Platform = platform ?? options.Platform });
        game.WaitUntilPlayable();
    }
}
