using Protocols;
using Tarvold.Client;

namespace Tarvold.Gallery;

/// <summary>Each step of the tutorial as the player first sees it, with its balloon typed out.</summary>
sealed class TutorialScreens : IAlbum
{
    static readonly int[] Steps = [1, 2, 3, 4, 5, 6, 7, 8, 16, 17, 18, 19, 20, 21];

    public IEnumerable<Page> Pages() => Steps.Select(step => Page.Screen($"tutorial-step-{step}", game =>
    {
        game.WaitUntilPlayable();

        // The first step waits until a counsellor and a pet are chosen.
        if (User.me.uf is { } player)
            (player.c, player.e) = (0, 1);
        game.Push(new _Tutorial { s = step });
        game.Wait(4);
    }));
}
