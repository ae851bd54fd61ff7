/*
 * Sends the city, the builders and the list of upgradable buildings, each at its own login step
 * and again on change. Construction calls for the records when work starts, changes or completes,
 * while Tick catches changes in what can be upgraded by comparing with the list last sent.
 */
using Protocols;

namespace Tarvold.Sandbox;

/// <summary>The three records from which the client draws the city.</summary>
public sealed class CityRecords : Feature
{
    const int None = -1;

    /// <summary>
    /// The list last sent, empty until the first sending.
    /// </summary>
    BuildingTypes[] toldUpgradable = [];

    public void SendAll()
    {
        SendCity();
        SendBuilders();
        SendUpgradable();
    }

    /// <summary>
    /// The arrays have no keys: p and l follow the order of BuildingRules.Kinds, with -1 for a kind
    /// not built, and the others follow the order of the Resource values.
    /// </summary>
    public void SendCity()
    {
        var production = Get<Production>();
        var resources = Enum.GetValues<Resource>();
        var buildings = BuildingRules.Kinds.Select(World.Find).ToArray();
        Send(new _City
        {
            o = new Coord { x = World.City.X, y = World.City.Y, m = World.City.map },
            w = [.. resources.Select(resource => Treasury[resource])],
            p = [.. buildings.Select(building => building?.Place ?? None)],
            l = [.. buildings.Select(building => building?.Level ?? None)],
            r = [.. resources.Select(production.Waiting)],
            h = [.. resources.Select(production.PerHour)],
            c = [.. resources.Select(production.Capacity)],
            m = Get<Walls>().SecondsUntilRepair,
        });
    }

    /// <summary>
    /// The four arrays share one index per builder; an idle one has Undefined, 0, 0 and -1.
    /// </summary>
    public void SendBuilders()
    {
        var work = Get<Construction>().Work;
        Send(new _BuildingStatus
        {
            b = [.. work.Select(job => (BuildingTypes?)job?.Subject ?? BuildingTypes.Undefined)],
            s = [.. work.Select(job => job is null ? 0 : SecondsUntil(job.EndsAt))],
            t = [.. work.Select(job => job?.Seconds ?? 0)],
            p = [.. work.Select(job => job?.Place ?? None)],
        });
    }

    /// <summary>
    /// Stores the list as it is sent, or Tick would send it again each time.
    /// </summary>
    public void SendUpgradable() => Send(new _Upgradable { u = toldUpgradable = Upgradable() });

    protected override void Register()
    {
        AtLogin(SendCity, LoginStep.City);
        AtLogin(SendBuilders, LoginStep.Builders);
        AtLogin(SendUpgradable, LoginStep.Upgradable);
    }

    /// <summary>Any feature may change the stock, and with it what the player can afford.</summary>
    protected internal override void Tick()
    {
        if (!Upgradable().SequenceEqual(toldUpgradable))
            SendUpgradable();
    }

    /// <summary>
    /// CanUpgrade does not ask for a free builder, so buildings stay listed while the builders are
    /// busy, except those being worked on.
    /// </summary>
    BuildingTypes[] Upgradable() =>
        [.. World.Buildings.Where(Get<Construction>().CanUpgrade).Select(building => building.Type)];
}
