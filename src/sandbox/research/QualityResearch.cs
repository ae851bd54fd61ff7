using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The incubation centre's research into the quality of the factories' products, one at a time.</summary>
public sealed class QualityResearch : Feature<QualityResearch.Saved>
{
    public sealed class Saved
    {
        /// <summary>By product.</summary>
        public Dictionary<int, int> Levels { get; init; } = [];
    }

    public const int TopLevel = 5;

    const double PercentPerLevel = 4;
    const string NotPossible = "error1";
    const string IsBusy = "error9";
    const string AtTopLevel = "error10";

    static readonly Dictionary<int, int> developed = new() { [654] = 2, [655] = 1, [658] = TopLevel, [646] = 1 };

    Jobs Jobs => Get<Jobs>();

    /// <summary>The factories whose products can be researched, in the order of their kinds.</summary>
    public static IReadOnlyList<BuildingTypes> Factories =>
        [.. factory.Where(maker => Recipes.MadeIn(maker).Any()).Order()];

    public Job? Running => Jobs.Find(completeType.qualityResearch);

    public int LevelOf(int product) => State.Levels.GetValueOrDefault(product);

    /// <summary>Iron and oil for every level; gold only for what is made from made goods; money a little.</summary>
    public static Amount[] Cost(int product, int level)
    {
        var tier = Tier(product);
        return
        [
            (Resource.iron, 500L * level * tier), (Resource.gold, tier > 1 ? 400L * level * tier : 0),
            (Resource.oil, 300L * level * tier), (Resource.money, 100L * level),
        ];
    }

    public static int Seconds(int level) => 60 * level;

    /// <summary>Each level needs the incubation centre at that level.</summary>
    public (int Id, int Level)[] Unmet(int level) => World.LevelOf(BuildingTypes.b_research) < level
        ? [((int)BuildingTypes.b_research, level)]
        : [];

    public static double Value(int level) => level * PercentPerLevel;

    protected override void Register()
    {
        On<IndustryFilterFromindustryTabEnum>(_ => Send(new _IndustryFilterFromindustryTabEnum { b = [.. Factories] }));
        On<IndustryResearchOpen>(request =>
        {
            if (Factories.Contains(request.b))
                Send(List(request.b));
            else
                Refuse(NotPossible);
        });
        On<IndustryResearchDetail>(request => Known(request.t, () => Send(new _IndustryResearchDetail
        {
            d = Data(request.t),
        })));
        On<IndustryResearchInfo>(request => Known(request.t, () => Send(new _IndustryResearchInfo
        {
            u = Data(request.t),
            t = ResearchTrees.TableTitle,
            a = [.. Enumerable.Range(0, TopLevel + 1).Select(level => (float)Value(level))],
        })));
        On<IndustryResearchProduct>(request => Known(request.t, () =>
            Order(request.t, ConvertBoolean(request.d), ConvertBoolean(request.i))));
        When<Jobs.Changed>(news =>
        {
            if (news.Job.Kind == completeType.qualityResearch)
                SendStatus();
        });
        When<Jobs.Ended>(news =>
        {
            if (news.Job.Kind == completeType.qualityResearch)
                Complete(news.Job.Subject);
        });
        AtLogin(SendStatus);
    }

    protected internal override void Seed(StartingCity start)
    {
        if (start == StartingCity.Developed)
        {
            foreach (var (product, level) in developed)
                State.Levels[product] = level;
        }
    }

    public void SendStatus()
    {
        var job = Running;
        Send(new _IndustryQualityStatus
        {
            r = job?.Subject ?? 0,
            s = job is null ? 0 : Jobs.SecondsLeft(job),
            t = job?.Seconds ?? 0,
        });
    }

    /// <summary>1 for goods made from raw ones, more for each step further from the fields and mines.</summary>
    static int Tier(int product) => Recipes.Of(product) is { IsRaw: false } recipe
        ? 1 + recipe.Inputs.Max(input => Recipes.Of(input.Id) is { IsRaw: false } ? Tier(input.Id) : 0)
        : 0;

    static bool IsResearched(int product) => Recipes.Of(product) is { } recipe && factory.Contains(recipe.Maker);

    void Known(int product, Action answer)
    {
        if (IsResearched(product))
            answer();
        else
            Refuse(NotPossible);
    }

    _IndustryResearchOpen List(BuildingTypes maker)
    {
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

    bool CanRise(int product) => Running is null && LevelOf(product) < TopLevel
        && Unmet(LevelOf(product) + 1).Length == 0 && Treasury.CanAfford(Cost(product, LevelOf(product) + 1));

    QualityData Data(int product)
    {
        var (level, next) = (LevelOf(product), Math.Min(LevelOf(product) + 1, TopLevel));
        var unmet = level < TopLevel ? Unmet(next) : [];
        return new()
        {
            t = product,
            s = Prices.OfSeconds(Seconds(next)),
            p = level < TopLevel ? [.. Cost(product, next).Select(amount => amount.Count)] : [0, 0, 0, 0],
            i = Seconds(next),
            q = [.. unmet.Select(need => need.Id)],
            l = [.. unmet.Select(need => need.Level)],
            e = level,
            m = TopLevel,
            c = Value(level),
            n = Value(next),
            x = Value(TopLevel),
            g = ResearchTrees.Sign,
        };
    }

    void Order(int product, bool topUp, bool atOnce)
    {
        var level = LevelOf(product) + 1;
        var (cost, seconds) = (Cost(product, level), Seconds(level));
        if (World.Find(BuildingTypes.b_research) is not { } centre)
            Refuse(NotPossible);
        else if (level > TopLevel)
            Refuse(AtTopLevel);
        else if (Unmet(level).Length > 0)
            Refuse(Construction.RequirementsNotMet);
        else if (Running is { } running && (!atOnce || running.Subject == product))
            Refuse(IsBusy);
        else if (atOnce)
        {
            if (Treasury.TryCharge([.. cost, (Resource.dia, Prices.OfSeconds(seconds))], topUp))
            {
                Complete(product);
                Send(new _IndustryResearchDetail { d = Data(product) });
            }
        }
        else if (Treasury.TryCharge(cost, topUp))
        {
            Jobs.Start(completeType.qualityResearch, centre.Place, product, seconds);
            SendStatus();
        }
    }

    void Complete(int product)
    {
        State.Levels[product] = LevelOf(product) + 1;
        SendStatus();
    }
}
