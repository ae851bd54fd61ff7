namespace Protocols;

/// <summary>Asks what a factory can make.</summary>
[Code(MessageCode.IndustryGetProducts)]
public sealed class IndustryGetProducts
{
    public BuildingTypes b; // building type
}

/// <summary>Starts production.</summary>
[Code(MessageCode.IndustrySetProducts)]
public sealed class IndustrySetProducts
{
    public int s; // factory slot
    public int o; // product id
    public Boolean b; // go ahead although parts are missing
    public Boolean r; // refill the power plants
}

/// <summary>Sends a factory's goods out through logistics, or stops that.</summary>
[Code(MessageCode.IndustrySetLogistic)]
public sealed class IndustrySetLogistic
{
    public int s; // factory slot
    public Boolean b; // send them
}

/// <summary>Collects a factory's goods.</summary>
[Code(MessageCode.IndustryCollect)]
public sealed class IndustryCollect
{
    public int s; // factory slot
}

/// <summary>Asks for a factory's page.</summary>
[Code(MessageCode.IndustryBuildDetails)]
public sealed class IndustryBuildDetails
{
    public int s; // factory slot
}

/// <summary>Asks what can be built on a factory slot.</summary>
[Code(MessageCode.IndustryBuildings)]
public sealed class IndustryBuildings
{
    public int s; // factory slot
    public industryTab t; // the tab
}

/// <summary>Asks for a short cut to building a missing factory.</summary>
[Code(MessageCode.IndustryBuildQuick)]
public sealed class IndustryBuildQuick
{
    public BuildingTypes b; // building type
}

/// <summary>Cancels a factory's production.</summary>
[Code(MessageCode.IndustryCancel)]
public sealed class IndustryCancel
{
    public int s; // factory slot
}

/// <summary>Tears a factory down.</summary>
[Code(MessageCode.IndustryDestroy)]
public sealed class IndustryDestroy
{
    public int s; // factory slot
}

/// <summary>Asks for a product's page.</summary>
[Code(MessageCode.IndustryProductDetails)]
public sealed class IndustryProductDetails
{
    public int s; // factory slot
    public int o; // product id
}

/// <summary>Asks for a power plant's fuel.</summary>
[Code(MessageCode.IndustryPowerPlantDetails)]
public sealed class IndustryPowerPlantDetails
{
    public int s; // factory slot
}

/// <summary>Adds fuel to a power plant.</summary>
[Code(MessageCode.IndustryPowerPlantAddFuel)]
public sealed class IndustryPowerPlantAddFuel
{
    public int s; // factory slot
    public int f; // amount
}
