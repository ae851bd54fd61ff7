using SkiaSharp;

namespace Tarvold.Client;

/// <summary>The vapour trail of a flying unit. It starts anew each time that it is shown.</summary>
public sealed class FlightLine : Node
{
    /// <summary>The distance between the points that stay where they were laid.</summary>
    public const double minVertexPos = 24;

    /// <summary>With more stretches than this, the tail follows the head.</summary>
    public const int maxPolygon = 14;

    const double HeadWidth = 5;
    const double TailWidth = 13;
    const double HeadOpacity = 0.75;

    readonly List<Vec2> points = [];

    /// <summary>The newest point that stays.</summary>
    Vec2 prev;

    /// <summary>Where the tail stood when that point was laid.</summary>
    Vec2 first;

    /// <summary>From the tail to the head.</summary>
    public IReadOnlyList<Vec2> Points => points;

    protected override double Overdraw => double.PositiveInfinity;

    bool IsFull => points.Count > maxPolygon + 1;

    /// <summary>Extends the trail to a position of the map's layers.</summary>
    public void Set(Vec2 pos)
    {
        if (points.Count == 0)
        {
            points.AddRange(pos, pos);
            first = prev = pos;
        }

        points[^1] = pos;
        if (Vec2.Distance(prev, pos) > minVertexPos)
        {
            if (IsFull)
                points.RemoveAt(0);
            points.Add(pos);
            (first, prev) = (points[0], pos);
        }
        if (IsFull)
            points[0] = Vec2.Lerp(first, points[1], Vec2.Distance(prev, pos) / minVertexPos);
    }

    protected override void OnEnable() => points.Clear();

    protected override void Draw(in DrawContext context)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var share = (double)i / points.Count;
            var vapour = Color.White.WithAlpha(HeadOpacity * share);
            var paint = context.Stroke(vapour, double.Lerp(TailWidth, HeadWidth, share));

            // Round ends would overlap and show as beads. The paint is shared, so it gets them back.
            paint.StrokeCap = SKStrokeCap.Butt;
            context.Canvas.DrawLine(context.ToCanvas(points[i - 1]), context.ToCanvas(points[i]), paint);
            paint.StrokeCap = SKStrokeCap.Round;
        }
    }
}
