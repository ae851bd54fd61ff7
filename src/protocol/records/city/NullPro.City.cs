namespace Tarvold.Protocol;

public static partial class NullPro
{
    /// <summary>One kind of building and what its next level takes.</summary>
    public sealed class buildData
    {
        public BuildingTypes t; // building type
        public long s; // diamond price of finishing at once
        public ob[] p = []; // items and resources needed
        public int i; // build time in seconds
        public int[] q = []; // building types required
        public int[] l = []; // level required of each
        public int e; // current level
        public int m; // highest level
        public long[] c = []; // current value of each property
        public long[] n = []; // value of each at the next level
        public long[] x = []; // highest value of each
        public string[] o = []; // name of each property
        public int[] u = []; // building types that the next level unlocks
        public int y = -1; // energy produced or used, -1 for none
        public int z = -1; // amount of fuel used
        public int d = -1; // item id of the fuel, -1 for none
    }

    /// <summary>Where the shares of one bonus come from.</summary>
    public sealed class BonusInfo
    {
        public BonusType b; // the bonus
        public float v; // percent from the VIP level
        public float r; // percent from research
        public float o; // percent from items
        public float l; // percent from alliance research
        public float a; // percent from alliance abilities
        public float w; // percent from wonders
    }
}
