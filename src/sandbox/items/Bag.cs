using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Lists the items that the player owns, one bag at a time.</summary>
public sealed class Bag : Feature
{
    /// <summary>The bag that an item goes in: speed-ups, packs, boosts, or the rest.</summary>
    public static objType Of(int item) => ItemFacts.Find(item)?.Kind switch
    {
        <= ItemKind.IndustrySpeedUp => objType.acc,
        { } kind when ItemRules.Packs.ContainsKey(kind) => objType.res,
        { } kind when ItemRules.Boosts.ContainsKey(kind) || kind == ItemKind.Shield => objType.boost,
        _ => objType.other,
    };

    static IEnumerable<int> Items => ItemFacts.All.Select(item => item.Id).Concat(ItemRules.Singles);

    protected override void Register() => On<ItemList>(request =>
    {
        if (!ConvertBoolean(request.s) && request.o is >= objType.acc and <= objType.other)
            Send(new _ItemList { o = Owned(request.o), t = request.o, s = ConvertBoolean(false) });
    });

    NullPro.ob[] Owned(objType bag) =>
        [.. Items.Where(item => Of(item) == bag && Treasury[item] > 0).Select(item => ItemRules.Tile(item, Treasury[item]))];
}
