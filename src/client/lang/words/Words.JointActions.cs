/*
 * Names the text keys for rallies, reinforcements, missiles and battle details, including the
 * lines for lists with nothing in them, such as NoRallies and NoGuards.
 */
namespace Tarvold.Client;

// Labels of rallies, reinforcements, missiles and the details of a battle.
public static partial class Words
{
    public const string Join = "h364";
    public const string Rallies = "h365";
    public const string NoRallies = "h366";
    public const string NoTroopsHere = "h367";
    public const string Launch = "h368";
    public const string Fallen = "h370";
    public const string Survivors = "h371";
    public const string NoBonuses = "h372";
    public const string BattleLog = "h374";
    public const string NoGuards = "h375";
    public const string NoTroopsTookPart = "h376";
}
