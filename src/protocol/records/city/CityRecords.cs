namespace Protocols;

/// <summary>The player's city.</summary>
[Code(MessageCode.OnCityInfo)]
public sealed class _City
{
    public Coord o = new(); // the city's cell
    public long[] w = []; // amount held, by resource
    public int[] p = []; // slot number, by building type minus 900, -1 for none
    public int[] l = []; // level, by building type minus 900, -1 if not built
    public double[] r = []; // amount produced and not collected, by resource
    public int[] h = []; // production per hour, by resource
    public int[] c = []; // capacity, by resource
    public int m; // seconds until the repair ends, 0 or less for none
}

/// <summary>What each builder is doing, the first builder first.</summary>
[Code(MessageCode.OnBuildingStatus)]
public sealed class _BuildingStatus
{
    public BuildingTypes[] b = []; // building under construction, Undefined when idle
    public int[] s = []; // seconds left
    public int[] t = []; // total seconds
    public int[] p = []; // slot number, -1 for none
}

/// <summary>The upgrades that the player can afford.</summary>
[Code(MessageCode.OnUpgradable)]
public sealed class _Upgradable
{
    public BuildingTypes[] u = []; // the buildings
}

/// <summary>What can be built or upgraded on a slot.</summary>
[Code(MessageCode.OnBuildingTypes)]
public sealed class _BuildingTypes
{
    public NullPro.buildData[] d = []; // the kinds offered
}

/// <summary>A building's table of levels.</summary>
[Code(MessageCode.OnBuildInfo)]
public sealed class _BuildInfo
{
    public NullPro.buildData u = new(); // the building
    public string[] t = []; // title keys of up to four columns
    public long[] a = []; // first column, by level
    public long[] b = []; // second column
    public long[] c = []; // third column
    public long[] d = []; // fourth column
}

/// <summary>The ways to speed up a job.</summary>
[Code(MessageCode.OnAccelerate)]
public sealed class _Accelerate
{
    public NullPro.ob[] e = []; // speed-ups owned
    public NullPro.ob[] b = []; // speed-ups for sale
    public int i; // diamond price of finishing at once
    public completeType t; // kind of job
}

/// <summary>A speed-up is longer than the job.</summary>
[Code(MessageCode.OnAccelerateWarning)]
public sealed class _AccelerateWarning
{
    public int t; // minutes that would be wasted
}

/// <summary>What finishing at once costs.</summary>
[Code(MessageCode.OnTimeToDia)]
public sealed class _TimeToDia
{
    public int p; // diamond price
    public int s; // the remaining seconds that it prices
}

/// <summary>The offer to hire a second builder.</summary>
[Code(MessageCode.OnBuildQuee1)]
public sealed class _BuildQuee1
{
    public NullPro.ob o = new(); // the item that hires one, with the count held
}

/// <summary>The second builder's contract.</summary>
[Code(MessageCode.OnBuildQuee2)]
public sealed class _BuildQuee2
{
    public int n; // seconds left
    public Boolean p; // the builder stays for good
}

/// <summary>The palace designs.</summary>
[Code(MessageCode.OnPalaceDesign)]
public sealed class _PalaceDesign
{
    public NullPro.ob[] o = []; // designs offered
    public int[] q = []; // building types required
    public int[] l = []; // level required of each
}

/// <summary>The help that was already asked of the alliance.</summary>
[Code(MessageCode.OnHelpMe)]
public sealed class _HelpMe
{
    public completeType[] c = []; // kinds of job
}

/// <summary>The player's total bonuses.</summary>
[Code(MessageCode.OnUserBonus)]
public sealed class _UserBonus
{
    public ResearchTypes t; // tab to show
    public NullPro.BonusInfo[] d = []; // one entry per bonus
}

/// <summary>The items that switch a bonus on.</summary>
[Code(MessageCode.OnBonusObj)]
public sealed class _BonusObj
{
    public BonusType b; // the bonus
    public NullPro.ob[] o = []; // the items
    public int x; // total seconds
    public int r; // seconds left
}

/// <summary>A building or research is missing.</summary>
[Code(MessageCode.OnMissingBOR)]
public sealed class _MissingBOR;

/// <summary>Resources are short.</summary>
[Code(MessageCode.OnMissingResources)]
public sealed class _MissingResource
{
    public long[] r = []; // amount needed, by resource
    public int d; // diamond price of the shortage, 0 if diamonds cannot pay
    public Resource t; // resource to show first
    public NullPro.ob[] e = []; // owned items that supply it
    public NullPro.ob[] b = []; // such items for sale
}

/// <summary>A currency is short.</summary>
[Code(MessageCode.OnMissing)]
public sealed class _Missing
{
    public long d; // amount missing
    public Resource r; // the currency
}

/// <summary>An item is missing.</summary>
[Code(MessageCode.OnMissingObj)]
public sealed class _MissingObj
{
    public NullPro.ob[] o = []; // the missing items, of which the first is shown
}

/// <summary>The city's repair.</summary>
[Code(MessageCode.OnCityRepairPage)]
public sealed class _CityRepairPage
{
    public int r; // seconds until it ends
}
