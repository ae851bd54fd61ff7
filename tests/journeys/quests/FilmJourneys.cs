/*
 * Runs the film window inside a played game and checks when it is built, which subtitle stands at
 * which time and which skip frames go out. The first journey lets the start answer for the film,
 * the second opens it by hand to let it run out once and be skipped once, and the third compares
 * its scale with the shape of the window. The second journey's lists begin with the skip that the
 * start of the game has already sent.
 */
using Tarvold.Art;

namespace Tarvold.Journeys;

public sealed class FilmJourneys
{
    const string Skip = "4247~>{}<~";

    [Fact]
    public void A_new_player_answers_the_film_start_with_one_skip_and_sees_no_film() => Game.Play(game =>
    {
        Assert.Equal([Skip], game.Sent(MessageCode.MovieSkip));
        Assert.Null(Window.Built<Film>());

        // The lost server forces a second login, and the list must still hold one skip after it.
        game.Lose(ServerNames.Quorin);
        game.WaitUntil(() => game.Sent(MessageCode.AccountLogin).Count == 2);
        game.Wait(seconds: 1);
        Assert.Equal([Skip], game.Sent(MessageCode.MovieSkip));
        Assert.False(ComingChat.isMovieStart);
    });

    [Fact]
    public void The_film_tells_its_story_in_subtitles_and_tells_the_server_when_it_ends_or_is_skipped() =>
        Game.Play(game =>
        {
            Window.Open<Film>(film => film.Open());
            var film = Window.GetWin<Film>();
            Assert.False(film.subtitle.IsShown);
            var played = 0.0;
            for (var scene = 0; scene < FilmArt.Scenes; scene++)
            {
                // What has been played is taken off, so each wait runs from the last check to half
                // a second past the next scene's middle.
                game.Wait(seconds: 0.5 + Film.MiddleOf(scene) - played);
                played = 0.5 + Film.MiddleOf(scene);
                Assert.True(game.Shows(Lang.Get(Words.FilmSubtitle(scene + 1))), $"scene {scene + 1}");
                Assert.Equal(Words.FilmSubtitle(scene + 1), film.subtitle._code);
            }

            game.Wait(seconds: 0.5 + Film.Seconds - played + 0.1);
            Assert.False(Window.IsActive<Film>());
            Assert.Equal(Words.FilmEnd, film.subtitle._code);
            Assert.Equal([Skip, Skip], game.Sent(MessageCode.MovieSkip));

            Window.Open<Film>(again => again.Open());
            game.Wait(seconds: 2);
            game.Tap("Skip");
            Assert.False(Window.IsActive<Film>());
            Assert.Equal([Skip, Skip, Skip], game.Sent(MessageCode.MovieSkip));
        });

    /// <summary>
    /// The scale is the width over twice the height: 2400 / 2160 = 1.111, and 2160 / 2160 = 1 at
    /// the limit itself.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1.111), InlineData(2160, 1080, 1)]
    public void A_screen_wider_than_two_to_one_scales_the_film_up_to_its_width(int width, int height, double scale) =>
        Game.Play(new GameStart { Window = (width, height) }, _ =>
        {
            Window.Open<Film>(film => film.Open());
            var frame = Window.GetWin<Film>().scaleTR;
            Assert.Equal(scale, frame.Scale.X, 3);
            Assert.Equal(Screen.Width, frame.ScreenBounds.Width, 3);
        });
}
