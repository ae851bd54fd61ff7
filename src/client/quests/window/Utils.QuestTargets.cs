/*
 * Maps the kind of a quest to one move, either a screen request or a trip to a building or to the
 * rebels; a quest row's go button calls it after closing the windows.
 */
namespace Tarvold.Client;

// Taking the player to where a quest can be done.
public static partial class Utils
{
    /// <param name="type">The building or the research that the quest names.</param>
    public static void GoByStaEvents(staEvents questType, int type)
    {
        // The switch only picks a delegate, so nothing runs until the Invoke below. Only Build and
        // Research read type, cast without a range check to a different enum in each;
        // CollectCityIron, for one, ignores it and goes to the ironmine.
        Action? go = questType switch
        {
            staEvents.BotWin => () => OpenRebel(SearchRebels),
            staEvents.CollectMapIron => () => OpenRebel((int)Resource.iron),
            staEvents.CollectMapGold => () => OpenRebel((int)Resource.gold),
            staEvents.CollectMapOil => () => OpenRebel((int)Resource.oil),
            staEvents.CollectCityIron => () => GoToBuild(BuildingTypes.ironmine),
            staEvents.CollectCityGold => () => GoToBuild(BuildingTypes.goldmine),
            staEvents.CollectCityOil => () => GoToBuild(BuildingTypes.oilwell),
            staEvents.Build => () => GoToBuild((BuildingTypes)type),
            staEvents.CommanderLevelUp or staEvents.XPuse => () => Request.CommanderMenu(-1),
            staEvents.GrowthFundFree or staEvents.GrowthFundPremium => () => Request.GrowthFund(),
            staEvents.AllyDonate => () => Request.AllResearches(ResearchTypes.economy, isRecommended: true),
            staEvents.Research => () => Request.ResearchDetail((BonusType)type),
            staEvents.AllyHelp => () => Request.HelpPage(),
            staEvents.TrainSoldier => () => Request.Soldiers(BuildingTypes.barrack),
            staEvents.ProduceArmored => () => Request.Soldiers(BuildingTypes.armored),
            staEvents.CureSoldier => () => Request.Hospital(BuildingTypes.hospital),
            staEvents.RepairArmored => () => Request.Hospital(BuildingTypes.repair),
            _ => null,
        };
        // A kind without an arm leaves go null, and the call then does nothing.
        go?.Invoke();
    }
}
