using SkiaSharp;

namespace Tarvold.Client;

/// <summary>
/// Roads and their markings: rectangles of the ground, drawn as shapes. They stay sharp at any zoom and, unlike a
/// picture, cost nothing where the grass shows between them. On a graphics card those in sight are drawn together, in one call.
/// </summary>
public sealed class Paving : Node
{
    public static readonly Color Asphalt = Color.Hex(0x575D67);
    public static readonly Color Marking = Color.Hex(0xF1EEDF);

    const double DashPitch = 1.5;

    /// <summary>From the middle of a junction to the middle of its crossings.</summary>
    const double CrossingReach = 1.75;

    static readonly Color verge = Color.Hex(0xB9AE8C);
    static readonly Color pavement = Color.Hex(0xD8D7CE);

    readonly List<(SKRect Area, Rect Extent, Color Color)> patches = [];
    readonly FlatRun run = new();

    protected override double Overdraw => double.PositiveInfinity;

    public static Paving Of(SitePlan plan)
    {
        var paving = new Paving();
        paving.Lay(plan.Drives, pavement);
        paving.Lay(plan.Lanes.Select(lane => lane.Area(Street.Width - 0.2)), verge);
        paving.Lay(plan.Streets.Select(street => street.Area()), pavement);
        paving.Lay(plan.Roads.Select(road => road.Area(Street.Roadway)), Asphalt);
        paving.Lay(plan.Roads.SelectMany(road => Dashes(road, [.. road.Junctions(plan.Roads)])), Marking);
        paving.Lay(plan.Streets.SelectMany(street => Crossings(street, plan)), Marking);
        return paving;
    }

    /// <summary>The centre line, which stops short of junctions.</summary>
    public static IEnumerable<Rect> Dashes(Street road, IReadOnlyList<double> junctions) =>
        from index in Enumerable.Range(0, (int)(road.Length / DashPitch))
        let distance = (index + 0.5) * DashPitch
        where junctions.All(junction => Math.Abs(junction - distance) > CrossingReach + 0.9)
        select road.Mark(distance, 0, DashPitch / 2, 0.09);

    public void Lay(IEnumerable<Rect> areas, Color color)
    {
        foreach (var (min, max) in areas)
        {
            Rect extent = new(
                (GroundPlan.ToScreen(min).X, GroundPlan.ToScreen((max.X, min.Y)).Y),
                (GroundPlan.ToScreen(max).X, GroundPlan.ToScreen((min.X, max.Y)).Y));
            patches.Add((new((float)min.X, (float)min.Y, (float)max.X, (float)max.Y), extent, color));
        }
    }

    public void Clear() => patches.Clear();

    /// <summary>Makes a node's canvas count in units of the ground, until the result is disposed.</summary>
    internal static SKAutoCanvasRestore OnGround(SKCanvas canvas)
    {
        var (across, up) = ((float)GroundPlan.Step.X, (float)GroundPlan.Step.Y);
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(new SKMatrix(across, across, 0, up, -up, 0, 0, 0, 1));
        return restore;
    }

    protected override void Draw(in DrawContext context)
    {
        var (canvas, view) = (context.Canvas, context.LocalView);
        using var ground = OnGround(canvas);
        foreach (var (area, extent, color) in patches)
        {
            if (extent.Overlaps(view) && !context.IsHidden(extent))
                run.Add(canvas, area, context.Shade.Apply(color));
        }
        run.Draw(canvas);
    }

    /// <summary>A zebra crossing on each arm of each junction.</summary>
    static IEnumerable<Rect> Crossings(Street street, SitePlan plan) =>
        from junction in street.Junctions(plan.Streets)
        from distance in (double[])[junction - CrossingReach, junction + CrossingReach]
        where distance > 0 && distance < street.Length
        from aside in (double[])[-0.8, -0.4, 0, 0.4, 0.8]
        select street.Mark(distance, aside, 0.7, 0.2);
}
