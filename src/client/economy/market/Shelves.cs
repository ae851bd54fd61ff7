using Protocols;

namespace Tarvold.Client;

/// <summary>The rules of the market's display: which crates it shows, where they stand and what a deal costs.</summary>
public static class Shelves
{
    public const int PerShelf = 4;
    const double Spacing = 350;
    const double FirstX = -530;
    const double CrateY = -5;

    /// <summary>
    /// The crates in the order of their numbers: the player's bare crate numbers, then the sales over them. An offer of
    /// another player, which has no crate, stands under its place in the list.
    /// </summary>
    public static SortedDictionary<int, NullPro.SalesDetail?> Crates(_IndustryFilterProductsForSale msg)
    {
        var crates = new SortedDictionary<int, NullPro.SalesDetail?>();
        foreach (var number in msg.t)
            crates.TryAdd(number, null);
        foreach (var (index, sale) in msg.d.Index())
            crates[sale.l == -1 ? index : sale.l] = sale;
        return crates;
    }

    /// <summary>Where the crate of this place on the shelves stands on its shelf.</summary>
    public static Vec2 Place(int index) => new(index % PerShelf * Spacing + FirstX, CrateY);

    /// <summary>The most that one purchase may take from an offer; never below one.</summary>
    public static long MostToBuy(NullPro.SalesDetail sale, int limit) => Math.Max(1, Math.Min(limit, sale.c - sale.e));

    /// <summary>What so many of a thing cost, without the overflow of a 32-bit product.</summary>
    public static long Cost(long count, long price) => count * price;
}
