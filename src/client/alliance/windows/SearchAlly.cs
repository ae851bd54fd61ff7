namespace Tarvold.Client;

/// <summary>The window that searches for alliances.</summary>
public sealed partial class SearchAlly : Window
{
    public void Open() => Unbuilt.Note();
}
