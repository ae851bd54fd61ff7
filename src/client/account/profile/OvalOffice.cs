namespace Tarvold.Client;

/// <summary>The window of the player's name, avatar, adviser and pet.</summary>
public sealed partial class OvalOffice : Window
{
    /// <summary>The player has made a choice in the window.</summary>
    public static bool isSelected;

    public void UpdateWin(int avatar) => Unbuilt.Note();
}
