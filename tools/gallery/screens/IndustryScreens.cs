/*
 * Sets up gallery pages of the industry district, all of them on the developed start. A page gets
 * its picture in one of two ways: it acts through the client, with Request, a button or a popup,
 * or it pushes a literal message into the game, so that the figures come from the page itself.
 * Catalogue and Details are the shared routes to the catalogue and to a factory's window. Both
 * leave the place in the static Slot.lastFabric before they send their request, and the demolition
 * page does the same before it opens its popup.
 */
using I;
using Protocols;
using Tarvold.Client;
using Tarvold.Protocol;
using Tarvold.Sandbox;
using static I.BuildingTypes;

namespace Tarvold.Gallery;

/// <summary>The district's catalogue, a factory's window, a product's page and the popups of orders and fuel.</summary>
sealed class IndustryScreens : IAlbum
{
    /// <summary>
    /// Food, Thermal and EmptyPlace are numbers of places in the district, not of buildings or
    /// products, which is why Food can stand beside building f_food and product 654 in one call or
    /// message.
    /// </summary>
    const int Food = 2;
    const int Thermal = 4;
    const int EmptyPlace = 11;

    static readonly GameStart developed = new(StartingCity.Developed);

    public IEnumerable<Page> Pages() => [.. Buildings(), .. Factories(), .. Products(), .. Orders(), .. Fuel()];

    static Page[] Buildings() =>
    [
        Page.Screen("industry-catalogue", developed, game => Catalogue(game, industryTab.production)),
        Page.Screen("industry-catalogue-plants", developed, game => Catalogue(game, industryTab.powerPlant)),
        Page.Screen("industry-demolish", developed, game =>
        {
            // PopupPrefab.Open is given only the popup's name, so the place has to be left in
            // Slot.lastFabric first.
            Slot.lastFabric = Food;
            PopupPrefab.Open(PopupNames.DestroyFabric);
        }),
        Page.Screen("industry-district-dry", developed, game =>
        {
            // Four minutes pass before the district is opened, so the picture shows the city after
            // that time and not as the start left it.
            game.Wait(minutes: 4);
            ButtonManager.Instance.BtnCityFabric();
            game.Wait(2);
        }),
    ];

    static Page[] Factories() =>
    [
        Page.Screen("industry-factory-idle", developed, game => Details(game, Food)),
        Page.Screen("industry-factory-choice", developed, game =>
        {
            // Details returns only once the window is active, so the tab is there to be tapped.
            Details(game, Food);
            game.Tap(game.Named("tab1"));
        }),
        Page.Screen("industry-factory-working", developed, game =>
        {
            // The product is set before the window is opened, and the wait between them gives the
            // order time to take effect; opened sooner, the window could still show an idle
            // factory.
            Request.IndustrySetProducts(654, Food, missing: false, refill: false);
            game.Wait(1);
            Details(game, Food);
        }),
        Page.Screen("industry-factory-done", developed, game => game.Push(new _IndustryBuildDetails
        {
            s = 5, b = p_coal, o = 617, t = 60, r = 0,
        })),
        Page.Screen("industry-producer-working", developed, game => game.Push(new _IndustryBuildDetails
        {
            s = 6, b = p_lumbermill, o = 616, t = 60, r = 42, l = C.ConvertBoolean(true),
        })),
    ];

    /// <summary>
    /// The raw and semi pages ask with a product number and a place, while the final page pushes
    /// its own record with three entries in its list, so its figures do not hang on the city.
    /// </summary>
    static Page[] Products() =>
    [
        Page.Screen("industry-product-raw", developed, game => Request.IndustryProductDetails(600, 3)),
        Page.Screen("industry-product-semi", developed, game => Request.IndustryProductDetails(654, Food)),
        Page.Screen("industry-product-final", developed, game => game.Push(new _IndustryProductDetail
        {
            d = new()
            {
                o = 661, b = f_food, t = 120, s = Food, d = 64, m = 1_200, x = 2_400, q = 72, v = 12_500,
                r = [new() { o = 654, c = 4, p = 1 }, new() { o = 655, c = 0, p = 1 }, new() { o = 609, c = 12, p = 2 }],
            },
        })),
    ];

    /// <summary>
    /// Each page pushes one message, so its popup needs no city brought into the state that would
    /// call for it.
    /// </summary>
    static Page[] Orders() =>
    [
        Page.Screen("industry-missing-parts", developed, game =>
            game.Push(new _IndustryMissing { o = 623, t = [617, 618], c = [2, 4] })),
        Page.Screen("industry-need-plant", developed, game => game.Push(new _IndustryNeedPowerPlant { b = [947] })),
        Page.Screen("industry-warehouse-full", developed, game => game.Push(new _IndustryWarehouseFull())),
        Page.Screen("industry-no-factory", developed, game => game.Push(new _IndustryFactoryNotFound { b = f_vehicle })),
    ];

    /// <summary>
    /// The first two pages differ in the length of their lists: 617 with f_thermal alone, then 617
    /// and 638 with f_thermal and f_nuclear.
    /// </summary>
    static Page[] Fuel() =>
    [
        Page.Screen("industry-fuel-need", developed, game => game.Push(new _IndustryFuelNeed
        {
            o = [new() { o = 617, c = 60 }], b = [f_thermal], s = Food, j = 654,
        })),
        Page.Screen("industry-fuel-need-two", developed, game => game.Push(new _IndustryFuelNeed
        {
            o = [new() { o = 617, c = 60 }, new() { o = 638, c = 6 }], b = [f_thermal, f_nuclear], s = Food, j = 654,
        })),
        Page.Screen("industry-add-fuel", developed, game => game.Push(new _IndustryPowerPlantDetails
        {
            s = Thermal, c = 60, m = 100, t = 5_000, f = 617, h = 40,
        })),
        Page.Screen("industry-add-fuel-low", developed, game => game.Push(new _IndustryPowerPlantDetails
        {
            s = Thermal, c = 60, m = 1_440, t = 1_200, f = 617, h = 90,
        })),
    ];

    /// <summary>
    /// Returns as soon as the request is sent, unlike Details, so a page that goes on to tap in the
    /// catalogue needs a wait of its own.
    /// </summary>
    static void Catalogue(Game game, industryTab tab)
    {
        Slot.lastFabric = EmptyPlace;
        Request.IndustryBuildings(EmptyPlace, tab);
    }

    /// <summary>
    /// The place must hold a factory whose answer opens FabricDetails, because the wait is for that
    /// window; the extra second lets it settle before the caller taps or the page ends.
    /// </summary>
    static void Details(Game game, int place)
    {
        Slot.lastFabric = place;
        Request.IndustryBuildDetails(place);
        game.WaitUntil(Window.IsActive<FabricDetails>);
        game.Wait(1);
    }
}
