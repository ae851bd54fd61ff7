/*
 * Checks that nothing in the town and district plans overlaps, then follows every booked trip
 * through one timetable period. A trip is a function from time to place, so the second test
 * samples it instead of running the game.
 */
namespace Tarvold.Client.Tests;

public sealed class StreetTests
{
    [Fact]
    public void No_road_or_ornament_lies_on_a_plot_or_on_another()
    {
        // Lots shrink by this much on each side before the comparison, so edges that merely touch
        // do not count as an overlap.
        const double Slack = 0.15;
        foreach (var plan in (SitePlan[])[TownPlan.Site, DistrictPlan.Site])
        {
            var ornaments = plan.Ornaments.Select(it => Rect.Around(it.Spot, SitePlan.FootprintOf(it.Kind)));
            var lots = plan.Plots.Concat(ornaments).Select(lot => lot.Inflated(-Slack)).ToList();
            Assert.Empty(from lot in lots from road in plan.Roads where road.Area().Overlaps(lot) select (lot, road));
            Assert.Empty(from lot in lots from other in lots where lot != other && lot.Overlaps(other) select lot);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Vehicles_keep_to_the_roads_and_clear_of_each_other(bool withDistrict)
    {
        var timetable = new Timetable(withDistrict ? Routes.StateVisit : Routes.TownParade);
        Route[] routes = [.. withDistrict ? Routes.InDistrict : [], .. Routes.InTown];
        // OfType drops the routes for which Book gave null. With the convoy added, a full list
        // holds routes.Length + 1 trips, so the range below allows one missing trip.
        Trip[] trips = [timetable.BookConvoy(0), .. routes.Select(timetable.Book).OfType<Trip>()];

        // A vehicle that finds no gap stays off the road, which must remain the exception.
        Assert.InRange(trips.Length, routes.Length, routes.Length + 1);

        var far = GroundPlan.District;
        // District roads are laid out around their own origin and must be moved by
        // GroundPlan.District; the last street joins both places.
        Street[] roads =
        [
            .. TownPlan.Site.Roads, .. DistrictPlan.Site.Roads.Select(road =>
                new Street(road.From + far, road.To + far)),
            Street.AlongY(TownPlan.Highway, TownPlan.Wall.Max.Y, far.Y + DistrictPlan.Entry),
        ];
        for (var time = 0.0; time < Timetable.Period; time += 0.2)
        {
            var spots = trips.Select(trip => trip(time).Spot).ToList();
            Assert.All(spots, spot => Assert.Contains(roads, road => road.Area(Street.Roadway).Contains(spot)));
            // Each spot finds itself at distance 0, so a second match means two vehicles closer
            // than 0.9.
            Assert.All(spots, spot => Assert.Single(spots, other => Vec2.Distance(spot, other) < 0.9));
        }
        // Trips end where they began, so the period can repeat without a jump.
        Assert.All(trips, trip => Assert.InRange(Vec2.Distance(trip(0).Spot, trip(Timetable.Period).Spot), 0, 0.01));
    }
}
