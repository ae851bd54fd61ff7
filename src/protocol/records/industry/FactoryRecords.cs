namespace Protocols;

/// <summary>The factory district.</summary>
[Code(MessageCode.OnIndustry)]
public sealed class _Industry
{
    public int[] p = []; // building type by slot: -1 empty, -2 locked
}

/// <summary>What can be built on a factory slot.</summary>
[Code(MessageCode.OnIndustryBuildings)]
public sealed class _IndustryBuildings
{
    public industryTab t; // tab to show
    public NullPro.buildData[] d = []; // the kinds offered
    public int[] c = []; // number shown on each tab
    public int s; // factory slot
}

/// <summary>A factory's page.</summary>
[Code(MessageCode.OnIndustryBuildDetails)]
public sealed class _IndustryBuildDetails
{
    public int s; // factory slot
    public BuildingTypes b; // the building
    public Boolean l; // its goods go out through logistics
    public int o; // product being made, -1 for none
    public int t; // total seconds
    public int r; // seconds left
}

/// <summary>What a factory can make.</summary>
[Code(MessageCode.OnIndustryGetProducts)]
public sealed class _IndustryGetProducts
{
    public BuildingTypes b; // the factory
    public int[] o = []; // product ids
    public long[] c = []; // count held of each
}

/// <summary>The production that is running.</summary>
[Code(MessageCode.OnIndustryProducts)]
public sealed class _IndustryProducts
{
    public ProductDetails[] d = []; // the jobs
}

/// <summary>One production job.</summary>
public sealed class ProductDetails
{
    public int s; // factory slot
    public int o; // product id, 0 or less for none
    public int r; // seconds left
    public int t; // total seconds
}

/// <summary>The energy gauge.</summary>
[Code(MessageCode.OnIndustryREnergy)]
public sealed class _IndustryREnergy
{
    public int c; // capacity
    public int u; // current energy
    public int[] p = []; // slots whose buildings the energy feeds
}

/// <summary>The warehouse gauge.</summary>
[Code(MessageCode.OnIndustryRWarehouse)]
public sealed class _IndustryRWarehouse
{
    public int c; // capacity
    public int u; // current use
}

/// <summary>The logistics gauge.</summary>
[Code(MessageCode.OnIndustryRLogistic)]
public sealed class _IndustryRLogistic
{
    public int c; // capacity
    public int u; // current use
}

/// <summary>Parts of a product are missing.</summary>
[Code(MessageCode.OnIndustryMissing)]
public sealed class _IndustryMissing
{
    public int o; // product asked for
    public int[] t = []; // missing parts
    public int[] c = []; // how many of each
}

/// <summary>Production waits for fuel.</summary>
[Code(MessageCode.OnIndustryFuelNeed)]
public sealed class _IndustryFuelNeed
{
    public NullPro.ob[] o = []; // fuel items
    public BuildingTypes[] b = []; // power plants that need fuel
    public int s; // slot of the waiting production
    public int j; // its product
}

/// <summary>A power plant's fuel.</summary>
[Code(MessageCode.OnIndustryPowerPlantDetails)]
public sealed class _IndustryPowerPlantDetails
{
    public int s; // factory slot
    public int c; // fuel filled now
    public int m; // the most that may be added
    public int t; // seconds until the fuel runs out
    public int f; // the fuel's product id
    public long h; // fuel in the warehouse
}

/// <summary>A factory has no power plant.</summary>
[Code(MessageCode.OnIndustryNeedPowerPlant)]
public sealed class _IndustryNeedPowerPlant
{
    public int[] b = []; // building types that would supply it
}

/// <summary>A factory is missing.</summary>
[Code(MessageCode.OnIndustryFactoryNotFound)]
public sealed class _IndustryFactoryNotFound
{
    public BuildingTypes b; // the factory
}

/// <summary>The warehouse has no room.</summary>
[Code(MessageCode.OnIndustryWarehouseFull)]
public sealed class _IndustryWarehouseFull;

/// <summary>The page of a raw material.</summary>
[Code(MessageCode.OnIndustryRawDetail)]
public sealed class _IndustryRawDetail
{
    public NullPro.ProductDetail d = new(); // the material
}

/// <summary>The page of a semi-finished product.</summary>
[Code(MessageCode.OnIndustrySemiDetail)]
public sealed class _IndustrySemiDetail
{
    public NullPro.ProductDetail d = new(); // the product
}

/// <summary>The page of a finished product.</summary>
[Code(MessageCode.OnIndustryProductDetail)]
public sealed class _IndustryProductDetail
{
    public NullPro.ProductDetail d = new(); // the product
}
