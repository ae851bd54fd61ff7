namespace Tarvold.Client;

/// <summary>Leads a new player through the game, a step at a time as the server says.</summary>
public sealed partial class Tutorial : Node
{
    public const int NoStep = -1;

    public static int currentStep = NoStep;

    /// <summary>Every button drops its clicks.</summary>
    public static bool blockButtons;

    public static bool IsRunning => currentStep != NoStep;
}
