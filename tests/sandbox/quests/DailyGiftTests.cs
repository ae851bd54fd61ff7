/*
 * Checks the gifts that come back each day: the login diamonds, the daily quest rows with their
 * chests, and the wheel of fortune. Rewards are collected through the game connection, and a
 * second try at the same one must give an error. Where real play would take too long, a test
 * writes the needed progress into the QuestBook state first and then asks for the menu or the
 * wheel again, so that the reply is built from it.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class DailyGiftTests
{
    [Fact]
    public void The_login_diamonds_are_collected_once_a_day_and_then_count_down_to_midnight()
    {
        using var visit = new Visit(StartingCity.Young);
        var login = visit.Game.Ask(new QuestMenu { q = QuestBook.LoginMenu }).One<_DailyLogin>();
        Assert.Equal((7, 1L, 50, 0), (login.m, login.c, login.p, login.r));
        // Read before collecting, because the update below reports the new total and not the
        // amount gained.
        var diamonds = visit.Server.With<Treasury, long>(treasury => treasury[Resource.dia]);

        var answer = visit.Game.Ask(new DailyLoginCollect());
        var update = answer.One<NullPro._ItemMultipleUpdate>();
        Assert.Equal((giftLocation.dailylogingift, diamonds + 50), (update.l, update.c[0]));
        // The visit's clock stands at noon, so midnight is 12 × 3,600 = 43,200 seconds away.
        Assert.Equal((12 * 3600, 1L), (answer.One<_DailyLogin>().r, answer.One<_DailyLogin>().c));

        // The second request on the same day is refused, and the stock is read again to see that
        // it paid nothing.
        visit.Game.Ask(new DailyLoginCollect()).One<_Error>();
        Assert.Equal(diamonds + 50, visit.Server.With<Treasury, long>(treasury => treasury[Resource.dia]));
    }

    /// <summary>
    /// The offsets are login days before today. With -1 the run is 2 days long; with -2 yesterday
    /// is missing, so only today counts; with -3, -2 and -1 it is 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1 }, 2L)]
    [InlineData(new[] { -2 }, 1L)]
    [InlineData(new[] { -3, -2, -1 }, 4L)]
    public void The_login_days_count_the_unbroken_run_that_ends_today(int[] earlier, long streak)
    {
        using var visit = new Visit(StartingCity.Young);
        visit.Server.With<QuestBook>(book =>
        {
            // Opening the visit has already recorded today's login, and dates written as year,
            // month and day sort as text in the order of time, so Max finds today.
            var today = DateTime.ParseExact(book.State.LoginDays.Max()!, "yyyy-MM-dd", null);
            foreach (var days in earlier)
                book.State.LoginDays.Add(today.AddDays(days).ToString("yyyy-MM-dd", null));
        });
        var login = visit.Game.Ask(new QuestMenu { q = QuestBook.LoginMenu }).One<_DailyLogin>();
        Assert.Equal(streak, login.c);
        var diamonds = visit.Server.With<Treasury, long>(treasury => treasury[Resource.dia]);
        visit.Game.Ask(new DailyLoginCollect());
        // Each day of the run is worth 50 diamonds, so a run of 4 pays 200.
        Assert.Equal(diamonds + streak * 50, visit.Server.With<Treasury, long>(treasury => treasury[Resource.dia]));
    }

    [Fact]
    public void Collected_rows_fill_the_bar_and_open_the_chests_and_then_the_wheel()
    {
        using var visit = new Visit(StartingCity.Young);
        var daily = visit.Game.Ask(new QuestMenu { q = QuestBook.DailyMenu }).One<_QuestDaily>();
        Assert.Equal((6, 0), (daily.m, daily.c));
        Assert.Equal([QuestStatus.notDone, QuestStatus.notDone, QuestStatus.notDone], daily.s);
        // Exactly one row can be collected at the start; its key is taken from the reply.
        var login = Assert.Single(daily.r, row => row.c == QuestStatus.Collectable);

        var collected = visit.Game.Ask(new QuestCollect { k = login.k }).One<NullPro._ItemMultipleUpdate>();
        Assert.Equal((giftLocation.QuestTitleAndRow, login.k), (collected.l, collected.p));
        visit.Game.Ask(new QuestCollect { k = login.k }).One<_Error>();
        // One collected row is not enough for the first chest, so it is refused here and opens
        // only after the second row.
        visit.Game.Ask(new QuestCollect { k = daily.q[0] }).One<_Error>();

        // Sets the progress that row d2 looks at, so it can be collected without putting up a
        // building.
        visit.Server.With<QuestBook>(book => book.State.Daily.Built = 1);
        visit.Game.Ask(new QuestCollect { k = "d2" });
        var chest = visit.Game.Ask(new QuestCollect { k = daily.q[0] });
        Assert.Equal(daily.q[0], chest.One<NullPro._ItemMultipleUpdate>().p);
        Assert.Equal([QuestStatus.Completed, QuestStatus.notDone, QuestStatus.notDone], chest.One<_QuestDaily>().s);
        // Two rows have been collected, and taking the chest does not add to that count.
        Assert.Equal(2, chest.One<_QuestDaily>().c);
    }

    [Fact]
    public void The_wheel_turns_once_on_its_milestone_and_its_slice_is_collected_once()
    {
        using var visit = new Visit(StartingCity.Young);
        Assert.Equal(QuestStatus.notDone, visit.Game.Ask(new QuestDailyFortune()).One<_QuestDailyFortune>().s);
        // The daily menu has six rows, and marking them all as collected is the milestone that
        // makes the wheel turnable.
        visit.Server.With<QuestBook>(book => book.State.Daily.Collected.UnionWith(["d1", "d2", "d3", "d4", "d5", "d6"]));

        var wheel = visit.Game.Ask(new QuestDailyFortune()).One<_QuestDailyFortune>();
        Assert.Equal((8, QuestStatus.turnable), (wheel.o.Length, wheel.s));
        // Points at one of the eight slices, so it must lie between 0 and 7.
        Assert.InRange(wheel.r, 0, 7);
        var spun = visit.Game.Ask(new QuestDailyFortune { t = Boolean.True }).One<_QuestDailyFortune>();
        // The slice is settled before the turn: the spin has to stop where the earlier reply
        // already pointed, and the collected gift has to be the one on that slice.
        Assert.Equal((wheel.r, QuestStatus.Collectable), (spun.r, spun.s));

        var collected = visit.Game.Ask(new QuestCollect { k = "dw" });
        Assert.Equal(wheel.o[wheel.r].o, Assert.Single(collected.One<NullPro._ItemMultipleUpdate>().g).o);
        Assert.Equal(QuestStatus.Completed, collected.One<_QuestDailyFortune>().s);
        visit.Game.Ask(new QuestCollect { k = "dw" }).One<_Error>();
    }
}
