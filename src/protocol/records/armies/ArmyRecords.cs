namespace Protocols;

/// <summary>Somebody else's army.</summary>
[Code(MessageCode.OnArmyMap)]
public sealed class _ArmyMap
{
    public NullPro.ArmyMap m = new(); // the group
}

/// <summary>One of the player's armies.</summary>
[Code(MessageCode.OnArmyMapForMySelf)]
public sealed class _ArmyMapForMySelf
{
    public NullPro.ArmyMap m = new(); // the group
    public int[] s = []; // units, by type minus 100
    public long[] r = []; // load, by resource
}

/// <summary>An ally's army.</summary>
[Code(MessageCode.OnArmyMapAlliance)]
public sealed class _ArmyMapAlliance
{
    public NullPro.ArmyMap m = new(); // the group
    public int[] s = []; // units, by type minus 100
    public int a; // owner's avatar number
}

/// <summary>Armies are gone.</summary>
[Code(MessageCode.OnArmyDisappearMap)]
public sealed class _ArmyDisappearMap
{
    public long[] g = []; // group ids
}

/// <summary>One exchange of fire.</summary>
[Code(MessageCode.OnFight)]
public sealed class _Fight
{
    public long a; // attacker's group id, or its packed cell for kind 3
    public long d; // defender's group id, or its packed cell for kind 2
    public int[] l = []; // units left by type: the defender's, or the attacker's for kind 2
    public int[] t = []; // for each attacking type the type that it fires at, -1 for none
    public long h; // defender's strength afterwards
    public long p; // defender's full strength
    public int c; // kind: 0 army at army, 1 unseen, 2 army at object, 3 object at army
}

/// <summary>One page of a battle's log.</summary>
[Code(MessageCode.OnBattleReportDetails)]
public sealed class _BattleReportDetails
{
    public long b; // battle id
    public string[] l = []; // the lines, server texts
    public int p; // number of pages
    public int c; // page shown
}

/// <summary>How many armies may be out at once.</summary>
[Code(MessageCode.OnOperationLimit)]
public sealed class _OperationLimit
{
    public int v; // the limit
}

/// <summary>What redirecting an army would take.</summary>
[Code(MessageCode.OnRelocateMap)]
public sealed class _RelocateMap
{
    public ulong t; // packed target cell
    public long g; // group id
    public int d; // seconds of travel, -1 if it cannot go now
    public int p; // stamina cost
}

/// <summary>The alliance's rallies.</summary>
[Code(MessageCode.OnAllyRally)]
public sealed class _AllyRally
{
    public NullPro.RallyP[] d = []; // the rallies
}

/// <summary>The avatars that were asked for.</summary>
[Code(MessageCode.OnGetAvatars)]
public sealed class _getAvatars
{
    public long[] u = []; // user ids
    public int[] t = []; // avatar number of each
}

/// <summary>How many reinforcements the city can hold.</summary>
[Code(MessageCode.OnReinforcementCapacity)]
public sealed class _ReinforcementCapacity
{
    public int p; // air units
    public int m; // ground units
}

/// <summary>Who gathers at the alliance's mine.</summary>
[Code(MessageCode.OnAllyResourceReinforceDetails)]
public sealed class _AllyResourceReinforceDetails
{
    public AllyResourceDetail d = new(); // the mine
    public ReinforceDetail[] u = []; // the gatherers
}

/// <summary>Who guards a war base.</summary>
[Code(MessageCode.OnAllyWarbaseReinforceDetails)]
public sealed class _AllyWarbaseReinforceDetails
{
    public ReinforceDetail[] u = []; // the guards
    public WarBaseDetail d = new(); // the base
    public int s; // air capacity
    public int c; // air units there
}

/// <summary>One member's army at an alliance building.</summary>
public sealed class ReinforceDetail
{
    public commanderData c = new(); // its commander
    public int[] s = []; // units, by type minus 100
    public string n = ""; // member's name
    public long u; // user id
    public int t; // avatar number
}
