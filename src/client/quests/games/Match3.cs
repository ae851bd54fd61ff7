namespace Tarvold.Client;

/// <summary>The match-three game.</summary>
public sealed partial class Match3 : Window
{
    public void Open() => Unbuilt.Note();
}
