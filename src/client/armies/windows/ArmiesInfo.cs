namespace Tarvold.Client;

/// <summary>The overview of the player's armies.</summary>
public sealed partial class ArmiesInfo : Window
{
    public void Open(int tab) => Unbuilt.Note();
}
