/*
 * Tests the growth fund over game messages: the free claims, the premium part bought with velk,
 * and the refusals. Each test opens its own visit because the starting city decides the outcome:
 * Developed has reached levels and can pay, Young cannot afford the premium part. A claim names
 * its level in s and the premium part in p, and is answered by an updated _GrowthFund with an item
 * update, or by an _Error.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class FundTests
{
    [Fact]
    public void The_headquarters_reaches_the_levels_and_each_claim_is_taken_once()
    {
        using var visit = new Visit(StartingCity.Developed);
        var fund = visit.Game.Ask(new GrowthFund()).One<_GrowthFund>();
        // q holds the headquarters level that each step needs, so counting those at or below the
        // city's own level gives the number of steps open to claims.
        var reached = fund.q.Count(level => level <= visit.State.One<_City>().l[BuildingTypes.headquarter.toInt()]);

        Assert.Equal((10, 10, Fund.PremiumPrice, reached), (fund.d.Length, fund.o.Length, fund.r, fund.s));
        Assert.All(fund.o, level => Assert.InRange(level.o.Length, 1, 3));

        var claim = visit.Game.Ask(new GrowthFundCollect { s = 2, p = Boolean.False });
        Assert.Equal([2], claim.One<_GrowthFund>().f);
        // Steps count from 1 but the array from 0, so the gift of step 2 is at index 1.
        var gift = fund.o[1].o[0];
        Assert.Contains(gift.o, claim.One<NullPro._ItemMultipleUpdate>().o);
        // The fund's new state has to arrive before the items that it paid.
        Assert.True(claim.Codes().ToList().IndexOf(MessageCode.OnGrowthFund)
            < claim.Codes().ToList().IndexOf(MessageCode.OnItemMultipleUpdate));

        // Three claims fail: one already taken, one just past the last reached step, and 0, which
        // lies below the first.
        visit.Game.Ask(new GrowthFundCollect { s = 2, p = Boolean.False }).One<_Error>();
        visit.Game.Ask(new GrowthFundCollect { s = reached + 1, p = Boolean.False }).One<_Error>();
        visit.Game.Ask(new GrowthFundCollect { s = 0, p = Boolean.False }).One<_Error>();
    }

    [Fact]
    public void The_premium_part_is_bought_once_for_credit_and_then_pays_its_diamonds()
    {
        using var visit = new Visit(StartingCity.Developed);
        var credit = visit.Server.With(world => world.Stock[(int)Resource.velk]);
        visit.Game.Ask(new GrowthFundCollect { s = 1, p = Boolean.True }).One<_Error>();

        var bought = visit.Game.Ask(new ObjProcess { c = 1, o = Fund.PremiumItem, u = Boolean.True, b = Boolean.True })
            .One<NullPro._ItemMultipleUpdate>();
        Assert.Equal(giftLocation.velkMarket, bought.l);
        Assert.Equal([(int)Resource.velk, Fund.PremiumItem], bought.o);
        Assert.Equal([credit - Fund.PremiumPrice, 1], bought.c);
        // r is the price while the premium part is for sale and 0 once it is owned.
        Assert.Equal(0, visit.Game.Ask(new GrowthFund()).One<_GrowthFund>().r);

        var diamonds = visit.Server.With(world => world.Stock[(int)Resource.dia]);
        var claim = visit.Game.Ask(new GrowthFundCollect { s = 1, p = Boolean.True });
        Assert.Equal([1], claim.One<_GrowthFund>().p);
        // The first premium step pays 200 diamonds, told as the new total.
        Assert.Equal(diamonds + 200, claim.One<NullPro._ItemMultipleUpdate>().c[0]);
        visit.Game.Ask(new ObjProcess { c = 1, o = Fund.PremiumItem, u = Boolean.True, b = Boolean.True })
            .One<_Error>();
    }

    [Fact]
    public void Too_little_credit_buys_nothing_and_names_the_shortage()
    {
        using var visit = new Visit(StartingCity.Young);

        var missing = visit.Game.Ask(new ObjProcess { c = 1, o = Fund.PremiumItem, u = Boolean.True, b = Boolean.True })
            .One<_Missing>();

        Assert.Equal(Resource.velk, missing.r);
        // The full price is still quoted, so the failed purchase did not unlock the premium part.
        Assert.Equal(Fund.PremiumPrice, visit.Game.Ask(new GrowthFund()).One<_GrowthFund>().r);
    }
}
