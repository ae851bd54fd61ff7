namespace Tarvold.Client;

// What the tutorial does with what the screens tell the guide: the steps that wait for it go on.
public sealed partial class Tutorial
{
    static void OnTold(GuideNews news)
    {
        if (Coming.tutorial is not { } tutorial)
            return;
        switch (news)
        {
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
}
