namespace Tarvold.Client;

/// <summary>The runner game, which the tutorial has the player win before each building.</summary>
public sealed partial class StickManager : Node
{
    public static StickManager Instance => field ??= new();

    /// <summary>Sets up a fresh run. Winning it presses the upgrade window's build button again.</summary>
    public void SetNewGame() => Unbuilt.Note();
}
