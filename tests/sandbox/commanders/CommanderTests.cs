/*
 * Checks commanders in a developed city, and once in a young one: raising a level with cards and
 * experience, refusals, choosing the defender and reading a skill. Requests go over the game link,
 * and most results are asked for again to show that the server kept them.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class CommanderTests
{
    [Fact]
    public void A_commander_rises_once_cards_and_experience_are_made_up()
    {
        using var visit = new Visit(StartingCity.Developed);
        var start = visit.Game.Ask(new CommanderMenu { c = 802 }).One<_CommanderMenu>().s!;
        Assert.Equal((802, 12, 6), (start.t, start.l, start.k));

        var missing = visit.Game.Ask(new CommanderUpgrade { r = 802 }).One<_CommanderMissing>();
        Assert.Equal((6, 14, 0, 1_800), (missing.m, missing.i, missing.x, missing.p));
        Assert.Equal(530, missing.g.o);

        // Commander 802 has 6 of the 14 cards needed. Converting 8 of the item named in the
        // refusal gives 6 + 8 = 14.
        visit.Server.With(world => world.Stock[530] += 10);
        var converted = visit.Game.Ask(new convertCard { r = 802, c = 8 });
        Assert.Equal(14, converted.One<_CommanderMissing>().m);

        // The level needs 1,800 experience and starts from 0. Four items leave 200 after the rise,
        // so together they give 2,000.
        var used = visit.Game.Ask(new CommanderUseXP { r = 802, o = 501, c = 4 });
        Assert.Empty(used.One<NullPro._ItemMultipleUpdate>().g);
        Assert.Equal(14, used.One<_CommanderMenu>().s!.k);

        var risen = visit.Game.Ask(new CommanderUpgrade { r = 802 }).One<_CommanderMenu>().s!;
        Assert.Equal((13, 0, 200), (risen.l, risen.k, risen.p));
    }

    [Fact]
    public void What_cannot_be_paid_or_is_not_owned_changes_nothing()
    {
        using var visit = new Visit(StartingCity.Developed);

        // Calling One is the check here: too few items bring an offer, while a commander not owned
        // or an unsuitable item brings an error. The card count of 6 at the end shows that nothing
        // was taken.
        visit.Game.Ask(new convertCard { r = 802, c = 50 }).One<_MissingObj>();
        visit.Game.Ask(new convertCard { r = 810, c = 1 }).One<_Error>();
        visit.Game.Ask(new CommanderUseXP { r = 802, o = 400, c = 1 }).One<_Error>();
        visit.Game.Ask(new CommanderUpgrade { r = 810 }).One<_Error>();
        visit.Game.Ask(new CommanderDefenderSelect { d = 810 }).One<_Error>();

        Assert.Equal(6, visit.Game.Ask(new CommanderMenu { c = 802 }).One<_CommanderMenu>().s!.k);
    }

    [Fact]
    public void The_defender_is_chosen_among_the_owned_and_told_at_login()
    {
        using var visit = new Visit(StartingCity.Developed);
        Assert.Equal(801, visit.State.One<_CommanderDefender>().d);

        var page = visit.Game.Ask(new DefenderPage()).One<_DefenderPage>();
        Assert.Equal(801, page.s.t);
        // The chosen defender is told in s and must not appear again among the candidates in d.
        Assert.DoesNotContain(page.d, commander => commander.t == 801);

        Assert.Equal(809, visit.Game.Ask(new CommanderDefenderSelect { d = 809 }).One<_CommanderDefender>().d);
        Assert.Equal(809, visit.Game.Ask(new DefenderPage()).One<_DefenderPage>().s.t);
    }

    [Fact]
    public void A_young_city_has_no_defender_and_may_name_its_first()
    {
        using var visit = new Visit(StartingCity.Young);

        var page = visit.Game.Ask(new DefenderPage()).One<_DefenderPage>();

        // A t of 0 means that no defender is chosen.
        Assert.Equal(0, page.s.t);
        Assert.Equal([801], page.d.Select(commander => commander.t));
    }

    [Fact]
    public void A_skill_tells_its_value_at_every_level()
    {
        using var visit = new Visit(StartingCity.Developed);

        var info = visit.Game.Ask(new CommanderSkillInfo { s = 8012 }).One<_CommanderSkillInfo>();

        Assert.Equal((801, 8012, 5), (info.c, info.p.i, info.b.Length));
        Assert.Equal(["S8012"], info.x);
        // The number starts like those of commander 801's skills, but no such skill exists, so it
        // must be refused.
        visit.Game.Ask(new CommanderSkillInfo { s = 8019 }).One<_Error>();
    }
}
