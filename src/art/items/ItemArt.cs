/*
 * Maps object ids to recipes that draw an icon's model, and turns a recipe into a sprite when its
 * id is asked for. The static constructor fills Recipes group by group, after the field
 * initialisers have created the dictionary. Made, Ids and both entry lists then read from it. The
 * groups are runs of consecutive ids that must not overlap, because a second Add of the same id
 * throws and the type would fail to initialise.
 */
using Material.Icons;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;
using static Tarvold.Art.Symbols;

namespace Tarvold.Art;

/// <summary>
/// The icon of every resource, job, item and bonus, by object id. An icon shows its amount as the size of a heap or
/// the fill of a dial; the tile that holds it writes the figure.
/// </summary>
public static class ItemArt
{
    public const int Resources = 10;
    public const int Experience = 51;

    const int FirstJob = 20;
    const int AnyJob = 29;
    const int FirstBonus = 200;
    const int FirstDiamondPack = 430;
    const int DiamondPacks = 7;
    const int SpeedUpGrades = 13;

    /// <summary>
    /// The length of this array is also the number of grades per boost, so another colour here
    /// would move the ids from 563 on.
    /// </summary>
    static readonly Color[] Metals = [Color.Hex(0xCD8552), Silver, Gold];
    static readonly SortedDictionary<int, Action<Model>> Recipes = [];

    static readonly SpriteSet<int, ModelSprite?> Made = new(id =>
        Recipes.TryGetValue(id, out var recipe) ? new ModelSprite($"item-{id}", recipe, Shot.Icon(SideOf(id))) : null);

    static ItemArt()
    {
        Add(0, Goods.Iron, Goods.GoldBars, Goods.Oil, Goods.Money, Goods.Diamond, Goods.Credit, Goods.Vip,
            Goods.Stamina, Goods.Durability, Goods.Donation);
        Add(FirstJob, Jobs);
        Add(FirstBonus, Bonuses);
        AddSpecialItems();
        AddSpeedUps();
        AddPacks();
        AddBoosts();
    }

    /// <summary>The stopwatch that stands for any speed-up.</summary>
    public static Sprite? SpeedUp => Of(AnyJob);

    /// <summary>
    /// The dictionary is sorted, so the ids come in ascending order.
    /// </summary>
    public static IEnumerable<int> Ids => Recipes.Keys;

    /// <summary>The icon of an object; null if it is no resource, job, item or bonus.</summary>
    public static Sprite? Of(int id) => Made[id];

    /// <summary>
    /// The pattern reads as "below 10, or from 20 to 50", since "and" binds tighter than "or".
    /// Resources, jobs and bonuses numbered in those ranges get 80; ids such as 51 or 300 get 128.
    /// </summary>
    static double SideOf(int id) => id is < Resources or >= FirstJob and < Experience ? 80 : 128;

    static void AddSpecialItems()
    {
        // The position in the list sets the id: these eight fill 51 to 58, right up to the 59 that
        // follows. Inserting a recipe would shift the later ones and collide.
        Add(Experience, Goods.Experience, Pair(SpecialItems.NameCard, Badge(MaterialIconKind.Pencil, Orange)),
            SpecialItems.Charter,
            Pair(SpecialItems.Transport, Badge(MaterialIconKind.MapMarker, Red)),
            Pair(SpecialItems.Transport, Badge(MaterialIconKind.Dice5, Purple)),
            m => PeaceShield(m, 1), Pair(SpecialItems.Safe, Goods.Diamond), Pair(SpecialItems.HardHat, Extra));
        Add(59, 3, SpecialItems.Processor);
        Add(62, SpecialItems.Blueprint, Pair(SpecialItems.Ticket, Badge(MaterialIconKind.CloseThick, Red)),
            Pair(SpecialItems.Warehouse, Extra), Pair(SpecialItems.FuelStore, Badge(MaterialIconKind.Flash, Orange)));
        Add(530, 3, SpecialItems.CommanderCard);
        Add(CrateArt.FirstId, 3, (m, rarity) => CrateArt.Closed(m.Turn(15), rarity));
    }

    static void AddSpeedUps()
    {
        Add(300, SpeedUpGrades, Stopwatch);
        AddSpeedUps(313, SpeedUpGrades, Tools.Hammer);
        AddSpeedUps(326, SpeedUpGrades, Tools.Flask);
        AddSpeedUps(339, SpeedUpGrades, Tools.Helmet);
        AddSpeedUps(352, SpeedUpGrades, Tools.MedicalKit);
        // With ten grades the last watch is filled to 10/13 and stays purple, as orange starts at
        // grade 10.
        AddSpeedUps(365, 10, Tools.Factory);
    }

    static void AddSpeedUps(int firstId, int count, Action<Model> job) =>
        Add(firstId, count, (m, grade) => Pair(watch => Stopwatch(watch, grade), job)(m));

    /// <summary>The casing tells minutes from hours and days.</summary>
    static void Stopwatch(Model m, int grade) =>
        Tools.Stopwatch(m, grade switch { < 5 => Blue, < 10 => Purple, _ => Orange }, (grade + 1.0) / SpeedUpGrades);

    static void AddPacks()
    {
        // The counts must suit the drawing code: seven heap places for oil and diamonds, four bars
        // on the battery, six bindings for the manuals.
        Add(400, 7, (m, grade) => Goods.IngotPack(m, Silver, grade));
        Add(407, 7, (m, grade) => Goods.IngotPack(m, Gold, grade));
        Add(414, 7, Goods.OilPack);
        Add(FirstDiamondPack, DiamondPacks, Goods.DiamondPack);
        Add(437, 4, (m, grade) => Pair(cell => Goods.Battery(cell, grade), Goods.Stamina)(m));
        Add(441, 6, Goods.Banknotes);
        Add(447, 6, (m, grade) => Starred(m, Goods.Vip, grade + 1));
        Add(500, 6, Goods.Manuals);
    }

    static void AddBoosts()
    {
        Add(560, 3, PeaceShield);
        Action<Model>[] boosted =
        [
            Pair(Goods.Iron, More), Pair(Goods.GoldBars, More), Pair(Goods.Oil, More),
            Pair(Goods.Iron, Gathering), Pair(Goods.GoldBars, Gathering), Pair(Goods.Oil, Gathering),
            Pair(Tools.Drone, Badge(MaterialIconKind.EyeOff, Purple)), Pair(Tools.Helmet, More),
        ];
        // The index splits into a subject and a star count. Id 570 has index 7, so 7 / 3 picks the
        // third subject, oil, and 7 % 3 + 1 gives it two stars.
        Add(563, boosted.Length * Metals.Length,
            (m, index) => Starred(m, boosted[index / Metals.Length], index % Metals.Length + 1));
    }

    static void PeaceShield(Model m, int grade) =>
        Tools.Shield(m, Water, Outline.Glyph(MaterialIconKind.Peace, 1.35), Metals[grade]);

    static void Starred(Model m, Action<Model> subject, int stars)
    {
        m.Place(subject, (0, 0.2), 1.65);
        // Up to three stars keep a half-gap of 0.22; from four on they close up, so the reach
        // stays below 0.8. Three stars give 0.44 and six about 0.67.
        var reach = (stars - 1) * Math.Min(0.22, 0.8 / stars);
        // The depth runs from -4 to -4.2, so where stars overlap each lies a little in front of
        // its left neighbour.
        foreach (var star in m.Upright().Row((-reach, -4, -0.85), (reach, -4.2, -0.85), stars))
            star.Star(0.22, Gold.Lighter(0.2));
    }

    static void Add(int firstId, params Action<Model>[] recipes) =>
        Add(firstId, recipes.Length, (m, index) => recipes[index](m));

    static void Add(int firstId, int count, Action<Model, int> recipe)
    {
        // The loop variable is new on each pass, so each stored recipe keeps its own grade.
        foreach (var grade in Enumerable.Range(0, count))
            Recipes.Add(firstId + grade, m => recipe(m, grade));
    }

    [ArtFamily("items", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        Ids.Select(id => new ArtEntry($"Items/{id}", () => Of(id), $"{id}"));

    /// <summary>
    /// Lists the same icons under further content keys. Crates are left out of the NoItems keys
    /// because CrateArt already lists its whole crates under that same pattern, and the keys would
    /// occur twice.
    /// </summary>
    [ArtFamily("items-by-other-keys", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> OtherKeys()
    {
        static ArtEntry Entry(string key, int id) => new(key, () => Of(id));
        return
        [
            Entry("texture/Items/acc", AnyJob),
            Entry("texture/Items/xp", Experience),
            .. Ids.Select(id => Entry($"texture/Items/{id}", id)),
            .. Ids.Where(id => CrateArt.Of(id) is null).Select(id => Entry($"NoItems/{id}/{id}", id)),
            .. Enumerable.Range(0, Resources).Select(id => Entry($"texture/Items/res{id}", id)),
            .. Enumerable.Range(FirstBonus, Bonuses.Length).Select(id => Entry($"texture/StrUpgrade/n{id}", id)),
            .. Enumerable.Range(0, DiamondPacks).Select(n => Entry($"texture/Diamonds/{n}", FirstDiamondPack + n)),
        ];
    }
}
