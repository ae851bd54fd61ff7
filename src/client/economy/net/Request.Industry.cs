/*
 * Sends the requests about factories, their goods, the market and advertising. Each method fills
 * one protocol message, with ConvertBoolean turning flags into the form the message takes, and
 * returns the result of Send. Some first write to shared static state, either in MissingResources
 * or through RememberOrder. That happens before sending, so it stays in place even when Send
 * returns false.
 */
using static I.C;

namespace Tarvold.Client;

// The factories, their goods, the market and the advertising.
public static partial class Request
{
    public static bool IndustryGetProducts(BuildingTypes type) => Send(new Protocols.IndustryGetProducts { b = type });

    /// <summary>
    /// Both shortage popups repeat an order through here with missing set: IndustryFuelNeed with
    /// refill, to fill the plants, and MissingParts without it, to buy the parts.
    /// </summary>
    public static bool IndustrySetProducts(int objId, int slotNo, bool missing, bool refill)
    {
        MissingResources.isAllyRes = true;
        return Send(new Protocols.IndustrySetProducts
        {
            s = slotNo,
            o = objId,
            b = ConvertBoolean(missing),
            r = ConvertBoolean(refill),
        });
    }

    public static bool IndustrySetLogistic(int slotNo, bool isOn) =>
        Send(new Protocols.IndustrySetLogistic { s = slotNo, b = ConvertBoolean(isOn) });

    public static bool IndustryCollect(int slotNo) => Send(new Protocols.IndustryCollect { s = slotNo });

    /// <summary>
    /// The guard looks at Slot.lastFabric, not at slotNo: when it is -1 nothing is sent and the
    /// result is false.
    /// </summary>
    public static bool IndustryBuildDetails(int slotNo) =>
        Slot.lastFabric != -1 && Send(new Protocols.IndustryBuildDetails { s = slotNo });

    public static bool IndustryBuildings(int slotNo, industryTab tab) =>
        Send(new Protocols.IndustryBuildings { s = slotNo, t = tab });

    public static bool IndustryBuildQuick(BuildingTypes type) => Send(new Protocols.IndustryBuildQuick { b = type });

    public static bool IndustryCancel(int slotNo) => Send(new Protocols.IndustryCancel { s = slotNo });

    public static bool IndustryDestroy(int slotNo) => Send(new Protocols.IndustryDestroy { s = slotNo });

    /// <summary>
    /// FabricItemP calls this for objects above 2; for 0 to 2 it goes to a building instead and
    /// sends nothing.
    /// </summary>
    public static bool IndustryProductDetails(int objId, int slotNo) =>
        Send(new Protocols.IndustryProductDetails { s = slotNo, o = objId });

    public static bool IndustryFilterProducts(BuildingTypes bType, ProductType pType) =>
        Send(new Protocols.IndustryFilterProducts { b = bType, p = pType });

    /// <summary>
    /// MissingParts.Buy shows how to search by object alone: both types Undefined, Seller.All,
    /// isSell false, and the missing parts in objs.
    /// </summary>
    public static bool IndustryFilterProductsForSale(
        BuildingTypes bType, ProductType pType, Seller seller, bool isSell, int[] objs) =>
        Send(new Protocols.IndustryFilterProductsForSale
        {
            m = ConvertBoolean(isSell),
            b = bType,
            p = pType,
            o = objs,
            s = seller,
        });

    public static bool IndustrySale(int objId, Seller seller, int count, int slot) =>
        Send(new Protocols.IndustrySale { o = objId, t = seller, c = count, s = slot });

    public static bool IndustrySelectAdvertiseProduct(BuildingTypes[] types) =>
        Send(new Protocols.IndustrySelectAdvertiseProduct { b = types });

    public static bool IndustryOpenAdvertisement() => Send(new Protocols.IndustryOpenAdvertisement());

    public static bool IndustrytoAdvertise(AdvertisingType adsType, int objId, bool fillMine)
    {
        // The order and the kind of advertisement are both noted before sending, so they describe
        // the latest attempt, whether or not it went out.
        RememberOrder(objId);
        MissingResources.adsType = adsType;
        return Send(new Protocols.IndustrytoAdvertise { a = adsType, d = ConvertBoolean(fillMine), o = objId });
    }

    /// <summary>
    /// Unlike IndustryResearchDetail, this leaves the remembered order as it is.
    /// </summary>
    public static bool IndustryResearchProduct(int type, bool dia, bool instant) =>
        Send(new Protocols.IndustryResearchProduct { d = ConvertBoolean(dia), t = type, i = ConvertBoolean(instant) });

    public static bool IndustryResearchOpen(BuildingTypes bType) =>
        Send(new Protocols.IndustryResearchOpen { b = bType });

    public static bool IndustryResearchDetail(int type)
    {
        // isFabric sets this apart from the research of the institute, which calls RememberOrder
        // with the type alone.
        RememberOrder(type, isFabric: true);
        return Send(new Protocols.IndustryResearchDetail { t = type });
    }

    public static bool IndustryResearchInfo(int type) => Send(new Protocols.IndustryResearchInfo { t = type });

    public static bool IndustryFilterFromindustryTabEnum() => Send(new Protocols.IndustryFilterFromindustryTabEnum());

    public static bool IndustryCollectMoney(int boxSlot) => Send(new Protocols.IndustryCollectMoney { s = boxSlot });

    public static bool IndustryPurchase(long productId, long count, bool isInfo)
    {
        // Set for a mere inquiry as well as for a purchase, since isInfo only travels in the
        // message.
        MissingResources.type = MissingResources.MarketPurchase;
        return Send(new Protocols.IndustryPurchase { p = productId, c = count, i = ConvertBoolean(isInfo) });
    }

    public static bool IndustrySellInfo(int objId) => Send(new Protocols.IndustrySellInfo { o = objId });

    public static bool IndustryPowerPlantDetails(int slotNo) =>
        Send(new Protocols.IndustryPowerPlantDetails { s = slotNo });

    public static bool IndustryPowerPlantAddFuel(int slotNo, int fuel) =>
        Send(new Protocols.IndustryPowerPlantAddFuel { s = slotNo, f = fuel });

    public static bool IndustryStopAdvertise(AdvertisingType adsType) =>
        Send(new Protocols.IndustryStopAdvertise { a = adsType });

    public static bool IndustryCancelSale(int boxSlot) => Send(new Protocols.IndustryCancelSale { s = boxSlot });

    /// <summary>
    /// Only the seller can be changed this way; unlike IndustrySale, the message has no object or
    /// count.
    /// </summary>
    public static bool IndustrySaleChange(int boxSlot, Seller seller) =>
        Send(new Protocols.IndustrySaleChange { t = seller, s = boxSlot });
}
