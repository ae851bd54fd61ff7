/*
 * Checks what happens when items are used or bought: speed-ups on jobs, resource packs, production
 * boosts and the price of a shortage. Each test works in its own Visit and reads the result from
 * the reply frames, or from a copy of the server's stock where nothing may change.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class ItemTests
{
    [Theory]
    [InlineData(completeType.research, 326)]
    [InlineData(completeType.armored, 339)]
    [InlineData(completeType.iylesiyor, 352)]
    [InlineData(completeType.industry, 365)]
    public void Any_job_takes_its_own_speed_ups_and_the_plain_ones_but_no_others(completeType kind, int item)
    {
        using var visit = new Visit(StartingCity.Developed);
        // The job is started straight on the server, which spares the test the costs and
        // conditions of a real one. Its kind and place must match those in the Accelerate request.
        visit.Server.With<Jobs, Job>(jobs => jobs.Start(kind, place: 3, subject: 0, seconds: 600));
        Frame[] Use(int id) => visit.Game.Ask(new Accelerate { t = kind, s = 3, a = id, c = 2 });

        // Two are used and 18 remain, so the Developed city has to start with 20 of each of these
        // items.
        Assert.Equal(18, Use(item).One<_Accelerate>().e.Single(tile => tile.o == item).c);
        Use(313).One<_Error>();
        // The job began with 600 seconds. Two of its own speed-ups and two plain ones take off 240
        // together and the refused pair takes nothing, so the price is that of 360.
        Assert.Equal(Prices.OfSeconds(360), Use(300).One<_Accelerate>().i);
    }

    [Fact]
    public void What_is_not_owned_or_cannot_be_paid_has_no_effect()
    {
        using var visit = new Visit(StartingCity.Young);
        // The whole stock is compared at the end, so a charge by any of the requests shows up,
        // even on an item that is not named here.
        var before = Stock(visit);

        Assert.True(visit.Game.Ask(new resourceUse { r = 401, c = 2 }).One<_MissingObj>().o[0].p > 0);
        visit.Game.Ask(new resourceBuy { r = 406 }).One<_Missing>();
        visit.Game.Ask(new resourceBuy { r = 436 }).One<_Error>();
        // A negative count must be refused, since taking away a negative amount would add to the
        // stock.
        visit.Game.Ask(new resourceUse { r = 400, c = -5 }).One<_Error>();
        visit.Game.Ask(new ObjProcess { o = 54, c = -1, b = Boolean.True }).One<_Error>();
        visit.Game.Ask(new ObjProcess { o = 565, c = 1, u = Boolean.True, b = Boolean.True }).One<_Missing>();
        Assert.Equal(before, Stock(visit));
    }

    [Fact]
    public void A_boost_raises_production_adds_up_and_runs_out()
    {
        const int EightHours = 8 * 60 * 60;
        using var visit = new Visit(StartingCity.Developed);
        var plain = visit.State.One<_City>().h[0];
        Frame[] Boost() => visit.Game.Ask(new ObjProcess { o = 563, c = 1, u = Boolean.True });

        Assert.Equal(plain * 3 / 2, Boost().One<_City>().h[0]);
        visit.Wait(100);
        // The second boost adds its time to the first: 2 × 28,800 seconds less the 100 that have
        // passed leaves 57,500.
        Assert.Equal(2 * EightHours - 100, Boost().One<_BonusObj>().r);
        // This wait of 57,600 seconds is longer than the 57,500 left, so it passes the end of the
        // boost.
        Assert.Equal(plain, visit.Wait(2 * EightHours).One<_City>().h[0]);
    }

    [Fact]
    public void A_shortage_beyond_any_price_is_answered_at_the_highest_one()
    {
        using var visit = new Visit(StartingCity.Young);

        // The sum of these amounts does not fit into a long. The price must stop at int.MaxValue
        // instead of wrapping round, and the negative amount must come back unchanged.
        long[] needed = [long.MaxValue, long.MaxValue, long.MinValue, long.MaxValue];

        var shortage = visit.Game.Ask(new MissingResource { r = needed, t = Resource.gold }).One<_MissingResource>();

        Assert.Equal((int.MaxValue, Resource.gold, long.MinValue), (shortage.d, shortage.t, shortage.r[2]));
    }

    /// <summary>
    /// ToArray makes a copy, so a snapshot taken earlier is not altered by later changes to the
    /// stock.
    /// </summary>
    static KeyValuePair<int, long>[] Stock(Visit visit) => visit.Server.With(world => world.Stock.ToArray());
}
