namespace Tarvold.Client;

/// <summary>The window that searches for alliances.</summary>
public sealed partial class SearchAlly : Window
{
    public SearchAlly() => SetContent(Words.Alliance, Unbuilt.Notice(), Unbuilt.Width);

    public void Open() => Unbuilt.Note();
}
