/*
 * Combines small models into recipes, each an Action that draws one icon on a Model. Badges and
 * cast glyphs are made once as static fields and shared by the entries of Jobs and Bonuses, which
 * Pair joins from a subject and an emblem. Both arrays are looked up by position, so an entry
 * inserted in the middle shifts the icon of every later id. Static fields are initialised from top
 * to bottom, so the shared pieces must stay above the arrays that use them.
 */
using static Material.Icons.MaterialIconKind;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The icons of timed jobs and bonuses: a subject, and a badge that says what happens to it.</summary>
static class Symbols
{
    /// <summary>
    /// These three badges are public because StatisticArt pairs them with its own subjects; a
    /// change of glyph or colour shows there as well.
    /// </summary>
    public static readonly Action<Model> More = Badge(ArrowUpBold, Green);
    public static readonly Action<Model> Gathering = Badge(Pickaxe, Orange);
    public static readonly Action<Model> Extra = Badge(PlusThick, Blue);

    /// <summary>
    /// Declared below the arrays, these fields would still be null when the arrays are built, and
    /// Pair would be handed a null emblem.
    /// </summary>
    static readonly Action<Model> Faster = Badge(FastForward, Teal);
    static readonly Action<Model> Less = Badge(ArrowDownBold, Red);
    static readonly Action<Model> Slots = Badge(ViewGridPlus, Purple);
    static readonly Action<Model> Aid = Badge(Handshake, Teal);
    static readonly Action<Model> Airdrop = Badge(Parachute, Teal);
    /// <summary>
    /// Unlike the badges, this and Swords serve as the subject of a pair; this one also stands
    /// alone as a job's icon.
    /// </summary>
    static readonly Action<Model> Spanner = Cast(Wrench, Silver);
    static readonly Action<Model> Swords = Cast(SwordCross, Silver);

    /// <summary>In the order of the jobs' ids.</summary>
    public static readonly Action<Model>[] Jobs =
    [
        Tools.Helmet, Tools.Flask, Tools.Hammer, Spanner, Tools.MedicalKit, Pair(Tools.Hammer, Extra),
        Tools.Tank, Tools.Jet, Tools.Missile, m => Tools.Stopwatch(m, Blue, 1), Tools.Factory, Tools.Drone,
        Pair(Tools.Flask, Badge(Star, Orange)),
    ];

    /// <summary>In the order of the bonuses' ids, ten to a paragraph.</summary>
    public static readonly Action<Model>[] Bonuses =
    [
        Pair(Goods.Iron, More), Pair(Goods.GoldBars, More), Pair(Goods.Oil, More), Goods.Durability,
        Pair(Tools.Helmet, Extra), Pair(Tools.Lorry, Extra), Pair(Tools.MedicalKit, Faster), Pair(Tools.Drone, Extra),
        Plaque(EyeOff, Purple), Pair(Plaque(ShieldHome, Olive), Extra),

        Pair(Tools.Tent, Extra), Pair(Plaque(Bed, Green), Extra), Pair(Tools.Tank, Extra), Pair(Spanner, Extra),
        Pair(Tools.Jet, Badge(Shield, Green)), Pair(Tools.Jet, Extra), Pair(Tools.Missile, Extra),
        Plaque(CrosshairsGps, Teal), Pair(Tools.Helmet, Slots), Pair(Tools.Hammer, Faster),

        Pair(Tools.Flask, Faster), Pair(Tools.Helmet, Faster), Plaque(SwordCross, Red),
        Pair(Plaque(RunFast, Blue), Faster), Cast(HeartPulse, Red), Plaque(AccountGroup, Olive),
        Pair(Goods.Stamina, Faster), Pair(Goods.Stamina, Extra), Pair(Plaque(AccountMultiple, Blue), Extra),
        Pair(Plaque(FlagVariant, Red), Extra),

        Pair(Crate(0), Airdrop), Pair(Crate(1), Airdrop), Pair(Plaque(MapMarkerPath, Blue), Extra),
        Pair(Goods.Iron, Gathering), Pair(Goods.GoldBars, Gathering), Pair(Goods.Oil, Gathering),
        m => Tools.Shield(m, Blue, Outline.Star(0.6)), Pair(Tools.Droid, Badge(SwordCross, Red)),
        Pair(Goods.Donation, Extra), Pair(Plaque(ChessRook, Navy), More),

        Pair(Plaque(Pickaxe, Orange), Extra), Plaque(Binoculars, Purple), Pair(Tools.Factory, Extra),
        Pair(Tools.Factory, Slots), Pair(Goods.Money, More), Pair(Spanner, Faster), Pair(Goods.Stamina, Less),
        Pair(Goods.Iron, Aid), Pair(Goods.Money, Aid), Pair(Crate(2), Airdrop),

        Pair(Plaque(Helicopter, Olive), Extra), Pair(Swords, Less), Pair(Plaque(Snail, Palette.Slate), Less),
        Pair(Goods.Experience, More), Pair(Swords, Badge(ArrowULeftTopBold, Orange)), Plaque(Flare, Orange),
        Pair(AllResources, More), Pair(Plaque(Bank, Teal), Slots),
    ];

    /// <summary>
    /// Nothing is drawn here: the result is a new recipe, which can be stored and run later on any
    /// model.
    /// </summary>
    public static Action<Model> Pair(Action<Model> subject, Action<Model> emblem) => subject.With(emblem);

    /// <summary>
    /// Captures the rarity and returns a recipe, since Pair takes an action with a model as its
    /// only argument. The bonuses use rarities 0, 1 and 2.
    /// </summary>
    static Action<Model> Crate(int rarity) => m => CrateArt.Closed(m.Turn(15), rarity);

    /// <summary>
    /// Oil and iron stand side by side at the back, and the gold bars, at y = -0.4, in front of the
    /// gap between them.
    /// </summary>
    static void AllResources(Model m) =>
        m.Place(Goods.Oil, (0.45, 0.3), 1.3).Place(Goods.Iron, (-0.4, 0.25), 1.2, 1)
            .Place(Goods.GoldBars, (-0.2, -0.4), 1.2, 2);
}
