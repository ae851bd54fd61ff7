namespace Protocols;

/// <summary>The details of a tapped city.</summary>
[Code(MessageCode.OnCityDetails)]
public sealed class _CityDetails
{
    public ulong c; // packed cell
    public int v; // owner's avatar number
    public int d; // durability
    public int m; // full durability
    public long t; // owner's total points
    public int f; // change of durability per hour
}

/// <summary>The details of a tapped resource field.</summary>
[Code(MessageCode.OnResourceDetails)]
public sealed class _ResourceDetails
{
    public ulong c; // packed cell
    public long u; // gatherer's user id
    public int a; // gatherer's alliance id
    public Resource r; // kind
    public int l; // level
    public string n = ""; // gatherer's name, empty on a free field
    public string t = ""; // gatherer's alliance tag
    public int p; // amount left
    public int o; // full amount
    public double s; // amount gathered per second
    public int e; // amount gathered so far
    public int d; // seconds spent gathering
    public int m; // seconds left
    public int v; // gatherer's avatar number
}

/// <summary>The details of a tapped alliance mine.</summary>
[Code(MessageCode.OnAllyResourceDetails)]
public sealed class _AllyResourceDetails
{
    public AllyResourceDetail d = new(); // the mine
}

/// <summary>An alliance's mine and the player's share in it.</summary>
public sealed class AllyResourceDetail
{
    public ulong c; // packed cell
    public int a; // alliance id
    public Resource r; // kind
    public string t = ""; // alliance tag
    public int p; // amount left
    public double s; // what the player gathers per second, 0 when not there
    public int e; // what the player has gathered
    public int d; // seconds spent gathering
    public int m; // seconds left
    public int g; // number of gatherers
    public int o; // how much the amount falls per second
}

/// <summary>The details of a tapped rebel army.</summary>
[Code(MessageCode.OnGidDetails)]
public sealed class _gidDetails
{
    public long g; // group id
    public NullPro.ob[] o = []; // rewards
    public int l; // level
    public ulong c; // packed cell
    public Boolean s; // the attacker returns after the battle
    public int a; // highest rebel level that the player may attack
}

/// <summary>The details of a tapped rebel camp.</summary>
[Code(MessageCode.OnCampDetails)]
public sealed class _campDetails
{
    public NullPro.ob[] o = []; // rewards
    public int l; // level
    public ulong c; // packed cell
}

/// <summary>The details of a tapped war base.</summary>
[Code(MessageCode.OnWarBaseDetails)]
public sealed class _WarBaseDetails
{
    public WarBaseDetail d = new(); // the base
}

/// <summary>A war base and its holder.</summary>
public sealed class WarBaseDetail
{
    public ulong c; // packed cell
    public int x; // full durability
    public int d; // durability
    public int f; // change of durability per hour
    public int a; // alliance id
    public string t = ""; // alliance tag
    public string n = ""; // name
    public string g = ""; // alliance flag, empty when nobody holds it
}

/// <summary>The details of a tapped wonder.</summary>
[Code(MessageCode.OnWonderDetails)]
public sealed class _WonderDetails
{
    public int t; // wonder type
    public ulong c; // packed cell
    public ulong b; // cell of the war base that holds it
    public int a; // holder's alliance id, negative for none
    public string g = ""; // holder's tag
    public BonusType[] y = []; // bonuses given
    public int[] v = []; // percent of each
    public string f = ""; // holder's flag
}

/// <summary>The details of a tapped gate.</summary>
[Code(MessageCode.OnGateDetails)]
public sealed class _GateDetails
{
    public ulong c; // packed cell
    public ulong b; // cell of the war base that holds it
    public int a; // holder's alliance id, negative for none
    public string g = ""; // holder's tag
    public string f = ""; // holder's flag
    public long[] q = []; // numbers shown one per line
}
