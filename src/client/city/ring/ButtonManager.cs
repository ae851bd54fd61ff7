namespace Tarvold.Client;

/// <summary>What the buttons of a building's ring and of the heads-up display do.</summary>
public static partial class ButtonManager
{
    /// <summary>Takes the ring off whichever slot has it.</summary>
    public static void ClearBuildBtn(bool withAnim) => Unbuilt.Note();
}
