using SkiaSharp;

namespace Tarvold.Client;

/// <summary>The river that winds across the land between the city and the district.</summary>
public sealed class River : Node
{
    /// <summary>The y at which it passes under the highway.</summary>
    public const double Crossing = 82;

    /// <summary>From its middle to where its banks fade into the ground.</summary>
    public const double Reach = 5.6;

    const int Source = -136, Mouth = 180, Pitch = 2;

    /// <summary>The colours from its middle outwards.</summary>
    static readonly (double Aside, Color Color)[] bands =
    [
        (0, Color.Hex(0x3595CE)), (2.2, Palette.Water), (3.5, Palette.Water.Lighter(0.3)),
        (3.75, Palette.Water.Lighter(0.7)), (3.9, Palette.Sand.Darker(0.1)), (4.7, Palette.Sand),
        (Reach, Palette.Sand.WithAlpha(0)),
    ];

    readonly SKVertices mesh = Mesh();

    protected override double Overdraw => double.PositiveInfinity;

    /// <summary>The y of its middle; it runs straight where the bridge stands.</summary>
    public static double CourseAt(double x)
    {
        var way = x - TownPlan.Highway;
        return Crossing + 5 * (Math.Cos(way / 11) - 1) + 7 * Math.Pow(Math.Sin(way / 23), 3);
    }

    protected override void Draw(in DrawContext context)
    {
        using var ground = Paving.OnGround(context.Canvas);
        context.Canvas.DrawVertices(mesh, SKBlendMode.Dst, context.Fill(Color.White));
    }

    static SKVertices Mesh()
    {
        var corners = (
            from column in Enumerable.Range(0, (Mouth - Source) / Pitch)
            from side in (int[])[-1, 1]
            from band in Enumerable.Range(0, bands.Length - 1)
            from step in ((int Along, int Out)[])[(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)]
            let x = Source + (column + step.Along) * Pitch
            let edge = bands[band + step.Out]
            let y = CourseAt(x) + side * edge.Aside * (0.94 + 0.06 * Math.Sin(x * 0.45 + side))
            select (Point: new SKPoint(x, (float)y), Color: (SKColor)edge.Color)).ToList();
        return SKVertices.CreateCopy(SKVertexMode.Triangles,
            [.. corners.Select(corner => corner.Point)], [.. corners.Select(corner => corner.Color)]);
    }
}
