using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Tells what can be built on a place, and what each level of a building takes and brings.</summary>
public sealed class Blueprints : Feature
{
    protected override void Register()
    {
        On<Buildings>(request => Send(new _BuildingTypes { d = [.. KindsOn(request.s).Select(Describe)] }));
        On<BuildInfo>(request =>
        {
            if (BuildingRules.Kinds.Contains(request.t))
                Send(TableOf(request.t));
        });
    }

    /// <summary>
    /// The building that stands there, or else the kinds that could and stand nowhere yet; in a building step of the
    /// tutorial also those that are still to open elsewhere.
    /// </summary>
    IEnumerable<BuildingTypes> KindsOn(int place)
    {
        if (World.At(place) is { } standing)
            return [standing.Type];
        var kinds = BuildingRules.KindsFor(place).Where(kind => World.Find(kind) is null);

        // The tutorial's building comes with those that the headquarters has yet to open, for a list to choose from.
        if (Get<Tutoring>().LessonOn(place) is not null)
            kinds = kinds.Concat(BuildingRules.Kinds.Where(kind => Building.FixedPlace(kind) is null
                && World.Find(kind) is null && !IsOpen(kind)));
        return kinds.OrderBy(BuildingRules.OpeningLevel);
    }

    bool IsOpen(BuildingTypes kind) => BuildingRules.Requirements(kind, 1).All(need => need.IsMetIn(World));

    NullPro.buildData Describe(BuildingTypes type)
    {
        var (level, top) = (World.LevelOf(type), Rules.TopLevelOf(type));
        var next = Math.Min(level + 1, top);
        var seconds = Get<Construction>().Seconds(type, next);
        var unmet = BuildingRules.Requirements(type, next, World.Find(type) is not null)
            .Where(need => !need.IsMetIn(World)).ToList();
        var effects = BuildingEffects.Of(type);
        return new()
        {
            t = type,
            e = level,
            m = top,
            i = seconds,
            s = Prices.OfSeconds(seconds),
            p = [.. BuildingRules.Cost(type, next).Select(Price)],
            q = [.. unmet.Select(need => (int)need.Type)],
            l = [.. unmet.Select(need => need.Level)],
            o = [.. effects.Select(effect => effect.NameKey)],
            c = [.. effects.Select(effect => effect.At(level))],
            n = [.. effects.Select(effect => effect.At(next))],
            x = [.. effects.Select(effect => effect.At(top))],
            u = type == BuildingTypes.headquarter ? [.. OpenedAt(level + 1)] : [],
        };
    }

    static IEnumerable<int> OpenedAt(int level) =>
        BuildingRules.Kinds.Where(kind => BuildingRules.OpeningLevel(kind) == level).Select(kind => (int)kind);

    NullPro.ob Price(Amount cost) => new() { o = cost.Id, p = cost.Count, c = Treasury[cost.Id] };

    _BuildInfo TableOf(BuildingTypes type)
    {
        var effects = BuildingEffects.Of(type);
        return new()
        {
            u = Describe(type),
            t = [.. effects.Select(effect => effect.NameKey)],
            a = Column(0),
            b = Column(1),
            c = Column(2),
            d = Column(3),
        };

        long[] Column(int index) =>
            index < effects.Length ? [.. Enumerable.Range(1, Rules.TopLevelOf(type)).Select(effects[index].At)] : [];
    }
}
