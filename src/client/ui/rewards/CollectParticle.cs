namespace Tarvold.Client;

/// <summary>An amount on the screen that arriving pictures count up.</summary>
public sealed record Counter(Func<long> Read, Action<long> Write);

/// <summary>
/// A handful of pictures that fly to where a reward is counted, and raise the amount there as they arrive. They fly
/// over everything, so neither a closing window nor a moving view loses them.
/// </summary>
public sealed class CollectParticle
{
    const int UsualCount = 15;
    const int MostDiamonds = 50;
    const int MostOfOthers = 12;
    const double PictureSide = 84;
    const double Scatter = 260;
    const double SpeedFactor = 1.2;
    const double FirstPace = 0.2;
    const double PaceGain = 0.05;
    const double TargetSwell = 1.2;

    static readonly ObjectPooling<Image> pool = new(() => Ui.Picture(null, PictureSide));

    /// <summary>By object id, what all effects together have in the air.</summary>
    static readonly Dictionary<int, Swarm> swarms = [];

    /// <summary>The picture that flies, if not that of the object.</summary>
    public Sprite? sp { get; init; }

    /// <summary>Where the pictures go, if not to the object's place on the resource bar.</summary>
    public Node? targetT { get; init; }

    /// <summary>What is counted up for an object whose amount is not the bar's own.</summary>
    public Counter? slider { get; init; }

    public double maxDelay { get; init; } = 0.6;

    public double minSpeed { get; init; } = 820;

    public double maxSpeed { get; init; } = 850;

    public double particleScale { get; init; } = 1;

    /// <summary>Flies the number of pictures asked for, also for a resource, whose gain would choose it otherwise.</summary>
    public bool keepsCount { get; init; }

    static ResourceCollection Amounts => UIManager.Instance.resources;

    /// <summary>Flies a resource from a point of the screen to the bar, which ends on the new total.</summary>
    public static void ShowAnim(int objId, long lastAmount, Vec2 startPos, Action? onEnd = null) =>
        new CollectParticle().Collect(objId, UsualCount, lastAmount, startPos, onEnd);

    /// <summary>How many pictures are under way that will set the bar's amount of this object.</summary>
    public static int InFlight(int objId) => IsOnBar(objId) ? swarms.GetValueOrDefault(objId)?.Pictures ?? 0 : 0;

    /// <summary>Grows slowly with the gain, so that a large one does not flood the screen.</summary>
    public static int PicturesFor(Resource resource, long gain) =>
        gain <= 0 ? 0
        : resource == Resource.dia ? (int)Math.Min(MostDiamonds, gain)
        : Math.Min(MostOfOthers, Utils.Round(Math.Pow(gain, 0.2)));

    /// <param name="count">How many pictures fly; for a resource, the gain decides instead.</param>
    /// <param name="lastAmount">The new total, not the gain.</param>
    public void Collect(int objId, int count, long lastAmount, Vec2 startPos, Action? onEnd = null)
    {
        var counter = IsOnBar(objId) ? BarCounter((Resource)objId) : slider;
        if (ResourceCollection.Holds(objId) && !keepsCount)
            count = PicturesFor((Resource)objId, lastAmount - (counter?.Read() ?? Amounts[(Resource)objId]));
        if (count <= 0)
        {
            Settle(objId, counter, lastAmount);
            onEnd?.Invoke();
            return;
        }

        var swarm = swarms[objId] = swarms.GetValueOrDefault(objId) ?? new Swarm();
        (swarm.Total, swarm.Shown) = (lastAmount, counter?.Read() ?? 0);
        swarm.Pictures += count;
        var flights = Enumerable.Range(0, count)
            .Select(_ => MonoInstance.Instance.Run(Fly(objId, startPos, () => Arrive(objId, swarm, counter))))
            .ToList();
        MonoInstance.Instance.Run(EndAfter(flights, onEnd));
    }

    static bool IsOnBar(int objId) => objId is >= 0 and < (int)Resource.vip;

    static Counter BarCounter(Resource resource) => new(() => Amounts[resource], amount => Amounts[resource] = amount);

    static void Arrive(int objId, Swarm swarm, Counter? counter)
    {
        // An amount that the server has sent during the flight is newer than the one that is flying.
        var current = counter?.Read() ?? 0;
        if (current != swarm.Shown)
            swarm.Total = current;

        if (swarm.Pictures == 1)
        {
            swarms.Remove(objId);
            Settle(objId, counter, swarm.Total);
        }
        else
        {
            swarm.Shown = current + (long)Math.Round((double)(swarm.Total - current) / swarm.Pictures);
            counter?.Write(swarm.Shown);
        }
        swarm.Pictures--;
    }

    static void Settle(int objId, Counter? counter, long total)
    {
        counter?.Write(total);
        if (IsOnBar(objId) && City.me.cf is { } city && objId < city.w.Length)
            city.w[objId] = total;
    }

    static IEnumerator<Wait> EndAfter(List<Routine> flights, Action? onEnd)
    {
        yield return Wait.Until(() => !flights.Exists(flight => flight.IsRunning));
        onEnd?.Invoke();
    }

    IEnumerator<Wait> Fly(int objId, Vec2 start, Action onArrival)
    {
        yield return Wait.Seconds(Chance.Range(0, maxDelay));
        var target = targetT ?? ResourceBar.Instance.IconOf(objId);
        var picture = pool.GetFromPool(GameManager.Instance.overlay);
        picture.Sprite = sp ?? SpriteManager.Item(objId);
        (picture.Zoom, picture.ScreenPosition) = (particleScale, start);

        var (place, pace, speed) = (start, FirstPace, Chance.Range(minSpeed, maxSpeed) * SpeedFactor);
        Vec2[] corners = [start, start + Chance.InCircle(Scatter), target.ScreenPosition];
        foreach (var waypoint in Utils.Chaikin(Utils.Chaikin(corners)))
        {
            while (place != waypoint)
            {
                pace += PaceGain;
                picture.ScreenPosition = place = place.MovedTowards(waypoint, speed * pace * Clock.Delta);
                yield return Wait.Frame;
            }
        }

        pool.RemoveFromPool(picture);
        target.Zoom = TargetSwell;
        onArrival();
        yield return Wait.Frame;
        target.Zoom = 1;
    }

    /// <summary>The pictures of one object that are in the air, and the total that the last of them sets.</summary>
    sealed class Swarm
    {
        public int Pictures;
        public long Total;

        /// <summary>The amount as the pictures have left it.</summary>
        public long Shown;
    }
}
