/*
 * Builds a table of recipes once, in the static constructor, and answers lookups over it: by
 * product, by maker, by ingredient, and by the fuel of a power plant. Goods made from nothing go
 * in through Raw, with a price worked out from their id; the others go in through Made, with a
 * price worked out from the recipes already in the table, so the order of those calls matters.
 * After the constructor nothing here changes the table, and callers share the same Recipe objects
 * and input arrays, which they must treat as read-only.
 */
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

/// <summary>One run of a product: where it is made, from what, how long it takes and what it is worth.</summary>
public sealed record Recipe(int Product, BuildingTypes Maker, Amount[] Inputs, int Seconds, int Yield, int LowPrice)
{
    /// <summary>
    /// Works.Start charges this for each missing unit that the player buys: 26 for coal, whose low
    /// price is 13.
    /// </summary>
    public int HighPrice => LowPrice * 2;

    /// <summary>Producers make their goods from nothing.</summary>
    public bool IsRaw => Inputs.Length == 0;
}

/// <summary>What the industry can make, and what its power plants burn.</summary>
public static class Recipes
{
    /// <summary>
    /// Both ends are inclusive. The constructor registers each id between them, so a recipe added
    /// outside must move the matching end or IsProduct will deny it.
    /// </summary>
    public const int FirstProduct = 600;
    public const int LastProduct = 692;
    public const int Coal = 617;
    public const int FuelRod = 638;

    const int RawSeconds = 60;
    const int MadeSeconds = 120;
    const int RawYield = 20;
    const int MadeYield = 5;

    /// <summary>
    /// Its initializer runs before the body of the static constructor, so Raw and Made can write to
    /// it from the first call.
    /// </summary>
    static readonly Dictionary<int, Recipe> byProduct = [];

    /// <summary>
    /// The order counts for prices only: Made looks up each input's LowPrice at the moment of the
    /// call, and an input not yet registered is taken at 20, as 647 is in the price of 643. Moving
    /// a line can therefore change the price of its product and of those made from it.
    /// </summary>
    static Recipes()
    {
        Raw(p_plantation, 600, 601, 602, 603, 604, 605, 606, 607);
        Raw(p_ranch, 608, 609, 610, 611, 612);
        Raw(p_sandcollector, 613, 614, 615);
        Raw(p_lumbermill, 616);
        Raw(p_coal, Coal);
        Raw(p_copper, 618);
        Raw(p_aluminium, 619);
        Raw(p_lithium, 620);
        Raw(p_uranium, 621);

        // Each pair is an input's id and the units that one run uses up. Here copper is worth 16
        // and coal 13, so the inputs come to 2 * 16 + 2 * 13 = 58 and the low price to 87.
        Made(f_smelter, 622, (618, 2), (Coal, 2));
        Made(f_smelter, 623, (618, 2), (Coal, 1));
        Made(f_smelter, 624, (619, 3), (Coal, 2));
        Made(f_smelter, 625, (613, 4), (Coal, 1));
        Made(f_smelter, 626, (613, 3), (Coal, 2), (620, 1));
        Made(f_smelter, 627, (615, 2), (Coal, 2));
        Made(f_smelter, 628, (620, 3), (Coal, 1));
        Made(f_smelter, 629, (618, 1), (619, 1), (Coal, 1));
        Made(f_petrochemical, 630, (Coal, 2), (613, 1));
        Made(f_petrochemical, 631, (Coal, 3), (601, 2));
        Made(f_petrochemical, 632, (Coal, 3), (600, 2));
        Made(f_petrochemical, 633, (614, 2), (630, 1));
        Made(f_petrochemical, 634, (Coal, 1), (609, 2), (610, 1));
        Made(f_petrochemical, 635, (607, 3), (Coal, 1));
        Made(f_petrochemical, 636, (630, 2), (Coal, 1));
        Made(f_santrifuge, 637, (621, 4), (628, 1));
        Made(f_santrifuge, FuelRod, (637, 2), (622, 1));
        Made(f_carpenter, 639, (616, 2), (629, 1));
        Made(f_carpenter, 640, (616, 3), (613, 1));
        Made(f_carpenter, 641, (639, 2), (629, 1));
        Made(f_carpenter, 642, (639, 3), (629, 2));
        Made(f_carpenter, 643, (639, 3), (647, 2));
        Made(f_carpenter, 644, (639, 4), (633, 1));
        Made(f_carpenter, 645, (639, 2), (623, 1), (633, 1));
        Made(f_textile, 646, (602, 3), (611, 1));
        Made(f_textile, 647, (646, 2), (633, 1));
        Made(f_textile, 648, (612, 3), (614, 1));
        Made(f_textile, 649, (647, 2), (636, 1));
        Made(f_textile, 650, (647, 2), (648, 1), (629, 1));
        Made(f_textile, 651, (648, 2), (607, 1));
        Made(f_textile, 652, (646, 4), (633, 1));
        Made(f_textile, 653, (647, 2), (648, 1), (636, 1));
        Made(f_food, 654, (600, 3), (613, 1));
        Made(f_food, 655, (601, 3), (613, 1));
        Made(f_food, 656, (608, 3), (655, 1));
        Made(f_food, 657, (608, 4), (655, 1));
        Made(f_food, 658, (654, 2), (609, 1));
        Made(f_food, 659, (654, 2), (609, 2));
        Made(f_food, 660, (606, 2), (655, 1), (608, 1));
        Made(f_food, 661, (654, 1), (655, 1), (609, 2));
        Made(f_food, 662, (610, 2), (624, 1));
        Made(f_drinks, 663, (605, 3), (625, 1));
        Made(f_drinks, 664, (604, 3), (625, 1));
        Made(f_drinks, 665, (603, 2), (655, 1));
        Made(f_drinks, 666, (655, 2), (624, 1));
        Made(f_drinks, 667, (606, 2), (608, 1), (655, 1));
        Made(f_electronics, 668, (628, 2), (624, 1));
        Made(f_electronics, 669, (623, 2), (626, 1), (630, 1));
        Made(f_electronics, 670, (626, 2), (627, 1));
        Made(f_electronics, 671, (625, 2), (669, 1));
        Made(f_electronics, 672, (669, 1), (630, 2));
        Made(f_electronics, 673, (670, 1), (671, 1), (668, 1));
        Made(f_electronics, 674, (671, 2), (669, 1), (630, 1));
        Made(f_electronics, 675, (670, 2), (671, 1), (668, 1));
        Made(f_homegoods, 676, (625, 1), (623, 1));
        Made(f_homegoods, 677, (614, 3), (633, 1));
        Made(f_homegoods, 678, (622, 2), (624, 1));
        Made(f_homegoods, 679, (622, 3), (669, 1));
        Made(f_homegoods, 680, (622, 3), (669, 1), (630, 1));
        Made(f_homegoods, 681, (622, 3), (669, 1), (629, 2));
        Made(f_jewelery, 682, (615, 3), (Coal, 1));
        Made(f_jewelery, 683, (627, 1), (682, 1));
        Made(f_jewelery, 684, (627, 2), (682, 1));
        Made(f_jewelery, 685, (627, 1), (682, 2));
        Made(f_jewelery, 686, (627, 1), (670, 1), (625, 1));
        Made(f_vehicle, 687, (622, 3), (629, 2));
        Made(f_vehicle, 688, (622, 2), (635, 1));
        Made(f_vehicle, 689, (687, 1), (635, 2), (633, 1));
        Made(f_vehicle, 690, (687, 1), (635, 4), (671, 1));
        Made(f_vehicle, 691, (687, 1), (635, 6), (632, 2));
        Made(f_vehicle, 692, (687, 1), (635, 4), (632, 1));
    }

    /// <summary>
    /// The dictionary promises no order, which is why MadeIn sorts by id.
    /// </summary>
    public static IEnumerable<Recipe> All => byProduct.Values;

    /// <summary>
    /// Null for an id that has no recipe; callers test for it before they go on.
    /// </summary>
    public static Recipe? Of(int product) => byProduct.GetValueOrDefault(product);

    /// <summary>
    /// Compares the id with the two ends and doesn't consult the table.
    /// </summary>
    public static bool IsProduct(int id) => id is >= FirstProduct and <= LastProduct;

    /// <summary>What a building can make, in the order of the products' ids.</summary>
    public static IEnumerable<Recipe> MadeIn(BuildingTypes maker) =>
        byProduct.Values.Where(recipe => recipe.Maker == maker).OrderBy(recipe => recipe.Product);

    /// <summary>The products that one goes into.</summary>
    public static IEnumerable<int> UsesOf(int product) =>
        byProduct.Values.Where(recipe => recipe.Inputs.Any(input => input.Id == product)).Select(recipe => recipe.Product);

    /// <summary>What a power plant burns; null for one that needs no fuel.</summary>
    public static int? FuelOf(BuildingTypes plant) => plant switch
    {
        f_thermal => Coal,
        f_nuclear => FuelRod,
        _ => null,
    };

    /// <summary>
    /// The price depends on the id alone and runs from 10 to 28 in steps of 3: 617 % 7 is 1, which
    /// gives 13. The empty input array is what makes IsRaw true.
    /// </summary>
    static void Raw(BuildingTypes maker, params int[] products)
    {
        foreach (var product in products)
            byProduct[product] = new(product, maker, [], RawSeconds, RawYield, 10 + product % 7 * 3);
    }

    static void Made(BuildingTypes maker, int product, params (int Id, long Count)[] inputs)
    {
        // The worth of all the inputs of one run, not of one unit of the product.
        var worth = inputs.Sum(input => (byProduct.GetValueOrDefault(input.Id)?.LowPrice ?? 20) * input.Count);
        // Half is added to the worth and the fraction dropped: 624 has inputs worth 3 * 19 + 2 *
        // 13 = 83, so it costs 124. Registering an id twice replaces the earlier recipe without an
        // error.
        byProduct[product] = new(product, maker, [.. inputs.Select(input => new Amount(input.Id, input.Count))],
            MadeSeconds, MadeYield, (int)(worth * 3 / 2));
    }
}
