namespace Tarvold.Client;

/// <summary>Leads a new player through the game, a step at a time as the server says.</summary>
public sealed partial class Tutorial : Node
{
    public const int NoStep = -1;

    /// <summary>The length of the cut-scene in frames.</summary>
    public const int totalFrame = 840;

    /// <summary>One of <see cref="TutorialSteps"/> or those between them, or <see cref="NoStep"/>.</summary>
    public static int currentStep = NoStep;

    /// <summary>Every button drops its clicks.</summary>
    public static bool blockButtons;

    /// <summary>The city's camera follows the convoy.</summary>
    public static bool followConvoy;

    /// <summary>The city's camera follows the supply plane.</summary>
    public static bool followDrop;

    /// <summary>The first battle of the player's army has yet to centre the map.</summary>
    public static bool center20 = true;

    /// <summary>The avatar that the player chose in the first step.</summary>
    public static int avId;

    /// <summary>The column of the target that the search found.</summary>
    public static int SX;

    /// <summary>The row of that target.</summary>
    public static int SY;

    public static bool IsRunning => currentStep != NoStep;

    /// <summary>While the camera follows something, the city takes no taps and no swipes.</summary>
    public static bool IsFollowing => followConvoy || followDrop;

    /// <summary>Ends the tutorial, which comes back only with the server's next step.</summary>
    public static void ResetOnReconnect() => Unbuilt.Note();

    public void SetStep(int step) => Unbuilt.Note();

    /// <summary>Reports a step as done.</summary>
    public void SendStep(int step) => Unbuilt.Note();

    /// <summary>Makes the camera follow the supply plane, or the crate below its parachute.</summary>
    public void SetDropAnim(bool isBaloon) => Unbuilt.Note();

    /// <summary>Shows how to drag an army to a position on the map.</summary>
    public void ShowPlusAnim(Vec2 to) => Unbuilt.Note();

    /// <summary>Shows or hides the layer that takes all taps while the server's next step is awaited.</summary>
    public void ShowBlock(bool isShown) => Unbuilt.Note();

    /// <summary>Shows or hides the talking figure, with its balloon and its shade.</summary>
    public void ShowTalker(bool isShown) => Unbuilt.Note();

    public void HideBalloon() => Unbuilt.Note();

    /// <summary>Shows the line that asks for a tap to go on.</summary>
    public void ShowTapText() => Unbuilt.Note();

    /// <summary>Lets taps through the blocking layer to one control, or with null to none.</summary>
    public void SetTapWindow(Node? control) => Unbuilt.Note();
}
