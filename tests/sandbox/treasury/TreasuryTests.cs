/*
 * Tests how the server's Treasury charges and grants, and how resources grow with time. The
 * constructor sets fixed holdings, and the expected numbers follow from them. Treasury is called
 * directly inside the server through visit.Server.With, while the results are read as the news
 * that reaches the player. A failed charge is told by one of three messages, depending on what is
 * short.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class TreasuryTests : IDisposable
{
    const int Item = 9000;

    readonly Visit visit = new(StartingCity.Young);

    /// <summary>
    /// The sums below rest on these holdings: 1,000 iron, 10 diamonds and 2 of the item.
    /// </summary>
    public TreasuryTests() => visit.Server.With(world =>
        (world.Stock[(int)Resource.iron], world.Stock[(int)Resource.dia], world.Stock[Item]) = (1_000, 10, 2));

    public void Dispose() => visit.Dispose();

    [Fact]
    public void Charges_and_gifts_are_told_as_new_totals()
    {
        // Two entries for the same resource add up: 1,000 - 300 - 100 leaves 600 iron, and 2 - 1
        // leaves 1 item.
        var charged = Charge([(Resource.iron, 300), (Item, 1), (Resource.iron, 100)], succeeds: true);
        visit.Server.With<Treasury>(treasury => treasury.Grant([(Item, 5)]));
        var gift = visit.Game.News().One<NullPro._ItemMultipleUpdate>();

        Assert.Equal(600, charged.One<_City>().w[0]);
        Assert.Equal([1], charged.One<NullPro._ItemMultipleUpdate>().c);
        // c is the new total and g the gain: 1 item left plus 5 granted makes 6.
        Assert.Equal((Item, 6, 5), (gift.o.Single(), gift.c.Single(), gift.g.Single().c));
    }

    [Fact]
    public void A_shortage_takes_nothing_and_is_named_by_its_kind()
    {
        // Iron is 800 short, and the message quotes 2 diamonds as the price of the gap.
        var iron = Charge([(Item, 1), (Resource.iron, 1_800)], succeeds: false).One<_MissingResource>();
        // With topUp the missing 8,000 iron has to be paid in diamonds, and the 10 held do not
        // cover it, so diamonds are named as the shortage.
        var diamonds = Charge([(Resource.iron, 9_000)], succeeds: false, topUp: true).One<_Missing>();
        var item = Charge([(Resource.iron, 1), (Item, 3)], succeeds: false).One<_MissingObj>();

        Assert.Equal((1_800, 2, Resource.iron), (iron.r[0], iron.d, iron.t));
        Assert.Equal((10, Resource.dia), (diamonds.d, diamonds.r));
        Assert.Equal(Item, item.o[0].o);
        // Parts of the first and third cost were affordable, yet nothing was taken: a charge is
        // all or nothing.
        Assert.Equal((1_000, 10, 2), Holdings());
    }

    [Fact]
    public void Diamonds_make_up_for_what_is_missing_at_the_quoted_price()
    {
        Charge([(Resource.iron, 1_800)], succeeds: true, topUp: true);

        // The 1,000 iron is used up first, and the missing 800 cost the 2 diamonds quoted above,
        // leaving 8.
        Assert.Equal((0, 8, 2), Holdings());
    }

    [Fact]
    public void Mines_and_stamina_fill_at_the_announced_rate_up_to_their_capacity()
    {
        const int Stamina = (int)Resource.stamina;
        // Stamina is spent first to make room for it to fill again; 50 remain.
        Charge([(Resource.stamina, 50)], succeeds: true);
        var start = CityAfter(0);

        var soon = CityAfter(60);
        var late = CityAfter(86_400);

        // The rates in h are per hour, so a wait of 60 seconds adds a sixtieth of them.
        Assert.Equal(start.r[0] + start.h[0] / 60.0, soon.r[0], tolerance: 0.001);
        Assert.Equal(50 + start.h[Stamina] / 60.0, soon.w[Stamina] + soon.r[Stamina], tolerance: 0.001);
        // After a day the mine is full, but its content stays in r and the stock is still 1,000.
        // Stamina ends up in the stock itself and stops at its capacity.
        Assert.Equal((late.c[0], 1_000, late.c[Stamina]), (late.r[0], late.w[0], late.w[Stamina]));
    }

    _City CityAfter(int seconds)
    {
        visit.Wait(seconds);
        visit.Server.With<CityRecords>(records => records.SendCity());
        return visit.Game.News().One<_City>();
    }

    /// <summary>
    /// Checks the outcome inside the server, then returns the frames that the charge sent to the
    /// player.
    /// </summary>
    Frame[] Charge(Amount[] cost, bool succeeds, bool topUp = false)
    {
        visit.Server.With<Treasury>(treasury => Assert.Equal(succeeds, treasury.TryCharge(cost, topUp)));
        return visit.Game.News();
    }

    (long Iron, long Diamonds, long Items) Holdings() => visit.Server.With(world =>
        (world.Stock[(int)Resource.iron], world.Stock[(int)Resource.dia], world.Stock[Item]));
}
