namespace Tarvold.Client;

/// <summary>The small picture of the whole map.</summary>
public sealed partial class Minimap
{
    /// <summary>Draws the grid for so many blocks a side.</summary>
    public static void SetLines(int blocks) => Unbuilt.Note();

    /// <summary>Leaves the view of the alliance's members.</summary>
    public static void ExitAlly() => Unbuilt.Note();

    public static void RemoveAll() => Unbuilt.Note();

    public static void SetCities(ulong coord, long uid) => Unbuilt.Note();

    public static void SetWonder(ulong coord) => Unbuilt.Note();

    public static void SetGate(ulong coord, GateStates state) => Unbuilt.Note();
}
