namespace Protocols;

/// <summary>Asks for the products of the market's filter.</summary>
[Code(MessageCode.IndustryFilterProducts)]
public sealed class IndustryFilterProducts
{
    public BuildingTypes b; // building type
    public ProductType p; // category
}

/// <summary>Asks for the market's offers.</summary>
[Code(MessageCode.IndustryFilterProductsForSale)]
public sealed class IndustryFilterProductsForSale
{
    public Boolean m; // the selling tab
    public BuildingTypes b; // building type
    public ProductType p; // category
    public int[] o = []; // product ids
    public Seller s; // kind of seller
}

/// <summary>Puts goods up for sale.</summary>
[Code(MessageCode.IndustrySale)]
public sealed class IndustrySale
{
    public int o; // product id
    public Seller t; // who may buy
    public int c; // how many
    public int s; // crate on the shelf
}

/// <summary>Collects the money of a sale.</summary>
[Code(MessageCode.IndustryCollectMoney)]
public sealed class IndustryCollectMoney
{
    public int s; // crate on the shelf
}

/// <summary>Buys from an offer, or asks how it stands.</summary>
[Code(MessageCode.IndustryPurchase)]
public sealed class IndustryPurchase
{
    public long p; // offer id
    public long c; // how many
    public Boolean i; // only ask
}

/// <summary>Asks what a product sells for.</summary>
[Code(MessageCode.IndustrySellInfo)]
public sealed class IndustrySellInfo
{
    public int o; // product id
}

/// <summary>Takes an offer back.</summary>
[Code(MessageCode.IndustryCancelSale)]
public sealed class IndustryCancelSale
{
    public int s; // crate on the shelf
}

/// <summary>Changes who may buy from an offer.</summary>
[Code(MessageCode.IndustrySaleChange)]
public sealed class IndustrySaleChange
{
    public Seller t; // who may buy
    public int s; // crate on the shelf
}

/// <summary>Asks which products can be advertised.</summary>
[Code(MessageCode.IndustrySelectAdvertiseProduct)]
public sealed class IndustrySelectAdvertiseProduct
{
    public BuildingTypes[] b = []; // the factories
}

/// <summary>Asks for the campaigns.</summary>
[Code(MessageCode.IndustryOpenAdvertisement)]
public sealed class IndustryOpenAdvertisement;

/// <summary>Starts a campaign.</summary>
[Code(MessageCode.IndustrytoAdvertise)]
public sealed class IndustrytoAdvertise
{
    public AdvertisingType a; // the medium
    public Boolean d; // pay a shortage with diamonds
    public int o; // product id
}

/// <summary>Stops a campaign.</summary>
[Code(MessageCode.IndustryStopAdvertise)]
public sealed class IndustryStopAdvertise
{
    public AdvertisingType a; // the medium
}
