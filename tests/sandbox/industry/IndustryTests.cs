/*
 * Runs the industry district of a Developed city through the game connection: production, missing
 * parts, fuel, construction and a full warehouse. xUnit creates a new instance of the class for
 * each test, so each one gets its own visit and Dispose ends it. Produce sends an order and
 * returns the reply frames, and Job picks one place's run out of a job list. Stock reads the
 * server's own figures, so a test can compare what the client is told with what is really held.
 */
using Protocols;
using static I.BuildingTypes;
using static I.C;

namespace Tarvold.Sandbox.Tests;

public sealed class IndustryTests : IDisposable
{
    /// <summary>
    /// Food, Thermal, Smelter and EmptyPlace are place numbers in the district, while Flour,
    /// CopperWire and CopperOre are product ids that also serve as keys of the stock. The place
    /// numbers hold only for the layout of the Developed city.
    /// </summary>
    const int Food = 2;
    const int Thermal = 4;
    const int Smelter = 10;
    const int EmptyPlace = 11;
    const int Flour = 654;
    const int CopperWire = 623;
    const int CopperOre = 618;

    readonly Visit visit = new(StartingCity.Developed);

    public void Dispose() => visit.Dispose();

    long Stock(int id) => visit.Server.With(world => world.Stock[id]);

    [Fact]
    public void A_run_takes_its_inputs_ends_on_time_and_is_collected_into_the_warehouse()
    {
        var wheat = Stock(600);
        var started = Produce(Food, Flour);
        Assert.Equal((Food, Flour, 120), Job(started.One<_IndustryProducts>(), Food));
        // The inputs leave the warehouse when the run starts, not when it is collected.
        Assert.Equal(wheat - 3, Stock(600));

        var ended = visit.Wait(120);
        // A finished run stays in the job list with 0 seconds left until it is collected, so the
        // place is still taken.
        Assert.Equal((Food, Flour, 0), Job(ended.One<_IndustryProducts>(), Food));
        var details = visit.Game.Ask(new IndustryBuildDetails { s = Food }).One<_IndustryBuildDetails>();
        Assert.Equal((Flour, 0, f_food), (details.o, details.r, details.b));

        var collected = visit.Game.Ask(new IndustryCollect { s = Food });
        var update = collected.One<NullPro._ItemMultipleUpdate>();
        Assert.Equal((giftLocation.industryCollectProduct, $"{Food}", 0), (update.l, update.p, update.g.Length));
        Assert.Equal(5, Stock(Flour));
        Assert.DoesNotContain(collected.One<_IndustryProducts>().d, job => job.s == Food);
        // The first collect removed the run, so a repeat must be refused and cannot pay out twice.
        Assert.Equal(MessageCode.OnError, visit.Game.Ask(new IndustryCollect { s = Food }).Codes()[0]);
    }

    [Fact]
    public void Missing_parts_are_named_and_bought_only_when_asked()
    {
        // CopperWire lacks two units of ore; the reply names the product and the amount at the
        // same position of two lists.
        var missing = Produce(Smelter, CopperWire).One<_IndustryMissing>();
        Assert.Equal(CopperWire, missing.o);
        Assert.Equal([CopperOre], missing.t);
        Assert.Equal([2], missing.c);

        var money = Stock((int)Resource.money);
        var started = Produce(Smelter, CopperWire, buyMissing: true);
        Assert.Equal(CopperWire, Job(started.One<_IndustryProducts>(), Smelter)?.Product);
        // The two missing units are bought at the recipe's HighPrice and used by the run at once,
        // so money falls by twice that price and the ore ends at 0.
        Assert.Equal(money - 2 * Recipes.Of(CopperOre)!.HighPrice, Stock((int)Resource.money));
        Assert.Equal(0, Stock(CopperOre));
    }

    [Fact]
    public void A_dry_plant_stops_the_district_until_it_is_fuelled()
    {
        // After 181 seconds the plant at place 4 has used up its fuel, which is the state that the
        // rest of the test needs.
        var dry = visit.Wait(181).One<_IndustryREnergy>();
        Assert.Equal(0, dry.u);
        Assert.Equal([Thermal], dry.p);

        var need = Produce(Food, Flour).One<_IndustryFuelNeed>();
        Assert.Equal([f_thermal], need.b);
        Assert.Equal((Recipes.Coal, 60L, Flour, Food), (need.o[0].o, need.o[0].c, need.j, need.s));

        var details = visit.Game.Ask(new IndustryPowerPlantDetails { s = Thermal }).One<_IndustryPowerPlantDetails>();
        Assert.Equal(new { t = 0, f = Recipes.Coal, h = 90L, m = 1440, c = 60 },
            new { details.t, details.f, details.h, details.m, details.c });
        // The details above give 1440 as the most the plant can take, so 1441 is the smallest
        // amount that must be refused.
        Assert.Equal(MessageCode.OnError,
            visit.Game.Ask(new IndustryPowerPlantAddFuel { s = Thermal, f = 1441 }).Codes()[0]);

        // The same order with refill fuels the plant first and then starts the run. It takes 60 of
        // the 90 coal in stock, which leaves the 30 checked at the end.
        var filled = Produce(Food, Flour, refill: true);
        Assert.True(filled.One<_IndustryREnergy>().u > 0);
        Assert.Equal(Flour, Job(filled.One<_IndustryProducts>(), Food)?.Product);
        Assert.Equal(30, Stock(Recipes.Coal));
    }

    [Fact]
    public void An_empty_place_offers_its_tab_and_takes_a_building_after_the_builder()
    {
        var catalogue = visit.Game.Ask(new IndustryBuildings { s = EmptyPlace, t = industryTab.powerPlant })
            .One<_IndustryBuildings>();
        Assert.Equal([f_nuclear, f_thermal, f_solar], catalogue.d.Select(card => card.t));
        Assert.Equal([9, 3, 2, 11], catalogue.c);
        // Position 1 is the thermal plant in the list of types checked above.
        Assert.Equal((120, Recipes.Coal), (catalogue.d[1].y, catalogue.d[1].d));

        var begun = visit.Game.Ask(new Build { p = EmptyPlace, t = (int)f_solar });
        Assert.Contains(EmptyPlace, begun.One<_BuildingStatus>().p);
        var done = visit.Wait(30);
        Assert.Equal((int)f_solar, done.One<_Industry>().p[EmptyPlace]);

        // After the build the place holds the type of its building; -1 marks it as empty again.
        Assert.Equal(-1, visit.Game.Ask(new IndustryDestroy { s = EmptyPlace }).One<_Industry>().p[EmptyPlace]);
    }

    [Fact]
    public void A_full_warehouse_refuses_a_run()
    {
        // The stock that is raised is wheat, an input of flour, so the refusal comes from lack of
        // space and not from a missing part.
        visit.Server.With(world => world.Stock[600] = 5_000);
        Assert.Equal([MessageCode.OnIndustryWarehouseFull], Produce(Food, Flour).Codes());
    }

    /// <summary>
    /// Hands back all frames because the kind of answer depends on the case: a job list, a list of
    /// missing parts, a need for fuel or a bare refusal code. The caller picks the one it expects
    /// with One.
    /// </summary>
    IReadOnlyList<Frame> Produce(int place, int product, bool buyMissing = false, bool refill = false) =>
        visit.Game.Ask(new IndustrySetProducts
        {
            s = place,
            o = product,
            b = ConvertBoolean(buyMissing),
            r = ConvertBoolean(refill),
        });

    /// <summary>
    /// The cast to a nullable tuple makes SingleOrDefault return null for a place without a run,
    /// where a plain tuple would come back as three zeros. Two runs on one place would throw.
    /// </summary>
    static (int Place, int Product, int Left)? Job(_IndustryProducts jobs, int place) =>
        jobs.d.Where(job => job.s == place).Select(job => (job.s, job.o, job.r)).Cast<(int, int, int)?>()
            .SingleOrDefault();
}
