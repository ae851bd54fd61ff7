namespace Tarvold.Protocol;

/// <summary>Holds the game server's records whose fields may start at other values than zero.</summary>
public static partial class NullPro
{
    /// <summary>An item, an amount of a resource or a reward.</summary>
    public sealed class ob
    {
        public long c; // how many the player has, gets or buys
        public int o; // object id, or the commander's id on a card
        public Rarity r = (Rarity)(-1); // rarity, -1 for none
        public long v = -1; // amount or seconds that one is worth, -1 for none
        public int i = -1; // picture id, -1 to take the object id
        public long p = -1; // price of one
        public Resource t = Resource.dia; // currency of the price
        public long l = int.MaxValue - 1; // the most that may be bought at once
        public Boolean k; // this is a commander card
    }

    /// <summary>Counts have changed, perhaps with rewards to show.</summary>
    [Code(MessageCode.OnItemMultipleUpdate)]
    public sealed class _ItemMultipleUpdate
    {
        public int[] o = []; // object ids
        public long[] c = []; // new total of each
        public ob[] g = []; // rewards to show
        public giftLocation l = giftLocation.none; // where the change comes from
        public string p = ""; // the quest key, slot or package, depending on the source
    }
}
