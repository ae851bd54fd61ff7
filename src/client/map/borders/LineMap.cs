using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvold.Client;

/// <summary>One closed line of a border. It runs just inside its land, so that two neighbours both show.</summary>
public sealed class LineMap : Node
{
    /// <summary>The width on the screen, at any zoom.</summary>
    const double CoreWidth = 6;

    const double GlowWidth = 22;

    /// <summary>The black line around land that nobody holds is fine, and does not glow.</summary>
    const double UnheldWidth = 2.5;

    /// <summary>Cells narrower than this on the screen get a straight line instead of a jagged one.</summary>
    const double FinestCell = 36;

    /// <summary>Along any side of a block the corners repeat after so many.</summary>
    const int CornerPeriod = 4;

    public IReadOnlyList<Vec2> Corners { get; private set; } = [];

    public Color Color { get; private set; }

    /// <summary>The corners of the runs being drawn, on the canvas, and where each run ends.</summary>
    static readonly List<Vec2> points = [];

    static readonly List<int> runEnds = [];

    protected override double Overdraw => double.PositiveInfinity;

    public void Init(Vec2[] corners, Color clr) => (Corners, Color) = (corners, clr);

    protected override void Draw(in DrawContext context)
    {
        var unit = 1 / Map.Instance.mapHandler.LocScale;
        var stride = Map.width / unit < FinestCell ? CornerPeriod : 1;
        if (Color == Color.Black)
        {
            Stroke(context, stride, UnheldWidth * unit, Color);
            return;
        }
        Stroke(context, stride, GlowWidth * unit, Color.WithAlpha(0.3));
        Stroke(context, stride, CoreWidth * unit, Color.Lighter(0.15));
    }

    void Stroke(in DrawContext context, int stride, double width, Color color)
    {
        VisibleRuns(context, stride, inset: width / 2);
        context.DrawRoundLines(CollectionsMarshal.AsSpan(points), CollectionsMarshal.AsSpan(runEnds), color, width);
    }

    /// <summary>The runs of the line's corners that can be seen, on the canvas, into <see cref="points"/>.</summary>
    void VisibleRuns(in DrawContext context, int stride, double inset)
    {
        var view = context.LocalView.Inflated(stride * Map.size + inset);
        var count = Corners.Count / stride;
        points.Clear();
        runEnds.Clear();
        var isDrawing = false;
        for (var i = 0; i <= count; i++)
        {
            var (continues, corner) = (isDrawing, Corner(i));
            isDrawing = view.Contains(corner);
            if (!isDrawing)
            {
                if (continues)
                    runEnds.Add(points.Count);
                continue;
            }
            var ahead = (Corner(i + 1) - Corner(i + count - 1)).Normalized;
            var point = context.ToCanvas(corner + new Vec2(ahead.Y, -ahead.X) * inset);
            points.Add(new(point.X, point.Y));
        }
        if (isDrawing)
            runEnds.Add(points.Count);

        Vec2 Corner(int index) => Corners[index % count * stride];
    }
}
