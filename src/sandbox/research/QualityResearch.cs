/*
 * Serves the pages on product quality and supplies the rules by which the inherited laboratory
 * runs one research at a time. A product's id is both the subject and the key, and the level
 * reached is kept per key by the base class. Requests come in through Register: a factory opens a
 * list of its products, a product opens its detail or its table of levels, and an order goes to
 * the inherited Order. The base class gets price, time and needs back through the overrides, which
 * lead to the static rules here.
 */
using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The incubation centre's research into the quality of the factories' products, one at a time.</summary>
public sealed class QualityResearch() : Laboratory<int>(completeType.qualityResearch, BuildingTypes.b_research)
{
    public const int HighestLevel = 5;

    const double PercentPerLevel = 4;
    const string NotPossible = "error1";

    /// <summary>
    /// Levels by product id that SeedLevels receives for the developed city; none may pass
    /// HighestLevel.
    /// </summary>
    static readonly Dictionary<int, int> developed = new() { [654] = 2, [655] = 1, [658] = HighestLevel, [646] = 1 };

    /// <summary>The factories whose products can be researched, in the order of their kinds.</summary>
    public static IReadOnlyList<BuildingTypes> Factories =>
        [.. factory.Where(maker => Recipes.MadeIn(maker).Any()).Order()];

    public override int TopLevel => HighestLevel;

    /// <summary>Iron and oil for every level; gold only for what is made from made goods; money a little.</summary>
    public static Amount[] Cost(int product, int level)
    {
        // The tier is 1 when all inputs are raw and one more than the highest input tier
        // otherwise, so goods made from a tier 1 product have tier 2. At tier 2, level 3 costs
        // 3000 iron, 2400 gold, 1800 oil and 300 money. At tier 1 the gold entry stays in the
        // array with amount 0.
        var tier = Tier(product);
        return
        [
            (Resource.iron, 500L * level * tier), (Resource.gold, tier > 1 ? 400L * level * tier : 0),
            (Resource.oil, 300L * level * tier), (Resource.money, 100L * level),
        ];
    }

    /// <summary>
    /// Depends on the level alone: level 1 takes 60 seconds, level 5 takes 300.
    /// </summary>
    public static int Seconds(int level) => 60 * level;

    /// <summary>
    /// Percent, growing evenly from 0 at level 0 to 20 at level 5.
    /// </summary>
    public static double Value(int level) => level * PercentPerLevel;

    public override Amount[] CostOf(int key, int level) => Cost(key, level);

    public override int SecondsOf(int key, int level) => Seconds(level);

    /// <summary>Each level needs the incubation centre at that level.</summary>
    public override (int Id, int Level)[] Unmet(int key, int level) =>
        World.LevelOf(BuildingTypes.b_research) < level ? [((int)BuildingTypes.b_research, level)] : [];

    protected override void Register()
    {
        base.Register();
        On<IndustryFilterFromindustryTabEnum>(_ => Send(new _IndustryFilterFromindustryTabEnum { b = [.. Factories] }));
        On<IndustryResearchOpen>(request =>
        {
            // A building that makes nothing is absent from Factories, so it is refused instead of
            // getting an empty list.
            if (Factories.Contains(request.b))
                Send(List(request.b));
            else
                Refuse(NotPossible);
        });
        On<IndustryResearchDetail>(request => Known(request.t, () => Send(new _IndustryResearchDetail
        {
            d = Data(request.t),
        })));
        // The array a starts at level 0, so its index is the level: 0, 4, 8, 12, 16, 20.
        On<IndustryResearchInfo>(request => Known(request.t, () => Send(new _IndustryResearchInfo
        {
            u = Data(request.t),
            t = ResearchTrees.TableTitle,
            a = [.. Enumerable.Range(0, TopLevel + 1).Select(level => (float)Value(level))],
        })));
        On<IndustryResearchProduct>(request => Order(request.t, ConvertBoolean(request.d), ConvertBoolean(request.i)));
    }

    protected internal override void Seed(StartingCity start)
    {
        if (start == StartingCity.Developed)
            SeedLevels(developed);
    }

    /// <summary>
    /// A recipe alone is not enough: its maker must also be one of the factories.
    /// </summary>
    protected override bool IsKnown(int key) => Recipes.Of(key) is { } recipe && factory.Contains(recipe.Maker);

    protected override int KeyOf(int subject) => subject;

    protected override int SubjectOf(int key) => key;

    protected override object Status(int subject, int secondsLeft, int total) =>
        new _IndustryQualityStatus { r = subject, s = secondsLeft, t = total };

    /// <summary>Finished at once, the page that asked is brought up to date.</summary>
    protected override void Reached(int key, bool atOnce)
    {
        // A level reached in the ordinary way sends nothing from here.
        if (atOnce)
            Send(new _IndustryResearchDetail { d = Data(key) });
    }

    /// <summary>1 for goods made from raw ones, more for each step further from the fields and mines.</summary>
    static int Tier(int product) => Recipes.Of(product) is { IsRaw: false } recipe
        ? 1 + recipe.Inputs.Max(input => Recipes.Of(input.Id) is { IsRaw: false } ? Tier(input.Id) : 0)
        : 0;

    /// <summary>
    /// The answer is passed as an action so that its record is built only after the product has
    /// been accepted.
    /// </summary>
    void Known(int product, Action answer)
    {
        if (IsKnown(product))
            answer();
        else
            Refuse(NotPossible);
    }

    _IndustryResearchOpen List(BuildingTypes maker)
    {
        // One array feeds t, c, m and b, which the reader matches by index, so they must keep the
        // same order and length.
        var products = Recipes.MadeIn(maker).Select(recipe => recipe.Product).ToArray();
        return new()
        {
            t = products,
            c = [.. products.Select(LevelOf)],
            m = [.. products.Select(_ => TopLevel)],
            b = [.. products.Select(product => ConvertBoolean(CanRise(product)))],
            r = maker,
        };
    }

    QualityData Data(int product)
    {
        // Price, time, needs and levels come from one reading of Next and so agree with each
        // other. With level 2 reached and 3 next, c is 8, n is 12 and x is 20.
        var next = Next(product);
        return new()
        {
            t = product,
            s = next.Price,
            p = next.Cost,
            i = next.Seconds,
            q = next.Needs,
            l = next.NeededLevels,
            e = next.Level,
            m = TopLevel,
            c = Value(next.Level),
            n = Value(next.Next),
            x = Value(TopLevel),
            g = ResearchTrees.Sign,
        };
    }
}
