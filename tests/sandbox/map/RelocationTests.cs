/*
 * Checks which moves of the city are refused and that a refusal leaves the stock of moving items
 * and the city's place as they were.
 */
using Protocols;

namespace Tarvold.Sandbox.Tests;

public sealed class RelocationTests
{
    [Fact]
    public void A_move_that_is_refused_costs_nothing()
    {
        using var visit = new Visit(StartingCity.Young);
        var home = visit.Server.With(world => world.City);
        // Counts from the home that the city had at the start. After the move Near(1) is the cell
        // where the city stands, and Near(0) is the one it left.
        Point Near(int right) => new(home.map, home.X + right, home.Y);
        string Refusal(int right) => visit.Game.Ask(new MoveBuy { t = Near(right).Packed }).One<_Error>().e;
        long Items() => visit.Server.With(world => world.Stock[Relocation.Item]);
        var before = Items();

        Assert.Equal("error29", Refusal(2));
        Assert.Equal(Near(1).Packed, visit.Game.Ask(new MoveBuy { t = Near(1).Packed }).One<_MoveBuy>().n);
        // The city has just left this cell, and the refusal lasts only while the rest after a move
        // runs; the wait below ends it.
        Assert.Equal("error95", Refusal(0));
        visit.Wait(Relocation.RestSeconds);
        var me = visit.Server.With<Atlas, Lord>(atlas => atlas.Me);
        // With the rest over, an army mustered at the city's new cell is what blocks the move.
        visit.Server.With<Armies, Army>(armies => armies.Muster(me, Near(1), []));
        Assert.Equal("error80", Refusal(0));
        // Three refusals and one move that went through cost a single item.
        Assert.Equal(before - 1, Items());
    }

    [Fact]
    public void A_cell_where_droids_camp_is_not_free_to_move_to()
    {
        using var visit = new Visit(StartingCity.Young);
        var home = visit.Server.With(world => world.City);
        var camp = visit.Server.With<Droids, Point>(droids => droids.Around(home, steps: 5).First().Home);

        Assert.Equal(I.Boolean.False, visit.Game.Ask(new Movable { c = camp.Packed }).One<_Movable>().r);
        Assert.Equal("error29", visit.Game.Ask(new MoveBuy { t = camp.Packed }).One<_Error>().e);
        Assert.Equal(home, visit.Server.With(world => world.City));
    }
}
