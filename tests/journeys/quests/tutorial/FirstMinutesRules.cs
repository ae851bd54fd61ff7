/*
 * Plays a new player's first minutes and checks what stands on the screen: rooms that cover the
 * window, texts that fit, the hand on the right button, glows that keep their rhythm. A test
 * starts a game, often with a set window or language, and reaches its moment through StartAt or
 * through the office's own buttons with Choose. It then reads bounds and states and compares them.
 * Waits come before the reads, because the client follows the sandbox and its animations take
 * time. The tutorial, the hand and the press count are reached through static members, so a test
 * must first wait until they show the moment it means to measure.
 */
using Protocols;

namespace Tarvold.Journeys;

/// <summary>How the screens of a new player's first minutes behave while the tutorial runs.</summary>
public sealed class FirstMinutesRules
{
    /// <summary>
    /// Looks the tutorial up at the time of use and fails with a clear message when there is none,
    /// so a caller needs no null check.
    /// </summary>
    static Tutorial Running => Coming.tutorial ?? throw new InvalidOperationException("No tutorial runs.");

    /// <summary>
    /// Moves the sandbox's tutorial to the step, then waits until the client's own step agrees.
    /// Without the wait a test could measure the screen of the step before.
    /// </summary>
    static void StartAt(Game game, int step)
    {
        game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(step));
        game.WaitUntil(() => Tutorial.currentStep == step);
    }

    /// <summary>
    /// The expected scale is the window's shape over two to one: 2400 / 1080 = 2.222, and 2.222 / 2
    /// = 1.111.
    /// </summary>
    [Fact]
    public void On_a_window_wider_than_two_to_one_the_counter_and_the_photo_grow_as_the_film_does() =>
        Game.Play(new GameStart(StartingCity.New) { Window = (2400, 1080) }, game =>
        {
            StartAt(game, 2);
            foreach (var step in (ReadOnlySpan<int>)[2, 3])
            {
                // The tap at the end of the round leads from step 2 to step 3, so both the step
                // and the tap text must be there before the scale is read and the next tap is
                // made.
                game.WaitUntil(() => Tutorial.currentStep == step && Running.tapText.IsShown);
                Assert.Equal(1.111, Running.tut2Scale.Scale.X, precision: 3);
                // Compared without tolerance: the picture must grow alike both ways, or it would
                // be distorted.
                Assert.Equal(Running.tut2Scale.Scale.X, Running.tut2Scale.Scale.Y);
                game.Tap(Screen.Center);
            }
        });

    /// <summary>
    /// The three shapes are about 1.78, 1.33 and 2.22 to one, so the room is tried both narrower
    /// and wider than the common 16:9.
    /// </summary>
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1200, 900)]
    [InlineData(2400, 1080)]
    public void The_office_fills_a_window_of_any_shape_and_keeps_its_choices_clear_of_its_buttons(int width, int height) =>
        Game.Play(new GameStart(StartingCity.New) { Window = (width, height) }, game =>
        {
            game.WaitUntil(() => Window.IsActive<OvalOffice>());
            var office = game.Shown<OvalOffice>();
            game.Wait(0.5);
            Covers(office.back.ScreenBounds);
            var (pet, dice) = (game.Named("btnPet").ScreenBounds, game.Named("btnDice").ScreenBounds);
            // Y grows upwards here, so the pet's choice must lie wholly above the dice or wholly
            // to the left of them. Edges that just touch count as meeting.
            Assert.True(pet.Min.Y > dice.Max.Y || pet.Max.X < dice.Min.X, $"The pet's choice {pet} meets the dice {dice}.");

            // Both choices are made before the office is accepted; the room of the next screen
            // must then cover the window too.
            Choose(game, "btnVice", "Counsellor0");
            Choose(game, "btnPet", "Pet0");
            game.Tap(office.btnAccept);
            game.WaitUntil(() => Running.tut1.IsShown);
            Covers(Running.tut1.back.ScreenBounds);
        });

    /// <summary>About the height of the iron mine's picture over the point where it stands, in screen units.</summary>
    const double MineHeight = 200;

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1200, 900)]
    [InlineData(2100, 900)]
    public void The_mine_to_build_stands_clear_below_the_balloon_on_a_window_of_any_shape(int width, int height) =>
        Game.Play(new GameStart(StartingCity.New) { Window = (width, height) }, game =>
        {
            StartAt(game, TutorialSteps.BuildIronMine);
            // The camera is still gliding when the step begins, and the hand moves with the city,
            // so an earlier reading would give a passing place.
            game.Wait(3);

            // The hand points at the spot where the mine stands, and goes with the city as the camera glides.
            var foot = HandAnim.Instance.ScreenBounds.Center;
            var balloon = Running.baloon.ScreenBounds;
            Assert.True(Screen.Bounds.Contains(foot), $"The mine at {foot} is off the screen {Screen.Bounds}.");
            // Measured from the balloon's lower edge: with the foot at height 300, that edge must
            // be at 500 or higher.
            Assert.True(balloon.Min.Y - foot.Y >= MineHeight, $"The balloon {balloon} comes down over the mine at {foot}.");
        });

    [Fact]
    public void A_window_made_very_tall_and_then_wide_again_still_shows_the_mine_to_build() =>
        Game.Play(new GameStart(StartingCity.New) { Window = (1600, 900) }, game =>
        {
            StartAt(game, TutorialSteps.BuildIronMine);
            game.Wait(3);
            // Taken before the window changes, as the place to which the hand must return.
            var foot = HandAnim.Instance.ScreenBounds.Center;

            // The tall window leaves the city no room to pan up or down; the wide one gives it back.
            game.Resize(850, 1600);
            // One step lets the game live through the tall shape. With the two resizes back to
            // back, the city might not be laid out for it at all.
            game.Step();
            game.Resize(1600, 900);
            game.Wait(0.5);
            Assert.True(HandAnim.Instance.IsShown);
            // The hand may be off by less than one screen unit, which leaves room for rounding but
            // not for a lost camera position.
            Assert.True(Vec2.Distance(foot, HandAnim.Instance.ScreenBounds.Center) < 1,
                $"The mine went from {foot} to {HandAnim.Instance.ScreenBounds.Center}.");
        });

    [Theory]
    [InlineData("ru", TutorialSteps.BuildIronMine)]
    [InlineData("ru", TutorialSteps.UpgradeHeadquarters)]
    [InlineData("ru", TutorialSteps.BuildDropZone)]
    [InlineData("vi", TutorialSteps.BuildDropZone)]
    [InlineData("ar", TutorialSteps.ShowMessage)]
    public void The_balloon_grows_to_hold_its_whole_text_in_the_longest_languages(string language, int step) =>
        Game.Play(new GameStart(StartingCity.New) { Language = language }, game =>
        {
            StartAt(game, step);
            var tutorial = Running;
            // The balloon is measured only after the talking has ended, when the text it must hold
            // is complete.
            game.WaitUntil(() => !tutorial.isTalking, 10);
            var balloon = tutorial.baloon.ScreenBounds;
            // Two opposite corners are enough: a rectangle with both inside another lies wholly
            // inside it.
            Assert.True(Screen.Bounds.Contains(balloon.Min) && Screen.Bounds.Contains(balloon.Max),
                $"The balloon {balloon} leaves the screen {Screen.Bounds}.");
            foreach (var text in (ReadOnlySpan<Label>)[tutorial.txtTalk, tutorial.txtMission])
            {
                // A step need not use both labels, and a hidden one has no place in the balloon to
                // check.
                if (!text.IsShown)
                    continue;
                // The label must fit its own box first; the check below then sets that box against
                // the balloon, so together they tie the text to the balloon.
                Assert.False(text.IsCut || text.IsOutsideBox, $"The text \"{text.Text}\" does not fit its box.");
                var box = text.ScreenBounds;
                Assert.True(balloon.Contains(box.Min) && balloon.Contains(box.Max),
                    $"The text \"{text.Text}\" at {box} leaves the balloon {balloon}.");
            }
        });

    [Fact]
    public void Closing_the_name_window_points_the_office_s_hand_at_accept() =>
        Game.Play(StartingCity.New, game =>
        {
            game.WaitUntil(() => Window.IsActive<OvalOffice>());
            var office = game.Shown<OvalOffice>();
            Choose(game, "btnVice", "Counsellor0");
            Choose(game, "btnPet", "Pet0");
            // With counsellor and pet chosen, the hand moves to the avatar, whose tap opens the
            // name window.
            game.WaitUntil(() => HandAnim.Instance.Parent == office.avIco);
            game.Tap(office.avIco);
            game.WaitUntil(() => Window.IsActive<Nickname>());
            game.TapClose();
            game.WaitUntil(() => !Window.IsActive<Nickname>());
            // Parent and visibility are both asked for, since the one hand is moved about and
            // could hang on the button while hidden.
            game.WaitUntil(() => HandAnim.Instance.Parent == office.btnAccept && HandAnim.Instance.IsShown);
        });

    /// <summary>
    /// Passes when the lower and the upper corner of the screen both lie in the room, which means
    /// that no strip of the screen is left over.
    /// </summary>
    static void Covers(Rect room)
    {
        var screen = Screen.Bounds;
        Assert.True(room.Contains(screen.Min) && room.Contains(screen.Max), $"The room {room} leaves some of {screen} bare.");
    }

    /// <summary>
    /// Opens the popup with the office's button, picks the portrait and accepts. The portrait is
    /// looked up only once the popup is active.
    /// </summary>
    static void Choose(Game game, string button, string portrait)
    {
        game.Tap(game.Named(button));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        game.Tap(game.Named(portrait));
        game.Tap(game.Named("btnAccept"));
        // Both choices use the same popup, so it must be gone before the next call; otherwise that
        // call's wait would be met by the old one.
        game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
    }

    [Fact]
    public void The_first_two_counsellors_glow_in_turn_and_pets_are_pictured_and_preselected_by_id() =>
        Game.Play(StartingCity.New, game =>
        {
            game.WaitUntil(() => Window.IsActive<OvalOffice>());
            game.Tap(game.Named("btnVice"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
            // The list is made at once, so the same two frames are watched through the whole test,
            // also after one is chosen.
            var frames = new[] { "Counsellor0", "Counsellor1" }.Select(name => ((VicePetP)game.Named(name)).green).ToList();

            // The first frame's glow rises at 2 a second, rests, falls at 2, rests, and rises again at 1; the second's
            // is the other way round.
            var glows = new List<double>();
            // Three seconds are recorded, and the five phases checked below last 0.5 + 0.2 + 0.5 +
            // 0.2 + 1.0 = 2.4 seconds, so the fifth is complete.
            for (var frame = 0; frame < 3 * Clock.StepsPerSecond; frame++)
            {
                // As one glow climbs the other sinks by as much. From 0.2, half a second at 2 a
                // second brings the first to 1.2 while the second goes from 1.0 to 0.
                Assert.Equal(1.2, frames[0].Opacity + frames[1].Opacity, precision: 9);
                glows.Add(frames[0].Opacity);
                game.Step();
            }
            Assert.Equal(0.2, glows[0], precision: 9);
            // Frames are turned into seconds at 60 a second and rounded to tenths, so a phase may
            // be a few frames off: 28 to 32 frames all give 0.5.
            var seconds = Phases(glows).Select(phase => (phase.Rising, Math.Round(phase.Frames / 60.0, 1))).ToList();
            Assert.Equal([(true, 0.5), (false, 0.2), (false, 0.5), (false, 0.2), (true, 1.0)], seconds[..5]);

            game.Tap(game.Named("Counsellor1"));
            game.WaitUntil(() => game.Named("btnAccept") is MvButton { IsGray: false });
            // The choice ends the play of glows: the frame of the tapped portrait stays and the
            // other is hidden.
            Assert.Equal([false, true], frames.Select(frame => frame.IsShown));

            // The popup is closed without accepting, so what is preselected next comes from the
            // pushed message and not from the tap.
            PopupPrefab.Close();
            game.Push(new _SetChar { a = 3, v = 1, p = 1, i = [1, 0], e = [3, 2, 0, 1] });
            game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
            game.Tap(game.Named("changePet"));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
            Assert.Equal((1, 1), (game.Shown<SelectViceAndPet>().chosen.Current?.Id, OvalOffice.updatePet));
            // The ids are out of order, so a picture taken by position instead of by id would not
            // match. Only pet 1, the chosen one, may glow.
            foreach (var id in (ReadOnlySpan<int>)[3, 2, 0, 1])
            {
                var portrait = game.Named($"Pet{id}");
                Assert.Contains(portrait.Subtree().OfType<Image>(), image => image.Sprite == SpriteManager.Pet(id));
                Assert.Equal(id == 1, ((VicePetP)portrait).green.IsShown);
            }
        });

    /// <summary>The runs of frames in which a value rose, fell or stood, with the standing ones counted as not rising.</summary>
    static IEnumerable<(bool Rising, int Frames)> Phases(List<double> values)
    {
        // The sign of the step from one value to the next: 1, 0 or -1. Rounding to six places
        // keeps floating-point noise from making a resting value seem to move. At least two values
        // are needed, as Trend(0) reads the second.
        int Trend(int at) => Math.Sign(Math.Round(values[at + 1] - values[at], 6));
        var (start, trend) = (0, Trend(0));
        for (var at = 1; at < values.Count - 1; at++)
        {
            // Runs are split by the three-way trend, so a rest and a fall stay apart though both
            // are reported as not rising. For 0.2, 0.3, 0.4, 0.4, 0.3 the result is (true, 2),
            // (false, 1), (false, 1).
            if (Trend(at) == trend)
                continue;
            yield return (trend > 0, at - start);
            (start, trend) = (at, Trend(at));
        }
        // The last run has no change after it to close it, so it is given here; n values have n -
        // 1 steps between them.
        yield return (trend > 0, values.Count - 1 - start);
    }

    [Theory]
    [InlineData("Finish Now")]
    [InlineData("Buy")]
    public void A_window_that_finishes_at_once_has_the_hand_on_its_instant_button_from_above(string button) =>
        Game.Play(StartingCity.New, game =>
        {
            StartAt(game, TutorialSteps.CollectIron);
            // The window depends on the message pushed: a shortage brings the one with "Buy", an
            // acceleration the one with "Finish Now".
            if (button == "Buy")
                game.Push(new _MissingResource { r = [1_000_000_000, 0, 0, 0], d = 50, t = Resource.iron });
            else
                game.Push(new _Accelerate { i = 5, t = completeType.all });
            game.WaitUntil(() => Window.IsActive<SpeedUp>() || Window.IsActive<MissingResources>());
            var hand = HandAnim.Instance;
            game.WaitUntil(() => hand.IsShown && hand.Parent is FaceButton);
            // The label may sit directly in the button or one level deeper, so its parent and its
            // grandparent are both tried.
            Assert.Contains(game.FindAll(button), label => label.Parent == hand.Parent || label.Parent?.Parent == hand.Parent);
            // Minus on both axes turns the hand half round without mirroring it, so that it points
            // down.
            Assert.Equal(new Vec2(-HandAnim.UsualScale, -HandAnim.UsualScale), hand.Scale);
        });

    [Fact]
    public void The_upgrade_window_keeps_to_its_offer_and_a_new_login_counts_the_build_presses_anew() =>
        Game.Play(StartingCity.New, game =>
        {
            StartAt(game, TutorialSteps.BuildIronMine);
            game.WaitUntil(() => HandAnim.Instance.IsShown);
            game.Wait(2);
            game.Tap(HandAnim.Instance.ScreenPosition);
            game.WaitUntil(() => Window.IsActive<Upgrade>());
            game.Tap(game.Named("btnInfo"));
            game.Wait(0.5);
            // The info button must neither ask the server nor leave the page, so "Build" is still
            // there.
            Assert.Empty(game.Sent(MessageCode.BuildInfo));
            game.AssertShows("Build");

            // A lost run that is left goes back to the window as it was, and its press still counts: the next one builds.
            game.Tap("Build");
            game.Tap("Start");
            game.WaitUntil(() => Game.Runner.fail.Visible, 60);
            game.Tap("Leave");
            // The count is static and outlives the lost run; only the login below brings it back
            // to 0.
            Assert.Equal(1, Upgrade.selectStick);
            Assert.True(Window.IsActive<Upgrade>());
            Assert.False(UIManager.Instance.hud.IsShown);
            game.Reconnect();
            Assert.Equal(0, Upgrade.selectStick);

            // After the login the count begins again: the first press runs the game once more.
            game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.BuildIronMine && HandAnim.Instance.IsShown);
            game.Wait(2);
            game.Tap(HandAnim.Instance.ScreenPosition);
            game.WaitUntil(() => Window.IsActive<Upgrade>());
            game.Tap("Build");
            game.WaitUntil(() => Game.Runner.startBtn.Visible);
            Assert.Equal(1, Upgrade.selectStick);
            // The first press after the login starts the run and sends no build message.
            Assert.Empty(game.Sent(MessageCode.Build));
        });
}
