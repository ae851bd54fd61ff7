namespace Tarvold.Client;

/// <summary>The shop's hub.</summary>
public sealed partial class DiaMenu : Window
{
    /// <summary>Shows so much credit on the bar; -1 for the player's own.</summary>
    public void SetVelk(long amount) => Unbuilt.Note();
}
