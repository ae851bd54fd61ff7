using SkiaSharp;

namespace Tarvold.Client;

/// <summary>The faint outlines of the cells: one patch that moves along with the view.</summary>
public sealed class HexGrid : Node
{
    const int Columns = 7;
    const int Rows = 6;
    const double LineWidth = 3;

    static readonly Color Line = Color.White.WithAlpha(0.2);
    static readonly SKPoint[] Edges = [.. Patch()];

    protected override double Overdraw => double.PositiveInfinity;

    public void Follow(Point centre) => Position = Utils.GetPosFromLoc(centre.X, centre.Y & ~1);

    protected override void Draw(in DrawContext context)
    {
        var paint = context.Stroke(Line, Math.Min(LineWidth, 1 / context.Scale));
        context.Canvas.DrawPoints(SKPointMode.Lines, Edges, paint);
    }

    /// <summary>The ends of each cell's left and two upper edges; its neighbours bring the other three.</summary>
    static IEnumerable<SKPoint> Patch()
    {
        const float half = Map.width / 2f, quarter = Map.size / 4f;
        for (var row = -Rows; row <= Rows; row++)
        {
            for (var column = -Columns; column <= Columns; column++)
            {
                var (x, y) = (column * Map.width + (row & 1) * half, row * Map.height);
                var (left, top) = (new SKPoint(x - half, y - quarter), new SKPoint(x, y - 2 * quarter));
                SKPoint[] ends = [new(x - half, y + quarter), left, left, top, top, new(x + half, y - quarter)];
                foreach (var end in ends)
                    yield return end;
            }
        }
    }
}
