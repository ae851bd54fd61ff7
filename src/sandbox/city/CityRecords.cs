using Protocols;

namespace Tarvold.Sandbox;

/// <summary>The three records from which the client draws the city.</summary>
public sealed class CityRecords : Feature
{
    const int None = -1;

    public void SendCity()
    {
        var production = Get<Production>();
        var resources = Enum.GetValues<Resource>();
        var buildings = Enumerable.Range(0, Building.Places)
            .Select(index => World.Find(BuildingTypes.ironmine + index))
            .ToArray();
        Send(new _City
        {
            o = new Coord { x = World.City.X, y = World.City.Y, m = World.City.map },
            w = [.. resources.Select(resource => Treasury[resource])],
            p = [.. buildings.Select(building => building?.Place ?? None)],
            l = [.. buildings.Select(building => building?.Level ?? None)],
            r = [.. resources.Select(production.Waiting)],
            h = [.. resources.Select(production.PerHour)],
            c = [.. resources.Select(production.Capacity)],
        });
    }

    public void SendBuilders() => Send(new _BuildingStatus
    {
        b = [BuildingTypes.Undefined, BuildingTypes.Undefined],
        s = [0, 0],
        t = [0, 0],
        p = [None, None],
    });

    public void SendUpgradable() => Send(new _Upgradable());

    protected override void Register()
    {
        AtLogin(SendCity, LoginStep.City);
        AtLogin(SendBuilders, LoginStep.Builders);
        AtLogin(SendUpgradable, LoginStep.Upgradable);
    }
}
