namespace Tarvold.Client;

/// <summary>The marker with which the player chooses where a city, base or mine is to stand.</summary>
public sealed partial class MoveableObj : Node
{
    /// <summary>Takes the marker away, if one is out.</summary>
    public static void CancelPlacing() => Unbuilt.Note();
}
