/*
 * Plays the game in windows that are not 16 to 9 and checks that its layout fits them. Each test
 * starts a game through Game.Play, opens screens inside the callback and measures what is shown
 * against the current Screen. The helpers at the end hold the shared rules: the radar and resource
 * bar stay near their edges, and opened windows stay centred and whole. Screen coordinates grow
 * upwards, so Max.Y is the top of a control.
 */
using Tarvold.Art;
using static I.BuildingTypes;

namespace Tarvold.Journeys;

public sealed class ShapeJourneys
{
    /// <summary>How close to its edge of the screen a control stands that is anchored there.</summary>
    const double EdgeReach = 160;

    /// <summary>
    /// Pairs a window size with the screen it must give. The base is 2208 by 1242, and only the
    /// side with room to spare grows: 4 to 3 keeps the width and gives 2208 * 3 / 4 = 1656 up,
    /// while 21 to 9 keeps the height and gives 1242 * 21 / 9 = 2898 across.
    /// </summary>
    public static TheoryData<int, int, double, double> Shapes => new()
    {
        { GameStart.Narrow.Width, GameStart.Narrow.Height, 2208, 1656 },
        { GameStart.Wide.Width, GameStart.Wide.Height, 2898, 1242 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_kind_of_screen_fills_a_window_of_another_shape(int width, int height, double across, double up) =>
        Game.Play(new GameStart(StartingCity.Developed) { Window = (width, height) }, game =>
        {
            Assert.Equal((across, up), (Math.Round(Screen.Width), Math.Round(Screen.Height)));
            Assert.Equal(Screen.Size, ScaleByResolution.rect);
            // The scale is the window's ratio over 16 to 9, so it is 0.75 for a 4 to 3 window and
            // above 1 for a wider one.
            Assert.Equal((double)width / height / (16.0 / 9), ScaleByResolution.scale, 6);
            Assert.Equal(1242.0 * width / height, MonoInstance.imgX, 6);
            Assert.Equal(2208.0 * height / width, MonoInstance.imgY, 6);
            AssertControlsAtTheEdges(game);

            var splash = GameManager.Instance.splash;
            splash.Show();
            var pictures = splash.Subtree().OfType<Image>().ToList();
            // The scenes keep their proportions and are cut at the edges, while the name stays whole.
            var scenes = pictures.Where(picture => picture.Sprite == TitleArt.Splash || picture.Sprite == TitleArt.Boot);
            // Exactly two scenes must be found, and both must cover the whole screen.
            Assert.Equal(
                [(ImageFit.Cover, Screen.Bounds), (ImageFit.Cover, Screen.Bounds)],
                scenes.Select(picture => (picture.Fit, picture.ScreenBounds)));
            AssertWithin(pictures.Single(picture => picture.Sprite == TitleArt.Logo).ScreenBounds);
            splash.Hide();
            game.WaitUntil(() => !splash.Visible);

            game.OpenUpgrade(barrack);
            AssertCentred(game.Shown<Upgrade>());
            game.TapClose();

            game.Tap(ComingArmies.Instance);
            var tallest = game.Shown<ArmiesInfo>();
            AssertCentred(tallest);
            // At most 220 plus the tab's height may stay unused, so the list has to grow with a
            // taller screen.
            Assert.True(tallest.Height >= Screen.Height - 220 - Tab.TabHeight, $"{tallest.Height} high");
            game.TapClose();

            YesNoQuestion.Ask(Lang.Get(Words.ConfirmLeaveAlliance), () => { });
            AssertCentred(game.Shown<PopupFrame>());
            // The backdrop must reach the real screen edges, not just those of a 16 to 9 area.
            Assert.Equal(Screen.Bounds, game.Named("Backdrop").ScreenBounds);
            game.TapClose();

            game.OpenMap();
            AssertControlsAtTheEdges(game);
            game.SetUpMarch(game.Nearest(SiteKind.Camp));
            AssertCentred(game.Shown<SoldierSelect>());
        });

    [Fact]
    public void A_resized_window_keeps_the_open_window_in_the_middle_and_the_controls_at_the_edges() =>
        Game.Play(game =>
        {
            game.OpenUpgrade(barrack);
            var upgrade = game.Shown<Upgrade>();
            // The same open window is measured after each resize, and the step in between lets the
            // layout follow the new size.
            foreach (var (width, height) in new[] { GameStart.Narrow, (2560, 1080), GameStart.Usual })
            {
                game.Resize(width, height);
                game.Step();
                AssertCentred(upgrade);
                var close = game.Named(Window.CloseName).ScreenBounds.Center;
                // The button may overhang the window's frame, but its centre must lie within 60 of
                // it.
                Assert.True(upgrade.ScreenBounds.Inflated(60).Contains(close), $"The close button is at {close}.");
            }
            game.TapClose();

            game.OpenMap();
            var narrowReach = Map.Instance.server;
            game.Resize(2560, 1080);
            game.Step();
            AssertControlsAtTheEdges(game);
            Assert.True(Map.Instance.server.x > narrowReach.x, $"{narrowReach} became {Map.Instance.server}");
            game.Wait(seconds: 1);
        });

    static void AssertControlsAtTheEdges(Game game)
    {
        var (radar, bar) = (game.Shown<RadarButton>().ScreenBounds, ResourceBar.Instance.ScreenBounds);
        // A negative gap would mean that the control runs off the screen, and 160 or more that it
        // no longer follows the edge.
        Assert.True(Screen.Width - radar.Max.X is >= 0 and < EdgeReach, $"The radar is at {radar} on {Screen.Size}.");
        Assert.True(Screen.Height - bar.Max.Y is >= 0 and < EdgeReach, $"The bar is at {bar} on {Screen.Size}.");
        Assert.True(Screen.Width - bar.Max.X is >= 0 and < EdgeReach, $"The bar is at {bar} on {Screen.Size}.");
    }

    /// <summary>
    /// Two opposite corners are enough, because the bounds are an upright rectangle.
    /// </summary>
    static void AssertWithin(Rect bounds) =>
        Assert.True(Screen.Bounds.Contains(bounds.Min) && Screen.Bounds.Contains(bounds.Max), $"{bounds} on {Screen.Size}");

    static void AssertCentred(Node node)
    {
        var bounds = node.ScreenBounds;
        Assert.Equal(Screen.Center.X, bounds.Center.X, 1);
        AssertWithin(bounds);
        // A framed window stands a little below the middle, to leave room for the bar along the top.
        Assert.True(Screen.Center.Y - bounds.Center.Y is > -1 and < 120, $"{bounds} on {Screen.Size}");
    }
}
