using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>
/// The vehicles on the city's roads, at the city's scale. Their paintwork is the owner layer. The roads run in
/// directions 3 (to the upper right), 7, 11 and 15; the others serve the corners.
/// </summary>
public static class TrafficArt
{
    static readonly Vehicle[] Light =
    [
        new("saloon", Cars.Saloon), new("hatchback", Cars.Hatchback), new("estate", Cars.Estate),
        new("roadster", Cars.Roadster), new("pickup", Cars.Pickup), new("van", Cars.Van), new("taxi", Cars.Taxi),
        new("police", Cars.Police), new("ambulance", Cars.Ambulance),
    ];

    static readonly Vehicle[] Heavy =
    [
        new("delivery", Lorries.Delivery), new("tanker", Lorries.Tanker), new("tipper", Lorries.Tipper),
        new("mixer", Lorries.Mixer), new("container", Lorries.Container), new("timber", Lorries.Timber),
        new("fire-engine", Lorries.FireEngine), new("bus", Lorries.Bus),
    ];

    public static IReadOnlyList<Vehicle> CarLooks => Light;

    public static IReadOnlyList<Vehicle> TruckLooks => Heavy;

    public static Vehicle Limousine { get; } = new("limousine", Cars.Limousine);

    /// <summary>The black car before and behind the limousine.</summary>
    public static Vehicle Escort { get; } = new("escort", Cars.Escort);

    /// <summary>The motorcycle at the head of the convoy.</summary>
    public static Vehicle Outrider { get; } = new("outrider", Cars.Outrider);

    public static IReadOnlyList<Color> Paintwork { get; } = [Red, Blue, White, Green, Orange, Teal, Silver, Purple];

    public static IEnumerable<Vehicle> All => [.. Light, .. Heavy, Limousine, Escort, Outrider];

    [ArtFamily("vehicles", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> AlongTheRoads() =>
        from vehicle in All
        from direction in (int[])[3, 7, 11, 15]
        select new ArtEntry($"vehicles/{vehicle.Name}/{direction}", () => vehicle[direction]);
}
