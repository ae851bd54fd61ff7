/*
 * Builds a window for one product once, then refills the same controls from each server message.
 * Open stores the product and place numbers, writes the texts and bars, lets PlaceRows arrange the
 * price and balance wells, and fills the two strips of uses and needs from one shared pool.
 * Product sends the stored numbers back to start a run, so it depends on an earlier Open. Both
 * actions send their request and close the window without waiting for an answer.
 */
namespace Tarvold.Client;

/// <summary>Which of the three layouts a product's page takes.</summary>
public enum ProductWinType { Raw, Semi, Product }

/// <summary>
/// A product's page: where and how fast it is made, what it sells for, how supply meets demand, what it goes into and
/// what one run of it needs. Its main action starts a run on the place that the page was asked for.
/// </summary>
public sealed class ProductDetails : Window
{
    const double SideWidth = 560;
    const double LineWidth = 190;
    const int Unset = -1;

    public static readonly Color orange = Theme.Orange;
    public static readonly Color green = Theme.Gain;

    /// <summary>
    /// Serves both usingList and needList, so clearing it affects the two strips together.
    /// </summary>
    readonly ObjectPooling<FabricItemP> pool = new(() => new FabricItemP(LineWidth));
    readonly Image itemIcon = new() { Fit = ImageFit.Contain };
    readonly Image buildIcon = Ui.Picture(null, 96);
    readonly Label txtItemName = Ui.Heading().Centered();
    readonly Label txtBuildName = Ui.Strong();
    readonly Label txtTime = Ui.Strong();
    readonly Label txtSellPrice = Ui.Strong();
    readonly Label txtSupplyDemand = Ui.Strong();
    readonly Label txtQuality = Ui.Strong();
    readonly Label txtBrandVal = Ui.Strong();
    readonly ProgressBar slSupplyDemand = new(Tone.Amber);
    readonly ProgressBar qualityBar = new(Tone.Go);
    readonly Node sellPrice;
    readonly Node supplyDemand;
    readonly Node priceDemand = Ui.Row(Space.L);
    readonly Node list = Ui.Column(Space.M);
    readonly Node quality;
    readonly Node brandVal;
    readonly Node usingArea;
    readonly Node usingList = Ui.Row(Space.S);
    readonly Node needList = Ui.Row(Space.S);
    readonly Node needArea;

    public ProductDetails()
    {
        sellPrice = Ui.Well(Ui.Row(Ui.Icon(Symbol.CashMultiple, 48, Theme.Gain), Ui.Body(Words.Price).Growing(), txtSellPrice))
            .Growing();
        supplyDemand = Ui.Well(Ui.Column(Space.S,
            Ui.Row(Ui.Icon(Symbol.ScaleBalance, 48, Theme.Gold), Ui.Body(Words.SupplyAndDemand).Growing(), txtSupplyDemand),
            slSupplyDemand)).Growing();
        quality = Ui.Well(Ui.Row(Ui.Icon(Symbol.Star, 48, Theme.Gold), qualityBar.Growing(), txtQuality));
        brandVal = Ui.Well(Ui.Row(Ui.Icon(Symbol.Trophy, 48, Theme.Gold), Ui.Spacer(), txtBrandVal));
        usingArea = Ui.Column(Space.S, Ui.Caption(Words.UsedIn), Ui.Scroll(usingList, ScrollAxes.Horizontal).Tall(250));
        needArea = Ui.Column(Space.S, Ui.Caption(Words.NeededForOneRun), Ui.Scroll(needList, ScrollAxes.Horizontal).Tall(250));

        var side = Ui.Column(Space.M,
            Ui.Well(Ui.CenteredColumn(Space.S, itemIcon.Sized(260), txtItemName)),
            Ui.Well(Ui.Row(buildIcon, Ui.Column(Space.S, txtBuildName,
                Ui.Row(Space.S, Ui.Icon(Symbol.TimerOutline, 40, Theme.CaptionText), txtTime))))).Wide(SideWidth);
        var main = Ui.Column(Space.M, priceDemand, list, quality, brandVal, usingArea, needArea).Growing();
        var actions = Ui.Row(
            Ui.IconButton(Symbol.Bullhorn, GiveAds, Tone.Neutral).Named("btnAds"),
            Ui.Spacer(),
            Ui.Button(Words.Produce, Product).Named("btnProduce"));
        SetContent("", Ui.Column(Space.L, Ui.Row(Space.L, side, main).Growing(), actions));
    }

    /// <summary>
    /// Holds -1 until the first Open, then the product of the latest message, even after the window
    /// closes.
    /// </summary>
    public int objId { get; private set; } = Unset;

    public int slotNo { get; private set; } = Unset;

    public void Open(NullPro.ProductDetail msg, ProductWinType type)
    {
        (objId, slotNo, Slot.lastFabric) = (msg.o, msg.s, msg.s);
        txtItemName.Text = UIManager.Instance.txtWinName.Text = ProductPicture.Name(msg.o);
        // With null for the spinner, the icon simply stays hidden until its picture arrives.
        ProductPicture.Show(itemIcon, null, msg.o);
        txtBuildName.Text = Lang.Get(Words.Name(Utils.GetRealType(msg.b)));
        buildIcon.Sprite = SpriteManager.Building(msg.b);
        txtTime.Text = Utils.CalculateFromSeconds(msg.t, withStr: true);
        // A price of -1 selects the range from m to x; any other value, zero included, shows as a
        // single price.
        txtSellPrice.Text = msg.p == -1
            ? $"{Utils.NumberToString(msg.m)} - {Utils.NumberToString(msg.x)}"
            : Utils.NumberToString(msg.p);
        txtSupplyDemand.Text = $"% {msg.d}";
        // Only the bar is limited: at 150 the label reads "% 150" while the bar stops at 1, and at
        // 45 it stands at 0.45.
        slSupplyDemand.Value = Math.Clamp(msg.d / 100.0, 0, 1);
        PlaceRows(type);

        // -1 means no quality and hides the well, whereas 0 still shows it with an empty bar.
        quality.Visible = msg.q != -1;
        txtQuality.Text = Utils.Percent(msg.q);
        qualityBar.Value = Math.Clamp(msg.q / 100.0, 0, 1);
        brandVal.Visible = msg.v != -1;
        txtBrandVal.Text = Utils.NumberToString(msg.v);

        // This must come once, before either strip is filled; clearing again before the needs
        // would take away the uses just placed.
        pool.RemoveAll();
        // A missing array counts as empty, which hides the whole area along with its caption.
        var uses = msg.u ?? [];
        usingArea.Visible = uses.Length > 0;
        foreach (var use in Room.Take(uses, Room.MostRows, "A product's uses"))
            pool.GetFromPool(usingList).Set(use, msg.s, "");

        var needs = msg.r ?? [];
        needArea.Visible = needs.Length > 0;
        foreach (var need in Room.Take(needs, Room.MostRows, "A product's needs"))
        {
            var line = pool.GetFromPool(needList);
            line.Set(need.o, msg.s, $"{need.c} / {need.p}");
            // Set on every need, as a pooled line may carry the colour of its last use: 3 / 5
            // turns orange, 5 / 5 green.
            line.txtCount.Color = need.c < need.p ? orange : green;
        }
    }

    /// <summary>Starts a run on the place that the page was asked for.</summary>
    public void Product()
    {
        Request.IndustrySetProducts(objId, slotNo, missing: false, refill: false);
        Close();
    }

    public void GiveAds()
    {
        Request.IndustryOpenAdvertisement();
        Close();
    }

    /// <summary>A finished product shows price and balance side by side; the others list them, the price first.</summary>
    void PlaceRows(ProductWinType type)
    {
        var isProduct = type == ProductWinType.Product;
        priceDemand.Visible = isProduct;
        // Raw and Semi share the column. The same two wells serve both layouts, so a change of
        // type relies on Add taking them from their former parent.
        var home = isProduct ? priceDemand : list;
        home.Add(sellPrice);
        home.Add(supplyDemand);
        list.Visible = !isProduct;
    }
}
