namespace Tarvold.Client;

// What the windows of the army's steps, training and the first march, ask of the tutorial.
public sealed partial class Tutorial
{
    /// <summary>The commander steps aside with the balloon and the shade, which would stand over the window.</summary>
    public void MakeRoomForWindow() => (commRect.Visible, baloon.Visible, leftGradient.Visible) = (false, false, false);

    /// <summary>
    /// The server refused the march that the attack step waits for behind the blocking layer, which would stay up for
    /// good: the step begins again, from the search.
    /// </summary>
    public void OnRefused()
    {
        // Any refusal hands the report of the alliance step back to the alliance page.
        if (IsRunning)
            NotFoundAlly.ctrlTut = true;
        if (currentStep != TutorialSteps.AttackRebels || !block.Visible)
            return;

        // A step shown again keeps what its object showed, so it is cleared first.
        ResetValues();
        SetStep(currentStep);
    }
}
