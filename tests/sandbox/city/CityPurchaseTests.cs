/*
 * Checks two purchases paid in diamonds, a city design and a second builder. Both go through Use,
 * which asks for the offer when buy is false and tries to pay when it is true, while stock and
 * levels are set directly in the server's world.
 */
using Protocols;
using static I.C;

namespace Tarvold.Sandbox.Tests;

public sealed class CityPurchaseTests : IDisposable
{
    const int MarbleManor = 551;

    readonly Visit visit = new(StartingCity.Young);

    long Diamonds => visit.Server.With(world => world.Stock[(int)Resource.dia]);

    public void Dispose() => visit.Dispose();

    [Fact]
    public void A_design_needs_its_palace_level_and_is_paid_for_once()
    {
        var before = Diamonds;
        Assert.Equal(Construction.RequirementsNotMet, Use(MarbleManor, buy: true).One<_Error>().e);

        visit.Server.With(world => world.Find(BuildingTypes.palace)?.Level = 2);
        var offer = Use(MarbleManor, buy: false).One<_MissingObj>().o[0];
        Assert.Equal(MarbleManor, Use(MarbleManor, buy: true).One<_User>().p);
        // Buying the owned design again gives the same answer but costs nothing, so the balance
        // below is lower by exactly one price.
        Assert.Equal(MarbleManor, Use(MarbleManor, buy: true).One<_User>().p);
        Assert.Equal(before - offer.p, Diamonds);
    }

    [Fact]
    public void No_builder_is_hired_without_the_item_or_its_price()
    {
        // One diamond short of the price, so the refusal must report 1 missing.
        visit.Server.With(world => world.Stock[(int)Resource.dia] = Contracts.Price - 1);
        Assert.Equal(Contracts.Price, Use(Construction.BuilderItem, buy: false).One<_MissingObj>().o[0].p);
        Assert.Equal(1, Use(Construction.BuilderItem, buy: true).One<_Missing>().d);
        Assert.False(visit.Server.With<Construction, bool>(builders => builders.HasSecondBuilder));
    }

    IReadOnlyList<Frame> Use(int item, bool buy) =>
        visit.Game.Ask(new ObjProcess { c = 1, o = item, u = ConvertBoolean(true), b = ConvertBoolean(buy) });
}
