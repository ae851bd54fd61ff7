/*
 * Confirms and then carries out the withdrawal of a crate from sale. Open receives just the
 * product's number, for the name and picture, while Remove takes the crate from the static
 * ProductBox.selectedCrate, which must therefore be set before the popup opens.
 */
namespace Tarvold.Client;

/// <summary>Asks before a crate's goods are taken off the market, which destroys them.</summary>
public sealed class RemoveProduct : Popup
{
    const double PictureSide = 150;

    public readonly Image icon = Ui.Picture(null, PictureSide);
    public readonly Label txtInfo = Ui.Message();

    public RemoveProduct() : base(715, 470) => SetContent(
        Ui.CenteredColumn(Space.M, icon, txtInfo).Growing(),
        Ui.EvenRow(Ui.Button(Words.Cancel, Close, Tone.Neutral), Ui.Button(Words.Remove, Remove, Tone.Danger)
            .Named(Words.Remove)));

    public override void Open(popupData data)
    {
        var objId = data.Param<int>();
        txtInfo.Text = Lang.GetWithParam(Words.ConfirmRemoveProduct, ProductPicture.Name(objId));
        ProductPicture.Show(icon, null, objId);
    }

    public void Remove()
    {
        // The crate is read at the tap, not in Open, so selectedCrate must stay unchanged while
        // the question stands.
        Dismiss();
        Request.IndustryCancelSale(ProductBox.selectedCrate);
    }

    public void Close() => Dismiss();
}
