namespace Tarvold.Client;

// What the tutorial does with what the screens and the game tell the guide: the steps that wait for it go on.
public sealed partial class Tutorial
{
    /// <summary>The step that the server must hear again when a minimised window comes back.</summary>
    const int StepSentOnResume = TutorialSteps.CutSceneEnd;

    static void OnTold(GuideNews news)
    {
        if (Coming.tutorial is not { } tutorial)
            return;
        switch (news)
        {
            case GuideNews.BuildersAtWork when IsRunning:
                tutorial.HideBalloon();
                break;
            case GuideNews.BuildPressed when IsRunning:
                tutorial.ShowBlock(true);
                break;
            case GuideNews.RunLost:
                tutorial.ShowBlock(false);
                break;
            case GuideNews.CrateFalls when currentStep == TutorialSteps.OpenCrate:
                tutorial.SetDropAnim(isBaloon: true);
                break;
            case GuideNews.ConvoyHalted when currentStep == TutorialSteps.FollowConvoy:
                followConvoy = false;
                tutorial.StopRoutines();
                tutorial.ShowTapText();
                break;
            case GuideNews.LinkLost:
                // The tutorial and its hand make way for the popup of the lost link, until a new login.
                tutorial.Visible = tutorial.top.Visible = false;
                HandAnim.Instance.Hide();
                break;
            case GuideNews.PlaneSetOut when currentStep == TutorialSteps.OpenCrate:
                tutorial.SetDropAnim(isBaloon: Coming.planeAnim?.playable.Time > AirDrop.DropsAt);
                break;
            case GuideNews.CrateOpens when currentStep == TutorialSteps.OpenCrate:
                tutorial.LeaveToCrate();
                break;
            case GuideNews.CrateEmptied when currentStep == TutorialSteps.OpenCrate:
                tutorial.SetStep(TutorialSteps.BuildBarracks);
                break;
            case GuideNews.GiftsTaken when currentStep == TutorialSteps.TakeReward:
                Request.TutorialStep(TutorialSteps.TakeReward);
                break;
        }
    }

    /// <summary>The office was left with a character: step 1 shows again, with the avatar that its done action sends.</summary>
    static void OnCharacterChosen(int avatar)
    {
        avId = avatar;
        Coming.tutorial?.SetStep(TutorialSteps.ChooseCharacter);
    }

    static void OnPaused(bool isPaused)
    {
        if (!isPaused && currentStep == StepSentOnResume)
            Coming.tutorial?.SendStep(StepSentOnResume);
    }
}
