/*
 * Sells other sellers' offers to the player and lets the player sell stock through a fixed row of
 * crates. Seed creates both, and crates are then found by their position in the list, so their
 * order must not change. PutUp fills a crate, taking the goods out of the stock and fixing the
 * price; Tick marks it sold once its time has come; Collect pays out the money and empties it. A
 * purchase shrinks an offer and removes it when nothing is left. Whatever changes a crate by
 * request is answered with the whole selling tab.
 */
using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

/// <summary>
/// The market: offers of other sellers to buy from, and the player's eight crates, whose goods a buyer takes a while
/// after they are put up, leaving the money to collect.
/// </summary>
public sealed class Market : Feature<Market.Saved>
{
    public sealed class Saved
    {
        public List<Offer> Offers { get; init; } = [];
        public List<Crate> Crates { get; init; } = [];
        /// <summary>
        /// Saved with the offers, so that numbering goes on after a restart without reusing an id.
        /// </summary>
        public long NextOffer { get; set; } = 1;
    }

    /// <summary>Goods that another seller puts up.</summary>
    public sealed class Offer
    {
        public long Id { get; init; }
        public int Product { get; init; }
        public int Price { get; init; }
        public long Left { get; set; }
        public string Seller { get; init; } = "";
        public Seller Kind { get; init; }
    }

    /// <summary>One of the player's crates; empty while it has no product.</summary>
    public sealed class Crate
    {
        /// <summary>
        /// Equal to the crate's position in the list, since Seed adds them in this order and
        /// requests look them up by position.
        /// </summary>
        public int Number { get; init; }
        public int Product { get; set; } = Empty;
        public int Price { get; set; }
        public long Count { get; set; }
        /// <summary>
        /// Above zero means that money waits; Tick raises it to Count in one go and Collect sets it
        /// back to zero.
        /// </summary>
        public long Sold { get; set; }
        public Seller Buyers { get; set; } = Seller.All;
        public DateTimeOffset BoughtAt { get; set; }
    }

    public const int Empty = -1;
    public const int CrateCount = 8;
    /// <summary>
    /// Caps a single purchase as well as the goods in one crate.
    /// </summary>
    public const int Limit = 500;

    /// <summary>The room of the warehouse that is kept for the power plants' fuel, as its list shows it.</summary>
    public const int FuelSpace = 65;

    const int FuelReserve = 200;
    const int BuyerSeconds = 45;
    const int AllianceMarkUp = 110;
    const int PlayerMarkUp = 125;
    const int BrandBonusPercent = 5;

    /// <summary>What other sellers put on the market, raw goods and made ones alike.</summary>
    static readonly int[] offered = [600, 602, 608, 616, 617, 618, 622, 639, 647, 654, 658, 641, 649, 674];

    static readonly string[] sellers = ["Brannoc", "&n926& Co.", "<b>Vela</b>", "Orsk Traders"];

    /// <summary>The crates whose money waits to be collected.</summary>
    public int Collectable => State.Crates.Count(crate => crate.Sold > 0);

    protected override void Register()
    {
        AtLogin(SendCollectable);
        On<IndustryFilterProductsForSale>(ask => Reply(Shelves(ask)));
        On<IndustryFilterProducts>(ask => Reply(new _IndustryFilterProducts
        {
            o = [.. Recipes.All.Where(recipe => Fits(recipe, ask.b, ask.p)).Select(recipe => recipe.Product).Order()],
        }));
        On<IndustryPurchase>(Purchase);
        On<ItemList>(ask =>
        {
            // For any other kind of list this handler sends nothing.
            if (ask.o == objType.industry)
                Reply(Warehouse(ask.s));
        });
        On<IndustrySellInfo>(ask => Reply(PricesOf(ask.o)));
        On<IndustrySale>(Sale);
        On<IndustryCancelSale>(ask => Change(ask.s, crate => Clear(crate)));
        On<IndustrySaleChange>(ask => Change(ask.s, crate => crate.Buyers = ask.t));
        On<IndustryCollectMoney>(Collect);
    }

    protected internal override void Seed(StartingCity start)
    {
        // The crates must exist before the developed city fills two of them below.
        State.Crates.AddRange(Enumerable.Range(0, CrateCount).Select(number => new Crate { Number = number }));
        // Each number in offered needs a recipe, because the price is read from it without a null
        // check.
        foreach (var (index, product) in offered.Index())
        {
            // The system's turn comes first: index 11 fits both the system and the allies and goes
            // to the system. Index 1 is an allies' offer at 110 percent of the low price with 1 *
            // 7 + 10 = 17 pieces.
            var isSystem = index % 4 == 3;
            State.Offers.Add(new Offer
            {
                Id = State.NextOffer++,
                Product = product,
                Price = Recipes.Of(product)!.LowPrice * (100 + index % 3 * 10) / 100,
                Left = 10 + index * 7,
                Seller = isSystem ? "&h624&" : sellers[index % sellers.Length],
                Kind = isSystem ? Seller.System : index % 5 == 1 ? Seller.Allies : Seller.Player,
            });
        }
        if (start != StartingCity.Developed)
            return;

        // Of the goods that the district starts with, some are already up for sale, and one crate is sold.
        PutUp(State.Crates[0], 600, 10, Seller.All);
        PutUp(State.Crates[1], 602, 8, Seller.Player);
        // Replaces the usual wait of 45 seconds, so the next Tick finds this crate sold.
        State.Crates[1].BoughtAt = Now;
    }

    protected internal override void Tick()
    {
        var sold = false;
        // Crates that are empty or already sold are skipped, so the client hears of the count only
        // when a sale has changed it.
        foreach (var crate in State.Crates.Where(crate => crate.Product != Empty && crate.Sold < crate.Count))
        {
            if (Now < crate.BoughtAt)
                continue;
            crate.Sold = crate.Count;
            sold = true;
        }
        if (sold)
            SendCollectable();
    }

    /// <summary>What a product sells for to the system: more as its brand grows.</summary>
    public static long PriceWithBrand(Recipe recipe, long brand) =>
        recipe.LowPrice + recipe.LowPrice * brand * BrandBonusPercent / 10_000;

    /// <summary>Raw goods come from nothing, half-made goods go into others, and finished goods into none.</summary>
    public static ProductType KindOf(Recipe recipe) =>
        recipe.IsRaw ? ProductType.RawMaterials
        : Recipes.UsesOf(recipe.Product).Any() ? ProductType.Semi
        : ProductType.Products;

    /// <summary>
    /// With m true, the player's filled crates are listed along with the numbers of all crates, and
    /// the filters are only echoed back. Otherwise the offers are listed, narrowed by Shows.
    /// </summary>
    _IndustryFilterProductsForSale Shelves(IndustryFilterProductsForSale ask)
    {
        var selling = ask.m == Boolean.True;
        return new _IndustryFilterProductsForSale
        {
            m = ask.m,
            b = ask.b,
            p = ask.p,
            s = ask.s,
            l = Limit,
            d = selling
                ? [.. State.Crates.Where(crate => crate.Product != Empty).Select(Sale)]
                : [.. State.Offers.Where(offer => Shows(offer, ask)).Select(Sale)],
            t = selling ? [.. State.Crates.Select(crate => crate.Number)] : [],
        };
    }

    /// <summary>
    /// An empty product list, Seller.All and the two Undefined values each mean no restriction. An
    /// offer whose product has no recipe is not shown.
    /// </summary>
    static bool Shows(Offer offer, IndustryFilterProductsForSale ask) =>
        Recipes.Of(offer.Product) is { } recipe && Fits(recipe, ask.b, ask.p)
        && (ask.o.Length == 0 || ask.o.Contains(offer.Product)) && (ask.s == Seller.All || ask.s == offer.Kind);

    static bool Fits(Recipe recipe, BuildingTypes building, ProductType kind) =>
        (building == Undefined || building == recipe.Maker) && (kind == ProductType.Undefined || kind == KindOf(recipe));

    static NullPro.SalesDetail Sale(Offer offer) => new()
    {
        n = offer.Seller,
        p = offer.Price,
        o = offer.Product,
        s = offer.Kind,
        i = offer.Id,
        c = offer.Left,
    };

    /// <summary>
    /// Crate ids run downwards from -1, so crate 0 is -1 and crate 7 is -8. They cannot clash with
    /// offer ids, which count up from 1.
    /// </summary>
    NullPro.SalesDetail Sale(Crate crate) => new()
    {
        n = Player.Name,
        e = crate.Sold,
        p = crate.Price,
        o = crate.Product,
        s = crate.Buyers,
        i = -1 - crate.Number,
        c = crate.Count,
        l = crate.Number,
    };

    void Purchase(IndustryPurchase ask)
    {
        if (State.Offers.FirstOrDefault(offer => offer.Id == ask.p) is not { } offer)
        {
            Refuse("error103");
            return;
        }
        // With i true the client only asks how the offer stands now; nothing is bought or charged.
        if (ask.i == Boolean.True)
        {
            Reply(new _IndustryPurchase { i = Boolean.True, d = Sale(offer) });
            return;
        }
        // The request is cut down rather than refused: 900 pieces of an offer with 17 left become
        // 17.
        var count = Math.Min(ask.c, Math.Min(offer.Left, Limit));
        // Room is checked before the charge, so a full warehouse costs no money.
        if (count > 0 && !District.HasRoomFor(count))
        {
            Reply(new _IndustryWarehouseFull());
            return;
        }
        // The charge comes before any change to the offer, so a failed one leaves the offer whole.
        if (count <= 0 || !Treasury.TryCharge([(Resource.money, count * offer.Price)]))
            return;
        offer.Left -= count;
        // The reply below still uses the removed object and so shows zero left; a later request
        // for its id is refused.
        if (offer.Left == 0)
            State.Offers.Remove(offer);
        Treasury.Grant([(offer.Product, count)], show: false);
        District.SendWarehouse();
        Reply(new _IndustryPurchase { i = Boolean.False, d = Sale(offer) });
    }

    /// <summary>
    /// The last row is not taken from the stock: it is a fixed count under FuelSpace, present even
    /// when the warehouse holds nothing.
    /// </summary>
    _ItemList Warehouse(Boolean forSale) => new()
    {
        o =
        [
            .. World.Stock.Where(stock => Recipes.IsProduct(stock.Key) && stock.Value > 0)
                .OrderBy(stock => stock.Key).Select(stock => new NullPro.ob { o = stock.Key, c = stock.Value }),
            new NullPro.ob { o = FuelSpace, c = FuelReserve },
        ],
        t = objType.industry,
        s = forSale,
    };

    _IndustrySellInfo PricesOf(int product)
    {
        // An unknown product is priced at zero. With a low price of 200 and a brand of 250 the
        // system pays 225, allies 247 and players 281, as the divisions round down.
        var price = Recipes.Of(product) is { } recipe ? PriceWithBrand(recipe, Get<Advertising>().BrandOf(product)) : 0;
        return new _IndustrySellInfo
        {
            o = product,
            s = price,
            a = price * AllianceMarkUp / 100,
            p = price * PlayerMarkUp / 100,
            l = Limit,
        };
    }

    void Sale(IndustrySale ask)
    {
        // A slot of -1 asks for the first empty crate; other numbers are positions, and one
        // outside the list gives null.
        var crate = ask.s == -1
            ? State.Crates.FirstOrDefault(crate => crate.Product == Empty)
            : State.Crates.ElementAtOrDefault(ask.s);
        // The pattern also fails for null, so a missing crate and a filled one are refused alike.
        if (crate is not { Product: Empty } || Recipes.Of(ask.o) is null || ask.c <= 0 || ask.c > Limit
            || World.Stock[ask.o] < ask.c)
        {
            Refuse("error103");
            return;
        }
        PutUp(crate, ask.o, ask.c, ask.t);
        // The gauge is worked out from the stock when it is sent, so it must follow PutUp.
        District.SendWarehouse();
        Reply(SellingTab());
    }

    /// <summary>Takes goods out of the warehouse into a crate, at the price of the buyers it is for.</summary>
    void PutUp(Crate crate, int product, long count, Seller buyers)
    {
        // The stock is not checked here, so the caller has to make sure that it covers the count,
        // as Sale does.
        World.Stock[product] -= count;
        (crate.Product, crate.Count, crate.Sold, crate.Buyers) = (product, count, 0, buyers);
        var prices = PricesOf(product);
        // The price is fixed now, so a brand that grows later does not change goods already put
        // up. Seller.All falls to the last case and gets the player price.
        crate.Price = (int)(buyers switch { Seller.System => prices.s, Seller.Allies => prices.a, _ => prices.p });
        crate.BoughtAt = Now.AddSeconds(BuyerSeconds);
    }

    void Change(int number, Action<Crate> change)
    {
        // The pattern rejects a position outside the list as well as an empty crate, so the change
        // runs on a filled one only.
        if (State.Crates.ElementAtOrDefault(number) is not { Product: not Empty } crate)
        {
            Refuse("error103");
            return;
        }
        change(crate);
        Reply(SellingTab());
        // Clearing a crate sets Sold to zero, which can lower the count that the client shows.
        SendCollectable();
    }

    void Collect(IndustryCollectMoney ask)
    {
        if (State.Crates.ElementAtOrDefault(ask.s) is not { Sold: > 0 } crate)
            return;
        // Must be worked out before Sold is reset. Eight pieces sold at 75 bring 600, and as none
        // remain the crate is cleared.
        var money = crate.Sold * crate.Price;
        crate.Count -= crate.Sold;
        crate.Sold = 0;
        if (crate.Count == 0)
            Clear(crate);
        Treasury.Grant([(Resource.money, money)], giftLocation.industryCollectMoney, $"{ask.s}", show: false);
        Reply(SellingTab());
        SendCollectable();
    }

    /// <summary>
    /// Price, Buyers and BoughtAt keep their old values, which does no harm: Tick skips a crate
    /// without a product, and PutUp sets all three again.
    /// </summary>
    static void Clear(Crate crate) => (crate.Product, crate.Count, crate.Sold) = (Empty, 0, 0);

    /// <summary>
    /// The product list o can stay unset, because only Shows reads it and the selling side does not
    /// call Shows.
    /// </summary>
    _IndustryFilterProductsForSale SellingTab() => Shelves(new IndustryFilterProductsForSale
    {
        m = Boolean.True,
        b = Undefined,
        p = ProductType.Undefined,
        s = Seller.All,
    });

    District District => Get<District>();

    void SendCollectable() => Send(new _NotifIndustryCollectableSlots { c = Collectable });
}
