using Tarvold.Client;
using static I.BuildingTypes;

namespace Tarvold.Gallery;

/// <summary>The runner game over the upgrade window: at its start, on the road, before the boss, won and lost.</summary>
sealed class RunnerScreens : IAlbum
{
    /// <summary>More than the boss's most health.</summary>
    const int BigCrowd = 120;

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("runner-start", game => game.SetUpRun(barrack)),
        Page.Screen("runner-road", game =>
        {
            game.SetUpRun(barrack);
            game.Tap("Start");
            var blades = Game.Runner.obstacle.activeObjs.SelectMany(entry => entry.obj.Tree())
                .FirstOrDefault(thing => thing.Name == "Blades");
            game.Drag(Screen.Center, (-Math.Sign(blades?.Position.X ?? 0) * 600, 0));
            game.Wait(seconds: 1.3);
        }),
        Page.Screen("runner-boss", game => ToArena(game, BigCrowd, until: () => StickManager.isStop, then: 2.2)),
        Page.Screen("runner-success", game => ToArena(game, BigCrowd, until: () => Game.Runner.success.Visible, then: 0.5)),
        Page.Screen("runner-failure", game => ToArena(game, crowd: 4, until: () => Game.Runner.fail.Visible, then: 0.5)),
    ];

    /// <summary>Starts a run, brings a crowd up to the boss and waits for the moment to show.</summary>
    static void ToArena(Game game, int crowd, Func<bool> until, double then)
    {
        game.SetUpRun(barrack);
        game.Tap("Start");
        game.SkipToArena(crowd);
        game.WaitUntil(until);
        game.Wait(seconds: then);
    }
}
