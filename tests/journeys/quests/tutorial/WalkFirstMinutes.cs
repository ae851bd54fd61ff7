using static I.BuildingTypes;
using static Tarvold.Client.BuildProperties;

namespace Tarvold.Journeys;

/// <summary>
/// A new player's first minutes, played as the player plays them: the office, the counsellor's welcome, the mines and
/// the headquarters, each behind a run of the runner game, and the droids' message, which runs by itself.
/// </summary>
public static class WalkFirstMinutes
{
    /// <summary>How far left of the middle the camera brings the buildings of steps 6 to 8, in world units.</summary>
    const double BesideTheBalloon = -10;

    /// <summary>The seconds that the sandbox takes for a building of the tutorial, and some to spare.</summary>
    const double LessonWait = 15;

    /// <summary>Plays from the office of a fresh start until the drop zone's step is on show.</summary>
    public static void Play(Game game)
    {
        Assert.False(Window.IsActive<Film>());
        ChooseInTheOffice(game);
        HearTheWelcome(game);
        BuildTheIronMine(game);
        CollectTheIron(game);
        foreach (var (step, type) in (ReadOnlySpan<(int, BuildingTypes)>)[(6, oilwell1), (7, goldmine1)])
            BuildTheMine(game, step, type);
        UpgradeTheHeadquarters(game);
        WatchTheMessage(game);
    }

    static Tutorial Running => Coming.tutorial ?? throw new InvalidOperationException("No tutorial runs.");

    static string Report(int step) => $$"""2029~>{"c":{{step}}}<~""";

    static void ChooseInTheOffice(Game game)
    {
        game.WaitUntil(() => Window.IsActive<OvalOffice>());
        var office = game.Shown<OvalOffice>();
        Assert.Equal(TutorialSteps.ChooseCharacter, Tutorial.currentStep);
        Assert.Same(office.noVice, HandAnim.Instance.Parent);

        game.Tap(game.Named("btnVice"));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        Assert.True(game.Named("btnAccept") is MvButton { IsGray: true, Interactable: false });
        var (first, second) = (Frame(game, "Counsellor0"), Frame(game, "Counsellor1"));
        var glows = new HashSet<(double, double)>();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            glows.Add((Math.Round(first.Opacity, 1), Math.Round(second.Opacity, 1)));
        }
        Assert.Contains((0.2, 1.0), glows);
        Assert.Contains((1.0, 0.2), glows);
        game.Tap(game.Named("btnAccept"));
        Assert.True(PopupPrefab.IsActive(PopupNames.SelectViceAndPet));

        Assert.False(((MvButton)game.Named("btnAccept")).IsAnimated);
        game.Tap(game.Named("Counsellor1"));
        game.AssertShows(Lang.Get("C1H1"));
        game.WaitUntil(() => game.Named("btnAccept") is MvButton { IsGray: false, IsAnimated: true });
        game.Tap(game.Named("btnAccept"));
        game.WaitUntil(() => HandAnim.Instance.Parent == office.noPet && HandAnim.Instance.IsShown);

        game.Tap(game.Named("btnPet"));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        Assert.Equal(0, game.Shown<SelectViceAndPet>().chosen.Current?.Id);
        Assert.Equal(0, OvalOffice.updatePet);
        game.Tap(game.Named("Pet2"));
        game.Tap(game.Named("btnAccept"));

        // Both are chosen: the hand shows the avatar once, and from the name window on the way on is accept.
        game.WaitUntil(() => HandAnim.Instance.Parent == office.avIco && HandAnim.Instance.IsShown);
        game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        game.Tap(office.avIco);
        game.WaitUntil(() => Window.IsActive<Nickname>());
        var name = game.Shown<Nickname>();
        Assert.True(name.btnAccept.IsAnimated);
        game.Tap(name.btnAccept);
        game.WaitUntil(() => !Window.IsActive<Nickname>() && Window.IsActive<OvalOffice>());
        game.WaitUntil(() => HandAnim.Instance.Parent == office.btnAccept && HandAnim.Instance.IsShown);
        Assert.True(office.btnAccept.IsAnimated);
        Assert.DoesNotContain(game.Sent(MessageCode.SetChar), frame => !frame.Contains("-1"));
        game.Tap(office.btnAccept);
        game.WaitUntil(() => !Window.IsActive<OvalOffice>());
    }

    /// <summary>The selection frame of a portrait of the choice.</summary>
    static Node Frame(Game game, string portrait) => ((VicePetP)game.Named(portrait)).green;

    static void HearTheWelcome(Game game)
    {
        var tutorial = Running;
        game.WaitUntil(() => tutorial.tut1.IsShown && tutorial.baloon.IsShown);
        Assert.True(tutorial.tut1.petObjs[2].IsShown);
        Assert.False(tutorial.tut1.petObjs[0].IsShown);

        // The balloon types a letter a frame, and a tap shows it all and goes on at once.
        var typed = tutorial.txtTalk.VisibleCharacters;
        game.Step(3);
        Assert.Equal(typed + 3, tutorial.txtTalk.VisibleCharacters);
        Assert.True(tutorial.isTalking);
        var avatars = game.Sent(MessageCode.ChangeAvatar).Count;
        game.Tap(Screen.Center);
        Assert.Equal(int.MaxValue, tutorial.txtTalk.VisibleCharacters);
        game.AssertSent("""2093~>{"v":1,"p":2}<~""");
        game.WaitUntil(() => game.Sent(MessageCode.ChangeAvatar).Count == avatars + 1);
        Assert.Equal("""4236~>{"a":3,"r":0}<~""", game.Sent(MessageCode.ChangeAvatar)[^1]);

        foreach (var step in (ReadOnlySpan<int>)[2, 3])
        {
            game.WaitUntil(() => Tutorial.currentStep == step);
            Assert.Equal(step == 2, tutorial.geiger.IsShown);
            Assert.Equal(0, UIManager.Instance.resourceBar.Opacity);
            Assert.Equal(step == 3, tutorial.photo.IsShown);
            game.WaitUntil(() => tutorial.tapText.IsShown);
            game.Tap(Screen.Center);
            game.AssertSent(Report(step));
        }
    }

    static void BuildTheIronMine(Game game)
    {
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.BuildIronMine);
        var tutorial = Running;
        game.WaitUntil(() => tutorial.back2.IsShown);
        game.AssertShows(Lang.Get("TM4"));
        Assert.Equal(1, UIManager.Instance.resourceBar.Opacity);

        // Once the view has glided to the plot that the hand shows, the counsellor and the balloon stand clear of it.
        game.Wait(4);
        var plot = game.Building(ironmine1).pButton.ScreenBounds;
        Assert.False(tutorial.viceRect.ScreenBounds.Overlaps(plot) || tutorial.baloon.ScreenBounds.Overlaps(plot));
        TapTheHand(game, game.Building(ironmine1));
        game.AssertSent("""2043~>{"s":18}<~""");

        var upgrade = game.Shown<Upgrade>();
        Assert.Contains(HandAnim.Instance, upgrade.Subtree());
        Assert.True(HandAnim.Instance.Parent is MvButton { IsAnimated: true });
        game.AssertHandBeside(HandAnim.Instance.Parent!);
        Assert.False(tutorial.viceRect.IsShown || tutorial.baloon.IsShown);
        Assert.False(tutorial.leftIco.Visible || tutorial.rightIco.Visible);

        // The first run is lost, and offers another, which the player steers through the whole road to the finish.
        game.Tap("Build");
        Assert.Empty(game.Sent(MessageCode.Build));
        Assert.Equal(1, Upgrade.selectStick);
        game.Tap("Start");
        game.WaitUntil(() => Game.Runner.fail.Visible, 60);
        game.Tap("Try Again");
        Assert.True(game.SteerRun(), "The steered run was lost.");
        game.AssertShows("You made it!");
        Assert.Empty(game.Sent(MessageCode.Build));
        game.Tap("Build");
        game.AssertSent("""2001~>{"p":18,"t":918,"d":0,"i":0}<~""");
        Assert.Equal(2, Upgrade.selectStick);
        Assert.True(tutorial.block.IsShown && tutorial.viceRect.IsShown);
        game.WaitUntil(() => game.Building(ironmine1).IsUnderConstruction && !tutorial.baloon.IsShown);
    }

    /// <summary>
    /// Starts the run on show, brings its crowd to the finish in strength and builds. The road up to the boss is laid at
    /// once, since steering through it is the runner's own journeys' business.
    /// </summary>
    static void WinTheRun(Game game, string build)
    {
        game.Tap("Start");
        game.SkipToArena(crowd: 120);
        game.WaitUntil(() => Game.Runner.success.Visible, 60);
        Assert.DoesNotContain(build, game.Sent(MessageCode.Build));
        game.Tap("Build");
        game.AssertSent(build);
        Assert.Single(game.Sent(MessageCode.Build), frame => frame == build);
        Assert.False(Window.IsActive<Upgrade>());
    }

    static void CollectTheIron(Game game)
    {
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.CollectIron, LessonWait);
        var mine = game.Building(ironmine1);
        game.WaitUntil(() => HandAnim.Instance.Parent == mine.pAnim && HandAnim.Instance.IsShown);
        var bubble = mine.pAnim.ScreenPosition;
        game.Tap(bubble);
        game.Tap(bubble);
        game.AssertSent("""2003~>{"t":0}<~""");
        game.Wait(1.5);
        Assert.Single(game.Sent(MessageCode.Collect));
        Assert.Equal(TutorialSteps.CollectIron, Tutorial.currentStep);
    }

    static void BuildTheMine(Game game, int step, BuildingTypes type)
    {
        game.WaitUntil(() => Tutorial.currentStep == step, LessonWait);
        var slot = game.Building(type);
        TapTheHand(game, slot, shift: BesideTheBalloon);
        game.AssertSent($$"""2043~>{"s":{{type.toInt()}}}<~""");
        game.WaitUntil(() => Window.IsActive<Upgrade>());
        game.Tap("Build");
        WinTheRun(game, $$"""2001~>{"p":{{type.toInt()}},"t":{{(int)type}},"d":0,"i":0}<~""");
    }

    static void UpgradeTheHeadquarters(Game game)
    {
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.UpgradeHeadquarters, LessonWait);
        game.AssertShows(Lang.Get("TM8"));
        var ring = Game.CityView.ring;
        game.WaitUntil(() => ring.IsOpen && HandAnim.Instance.Parent == ring[SlotButtons.upgrade]);
        Assert.Equal(BesideTheBalloon, game.Building(headquarter).WorldPosition.X, precision: 2);
        game.Wait(1);
        game.Tap(HandAnim.Instance.ScreenPosition);
        game.AssertSent($$"""2043~>{"s":{{headquarter.toInt()}}}<~""");
        game.WaitUntil(() => Window.IsActive<Upgrade>());
        game.Tap("Upgrade");
        WinTheRun(game, $$"""2001~>{"p":{{headquarter.toInt()}},"t":{{(int)headquarter}},"d":0,"i":0}<~""");
        Assert.Equal(8, Upgrade.selectStick);
    }

    static void WatchTheMessage(Game game)
    {
        game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.ShowMessage, LessonWait);
        var signal = Running.signalScreen;
        game.WaitUntil(() => signal.btnShow.IsShown && signal.btnShow.Interactable);
        game.Tap(signal.btnShow);
        game.AssertSent(Report(TutorialSteps.ShowMessage));

        // The message plays alone, to its music, and reports each of its parts as it ends.
        var said = new HashSet<string>();
        var scene = Running.rebelScene;
        game.WaitUntil(() =>
        {
            if (Tutorial.IsCutScene(Tutorial.currentStep))
            {
                Assert.Equal("Tutorial", SoundManager.EnvSound.Clip?.Name);
                if (scene.robotTalk.IsShown || scene.robotT14.IsShown)
                    said.Add(scene.txtRobot.Text);
            }
            return Tutorial.currentStep == TutorialSteps.BuildDropZone;
        }, RebelScene.Seconds + 5);
        Assert.Equal([Lang.Get("T12"), Lang.Get("T13"), Lang.Get("T14")], said);
        foreach (var step in Enumerable.Range(TutorialSteps.CutSceneStart, 6))
            Assert.Single(game.Sent(MessageCode.TutorialStep), frame => frame == Report(step));
    }

    /// <summary>
    /// Checks that the hand points at a building that the camera has brought near the middle, or to this many world
    /// units beside it, and taps it.
    /// </summary>
    static void TapTheHand(Game game, Slot slot, double? shift = null)
    {
        var hand = HandAnim.Instance;
        game.WaitUntil(() => hand.IsShown && HandAnim.parentType == HandParent.City);
        Assert.Equal(slot.WorldPosition, hand.WorldPosition);
        if (shift is { } beside)
            game.WaitUntil(() => Math.Abs(slot.WorldPosition.X - beside) < 0.01, 5);
        else
            game.Wait(3);
        Assert.InRange(Vec2.Distance(hand.ScreenPosition, Screen.Center), 0, Screen.Height / 2);
        game.Tap(hand.ScreenPosition);
    }
}

public sealed class WalkFirstMinutesJourney
{
    [Fact]
    public void A_new_player_chooses_a_counsellor_builds_the_mines_and_hears_the_droids() =>
        Game.Play(new GameStart(StartingCity.New), WalkFirstMinutes.Play);
}
