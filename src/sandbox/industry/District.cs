using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

/// <summary>What stands in the factory district, and its gauges.</summary>
public sealed class District : Feature<District.Saved>
{
    public sealed class Saved
    {
        public Dictionary<int, BuildingTypes> ByPlace { get; init; } = [];
    }

    const int Places = 19;
    const int Empty = -1;
    const int Locked = -2;
    const int OpeningLevel = 15;
    const int FirstOpenPlaces = 13;
    const int EnergyPerPlant = 120;
    const int EnergyPerWorks = 12;
    const int RoomPerWarehouse = 5_000;
    const int LoadPerCentre = 400;

    /// <summary>Each further level of the headquarters opens one more.</summary>
    int OpenPlaces => World.LevelOf(headquarter) - OpeningLevel is >= 0 and var further ? FirstOpenPlaces + further : 0;

    public void SendDistrict()
    {
        Send(new _Industry { p = [.. Enumerable.Range(0, Places).Select(KindAt)] });
        Send(new _IndustryREnergy
        {
            c = EnergyPerPlant * Count(C.powerPlant),
            u = EnergyPerWorks * Count([.. C.production, .. C.factory]),
        });
        Send(new _IndustryRWarehouse { c = RoomPerWarehouse * Count([b_warehouse]) });
        Send(new _IndustryRLogistic { c = LoadPerCentre * Count([b_logistic]) });
    }

    protected override void Register()
    {
        AtLogin(SendIfOpen);
        When<Construction.Raised>(news =>
        {
            if (news.Building.Type == headquarter)
                SendIfOpen();
        });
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
    }

    void SendIfOpen()
    {
        if (OpenPlaces > 0)
            SendDistrict();
    }

    int KindAt(int place) =>
        State.ByPlace.TryGetValue(place, out var kind) ? (int)kind : place < OpenPlaces ? Empty : Locked;

    int Count(IReadOnlyList<BuildingTypes> kinds) => State.ByPlace.Values.Count(kinds.Contains);
}
