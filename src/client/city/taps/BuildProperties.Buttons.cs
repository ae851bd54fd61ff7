/*
 * Builds the ring's buttons, one for each SlotButtons value, with symbol or picture, caption and
 * command. The indexer and Prepare call Make only for a kind that allButtons lacks; after that the
 * ring just shows, hides and moves the same button. No button is therefore told its slot: a
 * command that needs one reads the last tap from Slot when it is pressed.
 */
using static Tarvold.Client.BuildProperties.SlotButtons;

namespace Tarvold.Client;

// What each button of the ring looks like and does.
public sealed partial class BuildProperties
{
    static ButtonManager Commands => ButtonManager.Instance;

    /// <summary>
    /// The last arm serves warehouse, the one value without an arm of its own, so a value added to
    /// the enum needs an arm here or it gets the warehouse button. The four training kinds differ
    /// only in looks, as TrainUnits asks by the type of the tapped building.
    /// </summary>
    static MvButton Make(SlotButtons button) => button switch
    {
        upgrade => Round(Symbol.ArrowUpBold, Words.Upgrade, Commands.Upgrade, Tone.Go),
        info => Round(Symbol.InformationVariant, Words.Info, Commands.Info),
        speedUp => Round(Symbol.FastForward, Words.SpeedUp, Commands.SpeedUp, Tone.Amber),
        collectIron => Collecting(Resource.iron),
        collectCoin => Collecting(Resource.gold),
        collectOil => Collecting(Resource.oil),
        makeAlly => Round(Symbol.ShieldPlus, Words.Alliance, Commands.MenuAlly),
        analyzeAlly => Round(Symbol.ShieldSword, Words.Alliance, Commands.MenuAlly),
        searchAlly => Round(Symbol.Magnify, Words.Search, Commands.SearchAlly),
        palace => Round(Symbol.Palette, Words.Designs, Commands.Palace),
        trainUnits => Round(Symbol.AccountGroup, Words.Train, Commands.TrainUnits),
        armored => Round(Symbol.Tank, Words.Produce, Commands.TrainUnits),
        aircraft => Round(Symbol.Airplane, Words.Produce, Commands.TrainUnits),
        launcher => Round(Symbol.RocketLaunch, Words.Produce, Commands.TrainUnits),
        commander => Round(Symbol.AccountStar, Words.Commander, Commands.OpenComm),
        dropzone => Round(Symbol.Parachute, Words.Open, Commands.OpenDropZone).GuidePoint(GuideMark.OpenCrate),
        hospital => Round(Symbol.HospitalBox, Words.Heal, Commands.Hospital),
        repair => Round(Symbol.Wrench, Words.Repair, Commands.Repair),
        shelter => Round(Symbol.HomeLock, Words.Name(BuildingTypes.shelter), Commands.Shelter),
        reinforcement => Round(Symbol.AccountMultiplePlus, Words.Troops, Commands.ReinforcementInfo),
        research => Round(Symbol.Flask, Words.Research, Commands.Research),
        defender => Round(Symbol.ShieldAccount, Words.Defender, Commands.DefenderWin),
        repairTown => Round(Symbol.ShieldHome, Words.Durability, Commands.CityRepairPage),
        agentPage => Round(Symbol.Incognito, Words.Agents, Commands.AgentPage),
        destroy => Round(Symbol.Bulldozer, Words.Demolish, Commands.DestroyFabric, Tone.Danger),
        product => Round(Symbol.Cogs, Words.Produce, Commands.ProductInFabric),
        productSale => Round(Symbol.Storefront, Words.Market, Commands.ProductForSale),
        productResearch => Round(Symbol.StarCog, Words.Research, Commands.ResearchProduct),
        productAds => Round(Symbol.Bullhorn, Words.Open, Commands.ProductAds),
        arcade => Round(Symbol.GamepadVariant, Words.Start, Commands.Match3, Tone.Go),
        _ => Round(Symbol.Warehouse, Words.Name(BuildingTypes.b_warehouse), () => Commands.Warehouse(isSale: false)),
    };

    /// <summary>
    /// Four buttons stand closest, with centres 185 apart across (-285 to -100), which leaves 49
    /// between sides of 136.
    /// </summary>
    static MvButton Round(Symbol symbol, string key, Action command, Tone? tone = null) =>
        Ui.RoundButton(symbol, command, tone, ButtonSide).Captioned(key);

    /// <summary>
    /// The face is a picture instead of a symbol, so the button is put together here at the same
    /// side as Round's. The command keeps its resource, which is why each resource has a button of
    /// its own.
    /// </summary>
    static MvButton Collecting(Resource resource) => new MvButton(() => Commands.Collect((int)resource))
        .Sized(ButtonSide)
        .Holding(new Image(Tone.Navy.Disc).Stretched(), Ui.Picture(SpriteManager.ResourceIcon(resource), 88).At(0, 4))
        .Captioned(Words.Collect);
}
