/*
 * Builds the gallery pages of the market, the warehouse sales and the advertising. Most pages send
 * a request as the client would, wait until the window or popup that answers it is active, and
 * then pause so that it can settle. Market, Warehouse and Ask hold that pattern for the three ways
 * in. A few pages skip the request and push a message or open a popup directly, for states that
 * are simpler to give than to reach.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The market, its purchase and sale popups, and advertising.</summary>
sealed class MarketScreens : IAlbum
{
    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("market-buy", developed, game => Market(game, selling: false)),
        Page.Screen("market-buy-filter", developed, game =>
        {
            Market(game, selling: false);
            // The filter belongs to the open ProductSale window, so Market must have returned
            // before GetWin is asked for it.
            game.Tap(Window.GetWin<ProductSale>().filter);
            game.Tap(Lang.Get(Words.ProductType));
            game.Wait(0.5);
        }),
        Page.Screen("market-buy-products", developed, game =>
        {
            Market(game, selling: false);
            game.Tap(Window.GetWin<ProductSale>().filter);
            game.Tap(Lang.Get(Words.Products));
            game.Wait(0.5);
        }),
        Page.Screen("market-out-of-stock", game => game.Push(new _IndustryFilterProductsForSale
        {
            b = BuildingTypes.Undefined, p = ProductType.Undefined, s = Seller.All,
        })),
        Page.Screen("market-sell", developed, game =>
        {
            Market(game, selling: true);
            // Far longer than the half second that Market has already waited, so the page shows
            // the player's sales a minute on.
            game.Wait(60);
        }),
        Page.Screen("market-purchase", developed, game =>
        {
            Market(game, selling: false);
            // The second crate is scrolled into view before it is tapped. The list needs at least
            // two crates, as the index is 1.
            game.ScrollTo(Window.GetWin<ProductSale>().Crates[1]);
            game.Tap(Window.GetWin<ProductSale>().Crates[1]);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.BuyProduct));
        }),
        Page.Screen("market-warehouse", developed, game => Warehouse(game)),
        Page.Screen("market-sale-new", developed, game =>
        {
            Warehouse(game);
            // The product is found by its shown name, looked up from id 616, so the warehouse has
            // to hold that product.
            game.Tap(Lang.Get(Words.Name(616)));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SellSelectedProduct));
            game.Wait(0.5);
        }),
        Page.Screen("market-sale-edit", developed, game =>
        {
            Market(game, selling: true);
            // Takes the first of the player's own sales, so at least one must exist in the
            // developed city.
            game.Tap(Window.GetWin<ProductSale>().Crates[0]);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SellSelectedProduct));
            game.Wait(0.5);
        }),
        Page.Screen("market-sale-remove", developed, game => PopupPrefab.Open(PopupNames.RemoveProduct, 649)),
        Page.Screen("ads", developed, game => Ask<FabricAds>(game, () => Request.IndustryOpenAdvertisement())),
        Page.Screen("ads-running", developed, game =>
        {
            // Starting the advertisement is itself what brings up the window here, so no separate
            // request to open it is sent.
            Request.IndustrytoAdvertise(AdvertisingType.Newspaper, 600, fillMine: false);
            game.WaitUntil(() => Window.IsActive<FabricAds>());
            game.Wait(1);
        }),
        Page.Screen("ads-choose", developed, game =>
        {
            Ask<FabricAds>(game, () => Request.IndustryOpenAdvertisement());
            // Sent with an empty selection while the advertising window is open; the wait is then
            // for the popup and not for the window.
            Request.IndustrySelectAdvertiseProduct([]);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectProductForAds));
        }),
        Page.Screen("ads-choose-none", game => game.Push(new _IndustrySelectAdvertiseProduct())),
    ];

    /// <summary>
    /// Asks for products with no limit on building, type or seller. The selling flag picks between
    /// the two sides: false for the buying pages, true for the player's own sales.
    /// </summary>
    static void Market(Game game, bool selling)
    {
        Request.IndustryFilterProductsForSale(BuildingTypes.Undefined, ProductType.Undefined, Seller.All, selling, []);
        game.WaitUntil(() => Window.IsActive<ProductSale>());
        game.Wait(0.5);
    }

    /// <summary>
    /// Lists the industry items and waits for the SellProduct popup, from which a new sale can be
    /// started.
    /// </summary>
    static void Warehouse(Game game)
    {
        Request.ItemList(objType.industry, isFabric: true);
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SellProduct));
        game.Wait(0.5);
    }

    /// <summary>
    /// Sends the request and returns once a window of type T is active, so T must be the window
    /// that the request opens. If a T is already open, the wait ends at once.
    /// </summary>
    static void Ask<T>(Game game, Action request) where T : Window
    {
        request();
        game.WaitUntil(() => Window.IsActive<T>());
        game.Wait(0.5);
    }
}
