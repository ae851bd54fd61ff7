/*
 * Checks what moves around the city by itself: cars and gates, the highway to the district, the
 * convoy and the plane with its crates. The tests let game time pass and then read positions and
 * flags straight from Traffic.Instance, the city view and the plane, as little of this can be seen
 * in messages. Several change client state directly, by SetLev, User.me or a pushed message, and
 * two then reconnect to see the server's own state return.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Journeys;

public sealed class SceneryJourneys
{
    static CityView View => Game.CityView;

    /// <summary>
    /// The list is a snapshot taken at each use, so code that follows the traffic over time has to
    /// ask again.
    /// </summary>
    static List<TrafficCar> Driving => [.. Traffic.Instance.Vehicles.Where(car => car.IsShown)];

    [Fact]
    public void Cars_pass_before_and_behind_buildings_and_the_gates_open_for_them() => Game.Play(game =>
    {
        var hall = game.Building(headquarter);
        Assert.InRange(Driving.Count, 13, int.MaxValue);
        // A car counts as before the hall when its sibling index is higher, and as behind when it
        // is lower. The sets overlap only if one and the same car has been on both sides, so two
        // cars that each keep to their side are not enough.
        var (before, behind) = (new HashSet<TrafficCar>(), new HashSet<TrafficCar>());
        var (hasOpened, hasShut) = (false, false);
        for (var second = 0; second < 40; second++)
        {
            game.Wait(seconds: 1);
            before.UnionWith(Driving.Where(car => car.SiblingIndex > hall.SiblingIndex));
            behind.UnionWith(Driving.Where(car => car.SiblingIndex < hall.SiblingIndex));
            hasOpened |= Traffic.Instance.gates[0].Openness == 1;
            // Shutting counts only after the gate has been seen fully open. Without that condition
            // a gate that never moved would pass, as it is at 0 too.
            hasShut |= hasOpened && Traffic.Instance.gates[0].Openness == 0;
        }
        Assert.True(before.Overlaps(behind));
        Assert.True(hasShut);
        Assert.Equal(0, Traffic.Instance.gates[2].Openness);
    });

    [Fact]
    public void The_highway_opens_the_district_and_closes_it_for_a_younger_city() => Game.Play(game =>
    {
        var works = game.Named("Roadworks");
        var reach = works.X;
        game.TapPlace(View.highway.billboard);
        game.AssertShows("Opens at Headquarters level 15");
        game.Tap("OK");

        // One level below the opening the works are still there but have moved on along X, and the
        // district and its money display stay hidden.
        View.highway.SetLev(14);
        Assert.True(works.IsShown && works.X > reach);
        Assert.False(View.district.Visible || ResourceBar.Instance.HasMoney);

        View.highway.SetLev(15);
        game.Step();
        Assert.True(View.district.Visible && ResourceBar.Instance.HasMoney && !works.IsShown);
        Assert.Contains(Driving, car => car.IsWithin(View.district));

        // The level was raised only in the client, so reconnecting brings back the younger city.
        // The works must return to exactly the X they had at the start, and no car may be left
        // beyond the town wall.
        game.Reconnect();
        Assert.False(View.district.Visible || ResourceBar.Instance.HasMoney);
        Assert.Equal(reach, works.X);
        Assert.DoesNotContain(Driving, car => car.Spot.Y > TownPlan.Wall.Max.Y);
    });

    [Fact]
    public void The_convoy_needs_a_palace_look_or_its_step_of_the_tutorial() => Game.Play(game =>
    {
        var traffic = Traffic.Instance;
        // Every call advances the convoy's state before reading it, so the number and order of
        // calls matter. The unused parameter only lets the method be passed to Select.
        bool Parades(int _)
        {
            traffic.UpdateConvoy();
            return traffic.limo.IsShown;
        }
        User.me.uf?.p = 0;
        Assert.Equal([false, false], Enumerable.Range(0, 2).Select(Parades).ToList());
        User.me.uf?.p = 550;
        // With 550 the convoy shows at exactly one of two updates in a row. Which of the two it is
        // stays open, so the test does not depend on where the alternation stands.
        Assert.Single(Enumerable.Range(0, 2).Select(Parades).ToList(), isShown => isShown);
        game.LeadTutorialAt(TutorialSteps.TakeReward);
        Assert.False(Parades(0));

        // The reward's step reports itself, and the server leads on to the convoy's.
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.FollowConvoy && Tutorial.followConvoy, 5);
        Assert.True(Parades(0));
        game.Wait(seconds: 8);
        // The camera still follows after 8 seconds and has let go after 14, by which time the car
        // stands within one unit of its stop.
        Assert.True(Tutorial.followConvoy);
        game.Wait(seconds: 6);
        Assert.False(Tutorial.followConvoy);
        Assert.InRange(Vec2.Distance(traffic.limo.Spot, Routes.ConvoyStop), 0, 1);
    });

    [Fact]
    public void The_plane_lands_each_crate_when_it_is_due_and_then_fetches_the_next() => Game.Play(game =>
    {
        Assert.Equal(3, User.me.dropTimes.Count);
        // The three times belong to crates 540, 541 and 542, in that order. Crate 541 is due
        // first, at 22 seconds, so at 15 the plane already carries it.
        game.Push(new _Drop { t = [60, 22, 35], m = [600, 600, 600] });
        game.Wait(seconds: 15);
        var plane = game.Shown<AirDrop>();
        Assert.Equal((541, 1), (plane.currentDropNo, plane.Opacity));

        game.Wait(seconds: 8.5);
        // The crate's screen position is turned into town coordinates, because the building's
        // position is given in those. By now 23.5 seconds have passed, and the crate due at 22
        // must lie near the drop zone.
        var fromTarget = View.Content.ToLocal(plane.imgDrop.ScreenPosition) - CityView.TownOrigin;
        Assert.InRange(Vec2.Distance(fromTarget, game.Building(dropzone).Position), 0, 80);

        game.Wait(seconds: 10);
        // At 33.5 seconds the plane is under way with 542, which is due at 35. After the reconnect
        // the pushed times are gone, and the server's own put 540 first.
        Assert.Equal(542, plane.currentDropNo);
        game.Reconnect();
        Assert.Equal(540, Assert.Single(game.AllShown<AirDrop>()).currentDropNo);
    });
}
