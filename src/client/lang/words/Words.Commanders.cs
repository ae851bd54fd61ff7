/*
 * Names the text keys for commanders, their cards, the city's defender and the opening of crates.
 */
namespace Tarvold.Client;

// Labels of the commanders, their cards and experience, the city's defender and the drop zone.
public static partial class Words
{
    public const string Cards = "h635";
    /// <summary>
    /// A fixed label for skills as a whole. The effect of a single skill has a key from Skill,
    /// which sets both numbers side by side: commander 12 and skill 3 give "S123".
    /// </summary>
    public const string Skills = "h639";
    public const string ChooseDefender = "h640";
    public const string CityDefender = "h641";
    public const string OpenAll = "h642";
    public const string OpenAnother = "h653";
    public const string TapToOpen = "h654";
    public const string PossibleContents = "h656";
    public const string ConvertCards = "h657";
    public const string NoExperienceItems = "h658";
    public const string ValueByLevel = "h659";
    public const string ItemsLeft = "h660";
    public const string NextFreeCrate = "h661";
    public const string CrateReady = "h662";
    public const string FindCommanderCards = "h663";
    public const string MoreCards = "h664";
    public const string ChangeDefender = "h665";
}
