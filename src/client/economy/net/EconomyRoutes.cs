/*
 * Ties the message types of the economy to the static Coming handlers that show them. Register
 * fills the route table it is given; the class keeps no state and does no work on a message
 * itself. Once a message arrives, control goes from its route to the handler, which opens or
 * updates windows. A further message needs both a handler in Coming and a line in Register.
 */
using Protocols;
using QuorinUProtocols;

namespace Tarvold.Client;

/// <summary>The industry, the commanders, the research, the crates and the items.</summary>
sealed class EconomyRoutes : FeatureRoutes
{
    /// <summary>
    /// The type argument selects the message, and the compiler checks that the handler can take it.
    /// Each type is registered once here.
    /// </summary>
    public override void Register(MessageRoutes on)
    {
        // The three shortage messages differ in what they open: a window for a list of resources,
        // a popup chosen by one resource, and a popup for the first missing object.
        on.On<_MissingResource>(Coming.MissingResources);
        on.On<_Missing>(Coming.Missing);
        on.On<_MissingObj>(Coming.MissingObj);
        on.On<_Accelerate>(Coming.Accelerate);
        // This one only asks; the order with overtime goes out when the player confirms.
        on.On<_AccelerateWarning>(Coming.AccelerateWarning);
        on.On<_CommanderMenu>(Coming.CommanderMenu);
        on.On<_CommanderMissing>(Coming.CommanderMissing);
        on.On<_Dropzone>(Coming.Dropzone);
        on.On<_DropContent>(Coming.DropContent);
        on.On<_DropOpen>(Coming.DropOpen);
        on.On<_Drop>(Coming.Drop);
        on.On<_Industry>(Coming.Industry);
        on.On<_Researches>(Coming.Researches);
        on.On<_ResearchDetail>(Coming.ResearchDetail);
        // New totals come in by this route, and the handler both sets the stock and plays the
        // rewards.
        on.On<NullPro._ItemMultipleUpdate>(Coming.ItemMultipleUpdate);
        // A lambda is needed because TimeToDia takes a second argument. Passing false marks the
        // price as the server's, so it is stored in TimeDia.
        on.On<_TimeToDia>(msg => Coming.TimeToDia(msg, isOld: false));
        on.On<_IndustryGetProducts>(Coming.IndustryGetProducts);
        on.On<_IndustryBuildDetails>(Coming.IndustryBuildDetails);
        on.On<_IndustryBuildings>(Coming.IndustryBuildings);
        on.On<_IndustryMissing>(Coming.IndustryMissing);
        on.On<_IndustryRLogistic>(Coming.IndustryRLogistic);
        on.On<_IndustryREnergy>(Coming.IndustryREnergy);
        on.On<_IndustryRWarehouse>(Coming.IndustryRWarehouse);
        on.On<_IndustryWarehouseFull>(Coming.IndustryWarehouseFull);
        on.On<_ResearchStatus>(Coming.ResearchStatus);
        on.On<_ResearchInfo>(Coming.ResearchInfo);
        on.On<_DefenderPage>(Coming.DefenderPage);
        on.On<_ResearchLevel>(Coming.ResearchLevel);
        on.On<_IndustryProducts>(Coming.IndustryProducts);
        on.On<_IndustryFactoryNotFound>(Coming.IndustryFactoryNotFound);
        on.On<_AllResearches>(Coming.AllResearches);
        on.On<_AllResearchDetail>(Coming.AllResearchDetail);
        on.On<_IndustryRawDetail>(Coming.IndustryRawDetail);
        on.On<_CommanderSkill>(Coming.CommanderSkill);
        on.On<_BonusObj>(Coming.BonusObj);
        on.On<_OverCapacityObj>(Coming.OverCapacityObj);
        on.On<_AllResearchInfo>(Coming.AllResearchInfo);
        on.On<_IndustrySemiDetail>(Coming.IndustrySemiDetail);
        on.On<_IndustryProductDetail>(Coming.IndustryProductDetail);
        on.On<_IndustryFilterProducts>(Coming.IndustryFilterProducts);
        on.On<_IndustryFilterProductsForSale>(Coming.IndustryFilterProductsForSale);
        on.On<_IndustryAdvertise>(Coming.IndustryAdvertise);
        on.On<_IndustryResearchOpen>(Coming.IndustryResearchOpen);
        on.On<_IndustryQualityStatus>(Coming.IndustryQualityStatus);
        on.On<_IndustryResearchDetail>(Coming.IndustryResearchDetail);
        on.On<_IndustryResearchInfo>(Coming.IndustryResearchInfo);
        on.On<_CommanderSkillInfo>(Coming.CommanderSkillInfo);
        on.On<_IndustrySelectAdvertiseProduct>(Coming.IndustrySelectAdvertiseProduct);
        on.On<_IndustryFilterFromindustryTabEnum>(Coming.IndustryFilterFromindustryTabEnum);
        on.On<_IndustryPurchase>(Coming.IndustryPurchase);
        on.On<_IndustrySellInfo>(Coming.IndustrySellInfo);
        on.On<_IndustryFuelNeed>(Coming.IndustryFuelNeed);
        on.On<_IndustryPowerPlantDetails>(Coming.IndustryPowerPlantDetails);
        on.On<_IndustryNeedPowerPlant>(Coming.IndustryNeedPowerPlant);
        on.On<_UserBonus>(Coming.UserBonus);
        // This message is registered through Badge, whereas the routes above use On.
        on.Badge<_NotifIndustryCollectableSlots>(Coming.NotifIndustryCollectableSlots);
    }
}
