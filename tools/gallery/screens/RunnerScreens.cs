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
            RunnerScreen.Instance.Visible = true;
            game.Wait(seconds: 1);
        }),
    ];
}
