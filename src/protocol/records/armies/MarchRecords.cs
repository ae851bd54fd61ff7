namespace Protocols;

/// <summary>The preview of a march.</summary>
[Code(MessageCode.OnVoyage)]
public sealed class _Voyage
{
    public int t; // seconds of travel
    public long c; // load that it can carry
    public commanderData[] d = []; // the other commanders who may lead
    public commanderDataV s = new(); // the leading commander
    public int p; // stamina cost
    public Boolean o; // show the bonus line
}

/// <summary>The limits of a convoy to an ally.</summary>
[Code(MessageCode.OnVoyageTrade)]
public sealed class _VoyageTrade
{
    public long u; // receiver's user id
    public int t; // seconds of travel
    public long g; // resource capacity from the garrison
    public long s; // resources sent so far
    public long a; // resources received so far
    public long b; // money capacity from the bank
    public long y; // money sent so far
    public long r; // money received so far
    public string n = ""; // receiver's name
    public int v; // receiver's avatar number
}

/// <summary>The limits of a reinforcement.</summary>
[Code(MessageCode.OnVoyageDeploy)]
public sealed class _VoyageDeploy
{
    public long u; // receiver's user id
    public string n = ""; // receiver's name
    public int v; // receiver's avatar number
    public commanderDataV s = new(); // the leading commander
    public int l; // level
    public int c; // air units already there
    public int p; // air capacity
    public int k; // ground units already there
    public int m; // ground capacity
    public string g = ""; // alliance tag
}

/// <summary>The preview of spying on a city.</summary>
[Code(MessageCode.OnVoyageAgent)]
public sealed class _VoyageAgent
{
    public long u; // owner's user id
    public string n = ""; // owner's name
    public int v; // owner's avatar number
    public int t; // seconds of travel
    public int p; // stamina cost
    public double r; // chance of success in percent
    public string g = ""; // owner's alliance tag
    public ulong c; // packed target cell
    public int l; // the city's level
}

/// <summary>The preview of spying on a war base.</summary>
[Code(MessageCode.OnVoyageAgentForWarBase)]
public sealed class _VoyageAgentForWarBase
{
    public string n = ""; // name
    public string v = ""; // holder's flag
    public int t; // seconds of travel
    public int p; // stamina cost
    public double r; // chance of success in percent
    public string g = ""; // holder's tag
    public ulong c; // packed target cell
}

/// <summary>The preview of a missile strike.</summary>
[Code(MessageCode.OnVoyageRocket)]
public sealed class _VoyageRocket
{
    public string n = ""; // target's name
    public int t; // seconds of flight
    public string g = ""; // target's alliance tag
    public ulong c; // packed target cell
    public int l; // target's level
}

/// <summary>The city's shield.</summary>
[Code(MessageCode.OnProtect)]
public sealed class _Protect
{
    public int r; // seconds of protection left
    public int t; // its total seconds
    public NullPro.ob[] o = []; // protection items
    public int b; // seconds left in which no shield can be raised
    public int k; // that wait's total seconds
}

/// <summary>A march would end the shield.</summary>
[Code(MessageCode.OnProtectBreak)]
public sealed class _ProtectBreak
{
    public string m = ""; // the warning
    public Boolean b; // warn even if the player asked not to be reminded
}

/// <summary>What moving the city takes.</summary>
[Code(MessageCode.OnMove)]
public sealed class _Move
{
    public int r; // seconds until it may move again
    public NullPro.ob c = new(); // the relocation item
    public string[] q = []; // keys of the conditions
}
