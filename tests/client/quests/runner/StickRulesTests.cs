/*
 * Pins down the rules and numbers of the runner game one at a time: formation, gate choices,
 * archer and boss sizes, jumps, splats, the laying of the road, steering and the camera. Pure
 * rules are called directly, with Chance seeded so that the draws repeat. The others go through a
 * RunnerTable, which sets up a new game on the one shared StickManager and puts the road back when
 * disposed. A test that needs the run to move calls Start first and then Steps, at 60 steps a
 * second.
 */
using System.Numerics;
using static Tarvold.Client.StickSize.OperationType;

namespace Tarvold.Client.Tests;

public sealed class StickRulesTests
{
    /// <summary>
    /// Atan2 gives -180 to 180 degrees; adding 360 and taking the remainder turns that into 0 to
    /// 360, so -120 becomes 240.
    /// </summary>
    static float Angle(Vector3 place) => (MathF.Atan2(place.Z, place.X) * 180 / MathF.PI + 360) % 360;

    [Fact]
    public void A_new_run_stands_three_runners_at_thirds_of_a_small_ring_and_steers_within_their_width()
    {
        using var table = new RunnerTable(seed: 3);
        var game = table.game;

        var places = game.PlayerRunners.Select(runner => runner.LocalPosition).OrderBy(Angle).ToList();

        Assert.Equal(3, table.crowd.GroupCount);
        Assert.Equal("3", table.crowd.txtPLCount.Text);
        Assert.All(places, place => Assert.InRange(place.Length(), 1.75f, 1.85f));
        // Rounding to tens allows for small deviations, and an angle just past 0 is read as 360,
        // the same direction.
        Assert.Equal([120f, 240f, 360f], places.Select(place => Angle(place) < 10 ? 360 : MathF.Round(Angle(place) / 10) * 10));
        // The outer runners stay a body's width inside the road's edge.
        Assert.InRange(table.crowd.limitMin, -22.08f, -22.02f);
        // The limits differ because the ring is not symmetrical: one runner stands about 1.8 to
        // the right, but the two on the left only 1.8 cos 120, or 0.9, from the middle.
        Assert.InRange(table.crowd.limitMax, 21.57f, 21.63f);
        Assert.Equal(0, table.crowd.txtPLCount.LocalPosition.X, 3);
        // The count stands level with the foremost runner.
        Assert.Equal(game.PlayerRunners.Max(runner => runner.Position.Z), table.crowd.txtPLCount.Position.Z, 3);
        Assert.True(game.startBtn.Visible);
        Assert.False(game.success.Visible || game.fail.Visible || StickManager.isStarted);
    }

    [Fact]
    public void Rings_of_radius_3_6_9_and_12_hold_7_10_13_and_16_round_a_centre()
    {
        static Dictionary<int, int> Rings(int count) => StickFormation.Places(count)
            .GroupBy(place => (int)MathF.Round(place.Length())).ToDictionary(ring => ring.Key, ring => ring.Count());

        // 47 is the centre and four full rings: 1 + 7 + 10 + 13 + 16. With fewer runners the inner
        // rings fill first, so 9 leaves one runner on the ring of 6.
        Assert.Equal(new Dictionary<int, int> { [0] = 1, [3] = 7, [6] = 10, [9] = 13, [12] = 16 }, Rings(47));
        Assert.Equal(new Dictionary<int, int> { [0] = 1, [3] = 3 }, Rings(4));
        Assert.Equal(new Dictionary<int, int> { [0] = 1, [3] = 7, [6] = 1 }, Rings(9));
        Assert.Equal(Vector3.Zero, StickFormation.Places(4)[0]);
        // A ring that is not full keeps the spacing of a full one: the three runners round the
        // centre stand at sevenths of the circle, not thirds, and the first is one step round from
        // 0.
        Assert.Equal(360f / 7, Angle(StickFormation.Places(4)[1]), 2);
        Assert.Empty(StickFormation.Places(0));
    }

    /// <summary>
    /// Five factors and seven additions make the 12 values that the rows below expect; the
    /// differences, 10 to 80 by fives, make 15.
    /// </summary>
    const string Growths = @"x[2-6]|\+(10|15|20|25|30|35|40)";
    const string Additions = @"\+(10|15|20|25|30|35|40)";
    const string Differences = @"-(10|15|20|25|30|35|40|45|50|55|60|65|70|75|80)";

    /// <summary>
    /// The rows stand on both sides of each bound: multiplication is offered up to a crowd of 20,
    /// additions alone from 21 to 39, and from 40 on a difference is paired with a small addition.
    /// A crowd of 0 stands for the opening gate and is replaced by StartCount.
    /// </summary>
    [Theory]
    [InlineData(0, 1, @"x2|\+10", "", 2)]
    [InlineData(3, 1, @"x2|\+10", "", 2)]
    [InlineData(10, 2, Growths, Growths, 12)]
    [InlineData(20, 2, Growths, Growths, 12)]
    [InlineData(21, 2, Additions, Additions, 7)]
    [InlineData(39, 2, Additions, Additions, 7)]
    [InlineData(40, 2, Differences, @"\+(10|15)", 15)]
    [InlineData(300, 3, Differences, @"\+(10|15)", 15)]
    public void A_gates_choices_suit_the_crowd_that_comes(int crowd, int choices, string first, string second, int values)
    {
        var seen = new HashSet<string>();
        // The seeds are fixed, so the 300 draws are the same on each run and the count of distinct
        // values cannot vary by luck.
        for (var seed = 0; seed < 300; seed++)
        {
            Chance.Seed(seed);
            var gate = Enumerable.Range(0, choices).Select(_ => new StickSize("Choice")).ToList();
            StickGate.Choose(gate, crowd <= 0 ? StickManager.StartCount : crowd);
            gate.ForEach(choice => choice.Set());

            // The brackets matter: without them ^ and $ would bind only to the outer alternatives
            // of the pattern.
            Assert.Matches($"^({first})$", gate[0].text);
            if (choices > 1)
                Assert.Matches($"^({second})$", gate[1].text);
            seen.Add(gate[0].text);
        }
        // Every value that the bounds allow comes up.
        Assert.Equal(values, seen.Count);
    }

    /// <summary>
    /// A difference stops at 0, so 80 taken from 7 leaves an empty crowd and not -73.
    /// </summary>
    [Theory]
    [InlineData(multiplication, 3, 7, 21)]
    [InlineData(addition, 10, 7, 17)]
    [InlineData(difference, 5, 7, 2)]
    [InlineData(difference, 7, 7, 0)]
    [InlineData(difference, 80, 7, 0)]
    public void Passing_a_choice_makes_a_crowd_of_its_result(StickSize.OperationType type, int value, int crowd, int result) =>
        Assert.Equal(result, StickSize.Result(type, value, crowd));

    [Fact]
    public void Archer_groups_are_five_until_the_crowd_reaches_twenty_then_up_to_a_quarter_of_it()
    {
        // A crowd of 19 gives five for each seed, while 40 draws from 5 up to but not including 40
        // / 4 = 10.
        var sizes = Enumerable.Range(0, 400).Select(seed =>
        {
            Chance.Seed(seed);
            return (small: StickEnemy.SizeFor(StickManager.PoolType.Archer, 19), big: StickEnemy.SizeFor(StickManager.PoolType.Archer, 40));
        }).ToList();

        Assert.All(sizes, size => Assert.Equal(5, size.small));
        Assert.Equal([5, 6, 7, 8, 9], sizes.Select(size => size.big).Distinct().Order());
        // At 20 a quarter is 5, which leaves no room above the least size.
        Assert.Equal(5, StickEnemy.SizeFor(StickManager.PoolType.Archer, 20));
        Assert.Equal(1, StickEnemy.SizeFor(StickManager.PoolType.Boss, 500));
    }

    [Fact]
    public void A_shown_archer_group_stands_in_rings_inside_its_circle()
    {
        using var table = new RunnerTable(seed: 5, road: [RunnerTable.Archers], gates: false);

        // With gates off, archers stand in the gates' places too, so the new game has already laid
        // a group without a step being taken.
        var groups = table.Groups.ToList();

        Assert.NotEmpty(groups);
        Assert.All(groups, group =>
        {
            Assert.Equal(5, group.Size);
            Assert.Equal("5", group.txtCount.Text);
            // The circle grows with the farthest runner: one that stands 3 out gives 3 * 1.8 + 3 =
            // 8.4.
            Assert.Equal(group.Runners.Max(runner => runner.calcPos.Length()) * 1.8f + 3, group.circle.Scale, 3);
        });
    }

    [Fact]
    public void The_boss_has_10_to_49_health_or_to_29_on_an_easy_road_and_its_label_counts_down_and_hides_at_none()
    {
        using var table = new RunnerTable(seed: 2);
        var arena = table.game.boss[0];
        var boss = arena.Find<StickPlayer>()!;
        foreach (var (isEasy, most) in (ReadOnlySpan<(bool, int)>)[(false, 49), (true, 29)])
        {
            // The ease has to be set before the arena is switched on, because the health is drawn
            // at that moment.
            table.game.obstacle.isEasy = isEasy;
            var healths = new HashSet<int>();
            // Switching the arena off and on draws a new health each time; 500 draws are enough
            // for both ends of the range to come up.
            for (var i = 0; i < 500; i++)
            {
                arena.Active = true;
                healths.Add(boss.CurrentHealth);
                Assert.Equal(boss.maxHealth, boss.CurrentHealth);
                arena.Active = false;
            }
            Assert.Equal((10, most), (healths.Min(), healths.Max()));
        }
        // Dispose does not put the ease back, and the layout is shared with other tests.
        table.game.obstacle.isEasy = false;

        arena.Active = true;
        var label = boss.txtBoss!;
        boss.CurrentHealth = 1;
        Assert.Equal(("1", true), (label.Text, label.IsShown));
        boss.CurrentHealth = 0;
        // The text still changes to 0 as the label hides.
        Assert.Equal(("0", false), (label.Text, label.IsShown));
    }

    [Fact]
    public void A_jump_rises_18_in_about_a_third_of_a_second_and_falls_in_one()
    {
        using var table = new RunnerTable(seed: 1);
        var runner = table.game.PlayerRunners.First();
        var stand = runner.LocalPosition;

        runner.RampAnim();
        var heights = new List<float>();
        // The jump needs no started run. Each pass takes one step and notes the height after it,
        // so the entry at index i belongs to step i + 1.
        while (runner.IsJumping)
        {
            table.Steps(1);
            heights.Add(runner.LocalPosition.Y);
        }

        var peak = heights.IndexOf(heights.Max());
        // The heights are samples a sixtieth of a second apart, so the highest may fall a little
        // short of 18.
        Assert.InRange(heights.Max(), 17.5f, 18);
        Assert.InRange((peak + 1) / 60.0, 0.33, 0.39);
        Assert.InRange((heights.Count - peak) / 60.0, 0.95, 1.05);
        // The landing is compared exactly: the last step must set the runner on the ground and not
        // merely near it.
        Assert.Equal(0, heights[^1]);
        Assert.Equal((stand.X, stand.Z), (runner.LocalPosition.X, runner.LocalPosition.Z));
    }

    [Fact]
    public void A_splat_is_whole_for_a_second_and_gone_after_two()
    {
        using var table = new RunnerTable(seed: 1);
        var splat = table.game.dieManager.Add(new Vector3(3, 0, 40), isBlue: false);

        Assert.Equal((4f, table.game.dieManager.clrRed), (splat.Scale, splat.colour));
        table.Steps(60);
        Assert.Equal(1, splat.Opacity);
        // 90 steps are 1.5 seconds, halfway through the fade.
        table.Steps(30);
        Assert.InRange(splat.Opacity, 0.4f, 0.6f);
        Assert.True(splat.IsShown);
        // 121 steps in all, one more than two seconds, so that rounding in the summed time cannot
        // leave the splat showing.
        table.Steps(31);
        Assert.False(splat.IsShown);
        Assert.Empty(table.game.dieManager.Shown);
    }

    [Fact]
    public void The_road_reads_a_gate_two_obstacles_a_gate_one_obstacle_a_gate_and_ends_in_the_arena_after_fifteen_pieces()
    {
        using var table = new RunnerTable(seed: 5);
        var game = table.game;
        // Obstacles leave activeObjs once the crowd is well past them, so the whole road has to be
        // gathered piece by piece.
        var placed = new List<(int Id, float Z)>();
        // Neighbouring pieces list the same obstacle twice; its id and place together tell whether
        // it has been noted.
        void Note() => placed.AddRange(game.obstacle.activeObjs.Select(entry => (entry.Id, entry.obj.Position.Z))
            .Where(entry => !placed.Contains(entry)));
        // The gates have ids of their own below zero; other ids are indexes into the list of
        // obstacles.
        int Width(int id) => id switch
        {
            StickObstacle.Gate1Id => game.obstacle.gate1.Width,
            StickObstacle.Gate2Id => game.obstacle.gate2.Width,
            _ => game.obstacle.obstacles[id].Width,
        };
        Note();
        // Each call stands for the crowd reaching the next piece of road. The new game has already
        // laid the first, so 14 calls bring the road up to the last piece before the arena.
        for (var piece = 1; piece < 15; piece++)
        {
            game.SetRoadSide(new Vector3(0, 0, piece * StickScene.RoadLength));
            Note();
        }

        Assert.Equal((StickObstacle.Gate2Id, 80f), placed[0]);
        Assert.Equal(["gate", "obstacle", "obstacle", "gate", "obstacle", "gate", "obstacle", "gate"],
            placed.Take(8).Select(entry => entry.Id < 0 ? "gate" : "obstacle"));
        // Each obstacle starts 65 beyond the far end of the one before: a gate at 80 of width w
        // puts the next at 80 + w + 65.
        Assert.All(placed.Zip(placed.Skip(1)), pair =>
            Assert.Equal(pair.First.Z + Width(pair.First.Id) + 65, pair.Second.Z));
        Assert.All(game.obstacle.activeObjs, entry => Assert.True(entry.obj.Position.Z >= 13 * StickScene.RoadLength));
        Assert.Equal(2, game.roadSides.Count(side => side.IsShown));
        // The game is shared, so an earlier test may have left a boss selected; it only has to be
        // hidden.
        Assert.Null(game.selectedBoss?.IsShown is true ? game.selectedBoss : null);

        game.SetRoadSide(new Vector3(0, 0, 15 * StickScene.RoadLength));

        Assert.Equal(16, game.mapCounter);
        Assert.True(game.selectedBoss!.IsShown);
        Assert.Equal(15 * StickScene.RoadLength + 80, game.selectedBoss.Position.Z);
        Assert.Equal(game.selectedBoss.Position, game.finish.Position);
        // Nothing of the road reaches into the arena, where it would stand in the way of the crowd storming the boss.
        Assert.All(game.obstacle.activeObjs, entry =>
            Assert.True(entry.obj.Position.Z + entry.width <= 15 * StickScene.RoadLength, $"{entry.obj.Name} at {entry.obj.Position.Z}"));
    }

    [Theory]
    [InlineData(false, 49, 0)]
    [InlineData(false, 50, 1)]
    [InlineData(false, 400, 1)]
    [InlineData(true, 400, 0)]
    public void Archers_stand_only_on_a_road_that_is_not_easy_before_a_crowd_that_outlasts_them_and_once(
        bool isEasy, int crowd, int posts)
    {
        using var table = new RunnerTable(seed: 5);
        var game = table.game;
        game.obstacle.isEasy = isEasy;
        // The crowd and the ease must be in place before the road is reset and laid, since both
        // decide whether archers may appear. The bound lies between 49 and 50 runners.
        game.AddPlayer(crowd - StickManager.StartCount, false, StickManager.PoolType.Player);
        game.obstacle.Reset();
        var laid = new HashSet<RunObject>();
        for (var piece = 0; piece < 15; piece++)
        {
            game.obstacle.Add();
            // One post stays listed over several pieces, and the set counts it once.
            laid.UnionWith(game.obstacle.activeObjs.Where(entry => entry.Id == RunnerTable.Archers).Select(entry => entry.obj));
        }
        game.obstacle.isEasy = false;

        Assert.Equal(posts, laid.Count);
    }

    [Fact]
    public void An_arrow_is_spent_on_the_first_runner_it_hits()
    {
        using var table = new RunnerTable(seed: 6, road: [RunnerTable.Archers], gates: false);
        table.Start(40);
        var group = table.Groups.First();
        var arrow = StickManager.poolFire!.Get(group.fireParent);
        // In the middle of 40 runners the arrow touches several boxes in the same step, but only
        // one runner may fall.
        arrow.Position = table.crowd.Position;

        table.Steps(1);

        Assert.Equal(39, table.crowd.GroupCount);
        Assert.False(arrow.Active);
    }

    [Fact]
    public void Dragging_past_the_edge_stops_at_it_and_the_way_back_answers_at_once()
    {
        using var table = new RunnerTable(seed: 1, road: [RunnerTable.BladesLeft], gates: false);
        table.Start();

        table.Drag(30);
        Assert.Equal(24, table.crowd.currentMousePos);
        table.Drag(20);
        // The pointer went from 30 to 20, and a drag moves the target 1.3 times as far: 24 - 10 *
        // 1.3 = 11. Measured from the edge at 24 instead, the way back would be only 4 * 1.3.
        Assert.Equal(24 - 13, table.crowd.currentMousePos, 3);

        table.Drag(100);
        var xs = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            table.Steps(1);
            xs.Add(table.crowd.LocalPosition.X);
        }
        // Each step goes towards the edge or stands still, and no faster than SideSpeed allows.
        Assert.All(xs.Zip(xs.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, StickMovement.SideSpeed / 60 + 1e-4f));
        // The target may reach 24, but the crowd itself stops at limitMax, which depends on its
        // width.
        Assert.Equal(table.crowd.limitMax, xs[^1], 3);
        Assert.Equal(2, table.crowd.LocalPosition.Y);
        Assert.Equal(80 * 90 / 60f, table.crowd.distanceTravelled, 1);
    }

    [Fact]
    public void The_camera_follows_the_crowd_a_fifth_across_and_a_shake_settles_back()
    {
        using var table = new RunnerTable(seed: 1, road: [RunnerTable.Ramp], gates: false);
        var crowd = table.crowd;
        table.Start();
        table.Drag(20);
        table.Steps(30);

        var at = crowd.Position;
        Assert.Equal((at.X + crowd.camOffset.X) * 0.2f, crowd.cameraTR.Position.X, 3);
        Assert.Equal(at.Z + crowd.camOffset.Z, crowd.cameraTR.Position.Z, 3);
        Assert.Equal(crowd.camResult, crowd.cameraTR.Position);

        var shakes = 0;
        table.game.Shaken += () => shakes++;
        table.game.camShake.ShakeIt();
        table.Steps(5);
        // The shake moves cam by its own LocalPosition, apart from cameraTR, which does the
        // following; after 25 steps it must be back exactly, or shakes would add up to a drift.
        Assert.NotEqual(crowd.cam.originalPos, crowd.cam.LocalPosition);
        table.Steps(20);
        Assert.Equal((1, false), (shakes, crowd.cam.IsShaking));
        Assert.Equal(crowd.cam.originalPos, crowd.cam.LocalPosition);
    }

    [Fact]
    public void Near_an_edge_the_crowd_narrows_towards_it_and_never_widens_again()
    {
        using var table = new RunnerTable(seed: 1, road: [RunnerTable.Ramp], gates: false);
        var crowd = table.crowd;
        // With the three runners of a new game this makes 47, enough to fill four rings and to be
        // too wide at the edge.
        table.game.AddPlayer(44, false, StickManager.PoolType.Player);
        var (maxX, limit) = (crowd.maxX, crowd.limitMax);
        crowd.currentMousePos = 24;

        crowd.SoldierZip();

        // The crowd is squeezed by the ratio of the limit to the pointer, but to no less than 0.62
        // of its width.
        var factor = MathF.Max(limit / crowd.zipPointer, 0.62f);
        Assert.Equal(factor, crowd.lastZip, 4);
        // Distances are measured from the rightmost place, which stays put: at a factor of 0.62, a
        // runner 5.5 to its left counts as 5 and ends 3.1 to its left.
        Assert.All(table.game.PlayerRunners, runner =>
            Assert.Equal(maxX + factor * MathF.Ceiling(runner.calcPos.X - maxX), runner.LocalPosition.X, 3));

        // Halving the pointer doubles the ratio and would widen the crowd, but the narrower factor
        // is kept.
        crowd.zipPointer /= 2;
        crowd.SoldierZip();
        Assert.Equal(factor, crowd.lastZip, 4);
    }
}
