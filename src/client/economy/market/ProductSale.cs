namespace Tarvold.Client;

/// <summary>The player's crates on the market.</summary>
public sealed partial class ProductSale : Window
{
    public void CollectAnim(string boxNo, long money) => Unbuilt.Note();
}
