namespace Tarvold.Client;

/// <summary>One of the alliance's researches, and donating to it.</summary>
public sealed partial class ResearchDetailAlly : Window
{
    public void CollectAnim() => Unbuilt.Note();
}
