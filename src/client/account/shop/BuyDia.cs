namespace Tarvold.Client;

/// <summary>The diamond shop.</summary>
public sealed partial class BuyDia : Window
{
    public void CollectAnim(long diamonds) => Unbuilt.Note();
}
