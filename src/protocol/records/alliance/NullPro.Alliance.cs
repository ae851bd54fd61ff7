namespace Tarvold.Protocol;

public static partial class NullPro
{
    /// <summary>The members of the player's alliance.</summary>
    [Code(MessageCode.OnAllMembers)]
    public sealed class _AllMembers
    {
        public string[] m = []; // names
        public int[] b = []; // ranks, 5 for the leader
        public string[] o = []; // rank names
        public long[] k = []; // power
        public ulong[] c = []; // cells of their cities
        public int[] l = []; // 1 when online
        public long[] u = []; // user ids
        public int[] v = []; // avatar numbers
        public int[]? s; // days since each was seen, or null when that is not told
    }
}
