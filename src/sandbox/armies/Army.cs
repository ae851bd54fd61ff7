using static I.BattleValue;

namespace Tarvold.Sandbox;

/// <summary>A group of units that is out of its city. <see cref="Marches"/> moves it.</summary>
public sealed class Army
{
    public const long None = -1;

    public long Id { get; init; }

    /// <summary>Null for droids.</summary>
    public Lord? Owner { get; init; }

    /// <summary>Where somebody else's army returns to.</summary>
    public Point Home { get; init; }

    public int Commander { get; init; }

    /// <summary>The level of droids.</summary>
    public int Level { get; init; }

    /// <summary>The units that set out.</summary>
    public int[] Mustered { get; init; } = [];

    /// <summary>The share of its strength that is left.</summary>
    public double Vigour { get; set; } = 1;

    /// <summary>What it carries, by resource.</summary>
    public long[] Load { get; set; } = new long[(int)Resource.money + 1];

    public GroupStatus Status { get; set; }

    /// <summary>The way from where it was at <see cref="Since"/>; one spot while it stands.</summary>
    public List<Spot> Route { get; set; } = [];

    public Spot Target { get; set; }

    /// <summary>The army that it is aimed at.</summary>
    public long TargetId { get; set; } = None;

    /// <summary>The army whose rally it joins.</summary>
    public long RallyId { get; set; } = None;

    public DateTimeOffset Since { get; set; }

    /// <summary>When it arrives, fires again or has done its work; null while it waits for an order.</summary>
    public DateTimeOffset? Due { get; set; }

    /// <summary>The battle that it has begun.</summary>
    public Battle? Battle { get; set; }

    public int[] Survivors() => Units.Thinned(Mustered, Vigour);

    public long FullStrength() => Units.Total(Mustered, unit => unit.HitPoints);

    public double Length() => Route.Zip(Route.Skip(1), (from, to) => from.DistanceTo(to)).Sum();

    /// <summary>The part of the route that lies ahead at a time, beginning with where the army then is.</summary>
    public List<Spot> Ahead(DateTimeOffset time)
    {
        if (Due is not { } due || time >= due)
            return [Route[^1]];
        var covered = Length() * Math.Max(0, (time - Since) / (due - Since));
        for (var next = 1; next < Route.Count; next++)
        {
            var leg = Route[next - 1].DistanceTo(Route[next]);
            if (covered < leg)
                return [Route[next - 1].Towards(Route[next], covered / leg), .. Route.Skip(next)];
            covered -= leg;
        }
        return [Route[^1]];
    }

    public Spot PlaceAt(DateTimeOffset time) => Ahead(time)[0];
}

/// <summary>How an attacker's battle stands.</summary>
public sealed class Battle
{
    public int Round { get; set; }

    /// <summary>The strength that a site under attack has left.</summary>
    public long Resistance { get; set; }
}
