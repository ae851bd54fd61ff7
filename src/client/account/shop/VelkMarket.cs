namespace Tarvold.Client;

/// <summary>The market that sells for credits.</summary>
public sealed partial class VelkMarket : Window
{
    public void CollectAnim() => Unbuilt.Note();
}
