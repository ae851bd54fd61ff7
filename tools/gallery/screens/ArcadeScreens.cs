using Tarvold.Art;
using Tarvold.Client;

namespace Tarvold.Gallery;

/// <summary>The arcade's board and stills of the opening film, one for each scene with its line of subtitles.</summary>
sealed class ArcadeScreens : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("arcade-stand", game => game.TapPlace(game.Named(ArcadeStand.StandName))),
        Page.Screen("arcade-board", game =>
        {
            game.TapPlace(game.Named(ArcadeStand.StandName));
            game.Tap(Lang.Get(Words.Start));
            game.WaitUntil(() => Window.IsActive<Match3>());
            game.Wait(0.5);
        }),
        .. Enumerable.Range(0, FilmArt.Scenes).Select(scene => Page.Screen($"film-{scene + 1}", game =>
        {
            Window.Open<Film>(film => film.Open());
            game.Wait(seconds: 0.5 + Film.MiddleOf(scene));
        })),
    ];
}
