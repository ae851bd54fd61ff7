namespace Tarvold.Client;

/// <summary>The window of one factory.</summary>
public sealed partial class FabricDetails : Window
{
    public void UpdateDia(int time, int dia) => Unbuilt.Note();
}
