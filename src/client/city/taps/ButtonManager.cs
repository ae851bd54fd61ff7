namespace Tarvold.Client;

/// <summary>What the buttons of the city and the heads-up display do.</summary>
public sealed partial class ButtonManager
{
    public static ButtonManager Instance { get; } = new();

    /// <summary>Switches between the city and the world map.</summary>
    public void Map() => Unbuilt.Note();

    /// <summary>Takes the ring off whichever slot has it.</summary>
    public void ClearBuildBtn(bool withAnim) => Unbuilt.Note();

    /// <summary>Whether a slot shows its ring of buttons.</summary>
    public bool HasRing { get; private set; }

    /// <summary>What a tap on a city slot does.</summary>
    public void SlotEvent(int slotNo) => Unbuilt.Note();
}
