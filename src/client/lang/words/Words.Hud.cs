/*
 * Names the text keys of the heads-up display and the resource bar.
 */
namespace Tarvold.Client;

// The heads-up display and the resource bar.
public static partial class Words
{
    public const string World = "h129";
    public const string City = "h130";
    public const string Commanders = "h134";
    public const string Bookmarks = "h139";
    public const string District = "h148";
    public const string Energy = "h155";
    public const string Logistics = "h157";
    /// <summary>
    /// Takes the n of Name(int), not the "na" of AllianceMine: AllianceMine(26) gives "na926",
    /// which is a different key.
    /// </summary>
    public const string Storage = "n926";
}
