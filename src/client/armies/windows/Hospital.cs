namespace Tarvold.Client;

/// <summary>The window of the hospital and of the repair shop.</summary>
public sealed partial class Hospital : Window
{
    public void UpdateWindow() => Unbuilt.Note();
}
