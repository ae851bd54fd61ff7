/*
 * Tests the market that sells items for credit: its list of offers, a purchase, and the two ways
 * in which one is refused. Purchases go through the general item request, for an item taken from
 * the list just read. The developed city can afford three of the first offer, while the young one
 * cannot pay for even a single limited item.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class CreditMarketTests
{
    [Fact]
    public void Offers_are_priced_in_credit_each_with_a_limit()
    {
        using var visit = new Visit(StartingCity.Young);

        var offers = visit.Game.Ask(new DIAVelkStore()).One<_DIAVelkStore>().o;

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(offers);
        Assert.All(offers, offer => Assert.Equal((Resource.velk, true), (offer.t, offer.p > 0)));
        Assert.Contains(offers, offer => offer.l <= 1);
        Assert.Contains(offers, offer => offer.l > 1);
    }

    [Fact]
    public void A_purchase_charges_credit_and_gives_the_items_in_one_update()
    {
        using var visit = new Visit(StartingCity.Developed);
        var offer = visit.Game.Ask(new DIAVelkStore()).One<_DIAVelkStore>().o[0];
        var (credit, owned) = visit.Server.With(world => (world.Stock[(int)Resource.velk], world.Stock[offer.o]));

        var update = visit.Game.Ask(new ObjProcess { c = 3, o = offer.o, b = Boolean.True })
            .One<NullPro._ItemMultipleUpdate>();

        Assert.Equal(giftLocation.velkMarket, update.l);
        Assert.Equal([(int)Resource.velk, offer.o], update.o);
        // The update carries new totals and not changes: with 4 owned before, it would show 7.
        Assert.Equal([credit - 3 * offer.p, owned + 3], update.c);
    }

    [Fact]
    public void What_is_beyond_the_limit_or_the_credit_is_refused()
    {
        using var visit = new Visit(StartingCity.Young);
        var offers = visit.Game.Ask(new DIAVelkStore()).One<_DIAVelkStore>().o;
        var single = offers.First(offer => offer.l <= 1);
        // ToArray takes a copy, so the comparison at the end is with the stock as it was before
        // both attempts.
        var before = visit.Server.With(world => world.Stock.ToArray());

        visit.Game.Ask(new ObjProcess { c = 2, o = single.o, b = Boolean.True }).One<_Error>();
        // Two are over the limit and bring an error. One is within it, so this request gets as far
        // as the missing credit.
        var missing = visit.Game.Ask(new ObjProcess { c = 1, o = single.o, b = Boolean.True }).One<_Missing>();

        Assert.Equal(Resource.velk, missing.r);
        Assert.Equal(before, visit.Server.With(world => world.Stock.ToArray()));
    }
}
