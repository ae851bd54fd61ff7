using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>A diamond package of the shop, bought through the platform's store.</summary>
public sealed class BuyDiaP : Node
{
    const double PictureSide = 150;

    public readonly Image icon = Ui.Standing();
    public readonly Label txtTitle = Ui.Strong().Verbatim();
    public readonly Label txtDia = Ui.Heading().Colored(Theme.Gold);
    public readonly Label txtSK = Ui.Body();
    public readonly Label txtPrice;
    public readonly Node adv1 = Ribbon(Words.MostPreferred, ShopArt.RibbonPreferred, Tone.Go);
    public readonly Node adv2 = Ribbon(Words.MostAdvantageous, ShopArt.RibbonAdvantageous, Tone.Amber);
    public string storeId = "";

    public BuyDiaP()
    {
        var buy = Ui.Tappable(Ui.Chip(Tone.Diamond, out txtPrice).Sized(260, 96), SelectMe).Named("btnBuy");
        txtPrice.Verbatim();
        Add(Ui.Card(Ui.Row(Space.L,
            Ui.Overlay(icon).Sized(PictureSide),
            Ui.Column(Space.S,
                Ui.Row(Space.S, txtTitle, adv1, adv2),
                Ui.Row(Space.L,
                    Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 52), txtDia),
                    Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.velk), 44), txtSK))).Growing(),
            buy)).Padded(Space.S).Stretched());
        this.Tall(PictureSide + 2 * Space.M);
    }

    /// <summary>Asks whether to buy the package at its price, and then buys it.</summary>
    public void SelectMe() => YesNoQuestion.Ask(
        Lang.GetWithParam(Words.ConfirmPurchase, Markup.Escape(txtTitle.Text), Markup.Escape(txtPrice.Text)), Buy);

    /// <summary>Hands the package to the store, and tells the player when the store does not take it.</summary>
    public void Buy() => _ = Buy(storeId);

    static async Task Buy(string id)
    {
        if (!await Device.Platform.Store.Buy(id))
            Loom.Run(() => PopupPrefab.Open(PopupNames.Error, new ErrorData(isInfo: false, Words.PurchaseFailed)));
    }

    /// <summary>A ribbon whose band stretches under its label, its ends folded behind.</summary>
    static Node Ribbon(string key, Sprite band, Tone tone) => new Image(band)
    {
        Layout = new OverlayLayout(Align.Center) { Padding = new(Space.L + Space.S, 0, Space.L + Space.S, 12) },
    }.Holding(new Label("", Typeface.Small with { Weight = FontWeight.Bold, Color = tone.Ink }).Having(new SetLangToText(key)))
        .Tall(56);
}
