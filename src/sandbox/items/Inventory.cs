using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Spends, buys and lists the player's items, for whichever feature gives them their effect.</summary>
public sealed class Inventory : Feature
{
    const string NotPossible = "error1";

    /// <summary>Takes so many of an item, or their price instead. If it cannot, the client is told why.</summary>
    public bool TrySpend(int item, int count, bool buy)
    {
        if (count > 0 && !buy)
            return Treasury.TryCharge([(item, count)]);
        if (count > 0 && ItemRules.Price(item) is { } price)
            return Treasury.TryCharge([price with { Count = price.Count * count }]);
        Refuse(NotPossible);
        return false;
    }

    /// <summary>The tiles of some items, each with the number owned.</summary>
    public NullPro.ob[] Tiles(IEnumerable<ItemFact> items) =>
        [.. items.Select(item => ItemRules.Tile(item.Id, Treasury[item.Id]))];

    public NullPro.ob[] Owned(IEnumerable<ItemFact> items) => [.. Tiles(items).Where(tile => tile.c > 0)];

    /// <summary>Those that have a price and of which the player has none.</summary>
    public NullPro.ob[] ForSale(IEnumerable<ItemFact> items) =>
        [.. Tiles(items).Where(tile => tile is { c: 0, p: > 0 })];

    protected override void Register() => On<ObjProcess>(request =>
    {
        var isForStock = !ConvertBoolean(request.u) || !IsUsedAtOnce(request.o);
        if (ConvertBoolean(request.b) && isForStock && ItemRules.Price(request.o) is not null
            && !CreditMarket.Sells(request.o) && TrySpend(request.o, request.c, buy: true))
            Treasury.Grant([(request.o, request.c)]);
    });

    /// <summary>Whether a feature answers the use of the item. Any other is kept until it is needed.</summary>
    static bool IsUsedAtOnce(int item) => ItemFacts.Find(item) is { Kind: var kind }
        && (kind == ItemKind.Shield || ItemRules.Packs.ContainsKey(kind) || ItemRules.Boosts.ContainsKey(kind));
}
