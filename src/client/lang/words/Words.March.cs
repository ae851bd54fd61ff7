namespace Tarvold.Client;

// Labels of the march set-up, the list of commanders and the shield.
public static partial class Words
{
    public const string NewArmy = "h405";
    public const string Presets = "h406";
    public const string GroundUnits = "h421";
    public const string MissileUnits = "h422";
    public const string Transport = "h423";
    public const string Clear = "h424";
    public const string Rarity = "h425";
    public const string CommanderClassLabel = "h426";
    public const string Common = "h427";
    public const string Epic = "h428";
    public const string Legendary = "h429";
    public const string PeaceShield = "h430";
    public const string Protected = "h431";
    public const string Unprotected = "h432";
    public const string ShieldInfo = "h394";
    public const string DoNotAskAgainToday = "h396";
    public const string UnitSize = "h397";
    public const string BonusActive = "h398";
    public const string NoShieldAfterAttack = "error81";
    public const string NoFreeCommander = "h448";
    public const string NoTroopsAtHome = "h449";

    /// <summary>The transport plane is never trained, and has no name among the troops.</summary>
    public static string Unit(SoldierTypes type) => type == SoldierTypes.trade ? Transport : Name(type);
}
