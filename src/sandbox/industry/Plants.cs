using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

/// <summary>Fuels the power plants from the warehouse.</summary>
public sealed class Plants : Feature
{
    const string NotPossible = "error1";

    /// <summary>A plant takes fuel for at most a day.</summary>
    const int MostSeconds = 86_400;

    const int SecondsPerHour = 3_600;

    District District => Get<District>();

    /// <summary>How long one unit of a plant's fuel keeps it burning.</summary>
    public static int SecondsPerUnit(BuildingTypes plant) => plant == f_nuclear ? 600 : 60;

    /// <summary>The fuel that keeps a plant burning for an hour.</summary>
    public static Amount HourOf(BuildingTypes plant) =>
        new(Recipes.FuelOf(plant) ?? 0, SecondsPerHour / SecondsPerUnit(plant));

    /// <summary>The fuel, by kind, that keeps the plants on some places burning for an hour.</summary>
    public Amount[] HourFor(IEnumerable<int> places) => [
        .. places.Select(place => HourOf(District.At(place)!.Value))
            .GroupBy(fuel => fuel.Id, (id, all) => new Amount(id, all.Sum(fuel => fuel.Count))),
    ];

    /// <summary>Gives each dry plant an hour of fuel from the warehouse, or names what is short for the product.</summary>
    public bool Refill(IReadOnlyList<int> dry, int product)
    {
        var wanted = HourFor(dry);
        if (wanted.Where(fuel => Treasury[fuel.Id] < fuel.Count).ToArray() is [_, ..] lacking)
        {
            Reply(new _IndustryMissing
            {
                o = product,
                t = [.. lacking.Select(fuel => fuel.Id)],
                c = [.. lacking.Select(fuel => (int)(fuel.Count - Treasury[fuel.Id]))],
            });
            return false;
        }
        if (!Treasury.TryCharge(wanted))
            return false;
        foreach (var place in dry)
            District.AddFuelSeconds(place, SecondsPerHour);
        District.SendEnergy();
        District.SendWarehouse();
        return true;
    }

    protected override void Register()
    {
        On<IndustryPowerPlantDetails>(request => SendDetails(request.s));
        On<IndustryPowerPlantAddFuel>(request => AddFuel(request.s, request.f));
    }

    void SendDetails(int place)
    {
        if (District.At(place) is not { } plant || Recipes.FuelOf(plant) is not { } fuel)
        {
            Refuse(NotPossible);
            return;
        }
        var most = Most(place, plant);
        Reply(new _IndustryPowerPlantDetails
        {
            s = place,
            c = (int)Math.Min(most, HourOf(plant).Count),
            m = most,
            t = District.SecondsOfFuel(place),
            f = fuel,
            h = Treasury[fuel],
        });
    }

    void AddFuel(int place, int count)
    {
        if (District.At(place) is not { } plant || Recipes.FuelOf(plant) is not { } fuel || count <= 0
            || count > Most(place, plant))
        {
            Refuse(NotPossible);
            return;
        }
        if (!Treasury.TryCharge([(fuel, count)]))
            return;
        District.AddFuelSeconds(place, count * SecondsPerUnit(plant));
        District.SendEnergy();
        District.SendWarehouse();
    }

    int Most(int place, BuildingTypes plant) =>
        Math.Max(0, (MostSeconds - District.SecondsOfFuel(place)) / SecondsPerUnit(plant));
}
