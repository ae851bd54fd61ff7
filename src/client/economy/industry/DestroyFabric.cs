/*
 * Names and pictures the building on the last chosen place, and asks the server to demolish it
 * once the player confirms. Open settles the place, and Accpet acts on that one.
 */
namespace Tarvold.Client;

/// <summary>Asks before a factory is torn down.</summary>
public sealed partial class DestroyFabric : Popup
{
    const int None = -1;

    readonly Label txtInfo;
    readonly Image picture = Ui.Picture(null, 150);

    public DestroyFabric() : base(717, 470)
    {
        position = (0, -90);
        SetContent(
            Headline(Words.Demolish),
            Ui.CenteredColumn(Space.M, picture, txtInfo = Ui.Message()).Growing(),
            Ui.EvenRow(Ui.Button(Words.Cancel, Close, Tone.Neutral), Ui.Button(Words.Demolish, Accpet, Tone.Danger).Named("btnDemolish")));
    }

    public int slotNo { get; private set; } = None;

    public override void Open(popupData data)
    {
        // Cleared first, so a place without a building leaves None and a blank popup, not the
        // previous building.
        slotNo = None;
        txtInfo.Text = "";
        picture.Sprite = null;
        if (!Slot.fabricToBuild.TryGetValue(Slot.lastFabric, out var slot))
            return;
        slotNo = Slot.lastFabric;
        txtInfo.Text = Lang.GetWithParam(Words.ConfirmDemolition, Lang.Get(Words.Name(Utils.GetRealType(slot.type))));
        picture.Sprite = SpriteManager.Building(slot.type);
    }

    public void Accpet()
    {
        // With None nothing is sent, but the popup still closes.
        if (slotNo != None)
            Request.IndustryDestroy(slotNo);
        Close();
    }

    public void Close() => Dismiss();
}
