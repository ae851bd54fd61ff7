/*
 * Shows one offer and sends the purchase of the amount picked. The unit price and the limits come
 * from the offer that Open receives, while the stock comes from the static haveCount, which
 * ProductBox.Select sets before it sends its request. Each change of the picker recalculates the
 * total on the Buy button.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>Buys from an offer: how many, for how much in all.</summary>
public sealed class BuyProduct : Popup
{
    const double PictureSide = 190;

    /// <summary>How many the tapped crate holds.</summary>
    public static long haveCount;

    public readonly AmountPicker picker;
    public readonly Label txtHave = Ui.Strong();
    public readonly Label txtSeller = Ui.Strong().Verbatim();
    public readonly Label txtMoney = Ui.Strong().Colored(Theme.Gold);
    public readonly Label txtBtnMoney;
    public readonly Label txtProduct = Ui.Heading();
    public readonly Image imgProduct = Ui.Picture(null, PictureSide);

    public NullPro.SalesDetail prm = new();

    public BuyProduct() : base(990, 595)
    {
        picker = new AmountPicker(_ => SliderChange());
        var buy = Ui.Button(Words.Buy, Buy).Named(Words.Buy);
        txtBtnMoney = buy.AddDetail(Ui.Picture(SpriteManager.ResourceIcon(Resource.money), FaceButton.DetailSide));
        SetContent(
            Ui.Row(Space.L, Ui.Spotlit(imgProduct), Ui.Column(Space.S,
                txtProduct,
                Ui.Row(Ui.Body(Words.Seller).Growing(), txtSeller),
                Ui.Row(Ui.Body(Words.UnitPrice).Growing(), txtMoney),
                Ui.Row(Ui.Body(Words.Stock).Growing(), txtHave)).Growing()).Growing(),
            picker,
            Ui.CenteredRow(Space.M, buy));
    }

    public override void Open(popupData data)
    {
        prm = data.Param<_IndustryPurchase>().d;
        txtSeller.Text = Lang.TryAll(prm.n);
        txtMoney.Text = Utils.NumberToString(prm.p);
        txtProduct.Text = ProductPicture.Name(prm.o);
        // The stock of the crate tapped last, so haveCount has to be set before the popup opens.
        txtHave.Text = Utils.NumberToString(haveCount);
        ProductPicture.Show(imgProduct, null, prm.o);
        var most = Shelves.MostToBuy(prm, ProductSale.Limit);
        // The picker starts at the largest amount that can be bought, and goes down to 1.
        picker.Set(most, most, least: 1);
        // The total must fit the new offer's price even if the picker's value is the same as
        // before.
        SliderChange();
    }

    public void SliderChange() => txtBtnMoney.Text = Utils.NumberToString(Shelves.Cost(picker.Value, prm.p));

    public void Buy()
    {
        // With isInfo false this is the purchase itself; the tap on the crate sends the same
        // request with true and an amount of 1.
        Request.IndustryPurchase(prm.i, picker.Value, isInfo: false);
        Dismiss();
    }
}
