namespace Tarvold.Client;

/// <summary>One army's entry in the strip.</summary>
public sealed partial class MapSoldierP : Node
{
    /// <summary>The armies that are selected in the strip, in the order of their selection.</summary>
    public static readonly List<long> lastSelected = [];

    /// <summary>Takes the frame off every entry, and empties <see cref="lastSelected"/>.</summary>
    public static void DeselectAll() => Unbuilt.Note();

    public void Select(bool onMap) => Unbuilt.Note();

    public void SetHealth(long health, long full) => Unbuilt.Note();

    public void On_Click() => Unbuilt.Note();

    /// <summary>The army has been pressed on the map.</summary>
    public void On_Down() => Unbuilt.Note();

    /// <summary>The pressed pointer has left the army on the map, which starts its drag.</summary>
    public void On_Exit(PointerEvent pointer) => Unbuilt.Note();
}
