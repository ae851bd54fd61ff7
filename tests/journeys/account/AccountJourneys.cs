/*
 * Plays whole journeys around the account: agreeing to the terms, changing settings, moving
 * between characters and servers, and deleting or recovering the account. A journey runs inside
 * Game.Play, taps nodes by name, and checks both the messages sent and the state held in statics
 * such as GameManager.Instance and User.me. Messages are compared as text: a number, "~>", a JSON
 * body and "<~". Tests about a restart play twice from one GameStart over the same folder.
 * OpenTab, ChangeTo and AskForDeletion hold the steps that several journeys share.
 */
using Protocols;

namespace Tarvold.Journeys;

public sealed class AccountJourneys
{
    [Fact]
    public void A_new_world_asks_for_the_terms_over_the_splash_and_accepting_them_leads_into_the_city() =>
        Game.Play(new GameStart { AsksConsent = true, Unstarted = true }, game =>
        {
            // An unstarted game is launched by the test itself, which can then stop at the terms,
            // before any login.
            game.Launch();
            game.WaitForRealWork(() => GameManager.IsLoaded && Window.IsActive<PrivacyAsk>());
            // The splash makes way for the terms and returns once they are accepted. With no close
            // button, accepting is the way on.
            Assert.False(GameManager.Instance.splash.Visible);
            Assert.False(UIManager.Instance.btnClose.IsShown);

            game.Tap(game.Named("btnTerms"));
            game.Tap(game.Named("btnPrivacy"));
            Assert.Equal(["service.php?lang=EN", "privacy.php?lang=EN"],
                game.Desktop.OpenedLinks.Select(link => link.PathAndQuery.TrimStart('/')));
            // Opening the pages must neither log in nor raise a notice; the login waits for the
            // acceptance.
            Assert.Empty(game.Sent(MessageCode.GameLogin));
            Assert.Empty(InGameNotif.Instance.Children);

            // Without a browser the game says so, and where the page is.
            game.Desktop.HasBrowser = false;
            game.Wait(0.4);
            game.Tap(game.Named("btnTerms"));
            // The link is recorded even when no browser takes it, so the last entry is the page
            // just tapped, and the message must carry its address.
            game.AssertShows(Lang.GetWithParam(Words.PageNotOpened, game.Desktop.OpenedLinks[^1].AbsoluteUri));
            Assert.True(Window.IsActive<PrivacyAsk>());

            game.Tap(game.Named("btnAccept"));
            game.AssertSent("4248~>{}<~");
            Assert.True(GameManager.Instance.splash.Visible);
            game.WaitUntilPlayable();
            Assert.False(Window.IsActive<PrivacyAsk>());
        });

    [Theory]
    [InlineData("ru"), InlineData("vi")]
    public void The_terms_name_both_pages_whole_in_every_language(string language) =>
        Game.Play(new GameStart { AsksConsent = true, Unstarted = true, Language = language }, game =>
        {
            game.Launch();
            game.WaitForRealWork(() => GameManager.IsLoaded && Window.IsActive<PrivacyAsk>());
            var names = new[] { "btnTerms", "btnPrivacy" }.Select(link => game.Named(link).Find<Label>()!);
            // Projecting to the text makes a failure name the labels that were cut.
            Assert.Empty(names.Where(name => name.IsCut).Select(name => name.PlainText));
        });

    /// <summary>
    /// Here the game is already logged in, so no login will follow the acceptance to lift the
    /// splash. Bringing it back, as the first journey does, would leave it covering a playable
    /// game.
    /// </summary>
    [Fact]
    public void Terms_asked_behind_the_splash_of_a_game_that_then_logged_in_leave_the_splash_down() => Game.Play(game =>
    {
        var splash = GameManager.Instance.splash;
        splash.Show();
        ComingChat.Terms();
        game.Shown<PrivacyAsk>();
        Assert.False(splash.Visible);

        game.Tap(game.Named("btnAccept"));
        game.AssertSent("4248~>{}<~");
        Assert.False(splash.Visible);
        Assert.True(Game.IsPlayable);
    });

    [Fact]
    public void The_sound_the_switches_and_the_language_take_effect_at_once_and_outlast_a_restart()
    {
        // The folder must outlive both games, since the second reads what the first saved there.
        using var folder = new TemporaryFolder();
        var start = new GameStart { Folder = folder.Path };
        Game.Play(start, game =>
        {
            var settings = OpenTab(game, tab: 2);
            var music = SoundManager.EnvSound;
            Assert.True(music.IsPlaying);
            // As many taps as the slider has steps reach zero from wherever it starts. Zero mutes
            // the music and also stops it.
            for (var i = 0; i < Settings.SliderMax; i++)
                game.Tap(game.Named("btnEnvMinus"));
            Assert.Equal((0.0, true, false), (SettingsValues.EnvSound, music.Mute, music.IsPlaying));
            Assert.Same(Settings.spSoundOff, settings.imgEnvSound.Sprite);
            game.Tap(game.Named("btnEnvPlus"));
            Assert.Equal((0.1, false, true), (SettingsValues.EnvSound, music.Mute, music.IsPlaying));
            Assert.Same(Settings.spSoundOn, settings.imgEnvSound.Sprite);

            var played = 0;
            Stage.Current.Audio.Played += _ => played++;
            for (var i = 0; i < Settings.SliderMax; i++)
                game.Tap(game.Named("btnFxMinus"));
            // Sounds heard while the volume was still going down do not count; only the next tap
            // must be silent.
            played = 0;
            game.Tap(settings.tabs.tabs[0]);
            Assert.Equal((0.0, 0), (SettingsValues.FXSound, played));

            game.Tap(settings.tgDiaAsk);
            game.Tap(settings.tgFPS);
            Assert.Equal((false, true, true), (SettingsValues.AskDia, SettingsValues.ShowFPS, GameManager.Instance.fps.IsShown));

            game.Tap(game.Named("btnLanguage"));
            game.Tap(game.Named($"lang{(int)Languages.de}"));
            game.Tap(game.Named("btnAccept"));
            // The language is loaded in real time, not game time. The settings window stays open
            // and must show the new name by itself.
            game.WaitForRealWork(() => Lang.CurrentLang == "DE");
            Assert.Equal(Lang.Get(Words.Language((int)Languages.de)), settings.txtLang.Text);
        });
        Game.Play(start, game =>
        {
            Assert.Equal((0.1, 0.0, false, true), (SettingsValues.EnvSound, SettingsValues.FXSound, SettingsValues.AskDia,
                SettingsValues.ShowFPS));
            Assert.Equal("DE", Lang.CurrentLang);
            var settings = OpenTab(game, tab: 2);
            // The sliders count steps, so the saved 0.1 shows as 1.
            Assert.Equal((1, 0), (settings.slEnvSound.Value, settings.slFxSound.Value));
            Assert.Same(Settings.spSoundOff, settings.imgFxSound.Sprite);
        });
    }

    [Fact]
    public void Characters_fold_take_a_star_and_log_in_on_another_server_and_a_new_one_is_asked_for_by_page() =>
        Game.Play(game =>
        {
            OpenTab(game, tab: 3);
            game.Tap(game.Named("btnManage"));
            var window = game.Shown<ManageChar>();
            // Kept before folding, because the second tap must bring back exactly this height.
            var unfolded = window.normalH.Height;
            game.Tap(window.normalH.Children[0]);
            Assert.Equal((ManageChar.FoldedHeight, 180.0), (window.normalH.Height, window.arrowN.Rotation));
            game.Tap(window.normalH.Children[0]);
            Assert.Equal((unfolded, 0.0), (window.normalH.Height, window.arrowN.Rotation));

            game.Tap(game.Named("char-1"));
            // This is the character already being played, so there is nothing to confirm.
            Assert.Null(PopupPrefab.Top);
            // Other lines may hold a star button of the same name, so the search stays within this
            // character's line.
            game.Tap(game.Named("char-2").Children.OfType<Node>().SelectMany(node => node.Subtree())
                .First(node => node.Name == "btnStar"));
            game.AssertSent("""4266~>{"s":2,"f":1}<~""");
            // The starred line moves to the special group only after the answer comes, so the
            // window is looked up again until it is there.
            game.WaitUntil(() => game.Shown<ManageChar>().specialP.Children.Any(line => line.Name == "char-2"));

            game.Tap(game.Named("btnNewChar"));
            game.Shown<CreateChar>();
            // The tints belong to servers 3, 1 and 2, in that order.
            Assert.Equal([Color.White, Theme.Gold, Theme.Shortage],
                new[] { 3, 1, 2 }.Select(sid => ((CreateCharP)game.Named($"server-{sid}")).imgBusy.Tint));
            game.Tap(game.Named("page-2"));
            game.AssertSent("""4264~>{"p":2}<~""");
            game.Tap(game.Named("server-10"));
            game.Shown<YesNoQuestion>();
            game.Tap(Lang.Get(Words.Yes));
            game.AssertSent("""4265~>{"s":10}<~""");
            // Confirming the new character leads to another login, this time naming server 10. It
            // must end in play with no window left open.
            game.WaitUntil(() => game.Sent(MessageCode.GameLogin).Any(login => login.Contains("\"s\":10")));
            game.WaitUntilPlayable();
            Assert.Equal((10, 0), (User.me.sid, game.AllShown<Window>().Count));
        });

    /// <summary>A count of pages as large as a record can carry once set the page buttons running past the window.</summary>
    [Fact]
    public void The_page_buttons_of_the_server_list_scroll_within_the_window() => Game.Play(game =>
    {
        ManageChar.NewChar();
        var window = game.Shown<CreateChar>();
        game.Push(new QuorinUProtocols._ServerList { t = int.MaxValue, s = [1, 2], c = [0, 1] }, ServerNames.Quorin);
        // More than three buttons show that the pushed list has arrived; the step after it lets
        // the layout settle before it is measured.
        game.WaitUntil(() => window.pageP.Children.Count > 3);
        game.Step();

        var room = window.ScreenBounds;
        Assert.InRange(window.pageStrip.ScreenBounds.Min.X, room.Min.X, room.Max.X);
        Assert.InRange(window.pageStrip.ScreenBounds.Max.X, room.Min.X, room.Max.X);
        var last = game.Named("page-99");
        // The button has to begin out of sight, or the drags would prove nothing.
        Assert.True(last.ScreenBounds.Min.X > window.pageStrip.ScreenBounds.Max.X);
        // The count ends the loop even if the strip does not move.
        for (var drag = 0; drag < 20 && last.ScreenBounds.Max.X > window.pageStrip.ScreenBounds.Max.X; drag++)
            game.Drag(window.pageStrip, new(-1200, 0));
        // The strip may still be coasting, and a tap then could miss the button.
        game.Wait(1);
        game.Tap(last);
        game.AssertSent("""4264~>{"p":99}<~""");
    });

    [Fact]
    public void The_second_server_s_character_plays_a_young_city_of_its_own_and_the_first_city_comes_back() =>
        Game.Play(StartingCity.Developed, game =>
        {
            // Read before the change, because User.me describes the second character afterwards.
            var first = User.me.uf!.n;
            ChangeTo(game, server: 2);
            // The iron figures differ a hundredfold, 24,000 against 2,400,000, so a city left over
            // from the other server cannot pass.
            Assert.Equal(("Young Warden", 24_000), (User.me.uf!.n, City.me.cf!.w[(int)I.Resource.iron]));

            ChangeTo(game, server: 1);
            Assert.Equal((first, 2_400_000), (User.me.uf!.n, City.me.cf!.w[(int)I.Resource.iron]));
        });

    static void ChangeTo(Game game, int server)
    {
        // The rest of the login, which closes every window, comes in after the splash lifts.
        game.Wait(2);
        // Counted first so that only later logins are searched; on the way back to server 1 the
        // very first login would match otherwise.
        var logins = game.Sent(MessageCode.GameLogin).Count;
        OpenTab(game, tab: 3);
        game.Tap(game.Named("btnManage"));
        game.Tap(game.Named($"char-{server}"));
        game.Tap(game.Named("btnAccept"));
        game.WaitUntil(() => game.Sent(MessageCode.GameLogin).Skip(logins).Any(login => login.Contains($"\"s\":{server}")));
        game.WaitUntilPlayable();
        // The splash stays down through a change of character; the new login's records are handled a step after they came.
        game.Step();
        Assert.Equal(server, User.me.sid);
    }

    [Fact]
    public void A_deletion_counts_down_with_no_way_out_shows_again_at_the_next_login_and_recovering_leads_into_the_city()
    {
        using var folder = new TemporaryFolder();
        var start = new GameStart { Folder = folder.Path };
        Game.Play(start, game =>
        {
            OpenTab(game, tab: 3);
            game.Tap(game.Named("btnRemove"));
            var window = game.Shown<DeleteAcc>();
            game.AssertShows(Lang.Get("rfa4"));
            Assert.True(window.btnClose.IsShown);

            game.Tap(game.Named("btnDelete"));
            game.AssertSent("""4261~>{"r":1}<~""");
            // The same window turns into the countdown and loses its close button.
            game.WaitUntil(() => window.IsRescue);
            Assert.False(window.btnClose.IsShown);
            // Seven days are 604,800 seconds; up to five may have passed before the reading.
            Assert.InRange(window.timer.SecondsLeft, 7 * 24 * 3600 - 5, 7 * 24 * 3600);
        });
        Game.Play(start, game =>
        {
            game.WaitUntil(() => Window.IsActive<DeleteAcc>(out var page) && page.IsRescue);
            // The pending deletion holds the game's login back until the account is recovered, so
            // exactly one login follows.
            Assert.Empty(game.Sent(MessageCode.GameLogin));

            game.Tap(game.Named("btnRecover"));
            game.AssertSent("""4261~>{"r":0}<~""");
            game.WaitUntil(() => game.Sent(MessageCode.GameLogin).Count == 1);
            game.WaitUntilPlayable();
            Assert.False(Window.IsActive<DeleteAcc>());
            Assert.NotNull(User.me.uf);
        });
    }

    /// <summary>The splash once came back unseen over a game that had lifted it, and no login lifted it again.</summary>
    [Fact]
    public void A_deletion_recovered_at_a_later_login_of_the_same_run_leads_into_the_city_again() => Game.Play(game =>
    {
        AskForDeletion(game);

        // A new account login, which the pending deletion holds before the game's.
        var logins = game.Sent(MessageCode.GameLogin).Count;
        game.Push(new _Error { e = Words.AuthorizationFailed }, ServerNames.Quorin);
        game.Wait(seconds: 2);
        game.Tap(game.Named("btnRecover"));
        // This run has logged in before, so the count is compared with the earlier one instead of
        // with 1.
        game.WaitUntil(() => game.Sent(MessageCode.GameLogin).Count > logins);
        game.WaitUntilPlayable();
        Assert.False(Window.IsActive<DeleteAcc>());
    });

    /// <summary>A mail folder asked for on a slow link once came in over the deletion and hid its one way out.</summary>
    [Fact]
    public void A_window_that_comes_late_does_not_open_over_a_pending_deletion() => Game.Play(game =>
    {
        AskForDeletion(game);

        // Both the folder and a single message are pushed, and neither may open the mail window.
        game.Push(new QuorinUProtocols._MessageList { t = msgType.player }, ServerNames.Quorin);
        game.Push(new QuorinUProtocols._MessageDetails { d = 1 }, ServerNames.Quorin);
        Assert.False(Window.IsActive<Messages>());
        Assert.True(Window.IsActive<DeleteAcc>(out var deletion) && deletion.IsRescue);
        game.Tap(game.Named(DeleteAcc.RecoverName));
        game.AssertSent("""4261~>{"r":0}<~""");
        // The variable still holds the window found above, which must leave its countdown once the
        // server has answered.
        game.WaitUntil(() => !deletion.IsRescue);
    });

    /// <summary>Asks for the deletion from the settings, and waits for its countdown.</summary>
    static void AskForDeletion(Game game)
    {
        OpenTab(game, tab: 3);
        game.Tap(game.Named("btnRemove"));
        game.Tap(game.Named("btnDelete"));
        // Returns only once the countdown is showing, so callers can rely on the deletion being
        // pending.
        game.WaitUntil(() => Window.IsActive<DeleteAcc>(out var page) && page.IsRescue);
    }

    /// <summary>
    /// Opens the settings directly, without a tap on a menu, and returns the window so that callers
    /// can read its controls. Tabs count from 0: 2 holds sound, switches and language, 3 the
    /// account.
    /// </summary>
    static Settings OpenTab(Game game, int tab)
    {
        Menu.Settings();
        var settings = game.Shown<Settings>();
        game.Tap(settings.tabs.tabs[tab]);
        return settings;
    }
}
