namespace Tarvold.Client;

/// <summary>The window that offers ways to make up a shortage of resources.</summary>
public partial class MissingResources
{
    /// <summary>The <see cref="type"/> of an order to heal or repair units.</summary>
    public const int Healing = -2;

    /// <summary>The <see cref="type"/> of a purchase on the market, which only money can block.</summary>
    public const int MarketPurchase = (int)Resource.money;

    /// <summary>What was ordered last: a building, unit, research or product, or one of the constants.</summary>
    public static int type;

    /// <summary>How many units were ordered last.</summary>
    public static int count;

    /// <summary>Diamonds buy the missing resource itself, and the order is not repeated.</summary>
    public static bool isAllyRes;

    /// <summary>The order was a quality research.</summary>
    public static bool isFabric;

    /// <summary>The medium of the campaign that was ordered last.</summary>
    public static AdvertisingType adsType;
}
