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

    public static void IndustryFilterProducts(_IndustryFilterProducts msg) => Unbuilt.Note();

    public static void IndustryFilterProductsForSale(_IndustryFilterProductsForSale msg) => Unbuilt.Note();

    public static void IndustryAdvertise(_IndustryAdvertise msg) => Unbuilt.Note();

    public static void IndustryResearchOpen(_IndustryResearchOpen msg) =>
        Loom.Run(() => Window.Open<FabricResearch>(window => window.Open(msg)));

    public static void IndustryQualityStatus(_IndustryQualityStatus msg) => Loom.Run(() =>
    {
        FabricResearch.message = new(msg, Clock.Seconds + msg.s);
        WhenOpen<FabricResearch>(window => window.UpdateWin(false));
        Slot.Of(I.BuildingTypes.b_research)?.setResource(msg.r, isFabric: true, msg.s, msg.t);
    });

    public static void IndustryResearchDetail(_IndustryResearchDetail msg) =>
        Loom.Run(() => Window.Open<FabricResearch>(window => window.Open(msg), popupClose: false));

    public static void IndustryResearchInfo(_IndustryResearchInfo msg)
    {
        var info = new _ResearchInfo { u = FabricResearch.AsResearch(msg.u), t = msg.t, a = msg.a };
        Loom.Run(() => Window.Open<ResearchInfo>(window => window.Open(info, fabric: true), lastClose: false));
    }

    public static void IndustrySelectAdvertiseProduct(_IndustrySelectAdvertiseProduct msg) => Unbuilt.Note();

    public static void IndustryFilterFromindustryTabEnum(_IndustryFilterFromindustryTabEnum msg) =>
        Loom.Run(() => Window.Open<FabricResearch>(window => window.Open(msg)));

    public static void IndustryPurchase(_IndustryPurchase msg) => Unbuilt.Note();

    public static void IndustrySellInfo(_IndustrySellInfo msg) => Unbuilt.Note();

    public static void IndustryFuelNeed(_IndustryFuelNeed msg) => Unbuilt.Note();

    public static void IndustryPowerPlantDetails(_IndustryPowerPlantDetails msg) => Unbuilt.Note();

    public static void IndustryNeedPowerPlant(_IndustryNeedPowerPlant msg) => Unbuilt.Note();
}
