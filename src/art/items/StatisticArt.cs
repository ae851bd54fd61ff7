using Material.Icons;
using static Material.Icons.MaterialIconKind;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;
using static Tarvold.Art.Symbols;

namespace Tarvold.Art;

/// <summary>The icon of each kind of ranking and of each line of a player's statistics.</summary>
public static class StatisticArt
{
    static readonly SortedDictionary<int, Action<Model>> Recipes = new()
    {
        [0] = Cast(Trophy, Palette.Gold),
        [1] = Points(Tools.Helmet),
        [2] = Points(Tools.Flask),
        [3] = Points(Tools.Hammer),
        [738] = Badged(Tools.Droid, SwordCross, Red),
        [740] = Pair(Goods.Iron, Gathering),
        [741] = Pair(Goods.GoldBars, Gathering),
        [742] = Pair(Goods.Oil, Gathering),
        [763] = Badged(Tools.Lorry, ArrowRightBold, Green),
        [764] = Badged(Goods.Money, ArrowRightBold, Green),
        [765] = Goods.Donation,
        [769] = Plaque(SwordCross, Red),
        [777] = Plaque(Handshake, Green),
    };

    static readonly SpriteSet<int, ModelSprite?> Made = new(kind =>
        Recipes.TryGetValue(kind, out var recipe) ? new($"statistic-{kind}", recipe, Shot.Icon(96)) : null);

    public static Sprite? Of(int kind) => Made[kind];

    [ArtFamily("statistics", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        Recipes.Keys.Select(kind => new ArtEntry($"texture/Stats/st{kind}", () => Of(kind)));

    static Action<Model> Points(Action<Model> subject) => Badged(subject, Star, Orange);

    static Action<Model> Badged(Action<Model> subject, MaterialIconKind glyph, Color enamel) =>
        Pair(subject, Badge(glyph, enamel));
}
