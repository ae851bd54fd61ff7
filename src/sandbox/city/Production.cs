namespace Tarvold.Sandbox;

/// <summary>What comes in with time: ore gathers in the mines, and stamina and donations fill up again.</summary>
public sealed class Production : Feature<Production.Saved>
{
    public sealed class Saved
    {
        public DateTimeOffset CountedAt { get; set; }

        /// <summary>By resource: what has been produced and is not in the stock yet.</summary>
        public Dictionary<Resource, double> Waiting { get; init; } = [];
    }

    const int MinutesToFillMine = 10;

    static readonly Dictionary<Resource, BonusType> mines = new()
    {
        [Resource.iron] = BonusType.IronProduction,
        [Resource.gold] = BonusType.GoldProduction,
        [Resource.oil] = BonusType.OilProduction,
    };

    static readonly Resource[] gauges = [Resource.stamina, Resource.durability, Resource.donate];

    public double Waiting(Resource resource) => State.Waiting.GetValueOrDefault(resource);

    public int PerHour(Resource resource) => resource switch
    {
        Resource.stamina => 360,
        Resource.donate => 60,
        _ when mines.TryGetValue(resource, out var output) => (int)(World.FromBuildings(output)
            * (1 + Get<Bonuses>().Percent(BonusType.IronProduction + (int)resource) / 100)),
        _ => 0,
    };

    /// <summary>For a mined resource, what its mines hold; for the others, what the stock refills to.</summary>
    public int Capacity(Resource resource) => resource switch
    {
        Resource.stamina => 100,
        Resource.donate => 20,
        Resource.durability => World.FromBuildings(BonusType.Durability),
        _ when mines.ContainsKey(resource) => PerHour(resource) / 60 * MinutesToFillMine,
        _ => int.MaxValue,
    };

    /// <summary>Empties a resource's mines and gives what they held, for the caller to grant.</summary>
    public long Take(Resource resource)
    {
        var whole = (long)Waiting(resource);
        State.Waiting[resource] = Waiting(resource) - whole;
        return whole;
    }

    /// <summary>Fills a resource's mines to the brim.</summary>
    public void Fill(Resource resource) => State.Waiting[resource] = Capacity(resource);

    protected override void Register() => On<Protocols.Collect>(request =>
    {
        var resource = (Resource)request.t;
        if (mines.ContainsKey(resource) && Take(resource) is > 0 and var load)
            Treasury.Grant([(resource, load)], giftLocation.ironMine + request.t, show: false);
    });

    protected internal override void Seed(StartingCity start)
    {
        State.CountedAt = Now;
        foreach (var mined in mines.Keys)
            State.Waiting[mined] = Capacity(mined) / 5;
        foreach (var gauge in gauges)
            World.Stock[(int)gauge] = Capacity(gauge);
    }

    protected internal override void Tick()
    {
        var hours = Math.Max(0, (Now - State.CountedAt).TotalHours);
        State.CountedAt = Now;
        foreach (var mined in mines.Keys)
            Accrue(mined, hours, room: Capacity(mined));
        foreach (var gauge in gauges)
        {
            Accrue(gauge, hours, room: Math.Max(0, Capacity(gauge) - Treasury[gauge]));
            World.Stock[(int)gauge] += Take(gauge);
        }
    }

    void Accrue(Resource resource, double hours, long room) =>
        State.Waiting[resource] = Math.Min(room, Waiting(resource) + PerHour(resource) * hours);
}
