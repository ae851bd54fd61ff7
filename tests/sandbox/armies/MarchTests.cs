/*
 * Sends armies out and follows them over the map: attacks, gathering, refusals, shields, turning
 * and a raid on the city. Order builds the request, Near places its target around the home city,
 * and Wait lets the march run. Story then reduces the frames to the sequence of army states, which
 * most tests compare. Droids and Atlas are read through With to see what is left on the map.
 */
using Protocols;
using static I.BattleValue;
using static I.BattleValue.GroupStatus;
using static I.SoldierTypes;

namespace Tarvold.Sandbox.Tests;

public class MarchTests
{
    /// <summary>
    /// The home city lies at 432, 352 on map 1, so Near(0, 0) is the city itself and the numbers
    /// are steps from it.
    /// </summary>
    static Point Near(int right, int down) => new(1, 432 + right, 352 + down);

    static Voyage Order(GroupStatus mission, Point at, int infantrymen = 200, long target = -1) => new()
    {
        m = (int)mission,
        c = new() { m = at.map, x = at.X, y = at.Y },
        s = Units.Of((infantry, infantrymen)),
        g = target,
    };

    /// <summary>
    /// Reads the frames of one type in the order they came. The list may be empty, so a caller has
    /// to check that something is there.
    /// </summary>
    static List<T> All<T>(Frame[] frames) where T : class =>
        [.. frames.Where(frame => frame.Code == Frame.CodeOf(typeof(T))).Select(frame => Wire.Read<T>(frame.Json))];

    static GroupStatus[] Story(Frame[] frames) => [.. All<_ArmyMapForMySelf>(frames).Select(army => army.m.o)];

    [Fact]
    public void An_attack_on_droids_is_fought_in_rounds_and_comes_home_with_losses()
    {
        using var visit = new Visit(StartingCity.Young);
        var droids = visit.Server.With<Droids, Army>(all => all.Around(Near(0, 0), 5).First(it => it.Level == 1));

        Assert.Equal([standing, saldir], Story(visit.Game.Ask(Order(saldir, droids.Home, target: droids.Id))));
        var later = visit.Wait(120);

        Assert.Equal([savasiyor, saldirdon, standing], Story(later));
        // The last fight must leave the droids at 0. Of the 200 infantrymen sent, 150 to 199 come
        // back, so at least one is lost.
        Assert.Equal(0, All<_Fight>(later).Last(fight => fight.d == droids.Id).h);
        Assert.InRange(All<_ArmyMapForMySelf>(later)[^1].s[0], 150, 199);
        Assert.Null(visit.Server.With<Droids, Army?>(all => all.At(droids.Home)));
    }

    [Fact]
    public void A_recalled_gatherer_brings_what_it_has_gathered_and_frees_the_field()
    {
        using var visit = new Visit(StartingCity.Young);
        var before = visit.Server.With(world => world.Stock[(int)Resource.oil]);
        // The x of the army is its travel time in seconds, on which both waits below build.
        var army = All<_ArmyMapForMySelf>(visit.Game.Ask(Order(madengit, Near(-2, 0))))[^1].m;

        Assert.Equal([madentopla], Story(visit.Wait(army.x + 10)));
        Assert.Equal([madendon], Story(visit.Game.Ask(new PullBack { g = army.g })));
        visit.Wait(army.x + 1);

        // The army arrives after x seconds and gathers for the other 10, which gives 500 oil, or
        // 50 a second.
        Assert.Equal(before + 500, visit.Server.With(world => world.Stock[(int)Resource.oil]));
        Assert.Null(visit.Server.With<Atlas, Lord?>(atlas => atlas.At(Near(-2, 0))?.Lord));
    }

    /// <summary>
    /// The first two cases differ in the number of soldiers alone, 5,000 and 0. The others send 10
    /// and are refused for their target.
    /// </summary>
    [Theory]
    [InlineData(saldir, 2, 0, 5_000, "error14")]
    [InlineData(saldir, 2, 0, 0, "error15")]
    [InlineData(saldir, -3, 1, 10, "error39")]
    [InlineData(saldir, 1, -1, 10, "error45")]
    [InlineData(madengit, 3, -1, 10, "error29")]
    public void A_march_that_cannot_be_is_refused(GroupStatus mission, int right, int down, int count, string key)
    {
        using var visit = new Visit(StartingCity.Developed);
        Assert.Equal(key, visit.Game.Ask(Order(mission, Near(right, down), count)).One<_Error>().e);
    }

    [Fact]
    public void An_attack_from_under_a_shield_is_held_until_the_player_agrees_to_end_it()
    {
        using var visit = new Visit(StartingCity.Developed);
        visit.Server.With<Atlas>(atlas => atlas.State.IsHomeShielded = true);
        var order = Order(saldir, Near(2, 0));

        // The order is held back and the question is the whole answer. The same order with p set
        // is the agreement: it marches and ends the shield.
        Assert.Equal([MessageCode.OnProtectBreak], visit.Game.Ask(order).Codes());
        order.p = I.Boolean.True;
        Assert.Contains(saldir, Story(visit.Game.Ask(order)));
        Assert.False(visit.Server.With<Atlas, bool>(atlas => atlas.Home.IsShielded));
    }

    [Theory]
    [InlineData(casusgit, 2, 0)]
    [InlineData(rocket, 2, 0)]
    [InlineData(rallycagrisi, 2, 1)]
    [InlineData(ticaretgit, 1, -1)]
    public void Every_errand_ends_with_the_army_off_the_map(GroupStatus mission, int right, int down)
    {
        using var visit = new Visit(StartingCity.Developed);
        var id = All<_ArmyMapForMySelf>(visit.Game.Ask(Order(mission, Near(right, down))))[^1].m.g;
        // The army must be reported gone exactly once within 300 seconds; a second report fails as
        // well.
        Assert.Single(All<_ArmyDisappearMap>(visit.Wait(300)), gone => gone.g.Contains(id));
    }

    [Fact]
    public void A_turned_army_starts_its_new_route_where_it_is()
    {
        using var visit = new Visit(StartingCity.Young);
        var id = All<_ArmyMapForMySelf>(visit.Game.Ask(Order(walk, Near(10, 0))))[^1].m.g;
        visit.Wait(8);
        // With i at 1 the request asks for an offer, and with i at 0 and the army in g it makes
        // the turn.
        var turn = new RelocateMap2 { x = 430, y = 352, t = -1, m = (int)madengit, i = 1 };

        var offer = visit.Game.Ask(turn).One<_RelocateMap>();
        // After 8 seconds the army is at 434, two fields from 432, so a field takes 4 seconds. The
        // four fields back to 430 give 16.
        Assert.Equal((id, 16), (offer.g, offer.d));
        (turn.g, turn.i) = ([id], 0);
        Assert.Equal([434, 430], visit.Game.Ask(turn).One<_ArmyMapForMySelf>().m.r.Select(point => point.x));
    }

    [Fact]
    public void A_march_goes_on_after_the_world_has_been_saved_and_loaded()
    {
        var folder = Directory.CreateTempSubdirectory("tarvold-");
        try
        {
            using (var first = new Visit(new SandboxOptions { Folder = folder.FullName }))
                first.Game.Ask(Order(saldir, Near(2, 1)));
            using var second = new Visit(new SandboxOptions { Folder = folder.FullName });

            // The loaded server tells the army's story from the start, and the march then ends as
            // it would have without the break.
            Assert.Equal([standing, saldir], Story(second.State));
            Assert.Equal([savasiyor, saldirdon, standing], Story(second.Wait(120)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_developed_city_is_raided_only_after_a_while_and_beats_the_raid_off()
    {
        using var visit = new Visit(StartingCity.Developed);
        // A raid is an attack whose end point is the home city; other armies on the map are not
        // counted.
        bool IsRaid(_ArmyMap army) => army.m.o == saldir && new Point(army.m.e) == Near(0, 0);

        Assert.DoesNotContain(All<_ArmyMap>(visit.Wait(15 * 60)), IsRaid);
        // One raid has to appear between minutes 15 and 21, and two more minutes are enough to see
        // it beaten.
        var raid = Assert.Single(All<_ArmyMap>(visit.Wait(6 * 60)), IsRaid).m;
        Assert.Equal(0, All<_Fight>(visit.Wait(120)).Last(fight => fight.d == raid.g).h);
    }
}
