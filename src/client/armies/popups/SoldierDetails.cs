namespace Tarvold.Client;

/// <summary>The units and the commander of one army.</summary>
public sealed class SoldierDetails() : Popup(1400, 900)
{
    public override void Open(popupData data) => Unbuilt.Note();
}
