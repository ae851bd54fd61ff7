/*
 * Tests the quest window's daily tabs: the login reward, the row of quests with its bar and
 * chests, and the wheel of fortune. OpenTab leads to a tab by taps. A test then plays against the
 * sandbox, whose QuestBook it may set beforehand, or pushes a record of its own to reach values
 * the sandbox would not give. Results are read from the nodes on show, the counters and the
 * messages sent, mostly after a wait, since rewards fly and figures roll before they are final.
 */
using System.Globalization;
using Protocols;
using Tarvold.Sandbox;

namespace Tarvold.Journeys;

public sealed class DailyJourneys
{
    static readonly GameStart developed = new(StartingCity.Developed);

    [Fact]
    public void The_login_diamonds_roll_up_by_the_counsellor_fly_to_the_counter_and_a_countdown_ticks() =>
        Game.Play(developed, game =>
        {
            var login = OpenTab<DailyLogin>(game, "Daily Login");
            // The figure rolls up to its value, so it is read after it has had time to arrive.
            game.Wait(seconds: 2);
            Assert.False(login.Subtree().OfType<Companion>().Single().IsEmpty);
            Assert.Equal("50", login.txtDiaEqueal.Text);
            // The server's amount before the collection is the base for checking the client's
            // counter once the diamonds have landed.
            var diamonds = game.Sandbox.With<Treasury, long>(treasury => treasury[Resource.dia]);

            game.Tap("Collect");
            game.AssertSent("2161~>{}<~");
            game.Step(2);
            Assert.Equal(5, CollectParticle.InFlight((int)Resource.dia));
            game.Wait(seconds: 3);
            Assert.Equal(diamonds + 50, UIManager.Instance.resources[Resource.dia]);
            Assert.False(login.btnCollect.IsShown);
            game.AssertShows("1 / 7");
            Assert.Equal("50", login.txtDiaEqueal.Text);

            var seconds = login.txtSec.Text;
            game.Wait(seconds: 1);
            Assert.True(login.outOfTime.IsShown);
            Assert.NotEqual(seconds, login.txtSec.Text);
        });

    [Fact]
    public void A_login_record_shows_its_days_its_worth_and_its_time_left() => Game.Play(game =>
    {
        var login = OpenTab<DailyLogin>(game, "Daily Login");
        game.Push(new _DailyLogin { m = 7, c = 10, p = 50, r = 90_061 });
        // 90061 is 86400 + 3600 + 60 + 1, one each of day, hour, minute and second. It has to be
        // read before the wait, as the countdown would change it.
        Assert.Equal(["01", "01", "01", "01"], new[] { login.txtDay.Text, login.txtHour.Text, login.txtMin.Text, login.txtSec.Text });
        game.Wait(seconds: 5);
        game.AssertShows("10 / 7");
        game.AssertShows("350");
        // The text gives the count as it came, 10 of 7, while the bar stops at full. The 350 above
        // is 7 times 50.
        Assert.Equal(1, login.slDay.Value);
        Assert.False(login.btnCollect.IsShown);
    });

    [Fact]
    public void Daily_rows_fill_the_bar_a_shut_chest_tells_what_it_holds_and_an_open_one_flies_its_rewards() =>
        Game.Play(developed, game =>
        {
            game.Sandbox.With<QuestBook>(book => book.State.Daily = new() { Day = Today(game), Built = 1 });
            var daily = OpenTab<DailyQuest>(game, "Daily Quests");
            Assert.Equal(6, Segments(daily).Count);
            Assert.Equal(0, Reached(daily));

            // A tap on a shut chest explains it, while the lit chest below sends a request.
            game.Tap(game.Named("SecondChest"));
            Assert.True(daily.chestInfo.IsShown);
            game.AssertShows("Diamonds", within: "ChestInfo");
            game.Tap("Collect", within: "row-d1");
            game.AssertSent("""2164~>{"k":"d1"}<~""");
            game.Step(5);
            Assert.Equal(1, Reached(daily));
            game.Wait(seconds: 1.5);
            Assert.DoesNotContain(daily.Lines, line => line.qCode == "d1");

            game.Tap("Collect", within: "row-d2");
            game.Wait(seconds: 2);
            game.Tap("Daily Quests");
            // Two collected rows are enough to light the first chest.
            Assert.True(daily.slIcon[DailyQuest.FirstChest].light.IsShown);
            // Read just before the chest is opened, so that what the rows paid does not count
            // towards its 20.
            var diamonds = UIManager.Instance.resources[Resource.dia];
            game.Tap(game.Named("FirstChest"));
            game.AssertSent("""2164~>{"k":"dc1"}<~""");
            game.Step(5);
            Assert.True(CollectParticle.InFlight((int)Resource.dia) > 0);
            Assert.Same(daily.slIcon[DailyQuest.FirstChest].spCoverOpen, daily.slIcon[DailyQuest.FirstChest].cover!.Sprite);
            game.Wait(seconds: 3);
            Assert.Equal(diamonds + 20, UIManager.Instance.resources[Resource.dia]);
        });

    [Fact]
    public void The_wheel_spins_six_times_onto_the_servers_slice_and_its_reward_is_collected() => Game.Play(game =>
    {
        // The day is set before the tab opens, so that the wheel is ready when the panel asks for
        // its state.
        ReachWheel(game);
        var daily = OpenTab<DailyQuest>(game, "Daily Quests");
        game.Tap(game.Named("Fortune"));
        game.AssertSent("""2165~>{"t":0}<~""");
        var fortune = game.Shown<Fortune>();
        var glow = fortune.lights[0].Opacity;
        game.Wait(seconds: 0.1);
        // The lights have to move even before the wheel is spun.
        Assert.NotEqual(glow, fortune.lights[0].Opacity);

        game.Tap("Spin");
        game.Wait(seconds: 1);
        Assert.False(fortune.isSpinInteract);
        // The lights must show at least these five strengths at the same moment; rounding removes
        // small errors in the fractions.
        Assert.Superset(new HashSet<double> { 1, 0.8, 0.6, 0.4, 0.2 }, fortune.lights.Select(light => Math.Round(light.Opacity, 2)).ToHashSet());
        // One second into the spin the opening request is still the only one; the message with 1
        // comes by the end.
        Assert.Empty(game.Sent(MessageCode.QuestDailyFortune).Skip(1));
        game.Wait(seconds: 6);
        game.AssertSent("""2165~>{"t":1}<~""");
        var slice = game.Sandbox.With<QuestBook, int>(book => book.WheelSlice);
        // The wheel makes whole turns on its way, so both angles are normalised and only the place
        // where it stops is compared, to three decimals.
        Assert.Equal(WheelTurn.Normalised(WheelTurn.EndRot(8, slice)), WheelTurn.Normalised(fortune.spinTR.Rotation), 3);

        game.Tap("Collect");
        game.AssertSent("""2164~>{"k":"dw"}<~""");
        game.Wait(seconds: 1);
        game.AssertShows("Collected");
        Assert.True(daily.fortuneSP[0].Grey);
    });

    [Fact]
    public void A_wheel_closed_mid_spin_is_gone_when_the_window_opens_again() => Game.Play(game =>
    {
        ReachWheel(game);
        OpenTab<DailyQuest>(game, "Daily Quests");
        game.Tap(game.Named("Fortune"));
        game.Tap("Spin");
        game.Wait(seconds: 1);
        game.TapClose();

        var daily = OpenTab<DailyQuest>(game, "Daily Quests");
        Assert.False(game.Shown<QuestWin>().fortune.IsShown);
        Assert.True(daily.IsShown);
        game.Tap(game.Named("Fortune"));
        // A spin cut short must not leave the button locked, as it would be while the wheel turns.
        Assert.True(game.Shown<Fortune>().btnSpin.Interactable);
    });

    [Fact]
    public void A_daily_record_colours_its_segments_and_its_milestone_asks_for_the_wheel() => Game.Play(game =>
    {
        var daily = OpenTab<DailyQuest>(game, "Daily Quests");
        game.Push(new _QuestDaily
        {
            m = 10,
            c = 4,
            l = [3, 6, 10],
            s = [QuestStatus.notDone, QuestStatus.notDone, QuestStatus.turnable],
            q = ["dc1", "dc2", "dw"],
        });
        // The pushed record replaces the sandbox's bar of six segments with one of ten.
        Assert.Equal(10, Segments(daily).Count);
        Assert.Equal(4, Reached(daily));
        game.Tap(game.Named("Fortune"));
        game.AssertSent("""2165~>{"t":0}<~""");
    });

    [Fact]
    public void A_bar_of_any_length_draws_no_more_segments_than_it_has_room_for_and_keeps_its_milestones_on_it() =>
        Game.Play(game =>
        {
            var daily = OpenTab<DailyQuest>(game, "Daily Quests");
            var huge = new _QuestDaily
            {
                m = int.MaxValue,
                c = 5,
                l = [3, 1_000_000, int.MaxValue],
                s = [QuestStatus.notDone, QuestStatus.notDone, QuestStatus.turnable],
                q = ["dc1", "dc2", "dw"],
            };
            game.Push(huge);
            // Pushed twice, so that boxes added again or a second log line would show up in the
            // counts below.
            game.Push(huge);
            Assert.Equal(DailyQuest.MostSegments, Segments(daily).Count);
            // The reached part is not scaled with the bar: 5 out of int.MaxValue would otherwise
            // round to no segment.
            Assert.Equal(5, Reached(daily));
            // Counts hidden children as well, so surplus boxes cannot simply be put out of sight.
            Assert.Equal(DailyQuest.MostSegments, daily.slParent.Children.Count);
            var bar = daily.slParent.ScreenBounds;
            // Milestones far beyond the number of segments still have to land between the bar's
            // two ends.
            Assert.All(daily.slIcon, icon => Assert.InRange(icon.ScreenPosition.X, bar.Min.X, bar.Max.X));
            Assert.Single(game.Logged, line => line.Text.Contains("daily quest", StringComparison.OrdinalIgnoreCase));
        });

    [Fact]
    public void Opened_half_a_minute_before_midnight_the_daily_panel_closes_the_window_at_midnight() =>
        Game.Play(game =>
        {
            var now = game.Time.GetUtcNow();
            // Moves the clock to 23:59:30 UTC of its present day: at 10:00:00 it goes forward by
            // 13:59:30.
            game.Time.Epoch += now.Date.AddDays(1).AddSeconds(-30) - now.DateTime;
            OpenTab<DailyQuest>(game, "Daily Quests");
            // Opening the tab takes time too and must stay under a second, or midnight would pass
            // before the check. The 1.5 seconds after it reach beyond midnight.
            game.Wait(seconds: 29);
            Assert.True(Window.IsActive<QuestWin>());
            game.Wait(seconds: 1.5);
            Assert.False(Window.IsActive<QuestWin>());
        });

    static T OpenTab<T>(Game game, string tab) where T : Node
    {
        game.Tap("Quests");
        // The result is not used; the call is there because the window has to be on show before
        // its tab is tapped.
        game.Shown<QuestWin>();
        game.Tap(tab);
        return game.Shown<T>();
    }

    /// <summary>
    /// Taken from the game's clock in UTC, so it follows a shifted Epoch. The invariant culture
    /// keeps the year in the Gregorian calendar whatever the machine's settings.
    /// </summary>
    static string Today(Game game) => game.Time.GetUtcNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>All the day's rows collected: the wheel may be spun.</summary>
    static void ReachWheel(Game game) => game.Sandbox.With<QuestBook>(book =>
        book.State.Daily = new() { Day = Today(game), Collected = ["d1", "d2", "d3", "d4", "d5", "d6"] });

    /// <summary>
    /// Boxes can stay among the children while hidden, so those are left out.
    /// </summary>
    static List<Box> Segments(DailyQuest daily) => [.. daily.slParent.Children.OfType<Box>().Where(box => box.IsShown)];

    /// <summary>
    /// Progress is told by colour alone, so a segment counts as reached when it has exactly this
    /// orange.
    /// </summary>
    static int Reached(DailyQuest daily) => Segments(daily).Count(box => box.Color == DailyQuest.clrOrange);
}
