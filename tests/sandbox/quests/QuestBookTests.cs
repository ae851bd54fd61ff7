/*
 * Checks the quest menus: which panel is shown, how a collected stage pays and gives way to the
 * next, and when the counts of waiting quests change. The login state gives the counts at the
 * start and later replies carry new ones, which Count reads for one menu. A Developed city is used
 * where stages must already be fulfilled, and a Young one where they must still be open.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox.Tests;

public sealed class QuestBookTests
{
    /// <summary>
    /// Menus and counts are two lists in the same order. A menu that is missing gives the position
    /// -1, so the test stops with an exception.
    /// </summary>
    static int Count(_QuestNotifications counts, int menu) => counts.n[Array.IndexOf(counts.c, menu)];

    /// <summary>
    /// 0 and 99 are not in the book, and 2 is its first menu, so all three requests must end at the
    /// same panel.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(99)]
    public void A_menu_that_is_not_in_the_book_answers_with_the_first(int menu)
    {
        using var visit = new Visit(StartingCity.Young);
        var answer = visit.Game.Ask(new QuestMenu { q = menu });

        var menus = answer.One<_QuestMenuLeft>();
        Assert.Equal([2, 3, 1, 4, 5], menus.c);
        // Single throws unless the three lengths are equal, so one comparison with the menu list
        // covers them all.
        Assert.Equal(menus.c.Length, new[] { menus.t.Length, menus.i.Length, menus.n.Length }.Distinct().Single());
        var panel = answer.One<_QuestTitleAndRow>();
        // This panel has no end, shown by -1 in the place where the side quests carry the end of
        // their week.
        Assert.Equal((2, -1L), (panel.q, panel.t.d));
        var first = panel.r[0];
        Assert.Equal(("m1", QuestStatus.notDone, 3, 4), (first.k, first.c, first.s, first.l));
        Assert.Equal((int)staEvents.Build, first.q);
    }

    [Fact]
    public void A_collected_stage_pays_once_and_its_chain_moves_on()
    {
        using var visit = new Visit(StartingCity.Developed);
        var atLogin = visit.State.One<_QuestNotifications>();
        // More than one reward must be waiting, so that some remain after m1 has been collected.
        Assert.True(Count(atLogin, 2) > 1);
        var diamonds = visit.Server.With(world => world.Stock[(int)Resource.dia]);

        var collected = visit.Game.Ask(new QuestCollect { k = "m1" });
        var paid = collected.One<NullPro._ItemMultipleUpdate>();
        Assert.Equal((giftLocation.QuestTitleAndRow, "m1"), (paid.l, paid.p));
        Assert.Equal(paid.o, paid.g.Select(gift => gift.o));
        Assert.Equal(diamonds + 50, paid.c[Array.IndexOf(paid.o, (int)Resource.dia)]);
        // The count falls by one although m2 takes the place of m1 and can be collected too, so
        // later stages of a chain that are already fulfilled are counted from the start.
        Assert.Equal(Count(atLogin, 2) - 1, Count(collected.One<_QuestNotifications>(), 2));
        // The payment has to come before the new counts in the same reply.
        Assert.True(collected.Codes().ToList().IndexOf(MessageCode.OnItemMultipleUpdate)
            < collected.Codes().ToList().IndexOf(MessageCode.OnQuestNotifications));

        // A stage already paid, the key m301 and a key that is not in the book all get the same
        // error.
        Assert.Equal("error1", visit.Game.Ask(new QuestCollect { k = "m1" }).One<_Error>().e);
        Assert.Equal("error1", visit.Game.Ask(new QuestCollect { k = "m301" }).One<_Error>().e);
        Assert.Equal("error1", visit.Game.Ask(new QuestCollect { k = "nothing" }).One<_Error>().e);
        var rows = visit.Game.Ask(new QuestMenu { q = 2 }).One<_QuestTitleAndRow>().r;
        Assert.Equal(("m2", QuestStatus.Collectable), (rows[0].k, rows[0].c));
    }

    [Fact]
    public void A_building_that_rises_makes_its_quest_collectable_and_says_so()
    {
        using var visit = new Visit(StartingCity.Young);
        Assert.Equal(0, Count(visit.State.One<_QuestNotifications>(), 2));
        visit.Game.Ask(new Build { t = (int)headquarter, p = 3 });
        // Takes off all the seconds the job has left, so the building is due at once and the wait
        // of 0 below is enough to finish it.
        visit.Server.With<Jobs>(jobs => jobs.Shorten(jobs.Running[0], jobs.Running[0].Seconds));

        Assert.Equal(1, Count(visit.Wait(0).One<_QuestNotifications>(), 2));
        var row = visit.Game.Ask(new QuestMenu { q = 2 }).One<_QuestTitleAndRow>().r[0];
        // The progress is now 4 of 4; in a Young city it starts at 3 of 4, so this one building
        // completes the quest.
        Assert.Equal(("m1", QuestStatus.Collectable, 4), (row.k, row.c, row.s));
    }

    [Fact]
    public void The_side_quests_end_with_the_week_and_stay_once_collected()
    {
        using var visit = new Visit(StartingCity.Young);
        // The week ends at midnight UTC before the following Monday, and the panel gives that
        // moment in ticks.
        var panel = visit.Game.Ask(new QuestMenu { q = 3 }).One<_QuestTitleAndRow>();

        // The visit's clock stands on a Monday at noon.
        Assert.Equal(new DateTime(2026, 3, 9, 0, 0, 0, DateTimeKind.Utc).Ticks, panel.t.d);
        // The row for login days is noButton from the start, which is why the check below leaves
        // it out.
        Assert.Equal(QuestStatus.noButton, panel.r.Single(row => row.q == (int)staEvents.uniqLoginDayCount).c);
        Assert.All(panel.r.Where(row => row.q != (int)staEvents.uniqLoginDayCount),
            row => Assert.Equal(QuestStatus.notDone, row.c));
    }
}
