namespace Tarvold.Protocol;

public static partial class NullPro
{
    /// <summary>A product and how it is made.</summary>
    public sealed class ProductDetail
    {
        public int o; // product id
        public BuildingTypes b; // the building that makes it
        public int t; // production time in seconds
        public int s; // factory slot
        public int d; // supply and demand in percent
        public int m; // lowest price
        public int x; // highest price
        public int[] u = []; // products that use it
        public ob[] r = []; // ingredients, with the count held in c and needed in p
        public int p = -1; // sale price, -1 to show the range
        public int q = -1; // quality in percent, -1 for none
        public int v = -1; // brand value, -1 for none
    }

    /// <summary>An offer on the market.</summary>
    public sealed class SalesDetail
    {
        public string n = ""; // seller's name, a server text
        public long e; // how many were sold
        public int p; // price
        public int o; // product id
        public Seller s; // kind of seller
        public long i; // offer id
        public long c; // how many are offered
        public int l = -1; // crate on the shelf, -1 for none
    }
}
