namespace I;

/// <summary>The state of a quest or of a gift that waits to be collected.</summary>
public enum QuestStatus { notDone, Collectable, Completed, turnable, noButton }

/// <summary>The counted events of a player's game. A quest's goal is one of them.</summary>
public enum staEvents
{
    AllChange = 730, TutorialStep, repeatedlyLoginDay, uniqLoginDayCount, DailyFreeCreate, Refund, Ltv, AllCollect,
    BotWin, CommanderLevelUp, CollectMapIron, CollectMapGold, CollectMapOil, CollectCityIron, CollectCityGold,
    CollectCityOil, GrowthFundFree, GrowthFundPremium, XPuse, Session, IOS, Android, CCU, DailyVipChest,
    DailyDiaChest, AdminAddItem, IndustryCollect, Invite, InviteRewardCollect, ReferenceDiamond, IndustryOffer,
    ReceivedResource, ReceivedMoney, SentResources, SentMoney, AllyDonate, ServerStart, GiftReceive, GiftSend,
    Warpoint, LostWarPoint, IndustrySystemPaid, IndustryConsumeCoal, IndustryConsumeUranium, Build, Research,
    leftQuestCollectReward, AllyHelp, DailyLoginGiftCollect, IndustryPlayerPaidtoPlayer, IndustryPlayerPaidtoSystem,
    IndustryEncashFromSystem, IndustryEncashFromPlayer, CollectQuestTitleAndRow, spendQuorin, TrainSoldier,
    CureSoldier, ProduceArmored, RepairArmored, communityQuest,
}
