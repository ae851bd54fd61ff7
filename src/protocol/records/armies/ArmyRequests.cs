namespace Protocols;

/// <summary>Calls an army home.</summary>
[Code(MessageCode.PullBack)]
public sealed class PullBack
{
    public long g; // group id
}

/// <summary>Halts an army.</summary>
[Code(MessageCode.StopMap)]
public sealed class StopMap
{
    public long g; // group id
}

/// <summary>Asks how many reinforcements the city can hold.</summary>
[Code(MessageCode.ReinforcementCapacity)]
public sealed class ReinforcementCapacity;

/// <summary>Asks for players' avatars.</summary>
[Code(MessageCode.GetAvatars)]
public sealed class getAvatars
{
    public long[] u = []; // user ids
}

/// <summary>Asks whose armies stand at an alliance building.</summary>
[Code(MessageCode.ReinforceDetails)]
public sealed class ReinforceDetails
{
    public ulong c; // packed cell
}

/// <summary>Asks for a page of a battle's log.</summary>
[Code(MessageCode.BattleReportDetails)]
public sealed class BattleReportDetails
{
    public long b; // battle id
    public int p; // page number
}

/// <summary>Redirects armies, or asks what that would take.</summary>
[Code(MessageCode.RelocateMap)]
public sealed class RelocateMap2
{
    public long[] g = []; // group ids
    public double x; // target column
    public double y; // target row
    public long t; // the target's group id, -1 for none
    public int m; // mission, a GroupStatus
    public int i; // only ask
    public Boolean p; // go ahead even if it ends the shield
}
