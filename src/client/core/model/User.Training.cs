using System.Globalization;

namespace Tarvold.Client;

/// <summary>A batch of units in training, with the seconds that are left and those that it takes in all.</summary>
public readonly record struct SQueue(SoldierTypes soldiers, long tick, long maxTick, int count);

// The queues of units in training.
public sealed partial class User
{
    /// <summary>For so many seconds a batch counts as just begun.</summary>
    const int FreshSeconds = 5;

    /// <summary>The batches by building, as they stood at <see cref="sque"/>.</summary>
    public readonly GuardedDictionary<BuildingTypes, List<SQueue>> sq = new("User.sq");

    public DateTime sque { get; private set { MainThread.Guard("User.sque"); field = value; } }

    /// <summary>Takes over the server's queues and redraws the windows that show them.</summary>
    public void CalculateSQ(string? soldier_quee)
    {
        ReadQueues(soldier_quee);
        if (sq.ContainsKey(BuildingTypes.intelligence) && Window.IsActive<SpyDetail>(out var spies))
            spies.SetRemainTime();

        var isJustOrdered = Clock.Seconds < Production.soldierProduct
            && sq.GetValueOrDefault(Production.lastType, []).Any(batch => batch.tick > batch.maxTick - FreshSeconds);
        if (isJustOrdered && Window.IsActive<Production>(out var production))
            production.startAnim();
        else
            Window.Built<Production>()?.SoldiersBar(Production.lastType);
    }

    /// <summary>The units of a type that stand ready in the city.</summary>
    public int AtHome(SoldierTypes type) =>
        armyDatas.GetValueOrDefault(myGroupId)?.s.ElementAtOrDefault(type - SoldierTypes.infantry) ?? 0;

    /// <summary>A building's running batches, followed by the one that ends first, or by zeros if none runs.</summary>
    public List<SQueue> GetSQTime(BuildingTypes b)
    {
        var elapsed = (long)(Clock.UtcNow - sque).TotalSeconds;
        var running = sq.GetValueOrDefault(b, [])
            .Select(batch => batch with { tick = batch.tick - elapsed })
            .Where(batch => batch.tick >= 1)
            .ToList();
        return [.. running, running.OrderBy(batch => batch.tick).FirstOrDefault()];
    }

    /// <summary>
    /// Entries <c>seconds left;unit;count;building;whole seconds</c>, separated by "#". An entry that does not read so
    /// is left out.
    /// </summary>
    public void ReadQueues(string? text)
    {
        sque = Clock.UtcNow;
        sq.Clear();
        foreach (var entry in (text ?? "").Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Batch(entry) is not [var left, var unit, var count, var building, var whole, ..])
            {
                BadValues.Tell("A batch in training", entry);
                continue;
            }
            sq.TryAdd((BuildingTypes)building, []);
            sq[(BuildingTypes)building].Add(new((SoldierTypes)unit, left, whole, (int)count));
        }
    }

    static long[]? Batch(string entry)
    {
        var fields = entry.Split(';');
        var numbers = new long[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            if (!long.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }
}
