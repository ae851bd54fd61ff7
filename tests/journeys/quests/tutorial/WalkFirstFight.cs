/*
 * Walks a new player through the first fight and checks the tutorial's guidance at each turn. Play
 * runs Train, Search, DragAndSend, Fight and HearOut in that order; each leaves the game where the
 * next begins, and the droids and the army's id are handed on as results. The journeys below reuse
 * the inner parts after moving the sandbox to the step they need, to cover a refused march and a
 * reconnect on the way. Waits carry limits in seconds, so a step that never comes fails the
 * journey.
 */
using static Tarvold.Client.BuildProperties;
using Production = Tarvold.Client.Production;

namespace Tarvold.Journeys;

/// <summary>
/// The new player trains infantry, finds the droids on the map, drags a new army onto them, sends it and wins the first
/// fight, and then hears the commander out: from the training step just entered until the radar's step is on show.
/// </summary>
public static class WalkFirstFight
{
    static Tutorial Running => Coming.tutorial ?? throw new InvalidOperationException("No tutorial runs.");

    /// <summary>
    /// Goes through Map.Instance, so it is for use once the map has come up.
    /// </summary>
    static MapHandler Camera => Map.Instance.mapHandler;

    /// <summary>
    /// Expects the game at the training step or on its way there. The droids that Search finds are
    /// the target of the drag, and the id from DragAndSend is how Fight finds the army.
    /// </summary>
    public static void Play(Game game)
    {
        Train(game);
        var droids = Search(game);
        var army = DragAndSend(game, droids);
        Fight(game, army, droids);
        HearOut(game);
    }

    /// <summary>
    /// Follows the hand from the ring's train button into the production window, trains, and ends
    /// when the attack step has begun.
    /// </summary>
    internal static void Train(Game game)
    {
        var tutorial = Running;
        var ring = GameManager.Instance.city.ring;
        game.WaitUntil(() => ring.IsOpen && HandAnim.Instance.IsShown, 5);
        Assert.True(HandAnim.Instance.IsWithin(ring[SlotButtons.trainUnits]));
        Assert.True(tutorial.commRect.IsShown && tutorial.leftGradient.IsShown);
        game.WaitUntil(() => !tutorial.isTalking, 5);
        game.AssertShows(Lang.Get("T19"));

        // The tap catchers lie over the city, so the button takes the tap through the step.
        game.Tap(ring[SlotButtons.trainUnits].ScreenBounds.Center);
        var production = game.Shown<Production>();
        game.Wait(0.5);
        Assert.True(HandAnim.Instance.IsShown && HandAnim.Instance.IsWithin(production));
        // The counsellor and the balloon give way to the window, and the block must be down or
        // "Train" could not be tapped.
        Assert.False(tutorial.commRect.IsShown || tutorial.baloon.IsShown || tutorial.leftGradient.IsShown);
        Assert.False(tutorial.block.IsShown);

        game.Tap("Train");
        Assert.False(Window.IsActive<Production>());
        // Single also fails if the tap had sent the training twice.
        Assert.Contains("\"i\":0}", Assert.Single(game.Sent(MessageCode.Soldier)));
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.AttackRebels, 5);
    }

    /// <returns>The droids that the search found.</returns>
    internal static SoldierGroup Search(Game game)
    {
        // Waits for the search panel, taps its button through the tutorial's tap window, and picks
        // out the found droids by the place that the guide points at.
        var tutorial = Running;
        game.WaitUntil(() => Map.IsOpen && SearchRebelPanel.Instance.IsShown, 5);
        Assert.Equal(Camera.ZoomMax, Camera.LocScale);
        var button = SearchRebelPanel.Instance.btnSearch;
        Assert.True(HandAnim.Instance.IsWithin(button));
        game.AssertShows("Find droids!");

        // Half a second on, the tap window opens over the search button.
        game.WaitUntil(() => tutorial.tut20Event.IsShown, 1);
        Assert.Equal(Tutorial.SearchWindow, tutorial.tut20Event.Size);
        Assert.True(tutorial.tut20Event.ScreenBounds.Contains(button.ScreenBounds.Center));
        Assert.True(UIManager.Instance.hud.tutObj.IsShown);
        // The talker must not cover the button that the player is asked to tap.
        Assert.False(button.ScreenBounds.Overlaps(tutorial.commRect.ScreenBounds));

        game.Tap(button.ScreenBounds.Center);
        Assert.Contains("\"r\":3", Assert.Single(game.Sent(MessageCode.SearchRebelorMine)));
        Assert.False(SearchRebelPanel.Instance.IsShown);
        game.WaitUntil(() => tutorial.T20DragC && tutorial.dragObj.IsShown, 5);
        // The pattern passes over groups with an empty route. Single then fails if no group, or
        // more than one, starts at the guide's target.
        var droids = SoldierGroup.allArmy.Values.Single(group => group.armyMap.r is [var first, ..]
            && (first.x, first.y) == (Guide.Target.X, Guide.Target.Y));
        // Makes sure that the group at the target is not the player's own.
        Assert.NotEqual(User.me.uf?.u, droids.armyMap.u);
        AssertHintSlides(game, to: game.OnMap(new Point(City.me.map, Guide.Target.X, Guide.Target.Y)));
        return droids;
    }

    /// <summary>The hint slides from the plus entry to the droids in a second, and again.</summary>
    static void AssertHintSlides(Game game, Vec2 to)
    {
        var hint = Running.dragObj;
        var from = SoldierPanel.Instance.plusP.ScreenBounds.Center;
        List<double> starts = [];
        var farthest = 0.0;
        // The hint has only just appeared, so in 2.5 seconds it should start over at about 1 and 2
        // seconds; a third time, at 3, falls outside.
        for (var frame = 0; frame < 2.5 * Clock.StepsPerSecond; frame++)
        {
            var before = Vec2.Distance(hint.ScreenPosition, from);
            game.Step();
            var now = Vec2.Distance(hint.ScreenPosition, from);
            farthest = Math.Max(farthest, now);
            // The distance from the plus entry grows during a slide, so a frame in which it
            // shrinks marks a new start.
            if (now < before)
                starts.Add(Clock.Seconds);
        }
        Assert.Equal(2, starts.Count);
        Assert.InRange(starts[1] - starts[0], 1 - 2 * Clock.Delta, 1 + 2 * Clock.Delta);
        // Frames need not hit the very end of the slide, so falling up to 40 short passes, while
        // overshooting by more than 1 does not.
        Assert.InRange(farthest, Vec2.Distance(to, from) - 40, Vec2.Distance(to, from) + 1);
    }

    /// <returns>The id of the army that marches.</returns>
    internal static long DragAndSend(Game game, SoldierGroup droids)
    {
        // Drags from the plus entry to the droids, lets go, fills the march with infantry and
        // sends it. The drag hint must vanish and the buttons stay blocked for as long as the drag
        // lasts.
        var tutorial = Running;
        var plus = SoldierPanel.Instance.plusP;
        var at = game.OnMap(droids.armyMap.g);

        // A drag that comes back over the plus entry on its way goes on all the same.
        var input = game.Stage.Input;
        var start = plus.ScreenBounds.Center;
        input.PointerDown(0, start);
        // A first short move of 40 gets the drag under way before the longer path is checked.
        input.PointerMove(0, start + (0, 40));
        game.Wait(0.1);
        foreach (var point in (Vec2[])[start + (0, 300), start, (start + at) / 2, at])
        {
            input.PointerMove(0, point);
            game.Wait(0.1);
            Assert.True(Tutorial.blockButtons && SoldierPanel.IsDragging);
            Assert.False(tutorial.dragObj.IsShown);
        }
        game.LetGo(at);
        var march = game.Shown<SoldierSelect>();
        game.Wait(0.5);
        // Letting go must end the drag part of the step and free the buttons, or the march window
        // could not be used.
        Assert.False(tutorial.T20DragC || Tutorial.blockButtons || tutorial.dragObj.IsShown);
        Assert.True(HandAnim.Instance.IsShown && HandAnim.Instance.IsWithin(march));
        Assert.False(tutorial.commRect.IsShown || tutorial.baloon.IsShown);
        game.Tap("Air");
        game.AssertShows("Infantry");

        // Counted before sending, so that the wait below sees the new group arrive.
        var marches = SoldierPanel.allGroups.Count;
        game.Tap("Send");
        Assert.False(Window.IsActive<SoldierSelect>());
        Assert.True(tutorial.block.IsShown);
        Assert.Contains($"\"m\":3,\"t\":{Request.VoyageMarch},\"g\":{droids.armyMap.g},", game.Sent(MessageCode.Voyage)[^1]);
        game.WaitUntil(() => SoldierPanel.allGroups.Count > marches, 5);
        // Single holds because a new player has no other army out; a second one would make this
        // throw.
        var army = SoldierPanel.allGroups.Keys.Single();

        // The army that sets off is picked for the player, who sees it go.
        game.WaitUntil(() => MapSoldierP.lastSelected.Contains(army), 2);
        return army;
    }

    static void Fight(Game game, long army, SoldierGroup droids)
    {
        // Waits for the army's march to end in the view's move to the fight, which may take up to
        // a minute.
        game.WaitUntil(() => !Tutorial.center20, 60);
        var mine = SoldierGroup.allArmy[army];
        // The view should settle midway between the two sides, within 10 of the screen's middle,
        // after 1.5 seconds to get there.
        var halfway = (mine.posCentre + droids.posCentre) / 2;
        game.Wait(1.5);
        Assert.InRange(Vec2.Distance(Map.Instance.parentMe.ToScreen(halfway), Screen.Center), 0, 10);
        Assert.True(mine.isInWar);
        game.WaitUntil(() => Tutorial.currentStep == 21, 60);
    }

    /// <summary>
    /// Waits for the prompt to tap, since the message has to be heard first, then taps and expects
    /// step 21 to be reported and 22 to follow.
    /// </summary>
    static void HearOut(Game game)
    {
        var tutorial = Running;
        Assert.True(Map.IsOpen);
        Assert.Equal(Camera.ZoomMax, Camera.LocScale);
        Assert.True(tutorial.commRect.IsShown && tutorial.rightGradient.IsShown);
        game.WaitUntil(() => tutorial.tapText.IsShown, 5);
        game.AssertShows(Lang.Get("T21"));
        game.Tap(Screen.Center);
        game.AssertSent("""2029~>{"c":21}<~""");
        game.WaitUntil(() => Tutorial.currentStep == 22, 5);
    }
}

public sealed class WalkFirstFightJourney
{
    [Fact]
    public void A_new_player_trains_finds_the_droids_drags_an_army_onto_them_and_wins() =>
        Game.Play(StartingCity.New, game =>
        {
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(TutorialSteps.TrainTroops));
            WalkFirstFight.Play(game);
        });

    /// <summary>
    /// Empties the march with "Clear" before sending it. The step must not move on, and the hand
    /// returns to the search button with the block down, so the player can try again.
    /// </summary>
    [Fact]
    public void A_march_without_troops_is_refused_and_the_step_offers_the_search_again() =>
        Game.Play(StartingCity.New, game =>
        {
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(TutorialSteps.AttackRebels));
            var droids = WalkFirstFight.Search(game);
            var at = game.OnMap(droids.armyMap.g);
            game.Carry(SoldierPanel.Instance.plusP, at);
            game.LetGo(at);
            game.Shown<SoldierSelect>();
            game.Tap("Clear");
            game.Tap("Send");
            game.WaitUntil(() => game.Shows("Select at least one unit."));
            game.WaitUntil(() => HandAnim.Instance.IsWithin(SearchRebelPanel.Instance.btnSearch));
            Assert.False(Coming.tutorial!.block.IsShown);
            Assert.Equal(TutorialSteps.AttackRebels, Tutorial.currentStep);
        });

    /// <summary>
    /// Reconnects with the army already on its way. The client must report step 20, pick the
    /// marching army and carry on to step 21 without a new search.
    /// </summary>
    [Fact]
    public void A_player_who_comes_back_while_the_army_marches_is_shown_it_and_the_step_goes_on() =>
        Game.Play(StartingCity.New, game =>
        {
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(TutorialSteps.TrainTroops));
            WalkFirstFight.Train(game);
            var army = WalkFirstFight.DragAndSend(game, WalkFirstFight.Search(game));
            // Counted before the reconnect, so that the comparison below shows whether the search
            // panel was asked for again.
            var searches = game.Sent(MessageCode.OpenSearchRebelorMine).Count;

            game.Reconnect();
            game.AssertSent("""2029~>{"c":20}<~""");
            Assert.Equal(TutorialSteps.AttackRebels, Tutorial.currentStep);
            Assert.Equal([army], MapSoldierP.lastSelected);
            Assert.Equal(searches, game.Sent(MessageCode.OpenSearchRebelorMine).Count);
            game.WaitUntil(() => Tutorial.currentStep == 21, 60);
        });
}
