namespace Tarvold.Client;

/// <summary>Where the player changes their name.</summary>
public sealed partial class Nickname : Window
{
    public void UpdateCount(long count) => Unbuilt.Note();
}
