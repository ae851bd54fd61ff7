namespace Protocols;

/// <summary>Builds or upgrades a building.</summary>
[Code(MessageCode.Build)]
public sealed class Build
{
    public int p; // slot number
    public int t; // building type
    public Boolean d; // pay a shortage with diamonds
    public Boolean i; // finish at once for diamonds
}

/// <summary>Collects what the mines have produced.</summary>
[Code(MessageCode.Collect)]
public sealed class Collect
{
    public int t; // which, a Resource
}

/// <summary>Finishes a job at once for diamonds.</summary>
[Code(MessageCode.CompleteQuee)]
public sealed class CompleteQuee
{
    public int t; // kind of job, a completeType
    public int s; // slot number
}

/// <summary>Asks for the palace designs.</summary>
[Code(MessageCode.PalaceDesign)]
public sealed class PalaceDesign;

/// <summary>Asks what can be built or upgraded on a slot.</summary>
[Code(MessageCode.Buildings)]
public sealed class Buildings
{
    public int s; // slot number
}

/// <summary>Speeds up a job, or asks for the ways to.</summary>
[Code(MessageCode.Accelerate)]
public sealed class Accelerate
{
    public completeType t; // kind of job
    public int a; // the speed-up's object id
    public Boolean b; // buy it first
    public int c; // how many
    public Boolean o; // go ahead even if time is wasted
    public int s; // slot number
}

/// <summary>Asks for a building's table of levels.</summary>
[Code(MessageCode.BuildInfo)]
public sealed class BuildInfo
{
    public BuildingTypes t; // building type
}

/// <summary>Asks the alliance to help with a job.</summary>
[Code(MessageCode.HelpMe)]
public sealed class HelpMe
{
    public completeType c; // kind of job
}

/// <summary>Asks what finishing at once costs.</summary>
[Code(MessageCode.TimeToDia)]
public sealed class TimeToDia
{
    public int t; // seconds left
}

/// <summary>Starts the city's repair.</summary>
[Code(MessageCode.DefenderRepair)]
public sealed class DefenderRepair;

/// <summary>Asks for the items that switch a bonus on.</summary>
[Code(MessageCode.BonusObj)]
public sealed class BonusObj
{
    public BonusType b; // the bonus
}

/// <summary>Asks how the city's repair stands.</summary>
[Code(MessageCode.CityRepairPage)]
public sealed class CityRepairPage;

/// <summary>Asks for the player's total bonuses.</summary>
[Code(MessageCode.UserBonus)]
public sealed class UserBonus
{
    public ResearchTypes t; // the tab
}
