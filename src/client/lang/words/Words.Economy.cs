/*
 * Names text keys for products and their sellers, for the kinds of commander card, and for choices
 * such as a counsellor or a demolition.
 */
namespace Tarvold.Client;

// Labels of industry, the market, research, commanders and crates.
public static partial class Words
{
    public const string ItemNotFound = "h331";
    public const string SelectCounsellor = "h436";
    public const string SelectPet = "h511";
    public const string ConfirmDemolition = "h452";
    public const string Products = "h469";
    public const string BuildingMissing = "h482";
    /// <summary>
    /// The general label; the key for one particular type comes from ProductKind, where 2 gives
    /// "PT2".
    /// </summary>
    public const string ProductType = "h619";
    public const string Seller = "h621";
    public const string OutOfStock = "h625";
    public const string CommonCardInfo = "h632";
    public const string EpicCardInfo = "h633";
    public const string LegendaryCardInfo = "h634";
    public const string Sold = "h652";
    public const string ConfirmRemoveProduct = "h744";
}
