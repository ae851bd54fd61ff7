using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

/// <summary>What stands in the factory district, what its works have made, how long its plants burn, and its gauges.</summary>
public sealed class District : Feature<District.Saved>
{
    public sealed class Saved
    {
        public Dictionary<int, BuildingTypes> ByPlace { get; init; } = [];

        /// <summary>The product that each place has made and that waits to be collected.</summary>
        public Dictionary<int, int> Done { get; init; } = [];

        /// <summary>The places whose goods go out through logistics.</summary>
        public HashSet<int> Logistics { get; init; } = [];

        /// <summary>When each power plant that burns fuel runs dry.</summary>
        public Dictionary<int, DateTimeOffset> FuelUntil { get; init; } = [];
    }

    public const int Places = 19;
    public const int EnergyPerWorks = 12;

    const int Empty = -1;
    const int Locked = -2;
    const int OpeningLevel = 15;
    const int FirstOpenPlaces = 13;
    const int SolarEnergy = 40;
    const int ThermalEnergy = 120;
    const int NuclearEnergy = 300;
    const int RoomPerWarehouse = 5_000;
    const int LoadPerCentre = 400;

    /// <summary>The developed city's thermal plant runs dry a few minutes into the game.</summary>
    const int SeededFuelSeconds = 180;

    /// <summary>The dry plants that the client was last told of.</summary>
    HashSet<int> toldDry = [];

    /// <summary>Each further level of the headquarters opens one more.</summary>
    public int OpenPlaces =>
        World.LevelOf(headquarter) - OpeningLevel is >= 0 and var further ? FirstOpenPlaces + further : 0;

    public IReadOnlyDictionary<int, BuildingTypes> ByPlace => State.ByPlace;

    public int WarehouseRoom => RoomPerWarehouse * Count([b_warehouse]);

    /// <summary>Every product in stock takes room in the warehouse.</summary>
    public long WarehouseUse =>
        World.Stock.Where(pair => Recipes.IsProduct(pair.Key)).Sum(pair => Math.Max(0, pair.Value));

    public bool HasRoomFor(long count) => WarehouseUse + count <= WarehouseRoom;

    /// <summary>The producers and factories, which use the energy.</summary>
    public int Works => Count([.. C.production, .. C.factory]);

    /// <summary>The energy of the plants that burn now.</summary>
    public int Supply => State.ByPlace.Sum(pair => EnergyOf(pair.Key, pair.Value));

    public bool HasPower => Supply >= EnergyPerWorks * Works && Count(C.powerPlant) > 0;

    public bool IsOpen(int place) => place >= 0 && place < Math.Min(OpenPlaces, Places);

    public bool IsEmpty(int place) => IsOpen(place) && !State.ByPlace.ContainsKey(place);

    public BuildingTypes? At(int place) => State.ByPlace.TryGetValue(place, out var kind) ? kind : null;

    /// <summary>The plants that would burn if they had fuel, by place.</summary>
    public IEnumerable<int> DryPlants => State.ByPlace
        .Where(pair => Recipes.FuelOf(pair.Value) is not null && SecondsOfFuel(pair.Key) == 0)
        .Select(pair => pair.Key);

    public int SecondsOfFuel(int place) =>
        State.FuelUntil.TryGetValue(place, out var until) ? SecondsUntil(until) : 0;

    public void AddFuelSeconds(int place, int seconds) =>
        State.FuelUntil[place] = Now.AddSeconds(SecondsOfFuel(place) + seconds);

    public void Stand(int place, BuildingTypes kind)
    {
        State.ByPlace[place] = kind;
        SendDistrict();
    }

    public void Clear(int place)
    {
        State.ByPlace.Remove(place);
        State.Done.Remove(place);
        State.Logistics.Remove(place);
        State.FuelUntil.Remove(place);
        SendDistrict();
    }

    public int? DoneAt(int place) => State.Done.TryGetValue(place, out var product) ? product : null;

    public void SetDone(int place, int? product)
    {
        if (product is { } made)
            State.Done[place] = made;
        else
            State.Done.Remove(place);
    }

    public bool HasLogistics(int place) => State.Logistics.Contains(place);

    public void SetLogistics(int place, bool on)
    {
        if (on)
            State.Logistics.Add(place);
        else
            State.Logistics.Remove(place);
    }

    public void SendDistrict()
    {
        Send(new _Industry { p = [.. Enumerable.Range(0, Places).Select(KindAt)] });
        SendEnergy();
        SendWarehouse();
        Send(new _IndustryRLogistic { c = LoadPerCentre * Count([b_logistic]), u = 0 });
    }

    /// <summary>Without power the works stand still and the dry plants ask for fuel.</summary>
    public void SendEnergy()
    {
        toldDry = [.. DryPlants];
        Send(new _IndustryREnergy
        {
            c = Supply,
            u = HasPower ? EnergyPerWorks * Works : 0,
            p = [.. toldDry.Order()],
        });
    }

    public void SendWarehouse() => Send(new _IndustryRWarehouse { c = WarehouseRoom, u = (int)WarehouseUse });

    protected override void Register()
    {
        AtLogin(SendIfOpen);
        When<Construction.Raised>(news =>
        {
            if (news.Building.Type == headquarter)
                SendIfOpen();
        });
    }

    protected internal override void Tick()
    {
        if (OpenPlaces > 0 && !toldDry.SetEquals(DryPlants))
            SendEnergy();
    }

    protected internal override void Seed(StartingCity start)
    {
        if (start != StartingCity.Developed)
            return;
        BuildingTypes[] kinds =
        [
            b_warehouse, b_logistic, f_food, p_plantation, f_thermal, p_coal, p_lumbermill, f_solar, p_ranch,
            f_textile, f_smelter,
        ];
        foreach (var (place, kind) in kinds.Index())
            State.ByPlace[place] = kind;
        State.FuelUntil[Array.IndexOf(kinds, f_thermal)] = Now.AddSeconds(SeededFuelSeconds);
        Amount[] goods = [(600, 30), (602, 24), (609, 12), (611, 6), (613, 25), (616, 20), (Recipes.Coal, 90)];
        foreach (var (id, count) in goods)
            World.Stock[id] += count;
    }

    void SendIfOpen()
    {
        if (OpenPlaces > 0)
            SendDistrict();
    }

    int EnergyOf(int place, BuildingTypes kind) => kind switch
    {
        f_solar => SolarEnergy,
        f_thermal when SecondsOfFuel(place) > 0 => ThermalEnergy,
        f_nuclear when SecondsOfFuel(place) > 0 => NuclearEnergy,
        _ => 0,
    };

    int KindAt(int place) =>
        State.ByPlace.TryGetValue(place, out var kind) ? (int)kind : IsOpen(place) ? Empty : Locked;

    int Count(IReadOnlyList<BuildingTypes> kinds) => State.ByPlace.Values.Count(kinds.Contains);
}
