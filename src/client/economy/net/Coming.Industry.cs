/*
 * Routes the industry's answers to their windows and popups, mostly by opening the one that fits
 * and handing it the message. A few answers merely refresh what is already open, and are dropped
 * when it is not, so that a late one does not bring back a window the player has left. Others
 * first store state that outlives the window, such as Slot.lastFabric and FabricResearch.message.
 */
using Protocols;

namespace Tarvold.Client;

// The answers that open the windows of the factories, the market and the industry's research.
public static partial class Coming
{
    public static void IndustryGetProducts(_IndustryGetProducts msg)
    {
        // The products belong to a details window that is already up; without it the answer is
        // ignored.
        if (Window.IsActive<FabricDetails>(out var window))
            window.SetProducts(msg);
    }

    public static void IndustryBuildDetails(_IndustryBuildDetails msg) =>
        Window.Open<FabricDetails>(window => window.Open(msg));

    /// <summary>A standing or only building opens its own window; a choice opens the catalogue.</summary>
    public static void IndustryBuildings(_IndustryBuildings msg)
    {
        Slot.lastFabric = msg.s;
        // The first entry is used when it is the only one or when a factory stands on the place,
        // even if more are listed. An empty list fails the pattern and goes to the catalogue.
        if (msg.d is [var first, ..] && (msg.d.Length == 1 || Slot.fabricToBuild.ContainsKey(msg.s)))
        {
            Window.Open<Upgrade>(window => window.Open(first, closeInfo: true));
            return;
        }
        // Asked before the window opens, since afterwards it would be active in either case.
        var isActive = Window.IsActive<FabricBuilds>();
        Window.Open<FabricBuilds>(window => window.Open(msg, isActive));
    }

    public static void IndustryMissing(_IndustryMissing msg) => PopupPrefab.Open(PopupNames.MissingParts, msg);

    public static void IndustryWarehouseFull(_IndustryWarehouseFull msg) =>
        PopupPrefab.Open(PopupNames.WarehouseFull, msg);

    public static void IndustryFactoryNotFound(_IndustryFactoryNotFound msg) =>
        PopupPrefab.Open(PopupNames.NoFabric, msg);

    public static void IndustryRawDetail(_IndustryRawDetail msg) => ShowProduct(msg.d, ProductWinType.Raw);

    public static void IndustrySemiDetail(_IndustrySemiDetail msg) => ShowProduct(msg.d, ProductWinType.Semi);

    public static void IndustryProductDetail(_IndustryProductDetail msg) =>
        ShowProduct(msg.d, ProductWinType.Product);

    public static void IndustryFilterProducts(_IndustryFilterProducts msg) =>
        Window.Open<ProductSale>(market => market.FilterProducts(msg));

    public static void IndustryFilterProductsForSale(_IndustryFilterProductsForSale msg)
    {
        // Has to be read before Open, because the market clears its filter and starts at the top
        // shelf only if it was not on show.
        var isActive = Window.IsActive<ProductSale>();
        Window.Open<ProductSale>(market => market.Open(msg, isActive));
    }

    public static void IndustryAdvertise(_IndustryAdvertise msg) =>
        Window.Open<FabricAds>(ads => ads.Open(msg));

    public static void IndustryResearchOpen(_IndustryResearchOpen msg) =>
        Window.Open<FabricResearch>(window => window.Open(msg));

    public static void IndustryQualityStatus(_IndustryQualityStatus msg)
    {
        // The end is stored as a clock time, so a FabricResearch window opened later can still
        // tell how much remains.
        FabricResearch.message = new(msg, Clock.Seconds + msg.s);
        WhenOpen<FabricResearch>(window => window.UpdateWin(false));
        Slot.Of(I.BuildingTypes.b_research)?.setResource(msg.r, isFabric: true, msg.s, msg.t);
    }

    public static void IndustryResearchDetail(_IndustryResearchDetail msg) =>
        Window.Open<FabricResearch>(window => window.Open(msg), popupClose: false);

    public static void IndustryResearchInfo(_IndustryResearchInfo msg)
    {
        // Repacked as a _ResearchInfo so that one window serves both kinds of research; fabric:
        // true tells it which one it shows.
        var info = new _ResearchInfo { u = FabricResearch.AsResearch(msg.u), t = msg.t, a = msg.a };
        Window.Open<ResearchInfo>(window => window.Open(info, fabric: true), lastClose: false);
    }

    public static void IndustrySelectAdvertiseProduct(_IndustrySelectAdvertiseProduct msg) =>
        PopupPrefab.Open(PopupNames.SelectProductForAds, msg);

    public static void IndustryFilterFromindustryTabEnum(_IndustryFilterFromindustryTabEnum msg) =>
        Window.Open<FabricResearch>(window => window.Open(msg));

    /// <summary>
    /// One message serves two steps of a purchase: with i set it opens the buying popup, otherwise
    /// it carries what is left of the offer, and the market shrinks or removes that crate.
    /// </summary>
    public static void IndustryPurchase(_IndustryPurchase msg)
    {
        if (msg.i == Boolean.True)
            PopupPrefab.Open(PopupNames.BuyProduct, msg);
        else
            WhenOpen<ProductSale>(market => market.UpdateBox(msg));
    }

    public static void IndustrySellInfo(_IndustrySellInfo msg)
    {
        // The popup itself checks that the prices are for its product, as it may have been
        // reopened for another since the request. Passing false lets the new limit reset the
        // amount.
        if (PopupPrefab.IsActive<SellSelectedProduct>(PopupNames.SellSelectedProduct, out var sale))
            sale.UpdateWithProtocol(msg, fromSlider: false);
    }

    public static void IndustryFuelNeed(_IndustryFuelNeed msg) => PopupPrefab.Open(PopupNames.IndustryFuelNeed, msg);

    public static void IndustryPowerPlantDetails(_IndustryPowerPlantDetails msg) =>
        PopupPrefab.Open(PopupNames.PowerPlantAddFuel, msg);

    public static void IndustryNeedPowerPlant(_IndustryNeedPowerPlant msg) =>
        PopupPrefab.Open(PopupNames.NeedPowerPlant, msg);

    /// <summary>
    /// Raw, semi-finished and finished goods arrive as separate messages with the same detail, so
    /// the type is passed along to tell the window which it has.
    /// </summary>
    static void ShowProduct(NullPro.ProductDetail detail, ProductWinType type) =>
        Window.Open<ProductDetails>(window => window.Open(detail, type));
}
