using Tarvold.Client;
using static I.BuildingTypes;

namespace Tarvold.Bench;

/// <summary>
/// The runner game over the upgrade window, steered as a careful player steers it: crowds of 150 and of 400 through
/// the gates and the blades, and into the boss's arena.
/// </summary>
sealed class RunnerBench : SceneBench
{
    /// <summary>How far before the boss the arena begins, in world units.</summary>
    const float ArenaDepth = 90;

    static readonly int[] crowds = [150, 400];

    public override string Name => "game-runner";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        played.Unseen(() => game.SetUpRun(barrack));
        // A first run, drawn and not timed, warms the code and the pictures up.
        Run(game, crowds[0]);
        foreach (var crowd in crowds)
        {
            var (road, arena) = (new List<FrameCost>(), new List<FrameCost>());
            void Sort(FrameCost cost) => (IsInArena() ? arena : road).Add(cost);
            played.FrameEnded += Sort;
            var (isWon, reached, left) = Run(game, crowd);
            played.FrameEnded -= Sort;
            foreach (var figure in Summed(played, $"{crowd} runners through the gates", road))
                yield return figure;
            foreach (var figure in Summed(played, $"{crowd} runners at the boss", arena))
                yield return figure;
            yield return new($"  runners that came to the arena, made up to {crowd} there", reached, "runners");
            yield return new($"  runners left at the end of a run that was {(isWon ? "won" : "lost")}", left, "runners");
        }
    }

    static bool IsInArena() =>
        Game.Runner.selectedBoss is { IsShown: true } boss
        && boss.Position.Z - Game.Runner.movement.Position.Z < ArenaDepth;

    /// <summary>Plays a run, steered, whose crowd is made up to so many runners as it sets off and as it enters the arena.</summary>
    static (bool IsWon, int Reached, int Left) Run(Game game, int crowd)
    {
        var runner = Game.Runner;
        runner.SetNewGame();
        game.Wait(seconds: 0.5);
        var (hasSetOff, reached) = (false, -1);
        void MakeUp()
        {
            if (!StickManager.isStarted || (hasSetOff && (reached >= 0 || !IsInArena())))
                return;
            if (hasSetOff)
                reached = runner.movement.GroupCount;
            hasSetOff = true;
            runner.AddPlayer(Math.Max(0, crowd - runner.movement.GroupCount), true, StickManager.PoolType.Player);
        }
        game.BeforeStep += MakeUp;
        var isWon = game.SteerRun();
        game.BeforeStep -= MakeUp;
        var left = runner.movement.GroupCount;
        game.Wait(seconds: 1);
        return (isWon, reached, left);
    }
}
