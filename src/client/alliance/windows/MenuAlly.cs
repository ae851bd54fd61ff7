namespace Tarvold.Client;

/// <summary>The main window of the player's alliance.</summary>
public sealed partial class MenuAlly : Window;
