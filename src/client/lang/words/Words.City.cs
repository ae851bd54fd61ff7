/*
 * Names the text keys of the city and its windows, among them the builders, the districts and the
 * action points.
 */
namespace Tarvold.Client;

// Labels of the city and its windows.
public static partial class Words
{
    public const string ResourceShortageInfo = "h133";
    public const string Designs = "h219";
    public const string Defender = "h220";
    public const string Agents = "h221";
    public const string Market = "h222";
    /// <summary>
    /// Listed in OverlayOnly, so it reads as "" unless the overlay brings a text; OwnedPrefix below
    /// is not listed there and relies on the built-in tables.
    /// </summary>
    public const string SlotTroopsSuffix = "h225";
    public const string RequiredBuilding = "h281";
    public const string OwnedPrefix = "h285";
    public const string FactoryDistrict = "h290";
    public const string DistrictOpensAt = "h291";
    public const string HighwayInfo = "h292";
    public const string Unlocks = "h306";
    public const string ConfirmWasteSpeedUp = "h317";
    public const string BuilderJob = "h433";
    public const string PermanentBuilder = "h434";
    public const string BuilderHiredFor = "h435";
    public const string Good = "h489";
    public const string Damaged = "h388";
    public const string Burning = "h490";
    public const string ActionPointsInfo = "h597";
    public const string ActionPointsPerHour = "h598";
    public const string AllianceResearch = "h722";
    public const string AllianceAbilities = "h723";
    public const string BonusFromItems = "h724";
    /// <summary>
    /// Follows the pattern of Name(int), an n and the object's number, and not the h series of the
    /// other labels here.
    /// </summary>
    public const string Durability = "n203";
}
