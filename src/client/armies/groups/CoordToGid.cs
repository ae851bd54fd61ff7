namespace Tarvold.Client;

/// <summary>The cell of each army that goes to a mine, gathers there or returns from it.</summary>
public static class CoordToGid
{
    static readonly GuardedDictionary<ulong, HashSet<long>> coordToGid = new("CoordToGid.coordToGid");
    static readonly GuardedDictionary<long, ulong> gidToCoord = new("CoordToGid.gidToCoord");

    public static void Add(ulong coord, long gid)
    {
        RemoveFromGid(gid);
        coordToGid.TryAdd(coord, []);
        coordToGid[coord].Add(gid);
        gidToCoord[gid] = coord;
    }

    public static bool ContainsCoord(ulong coord) => coordToGid.ContainsKey(coord);

    /// <summary>0 for an army that is at no mine.</summary>
    public static ulong GetCoordFromGid(long gid) => gidToCoord.GetValueOrDefault(gid);

    public static IReadOnlySet<long> GetGidsFromCoord(ulong coord) => coordToGid.GetValueOrDefault(coord) ?? [];

    public static bool RemoveFromGid(long gid) =>
        gidToCoord.Remove(gid, out var coord) && coordToGid[coord].Remove(gid);

    public static void Clear()
    {
        coordToGid.Clear();
        gidToCoord.Clear();
    }
}
