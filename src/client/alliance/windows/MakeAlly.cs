namespace Tarvold.Client;

/// <summary>Where an alliance is founded.</summary>
public sealed partial class MakeAlly : Window
{
    public MakeAlly() => SetContent(Words.Alliance, Unbuilt.Notice(), Unbuilt.Width);

    /// <param name="item">The item that founds an alliance, with the number that the player holds.</param>
    public void Open(NullPro.ob item) => Unbuilt.Note();

    public void UpdateCount(long count) => Unbuilt.Note();
}
