namespace Tarvold.Client;

/// <summary>The small picture of the whole map.</summary>
public sealed partial class Minimap
{
    /// <summary>Draws the grid for so many blocks a side.</summary>
    public static void SetLines(int blocks) => Unbuilt.Note();

    /// <summary>Leaves the view of the alliance's members.</summary>
    public static void ExitAlly() => Unbuilt.Note();
}
