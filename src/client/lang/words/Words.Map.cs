/*
 * Names the text keys of the world map and its popups.
 */
namespace Tarvold.Client;

// Labels of the world map and its popups.
public static partial class Words
{
    /// <summary>
    /// A key needs no number, but it must not contain a tab or begin with #: LangTable.Read ends
    /// the key at the first tab and skips lines that start with #.
    /// </summary>
    public const string Droids = "npc";
    public const string Reserve = "h310";
    public const string CollectionTime = "h314";
    public const string MoveBase = "h333";
    public const string NextMoveIn = "h334";
    /// <summary>
    /// The label for wonders in general; Wonder(3) forms "w3" for a single one.
    /// </summary>
    public const string Wonders = "h337";
    public const string DroidLimit = "h455";
    public const string DroidTooStrong = "h456";
    public const string Collected = "h460";
    public const string DroidBase = "h467";
    public const string WarBase = "h506";
    public const string EmptyWarBase = "h532";
    public const string TileCoordinates = "h533";
    public const string UnclaimedLand = "h563";
    public const string Gatherers = "h568";
    public const string Owner = "h569";
    public const string Gateway = "h606";
}
