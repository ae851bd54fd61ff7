/*
 * Names the keys under which the texts about the alliance's help, gifts, wishes and mining are
 * filed in each language.
 */
namespace Tarvold.Client;

// Labels of the alliance's help, gifts and mining.
public static partial class Words
{
    public const string HelpAll = "h473";
    public const string NoHelpNeeded = "h474";
    public const string SendGifts = "h475";
    public const string NoWishes = "h476";
    public const string ChooseGift = "h477";
    public const string NoWishYet = "h478";
    public const string GiftsReceived = "h480";
    public const string NoGiftsYet = "h481";
    public const string GiftsToday = "h483";
    public const string ConfirmWish = "h484";
    public const string Wish = "h485";
    public const string AutoPlace = "h486";
    public const string StartMining = "h487";
    public const string EstimatedWin = "h488";
    public const string MiningTime = "h491";
    public const string MiningWin = "h500";
    public const string PlaceCards = "h501";
    public const string YourCards = "h502";
    public const string YourWish = "h503";
    /// <summary>
    /// The capitals matter: LangTable puts its entries in dictionaries with the default comparison
    /// of strings, which tells "LN146" from "ln146".
    /// </summary>
    public const string MiningComplete = "LN146";
}
