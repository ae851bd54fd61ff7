/*
 * Follows armies on the world map from march to fight to removal, mostly through
 * SoldierGroup.allArmy, the table of groups by id that the map draws from. Armies get there by
 * real marches through the game or by pushed records, for which Stranger builds a foreign one.
 * Tests then move the clock and compare positions, model counts and drawing with what the time
 * passed should give. The map is opened before anything drawn is checked, while the groups
 * themselves also run without it.
 */
using Protocols;
using static I.BattleValue;
using static I.BattleValue.GroupStatus;
using static I.SoldierTypes;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public class ArmyMapJourneys
{
    /// <summary>
    /// The route is a single cell that is also the end, so the army stands still. "models" sets how
    /// many figures it has, and zero makes the record one that removes it.
    /// </summary>
    static NullPro.ArmyMap Stranger(long id, Point at, int models = 3, GroupStatus status = camp)
    {
        var cell = new Coord { m = at.map, x = at.X, y = at.Y };
        return new() { g = id, u = 77, n = "Rival", r = [cell], e = cell, l = [models], h = 90, c = 90, o = status };
    }

    [Fact]
    public void An_army_marches_on_droids_fights_them_down_and_comes_home() => Game.Play(game =>
    {
        game.OpenMap();
        var cell = game.NearestDroids();
        // Droids are found by where their leader stands, so exactly one group may be on that cell.
        var droids = SoldierGroup.allArmy.Values.Single(group => group.Leader == Map.PositionOf(cell));
        // Counted before the fight, as the losses are measured against it.
        var standing = droids.allSoldiers.Count;
        game.LeadTutorialAt(TutorialSteps.AttackRebels);

        var id = game.March(saldir, cell, (infantry, 200));
        var army = SoldierGroup.allArmy[id];
        game.Wait(seconds: 1);
        Assert.Equal(12, army.allSoldiers.Count);
        Assert.All(army.allSoldiers, model => Assert.True(model.IsRunning));
        Assert.Contains(game.AllShown<RoadLine>(), road => road.Find<TargetP>() is { IsShown: true });

        // Stops a second short of arrival and then waits for the fight itself, so that its first
        // moments are not missed.
        game.Wait(army.remainTime - 1);
        game.WaitUntil(() => droids.isInWar);
        Assert.False(Tutorial.center20);
        game.EndTutorial();
        Assert.NotEmpty(game.AllShown<MapDamage>());
        Assert.All(army.allSoldiers, model => Assert.True(model.IsFiring(Clock.Seconds)));
        game.Wait(seconds: 2.2);
        // Some droids must have fallen by now, but not all, which shows that losses come bit by
        // bit.
        Assert.InRange(droids.allSoldiers.Count, 1, standing - 1);

        game.Wait(seconds: 25);
        Assert.DoesNotContain(droids, SoldierGroup.allArmy.Values);
        Assert.DoesNotContain(id, SoldierGroup.allArmy.Keys);
        // 200 infantry marched out, so a count below that after the return proves that the losses
        // were kept.
        Assert.InRange(User.me.armyDatas[User.me.myGroupId].s[0], 150, 199);
    });

    [Fact]
    public void A_march_keeps_its_time_behind_the_city_and_through_a_reconnect() => Game.Play(game =>
    {
        var id = game.March(walk, game.NearHome(20, 0));
        var (start, from) = (Clock.Seconds, Map.PositionOf(game.Home).X);
        // A walking army covers one cell in four seconds, so after 8 seconds it should be two cell
        // widths from home. The tolerance takes up the small gap between the clock and the last
        // step.
        void AssertOnTime() => Assert.Equal(
            from + (Clock.Seconds - start) / 4 * Map.width, SoldierGroup.allArmy[id].Leader.X, tolerance: 30);

        // These seconds pass before the map is open, so the position has to come from the clock
        // and not from frames drawn.
        game.Skip(seconds: 3);
        game.OpenMap();
        AssertOnTime();
        Assert.True(SoldierGroup.allArmy[id].IsDrawn);

        // After 33 seconds the army is about eight of its twenty cells away and out of view. It is
        // no longer drawn, but its place must still be right, also once the reconnect has loaded
        // it anew.
        game.Skip(seconds: 30);
        Assert.False(SoldierGroup.allArmy[id].IsDrawn);
        game.Reconnect();
        game.Wait(seconds: 1);
        AssertOnTime();
    });

    [Fact]
    public void A_tapped_army_offers_what_fits_it() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        game.Push(new _ArmyMap { m = Stranger(5, game.NearHome(-1, 0)) });
        game.Wait(seconds: 0.2);
        // Lists the visible buttons in their order on screen, so the checks below cover the order
        // as well.
        string[] Offered() => [.. game.Shown<SoldierButtons>().Children.Where(it => it.Visible).Select(it => it.Name)];

        game.Tap(game.OnMap(5));
        Assert.Equal([Words.ViewProfile, Words.Scout, Words.Attack], Offered());
        Assert.Equal(5, SoldierGroup.lastEnemy);

        var id = game.March(madengit, game.NearHome(-2, 0));
        game.Wait(seconds: 2);
        game.Tap(game.OnMap(id));
        Assert.Equal([Words.Halt, Words.Recall, Words.Details], Offered());
        Assert.Equal([id], SoldierGroup.lastSelect);

        // By now the army has arrived. It is not drawn any more, but its group stays in the table
        // and still gives the cell it went to.
        game.Wait(seconds: 8);
        Assert.False(SoldierGroup.allArmy[id].IsDrawn);
        Assert.Equal(game.NearHome(-2, 0).Packed, CoordToGid.GetCoordFromGid(id));

        // Far out the army is still drawn but its formation is not; one level further the army
        // goes too.
        game.ZoomTo(ZoomLevel.Far);
        Assert.True(SoldierGroup.allArmy[5].IsDrawn);
        Assert.Empty(game.AllShown<FormationView>());
        game.ZoomTo(ZoomLevel.Strategic);
        Assert.False(SoldierGroup.allArmy[5].IsDrawn);
    });

    [Fact]
    public void A_new_record_cancels_the_removal_of_an_army_that_fought() => Game.Play(game =>
    {
        game.OpenMap();
        var record = new _ArmyMap { m = Stranger(5, game.NearHome(1, 0)) };
        game.Push(record);
        game.Push(new _Fight { c = 3, a = (long)game.Home.Packed, d = 5, l = [2], h = 60, p = 90 });
        game.Push(new _ArmyDisappearMap { g = [5] });
        // A group that has fought is not taken away at once, so half a second after the removal
        // message it is still there.
        game.Wait(seconds: 0.5);
        Assert.True(SoldierGroup.allArmy[5].IsDrawn);

        game.Push(record);
        // Long enough for the postponed removal to strike if the new record had not cancelled it.
        // The record says three models, but the two left by the fight remain: a repeated record
        // brings nobody back.
        game.Wait(seconds: 3);
        Assert.Equal(2, SoldierGroup.allArmy[5].allSoldiers.Count);

        game.Push(new _ArmyMap { m = Stranger(5, game.NearHome(1, 0), models: 0) });
        game.Wait(seconds: 0.1);
        Assert.DoesNotContain(5, SoldierGroup.allArmy.Keys);
    });

    [Fact]
    public void A_missile_explodes_and_jets_bank_and_loop_over_a_target() => Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMap();
        var target = game.NearHome(2, 0);
        var missile = game.March(rocket, target);
        game.Wait(seconds: 2);
        // In mid-flight the missile's Y is 900 to 1,001 more than the target's, so it cannot be on
        // a straight line along the ground.
        Assert.InRange(SoldierGroup.allArmy[missile].Leader.Y - Map.PositionOf(target).Y, 900, 1_001);
        game.WaitUntil(() => game.AllShown<Blast>().Count > 0);
        Assert.Equal(Map.PositionOf(target), game.Shown<Blast>().Position);

        game.March(saldir, target, (fighter, 4));
        game.WaitUntil(() => game.AllShown<Art.JetBody>().Any(jet => Math.Abs(jet.Bank) > 10));
        // The group that stands at the target is filed under the cell's packed number with a minus
        // sign, which keeps it apart from the positive ids of marching armies. None of these may
        // be left at the end.
        game.WaitUntil(() => SoldierGroup.allArmy.ContainsKey(-(long)target.Packed));
        game.Wait(seconds: 40);
        Assert.DoesNotContain(SoldierGroup.allArmy.Keys, id => id < 0 || id == missile);
        Assert.Empty(game.AllShown<FlightLine>());
    });

    [Fact]
    public void Groups_at_home_reach_their_buildings_and_not_the_map() => Game.Play(StartingCity.Developed, game =>
    {
        Assert.Equal((int)cruise, Slot.rocketId);
        var hospital = Slot.BuildingSlots[BuildingTypes.hospital.toInt()].timeData;

        game.Sandbox.With<Armies>(armies =>
            armies.SendAtHome(9, iylesiyor, Units.Of((infantry, 5)), secondsLeft: 120, seconds: 200));
        game.Wait(seconds: 1);
        // The timer has to take up the 120 seconds that are left and not the full 200. The group
        // itself stays off the map.
        Assert.InRange(hospital.timer.SecondsLeft, 117, 120);
        Assert.DoesNotContain(9, SoldierGroup.allArmy.Keys);

        // The removal comes long before the timer ends, and it alone must end the healing.
        game.Push(new _ArmyDisappearMap { g = [9] });
        game.Wait(seconds: 0.2);
        Assert.False(User.me.healing);
    });

    [Fact]
    public void An_army_that_fights_on_the_cell_of_a_city_stands_beside_its_picture_and_turns_to_its_foe() =>
        Game.Play(StartingCity.Developed, game =>
        {
            game.OpenMap();
            var raid = game.Incoming(saldir);
            var foe = game.March(saldir, game.NearHome(2, 0));
            var (home, city) = (game.Home, Map.coordToHexa[game.Home.Packed].Position);
            // A deep copy, so that the record held by the client changes only through the push. In
            // the assignment below, the right side is read in full first, so the end becomes the
            // last cell of the old route even though the route is replaced in the same statement.
            var fighting = Utils.DeepCopy(User.me.armyDatas[raid].m);
            (fighting.o, fighting.r, fighting.e) = (savasiyor, [new() { m = home.map, x = home.X, y = home.Y }], fighting.r[^1]);
            game.Push(new _ArmyMap { m = fighting });
            game.Step();
            var group = SoldierGroup.allArmy[raid];
            AssertBeside(group, city);

            SoldierGroup.Fire(new _Fight { a = raid, d = foe, c = 0, h = 1, p = 2, l = [], t = [] });
            game.Step();
            AssertBeside(group, city);
            var towardFoe = SoldierGroup.allArmy[foe].posCentre - city;
            // A positive product means that the army stands on the foe's half of the city. With
            // the foe at (2, 0) from the middle, an army at (1, 1) gives 2, and one at (-1, 0)
            // gives -2.
            Assert.True(Vec2.Dot(group.posCentre - city, towardFoe) > 0, "The army stands on the far side from its foe.");
        });

    static void AssertBeside(SoldierGroup group, Vec2 city)
    {
        // Checked first because Min throws on an empty list. If the nearest model is more than
        // half a cell from the middle, so are all the others.
        Assert.NotEmpty(group.allSoldiers);
        var nearest = group.allSoldiers.Min(model => Vec2.Distance(model.Position, city));
        Assert.True(nearest > Map.width / 2, $"A model stands {nearest} from the middle of the city.");
    }
}
