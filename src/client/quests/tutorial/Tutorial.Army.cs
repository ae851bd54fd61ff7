namespace Tarvold.Client;

// What the army's steps, training and the first march, ask of the tutorial, and what their screens tell it.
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

    /// <summary>The search of the attack step found its target: the hint shows how to drag an army there.</summary>
    static void OnTargetFound(Point cell) => Coming.tutorial?.ShowPlusAnim(Map.PositionOf(cell));

    /// <summary>The first fight of the player's army in a step brings the map to it.</summary>
    static void OnOwnFight(Vec2 between)
    {
        if (!IsRunning || !center20)
            return;
        center20 = false;
        Map.Instance.mapHandler.Swipe(between);
    }

    /// <summary>The attack step's search: the hand on the map's search button, which pulses, or neither.</summary>
    static void GuideToSearch(Node panel, bool isGuided)
    {
        Guide.Pulse(panel, isGuided, GuideMark.Search);
        if (isGuided)
            Guide.PointAt(panel, GuideMark.Search);
    }
}
