/*
 * Checks the tutorial's last steps: who is led at all, how the alliance step ends, how rewards
 * share the screen with other windows, and what a lost run leaves behind. Some tests walk a new
 * player there through the sandbox's Tutoring and the hand, with SearchInTheAllianceStep as the
 * shared path to the search. Others use LeadTutorialAt to set a step and then push server messages
 * straight at the client. Steps, windows and flags are partly static, so the tests that loop over
 * steps clear them between rounds.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Journeys;

/// <summary>What the windows and the city do differently in the tutorial's last steps, and who has a tutorial.</summary>
public sealed class LastStepRules
{
    /// <summary>
    /// Only the new city has a tutorial. For the others the step is NoStep and the HUD shows
    /// tutObj, which stays hidden while the player is led.
    /// </summary>
    [Theory]
    [InlineData(StartingCity.Young, false)]
    [InlineData(StartingCity.Developed, false)]
    [InlineData(StartingCity.New, true)]
    public void Only_a_new_player_is_led_by_the_tutorial(StartingCity start, bool isLed) => Game.Play(start, game =>
    {
        game.WaitUntilPlayable();
        // Gives a tutorial that begins a little late the time to appear, so that its absence means
        // something.
        game.Wait(2);
        Assert.Equal(isLed, Coming.tutorial is not null);
        Assert.Equal(isLed ? TutorialSteps.ChooseCharacter : Tutorial.NoStep, Tutorial.currentStep);
        Assert.Equal(!isLed, UIManager.Instance.hud.tutObj.Visible);
    });

    [Fact]
    public void Joining_an_open_alliance_in_the_alliance_step_goes_on_to_the_rewards() => Game.Play(StartingCity.New, game =>
    {
        SearchInTheAllianceStep(game);
        game.Tap("Ashen Legion");
        // The row must say that the alliance is open, because only then does "Apply" join at once
        // and let the step go on.
        game.AssertShows("Open to Everyone", within: "Ashen Legion");
        game.Tap("Apply");

        // The join asks for no report, which the server makes itself, and the gift for joining comes with the rewards.
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.TakeReward, 3);
        Assert.DoesNotContain("""2029~>{"c":24}<~""", game.Sent());
        game.WaitUntil(Window.IsActive<ItemUpdate>, 3);
    });

    [Fact]
    public void A_search_that_finds_nothing_reports_the_alliance_step_as_it_closes() => Game.Play(StartingCity.New, game =>
    {
        SearchInTheAllianceStep(game);
        var search = game.Shown<SearchAlly>();
        // The full list comes first; the search is filled in after it, so that the empty page seen
        // next is the answer to this search.
        game.WaitUntil(() => search.full.IsShown, 3);
        game.Fill(search.inpSearch, "No such alliance");
        game.Tap("Search", within: "Find an Alliance");
        game.WaitUntil(() => search.empty.IsShown, 3);
        // Checked before the close as well as after it, which shows that closing the window sends
        // the report and the empty result does not.
        Assert.DoesNotContain("""2029~>{"c":24}<~""", game.Sent());
        game.TapClose();
        // Exactly one such frame may go out; a second report would fail here.
        Assert.Single(game.Sent(), frame => frame == """2029~>{"c":24}<~""");
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.TakeReward, 3);
    });

    [Fact]
    public void A_refusal_hands_the_report_back_to_the_alliance_page_only_while_the_tutorial_runs() => Game.Play(game =>
    {
        foreach (var (step, handsBack) in new[] { (TutorialSteps.JoinAlliance, true), (Tutorial.NoStep, false) })
        {
            if (step == Tutorial.NoStep)
                game.EndTutorial();
            else
                game.LeadTutorialAt(step);
            // The flag is static and the first round leaves it true, so without this reset the
            // second round could not tell that nothing was handed back.
            NotFoundAlly.ctrlTut = false;
            game.Push(new _Error { e = "error62" });
            Assert.Equal(handsBack, NotFoundAlly.ctrlTut);
            // The refusal's popup must not still lie there when the next round pushes its own.
            PopupPrefab.Close(isAll: true);
        }
    });

    [Fact]
    public void Rewards_wait_out_the_first_fight_lie_over_the_window_until_step_22_and_take_its_place_after() =>
        Game.Play(game =>
        {
            foreach (var step in new[] { 20, 21 })
            {
                game.LeadTutorialAt(step);
                game.Push(new NullPro._ItemMultipleUpdate { o = [4], c = [800], g = [new() { o = 4, c = 100 }] });
                game.Wait(0.5);
                Assert.False(Window.IsActive<ItemUpdate>());
                // The pushed 800 has already reached the city, so the message is applied at once
                // and only the window is held back.
                Assert.Equal(800, City.me.cf!.w[(int)Resource.dia]);
            }
            // At step 22 the search is still there once the rewards are accepted; at step 23 the
            // rewards have replaced it, so nothing is left below.
            foreach (var (step, staysBelow) in new[] { (22, true), (23, false) })
            {
                game.LeadTutorialAt(step);
                ButtonManager.Instance.SearchAlly();
                game.WaitUntil(Window.IsActive<SearchAlly>, 3);
                game.Push(new NullPro._ItemMultipleUpdate { o = [4], c = [900], g = [new() { o = 4, c = 100 }] });
                game.WaitUntil(Window.IsActive<ItemUpdate>, 3);
                // A list of the search that comes late fills it below the rewards.
                game.Push(new _AllSearch { n = ["Late Company"], u = [3], s = [40], p = [1], a = [77], f = [""], l = [Languages.en], y = [I.Boolean.True], b = [I.Boolean.False] });
                game.Tap("Accept");
                Assert.Equal(staysBelow, Window.IsActive<SearchAlly>());
                // The search left open at step 22 would otherwise still stand when the next round
                // begins.
                Window.CloseAll();
            }
        });

    [Fact]
    public void A_new_palace_look_opens_the_palace_s_ring_only_after_step_22() => Game.Play(game =>
    {
        var ring = Game.CityView.ring;
        // The two looks differ, so each round brings a real change, and the wait for lastPalace
        // can only be met by this round's message.
        foreach (var (step, look, opens) in new[] { (22, 552, false), (TutorialSteps.JoinAlliance, 553, true) })
        {
            game.LeadTutorialAt(step);
            // Starts the round with no ring open, so that an open one at the end comes from the
            // new look.
            ButtonManager.Instance.ClearBuildBtn(withAnim: false);
            game.Sandbox.With(world => world.Player.Palace = look);
            // Setting the look changes only the sandbox's world; the client learns of it when the
            // session sends the player.
            game.Sandbox.With<Session>(session => session.SendPlayer());
            game.WaitUntil(() => Slot.lastPalace == look, 3);
            game.Wait(1);
            // An open ring is not enough: it must also belong to the palace's slot.
            Assert.Equal(opens, ring.IsOpen && Slot.lastSlot == game.Building(palace).slotNo);
        }
    });

    [Fact]
    public void A_run_left_in_the_palace_step_goes_back_to_its_window_without_the_hud_and_its_next_press_builds() =>
        Game.Play(StartingCity.New, game =>
        {
            game.WaitUntilPlayable();
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(TutorialSteps.BuildPalace));
            game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.BuildPalace, 5);
            game.TapHand();
            game.WaitUntil(Window.IsActive<Upgrade>, 3);
            game.Tap("Build");
            game.Tap("Start");
            // Goes straight to the arena with a crowd of 4, and the run is then waited out until
            // it is lost.
            game.SkipToArena(crowd: 4);
            game.WaitUntil(() => Game.Runner.fail.Visible, 30);
            game.Tap("Leave");
            Assert.True(Window.IsActive<Upgrade>());
            Assert.False(GameManager.Instance.ui.hud.IsShown);

            // The first press led only to the run, so no build message may have gone out yet.
            Assert.Empty(game.Sent(MessageCode.Build));

            game.Tap("Build");
            // The second press sends the one build message without another run, and the window
            // closes.
            game.WaitUntil(() => game.Sent(MessageCode.Build).Count == 1);
            Assert.False(GameManager.Instance.runner.IsShown);
            Assert.False(Window.IsActive<Upgrade>());
        });

    /// <summary>A new player at the alliance step goes from the palace to the search, as the hand leads.</summary>
    static void SearchInTheAllianceStep(Game game)
    {
        game.WaitUntilPlayable();
        game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(TutorialSteps.JoinAlliance));
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.JoinAlliance, 5);
        game.TapHand();
        game.WaitUntil(Window.IsActive<NotFoundAlly>, 3);
        game.TapHand();
        game.WaitUntil(Window.IsActive<SearchAlly>, 3);
    }
}
