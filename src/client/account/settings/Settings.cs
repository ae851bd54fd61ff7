namespace Tarvold.Client;

/// <summary>The window of the player's options and account.</summary>
public sealed partial class Settings : Window
{
    public Settings() => SetContent(Words.Settings, Unbuilt.Notice(), Unbuilt.Width);

    public void Open() => Unbuilt.Note();
}
