using static Tarvold.Art.Ornament;
using static Tarvold.Client.Street;

namespace Tarvold.Client;

/// <summary>The factory district's streets and yards, fitted round the plots.</summary>
public static class DistrictPlan
{
    // The streets that run along y, from left to right.
    public const double Foundry = -27.05, Exchange = -2.45, Works = 9.95, Dock = 22.35, Outer = 34.6;

    // The streets that run along x, from front to back.
    public const double Ring = -38, Siding = -20.3, Bank = -13.9, Centre = -2, Upper = 10, Top = 21.5;

    /// <summary>The y at which the highway ends.</summary>
    public const double Entry = -42;

    /// <summary>The street along y that the highway leads into.</summary>
    public static readonly double Avenue = TownPlan.Highway - GroundPlan.District.X;

    public static readonly SitePlan Site = new(
        new((-40, -41), (38, 33)),
        [
            .. Slot.fabricPositions.Take(Slot.FabricPlaces).Concat(Slot.slotPositions.Skip(Slot.FirstDistrictPlace))
                .Select(GroundPlan.PlotAt),
        ],
        Streets:
        [
            AlongY(Foundry, -26, Upper), AlongY(Avenue, Ring, Top), AlongY(Exchange, Ring, Top),
            AlongY(Works, Ring, Top), AlongY(Dock, Ring, 17.6), AlongY(Outer, Siding, Upper),
            AlongX(Ring, Avenue, Dock), AlongX(-26, Foundry, Avenue), AlongX(Bank, Foundry, Works),
            AlongX(Centre, Foundry, Works), AlongX(Upper, Foundry, Works), AlongX(Top, Avenue, Works),
            AlongX(Siding, Works, Outer), AlongX(5.6, Works, Dock), AlongX(17.6, Works, Dock),
            AlongX(Centre, Dock, Outer), AlongX(Upper, Dock, Outer),
        ],
        Lanes: [AlongY(Avenue, Entry, Ring)],
        Ornaments:
        [
            (CarPark, (-8.6, -17.8)), (Depot, (-8.6, -32.5)), (Depot, (28.4, -15.5)), (CarPark, (27.4, -25)),
            (Depot, (27.4, -31)), (CarPark, (-20.5, -31)), (Depot, (-32.5, -6)), (Depot, (-32.5, -12)),
            (CarPark, (27.4, 15)), (Park, (-11, 27.5)), (Depot, (6.5, 26.5)), (Terrace, (-18.6, 14.2)),
            (Turbine, (-34, -21)), (Turbine, (-35, 15)), (Turbine, (-24, 26)), (Turbine, (34, -31)),
        ]);
}
