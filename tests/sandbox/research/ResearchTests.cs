/*
 * Covers the three kinds of research: the player's own, the quality research of factory products,
 * and that of the alliance. Each test opens a developed city, reads the levels it starts with,
 * sends the research requests and then asks again to see what changed. Expected times, prices and
 * bonuses are taken from the rule classes of the server, so a change of balance does not break the
 * tests, but the starting levels are written out and depend on the developed city. Refusals are
 * told apart by their error codes.
 */
using Protocols;
using static I.BonusType;

namespace Tarvold.Sandbox.Tests;

public sealed class ResearchTests
{
    [Fact]
    public void One_research_runs_at_a_time_and_its_end_raises_the_level_and_the_bonus()
    {
        using var visit = new Visit(StartingCity.Developed);
        Assert.Equal(0, visit.State.One<_ResearchStatus>().r);
        var tab = visit.Game.Ask(new Researches { t = ResearchTypes.economy }).One<_Researches>();
        Assert.Equal([0, 0, 0, 3], tab.c[..4]);
        Assert.Equal([Boolean.True, Boolean.False], tab.b[..2]);

        // The research stands at level 3, as the last entry above shows, so the time is that of
        // level 4.
        var seconds = Institute.Seconds(IronGatheringSpeed, 4);
        var status = visit.Game.Ask(new Research { t = (int)IronGatheringSpeed }).One<_ResearchStatus>();
        Assert.Equal(((int)IronGatheringSpeed, seconds, seconds), (status.r, status.s, status.t));
        // A second research is refused with error9 while the first is running, even though it is a
        // different one.
        Assert.Equal("error9", visit.Game.Ask(new Research { t = (int)IronProduction }).One<_Error>().e);

        var end = visit.Wait(seconds);
        Assert.Equal(0, end.One<_ResearchStatus>().r);
        Assert.Equal(ResearchTypes.economy, end.One<_ResearchLevel>().r);
        Assert.Equal(4, visit.Game.Ask(new Researches { t = ResearchTypes.economy }).One<_Researches>().c[3]);
        var bonus = visit.Game.Ask(new UserBonus { t = ResearchTypes.economy }).One<_UserBonus>();
        var share = bonus.d.Single(line => line.b == IronGatheringSpeed);
        Assert.Equal(ResearchTrees.Value(IronGatheringSpeed, 4), share.r);
    }

    [Fact]
    public void A_page_names_what_is_still_needed_and_such_a_research_is_refused()
    {
        using var visit = new Visit(StartingCity.Developed);
        var page = visit.Game.Ask(new ResearchDetail { t = StaminaPrice }).One<_ResearchDetail>().d;
        Assert.Equal([(int)RepairSpeed], page.q);
        Assert.Equal([1], page.l);
        Assert.True(page.p[3] > 0);
        // The page above lists repair speed at level 1 as still needed, and starting without it is
        // refused with error11.
        Assert.Equal("error11", visit.Game.Ask(new Research { t = (int)StaminaPrice }).One<_Error>().e);

        var top = visit.Game.Ask(new ResearchInfo { t = Damage }).One<_ResearchInfo>();
        Assert.Equal(ResearchTrees.TopLevel + 1, top.a.Length);
        Assert.Equal(3, top.u.e);
    }

    [Fact]
    public void An_instant_research_costs_diamonds_and_ends_at_once()
    {
        using var visit = new Visit(StartingCity.Developed);
        // The stock is read before the purchase because the price is checked as the difference
        // between the two amounts.
        var diamonds = visit.Server.With(world => world.Stock[(int)Resource.dia]);

        var answer = visit.Game.Ask(new Research { t = (int)Damage, i = Boolean.True });
        Assert.Equal(ResearchTypes.war, answer.One<_ResearchLevel>().r);
        Assert.Equal(4, visit.Game.Ask(new ResearchDetail { t = Damage }).One<_ResearchDetail>().d.e);
        // Damage goes from level 3 to 4, so the price is that of the seconds which level 4 would
        // have taken.
        Assert.Equal(diamonds - Prices.OfSeconds(Institute.Seconds(Damage, 4)),
            visit.Server.With(world => world.Stock[(int)Resource.dia]));
    }

    [Fact]
    public void Quality_research_lists_factories_and_products_and_runs_one_at_a_time()
    {
        using var visit = new Visit(StartingCity.Developed);
        Assert.Equal(0, visit.State.One<_IndustryQualityStatus>().r);
        var factories = visit.Game.Ask(new IndustryFilterFromindustryTabEnum())
            .One<_IndustryFilterFromindustryTabEnum>();
        Assert.Contains(BuildingTypes.f_food, factories.b);
        Assert.DoesNotContain(BuildingTypes.p_ranch, factories.b);

        var food = visit.Game.Ask(new IndustryResearchOpen { b = BuildingTypes.f_food }).One<_IndustryResearchOpen>();
        Assert.Equal([654, 655, 656], food.t[..3]);
        // The three food products start at levels 2, 1 and 0. The steps below raise the second and
        // the third, which gives the 2, 2 and 1 at the end of the test.
        Assert.Equal([2, 1, 0], food.c[..3]);
        Assert.Equal(Boolean.False, food.b[0]);
        Assert.Equal(Boolean.True, food.b[1]);

        var flour = visit.Game.Ask(new IndustryResearchDetail { t = 654 }).One<_IndustryResearchDetail>().d;
        // Shows why the first product cannot be researched: it needs the research building at
        // level 3. The attempt below is refused for that reason.
        Assert.Equal([(int)BuildingTypes.b_research], flour.q);
        Assert.Equal([3], flour.l);
        Assert.Equal(0, flour.p[1]);
        Assert.Equal("error11", visit.Game.Ask(new IndustryResearchProduct { t = 654 }).One<_Error>().e);

        var started = visit.Game.Ask(new IndustryResearchProduct { t = 655 }).One<_IndustryQualityStatus>();
        // Product 655 is at level 1, so its research runs for the time of level 2.
        Assert.Equal((655, QualityResearch.Seconds(2)), (started.r, started.s));
        Assert.Equal("error9", visit.Game.Ask(new IndustryResearchProduct { t = 656 }).One<_Error>().e);
        Assert.Equal(0, visit.Wait(QualityResearch.Seconds(2)).One<_IndustryQualityStatus>().r);

        // Runs only after the wait above has ended the research of 655. Paid for at once, it
        // leaves nothing running and takes product 656 from level 0 to 1.
        var instant = visit.Game.Ask(new IndustryResearchProduct { t = 656, i = Boolean.True });
        Assert.Equal(0, instant.One<_IndustryQualityStatus>().r);
        Assert.Equal(1, instant.One<_IndustryResearchDetail>().d.e);
        Assert.Equal([2, 2, 1], visit.Game.Ask(new IndustryResearchOpen { b = BuildingTypes.f_food })
            .One<_IndustryResearchOpen>().c[..3]);
    }

    [Fact]
    public void Donations_take_a_turn_fill_the_bar_and_let_the_research_be_upgraded()
    {
        using var visit = new Visit(StartingCity.Developed);
        var list = visit.Game.Ask(new AllResearches { t = ResearchTypes.economy }).One<_AllResearches>();
        Assert.Equal(GoldProduction, list.b);
        var before = visit.Game.Ask(new AllResearchDetail { t = BuildingSpeed }).One<_AllResearchDetail>();
        Assert.Equal((3, 2, AllianceResearch.Needed(3)), (before.l, before.u, before.x));

        Frame[] Donate() => visit.Game.Ask(new AllResearch { t = (int)BuildingSpeed });
        var donated = Donate();
        // The answer may hold more than one item update, so the one for the donation is picked by
        // its gift location.
        var reward = donated.Where(frame => frame.Code == MessageCode.OnItemMultipleUpdate)
            .Select(frame => Wire.Read<NullPro._ItemMultipleUpdate>(frame.Json))
            .Single(update => update.l == giftLocation.donate);
        Assert.Equal([AllianceResearch.DonationReward], reward.o);
        Assert.Empty(reward.g);
        var after = donated.One<_AllResearchDetail>();
        // One donation moves the bar from 2 to 3 and uses up one turn.
        Assert.Equal((3, before.w - 1), (after.u, after.w));
        Assert.True(after.y is > 0 and <= 60);

        // Donates until the bar is full, with each donation adding one. With 3 of 10 filled, for
        // example, the loop would run seven times. The donation after that is refused with
        // error10, since a full bar waits for the upgrade.
        for (var more = after.u; more < after.x; more++)
            Assert.Equal(more + 1, Donate().One<_AllResearchDetail>().u);
        Assert.Equal("error10", Donate().One<_Error>().e);
        var upgraded = visit.Game.Ask(new AllResearch { t = (int)BuildingSpeed, b = Boolean.True });
        // The upgrade raises the level from 3 to 4 and empties the bar, which is why a second
        // upgrade right after it is refused.
        Assert.Equal((4, 0), (upgraded.One<_AllResearchDetail>().l, upgraded.One<_AllResearchDetail>().u));
        var again = visit.Game.Ask(new AllResearch { t = (int)BuildingSpeed, b = Boolean.True });
        Assert.Equal("error1", again.One<_Error>().e);

        var war = visit.Game.Ask(new AllResearch { t = (int)Health, s = Boolean.True }).One<_AllResearches>();
        Assert.Equal((ResearchTypes.war, Health), (war.r, war.b));
    }

    [Theory]
    [InlineData(Player.NoAlliance)]
    [InlineData(0)]
    public void Outside_an_alliance_there_is_no_alliance_research(int allianceId)
    {
        using var visit = new Visit(StartingCity.Developed);
        // The city logs in as a member and leaves the alliance on the server afterwards. Both
        // NoAlliance and 0 have to count as being without one.
        visit.Server.With(world => world.Player.AllianceId = allianceId);
        Assert.Equal("error1", visit.Game.Ask(new AllResearches { t = ResearchTypes.economy }).One<_Error>().e);
        Assert.Equal("error1", visit.Game.Ask(new AllResearch { t = (int)BuildingSpeed }).One<_Error>().e);
    }
}
