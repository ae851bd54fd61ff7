using static Tarvold.Client.DistrictPlan;
using static Tarvold.Client.TownPlan;

namespace Tarvold.Client;

/// <summary>The round trips that the vehicles drive.</summary>
public static class Routes
{
    /// <summary>Where the convoy comes into view, and where it halts before the palace.</summary>
    public static readonly Vec2 ConvoyStart = (-4, High + 0.5), ConvoyStop = (-18.5, Parade + 0.5);

    public static readonly IReadOnlyList<Route> InTown =
    [
        Block(Palace, Market, Main, High), Block(Main, High, Palace, Market), Block(Mill, Parade, Barracks, Market),
        Block(Rampart, Middle, Palace, Parade), Block(Mine, Market, Main, Quarry), Block(Barracks, Low, Mill, High),
        Block(Main, High, TownPlan.Highway, Parade), Block(Main, Market, Mine, Quarry),
        Block(Rampart, High, Barracks, Market), Block(Palace, Low, Barracks, Parade),
    ];

    /// <summary>The first of them fetches goods from the city.</summary>
    public static readonly IReadOnlyList<Route> InDistrict =
    [
        new([(TownPlan.Highway, High), (Barracks, High), (Barracks, Parade), (TownPlan.Highway, Parade),
            .. Beyond((Avenue, Ring), (Works, Ring), (Works, Centre), (Avenue, Centre))]),
        FarBlock(Foundry, Bank, Works, Upper), FarBlock(Works, Top, Avenue, Bank), FarBlock(Exchange, Upper, Works,
            Ring),
        FarBlock(Works, Siding, Dock, 17.6), FarBlock(Dock, Upper, Outer, Siding), FarBlock(Avenue, Centre, Exchange,
            Ring),
    ];

    /// <summary>Past the palace and out round the mines.</summary>
    public static readonly Route TownParade = new(
        (Main, High), (Palace, High), (Palace, Parade), (Mill, Parade), (Mill, Market), (Mine, Market), (Mine, Quarry),
        (Main, Quarry));

    /// <summary>Past the palace and up the highway to the bank.</summary>
    public static readonly Route StateVisit = new(
    [
        (TownPlan.Highway, High), (Palace, High), (Palace, Parade), (Mill, Parade), (Mill, Market), (Barracks, Market),
        (Barracks, Parade), (TownPlan.Highway, Parade),
        .. Beyond((Avenue, Ring), (Exchange, Ring), (Exchange, Bank), (Avenue, Bank)),
    ]);

    /// <summary>From a corner along x, then round the block that reaches to the opposite corner.</summary>
    static Vec2[] Corners(double x, double y, double farX, double farY) => [(x, y), (farX, y), (farX, farY), (x, farY)];

    static Route Block(double x, double y, double farX, double farY) => new(Corners(x, y, farX, farY));

    static Route FarBlock(double x, double y, double farX, double farY) => new(Beyond(Corners(x, y, farX, farY)));

    /// <summary>Spots of the district, counted from the middle of the city.</summary>
    static Vec2[] Beyond(params Vec2[] spots) => [.. spots.Select(spot => spot + GroundPlan.District)];
}
