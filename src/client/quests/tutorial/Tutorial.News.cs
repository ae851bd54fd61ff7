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
        }
    }
}
