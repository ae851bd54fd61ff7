namespace Tarvold.Client;

/// <summary>The fixed layout of one side, counted from its middle.</summary>
/// <param name="Grounds">The area whose free corners are planted with trees.</param>
/// <param name="Lanes">Roads without pavements, crossings or lamps.</param>
public sealed record SitePlan(
    Rect Grounds, IReadOnlyList<Rect> Plots, IReadOnlyList<Street> Streets, IReadOnlyList<Street> Lanes,
    IReadOnlyList<(Ornament Kind, Vec2 Spot)> Ornaments)
{
    public IEnumerable<Street> Roads => Streets.Concat(Lanes);

    /// <summary>The paths from the plots' fronts to the roads that pass near them.</summary>
    public IEnumerable<Rect> Drives =>
        from plot in Plots
        let reach = new Rect((plot.Center.X - 0.8, plot.Min.Y - 3.5), (plot.Center.X + 0.8, plot.Min.Y))
        from road in Roads
        where road.Area().Overlaps(reach)
        select reach with { Min = (reach.Min.X, road.From.Y) };

    /// <summary>All the ground on which nothing more may stand.</summary>
    public IEnumerable<Rect> Taken =>
    [
        .. Plots, .. Drives, .. Roads.Select(road => road.Area()),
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
        Ornament.Tree or Ornament.Blossom or Ornament.Turbine => (1, 1),
        _ => (3.5, 3.3),
    };
}
