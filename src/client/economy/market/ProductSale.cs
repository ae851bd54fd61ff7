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

    const double BackWidth = 1024;
    const double BackHeight = 1242;
    const double PlateHeight = 145;
    const double PlateRoom = 50;
    const double GaugeWidth = 260;

    /// <summary>The most that one purchase or sale may move, from the last answer that said so.</summary>
    public static int Limit;

    /// <summary>Whether an answer's filter is taken over; not so between a change of tab and its answer.</summary>
    public static bool control = true;

    public readonly TabGroups tabs;
    public readonly MvFilter filter = new();
    public readonly List<int> selectedProducts = [];
    public readonly Image back = new(MarketArt.Wall) { Fit = ImageFit.Tile };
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

    /// <summary>The shelves from the top; only those in view are built.</summary>
    readonly InfiniteScroll<MarketShelf> stands;

    /// <summary>Every crate in the order it was put out, from the bottom shelf up, with what is left after a purchase.</summary>
    readonly List<(int Number, NullPro.SalesDetail? Sale, long? Left)> placed = [];

    bool isBuyShelves;

    /// <summary>The tab whose crates stand on the shelves.</summary>
    int shelvedTab = -1;

    public ProductSale()
    {
        minHeight = Tallest;
        tabs = new TabGroups(ChangeTabs, new Tab(Words.Buy, Symbol.Cart), new Tab(Words.Sell, Symbol.Store))
        { isCloseText = false };
        outOfBox = Ui.CenteredColumn(0, outTable.Holding(txtStock)).Stretched().Hidden();
        stands = new(() => new MarketShelf(), _ => MarketShelf.ShelfHeight, FillShelf)
        {
            TopPadding = 0,
            BottomPadding = 0,
            ItemSpacing = 0,
        };
        stands.View.Content.Add(back.Pinned(Anchor.Top, Anchor.Top));
        SetTabs(tabs);
        SetContent(Words.Market, Ui.Column(
            Ui.Row(filter, Ui.Caption(Words.Products), Ui.Spacer(), MoneyPlate(), Ui.Plate(warehouse)),
            Ui.Overlay(shelves, outOfBox).Growing()));
        FillTree();
    }

    public ScrollView shelves => stands.View;

    /// <summary>The crates on show, in the order they were put out.</summary>
    public IReadOnlyList<ProductBox> Crates => [.. stands.Lines
        .SelectMany(line => line.Line.crates.Select((crate, slot) => (crate, At: CrateAt(line.Item, slot))))
        .Where(crate => crate.At < placed.Count).OrderBy(crate => crate.At).Select(crate => crate.crate)];

    /// <summary>How many crates stand on the shelves, also those out of view.</summary>
    public int CrateCount => placed.Count;

    /// <summary>The shelves above the bottom one.</summary>
    public int ExtraShelves => stands.Count - 1;

    /// <summary>The bottom shelf, while it is in view.</summary>
    public MarketShelf? standBtm => stands.Lines.FirstOrDefault(line => line.Item == stands.Count - 1).Line;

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
        // A market that opens, or a tab that is taken, shows its top shelf; crates brought up to date stay in view.
        PutOut(Shelves.Crates(msg), isBuy: msg.m != Boolean.True, isFresh);
    }

    public void UpdateResources()
    {
        txtMoney.Text = Utils.NumberToShort(UIManager.Instance.resources[Resource.money]);
        warehouse.Refresh();
    }

    /// <summary>
    /// The crate left after a purchase shrinks, or leaves and lets the others close up; the shelves stay as they are.
    /// </summary>
    public void UpdateBox(_IndustryPurchase msg)
    {
        var at = placed.FindIndex(crate => crate.Sale?.i == msg.d.i);
        if (at < 0)
            return;
        if (msg.d.c <= 0)
            placed.RemoveAt(at);
        else
            placed[at] = placed[at] with { Left = msg.d.c };
        stands.UpdateVisible();
    }

    /// <summary>The money of a sold crate flies to the bar. A crate that is not on show flies nothing.</summary>
    public void CollectAnim(string boxNo, long money)
    {
        if (!IsShown || !int.TryParse(boxNo, out var number))
            return;
        if (Crates.FirstOrDefault(box => box.crateNo == number) is { } crate)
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

    void PutOut(SortedDictionary<int, NullPro.SalesDetail?> crates, bool isBuy, bool isFresh)
    {
        placed.Clear();
        placed.AddRange(crates.Select(crate => (crate.Key, crate.Value, (long?)null)));
        isBuyShelves = isBuy;
        // Each four crates take a shelf, and an empty one waits on top.
        var count = placed.Count == 0 ? 1 : (placed.Count + Shelves.PerShelf - 1) / Shelves.PerShelf + 1;
        if (isFresh)
            stands.InitData(count);
        else
            stands.ApplyDataTo(count, Direction.Bottom);

        outOfBox.Visible = placed.Count == 0;
        if (placed.Count == 0)
            txtStock.Text = Lang.Get(Words.OutOfStock);
        outTable.MinSize = new(txtStock.PreferredSize.X + PlateRoom, PlateHeight);
        FitBack(count);
    }

    /// <summary>The place in the order of the crate in this slot of a shelf, counted from the top.</summary>
    int CrateAt(int shelf, int slot) => (stands.Count - 1 - shelf) * Shelves.PerShelf + slot;

    void FillShelf(int shelf, MarketShelf line)
    {
        foreach (var (slot, crate) in line.crates.Index())
        {
            var at = CrateAt(shelf, slot);
            crate.Visible = at < placed.Count;
            if (!crate.Visible)
                continue;
            var (number, sale, left) = placed[at];
            if (sale is null)
                crate.SetCreate(number);
            else
                crate.Set(sale, isBuyShelves);
            if (left is { } count)
                crate.UpdateCount(count);
        }
    }

    /// <summary>The wall behind the shelves spans the screen's width, and at least its height.</summary>
    void FitBack(int shelves)
    {
        var scale = ScaleByResolution.rect.X / BackWidth;
        back.Zoom = scale;
        back.Size = new(BackWidth, Math.Max(BackHeight, shelves * MarketShelf.ShelfHeight / scale));
    }

    Node MoneyPlate() =>
        Ui.Plate(Ui.Picture(SpriteManager.ResourceIcon(Resource.money), 56), txtMoney).Tipped(Words.Money);
}
