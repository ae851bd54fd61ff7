using System.Numerics;

namespace Tarvold.Client;

/// <summary>Lays out the road's contents a stretch ahead: a gate first, then obstacles with a gate after every two.</summary>
public sealed class StickObstacle
{
    public const int FirstZ = 80;
    public const int Stretch = 240;
    public const int Gate1Id = -1, Gate2Id = -2;
    const int Margin = 25;

    /// <summary>Archers stand on the road only before a crowd of so many, which outlasts their arrows and their charge.</summary>
    public const int CrowdForArchers = 50;

    /// <summary>The most groups of archers on one road.</summary>
    public const int MostArcherPosts = 1;

    /// <summary>One kind of thing on the road: how to make it and its length along the road.</summary>
    /// <param name="Shoots">Archers, which a small crowd cannot outlast.</param>
    public sealed record Template(Func<RunObject> Make, int Width, bool Shoots = false);

    /// <summary>A thing placed on the road, or parked for reuse.</summary>
    /// <param name="Id">Its template's index, or <see cref="Gate1Id"/> or <see cref="Gate2Id"/>.</param>
    public sealed record ObstacleData(RunObject obj, int width, int Id);

    /// <summary>The room left after each thing.</summary>
    public int space = 40;

    public RunObject parentTR = null!;

    public List<Template> obstacles { get; } = [];

    public Template gate1 = null!, gate2 = null!;

    /// <summary>The next free place along the road.</summary>
    public int lastZ = FirstZ;

    /// <summary>The end of the stretch laid out.</summary>
    public int endZ;

    public int obsCount;

    /// <summary>The road of a first run: no archers.</summary>
    public bool isEasy;

    /// <summary>The groups of archers laid out on this road.</summary>
    public int archerPosts;

    public List<ObstacleData> activeObjs { get; } = [];

    public Dictionary<int, Stack<ObstacleData>> deActiveObjs { get; } = [];

    /// <summary>Empties the road for a new run.</summary>
    public void Reset()
    {
        (lastZ, endZ, obsCount, archerPosts) = (FirstZ, 0, 0, 0);
        RemoveObj(-1);
    }

    /// <summary>Parks what lies far behind, and lays out the next stretch.</summary>
    public void Add()
    {
        RemoveObj(endZ - Stretch);
        endZ += Stretch;
        while (lastZ < endZ)
        {
            var id = lastZ == FirstZ ? Gate2Id
                : obsCount > 0 && obsCount % 2 == 0 ? Gate1Id
                : Obstacle();
            if (lastZ != FirstZ)
                obsCount++;
            var entry = Place(id);
            lastZ += entry.width + space + Margin;
        }
    }

    /// <summary>
    /// A kind of obstacle by chance, archers only on a road that is not easy, before a crowd that can beat them, and
    /// a few at most; a player who steers passes each of the others without a loss.
    /// </summary>
    int Obstacle()
    {
        var armed = !isEasy && archerPosts < MostArcherPosts
            && StickManager.Instance.movement.GroupCount >= CrowdForArchers;
        var kinds = obstacles.Index().Where(kind => armed || !kind.Item.Shoots).Select(kind => kind.Index).ToList();
        var id = kinds.Count > 0 ? Chance.Pick(kinds) : Chance.Range(0, obstacles.Count);
        if (obstacles[id].Shoots)
            archerPosts++;
        return id;
    }

    /// <summary>Hides what lies behind <paramref name="endZ"/> and keeps it for reuse; -1 parks everything.</summary>
    public void RemoveObj(int endZ)
    {
        foreach (var entry in activeObjs.Where(entry => endZ == -1 || entry.obj.Position.Z < endZ).ToList())
            Park(entry);
    }

    void Park(ObstacleData entry)
    {
        entry.obj.Active = false;
        activeObjs.Remove(entry);
        if (!deActiveObjs.TryGetValue(entry.Id, out var parked))
            deActiveObjs[entry.Id] = parked = new();
        parked.Push(entry);
    }

    /// <summary>Parks what would reach past <paramref name="z"/>, where the road ends at the boss's arena.</summary>
    public void RemoveFrom(float z)
    {
        foreach (var entry in activeObjs.Where(entry => entry.obj.Position.Z + entry.width > z).ToList())
            Park(entry);
    }

    /// <summary>Removes everything, parked or not.</summary>
    public void RemoveAll()
    {
        RemoveObj(-1);
        foreach (var entry in deActiveObjs.Values.SelectMany(parked => parked))
            entry.obj.SetParent(null);
        deActiveObjs.Clear();
    }

    ObstacleData Place(int id)
    {
        if (deActiveObjs.TryGetValue(id, out var parked) && parked.TryPop(out var entry))
        {
            entry.obj.Position = new Vector3(0, 0, lastZ);
            entry.obj.Active = true;
        }
        else
        {
            var template = id switch { Gate1Id => gate1, Gate2Id => gate2, _ => obstacles[id] };
            var made = template.Make();
            made.Active = false;
            made.SetParent(parentTR, keepWorld: false);
            made.Position = new Vector3(0, 0, lastZ);
            made.Active = true;
            entry = new ObstacleData(made, template.Width, id);
        }
        activeObjs.Add(entry);
        return entry;
    }
}
