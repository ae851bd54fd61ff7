using Tarvold.Client;
using static I.BuildingTypes;

namespace Tarvold.Gallery;

/// <summary>The runner game over the upgrade window.</summary>
sealed class RunnerScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("runner-start", game =>
        {
            game.OpenUpgrade(barrack);
            StickManager.Instance.SetNewGame();
            game.Wait(seconds: 1);
        }),
        Page.Screen("runner-run", game =>
        {
            game.OpenUpgrade(barrack);
            StickManager.Instance.SetNewGame();
            game.Wait(seconds: 0.5);
            game.Tap(Screen.Center);
            game.Wait(seconds: 1.6);
        }),
    ];
}
