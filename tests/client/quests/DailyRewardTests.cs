/*
 * Checks the three daily reward panels: the wheel of fortune, the login counter and the quest bar.
 * The wheel's angles are first tested as plain arithmetic in WheelTurn, then through the panel
 * itself. Shown hangs a panel in the driver's tree, Set fills it with a server message, and
 * driver.Wait lets time pass for its animations. What a panel sends is read from the Wiretap on
 * the game server, which is emptied by each Take.
 */
using System.Globalization;
using Protocols;

namespace Tarvold.Client.Tests;

public sealed class DailyRewardTests : IDisposable
{
    static readonly NullPro.ob Diamonds = new() { o = (int)Resource.dia, c = 10 };

    readonly Driver driver = new();
    readonly Wiretap game = new(ServerNames.Game);

    public DailyRewardTests() => Lang.Select("en");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With 8 slices of 45 degrees the wheel rests at half a slice, 22.5, and slice 3 lies at 22.5
    /// + 3 * 45 = 157.5. A full turn less gives -202.5. The way there is 225 degrees, or 0.625 of a
    /// turn, on top of six whole turns. When slice 0 wins, the target is a full turn below the
    /// start, hence 7.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 22.5, 157.5, 67.5, 22.5, -202.5, 6.625)]
    [InlineData(5, 0, 36, 36, 54, -18, -324, 7)]
    [InlineData(4, 3, 45, 315, 45, -45, -45, 6.25)]
    public void The_wheel_rests_on_slice_0_and_a_spin_lowers_its_target_below_the_start(
        int slices, int won, double rest, double endRot, double tile0, double tile1, double lowered, double turns)
    {
        Assert.Equal(rest, WheelTurn.Rest(slices));
        Assert.Equal(endRot, WheelTurn.EndRot(slices, won));
        Assert.Equal(tile0, WheelTurn.TileAngle(slices, 0));
        Assert.Equal(tile1, WheelTurn.TileAngle(slices, 1));
        Assert.Equal(WheelTurn.TileRadius, WheelTurn.TilePlace(slices, 0).Length, precision: 9);
        Assert.Equal(lowered, WheelTurn.Below(endRot, rest));
        Assert.Equal(turns, WheelTurn.TotalDist(rest, lowered), precision: 9);
    }

    [Fact]
    public void A_spin_turns_six_times_and_eases_exactly_onto_its_target_in_about_seven_seconds()
    {
        var (start, end) = (22.5f, -202.5f);
        var totalDist = (float)WheelTurn.TotalDist(start, end);
        var (frames, turned) = (0, 0.0);
        foreach (var (from, to, sDist, eDist) in WheelTurn.Stretches(start, end))
        {
            var (t, speed, angle) = (0f, WheelTurn.StretchSpeed(from, to), from);
            while (t < 1)
            {
                t = WheelTurn.Step(t, (float)Clock.Delta, speed, sDist, eDist, totalDist);
                // Adds up the way actually turned, so a stretch that is skipped or run twice shows
                // in the total even if the last angle is right.
                turned += Math.Abs(from + (to - from) * t - angle);
                angle = from + (to - from) * t;
                frames++;
            }
            // Exact equality holds only if the last step ends at a t of exactly 1 and does not
            // overshoot.
            Assert.Equal(to, angle);
        }
        Assert.Equal(6.625 * 360, turned, precision: 1);
        Assert.InRange(frames * Clock.Delta, 6.5, 6.9);
    }

    [Fact]
    public void The_wheel_spins_once_to_the_slice_won_and_then_says_so()
    {
        var fortune = Shown(new Fortune());
        fortune.Set(Wheel(8, won: 3, QuestStatus.turnable));
        Assert.Equal(22.5, fortune.spinTR.Rotation);
        Assert.True(fortune.btnSpin.Interactable);
        // Each slice is turned back by its index times the slice angle, so the third of eight
        // stands at -90.
        Assert.Equal(-a(8) * 2, fortune.spinTR.Children.OfType<Image>().ElementAt(2).Rotation);

        fortune.Spin();
        driver.Wait(seconds: 1);
        // A second press while the wheel turns must be ignored; the single frame read at the end
        // shows that it was.
        fortune.Spin();
        Assert.False(fortune.isSpinInteract);
        Assert.Equal("", game.Take());
        driver.Wait(seconds: 7);

        Assert.Equal(-202.5, fortune.spinTR.Rotation, precision: 3);
        Assert.True(fortune.isSpinInteract);
        Assert.Equal("""2165~>{"t":1}<~""", game.Take());

        static double a(int slices) => 360.0 / slices;
    }

    [Fact]
    public void A_wheel_hidden_mid_spin_stops_turning_stays_hidden_and_does_not_say_it_was_seen()
    {
        var fortune = Shown(new Fortune());
        fortune.Set(Wheel(8, won: 3, QuestStatus.turnable));
        fortune.Spin();
        driver.Wait(seconds: 1);
        fortune.Close();
        // Close is refused while the wheel spins, so the test hides the parent instead to
        // interrupt it.
        Assert.True(fortune.Visible);

        fortune.Parent!.Visible = false;
        // Longer than a whole spin, so a wheel still turning out of sight would have finished and
        // sent its frame by now.
        driver.Wait(seconds: 8);
        fortune.Parent.Visible = true;
        Assert.False(fortune.IsShown);
        Assert.True(fortune.isSpinInteract);
        Assert.Equal("", game.Take());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 12)]
    [InlineData(3, -1)]
    public void A_wheel_without_slices_or_with_a_slice_won_out_of_range_is_drawn_and_kept_on_a_slice(int slices, int won)
    {
        var fortune = Shown(new Fortune());
        fortune.Set(Wheel(slices, won, QuestStatus.turnable));
        Assert.Equal(slices > 0, fortune.btnSpin.Interactable);
        // Without slices the index would be -1, so it is held at 0. With 8 slices the allowed
        // range is 22.5 to 337.5.
        var last = WheelTurn.EndRot(slices, Math.Max(0, slices - 1));
        Assert.InRange(fortune.EndRot, WheelTurn.Rest(slices), last);
    }

    [Fact]
    public void The_login_counter_rolls_to_the_most_days_and_counts_down_to_the_next()
    {
        var login = Shown(new DailyLogin());
        // 90,061 seconds are one day, one hour, one minute and one second, so each field of the
        // clock is checked by a 1.
        login.Set(new _DailyLogin { m = 7, c = 10, p = 50, r = 90_061 });
        Assert.Equal("10 / 7", login.slDay.Label.Text);
        Assert.Equal(1, login.slDay.Value);
        Assert.Equal(["01", "01", "01", "01"], Time(login));
        Assert.False(login.btnCollect.Visible);

        driver.Wait(seconds: 5.75);
        Assert.Equal(7, login.dayGroup.endDay);
        // Only the 7 days of the maximum are paid, 7 * 50 = 350, although the label shows all 10.
        // After 5.75 seconds 90,055.25 remain, shown as 55 seconds.
        Assert.Equal("350", login.txtDiaEqueal.Text);
        Assert.Equal(["01", "01", "00", "55"], Time(login));
    }

    [Fact]
    public void A_login_that_can_be_collected_shows_the_button_which_sends_the_collection()
    {
        var login = Shown(new DailyLogin());
        // With no time remaining the reward is due: the button takes the place of the countdown,
        // and the sum is 2 * 1,500.
        login.Set(new _DailyLogin { m = 7, c = 2, p = 1_500, r = 0 });
        Assert.True(login.btnCollect.Visible);
        Assert.False(login.outOfTime.Visible);
        driver.Wait(seconds: 3);
        Assert.Equal("3,000", login.txtDiaEqueal.Text);

        login.Collect();
        Assert.Equal("2161~>{}<~", game.Take());
    }

    [Fact]
    public void The_daily_bar_colours_the_points_reached_and_keeps_every_milestone_on_it()
    {
        var daily = Shown(new DailyQuest());
        daily.Set(Daily(m: 10, c: 4, l: [3, 0, 14], QuestStatus.Completed, QuestStatus.notDone, QuestStatus.turnable));
        Assert.Equal(
            [.. Enumerable.Repeat(DailyQuest.clrOrange, 4), .. Enumerable.Repeat(DailyQuest.clrBlue, 6)],
            daily.slParent.Children.OfType<Box>().Where(box => box.Visible).Select(box => box.Color));
        var bar = daily.slParent.Children.OfType<Box>().ToList();
        // A milestone at 3 points sits on the third bar, index 2. Those at 0 and 14 fall outside
        // the ten bars and are held at the first and the last.
        Assert.Equal([2, 0, 9], daily.slIcon.Select(icon => Closest(icon, bar)));
        Assert.Equal(Vec2.Zero, daily.slIcon[0].cover!.Pivot);
        Assert.Equal(new Vec2(0, 0.28), daily.slIcon[1].cover!.Pivot);
        Assert.Equal(new Vec2(0, 113), daily.slIcon[1].cover!.Position);
        Assert.Equal("dw", DailyQuest.fortuneCode);

        // Raising CurrentBar recolours the bars by itself, without another Set.
        daily.CurrentBar++;
        Assert.Equal(5, daily.slParent.Children.OfType<Box>().Count(box => box.Visible && box.Color == DailyQuest.clrOrange));
    }

    [Fact]
    public void Milestone_lists_of_unequal_length_show_only_the_whole_milestones()
    {
        var daily = Shown(new DailyQuest());
        var msg = Daily(m: 6, c: 1, l: [2, 4, 6], QuestStatus.Collectable);
        // Three point values meet one status and one code, so only the first milestone is complete
        // enough to show.
        msg.q = ["dc1"];
        daily.Set(msg);
        Assert.Equal([true, false, false], daily.slIcon.Select(icon => icon.Visible));
        Assert.Equal("", DailyQuest.fortuneCode);

        // A blue chest sends the code of its milestone, while the other only opens the information
        // panel.
        daily.Chest(isBlue: true);
        Assert.Equal("""2164~>{"k":"dc1"}<~""", game.Take());
        daily.Chest(isBlue: false);
        Assert.True(daily.chestInfo.Visible);
        Assert.Equal("", game.Take());
    }

    /// <summary>
    /// Midnight itself counts a full day ahead, not zero. From half past one it is 22.5 hours by
    /// the clock face, 81,000 seconds, with no hour taken off or added for a clock change.
    /// </summary>
    [Theory]
    [InlineData("2026-12-29T23:59:30", 30)]
    [InlineData("2026-12-29T00:00:00", 86_400)]
    [InlineData("2026-03-29T01:30:00", 81_000)]
    public void The_daily_quests_end_at_the_next_local_midnight(string now, double seconds) =>
        Assert.Equal(seconds, DailyQuest.SecondsToMidnight(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture)));

    T Shown<T>(T panel) where T : Node
    {
        // The panel gets a parent of fixed size, so positions do not depend on the window and a
        // test can hide the parent.
        driver.Root.Add(new Node().Sized(1800, 1000).Holding(panel.Stretched()));
        return panel;
    }

    static string[] Time(DailyLogin login) =>
        [login.txtDay.Text, login.txtHour.Text, login.txtMin.Text, login.txtSec.Text];

    /// <summary>
    /// Compares places on the screen, because icons and bars need not share a parent.
    /// </summary>
    static int Closest(Node icon, List<Box> bar) => bar.IndexOf(bar.MinBy(box => Math.Abs(box.ScreenPosition.X - icon.ScreenPosition.X))!);

    static _QuestDailyFortune Wheel(int slices, int won, QuestStatus status) =>
        new() { o = [.. Enumerable.Repeat(Diamonds, slices)], r = won, s = status };

    static _QuestDaily Daily(int m, int c, int[] l, params QuestStatus[] s) => new()
    {
        m = m,
        c = c,
        l = l,
        s = s,
        a = [Diamonds],
        d = [Diamonds],
        q = ["dc1", "dc2", "dw"],
    };
}
