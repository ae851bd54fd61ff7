/*
 * Names the text keys for speed-ups, bonuses, rewards and the messages about what the player is
 * short of.
 */
namespace Tarvold.Client;

// Speed-ups, bonuses, shortages and rewards.
public static partial class Words
{
    public const string BuyAndUse = "h223";
    public const string Bonuses = "h230";
    public const string Economy = "h231";
    public const string War = "h234";
    public const string BonusIsOff = "h235";
    public const string GatherOnMap = "h236";
    public const string YouReceived = "h577";
    public const string NoRoomForItem = "h578";
    public const string BlueprintsFromDroids = "h579";
    public const string Missing = "h686";
    public const string GetMore = "h688";
    /// <summary>
    /// Name(int) returns this key for Resource.stamina in place of an n and its number, so a change
    /// here also changes that resource's name.
    /// </summary>
    public const string ActionPoints = "h694";
    public const string TooFewDiamonds = "error3";
    public const string TooFewCredits = "error5";
    public const string TooFewActionPoints = "error6";
}
