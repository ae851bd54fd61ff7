/*
 * Ties the tutorial's layers to the windows that open and close over its steps. WatchWindows
 * subscribes static handlers once, and OnOpened and OnClosed look up Coming.tutorial on each call,
 * so the subscription outlasts any single tutorial. They choose by window type and the static
 * currentStep, and reach the tutorial through null-conditional calls, because it may be absent.
 * The blocking layer lies over the windows, so it has to be lifted before a guided button can take
 * a tap, and closing the window puts it back in several cases.
 */
namespace Tarvold.Client;

// What the tutorial does as the windows of its steps open and close: the hand on their guide points, the blocking
// layer, and the talkers that would stand over them.
public sealed partial class Tutorial
{
    static bool isWatching;

    /// <summary>Starts watching the windows; once is enough for every tutorial to come.</summary>
    public static void WatchWindows()
    {
        // A second subscription would run every handler twice, so one closing could report the
        // same step to the server twice.
        if (isWatching)
            return;
        isWatching = true;
        Window.AnyOpened += OnOpened;
        Window.AnyClosed += OnClosed;
        Guide.Shown += OnShown;
        Guide.Told += OnTold;
    }

    static void OnOpened(Window window)
    {
        var tutorial = Coming.tutorial;
        switch (window)
        {
            case Upgrade:
                Guide.Pulse(window, IsRunning, GuideMark.Build);
                if (!IsRunning)
                    break;
                // Later building steps keep their talker and balloon beside the upgrade window.
                if (currentStep <= TutorialSteps.UpgradeHeadquarters)
                    tutorial?.ShowTalker(false);
                Guide.PointAt(window, GuideMark.Build, beside: true);
                break;
            // A Buildings window without a guided entry matches no case, so the blocking layer
            // stays as it was.
            case Buildings { Guided: not null }:
                tutorial?.ShowBlock(false);
                break;
            case NotFoundAlly:
                Guide.Pulse(window, IsRunning, GuideMark.Join, GuideMark.Create);
                if (IsRunning)
                {
                    tutorial?.ShowBlock(false);
                    Guide.PointAt(window, GuideMark.Join);
                }
                if (currentStep == TutorialSteps.JoinAlliance)
                    tutorial?.ShowRightTalker(false);
                break;
            // The step condition covers both window types, not only MakeAlly.
            case SearchAlly or MakeAlly when currentStep == TutorialSteps.JoinAlliance:
                tutorial?.ShowRightTalker(false);
                break;
            case DropZone when currentStep == TutorialSteps.OpenCrate:
                tutorial?.ShowAtDropZone();
                break;
            case Production:
                var isTraining = currentStep == TutorialSteps.TrainTroops;
                Guide.Pulse(window, isTraining, GuideMark.Train);
                if (!isTraining)
                    break;
                tutorial?.MakeRoomForWindow();
                tutorial?.ShowBlock(false);
                Guide.PointAt(window, GuideMark.Train);
                break;
            case SoldierSelect:
                // In other steps this passes false, which also takes the hand off the send button.
                GuideToSend(window, currentStep == TutorialSteps.AttackRebels);
                break;
            case ItemUpdate when IsRunning:
                Guide.PointAt(window, GuideMark.Accept);
                break;
        }
    }

    static void OnClosed(Window window)
    {
        var tutorial = Coming.tutorial;
        switch (window)
        {
            case Upgrade when IsRunning:
                tutorial?.ShowTalker(true);
                tutorial?.ShowBlock(true);
                break;
            case Buildings when IsRunning:
                tutorial?.ShowBlock(true);
                break;
            case NotFoundAlly:
                // DoStep does not report JoinAlliance, so the report comes from here. Closing
                // MakeAlly sets ctrlTut, and closing NotFoundAlly after that sends step 24; with
                // the flag unset, closing it only brings the talker back.
                if (IsRunning && NotFoundAlly.ctrlTut)
                    tutorial?.SendStep(currentStep);
                if (currentStep == TutorialSteps.JoinAlliance)
                    tutorial?.ShowRightTalker(true);
                break;
            case SearchAlly search when IsRunning:
                tutorial?.ShowRightTalker(true);
                // The empty panel says that no alliance was found: the step ends without one.
                if (search.empty.Visible)
                    tutorial?.SendStep(currentStep);
                NotFoundAlly.ctrlTut = true;
                break;
            case MakeAlly when currentStep == TutorialSteps.JoinAlliance:
                tutorial?.ShowRightTalker(true);
                NotFoundAlly.ctrlTut = true;
                break;
            case SoldierSelect:
                if (currentStep == TutorialSteps.AttackRebels)
                    tutorial?.ShowBlock(true);
                GuideToSend(window, false);
                break;
        }
    }

    /// <summary>The first march: the hand on the march window's send button, or off it.</summary>
    static void GuideToSend(Window window, bool isGuided)
    {
        Guide.Pulse(window, isGuided, GuideMark.Send);
        // When guidance ends, the hand is hidden only if it lies within this window's send button,
        // so a hand pointing elsewhere stays.
        if (isGuided)
        {
            Coming.tutorial?.MakeRoomForWindow();
            Guide.PointAt(window, GuideMark.Send);
        }
        else if (Guide.Find(window, GuideMark.Send) is { } send && HandAnim.Instance.IsWithin(send))
            HandAnim.Instance.Hide();
    }
}
