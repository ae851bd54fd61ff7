/*
 * Maps numeric kinds to icon recipes and serves the finished sprites. Of asks Made for a kind, and
 * Made looks for a recipe first in Recipes and then in QuestRecipes, giving null when neither has
 * one. The two families of entries publish the same sprites under different names, so a kind has
 * one drawing however it is reached.
 */
using Material.Icons;
using static Material.Icons.MaterialIconKind;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;
using static Tarvold.Art.Symbols;

namespace Tarvold.Art;

/// <summary>The icon of each kind of ranking, of each line of a player's statistics and of each kind of quest.</summary>
public static class StatisticArt
{
    /// <summary>
    /// No key here occurs in QuestRecipes too. A shared key would take this table's recipe and be
    /// listed twice by Entries. Repeating a key within one table raises no error: the later line
    /// replaces the earlier.
    /// </summary>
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

    /// <summary>The kinds of quest, by the event that they count.</summary>
    static readonly SortedDictionary<int, Action<Model>> QuestRecipes = new()
    {
        [733] = Plaque(CalendarCheck, Blue),
        [739] = Pair(Tools.Helmet, Symbols.More),
        [743] = Badged(Goods.Iron, HomeCity, Blue),
        [744] = Badged(Goods.GoldBars, HomeCity, Blue),
        [745] = Badged(Goods.Oil, HomeCity, Blue),
        [748] = Goods.Experience,
        [774] = Pair(Tools.Hammer, Symbols.More),
        [775] = Pair(Tools.Flask, Symbols.More),
        [785] = Pair(Tools.Helmet, Extra),
        [786] = Tools.MedicalKit,
        [787] = Pair(Tools.Tank, Extra),
        [788] = Badged(Tools.Tank, Wrench, Orange),
        [789] = Plaque(AccountGroup, Teal),
    };

    /// <summary>
    /// The kind is part of the sprite's name, so kind 738 becomes "statistic-738".
    /// </summary>
    static readonly SpriteSet<int, ModelSprite?> Made = new(kind =>
        Recipes.TryGetValue(kind, out var recipe) || QuestRecipes.TryGetValue(kind, out recipe)
            ? new($"statistic-{kind}", recipe, Shot.Icon(96))
            : null);

    public static Sprite? Of(int kind) => Made[kind];

    /// <summary>
    /// The sprite is fetched inside the lambda, so listing the entries does not ask for any icon.
    /// </summary>
    [ArtFamily("statistics", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        Recipes.Keys.Concat(QuestRecipes.Keys).Select(kind => new ArtEntry($"texture/Stats/st{kind}", () => Of(kind)));

    /// <summary>The daily quests' rows find their icon as an item's, by the kind of quest.</summary>
    [ArtFamily("quest-kinds", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> QuestEntries() =>
        QuestRecipes.Keys.Concat([738, 740, 741, 742, 765, 777])
            .Select(kind => new ArtEntry($"Items/{kind}", () => Of(kind), $"{kind}"));

    /// <summary>
    /// The orange star marks a score earned with the subject, as for kinds 1 to 3.
    /// </summary>
    static Action<Model> Points(Action<Model> subject) => Badged(subject, Star, Orange);

    static Action<Model> Badged(Action<Model> subject, MaterialIconKind glyph, Color enamel) =>
        Pair(subject, Badge(glyph, enamel));
}
