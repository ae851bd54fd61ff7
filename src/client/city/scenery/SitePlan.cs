namespace Tarvold.Client;

/// <summary>The fixed layout of one side, counted from its middle.</summary>
/// <param name="Grounds">The built-up area, whose free corners are planted with trees.</param>
/// <param name="Lanes">Roads without pavements, crossings or lamps.</param>
public sealed record SitePlan(
    Rect Grounds, IReadOnlyList<Rect> Plots, IReadOnlyList<Street> Streets, IReadOnlyList<Street> Lanes,
    IReadOnlyList<(Ornament Kind, Vec2 Spot)> Ornaments)
{
    public IEnumerable<Street> Roads => Streets.Concat(Lanes);

    /// <summary>All the ground on which nothing more may stand.</summary>
    public IEnumerable<Rect> Taken =>
    [
        .. Plots, .. Roads.Select(road => road.Area()),
        .. Ornaments.Select(ornament => Rect.Around(ornament.Spot, FootprintOf(ornament.Kind))),
    ];

    public static Vec2 FootprintOf(Ornament kind) => kind switch
    {
        Ornament.Square => (10.6, 9.6),
        Ornament.Pitch => (9.4, 6.4),
        Ornament.Park => (7.4, 7.4),
        Ornament.MotorPool or Ornament.Field or Ornament.Farm => (7.4, 6.4),
        Ornament.CarPark or Ornament.Depot => (5.6, 4.8),
        Ornament.Billboard => (4.6, 2),
        _ => (3.5, 3.3),
    };
}
