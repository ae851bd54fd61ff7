/*
 * Keys by which PopupPrefab builds, keeps and stacks popups. Each has at most one instance, which
 * a second opening raises to the top. A name for which ScreenTypes finds no class throws when
 * opened.
 */
namespace Tarvold.Client;

/// <summary>The popups, each named as its class.</summary>
public enum PopupNames
{
    AllyLanguage, ConnectionLost, MissingBor, MissingDia, MapInfo, YesNoQuestion, EmptyMapInfo, ResourceAlly,
    WriteMessages, ObjNotFound, SoldierDetails, Error, LogsAlly, ManageAlly, ApplicationAlly, InviteAlly,
    SettingsAlly, CityStatus, MemberAlly, MemAllSet, JoinAlly, SelectChat, Contacts, DropInside, TerrorInfo,
    /// <summary>
    /// NoFabric is 30 and NoSlot is set to 32, so 31 stays unnamed and WarehouseFull becomes 33.
    /// </summary>
    AddFavorite, AcceptDia, ServerDown, FirstDia, SelectViceAndPet, NoFabric, NoSlot = 32, WarehouseFull,
    MissingParts, MissingVelk, DestroyFabric, MissingStamina, CampInfo, ReviewRatings, SendSpy, StaminaHint,
    GiftQuestion, OverCapacityObj, RallyDetails, InfoPop, ProtectBreak, GateInfo, SkillDetail, BattleDetail,
    ExitGame, SellProduct, SellSelectedProduct, SelectProductForAds, ServerClosing, VIPLevelUp, BuyProduct,
    IndustryFuelNeed, PowerPlantAddFuel, NeedPowerPlant, CommanderForCity, EnableNotif, AskIdfa, ChangeChar,
    BattleBonus, BanWindow, RemoveProduct, PhotoFiles,
}
