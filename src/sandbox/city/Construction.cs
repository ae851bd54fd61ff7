using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>The two builders, who put up and raise the city's buildings.</summary>
public sealed class Construction : Feature<Construction.Saved>
{
    public sealed class Saved
    {
        public DateTimeOffset HiredUntil { get; set; }

        public bool IsHiredForGood { get; set; }
    }

    /// <summary>News of a building that has gained a level.</summary>
    public sealed record Raised(Building Building);

    /// <summary>The item that hires the second builder.</summary>
    public const int BuilderItem = 58;

    public const string RequirementsNotMet = "error11";

    const string AtTopLevel = "error10";
    const string BuildingIsBusy = "error9";
    const string NotPossible = "error1";
    const int Unplaced = -1;

    static readonly completeType[] builders = [completeType.build, completeType.build2];

    public bool HasSecondBuilder => State.IsHiredForGood || State.HiredUntil > Now;

    /// <summary>Each builder's job, the first builder's first; null for one who is idle.</summary>
    public Job?[] Work => [.. builders.Select(builder => Jobs.Find(builder))];

    Jobs Jobs => Get<Jobs>();

    CityRecords Records => Get<CityRecords>();

    /// <summary>Hires the second builder, or lengthens his contract.</summary>
    public void Hire(int seconds) => State.HiredUntil = Now.AddSeconds(SecondsUntil(State.HiredUntil) + seconds);

    /// <summary>Sends the second builder's contract, or the offer to hire him.</summary>
    public void SendContract() => Send(HasSecondBuilder
        ? new _BuildQuee2 { n = SecondsUntil(State.HiredUntil), p = ConvertBoolean(State.IsHiredForGood) }
        : new _BuildQuee1 { o = Get<Contracts>().Offer });

    /// <summary>How long a level takes to build; the tutorial's lessons are short.</summary>
    public int Seconds(BuildingTypes type, int level) =>
        Get<Tutoring>().IsLesson(type) ? Tutoring.LessonSeconds : BuildingRules.Seconds(type, level);

    /// <summary>Whether nothing but a free builder is needed for the next level.</summary>
    public bool CanUpgrade(Building building) =>
        Obstacle(building.Type, building.Place) is null
        && Treasury.CanAfford(BuildingRules.Cost(building.Type, building.Level + 1));

    protected override void Register()
    {
        On<Build>(request =>
        {
            var type = (BuildingTypes)request.t;
            if (BuildingRules.Kinds.Contains(type))
                Order(type, PlaceOf(type, request.p), ConvertBoolean(request.d), ConvertBoolean(request.i));
        });
        When<Jobs.Changed>(news =>
        {
            if (builders.Contains(news.Job.Kind))
                Records.SendBuilders();
        });
        When<Jobs.Ended>(news =>
        {
            if (builders.Contains(news.Job.Kind) && World.Find((BuildingTypes)news.Job.Subject) is { } building)
                Complete(building);
        });
    }

    void Order(BuildingTypes type, int place, bool topUp, bool atOnce)
    {
        var level = World.LevelOf(type) + 1;
        var (cost, seconds) = (BuildingRules.Cost(type, level), Seconds(type, level));
        if (Obstacle(type, place) is { } obstacle)
        {
            Refuse(obstacle);
        }
        else if (atOnce)
        {
            if (Treasury.TryCharge([.. cost, (Resource.dia, Prices.OfSeconds(seconds))], topUp))
                Complete(Found(type, place));
        }
        else if (FreeBuilder() is not { } builder)
        {
            SendContract();
        }
        else if (Treasury.TryCharge(cost, topUp))
        {
            Jobs.Start(builder, Found(type, place).Place, (int)type, seconds);
            Records.SendAll();
        }
    }

    /// <summary>An upgrade may leave the place out, since a building that stands has only one.</summary>
    int PlaceOf(BuildingTypes type, int place) =>
        place == Unplaced && World.Find(type) is { } standing ? standing.Place : place;

    /// <summary>The key of the reason why a kind cannot be built or raised on a place, if there is one.</summary>
    string? Obstacle(BuildingTypes type, int place)
    {
        var level = World.LevelOf(type) + 1;
        if (!BuildingRules.KindsFor(place).Contains(type) || World.At(place) != World.Find(type))
            return NotPossible;
        if (Work.Any(job => job?.Subject == (int)type))
            return BuildingIsBusy;
        if (level > Rules.TopLevelOf(type))
            return AtTopLevel;
        return BuildingRules.Requirements(type, level, World.Find(type) is not null).All(need => need.IsMetIn(World))
            ? null
            : RequirementsNotMet;
    }

    completeType? FreeBuilder() => Work switch
    {
        [null, _] => completeType.build,
        [_, null] when HasSecondBuilder => completeType.build2,
        _ => null,
    };

    /// <summary>The building of a kind; one that is new is put on its place at level 0.</summary>
    Building Found(BuildingTypes type, int place)
    {
        if (World.Find(type) is { } standing)
            return standing;
        World.Buildings.Add(new Building { Type = type, Place = place });
        return World.Buildings[^1];
    }

    void Complete(Building building)
    {
        // A higher headquarters comes with its stronger walls, or it would count as damaged.
        var walls = Get<Production>().Capacity(Resource.durability);
        building.Level++;
        World.Stock[(int)Resource.durability] += Get<Production>().Capacity(Resource.durability) - walls;
        Records.SendAll();
        Raise(new Raised(building));
    }
}
