using Tarvold.Client;
using static I.BuildingTypes;

namespace Tarvold.Bench;

/// <summary>The runner game over the upgrade window: a crowd on the road, and a large one storming the boss.</summary>
sealed class RunnerBench : SceneBench
{
    const int BigCrowd = 150;

    public override string Name => "game-runner";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        played.Unseen(() =>
        {
            game.SetUpRun(barrack);
            game.Tap("Start");
        });
        foreach (var figure in Time(played, "the crowd on the road", () => game.Step()))
            yield return figure;

        played.Unseen(() =>
        {
            Game.Runner.SetNewGame();
            game.Tap("Start");
            game.SkipToArena(BigCrowd);
        });
        foreach (var figure in Time(played, $"{BigCrowd} runners before the boss", () => game.Step()))
            yield return figure;
    }
}
