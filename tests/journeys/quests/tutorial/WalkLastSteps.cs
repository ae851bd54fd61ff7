using static Tarvold.Client.BuildProperties;

namespace Tarvold.Journeys;

/// <summary>
/// The tutorial's last steps as a new player taps through them: the radar, the palace, the alliances, the rewards, the
/// convoy and the quests, until the tutorial has gone and the quest window is open.
/// </summary>
public static class WalkLastSteps
{
    const int PalaceLook = 550;

    static Tutorial Running => Coming.tutorial ?? throw new InvalidOperationException("No tutorial runs.");

    /// <summary>Begins as step 22 has just been entered, and ends with the quest window that the last step opens.</summary>
    public static void Play(Game game)
    {
        Radar(game);
        Palace(game);
        Alliance(game);
        Rewards(game);
        Convoy(game);
        Quests(game);
    }

    static void Radar(Game game)
    {
        Assert.Equal(22, Tutorial.currentStep);
        Assert.True(Client.Map.IsOpen);
        Assert.Same(RadarButton.Instance, HandAnim.Instance.Parent);
        game.WaitUntil(() => !Running.isTalking, 10);
        game.AssertShows(Lang.Get("T22"));

        // The radar lies under the tutorial, whose tap on it goes on.
        game.Tap(RadarButton.Instance.ScreenBounds.Center);
        game.AssertSent("""2029~>{"c":22}<~""");
        AwaitStep(game, TutorialSteps.BuildPalace);
    }

    static void Palace(Game game)
    {
        Assert.False(Client.Map.IsOpen);
        Assert.Equal(HandParent.City, HandAnim.parentType);
        var palace = game.Building(BuildingTypes.palace);
        Assert.NotEqual(PalaceLook, User.me.uf!.p);
        Assert.NotSame(Art.BuildingArt.Palace(PalaceLook), LookOf(palace));

        game.TapHand();
        game.AssertSent("""2043~>{"s":5}<~""");
        game.WaitUntil(Window.IsActive<Upgrade>, 3);
        Assert.Equal(PalaceLook, User.me.uf!.p);
        AssertHandOn(game, "Build");

        // The first press runs the crowd, whose win builds.
        game.Tap("Build");
        game.Tap("Start");
        game.SkipToArena(crowd: 120);
        game.WaitUntil(() => Game.Runner.success.Visible, 30);
        Assert.Empty(game.Sent(MessageCode.Build));
        game.Tap("Build");
        game.AssertSent("""2001~>{"p":5,"t":905,"d":0,"i":0}<~""");
        game.WaitUntil(() => palace.IsUnderConstruction, 3);

        AwaitStep(game, TutorialSteps.JoinAlliance, seconds: Tutoring.LessonSeconds + 5);
        Assert.Equal(1, palace.Level);
        Assert.Equal(PalaceLook, User.me.uf!.p);
        Assert.Same(Art.BuildingArt.Palace(PalaceLook), LookOf(palace));
    }

    static Sprite? LookOf(Slot slot) => slot.build.Find<Image>()?.Sprite;

    static void Alliance(Game game)
    {
        var ring = Game.CityView.ring;
        var join = ring[SlotButtons.makeAlly];
        game.WaitUntil(() => HandAnim.Instance.Parent == join && join.IsShown, 5);
        Assert.Equal([SlotButtons.makeAlly], ring.Buttons);
        Assert.True(Running.rightGradient.IsShown && Running.baloon.IsShown && Running.viceRect.IsShown);

        game.TapHand();
        game.AssertSent("""2014~>{"t":0,"a":-1}<~""");
        game.WaitUntil(Window.IsActive<NotFoundAlly>, 3);
        var page = game.Shown<NotFoundAlly>();
        Assert.Same(page.btnJoin, HandAnim.Instance.Parent);
        Assert.False(Running.block.IsShown);
        AssertTalkerAway();
        game.AssertShows("Create");

        // A look at the list and at the founding, closed again, keeps the step for the page.
        game.Tap(page.btnJoin);
        game.WaitUntil(Window.IsActive<SearchAlly>, 3);
        game.WaitUntil(() => game.Shown<SearchAlly>().full.IsShown, 3);
        AssertTalkerAway();
        game.TapClose();
        game.Tap("Create");
        game.WaitUntil(Window.IsActive<MakeAlly>, 3);
        AssertTalkerAway();
        game.TapClose();
        Assert.True(Window.IsActive<NotFoundAlly>());
        AssertTalkerAway();
        Assert.Empty(Reports(game, TutorialSteps.JoinAlliance));

        game.TapClose();
        Assert.Single(Reports(game, TutorialSteps.JoinAlliance));
        AwaitStep(game, TutorialSteps.TakeReward);
    }

    static void AssertTalkerAway() =>
        Assert.False(Running.rightGradient.IsShown || Running.baloon.IsShown || Running.viceRect.IsShown);

    static void Rewards(Game game)
    {
        game.WaitUntil(Window.IsActive<ItemUpdate>, 3);
        AssertHandOn(game, "Accept");
        game.WaitUntil(() => game.Shows("Diamonds", within: "Rewards"), 2);
        game.Tap("Accept", within: "Rewards");

        // The window's own report, well before the step would report itself.
        Assert.Contains("""2029~>{"c":25}<~""", game.Sent());
        AwaitStep(game, TutorialSteps.FollowConvoy);
    }

    static void Convoy(Game game)
    {
        var limo = Traffic.Instance.limo;
        Assert.True(Tutorial.followConvoy);
        Assert.True(limo.IsShown);

        // The camera keeps the car in the middle, and a tap on the way does nothing.
        game.Wait(3);
        Assert.InRange((limo.ScreenPosition - Screen.Center).Length, 0, 150);
        game.Tap(Screen.Center);
        Assert.Empty(Reports(game, TutorialSteps.FollowConvoy));

        game.WaitUntil(() => !Tutorial.followConvoy, 60);
        Assert.True(Running.tapText.IsShown);
        game.Tap(Screen.Center);
        game.AssertSent("""2029~>{"c":26}<~""");
        AwaitStep(game, TutorialSteps.Last);
    }

    static void Quests(Game game)
    {
        var list = GameManager.Instance.quests;
        game.WaitUntil(() => HandAnim.Instance.Parent == list, 2);
        Assert.True(list.IsShown && list.isVisible);
        game.AssertShows(Lang.Get("T27"));

        game.TapHand();
        var sent = game.Sent().ToList();
        var report = sent.IndexOf("""2029~>{"c":27}<~""");
        Assert.InRange(report, 0, sent.Count - 1);
        Assert.Contains("""2160~>{"q":2}<~""", sent.Skip(report + 1));
        Assert.Null(Coming.tutorial);
        Assert.Equal(Tutorial.NoStep, Tutorial.currentStep);
        game.WaitUntil(Window.IsActive<QuestWin>, 3);
        Assert.False(HandAnim.Instance.IsShown);
    }

    /// <summary>The hand's fingertip is on a button that reads so.</summary>
    static void AssertHandOn(Game game, string label)
    {
        var tip = HandAnim.Instance.ScreenPosition;
        Assert.True(HandAnim.Instance.IsShown);
        Assert.Contains(game.AllShown<MvButton>(), button => button.ScreenBounds.Contains(tip)
            && button.Subtree().OfType<Label>().Any(text => text.Text.Equals(label, StringComparison.OrdinalIgnoreCase)));
    }

    static IEnumerable<string> Reports(Game game, int step) =>
        game.Sent().Where(frame => frame == $$"""2029~>{"c":{{step}}}<~""");

    static void AwaitStep(Game game, int step, double seconds = 3) =>
        game.WaitUntil(() => Tutorial.currentStep == step, seconds);
}

public sealed class WalkLastStepsJourneys
{
    [Fact]
    public void A_new_player_is_led_from_the_radar_to_the_quests() => Game.Play(StartingCity.New, game =>
    {
        game.WaitUntilPlayable();
        game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(22));
        game.WaitUntil(() => Tutorial.currentStep == 22, 5);
        WalkLastSteps.Play(game);
    });
}
