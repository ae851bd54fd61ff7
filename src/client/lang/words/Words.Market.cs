/*
 * Names the text keys for offering products on the market and for advertising them.
 */
namespace Tarvold.Client;

// Labels of the market and of advertising.
public static partial class Words
{
    public const string UnitPrice = "h600";
    public const string Stock = "h601";
    public const string BrandValue = "h603";
    /// <summary>
    /// The general label; AdvertisingChannel forms the key of one channel, so that 2 gives "ads2".
    /// </summary>
    public const string Advertising = "h604";
    public const string StopCampaign = "h605";
    public const string ChooseProduct = "h607";
    public const string ApplyChanges = "h608";
    public const string NothingToAdvertise = "h610";
    public const string WhoMayBuy = "h611";
    public const string Advertise = "h612";
}
