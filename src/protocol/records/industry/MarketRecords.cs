namespace Protocols;

/// <summary>The products of the market's filter.</summary>
[Code(MessageCode.OnIndustryFilterProducts)]
public sealed class _IndustryFilterProducts
{
    public int[] o = []; // product ids
}

/// <summary>The market.</summary>
[Code(MessageCode.OnIndustryFilterProductsForSale)]
public sealed class _IndustryFilterProductsForSale
{
    public Boolean m; // show the second tab
    public BuildingTypes b; // building filter, Undefined for all
    public ProductType p; // category filter
    public Seller s; // seller filter
    public NullPro.SalesDetail[] d = []; // the offers
    public int l; // the most that may be put up for sale
    public int[] t = []; // crate numbers of the shelf
}

/// <summary>The present state of an offer.</summary>
[Code(MessageCode.OnIndustryPurchase)]
public sealed class _IndustryPurchase
{
    public Boolean i; // show the purchase popup
    public NullPro.SalesDetail d = new(); // the offer
}

/// <summary>What a product sells for.</summary>
[Code(MessageCode.OnIndustrySellInfo)]
public sealed class _IndustrySellInfo
{
    public int o; // product id
    public long s; // unit price from the system
    public long p; // unit price from players
    public long a; // unit price from allies
    public int l; // the most that may be sold
}

/// <summary>The campaigns, by advertising type.</summary>
[Code(MessageCode.OnIndustryAdvertise)]
public sealed class _IndustryAdvertise
{
    public int[] r = []; // seconds left
    public int[] m = []; // total seconds
    public int[] p = []; // price
    public int[] u = []; // advertised product
    public long[] b = []; // brand value
    public long[] h = []; // stock
}

/// <summary>The products that can be advertised.</summary>
[Code(MessageCode.OnIndustrySelectAdvertiseProduct)]
public sealed class _IndustrySelectAdvertiseProduct
{
    public int[] b = []; // building of each
    public int[] o = []; // product ids
    public int[] v = []; // brand values
    public long[] s = []; // stocks
}
