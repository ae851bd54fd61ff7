namespace Tarvold.Sandbox;

/// <summary>
/// Research in a building of the city that rises a level at a time: the levels reached, the one job that runs, and
/// the order that starts the next level or, for diamonds, finishes it at once.
/// </summary>
/// <typeparam name="TKey">What is researched.</typeparam>
public abstract class Laboratory<TKey>(completeType kind, BuildingTypes building) : Feature<Laboratory<TKey>.Saved>
    where TKey : notnull
{
    public sealed class Saved
    {
        public Dictionary<TKey, int> Levels { get; init; } = [];
    }

    /// <summary>What the next level takes, and what is still needed for it.</summary>
    public readonly record struct NextLevel(int Level, int Next, long[] Cost, int Seconds, int Price, int[] Needs,
        int[] NeededLevels);

    const string NotPossible = "error1";
    const string IsBusy = "error9";
    const string AtTopLevel = "error10";

    /// <summary>The research that runs, if one does.</summary>
    public Job? Running => Jobs.Find(kind);

    public abstract int TopLevel { get; }

    Jobs Jobs => Get<Jobs>();

    public int LevelOf(TKey key) => State.Levels.GetValueOrDefault(key);

    /// <summary>What a level takes.</summary>
    public abstract Amount[] CostOf(TKey key, int level);

    public abstract int SecondsOf(TKey key, int level);

    /// <summary>The buildings and researches, with their levels, that a level still needs.</summary>
    public abstract (int Id, int Level)[] Unmet(TKey key, int level);

    public void SendStatus()
    {
        var job = Running;
        Send(Status(job?.Subject ?? 0, job is null ? 0 : Jobs.SecondsLeft(job), job?.Seconds ?? 0));
    }

    protected abstract bool IsKnown(TKey key);

    protected abstract TKey KeyOf(int subject);

    protected abstract int SubjectOf(TKey key);

    /// <summary>The record of the research that runs; a subject of 0 for none.</summary>
    protected abstract object Status(int subject, int secondsLeft, int total);

    /// <summary>Tells the client of a level that has been reached, after the status.</summary>
    protected abstract void Reached(TKey key, bool atOnce);

    protected override void Register()
    {
        When<Jobs.Changed>(news =>
        {
            if (news.Job.Kind == kind)
                SendStatus();
        });
        When<Jobs.Ended>(news =>
        {
            if (news.Job.Kind == kind)
                Complete(KeyOf(news.Job.Subject), atOnce: false);
        });
        AtLogin(SendStatus);
    }

    protected void SeedLevels(IReadOnlyDictionary<TKey, int> levels)
    {
        foreach (var (key, level) in levels)
            State.Levels[key] = level;
    }

    /// <summary>Whether the next level could be started now.</summary>
    protected bool CanRise(TKey key) => Running is null && LevelOf(key) < TopLevel
        && Unmet(key, LevelOf(key) + 1).Length == 0 && Treasury.CanAfford(CostOf(key, LevelOf(key) + 1));

    /// <summary>The next level; at the top, the top level again, at no cost.</summary>
    protected NextLevel Next(TKey key)
    {
        var (level, next) = (LevelOf(key), Math.Min(LevelOf(key) + 1, TopLevel));
        var unmet = level < TopLevel ? Unmet(key, next) : [];
        var cost = level < TopLevel ? CostOf(key, next).Select(amount => amount.Count).ToArray() : [0, 0, 0, 0];
        return new(level, next, cost, SecondsOf(key, next), Prices.OfSeconds(SecondsOf(key, next)),
            [.. unmet.Select(need => need.Id)], [.. unmet.Select(need => need.Level)]);
    }

    protected void Order(TKey key, bool topUp, bool atOnce)
    {
        var level = LevelOf(key) + 1;
        var (cost, seconds) = (CostOf(key, level), SecondsOf(key, level));
        if (!IsKnown(key) || World.Find(building) is not { } lab)
            Refuse(NotPossible);
        else if (level > TopLevel)
            Refuse(AtTopLevel);
        else if (Unmet(key, level).Length > 0)
            Refuse(Construction.RequirementsNotMet);
        else if (Running is { } running && (!atOnce || running.Subject == SubjectOf(key)))
            Refuse(IsBusy);
        else if (atOnce)
        {
            if (Treasury.TryCharge([.. cost, (Resource.dia, Prices.OfSeconds(seconds))], topUp))
                Complete(key, atOnce: true);
        }
        else if (Treasury.TryCharge(cost, topUp))
        {
            Jobs.Start(kind, lab.Place, SubjectOf(key), seconds);
            SendStatus();
        }
    }

    void Complete(TKey key, bool atOnce)
    {
        State.Levels[key] = LevelOf(key) + 1;
        SendStatus();
        Reached(key, atOnce);
    }
}
