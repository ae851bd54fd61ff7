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

    /// <summary>Round what is not clear of the disc, which the pieces are cut to: its clear room would cost as much to fill.</summary>
    readonly SKRect texels;

    readonly SKPoint centre;
    readonly Affine canvasToPixels;

    /// <summary>Units of the canvas to a texel.</summary>
    readonly float scale;

    readonly Color color;

    RoundStroke(
        Painter painter, SKImage sheet, SKRect texels, SKPoint centre, in Affine canvasToPixels, float scale, Color color)
    {
        (this.painter, this.sheet, this.texels, this.centre) = (painter, sheet, texels, centre);
        (this.canvasToPixels, this.scale, this.color) = (canvasToPixels, scale, color);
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
        var texels = SKRect.Create(corner + pixels.Used.Location, pixels.Used.Size);
        var centre = corner + new SKPoint(pixels.Size.Width / 2f, pixels.Size.Height / 2f);
        // The disc's room is twice as wide as the line.
        var scale = (float)(2 * width / pixels.Size.Width);
        return new(painter, sheet, texels, centre, context.CanvasToPixels, scale, context.Shade.Apply(color));
    }

    /// <summary>Draws a line between two points of the canvas.</summary>
    public void Draw(SKPoint from, SKPoint to)
    {
        var length = SKPoint.Distance(from, to);
        var along = length > 0 ? new Vec2(to.X - from.X, to.Y - from.Y) / length : new Vec2(1, 0);
        var line = canvasToPixels * new Affine(along, new(-along.Y, along.X), new(from.X, from.Y));
        var (left, right) = ((texels.Left - centre.X) * scale, (texels.Right - centre.X) * scale);
        var (top, bottom) = ((texels.Top - centre.Y) * scale, (texels.Bottom - centre.Y) * scale);
        painter.Gather(sheet, texels with { Right = centre.X }, new(left, top, 0, bottom), line, color);
        painter.Gather(sheet, texels with { Left = centre.X, Right = centre.X }, new(0, top, length, bottom), line, color);
        painter.Gather(sheet, texels with { Left = centre.X }, new(length, top, length + right, bottom), line, color);
    }
}
