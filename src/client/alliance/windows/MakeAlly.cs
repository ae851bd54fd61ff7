namespace Tarvold.Client;

/// <summary>Where an alliance is founded.</summary>
public sealed partial class MakeAlly : Window
{
    public void UpdateCount(long count) => Unbuilt.Note();
}
