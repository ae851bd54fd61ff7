namespace Tarvold.Client;

/// <summary>Where the player agrees to move their city.</summary>
public sealed partial class MoveBase : Window
{
    public void UpdateCount(long count) => Unbuilt.Note();
}
