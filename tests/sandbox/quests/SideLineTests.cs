/*
 * Exercises the quest lines of a city by sending requests as the client does and asserting on the
 * frames that come back. The xUnit runner builds a new instance for each test, so each one starts
 * from its own young city in the visit field, and Dispose ends that visit. The frames of the login
 * are read from State, the answer to a request comes from Ask, and what arrives as time passes
 * comes from Wait.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox.Tests;

public sealed class SideLineTests : IDisposable
{
    readonly Visit visit = new(StartingCity.Young);

    public void Dispose() => visit.Dispose();

    [Fact]
    public void A_collected_line_pays_goes_and_makes_way_for_its_next_rung()
    {
        var lines = visit.State.Where(frame => frame.Code == MessageCode.OnQuestLeft)
            .Select(frame => Wire.Read<_QuestLeft>(frame.Json)).ToList();
        // Assert.Single fails on none as well as on two, so the login has to show one line ready
        // to collect and no more: the iron mine at level 2.
        var ready = Assert.Single(lines, line => line.c == I.Boolean.True);
        Assert.Equal(((int)ironmine, 2), (ready.t, ready.l));

        var collected = Collect(ironmine, 2);
        // The comparison covers order too: the payment comes first, then the confirmation, then
        // the line with its next rung.
        Assert.Equal(
            [MessageCode.OnItemMultipleUpdate, MessageCode.OnLeftQuestCollect, MessageCode.OnQuestLeft,
                MessageCode.OnQuestNotifications],
            collected.Codes());
        var reward = collected.One<NullPro._ItemMultipleUpdate>();
        Assert.Equal((giftLocation.leftQuest, $"{(int)ironmine}x2"), (reward.l, reward.p));
        var next = collected.One<_QuestLeft>();
        Assert.Equal(((int)ironmine, 3, I.Boolean.False), (next.t, next.l, next.c));
        // Level 2 has just been collected and the line stands at 3, so asking again is refused.
        // The headquarters line is refused with the same error because its level 4 is not built
        // yet.
        Assert.Equal("error1", Collect(ironmine, 2).One<_Error>().e);
        Assert.Equal("error1", Collect(headquarter, 4).One<_Error>().e);
    }

    [Fact]
    public void A_line_shows_its_gift_once_the_city_reaches_its_goal()
    {
        visit.Game.Ask(new Build { t = (int)headquarter, p = headquarter.toInt() });
        // The wait is as long as the building time of level 4, so these frames include the end of
        // the work begun just above.
        var done = visit.Wait(BuildingRules.Seconds(headquarter, 4));
        var line = done.One<_QuestLeft>();
        Assert.Equal(((int)headquarter, 4, I.Boolean.True), (line.t, line.l, line.c));
        Assert.DoesNotContain(MessageCode.OnQuestLeft, visit.Wait(1).Codes());
    }

    [Fact]
    public void The_first_visit_to_a_page_makes_the_community_reward_collectable_and_it_is_paid_once()
    {
        QuestStatus Status(IEnumerable<Frame> frames) => frames.One<_QuestCommunity>().s;
        var collect = new QuestCollect { k = "community" };

        // The first request only turns the reward collectable and pays nothing. The second one
        // pays, and a third gets an error.
        Assert.Equal(QuestStatus.Collectable, Status(visit.Game.Ask(collect)));
        var paid = visit.Game.Ask(collect);
        Assert.Equal(QuestStatus.Completed, Status(paid));
        Assert.Equal(giftLocation.communityCollect, paid.One<NullPro._ItemMultipleUpdate>().l);
        Assert.Equal("error1", visit.Game.Ask(collect).One<_Error>().e);
        Assert.Equal(QuestStatus.Completed, Status(visit.Game.Ask(new QuestMenu { q = 5 })));
    }

    [Fact]
    public void A_city_without_the_iron_mine_is_asked_for_its_first_level_and_has_no_gift_waiting()
    {
        using var newcomer = new Visit(StartingCity.New);

        var line = newcomer.State.Where(frame => frame.Code == MessageCode.OnQuestLeft)
            .Select(frame => Wire.Read<_QuestLeft>(frame.Json)).Single(line => line.t == (int)ironmine);
        Assert.Equal((1, I.Boolean.False), (line.l, line.c));
    }

    Frame[] Collect(BuildingTypes type, int level) =>
        visit.Game.Ask(new leftQuestCollect { t = (int)type, l = level });
}
