namespace Tarvold.Engine;

/// <summary>A solid or dashed line through points of the local space. Only what can be seen of it is drawn.</summary>
public class Polyline : Node
{
    /// <summary>Dashes that would be finer than this on the device are drawn as a solid line.</summary>
    const double FinestPeriodInPixels = 3;

    public List<Vec2> Points { get; } = [];

    public Color Color { get; set; } = Color.White;

    public double Thickness { get; set; } = 4;

    /// <summary>Joins the last point to the first.</summary>
    public bool IsClosed { get; set; }

    /// <summary>The length of a dash and of the gap after it; without a gap the line is solid.</summary>
    public (double Length, double Gap) Dash { get; set; }

    /// <summary>Moves the dashes towards the last point.</summary>
    public double DashOffset { get; set; }

    protected internal override double Overdraw => double.PositiveInfinity;

    public void SetPoints(IEnumerable<Vec2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    /// <summary>The shares of a segment between which it lies inside a rectangle; none when it misses it.</summary>
    public static (double From, double To)? ClipSegment(Vec2 start, Vec2 end, Rect area)
    {
        var (fromX, toX) = Crossing(start.X, end.X, area.Min.X, area.Max.X);
        var (fromY, toY) = Crossing(start.Y, end.Y, area.Min.Y, area.Max.Y);
        var (from, to) = (Math.Max(0, Math.Max(fromX, fromY)), Math.Min(1, Math.Min(toX, toY)));
        return from < to ? (from, to) : null;

        static (double, double) Crossing(double start, double end, double min, double max)
        {
            if (start == end)
                return start >= min && start <= max ? (0, 1) : (1, 0);
            var (first, second) = ((min - start) / (end - start), (max - start) / (end - start));
            return (Math.Min(first, second), Math.Max(first, second));
        }
    }

    protected internal override void Draw(in DrawContext context)
    {
        var stroke = RoundStroke.Of(context, Color, Thickness, Dash.Gap > 0 ? Dash.Length : 0);
        var view = context.LocalView.Inflated(Thickness);
        var travelled = 0.0;
        for (var i = 0; i < Points.Count - (IsClosed ? 0 : 1); i++)
        {
            var (start, end) = (Points[i], Points[(i + 1) % Points.Count]);
            var length = Vec2.Distance(start, end);
            if (length > 0 && ClipSegment(start, end, view) is var (from, to))
                DrawStretch(context, stroke, start, (end - start) / length, from * length, to * length, travelled);
            travelled += length;
        }
    }

    void DrawStretch(
        in DrawContext context, RoundStroke? stroke, Vec2 start, Vec2 direction, double from, double to,
        double travelled)
    {
        var paint = stroke is null ? context.Stroke(Color, Thickness) : null;
        var (dash, period, first) = (to - from, double.PositiveInfinity, from);
        if (Dash.Gap > 0 && (Dash.Length + Dash.Gap) * context.Scale >= FinestPeriodInPixels)
        {
            (dash, period) = (Dash.Length, Dash.Length + Dash.Gap);
            first = Math.Floor((travelled + from - DashOffset) / period) * period + DashOffset - travelled;
        }
        for (var at = first; at < to; at += period)
        {
            var (a, b) = (Math.Max(at, from), Math.Min(at + dash, to));
            if (a >= b)
                continue;
            var (head, tail) = (context.ToCanvas(start + direction * a), context.ToCanvas(start + direction * b));
            if (stroke is { } pieces)
                pieces.Draw(head, tail);
            else
                context.Canvas.DrawLine(head, tail, paint);
        }
    }
}
