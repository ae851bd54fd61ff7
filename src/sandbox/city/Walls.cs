/*
 * Raises the durability in the world's stock by a fifth of its capacity for a repair that the
 * client asks for. The request counts only once the saved wait is over and durability is below
 * capacity; otherwise it changes nothing. The page with the seconds left is sent either way.
 */
using Protocols;

namespace Tarvold.Sandbox;

/// <summary>The repair of the city's durability, a share at a time with a wait between.</summary>
public sealed class Walls : Feature<Walls.Saved>
{
    public sealed class Saved
    {
        /// <summary>
        /// The default lies far in the past, so a new city can repair at once.
        /// </summary>
        public DateTimeOffset NextRepairAt { get; set; }
    }

    public const int SecondsBetweenRepairs = 30;

    const double SharePerRepair = 0.2;

    /// <summary>The developed city starts with something to repair.</summary>
    const double DevelopedShare = 0.7;

    public int SecondsUntilRepair => SecondsUntil(State.NextRepairAt);

    long Capacity => Get<Production>().Capacity(Resource.durability);

    long Durability
    {
        get => World.Stock[(int)Resource.durability];
        set => World.Stock[(int)Resource.durability] = Math.Min(value, Capacity);
    }

    protected override void Register()
    {
        On<CityRepairPage>(_ => SendPage());
        On<DefenderRepair>(_ =>
        {
            if (SecondsUntilRepair == 0 && Durability < Capacity)
                Repair();
            SendPage();
        });
    }

    protected internal override void Seed(StartingCity start)
    {
        if (start == StartingCity.Developed)
            Durability = (long)Math.Round(Capacity * DevelopedShare);
    }

    void Repair()
    {
        // The setter caps the sum: at 900 of 1000, adding 200 gives 1000, and then no new wait
        // starts.
        Durability += (long)Math.Round(Capacity * SharePerRepair);
        if (Durability < Capacity)
            State.NextRepairAt = Now.AddSeconds(SecondsBetweenRepairs);
        Get<CityRecords>().SendCity();
    }

    void SendPage() => Send(new _CityRepairPage { r = SecondsUntilRepair });
}
