/*
 * Plays runs of the runner game, from set-up to a fight, a win or a loss, and checks what is left
 * of the crowd, the archers and the boss. A test chooses the road through RunnerTable, calls
 * Start, and lets RunUntil step the game until a flag changes, failing if that takes too long.
 * StickManager and its pools are shared by all the tables, so several tests set up a game again to
 * check that nothing of the run before it remains.
 */
namespace Tarvold.Client.Tests;

public sealed class StickRunTests
{
    [Fact]
    public void A_big_crowd_jumps_every_ramp_wears_the_boss_down_one_runner_each_and_wins()
    {
        using var table = new RunnerTable(seed: 7, road: [RunnerTable.Ramp], gates: false);
        var game = table.game;
        var shakes = 0;
        game.Shaken += () => shakes++;
        table.Start(120);

        table.RunUntil(() => game.success.Visible || game.fail.Visible);

        var boss = table.Boss;
        Assert.True(game.success.Visible);
        Assert.False(game.fail.Visible);
        // The boss has at most 49 health and each point costs one runner, so of 120 at least 71
        // are left to win.
        Assert.Equal(120 - boss.maxHealth, table.crowd.GroupCount);
        // The count and the runners actually in play are kept apart and have to agree after the
        // losses.
        Assert.Equal(table.crowd.GroupCount, game.PlayerRunners.Count());
        Assert.True(boss.IsShown && boss.anim.isDie);
        Assert.False(boss.txtBoss!.IsShown);
        Assert.True(shakes > 0);

        game.Success();
        Assert.False(game.stickParentGame.IsShown || StickManager.isStarted);
    }

    [Fact]
    public void Each_runner_that_reaches_the_boss_takes_one_health_once()
    {
        using var table = new RunnerTable(seed: 8, road: [RunnerTable.Ramp], gates: false);
        var game = table.game;
        // Eight runners are fewer than the least health of 10, so the boss outlasts them: with 10
        // he keeps 2.
        table.Start(8);

        table.RunUntil(() => game.fail.Visible);

        var boss = table.Boss;
        Assert.True(boss.IsShown);
        Assert.Equal(boss.maxHealth - 8, boss.CurrentHealth);
        Assert.Equal(0, table.crowd.GroupCount);
        Assert.False(StickManager.isStarted);
    }

    [Fact]
    public void Archers_that_charge_a_smaller_crowd_empty_it_and_the_run_fails()
    {
        using var table = new RunnerTable(seed: 9, road: [RunnerTable.Archers], gates: false);
        var game = table.game;
        var group = table.Groups.OrderBy(group => group.Position.Z).First();
        // With colFire off from the start, the clash alone decides how many runners are lost.
        group.colFire.Enabled = false;
        table.Start();

        // The first wait ends as the clash begins, the second when the last of the three runners
        // has fallen to the five archers.
        table.RunUntil(() => StickManager.isStop);
        Assert.False(group.isWin);
        table.RunUntil(() => game.fail.Visible, seconds: 5);

        Assert.Equal(0, table.crowd.GroupCount);
        Assert.Empty(game.PlayerRunners);
        Assert.False(StickManager.isStarted);
    }

    [Fact]
    public void Archers_do_not_set_off_their_own_group_as_they_appear()
    {
        using var table = new RunnerTable(seed: 11, road: [RunnerTable.Archers], gates: false);

        // Two steps give the boxes a chance to meet; had the archers entered their own group's
        // volumes, these would be off or arrows in use.
        table.Steps(2);

        Assert.All(table.Groups, group => Assert.True(group.colFire.Enabled && group.colStop.Enabled && group.Size == 5));
        Assert.Empty(StickManager.poolFire!.InUse);
    }

    [Fact]
    public void A_parked_group_lets_its_archers_go_and_comes_back_with_a_fresh_set()
    {
        using var table = new RunnerTable(seed: 12, road: [RunnerTable.Archers], gates: false);
        var first = table.Groups.ToList();

        table.game.SetNewGame();

        var again = table.Groups.ToList();
        // The groups are reused, so at least one of the same objects must return.
        Assert.Contains(again, first.Contains);
        Assert.All(again, group => Assert.Equal(5, group.Size));
        // An archer still held by a parked group would make the pool's count larger than the sum
        // of the groups on the road.
        Assert.Equal(again.Sum(group => group.Size), StickManager.pool[StickManager.PoolType.Archer].InUse.Count());
    }

    [Fact]
    public void Leaving_a_lost_run_closes_it_keeps_its_press_for_the_build_and_a_later_run_starts_afresh()
    {
        using var table = new RunnerTable(seed: 14);
        Upgrade.selectStick = 1;

        table.game.Leave();

        Assert.False(table.game.stickParentGame.IsShown);
        // The choice made before leaving has to survive, because the build reads it afterwards.
        Assert.Equal(1, Upgrade.selectStick);

        table.game.SetNewGame();
        Assert.True(table.game.stickParentGame.IsShown && table.game.startBtn.Visible);
        Assert.False(table.game.fail.Visible);
        Assert.Equal(3, table.game.PlayerRunners.Count());
    }

    [Fact]
    public void A_crowd_that_outnumbers_the_archers_loses_one_runner_for_each_and_runs_on()
    {
        using var table = new RunnerTable(seed: 10, road: [RunnerTable.Archers], gates: false);
        var group = table.Groups.OrderBy(group => group.Position.Z).First();
        group.colFire.Enabled = false;
        table.Start(12);

        table.RunUntil(() => StickManager.isStop);
        // The size is read as the clash begins, since it has fallen to 0 by the end; five archers
        // leave 12 - 5 = 7 runners.
        var archers = group.Size;
        table.RunUntil(() => !StickManager.isStop, seconds: 5);

        Assert.True(group.isWin);
        Assert.Equal(12 - archers, table.crowd.GroupCount);
        Assert.Equal(0, group.Size);
        Assert.False(group.txtCount.IsShown);
        Assert.True(StickManager.isStarted);
    }

    [Fact]
    public void A_run_set_up_again_before_its_first_trigger_lays_its_road_once()
    {
        using var table = new RunnerTable(seed: 15, road: [RunnerTable.Archers], gates: false);
        // A run that was set up and left before the crowd reached its first trigger comes before each.
        for (var run = 0; run < 6; run++)
        {
            // Setting up twice in a row must not leave two roads; Single below fails if a second
            // group stands ahead.
            table.game.SetNewGame();
            table.game.SetNewGame();
            var ahead = table.Groups.Single();
            table.Start();

            table.RunUntil(() => table.crowd.Position.Z > 20, seconds: 2);

            // The new game lays one piece and the first trigger one more; a trigger that fired
            // twice would make it 3.
            Assert.Equal(2, table.game.mapCounter);
            Assert.Equal(2, table.game.roadSides.Count(side => side.IsShown));
            Assert.True(ahead.IsShown);
            Assert.Equal(5, ahead.Size);
        }
    }

    [Fact]
    public void After_a_big_crowd_the_next_run_meets_archers_for_its_own()
    {
        using var table = new RunnerTable(seed: 16, road: [RunnerTable.Archers], gates: false);
        // Archers sized for these 203 runners could number up to about fifty, so the old crowd
        // must be gone before the new road is laid.
        table.game.AddPlayer(200, false, StickManager.PoolType.Player);

        table.game.SetNewGame();

        Assert.All(table.Groups, group => Assert.Equal(5, group.Size));
        Assert.Equal(3, table.crowd.GroupCount);
    }

    [Fact]
    public void Two_runners_on_the_two_choices_of_one_gate_apply_only_the_first()
    {
        using var table = new RunnerTable(seed: 13, road: [RunnerTable.Ramp]);
        var game = table.game;
        table.Start(12);
        // The gate's collider goes off when a choice is taken, so this finds only two-choice gates
        // that are still to be passed.
        StickGate? Ahead() => game.obstacle.activeObjs.Select(entry => entry.obj).OfType<StickGate>()
            .FirstOrDefault(gate => gate.size.Count == 2 && gate.col.Enabled);
        table.RunUntil(() => Ahead() is not null);
        var gate = Ahead()!;
        var before = 0;
        // The condition also serves as a probe, since it runs before each step: the first time it
        // finds the collider off, it notes the crowd that the choice is reckoned from. Zero means
        // not yet noted.
        table.RunUntil(() =>
        {
            if (before == 0 && !gate.col.Enabled)
                before = table.crowd.GroupCount;
            return table.crowd.Position.Z > gate.size[0].Position.Z + 10;
        });

        // With 12 runners, x2 gives 24 and +10 gives 22; both together would give 34 or 44, which
        // matches neither.
        var results = gate.size.Select(choice => StickSize.Result(choice.type, choice.value, before)).ToList();
        Assert.Contains(table.crowd.GroupCount, results);
        Assert.Contains(gate, StickSize.groups);
    }

    [Theory]
    [InlineData(TutorialSteps.ChooseCharacter, true)]
    [InlineData(TutorialSteps.UpgradeHeadquarters, true)]
    [InlineData(TutorialSteps.BuildDropZone, false)]
    [InlineData(Tutorial.NoStep, false)]
    public void Only_the_first_buildings_of_a_lead_lay_the_easy_road(int step, bool isEasy)
    {
        using var table = new RunnerTable(seed: 5);
        // The lesson is read when a game is set up, so it must be chosen before SetNewGame; the
        // game that the table's constructor set up came too early for it.
        Guide.Lesson = Tutorial.LessonOf(step);
        try
        {
            table.game.SetNewGame();
            Assert.Equal(isEasy, table.game.obstacle.isEasy);
        }
        finally
        {
            // The lesson is static and would otherwise carry over into later tests.
            Guide.Lesson = Lesson.Free;
        }
    }
}
