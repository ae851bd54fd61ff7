using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// Draws straight lines with round ends out of a disc on the atlas's sheet: half of it for each end, and its middle
/// stretched between them. They join the run of pictures instead of ending it, each in a colour of its own.
/// </summary>
readonly struct RoundStroke
{
    const double Diameter = 64;

    /// <summary>Clear room round the disc, so that its smoothed edge is never cut off; wide for the finest lines.</summary>
    const double Side = 2 * Diameter;

    static readonly Sprite disc = new VectorSprite("round stroke", new(Side, Side), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle((float)Side / 2, (float)Side / 2, (float)Diameter / 2, paint);
    });

    readonly Painter painter;
    readonly SKImage sheet;
    readonly SKRect texels;
    readonly Affine canvasToPixels;
    readonly float reach;
    readonly Color color;

    RoundStroke(Painter painter, SKImage sheet, SKRect texels, in Affine canvasToPixels, double width, Color color)
    {
        (this.painter, this.sheet, this.texels, this.canvasToPixels) = (painter, sheet, texels, canvasToPixels);
        (reach, this.color) = ((float)(width / 2 * Side / Diameter), color);
    }

    /// <summary>A stroke of a width and a colour under the node's shade; null while the disc is not on the sheet.</summary>
    public static RoundStroke? Of(in DrawContext context, Color color, double width)
    {
        var painter = context.Painter;
        if (!painter.CanGather || width <= 0)
            return null;
        var pixels = disc.Pixels(context.Scale * width / Diameter, context.WaitsForPixels);
        if (pixels is null || painter.Atlas!.Find(pixels, Color.White, Color.White) is not var (sheet, corner))
            return null;
        return new(painter, sheet, SKRect.Create(corner, pixels.Size), context.CanvasToPixels, width,
            context.Shade.Apply(color));
    }

    /// <summary>Draws a line between two points of the canvas.</summary>
    public void Draw(SKPoint from, SKPoint to)
    {
        var length = SKPoint.Distance(from, to);
        var along = length > 0 ? new Vec2(to.X - from.X, to.Y - from.Y) / length : new Vec2(1, 0);
        var line = canvasToPixels * new Affine(along, new(-along.Y, along.X), new(from.X, from.Y));
        var middle = texels.MidX;
        painter.Gather(sheet, texels with { Right = middle }, new(-reach, -reach, 0, reach), line, color);
        painter.Gather(sheet, texels with { Left = middle, Right = middle }, new(0, -reach, length, reach), line, color);
        painter.Gather(sheet, texels with { Left = middle }, new(length, -reach, length + reach, reach), line, color);
    }
}
