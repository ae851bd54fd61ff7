/*
 * Plays both sides of the product market in a Developed city, buying from offers and selling from
 * crates, and also the advertising campaigns. Each test opens its own Visit, but the requests
 * inside a test build on each other, so their order matters. Buying, selling, changing and
 * cancelling are checked through the reply frames, and the warehouse list is asked for before and
 * after a purchase to see that the goods arrived.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class MarketTests
{
    /// <summary>
    /// Builds the filter request for either tab. Leaving out the products sends an empty list,
    /// which does not shut offers out: the search for Semi goods below still has to find some.
    /// </summary>
    static IndustryFilterProductsForSale Tab(bool selling, ProductType kind = ProductType.Undefined, int[]? products = null) =>
        new()
        {
            m = selling ? Boolean.True : Boolean.False,
            b = BuildingTypes.Undefined,
            p = kind,
            o = products ?? [],
            s = Seller.All,
        };

    [Fact]
    public void The_buying_tab_shows_the_offers_that_fit_and_no_crate_numbers()
    {
        using var visit = new Visit(StartingCity.Developed);
        var all = visit.Game.Ask(Tab(selling: false)).One<_IndustryFilterProductsForSale>();
        var semi = visit.Game.Ask(Tab(selling: false, ProductType.Semi)).One<_IndustryFilterProductsForSale>();
        var bread = visit.Game.Ask(Tab(selling: false, products: [658])).One<_IndustryFilterProductsForSale>();

        Assert.Equal((0, Market.Limit), (all.t.Length, all.l));
        // Assert.All passes on an empty list, so this check is what gives the next one its
        // meaning.
        Assert.NotEmpty(semi.d);
        Assert.All(semi.d, offer => Assert.Equal(ProductType.Semi, Market.KindOf(Recipes.Of(offer.o)!)));
        Assert.Equal([658], bread.d.Select(offer => offer.o));
        var textiles = visit.Game.Ask(new IndustryFilterProducts { b = BuildingTypes.f_textile, p = ProductType.Products })
            .One<_IndustryFilterProducts>().o;
        Assert.Equal([649, 650, 651, 652, 653], textiles);
    }

    [Fact]
    public void A_purchase_charges_money_adds_the_goods_and_leaves_the_rest_of_the_offer()
    {
        using var visit = new Visit(StartingCity.Developed);
        var offer = visit.Game.Ask(Tab(selling: false)).One<_IndustryFilterProductsForSale>().d[0];
        // Taken before any purchase, as the base for the comparison with the warehouse further
        // down.
        var before = visit.Game.Ask(new ItemList { o = objType.industry }).One<_ItemList>().o.Single(entry => entry.o == offer.o).c;
        // This first request is answered with the offer at its full amount, so asking for the
        // terms buys nothing. The next one, with the flag turned to False, takes 3.
        var terms = visit.Game.Ask(new IndustryPurchase { p = offer.i, c = 1, i = Boolean.True }).One<_IndustryPurchase>();
        Assert.Equal((Boolean.True, offer.c), (terms.i, terms.d.c));

        var bought = visit.Game.Ask(new IndustryPurchase { p = offer.i, c = 3, i = Boolean.False });
        Assert.Equal((Boolean.False, offer.c - 3), (bought.One<_IndustryPurchase>().i, bought.One<_IndustryPurchase>().d.c));
        var warehouse = visit.Game.Ask(new ItemList { o = objType.industry, s = Boolean.False }).One<_ItemList>();
        Assert.Equal(before + 3, warehouse.o.Single(entry => entry.o == offer.o).c);

        // An order for 999 must bring the offer to exactly 0 and never below it, whatever amount
        // was left.
        var rest = visit.Game.Ask(new IndustryPurchase { p = offer.i, c = 999, i = Boolean.False }).One<_IndustryPurchase>();
        Assert.Equal(0, rest.d.c);
        // A used-up offer is gone from the market, so even asking for its terms is an error.
        visit.Game.Ask(new IndustryPurchase { p = offer.i, c = 1, i = Boolean.True }).One<_Error>();
    }

    [Fact]
    public void A_crate_put_up_is_emptied_by_a_buyer_and_its_money_is_collected_once()
    {
        using var visit = new Visit(StartingCity.Developed);
        var list = visit.Game.Ask(new ItemList { o = objType.industry, s = Boolean.True }).One<_ItemList>();
        Assert.Contains(list.o, entry => entry.o == Market.FuelSpace);
        var prices = visit.Game.Ask(new IndustrySellInfo { o = 616 }).One<_IndustrySellInfo>();
        Assert.True(prices.p > prices.a && prices.a > prices.s);

        // The sale is sent with -1 in place of a crate number, so the test looks the crate up by
        // its product and collects later with the number found in the reply.
        var shelf = visit.Game.Ask(new IndustrySale { o = 616, t = Seller.System, c = 10, s = -1 })
            .One<_IndustryFilterProductsForSale>();
        var crate = shelf.d.Single(sale => sale.o == 616);
        Assert.Equal((Boolean.True, Market.CrateCount, 0L), (shelf.m, shelf.t.Length, crate.e));

        // The count is 3 although the test put up one crate, so it rests on what the Developed
        // city has for sale from the start. A change to that city can break this line.
        Assert.Equal(3, visit.Wait(60).One<_NotifIndustryCollectableSlots>().c);
        var collected = visit.Game.Ask(new IndustryCollectMoney { s = crate.l });
        var money = collected.One<NullPro._ItemMultipleUpdate>();
        Assert.Equal((giftLocation.industryCollectMoney, $"{crate.l}", 0), (money.l, money.p, money.g.Length));
        // Collecting the money also frees the crate, so it no longer appears among the sales.
        Assert.DoesNotContain(collected.One<_IndustryFilterProductsForSale>().d, sale => sale.l == crate.l);
        // The repeat only has to leave out this one code; an error frame is not demanded.
        Assert.DoesNotContain((short)1105, visit.Game.Ask(new IndustryCollectMoney { s = crate.l }).Codes());
    }

    [Fact]
    public void A_crate_can_change_its_buyers_or_be_taken_back()
    {
        using var visit = new Visit(StartingCity.Developed);
        // Crate 0 is already in use in a Developed city, so nothing has to be put up for sale
        // first.
        var changed = visit.Game.Ask(new IndustrySaleChange { s = 0, t = Seller.Allies }).One<_IndustryFilterProductsForSale>();
        Assert.Equal(Seller.Allies, changed.d.Single(sale => sale.l == 0).s);
        var removed = visit.Game.Ask(new IndustryCancelSale { s = 0 }).One<_IndustryFilterProductsForSale>();
        Assert.DoesNotContain(removed.d, sale => sale.l == 0);
        // The crate was emptied by the request above, so there is nothing left to take back.
        visit.Game.Ask(new IndustryCancelSale { s = 0 }).One<_Error>();
        // The crate is free at this point, so this refusal cannot come from it being in use.
        visit.Game.Ask(new IndustrySale { o = 647, t = Seller.All, c = 1_000, s = 0 }).One<_Error>();
    }

    [Fact]
    public void Campaigns_start_on_two_media_and_one_is_stopped()
    {
        using var visit = new Visit(StartingCity.Developed);
        var open = visit.Game.Ask(new IndustryOpenAdvertisement()).One<_IndustryAdvertise>();
        // The replies keep one position for each medium, Newspaper first and TV second. Without a
        // campaign the first list holds 0 and the product list holds -1.
        Assert.Equal([0, 0, 0], open.r);
        Assert.Equal([-1, -1, -1], open.u);
        var choices = visit.Game.Ask(new IndustrySelectAdvertiseProduct { b = [BuildingTypes.p_plantation] })
            .One<_IndustrySelectAdvertiseProduct>();
        // The products follow the chosen building, here the plantation with 600 and 602, while the
        // list of buildings still offers others such as the ranch.
        Assert.Equal([600, 602], choices.o);
        Assert.Contains((int)BuildingTypes.p_ranch, choices.b);

        visit.Game.Ask(new IndustrytoAdvertise { a = AdvertisingType.Newspaper, o = 600 });
        var both = visit.Game.Ask(new IndustrytoAdvertise { a = AdvertisingType.TV, o = 602 }).One<_IndustryAdvertise>();
        Assert.Equal([600, 602, -1], both.u);
        Assert.True(both.r[0] > 0 && both.r[1] > 0);
        var stopped = visit.Game.Ask(new IndustryStopAdvertise { a = AdvertisingType.TV }).One<_IndustryAdvertise>();
        // Stopping TV clears only the second position; the newspaper campaign for 600 goes on.
        Assert.Equal([600, -1, -1], stopped.u);
        // 400 seconds are enough for the newspaper campaign to end by itself, so its value is back
        // at 0 without a stop request.
        visit.Wait(400);
        Assert.Equal(0, visit.Game.Ask(new IndustryOpenAdvertisement()).One<_IndustryAdvertise>().r[0]);
    }
}
