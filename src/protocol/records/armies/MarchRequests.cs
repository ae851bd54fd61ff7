namespace Protocols;

/// <summary>Sends an army out, or asks for a preview.</summary>
[Code(MessageCode.Voyage)]
public sealed class Voyage
{
    public Coord c = new(); // target
    public int[] s = []; // units, by type minus 100
    public long[] r = []; // load, by resource
    public int m; // mission, a GroupStatus
    public int t; // 1 asks for a preview, 0 sends the army
    public long g; // the target's group id, -1 for none
    public int k; // commander id
    public Boolean p; // go ahead even if it ends the shield
}

/// <summary>Asks for the city's shield.</summary>
[Code(MessageCode.Protect)]
public sealed class Protect;

/// <summary>Asks what moving the city takes.</summary>
[Code(MessageCode.Move)]
public sealed class Move;

/// <summary>Asks for the limits of a reinforcement.</summary>
[Code(MessageCode.VoyageDeploy)]
public sealed class voyageDeploy
{
    public ulong t; // packed cell
}
