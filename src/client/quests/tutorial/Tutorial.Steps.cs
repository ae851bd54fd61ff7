namespace Tarvold.Client;

// What each step shows and what its done action does.
public sealed partial class Tutorial
{
    partial void BuildSteps()
    {
    }

    partial void ResetSteps()
    {
    }

    void ShowStep(int step)
    {
        if (step == TutorialSteps.ShowMessage)
            Tut9();
    }

    void DoStep(int step)
    {
        if (step == TutorialSteps.ShowMessage)
        {
            HandAnim.Instance.Hide();
            (baloon.Visible, viceRect.Visible) = (false, false);
            NextStep9();
        }
        else if (!IsCutScene(step))
            SendStep(step);
    }

    /// <summary>Makes the camera follow the supply plane, or the crate below its parachute.</summary>
    public void SetDropAnim(bool isBaloon) => Unbuilt.Note();

    /// <summary>Shows how to drag an army to a position on the map.</summary>
    public void ShowPlusAnim(Vec2 to) => Unbuilt.Note();
}
