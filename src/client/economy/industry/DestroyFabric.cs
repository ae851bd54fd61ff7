namespace Tarvold.Client;

/// <summary>Asks before a factory is torn down.</summary>
public sealed partial class DestroyFabric() : Popup(820, 470)
{
    public override void Open(popupData data) => Unbuilt.Note();
}
