namespace Tarvold.Client;

/// <summary>The VIP levels and their daily chest.</summary>
public sealed partial class VIPMenu : Window
{
    public void CollectAnim(long points) => Unbuilt.Note();

    public void CollectDia(long dia) => Unbuilt.Note();
}
