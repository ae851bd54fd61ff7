using Protocols;
using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// The market: shelves of crates, four to a shelf and filled from the bottom up. On the buying tab they are the offers
/// that the filter lets through; on the selling tab they are the player's own crates.
/// </summary>
public sealed partial class ProductSale : Window
{
    public const int BuyTab = 0;
    public const int SellTab = 1;

    const double ShelfWidth = 1420;
    const double ShelfHeight = 360;
    const double PlankHeight = 56;
    const double BackWidth = 1024;
    const double BackHeight = 1242;
    const double PlateHeight = 145;
    const double PlateRoom = 50;
    const double GaugeWidth = 260;

    /// <summary>The most crates that the shelves show, many times what a warehouse holds.</summary>
    public const int MostCrates = 200;

    /// <summary>The most that one purchase or sale may move, from the last answer that said so.</summary>
    public static int Limit;

    /// <summary>Whether an answer's filter is taken over; not so between a change of tab and its answer.</summary>
    public static bool control = true;

    public readonly TabGroups tabs;
    public readonly MvFilter filter = new();
    public readonly List<int> selectedProducts = [];
    public readonly Node standParent = Ui.Column(0);
    public readonly Node standBtm;
    public readonly Image back = new(MarketArt.Wall) { Fit = ImageFit.Tile };
    public readonly Node verticalLayout;
    public readonly Node outOfBox;
    public readonly Image outTable = new(MarketArt.Plate) { Layout = new OverlayLayout() };
    public readonly Label txtStock = Ui.Heading().Colored(Theme.DarkText);
    public readonly Label txtMoney = Ui.Strong();
    public readonly WarehouseMeter warehouse = new(GaugeWidth, 36);

    public TreeNode<FilterData>? productNode;
    public Seller seller = Seller.All;
    public ProductType pType = ProductType.Undefined;
    public BuildingTypes bType = BuildingTypes.Undefined;
    public int lastTab = -1;

    readonly ObjectPooling<Node> poolStand;
    readonly ObjectPooling<ProductBox> poolBox = new(() => new ProductBox());
    public readonly ScrollView shelves;

    /// <summary>The tab whose crates stand on the shelves.</summary>
    int shelvedTab = -1;

    public ProductSale()
    {
        minHeight = Tallest;
        poolStand = new(Shelf);
        standBtm = Shelf();
        tabs = new TabGroups(ChangeTabs, new Tab(Words.Buy, Symbol.Cart), new Tab(Words.Sell, Symbol.Store))
        { isCloseText = false };
        outOfBox = Ui.CenteredColumn(0, outTable.Holding(txtStock)).Stretched().Hidden();
        verticalLayout = Ui.Column(0, standParent, standBtm);
        shelves = Ui.Scroll(new Node(back.Pinned(Anchor.Top, Anchor.Top), verticalLayout)
        {
            Layout = new ColumnLayout { Align = Align.Center },
        });
        SetTabs(tabs);
        SetContent(Words.Market, Ui.Column(
            Ui.Row(filter, Ui.Caption(Words.Products), Ui.Spacer(), MoneyPlate(), Ui.Plate(warehouse)),
            Ui.Overlay(shelves, outOfBox).Growing()));
        FillTree();
    }

    /// <summary>The crates on show, in the order they were put out.</summary>
    public IReadOnlyList<ProductBox> Crates => [.. poolBox.GetArray()];

    /// <summary>The shelves on show above the bottom one.</summary>
    public int ExtraShelves => poolStand.GetActiveCount();

    /// <param name="isActive">Whether the market was on show before: a market opened afresh starts unfiltered.</param>
    public void Open(_IndustryFilterProductsForSale msg, bool isActive)
    {
        if (control)
            (bType, seller, pType, Limit) = (msg.b, msg.s, msg.p, msg.l);
        control = true;
        // The tab follows the answer; choosing it here must not ask for its crates once more.
        var tab = msg.m == Boolean.True ? SellTab : BuyTab;
        var isFresh = !isActive || tab != shelvedTab;
        lastTab = shelvedTab = tab;
        tabs.Select(lastTab);
        if (!isActive)
            ClearFilter();
        UpdateResources();
        PutOut(Shelves.Crates(msg), isBuy: msg.m != Boolean.True);
        // A market that opens, or a tab that is taken, shows its top shelf; crates brought up to date stay in view.
        if (isFresh)
            shelves.ScrollToStart();
    }

    public void UpdateResources()
    {
        txtMoney.Text = Utils.NumberToShort(UIManager.Instance.resources[Resource.money]);
        warehouse.Refresh();
    }

    /// <summary>The crate left after a purchase shrinks, or leaves and lets the others close up.</summary>
    public void UpdateBox(_IndustryPurchase msg)
    {
        if (poolBox.GetArray().FirstOrDefault(box => box.productId == msg.d.i) is { } bought)
        {
            if (msg.d.c <= 0)
                poolBox.RemoveFromPool(bought);
            else
                bought.UpdateCount(msg.d.c);
        }
        Relay();
    }

    /// <summary>The money of a sold crate flies to the bar. A crate that is not on show flies nothing.</summary>
    public void CollectAnim(string boxNo, long money)
    {
        if (!IsShown || !int.TryParse(boxNo, out var number))
            return;
        if (poolBox.GetArray().FirstOrDefault(box => box.crateNo == number) is { } crate)
            CollectParticle.ShowAnim((int)Resource.money, money, crate.moneyTR.ScreenPosition);
    }

    public void ChangeTabs(int index)
    {
        if (index == lastTab)
            return;
        (lastTab, control) = (index, false);
        ClearFilter();
        Request.IndustryFilterProductsForSale(
            BuildingTypes.Undefined, ProductType.Undefined, Seller.All, isSell: index == SellTab, []);
    }

    /// <summary>The money on show follows the bar's, which a collected crate fills as its notes arrive.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        UIManager.Instance.resources.Changed += FollowMoney;
    }

    protected override void OnDisable()
    {
        UIManager.Instance.resources.Changed -= FollowMoney;
        base.OnDisable();
    }

    void FollowMoney(Resource resource, long amount)
    {
        if (resource == Resource.money)
            txtMoney.Text = Utils.NumberToShort(amount);
    }

    void PutOut(SortedDictionary<int, NullPro.SalesDetail?> crates, bool isBuy)
    {
        poolBox.RemoveAll();
        poolStand.RemoveAll();
        var parent = standBtm;
        foreach (var (index, (number, sale)) in Room.Take(crates, MostCrates, "The market's crates").Index())
        {
            if (index > 0 && index % Shelves.PerShelf == 0)
                parent = NewShelfOnTop();
            var crate = Place(poolBox.GetFromPool(parent), index);
            if (sale is null)
                crate.SetCreate(number);
            else
                crate.Set(sale, isBuy);
        }

        outOfBox.Visible = crates.Count == 0;
        if (crates.Count > 0)
            NewShelfOnTop();
        else
            txtStock.Text = Lang.Get(Words.OutOfStock);
        outTable.MinSize = new(txtStock.PreferredSize.X + PlateRoom, PlateHeight);
        FitBack();
    }

    /// <summary>Puts every crate on show back on the shelves in order, as after one has left.</summary>
    void Relay()
    {
        var stands = poolStand.GetArray();
        foreach (var (index, crate) in poolBox.GetArray().Index())
        {
            var parent = index < Shelves.PerShelf ? standBtm : stands.ElementAtOrDefault(index / Shelves.PerShelf - 1);
            if (parent is null)
                break;
            if (crate.Parent != parent)
                crate.SetParent(parent);
            Place(crate, index);
        }
    }

    Node NewShelfOnTop()
    {
        var shelf = poolStand.GetFromPool(standParent);
        shelf.SendToBack();
        return shelf;
    }

    static ProductBox Place(ProductBox crate, int index)
    {
        var place = Shelves.Place(index);
        return crate.Pinned(Anchor.Bottom, Anchor.Bottom, place.X, PlankHeight + place.Y);
    }

    /// <summary>The wall behind the shelves spans the screen's width, and at least its height.</summary>
    void FitBack()
    {
        var scale = ScaleByResolution.rect.X / BackWidth;
        back.Zoom = scale;
        back.Size = new(BackWidth, Math.Max(BackHeight, verticalLayout.PreferredSize.Y / scale));
    }

    static Node Shelf() => new Node(new Image(MarketArt.Shelf).Stretched(Anchor.BottomLeft, Anchor.BottomRight)
        .Tall(PlankHeight)).Sized(ShelfWidth, ShelfHeight);

    Node MoneyPlate() =>
        Ui.Plate(Ui.Picture(SpriteManager.ResourceIcon(Resource.money), 56), txtMoney).Tipped(Words.Money);
}
