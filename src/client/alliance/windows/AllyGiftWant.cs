namespace Tarvold.Client;

/// <summary>The gifts that members ask of one another.</summary>
public sealed partial class AllyGiftWant : Window
{
    public void CollectAnim(int[] objIds) => Unbuilt.Note();
}
