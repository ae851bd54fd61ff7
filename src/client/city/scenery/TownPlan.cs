using static Tarvold.Art.Ornament;
using static Tarvold.Client.Street;

namespace Tarvold.Client;

/// <summary>The city's streets, wall and open places, fitted round the plots; the mines lie outside the wall.</summary>
public static class TownPlan
{
    // The streets that run along y, from left to right.
    public const double Rampart = -37.4, Mill = -25.75, Palace = -14.1, Main = 0.6, Barracks = 12.4, Mine = 38.15;

    // The streets that run along x, from front to back.
    public const double Quarry = -36.7, Low = -22, Market = -10.3, Middle = 0.85, High = 11.7, Parade = 23.5;

    /// <summary>The x of the highway, and of the street at either end of it.</summary>
    public const double Highway = 23.45;

    public static readonly Rect Wall = new((-41.4, -26), (32, 39.5));

    /// <summary>The gate towards the mines, the one beside the airport, and the highway's.</summary>
    public static readonly IReadOnlyList<Vec2> Gates = [(Main, Wall.Min.Y), (Wall.Max.X, Market),
        (Highway, Wall.Max.Y)];

    public static readonly SitePlan Site = new(
        Wall.Inflated(-1.3),
        [.. Slot.slotPositions.Take(Slot.FirstDistrictPlace).Select(GroundPlan.PlotAt)],
        Streets:
        [
            AlongY(Rampart, Market, Parade), AlongY(Mill, Low, Parade), AlongY(Palace, Low, Parade),
            AlongY(Main, Wall.Min.Y, Parade), AlongY(Barracks, Low, Parade), AlongY(Highway, High, Wall.Max.Y),
            AlongX(Low, Mill, Barracks), AlongX(Market, Rampart, Wall.Max.X), AlongX(Middle, Rampart, Palace),
            AlongX(Middle, Main, Barracks), AlongX(High, Rampart, Highway), AlongX(Parade, Rampart, Highway),
        ],
        Lanes:
        [
            AlongY(Main, Quarry, Wall.Min.Y), AlongX(Market, Wall.Max.X, Mine), AlongX(Quarry, Main, 72),
            AlongY(Mine, -70, Market), AlongY(19.25, -80, Quarry), AlongX(-17.8, Mine, 92),
        ],
        Ornaments:
        [
            (Square, (-6.75, -3.6)), (Park, (-19.9, -16.1)), (Park, (-31, 31.5)), (Pitch, (8, 30)),
            (MotorPool, (18.5, -16.2)), (CarPark, (17.4, -5.8)), (MotorPool, (18, 17.6)),
            (Cottage, (-33.6, -6.6)), (Villa, (-29.6, -6.6)), (Terrace, (-33.6, -2.7)), (Cottage, (-29.6, -2.7)),
            (Villa, (-29.6, -14.2)), (Terrace, (-33.8, -14.2)), (Cottage, (-29.6, -19)), (Villa, (-35, -20)),
            (Terrace, (-2.8, -14)), (Cottage, (-2.8, -18.2)), (Terrace, (-10.7, 15.4)), (Villa, (-10.7, 19.8)),
            (Terrace, (15.9, 27.4)), (Cottage, (19.9, 27.4)), (Villa, (19.9, 32)), (Cottage, (15.6, 34.5)),
            (Villa, (27.6, 14.5)), (Terrace, (27.6, 20)), (Cottage, (27.6, 26)), (Villa, (27.6, 32)),
            (Cottage, (26.5, -14.5)), (Villa, (26.5, -20.5)), (Terrace, (23.8, -6.4)), (Cottage, (28, -6.4)),
            (Field, (7, -42.5)), (Field, (-5.5, -33)), (Farm, (-3, -42.5)), (Field, (45, -3)), (Farm, (54, -2.5)),
            (Field, (45, 4.5)), (Depot, (43.5, -22.6)), (Depot, (23.8, -41.6)),
            (CarPark, (32.5, -32.2)), (Field, (8, -31.2)), (Field, (16.2, -31.2)), (Field, (24.4, -31.2)),
            (Tree, (-2.2, 3.2)), (Blossom, (-2.2, 6)), (Tree, (-2.2, 8.8)), (Arcade, (22.5, 8)),
        ]);
}
