/*
 * Names the text keys for troops, the care of the injured, transfers of resources and money, and
 * battles.
 */
namespace Tarvold.Client;

// Labels of troops, marches and battles.
public static partial class Words
{
    /// <summary>
    /// Listed in OverlayOnly: no built-in table holds this key, so the suffix is "" until the
    /// overlay supplies it, and a total must read well without it.
    /// </summary>
    public const string PresetTotalSuffix = "h54";
    public const string TimeLeft = "h167";
    public const string ConfirmDeletePreset = "h309";
    public const string Injured = "h341";
    public const string NoInjured = "h381";
    public const string NoDamagedVehicles = "h382";
    public const string UnitsInTreatment = "h385";
    public const string EmergencyInfo = "h386";
    public const string WoundedWaiting = "h387";
    public const string DamagedWaiting = "h742";
    public const string ResourcesSent = "h492";
    public const string ResourcesReceived = "h493";
    public const string MoneySent = "h494";
    public const string MoneyReceived = "h495";
    public const string ResourceLimit = "h496";
    public const string MoneyLimit = "h497";
    public const string SendResources = "h498";
    public const string SendMoney = "h499";
    public const string BattleId = "h609";
    public const string Halt = "h379";
    public const string MultipleAttackBonus = "LN116";
    /// <summary>
    /// Has the form that Name(int) gives to object ids, an n and the number, so the text is filed
    /// among the objects' names.
    /// </summary>
    public const string TroopSize = "n225";
}
