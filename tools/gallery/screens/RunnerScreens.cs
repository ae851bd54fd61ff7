using Tarvold.Client;
using static I.BuildingTypes;

namespace Tarvold.Gallery;

/// <summary>The runner game over the upgrade window: at its start, on the road, before the boss, won and lost.</summary>
sealed class RunnerScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("runner-start", game => game.SetUpRun(barrack)),
        Page.Screen("runner-road", game =>
        {
            game.SetUpRun(barrack);
            game.Tap("Start");
            game.Wait(seconds: 1.6);
        }),
        Page.Screen("runner-boss", game =>
        {
            game.SetUpRun(barrack);
            game.Tap("Start");
            game.SkipToArena(crowd: 120);
            game.WaitUntil(() => StickManager.isStop);
            game.Wait(seconds: 1.2);
        }),
        Page.Screen("runner-success", game =>
        {
            game.SetUpRun(barrack);
            game.Tap("Start");
            game.SkipToArena(crowd: 120);
            game.WaitUntil(() => Game.Runner.success.Visible);
            game.Wait(seconds: 0.5);
        }),
        Page.Screen("runner-failure", game =>
        {
            game.SetUpRun(barrack);
            game.Tap("Start");
            game.SkipToArena(crowd: 4);
            game.WaitUntil(() => Game.Runner.fail.Visible);
            game.Wait(seconds: 0.5);
        }),
    ];
}
