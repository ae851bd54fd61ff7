namespace Tarvold.Client;

/// <summary>The match-three game.</summary>
public sealed partial class Match3 : Window
{
    public Match3() => SetContent(Words.Quests, Unbuilt.Notice(), Unbuilt.Width);

    public void Open() => Unbuilt.Note();
}
