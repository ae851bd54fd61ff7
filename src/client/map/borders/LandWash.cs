namespace Tarvold.Client;

/// <summary>From far above, where no decor is left to tell places apart, the land in its holders' colours.</summary>
public sealed class LandWash : Node
{
    const double Strength = 0.22;

    static readonly Vec2 blockSize = new Vec2(Map.width, Map.height) * Map.OneMapSize;

    /// <summary>From a base to the middle of its block, which has an even number of cells a side.</summary>
    static readonly Vec2 toMiddle = (-Map.width / 4.0, Map.height / 2.0);

    readonly List<(Rect Area, Color Color)> blocks = [];

    protected override double Overdraw => double.PositiveInfinity;

    /// <summary>Takes the blocks of these bases, leaving out those that nobody holds.</summary>
    public void Cover(IEnumerable<(Point Base, int Alliance)> bases)
    {
        blocks.Clear();
        blocks.AddRange(bases.Where(it => it.Alliance > 0).Select(it =>
            (Rect.Around(Map.PositionOf(it.Base) + toMiddle, blockSize), Borders.GetColor(it.Alliance))));
    }

    protected override void Draw(in DrawContext context)
    {
        if (MapHandler.currentTrans != ZoomLevel.Strategic)
            return;
        foreach (var (area, color) in blocks)
        {
            var paint = context.Fill(color.WithAlpha(Strength * (1 - MapHandler.currentRate)));

            // Smoothed edges would show as seams between an alliance's blocks. The paint is shared.
            paint.IsAntialias = false;
            context.Canvas.DrawRect(context.ToCanvas(area), paint);
            paint.IsAntialias = true;
        }
    }
}
