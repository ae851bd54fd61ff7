/*
 * Runs the dialogue for a new sale or for a change to an existing one. Open takes a SaleChoice,
 * shows what is known at once and requests the prices; the answer comes back through
 * UpdateWithProtocol, which sets the limit, the amount and the three prices. Moving the picker
 * reprices from the stored answer without another request. The buttons send the fields objId and
 * seller, with the crate taken from ProductBox.selectedCrate, which has to be set before the popup
 * opens.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>
/// Puts a product on the market, or changes or takes back a crate's sale: how many, and who may buy them, with what
/// each kind of buyer would pay.
/// </summary>
public sealed class SellSelectedProduct : Popup
{
    /// <summary>
    /// The row arrays are indexed by casting a Seller, so Player, Allies and System must keep the
    /// values 0 to 2, in the order of the names in the constructor. Seller.All has no row.
    /// </summary>
    public const int Buyers = 3;

    const double PictureSide = 150;
    const double Wide = 990;

    public static readonly Color clrNormal = Theme.Well;
    public static readonly Color clrSelected = Theme.Own.WithAlpha(0.45);

    public readonly Image productIco = Ui.Picture(null, PictureSide);
    public readonly Label txtProductName = Ui.Heading();
    public readonly Label txtHave = Ui.Strong();
    public readonly Node allyLine;
    public readonly Image allyIco = new() { Fit = ImageFit.Contain };
    public readonly Label txtAlly = Ui.Strong().Verbatim();
    public readonly Node selectAll;
    public readonly Image[] sellerBack = new Image[Buyers];
    public readonly Image[] checkBox = new Image[Buyers];
    public readonly Label[] txtMoney = [.. Enumerable.Range(0, Buyers).Select(_ => Ui.Strong().Colored(Theme.Gold))];
    public readonly AmountPicker picker;
    public readonly Node bottom1;
    public readonly Node bottom2;

    readonly Image allCheck = Ui.Icon(Symbol.CheckBold, 44, Theme.Gain);

    public int objId;
    public long count;
    public bool editing;
    public Seller seller;

    /// <summary>The first prices that came since the popup opened.</summary>
    public _IndustrySellInfo? last;

    public SellSelectedProduct() : base(990, 970)
    {
        position = new(0, -34);
        picker = new AmountPicker(_ => SliderChange());
        string[] names = [Words.Player, Words.Alliance, Words.System];
        // BuyerRow also fills checkBox and sellerBack, so the rows are built at once and just
        // once; Mark would meet null entries before that.
        var rows = Enumerable.Range(0, Buyers).Select(i => BuyerRow(i, names[i])).ToArray();
        allyLine = rows[(int)Seller.Allies];
        selectAll = Ui.Tappable(Ui.Card(Ui.Row(CheckField(allCheck), Ui.Body(Words.All).Growing())), SelectAll)
            .Named(Words.All);
        bottom1 = Ui.CenteredRow(Space.M, Ui.Button(Words.Sell, Sell).Named(Words.Sell));
        bottom2 = Ui.EvenRow(
            Ui.Button(Words.Remove, RemoveProduct, Tone.Danger).Named(Words.Remove),
            Ui.Button(Words.ApplyChanges, ApplyChanges).Named(Words.ApplyChanges));
        SetContent(
            Ui.Row(Space.L, Ui.Spotlit(productIco), Ui.Column(Space.S, txtProductName,
                Ui.Row(Ui.Body(Words.Stock).Growing(), txtHave)).Growing()),
            picker,
            Ui.Caption(Words.WhoMayBuy),
            Ui.Column(Space.S, [selectAll, .. rows]).Growing(),
            bottom1, bottom2);
    }

    /// <summary>Whether the player belongs to an alliance, whose members may then be offered the goods.</summary>
    public static bool InAlliance => User.me.uf is { a: > 0 };

    public override void Open(popupData data)
    {
        (objId, count, editing, seller) = data.Param<SaleChoice>();
        txtProductName.Text = ProductPicture.Name(objId);
        ProductPicture.Show(productIco, null, objId);
        txtHave.Text = Utils.NumberToString(count);

        allyLine.Visible = InAlliance;
        txtAlly.Text = User.me.uf?.t ?? "";
        allyIco.Sprite = User.me.flagInfo.spTerritory;
        allyIco.Tint = User.me.flagInfo.init ? User.me.flagInfo.clrTerritory : Theme.Allied;

        // The limit is still the one from an earlier answer here; UpdateWithProtocol sets the
        // amount again once the new one arrives.
        SetSlider(setVal: true);
        SelectWho(seller);
        foreach (var money in txtMoney)
            money.Text = "";
        // Dropped before the request, so that SliderChange prices nothing until this product's
        // answer is in.
        last = null;
        Request.IndustrySellInfo(objId);

        // A crate being changed keeps its amount, so the amount gives way to the buttons that change it.
        picker.Visible = !editing;
        // The alliance row accounts for 110 of the height (870 against 760) and the picker for 100
        // (860 against 760), so a change to either needs new numbers here.
        data.outside.Resize(new(Wide, (editing, InAlliance) switch
        {
            (true, false) => 760,
            (true, true) => 870,
            (false, false) => 860,
            (false, true) => 970,
        }));
        bottom1.Visible = !editing;
        bottom2.Visible = editing;
    }

    /// <summary>
    /// With setVal the amount jumps to the most allowed, otherwise the chosen amount is kept. With
    /// a limit of 500 and 1200 in stock the most is 500; with 80 in stock it is 80.
    /// </summary>
    public void SetSlider(bool setVal)
    {
        var most = Math.Min(ProductSale.Limit, count);
        var amount = setVal ? most : picker.Value;
        // A single piece leaves nothing to choose: the amount stands at one.
        picker.Set(count == 1 ? 1 : amount, count == 1 ? 1 : most, least: 1);
    }

    public void SelectWho(Seller who)
    {
        // All is not a row index, so it takes its own path; the loop below would leave each row
        // unmarked.
        if (who == Seller.All)
        {
            SelectAll();
            return;
        }
        seller = who;
        allCheck.Visible = false;
        for (var i = 0; i < Buyers; i++)
            Mark(i, i == (int)who);
    }

    public void SelectAll()
    {
        seller = Seller.All;
        allCheck.Visible = true;
        for (var i = 0; i < Buyers; i++)
            Mark(i, true);
    }

    /// <summary>Shows what each kind of buyer would pay for the amount chosen. Prices of another product are ignored.</summary>
    public void UpdateWithProtocol(_IndustrySellInfo msg, bool fromSlider)
    {
        if (msg.o != objId)
            return;
        // Kept so that later moves of the picker can be priced locally.
        last ??= msg;
        ProductSale.Limit = msg.l;
        // An answer from the server puts the amount at the most allowed, while a move of the
        // picker must keep what the player has just chosen.
        SetSlider(setVal: !fromSlider);

        // Priced after the amount is set, so that what each buyer pays is for the amount on show.
        var amount = picker.Value;
        // The message holds prices for one piece: 250 pieces at 40 show 10000.
        txtMoney[(int)Seller.Player].Text = Utils.NumberToString(Shelves.Cost(amount, msg.p));
        txtMoney[(int)Seller.Allies].Text = Utils.NumberToString(Shelves.Cost(amount, msg.a));
        txtMoney[(int)Seller.System].Text = Utils.NumberToString(Shelves.Cost(amount, msg.s));
    }

    public void SliderChange()
    {
        if (last is not null)
            UpdateWithProtocol(last, fromSlider: true);
    }

    public void Sell()
    {
        // SetSlider bounds the amount by the int ProductSale.Limit, or by one, which is why the
        // picker's long is cast to int.
        Request.IndustrySale(objId, seller, (int)picker.Value, ProductBox.selectedCrate);
        Dismiss();
    }

    public void ApplyChanges()
    {
        // No amount is sent, in keeping with the picker being hidden while editing.
        Request.IndustrySaleChange(ProductBox.selectedCrate, seller);
        Dismiss();
    }

    public void RemoveProduct()
    {
        Dismiss();
        // Only the product is passed on; the confirming popup finds the crate in
        // ProductBox.selectedCrate.
        PopupPrefab.Open(PopupNames.RemoveProduct, objId);
    }

    void Mark(int row, bool isChosen)
    {
        checkBox[row].Visible = isChosen;
        sellerBack[row].Tint = isChosen ? clrSelected : clrNormal;
    }

    Node BuyerRow(int index, string key)
    {
        checkBox[index] = Ui.Icon(Symbol.CheckBold, 44, Theme.Gain);
        Node name = index == (int)Seller.Allies
            ? Ui.Row(Space.S, Ui.Body(key), allyIco.Sized(48), txtAlly)
            : Ui.Body(key);
        sellerBack[index] = new Image(Skin.Well)
        {
            Layout = new RowLayout(Space.M) { Padding = new(Space.L, Space.S) },
        }.Holding(CheckField(checkBox[index]), name.Growing(), Ui.Picture(SpriteManager.ResourceIcon(Resource.money), 44),
            txtMoney[index]);
        return Ui.Tappable(sellerBack[index], () => SelectWho((Seller)index)).Named(key);
    }

    static Image CheckField(Image tick) => new Image(Skin.Field).Sized(56).Holding(tick);
}
