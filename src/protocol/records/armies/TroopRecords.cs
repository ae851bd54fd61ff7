namespace Protocols;

/// <summary>The training queues.</summary>
[Code(MessageCode.OnArmyInfo)]
public sealed class _Army
{
    public string s = ""; // every queue in one text
}

/// <summary>A unit type and its price.</summary>
public sealed class soldierData
{
    public int t; // unit type
    public int a; // armour
    public int h; // hit points
    public int f; // firepower
    public int[] c = []; // its figure against each type in r
    public int[] r = []; // opposing unit types
    public long[] p = []; // price of one, by resource
    public double i; // seconds to train one
    public int[] q = []; // building types required
    public int[] l = []; // level required of each
}

/// <summary>What training at once costs.</summary>
[Code(MessageCode.OnSoldierInstantPrice)]
public sealed class _SoldierInstantPrice
{
    public int p; // diamond price
}

/// <summary>The hospital or the repair shop.</summary>
[Code(MessageCode.OnHospital)]
public sealed class _Hospital
{
    public BuildingTypes t; // the building
    public cureData[] d = []; // one row per unit type
    public int c; // capacity
}

/// <summary>What healing or repairing a unit takes.</summary>
public sealed class cureData
{
    public int t; // unit type minus 100
    public long[] p = []; // price of one, by resource
    public double i; // seconds for one
}

/// <summary>What healing the chosen units takes.</summary>
[Code(MessageCode.OnCureInstantPrice)]
public sealed class _CureInstantPrice
{
    public int p; // diamond price of healing at once
    public int t; // seconds otherwise
}

/// <summary>The shelter.</summary>
[Code(MessageCode.OnShelter)]
public sealed class _Shelter
{
    public int c; // capacity
    public int u; // room used
    public int[] p = []; // unit types inside
}

/// <summary>The intelligence building.</summary>
[Code(MessageCode.OnAgentPage)]
public sealed class _AgentPage
{
    public int c; // agents at home
    public int m; // agent capacity
    public long[] p = []; // price of one by resource, empty while one is in training
    public int i; // diamond price of training at once
    public int t; // seconds of training
    public pieChart s = new(); // first chart
    public pieChart a = new(); // second chart
    public int l; // spy level
    public int x; // experience
    public int n; // experience needed for the next level
    public int v; // highest level
}

/// <summary>A chart of shares.</summary>
public sealed class pieChart
{
    public string[] t = []; // keys of the legend, if it has one
    public string d = ""; // title key
    public double[] v = []; // the shares
    public string e = ""; // text before each percentage
}
