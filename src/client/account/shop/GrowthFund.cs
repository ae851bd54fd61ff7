namespace Tarvold.Client;

/// <summary>The fund that pays out as the headquarters grows.</summary>
public sealed partial class GrowthFund : Window
{
    public void CollectAnim() => Unbuilt.Note();

    public void UpdateWin() => Unbuilt.Note();
}
