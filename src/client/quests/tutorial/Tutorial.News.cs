namespace Tarvold.Client;

// What the tutorial does with what the screens and the game tell the guide: a character chosen, the server lost, the
// window back from the background.
public sealed partial class Tutorial
{
    /// <summary>The step that the server must hear again when a minimised window comes back.</summary>
    const int StepSentOnResume = TutorialSteps.CutSceneEnd;

    /// <summary>The office was left with a character: step 1 shows again, with the avatar that its done action sends.</summary>
    static void OnCharacterChosen(int avatar)
    {
        avId = avatar;
        Coming.tutorial?.SetStep(TutorialSteps.ChooseCharacter);
    }

    /// <summary>The tutorial and its hand make way for the popup of the lost link, until a new login.</summary>
    static void OnInterrupted()
    {
        if (Coming.tutorial is not { } tutorial)
            return;
        tutorial.Visible = tutorial.top.Visible = false;
        HandAnim.Instance.Hide();
    }

    static void OnPaused(bool isPaused)
    {
        if (!isPaused && currentStep == StepSentOnResume)
            Coming.tutorial?.SendStep(StepSentOnResume);
    }
}
