namespace Tarvold.Client;

// The steps from 9 to 15: the monitor that catches the droids' signal, the transition and their message.
public sealed partial class Tutorial
{
    /// <summary>Where the counsellor's balloon stands at step 9, and its arrow on it.</summary>
    static readonly Vec2 SignalBalloon = new(-115, 740), SignalArrow = new(-65, -20);

    const int SignalArrowTurn = 90;

    /// <summary>The screen of step 9, whose group opacity is that of the whole step.</summary>
    public SignalScreen signalScreen = null!;

    /// <summary>The droids' message, the one object of the steps from 10 to 15.</summary>
    public RebelScene rebelScene = null!;

    /// <summary>The last step whose robot words were started.</summary>
    public int lastRobotStep = NoStep;

    Routine? robotTyping;

    partial void BuildCutScene()
    {
        signalScreen = AddStep(new SignalScreen(ShowAnim).Named("SignalScreen"), TutorialSteps.ShowMessage);
        // The dimming layer of step 9 takes every tap, so the monitor and its button lie on it, under the talkers.
        top.Add(signalScreen);
        signalScreen.SiblingIndex = over.SiblingIndex + 1;
        signalScreen.TransitionEnded += () => SendStep(TutorialSteps.ShowMessage);
        rebelScene = AddStep(new RebelScene().Named("RebelScene"),
            [.. Enumerable.Range(TutorialSteps.CutSceneStart, TutorialSteps.CutSceneEnd - TutorialSteps.CutSceneStart + 1)]);
        // The message covers the whole screen, the heads-up display too, and takes every tap.
        top.Add(rebelScene);
        rebelScene.SendToBack();
        rebelScene.Attach(new PointerBlocker());
        rebelScene.PartEnded += SendStep;
    }

    partial void Tut9()
    {
        ShowCity();
        over.Visible = true;
        signalScreen.Opacity = 1;
        signalScreen.Set();
        SetTalker(isLeft: false, "S", isComm: false);
        Talk(left: false, SignalBalloon, SignalArrow, Anchor.BottomRight, SignalArrowTurn);
    }

    partial void NextStep9()
    {
        if (signalScreen.btnShow.Interactable)
            signalScreen.PlayTransition();
    }

    partial void EnterCutScene(int step, ref bool isPlaying)
    {
        rebelScene.Opacity = 1;
        rebelScene.rebelAnim.Enabled = true;
        rebelScene.robotT14.Visible = step == RebelScene.Threat;
        // Playing the scene from the step's part is all that these steps show; once it plays, the step is shown.
        if (!rebelScene.IsPlaying)
            rebelScene.PlayFrom(step);
        isPlaying = rebelScene.IsPlaying;
    }

    partial void StopCutScene()
    {
        signalScreen.from9To10.Stop();
        signalScreen.from9To10.Enabled = false;
        rebelScene.rebelAnim.Stop();
        rebelScene.rebelAnim.Enabled = false;
        robotTyping?.Stop();
    }

    partial void SetRobotTalk(int step)
    {
        if (step == lastRobotStep)
            return;
        lastRobotStep = step;
        robotTyping?.Stop();
        if (rebelScene.SetRobotTalk(step) is not { } label)
            return;
        isTalking = true;
        robotTyping = MonoInstance.Instance.Run(TypeRobot(label));
    }

    IEnumerator<Wait> TypeRobot(Label label)
    {
        yield return Wait.For(rebelScene.TypeRobot(label, () => isTalking));
        isTalking = false;
    }

    partial void HideRobotT14() => rebelScene.robotT14.Visible = false;
}
