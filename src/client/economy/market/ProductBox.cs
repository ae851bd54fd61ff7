using Tarvold.Art;
using static Tarvold.Protocol.NullPro;

namespace Tarvold.Client;

/// <summary>
/// One crate on the market's shelves: an offer to buy from, or one of the player's own crates, empty, for sale, or
/// sold from, with the money waiting.
/// </summary>
public sealed class ProductBox : Node
{
    public const double CrateWidth = 320;
    public const double CrateHeight = 300;

    const double ProductSide = 150;
    const double MarkSide = 64;
    const double BadgePulse = 0.08;
    const double RibbonHeight = 84;

    /// <summary>The number of the crate that was tapped last; -1 for a sale begun from the warehouse list.</summary>
    public static int selectedCrate = -1;

    public readonly Node full;
    public readonly Node empty;
    public readonly Image green = new Image(MarketArt.Badge) { Layout = new OverlayLayout { Padding = new(Space.M, 4) } };
    public readonly Label txtGreenCount = Ui.Small().Colored(Theme.Text);
    public readonly Image soldTR = new Image(MarketArt.Ribbon) { Layout = new OverlayLayout { Padding = new(Space.L, 0) } };
    public readonly Label lblSold = Ui.Outlined(Words.Sold);
    public readonly Node moneyTR;
    public readonly Node animTR = new();
    public readonly Image imgAllyBack = new Image(Skin.Dot).Sized(MarkSide);
    public readonly Image imgAllyIco = new() { Fit = ImageFit.Contain };
    public readonly Image imgProductIco = Ui.Picture(null, ProductSide);
    public readonly Label txtUser = Ui.Small().Colored(Theme.Text).Verbatim();
    public readonly Label txtCount = Ui.Outlined();
    public readonly Label txtMoney = Ui.Strong().Colored(Theme.Gold);

    public bool isBuy;
    public int objId;
    public int crateNo = -1;

    /// <summary>The id of the sale.</summary>
    public long productId;

    public Seller _seller;
    public long haveCount;
    public long sellCount;

    public ProductBox()
    {
        Size = new(CrateWidth, CrateHeight);
        moneyTR = Ui.Row(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.money), 44), txtMoney);
        full = new Node(
            new Image(MarketArt.CrateFull) { Fit = ImageFit.Contain }.Stretched(new Insets(0, 0, 0, Space.XL)),
            imgProductIco.Pinned(Anchor.Center, 0, Space.L),
            txtCount.Pinned(Anchor.Center, Anchor.Center, 0, -Space.XL),
            Ui.Plate(txtUser).Pinned(Anchor.Top, Anchor.Top).With(plate => plate.MaxSize = new(CrateWidth, 60)),
            moneyTR.Pinned(Anchor.Bottom, Anchor.Bottom),
            imgAllyBack.Holding(imgAllyIco.Stretched(new Insets(Space.S, Space.S))).Pinned(Anchor.TopLeft, Anchor.Center, 30, -70),
            animTR.Holding(green.Holding(txtGreenCount)).Pinned(Anchor.TopRight, Anchor.Center, -70, -100),
            soldTR.Holding(lblSold).Pinned(Anchor.Center, 0, Space.XL).With(ribbon => ribbon.Rotation = 12)).Stretched();
        empty = new Node(
            new Image(MarketArt.CrateEmpty) { Fit = ImageFit.Contain }.Stretched(new Insets(0, 0, 0, Space.XL)),
            Ui.Disc(Symbol.PlusThick, Tone.Go, 84).Pinned(Anchor.Center, 0, Space.L)).Stretched();
        Add(Ui.Tappable(new Node(full, empty).Sized(CrateWidth, CrateHeight), Select).Named("ProductBox").Stretched());
        green.Looping(1, (badge, share) => badge.Zoom = 1 + BadgePulse * Math.Sin(share * 2 * Math.PI));
    }

    /// <summary>Shows a sale: an offer on the buying tab, or the player's own on the selling tab.</summary>
    public void Set(SalesDetail sd, bool isBuy)
    {
        (full.Visible, empty.Visible) = (true, false);
        (objId, crateNo, sellCount, productId, haveCount, this.isBuy) = (sd.o, sd.l, sd.e, sd.i, sd.c, isBuy);
        txtUser.Text = Lang.CodeToStr(sd.n);
        txtMoney.Text = Utils.NumberToString(sd.p);
        txtCount.Text = "x" + Utils.NumberToString(sd.c);

        green.Visible = sd.e > 0;
        soldTR.Visible = sd.e == sd.c;
        txtGreenCount.Text = $"{Utils.NumberToShort(sd.e)}/{Utils.NumberToShort(sd.c)}";
        animTR.Position = Vec2.Zero;

        _seller = sd.s;
        ShowAllianceMark(sd.s == Seller.Allies);
        ProductPicture.Show(imgProductIco, null, sd.o);
        soldTR.MinSize = new(0, RibbonHeight);
    }

    /// <summary>Shows one of the player's crates with nothing in it.</summary>
    public void SetCreate(int crateNo)
    {
        (full.Visible, empty.Visible, green.Visible) = (false, true, false);
        (this.crateNo, sellCount, isBuy) = (crateNo, 0, false);
        animTR.Position = Vec2.Zero;
    }

    /// <summary>What is left of an offer after a purchase.</summary>
    public void UpdateCount(long count)
    {
        haveCount = count;
        txtCount.Text = "x" + count;
    }

    /// <summary>Buys from an offer, fills an empty crate, collects a crate's money or changes its sale.</summary>
    public void Select()
    {
        selectedCrate = crateNo;
        if (isBuy)
        {
            BuyProduct.haveCount = haveCount;
            Request.IndustryPurchase(productId, 1, isInfo: true);
        }
        else if (empty.Visible)
        {
            Request.ItemList(objType.industry, isFabric: true);
        }
        else if (sellCount > 0)
        {
            Request.IndustryCollectMoney(crateNo);
        }
        else
        {
            PopupPrefab.Open(PopupNames.SellSelectedProduct, new SaleChoice(objId, haveCount, IsEditing: true, _seller));
        }
    }

    void ShowAllianceMark(bool isAllied)
    {
        imgAllyBack.Visible = isAllied;
        if (!isAllied)
            return;
        var flag = User.me.flagInfo;
        imgAllyBack.Tint = flag.init ? flag.clrPattern : Theme.Allied;
        imgAllyIco.Sprite = flag.spTerritory;
        imgAllyIco.Tint = flag.init ? flag.clrTerritory : Theme.Text;
    }
}
