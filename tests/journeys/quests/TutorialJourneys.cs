/*
 * Pushes tutorial steps as the server would and checks what each one shows, waits for and reports.
 * A push makes the tutorial or moves the running one on, and a tap in the middle of the screen
 * stands for the player's answer. The running tutorial and its current step are static state, so a
 * step's outcome depends on what was pushed before it. Steps with a delay are checked on both
 * sides of it, and the last step must give back what the tutorial took from the screen.
 */
using Protocols;

namespace Tarvold.Journeys;

public class TutorialJourneys
{
    /// <summary>
    /// Read anew at each use, since a reconnect can replace the tutorial; it throws when none runs,
    /// which names the cause better than a null would.
    /// </summary>
    static Tutorial Running => Coming.tutorial ?? throw new InvalidOperationException("No tutorial runs.");

    [Fact]
    public void The_balloon_types_its_text_and_a_tap_shows_it_all_and_reports_the_step() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        game.Push(new _Tutorial { s = 2 });
        var tutorial = Running;
        Assert.True(tutorial.isTalking);
        // A few characters may be typed before the check, so the range allows up to 3.
        Assert.InRange(tutorial.txtTalk.VisibleCharacters, 0, 3);
        Assert.False(tutorial.tapText.Visible);
        Assert.False(Stage.Current.Input.IsMultiTouch);
        Assert.False(UIManager.Instance.hud.tutObj.Visible);

        game.Tap(Screen.Center);
        Assert.False(tutorial.isTalking);
        // The largest int stands for no limit, so the whole text shows at once.
        Assert.Equal(int.MaxValue, tutorial.txtTalk.VisibleCharacters);
        game.AssertSent("""2029~>{"c":2}<~""");
        game.AssertShows(Lang.Get("T2"));

        // The next step waits for its text to be typed, and then asks for a tap.
        game.Push(new _Tutorial { s = 3 });
        Assert.True(tutorial.photo.IsShown);
        Assert.False(tutorial.geiger.IsShown);
        game.WaitUntil(() => tutorial.tapText.IsShown, 5);
        Assert.False(tutorial.isTalking);
    });

    [Fact]
    public void Step_six_waits_for_the_collection_unless_it_makes_the_tutorial_or_a_reconnect_replaces_it() =>
        Game.Play(game =>
        {
            game.WaitUntilPlayable();
            // No tutorial runs yet, so step 6 makes one and counts at once, with no collection to
            // wait for.
            game.Push(new _Tutorial { s = 6 });
            Assert.Equal(TutorialSteps.BuildOilWell, Tutorial.currentStep);

            game.Push(new _Tutorial { s = 5 });
            // After step 5 the same message is held back: the step stays at CollectIron until
            // Step6Delay has passed.
            game.Push(new _Tutorial { s = 6 });
            Assert.Equal(TutorialSteps.CollectIron, Tutorial.currentStep);
            game.Wait(Tutorial.Step6Delay + 0.1);
            Assert.Equal(TutorialSteps.BuildOilWell, Tutorial.currentStep);

            // A new login ends the tutorial at once, and its step makes another.
            game.Push(new _Tutorial { s = 5 });
            game.Push(new _Tutorial { s = 6 });
            // The reset has to drop the step 6 that is still waiting. Otherwise it would come due
            // during the wait below and replace step 4.
            Tutorial.ResetOnReconnect();
            game.Push(new _Tutorial { s = 4 });
            game.Wait(Tutorial.Step6Delay + 0.1);
            Assert.Equal(TutorialSteps.BuildIronMine, Tutorial.currentStep);
        });

    [Fact]
    public void The_first_step_waits_for_the_choice_and_then_sends_it_with_the_avatar() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        var player = User.me.uf!;
        (player.c, player.e) = (0, -1);
        game.Push(new _Tutorial { s = 1 });
        Assert.False(Running.tut1.IsShown);
        Assert.False(Running.baloon.IsShown);

        (player.c, player.e) = (1, 2);
        // The office leaves with the choice, as its accept does.
        (OvalOffice.updateVice, OvalOffice.updatePet) = (1, 2);
        // The 3 given here comes back as "a" in the second frame, while the first carries the 1
        // and 2 set above.
        Guide.ChoseCharacter(3);
        // The pet is shown by its index, 2, the value of updatePet.
        Assert.True(Running.tut1.petObjs[2].IsShown);
        Assert.False(Running.tut1.petObjs[0].IsShown);
        game.Tap(Screen.Center);
        game.AssertSent("""2093~>{"v":1,"p":2}<~""");
        game.AssertSent("""4236~>{"a":3,"r":0}<~""");
        Assert.True(Running.block.IsShown);
    });

    [Fact]
    public void Step_four_asks_for_the_mine_and_its_window_starts_the_runner_before_it_builds() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        game.Push(new _Tutorial { s = 4 });
        Assert.Equal(HandParent.City, HandAnim.parentType);
        game.Tap(Screen.Center);
        game.AssertSent("""2043~>{"s":18}<~""");
        // Either window will do, as the hand's target may open one or the other.
        game.WaitUntil(() => Window.IsActive<Upgrade>() || Window.IsActive<Client.Buildings>(), 3);
    });

    [Fact]
    public void The_building_steps_ask_for_their_places_offer_and_the_alliance_step_asks_once() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        // Each pair is a step and the place that its tap must ask for: step 16 asks for place 14.
        foreach (var (step, place) in new[] { (16, 14), (18, 4), (23, 5) })
        {
            game.Push(new _Tutorial { s = step });
            game.Tap(Screen.Center);
            game.AssertSent($$"""2043~>{"s":{{place}}}<~""");
        }

        // Training waits for the glide to open the barracks' ring, which the hand then points into.
        game.Push(new _Tutorial { s = 19 });
        // A tap before the ring is open would come too early to train, so both the hand and the
        // ring are awaited.
        game.WaitUntil(() => HandAnim.Instance.IsShown && ButtonManager.Instance.HasRing, 5);
        game.Tap(Screen.Center);
        Assert.Single(game.Sent(MessageCode.Soldiers));

        game.Push(new _Tutorial { s = 24 });
        Running.NextStep();
        game.Wait(0.5);
        // The second call comes half a second later and must not ask again.
        Running.NextStep();
        // Sent without a code gives the frames of all kinds, so they are picked by their prefix.
        Assert.Single(game.Sent(), frame => frame.StartsWith("2014~>", StringComparison.Ordinal));
    });

    [Fact]
    public void Step_five_collects_once_however_often_it_is_tapped() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        game.Push(new _Tutorial { s = 5 });
        game.Tap(Screen.Center);
        game.Wait(0.5);
        // The tutorial still stands at this step, and the second tap must add no collection.
        game.Tap(Screen.Center);
        game.AssertSent("""2003~>{"t":0}<~""");
        Assert.Single(game.Sent(MessageCode.Collect));
    });

    [Fact]
    public void The_radar_and_the_rewards_report_their_steps_and_the_convoy_waits_for_its_stop() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        game.Push(new _Tutorial { s = 22 });
        Assert.True(Client.Map.IsOpen);
        Assert.Same(RadarButton.Instance, HandAnim.Instance.Parent);
        game.Tap(Screen.Center);
        game.AssertSent("""2029~>{"c":22}<~""");

        game.Push(new _Tutorial { s = 25 });
        // No tap is made here: the step reports itself. The check falls 0.1 seconds before
        // RewardsWait, and the next wait ends 0.1 after it.
        game.Wait(Tutorial.RewardsWait - 0.1);
        Assert.DoesNotContain("""2029~>{"c":25}<~""", game.Sent());
        game.Wait(0.2);
        game.AssertSent("""2029~>{"c":25}<~""");

        game.Push(new _Tutorial { s = 26 });
        Assert.False(Client.Map.IsOpen);
        Assert.True(Tutorial.followConvoy);
        // The convoy has not stopped yet, so this tap reports nothing; the same tap does after
        // TutStopper.
        game.Tap(Screen.Center);
        Assert.DoesNotContain("""2029~>{"c":26}<~""", game.Sent());
        Traffic.Instance.TutStopper();
        Assert.True(Running.tapText.Visible);
        game.Tap(Screen.Center);
        game.AssertSent("""2029~>{"c":26}<~""");
    });

    [Fact]
    public void The_last_step_reports_itself_opens_the_quests_and_ends_the_tutorial() => Game.Play(game =>
    {
        game.WaitUntilPlayable();
        game.Push(new _Tutorial { s = 27 });
        game.Wait(0.3);
        Assert.True(GameManager.Instance.quests.IsShown);
        game.Tap(Screen.Center);
        var sent = game.Sent();
        var report = sent.ToList().IndexOf("""2029~>{"c":27}<~""");
        // IndexOf gives -1 for a missing report, which this range refuses. Skipping to the report
        // then proves that the quests were asked for after it.
        Assert.InRange(report, 0, sent.Count - 1);
        Assert.Contains("""2160~>{"q":2}<~""", sent.Skip(report));
        // The end clears the tutorial and the step, and turns multi-touch and the hidden part of
        // the display on again.
        Assert.Null(Coming.tutorial);
        Assert.Equal(Tutorial.NoStep, Tutorial.currentStep);
        Assert.True(Stage.Current.Input.IsMultiTouch);
        Assert.True(UIManager.Instance.hud.tutObj.Visible);
    });
}
