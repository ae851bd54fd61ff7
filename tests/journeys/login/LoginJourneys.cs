/*
 * Plays the start of the game, from launch to the point where it can be played, and checks what is
 * sent, stored and logged on the way. Game.Play hands a game to the test body. Tests that begin
 * with the unstarted setting must call Launch themselves, which leaves room to prepare files,
 * overlay or options first. Tests that pass a folder of their own run Game.Play several times over
 * it, so that a later start finds what an earlier one left.
 */
namespace Tarvold.Journeys;

public sealed class LoginJourneys
{
    static readonly GameStart unstarted = new() { Unstarted = true };

    [Fact]
    public void A_first_start_asks_for_the_setup_and_a_second_remembers_it_and_the_device()
    {
        using var folder = new TemporaryFolder();
        var start = new GameStart { Folder = folder.Path, Language = "de" };
        var firstLogin = Path.Combine(folder.Path, "first-login");

        Game.Play(start, game =>
        {
            Assert.Single(game.Sent(MessageCode.Setup));
            Assert.Equal("de", Connector.login.l);
            // File.GetUnixFileMode throws on Windows. Elsewhere the mode must equal owner read and
            // write exactly, so one extra bit for group or others fails the test.
            if (!OperatingSystem.IsWindows())
            {
                var mode = File.GetUnixFileMode(Path.Combine(game.Folder, "device.json"));
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
            }
            // Assert.Single proves that one login was sent and also returns it; the frame is kept
            // so that the second start can be held to the same text.
            File.WriteAllText(firstLogin, Assert.Single(game.Sent(MessageCode.AccountLogin)));
        });
        Game.Play(start, game =>
        {
            // No setup is asked for, yet the next line finds it valid, so it must come from the
            // folder.
            Assert.Empty(game.Sent(MessageCode.Setup));
            Assert.True(City.me.st.isValid);
            game.AssertSent(File.ReadAllText(firstLogin));
        });
    }

    [Fact]
    public void The_developer_tools_hold_the_start_and_decide_who_logs_in() => Game.Play(unstarted, game =>
    {
        game.Launch(options => options with { IsDeveloper = true, Port = 1 });
        game.WaitForRealWork(() => game.Shows("Connect"));
        game.Tap("Random IDs");
        // 99999 lies above 65535, the highest TCP port, so this Connect must leave the game
        // unloaded. The second of waiting gives a wrong start time to show itself.
        game.Fill(game.Named("txtPort"), "99999");
        game.Tap("Connect");
        game.Wait(seconds: 1);
        Assert.False(GameManager.IsLoaded);

        game.Fill(game.Named("txtPort"), $"{game.Sandbox.Account.Port}");
        game.Tap("Connect");
        game.WaitUntilPlayable();
        // Both patterns check what "Random IDs" filled in: groups of 8, 4, 4, 4 and 12 capitals or
        // digits here, and a fixed prefix with 32 small letters or digits below.
        Assert.Matches("^[0-9A-Z]{8}(-[0-9A-Z]{4}){3}-[0-9A-Z]{12}$", Connector.login.d);
        Assert.Matches("^A:_[0-9a-z]{32}$", Connector.login.c);
    });

    [Fact]
    public void Unreadable_preferences_cost_one_warning_and_the_defaults_apply() => Game.Play(unstarted, game =>
    {
        // The array is never closed, so the JSON cannot be parsed. It has to be written before
        // Launch to be there when the game starts.
        File.WriteAllText(Path.Combine(game.Folder, "preferences.json"), "{\"ASKDIA\": [0");
        game.Launch();
        game.WaitUntilPlayable();

        Assert.Single(game.Logged, line => line.Text.Contains("preferences.json"));
        Assert.True(SettingsValues.AskDia);
    });

    [Fact]
    public void A_phone_hands_over_its_sign_in_referrer_and_push_token_and_logs_no_secret() =>
        Game.Play(unstarted, game =>
        {
            game.Launch(options => options with { Platform = new Phone() });
            game.WaitUntilPlayable();
            PushNotification.Init();
            game.Lose(ServerNames.Quorin);
            // Losing the link must lead to a second login. The checks below then tell what is
            // repeated, the push token, from what is sent once, the referrer.
            game.WaitUntil(() => game.Sent(MessageCode.AccountLogin).Count == 2);
            game.Wait(seconds: 1);

            Assert.Equal(Phone.UserId, Connector.login.c);
            Assert.Equal(["""4267~>{"s":"utm_source=friend"}<~"""], game.Sent(4267));
            Assert.Equal(2, game.Sent(MessageCode.PushIdSave).Count(frame => frame.Contains(Phone.PushToken)));
            Assert.Contains(game.Logged, line => line.Text == "Received dynamic link tarvold://invite");
            Assert.DoesNotContain(game.Logged, line => line.Text.Contains(Phone.PushToken));
            Assert.DoesNotContain(game.Logged, line => line.Text.Contains(Phone.UserId));
        });

    [Theory]
    [InlineData("yes|;|Aye", "Aye"), InlineData("|~||;|\0|;||;|<", "Yes"), InlineData(null, "Yes")]
    public void The_overlay_wins_and_a_garbled_or_dead_one_does_not_stop_the_start(string? overlay, string yes) =>
        Game.Play(unstarted, game =>
        {
            // Null stands for a site that gives no answer, which must end in the log line about 2
            // s; the garbled text is answered but must leave the built-in "Yes" in place.
            if (overlay is null)
                game.Sandbox.Web.Silence();
            else
                game.Sandbox.Web.SetOverlay("EN", overlay);
            game.Launch();
            game.WaitUntilPlayable();

            YesNoQuestion.Ask("", () => { });
            game.AssertShows(yes);
            if (overlay is null)
                Assert.Contains(game.Logged, line => line.Text == "No text overlay within 2 s.");
        });

    [Fact]
    public void A_database_full_of_garbage_is_replaced_and_reported_once()
    {
        using var folder = new TemporaryFolder();
        var start = new GameStart { Folder = folder.Path };
        // This empty run only creates the database file, which is overwritten after the game has
        // ended.
        Game.Play(start, _ => { });
        File.WriteAllText(Assert.Single(Directory.GetFiles(folder.Path, "*.db")), new string('x', 5000));

        Game.Play(start, game =>
        {
            Assert.Single(game.Sent(MessageCode.ClientErrorReport));
            Assert.True(City.me.st.isValid);
        });
        // A third start without a setup request shows that the replacement database kept what the
        // second start stored.
        Game.Play(start, game => Assert.Empty(game.Sent(MessageCode.Setup)));
    }
}
