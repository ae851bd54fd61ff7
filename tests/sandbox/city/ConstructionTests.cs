/*
 * Checks building orders: their cost and duration, the two builders, the refusals and finishing
 * for diamonds. Order sends a Build over the game link, and Wait moves the time on until jobs or a
 * hire end.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox.Tests;

public sealed class ConstructionTests : IDisposable
{
    const int FreePlace = 7;

    readonly Visit visit = new(StartingCity.Young);

    public void Dispose() => visit.Dispose();

    [Fact]
    public void A_new_building_stands_at_level_0_until_its_builder_is_done()
    {
        var begun = Order(hospital, FreePlace);
        Assert.Equal(
            [MessageCode.OnCityInfo, MessageCode.OnBuildingStatus, MessageCode.OnUpgradable], begun.Codes()[^3..]);
        // The -1 is the idle second builder.
        Assert.Equal([FreePlace, -1], begun.One<_BuildingStatus>().p);
        Assert.Equal(24_000 - BuildingRules.Cost(hospital, 1)[0].Count, visit.Server.With(world => world.Stock[0]));
        // Nothing may arrive one second before the end; the next second completes the building.
        Assert.Empty(visit.Wait(BuildingRules.Seconds(hospital, 1) - 1));

        var done = visit.Wait(1);
        Assert.Equal(1, done.One<_City>().l[hospital.toInt()]);
        Assert.Equal([Undefined, Undefined], done.One<_BuildingStatus>().b);
    }

    [Fact]
    public void The_second_builder_works_only_while_he_is_hired()
    {
        Order(hospital, FreePlace);
        Assert.Equal([MessageCode.OnBuildQuee1], Order(goldmine, 1).Codes());

        // Hired for five seconds, so the order just refused is accepted. After Wait(5) the second
        // builder is gone and the refusal is the earlier one again.
        visit.Server.With<Construction>(construction => construction.Hire(seconds: 5));
        Assert.Equal([hospital, goldmine], Order(goldmine, 1).One<_BuildingStatus>().b);
        Assert.Equal(5, Order(oilwell, 2).One<_BuildQuee2>().n);

        visit.Wait(5);
        Assert.Equal([MessageCode.OnBuildQuee1], Order(oilwell, 2).Codes());
    }

    /// <summary>
    /// Place 7 accepts a hospital in the other tests, so there the building itself is what is
    /// refused, and the launcher for a different reason than the mine.
    /// </summary>
    [Theory]
    [InlineData(hospital, 3, "error1")]
    [InlineData(hospital, 18, "error1")]
    [InlineData(hospital, 99, "error1")]
    [InlineData(ironmine1, FreePlace, "error1")]
    [InlineData(launcher, FreePlace, "error11")]
    public void An_order_that_breaks_a_rule_is_refused(BuildingTypes type, int place, string reason) =>
        Assert.Equal(reason, Order(type, place).One<_Error>().e);

    [Fact]
    public void Diamonds_finish_a_job_at_the_price_of_what_is_left()
    {
        Order(headquarter, 3);
        // Shortening by all but 30 seconds makes the expected price that of 30 seconds, taken from
        // a stock of 500.
        visit.Server.With<Jobs>(jobs => jobs.Shorten(jobs.Running[0], jobs.Running[0].Seconds - 30));
        visit.Wait(0);

        var city = visit.Game.Ask(new CompleteQuee { t = (int)completeType.build, s = -1 }).One<_City>();
        Assert.Equal(4, city.l[headquarter.toInt()]);
        Assert.Equal(500 - Prices.OfSeconds(30), city.w[(int)Resource.dia]);
        Assert.Equal(city.c[(int)Resource.durability], city.w[(int)Resource.durability]);
    }

    Frame[] Order(BuildingTypes type, int place) => visit.Game.Ask(new Build { t = (int)type, p = place });
}
