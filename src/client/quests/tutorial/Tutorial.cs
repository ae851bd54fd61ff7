namespace Tarvold.Client;

/// <summary>
/// Leads a new player through the game, a step at a time as the server says. It lies in two layers: the steps' tap
/// catchers under the windows, and over them the blocking layer, the talkers, the balloon and the side shades.
/// </summary>
public sealed partial class Tutorial : Node
{
    public const int NoStep = -1;

    /// <summary>The length of the cut-scene in frames.</summary>
    public const int totalFrame = 840;

    /// <summary>The steps that the server may send, and one place more for those beyond.</summary>
    public const int StepCount = TutorialSteps.Last + 1;

    /// <summary>The seconds that an existing tutorial lets step 5's collection fly before step 6 shows.</summary>
    public const double Step6Delay = 2;

    /// <summary>One of <see cref="TutorialSteps"/> or those between them, or <see cref="NoStep"/>.</summary>
    public static int currentStep
    {
        get;
        set
        {
            field = value;
            Guide.Lesson = LessonOf(value);
        }
    } = NoStep;

    /// <summary>Every button drops its clicks: the tutorial shuts the gate for taps.</summary>
    public static bool blockButtons
    {
        get => TapGate.IsShut;
        set
        {
            if (value)
                TapGate.Shut();
            else
                TapGate.Open();
        }
    }

    /// <summary>The city's camera follows the convoy.</summary>
    public static bool followConvoy
    {
        get;
        set => Guide.HoldsCamera = (field = value) || followDrop;
    }

    /// <summary>The city's camera follows the supply plane.</summary>
    public static bool followDrop
    {
        get;
        set => Guide.HoldsCamera = (field = value) || followConvoy;
    }

    /// <summary>The first battle of the player's army has yet to centre the map.</summary>
    public static bool center20 = true;

    /// <summary>The avatar that the player chose in the first step.</summary>
    public static int avId;

    /// <summary>The place in the city record, by type minus 900, of the building that a step is about.</summary>
    public static readonly IReadOnlyDictionary<int, int> stepToSlot = new Dictionary<int, int>
    {
        [TutorialSteps.BuildIronMine] = BuildingTypes.ironmine1.toInt(),
        [TutorialSteps.BuildOilWell] = BuildingTypes.oilwell1.toInt(),
        [TutorialSteps.BuildGoldMine] = BuildingTypes.goldmine1.toInt(),
        [TutorialSteps.UpgradeHeadquarters] = BuildingTypes.headquarter.toInt(),
        [TutorialSteps.BuildDropZone] = BuildingTypes.dropzone.toInt(),
        [TutorialSteps.BuildBarracks] = BuildingTypes.barrack.toInt(),
        [TutorialSteps.BuildPalace] = BuildingTypes.palace.toInt(),
    };

    /// <summary>What each step shows under the windows, by step; several steps may share one.</summary>
    readonly Node?[] stepObjs = new Node?[StepCount];

    /// <summary>The layer over the windows, under the runner game.</summary>
    public readonly Node top = new Node().Named("TutorialTop").Stretched();

    public Tutorial()
    {
        this.Named("Tutorial").Stretched();
        Add(taps);
        top.Add(block, leftGradient, rightGradient, commAnimP, baloon, dragObj);
        taps.Add(over, leftIco, rightIco, imgRightIco, tut20Event);
        leftIco.Attach(new ClickListener(_ => ShowAnim()));
        rightIco.Attach(new ClickListener(_ => ShowAnim()));
        BuildLayers();
        BuildSteps();
        BuildCutScene();
        tut20Event.BringToFront();
    }

    public static bool IsRunning => currentStep != NoStep;

    /// <summary>While the camera follows something, the city takes no taps and no swipes.</summary>
    public static bool IsFollowing => Guide.HoldsCamera;

    /// <summary>What the step on show has under the windows, if anything.</summary>
    public Node? StepObject(int step) => step is >= 0 and < StepCount ? stepObjs[step] : null;

    /// <summary>Makes a screen the object of some steps; a tap on it shows all of the balloon and goes on.</summary>
    public T AddStep<T>(T screen, params ReadOnlySpan<int> steps) where T : Node
    {
        taps.Add(screen.Hidden());
        foreach (var step in steps)
            stepObjs[step] = screen;
        return screen;
    }

    /// <summary>A full screen that passes every tap to <see cref="ShowAnim"/>.</summary>
    public Node TapCatcher() => new Node().Stretched().Having(new ClickListener(_ => ShowAnim()))
        .Having(new PointerBlocker());

    /// <summary>A full screen that takes every tap and does nothing with it.</summary>
    public static Node TapEater() => new Node().Stretched().Having(new PointerBlocker());

    /// <summary>Shows a step, as the server or a screen of the tutorial asks.</summary>
    public void SetStep(int step)
    {
        if (step == TutorialSteps.BuildBarracks && Window.IsActive<DropZone>())
            return;
        if (!IsRunning || StepObject(currentStep) is not { } shown || shown != StepObject(step))
            ResetValues();
        currentStep = step;
        if (StepObject(step) is { } screen)
            screen.Visible = true;
        SetRobotTalk(step);
        HideRobotT14();
        GameManager.Instance.ui.hud.quests.Visible = false;
        if (IsCutScene(step))
        {
            EnsureMusic(RemoteSound.Tutorial);
            var isPlaying = false;
            EnterCutScene(step, ref isPlaying);
            if (isPlaying)
                return;
        }
        else
            EnsureMusic(RemoteSound.Environment);
        if (step is < TutorialSteps.ChooseCharacter or > TutorialSteps.Last)
            return;
        ShowStep(step);
    }

    public static bool IsCutScene(int step) => step is >= TutorialSteps.CutSceneStart and <= TutorialSteps.CutSceneEnd;

    /// <summary>The step's done action, bound to what the step offers to tap.</summary>
    public void NextStep()
    {
        if (currentStep is >= TutorialSteps.ChooseCharacter and <= TutorialSteps.Last)
            DoStep(currentStep);
        else
            SendStep(currentStep);
    }

    /// <summary>A tap: the balloon shows all of its text, and the step goes on.</summary>
    public void ShowAnim()
    {
        isTalking = false;
        NextStep();
    }

    /// <summary>Reports a step as done; the robot's next words start before the server's next step.</summary>
    public void SendStep(int step)
    {
        SetRobotTalk(step + 1);
        Request.TutorialStep(step);
    }

    /// <summary>Clears everything that a step may have shown.</summary>
    public void ResetValues()
    {
        if (StepObject(currentStep) is { } shown)
            shown.Visible = false;
        (first5, isTalking, T20DragC) = (false, false, false);
        (center20, followConvoy, followDrop, blockButtons) = (true, false, false, false);
        (leftIco.Visible, rightIco.Visible, imgRightIco.Visible) = (true, true, true);
        StopSequences();
        HandAnim.Instance.Hide();
        Window.CloseAll();
        PopupPrefab.Close(isAll: true);
        if (UIManager.Instance.btnMap.lastLook == CamLook.Fabric)
            CityScene.handler.SwipeTo(CityScene.town);
        (over.Visible, block.Visible, commAnimP.Visible) = (false, false, false);
        StopCutScene();
        (leftGradient.Visible, rightGradient.Visible, baloon.Visible, tut20Event.Visible) = (false, false, false, false);
        (viceRect.Visible, commRect.Visible) = (false, false);
        viceRect.Show(null);
        commRect.Show(null);
        ResetSteps();
    }

    /// <summary>Ends the tutorial, which comes back only with the server's next step.</summary>
    public static void ResetOnReconnect()
    {
        if (Coming.tutorial is { } tutorial)
        {
            tutorial.ResetValues();
            currentStep = NoStep;
            tutorial.top.Destroy();
            tutorial.Destroy();
            Coming.tutorial = null;
        }
        Stage.Current.Input.IsMultiTouch = true;
        if (GameManager.IsLoaded)
            UIManager.Instance.hud.tutObj.Visible = GameManager.Instance.quests.Visible = true;
    }

    /// <summary>Makes the tutorial of a step message, or finds the one that runs. Returns whether it is new.</summary>
    public static bool Ensure(out Tutorial tutorial)
    {
        if (Coming.tutorial is { } running)
        {
            tutorial = running;
            return false;
        }
        tutorial = Coming.tutorial = new Tutorial();
        UIManager.Instance.tutParent.Add(tutorial);
        GameManager.Instance.tutTop.Add(tutorial.top);
        UIManager.Instance.hud.tutObj.Visible = false;
        return true;
    }

    /// <summary>Runs on the main thread for a step message, which may be the first.</summary>
    public static void Enter(int step)
    {
        // "No step", or a step that the tutorial does not hold, ends the lead. A tutorial made for it would show
        // nothing and still hide the controls.
        if (step is < TutorialSteps.ChooseCharacter or > TutorialSteps.Last)
        {
            ResetOnReconnect();
            return;
        }

        var isNew = Ensure(out var tutorial);
        tutorial.Visible = tutorial.top.Visible = true;
        Stage.Current.Input.IsMultiTouch = false;
        if (User.me.uf is { c: -1 } player)
            player.c = 0;
        if (isNew || step != TutorialSteps.BuildOilWell)
        {
            tutorial.SetStep(step);
            return;
        }
        // The collection of step 5 flies first. A link lost in the meantime has hidden this tutorial, and its
        // reconnect makes another, which the late step must both leave alone.
        MonoInstance.Instance.Run(Later(tutorial, step));
    }

    static IEnumerator<Wait> Later(Tutorial tutorial, int step)
    {
        yield return Wait.Seconds(Step6Delay);
        if (Coming.tutorial == tutorial && !tutorial.IsDestroyed && tutorial.Visible)
            tutorial.SetStep(step);
    }

    static CityView CityScene => GameManager.Instance.city;

    static void EnsureMusic(RemoteSound music)
    {
        if (SoundManager.EnvSound.Clip?.Name != $"{music}")
            SoundManager.PlayBackground(music);
    }

    // The steps from 9 to 15: the screen of step 9, its transition and the cut-scene.

    /// <summary>Adds the screens of the steps from 9 to 15.</summary>
    partial void BuildCutScene();

    /// <summary>Shows a step of the cut-scene; says whether the cut-scene was playing already and goes on.</summary>
    partial void EnterCutScene(int step, ref bool isPlaying);

    /// <summary>Shows step 9's screen.</summary>
    partial void Tut9();

    /// <summary>Step 9's button was tapped: the transition plays.</summary>
    partial void NextStep9();

    /// <summary>Stops the transition and the cut-scene and hides them.</summary>
    partial void StopCutScene();

    /// <summary>Starts the robot's words of a step of the cut-scene, or hides them.</summary>
    partial void SetRobotTalk(int step);

    partial void HideRobotT14();
}
