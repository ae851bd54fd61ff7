/*
 * Brings the product market, advertising and selling answers to the screen, and leaves the other
 * industry messages to Unbuilt.Note(). Three handlers share the ProductSale window: the two filter
 * handlers open it with their record, while IndustryPurchase only updates a box in it or opens a
 * popup instead. Most of the window work goes through Loom.Run to reach the main thread.
 */
using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void IndustryGetProducts(_IndustryGetProducts msg) => Unbuilt.Note();

    public static void IndustryBuildDetails(_IndustryBuildDetails msg) => Unbuilt.Note();

    public static void IndustryBuildings(_IndustryBuildings msg) => Unbuilt.Note();

    public static void IndustryMissing(_IndustryMissing msg) => Unbuilt.Note();

    public static void IndustryWarehouseFull(_IndustryWarehouseFull msg) => Unbuilt.Note();

    public static void IndustryFactoryNotFound(_IndustryFactoryNotFound msg) => Unbuilt.Note();

    public static void IndustryRawDetail(_IndustryRawDetail msg) => Unbuilt.Note();

    public static void IndustrySemiDetail(_IndustrySemiDetail msg) => Unbuilt.Note();

    public static void IndustryProductDetail(_IndustryProductDetail msg) => Unbuilt.Note();

    public static void IndustryFilterProducts(_IndustryFilterProducts msg) => Loom.Run(() =>
        Window.Open<ProductSale>(market => market.FilterProducts(msg)));

    public static void IndustryFilterProductsForSale(_IndustryFilterProductsForSale msg) => Loom.Run(() =>
    {
        // Must be read before Window.Open, after which the market would count as active every
        // time. The first answer thus passes false, and one that arrives while the market is
        // showing passes true.
        var isActive = Window.IsActive<ProductSale>();
        Window.Open<ProductSale>(market => market.Open(msg, isActive));
    });

    public static void IndustryAdvertise(_IndustryAdvertise msg) => Loom.Run(() =>
        Window.Open<FabricAds>(ads => ads.Open(msg)));

    public static void IndustryResearchOpen(_IndustryResearchOpen msg) => Unbuilt.Note();

    public static void IndustryQualityStatus(_IndustryQualityStatus msg) => Unbuilt.Note();

    public static void IndustryResearchDetail(_IndustryResearchDetail msg) => Unbuilt.Note();

    public static void IndustryResearchInfo(_IndustryResearchInfo msg) => Unbuilt.Note();

    /// <summary>
    /// Opens its popup directly, without Loom.Run, and so relies on being called on the main
    /// thread.
    /// </summary>
    public static void IndustrySelectAdvertiseProduct(_IndustrySelectAdvertiseProduct msg) =>
        PopupPrefab.Open(PopupNames.SelectProductForAds, msg);

    public static void IndustryFilterFromindustryTabEnum(_IndustryFilterFromindustryTabEnum msg) => Unbuilt.Note();

    public static void IndustryPurchase(_IndustryPurchase msg) => Loom.Run(() =>
    {
        // Only True opens the purchase popup. Any other value refreshes the box in a market that
        // is still open, so an answer that comes after the player has closed it does not bring it
        // back.
        if (msg.i == Boolean.True)
            PopupPrefab.Open(PopupNames.BuyProduct, msg);
        else
            WhenOpen<ProductSale>(market => market.UpdateBox(msg));
    });

    public static void IndustrySellInfo(_IndustrySellInfo msg) => Loom.Run(() =>
    {
        // The answer is used only while the selling popup is open and is dropped otherwise. The
        // flag marks the update as not coming from the slider.
        if (PopupPrefab.IsActive<SellSelectedProduct>(PopupNames.SellSelectedProduct, out var sale))
            sale.UpdateWithProtocol(msg, fromSlider: false);
    });

    public static void IndustryFuelNeed(_IndustryFuelNeed msg) => Unbuilt.Note();

    public static void IndustryPowerPlantDetails(_IndustryPowerPlantDetails msg) => Unbuilt.Note();

    public static void IndustryNeedPowerPlant(_IndustryNeedPowerPlant msg) => Unbuilt.Note();
}
