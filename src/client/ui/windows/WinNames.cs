/*
 * Keys the window registry: AllWindows parses a window class's name into its member, so renaming
 * one without the other makes that look-up throw. Map is 0 and thus the enum's default, which is
 * why callers name Unknown explicitly.
 */
namespace Tarvold.Client;

/// <summary>The windows, each named as its class.</summary>
public enum WinNames
{
    Unknown = -1, Map, MakeAlly, SoldierSelect, Messages, MissingResources, Upgrade, Buildings, Production, SpeedUp,
    Commanders, DropZone, MenuAlly, Statistic, ComMissing, FavoriteList, NotFoundAlly, AllMyInviteAlly, SearchAlly,
    Nickname, OvalOffice, Hospital, UserItemList, MoveBase, Support, PhotoEditor, PalaceBuilds, Research,
    /// <summary>
    /// BuyDia counts up to 30, so the explicit 32 leaves 31 unused and VIPMenu becomes 33.
    /// </summary>
    ResearchDetail, GrowthFund, ItemUpdate, BuyDia, DiaMenu = 32, VIPMenu, BuildQueue, HelpAlly, Film, PrivacyAsk,
    FabricBuilds, MissingVIP, ArmiesInfo, Settings, ResearchInfo, FabricDetails, Match3, SendResource,
    Reinforcement, Protect, SpyDetail, RocketWin, AllyGiftWant, Menu, BillBoard, Profile, ActivateBonus, Mining,
    ResearchAll, ResearchDetailAlly, VelkMarket, RallyWin, AllyResourceDetail, ReinforcementAlly, ShelterWin,
    ProductDetails, WorldMap, FabricAds, ProductSale, FabricResearch, InviteMenu, AllyStats, AllyStatDetails,
    QuestWin, DeleteAcc, AreaAlly, ThanksDia, ManageChar, CreateChar, AllBonus,
}
