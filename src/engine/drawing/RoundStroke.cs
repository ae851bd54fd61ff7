using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>
/// Draws straight lines with round ends out of a disc on the atlas's sheet: half of it for each end, and its middle
/// stretched between them. They join the run of pictures instead of ending it, each in a colour of its own. The dashes
/// of a dashed line are alike, so each whole one is drawn in one piece, from a copy of the disc drawn out to that
/// length: each piece costs more to set up than its pixels do to fill.
/// </summary>
readonly partial struct RoundStroke
{
    const double Diameter = 64;

    /// <summary>Clear room round the disc, so that its smoothed edge is never cut off; wide for the finest lines.</summary>
    const double Side = 2 * Diameter;

    static readonly Sprite disc = new VectorSprite("round stroke", new(Side, Side), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle((float)Side / 2, (float)Side / 2, (float)Diameter / 2, paint);
    });

    /// <summary>Drawn-out discs kept; when more are asked for, as the zoom changes, those kept are let go.</summary>
    const int MostDashes = 8;

    /// <summary>How near a piece's length must come to a dash's to be drawn as one, as a share of its length.</summary>
    const double DashFit = 1e-4;

    /// <summary>The disc's pixels drawn out by a number of columns, for each thread that draws.</summary>
    [ThreadStatic]
    static Dictionary<(uint Disc, int Columns), SpritePixels>? dashes;

    readonly Painter painter;
    readonly SKImage sheet;

    /// <summary>Round what is not clear of the disc, which the pieces are cut to: its clear room would cost as much to fill.</summary>
    readonly SKRect texels;

    readonly SKPoint centre;
    readonly Affine canvasToPixels;

    /// <summary>Units of the canvas to a texel.</summary>
    readonly float scale;

    readonly Color color;
    readonly Dash? dash;

    RoundStroke(
        Painter painter, SKImage sheet, SKRect texels, SKPoint centre, in Affine canvasToPixels, float scale, Color color,
        Dash? dash)
    {
        (this.painter, this.sheet, this.texels, this.centre) = (painter, sheet, texels, centre);
        (this.canvasToPixels, this.scale, this.color, this.dash) = (canvasToPixels, scale, color, dash);
    }

    /// <summary>A stroke of a width and a colour under the node's shade; null while the disc is not on the sheet.</summary>
    /// <param name="dashLength">The length of the dashes of a dashed line, between the middles of their ends.</param>
    public static RoundStroke? Of(in DrawContext context, Color color, double width, double dashLength = 0)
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
        var dash = dashLength > 0 ? DashOf(painter.Atlas, pixels, sheet, (int)Math.Round(dashLength / scale)) : null;
        return new(
            painter, sheet, texels, centre, context.CanvasToPixels, scale, context.Shade.Apply(color),
            dash is { } found ? found with { Length = (float)dashLength } : null);
    }

    /// <summary>The disc drawn out by some columns, on the sheet that the disc is on, if it is there.</summary>
    static Dash? DashOf(SpriteAtlas atlas, SpritePixels round, SKImage onSheet, int columns)
    {
        if (columns < 1 || round.Used.Width + columns > SpriteAtlas.LongestSide)
            return null;
        dashes ??= [];
        if (!dashes.TryGetValue((round.Id, columns), out var pixels))
        {
            if (dashes.Count == MostDashes)
                dashes.Clear();
            if (DrawnOut(round, columns) is not { } made)
                return null;
            dashes[(round.Id, columns)] = pixels = made;
        }
        if (atlas.Find(pixels, Color.White, Color.White) is not var (sheet, corner) || sheet != onSheet)
            return null;
        var start = corner.X + round.Size.Width / 2f;
        return new(
            SKRect.Create(corner + pixels.Used.Location, pixels.Used.Size), (start, start + columns),
            corner.Y + round.Size.Height / 2f, 0);
    }

    /// <summary>
    /// The disc with its middle column repeated, so that its halves lie some columns further apart: sampled as the
    /// stretched middle of three pieces would be, row for row.
    /// </summary>
    static SpritePixels? DrawnOut(SpritePixels round, int columns)
    {
        using var disc = round.Image.PeekPixels();
        if (disc is null || disc.ColorType != SKImageInfo.PlatformColorType || disc.RowBytes != 4 * round.Size.Width)
            return null;
        var (width, height) = (round.Size.Width, round.Size.Height);
        using var drawn = new SKBitmap(new SKImageInfo(width + columns, height, disc.ColorType, disc.AlphaType));
        var from = disc.GetPixelSpan<uint>();
        var to = MemoryMarshal.Cast<byte, uint>(drawn.GetPixelSpan());
        // The middle lies between two columns of an even width, halfway along the one of an odd width.
        var (leftEnd, rightStart) = ((width + 1) / 2, width / 2);
        for (var y = 0; y < height; y++)
        {
            var row = from.Slice(y * width, width);
            var outRow = to.Slice(y * (width + columns), width + columns);
            row[..leftEnd].CopyTo(outRow);
            row[rightStart..].CopyTo(outRow[(rightStart + columns)..]);
            var middle = width % 2 == 1 ? row[width / 2] : Halfway(row[width / 2 - 1], row[width / 2]);
            outRow[leftEnd..(rightStart + columns)].Fill(middle);
        }
        var used = round.Used;
        return new(SKImage.FromBitmap(drawn)) { Bands = [new(used.Left, used.Top, used.Right + columns, used.Bottom)] };
    }

    /// <summary>Each channel of two pixels halfway between them, as smoothing samples it.</summary>
    static uint Halfway(uint a, uint b)
    {
        var sum = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            sum |= ((((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + 1) / 2) << shift;
        return sum;
    }

    /// <summary>Draws a line between two points of the canvas.</summary>
    public void Draw(SKPoint from, SKPoint to)
    {
        var length = SKPoint.Distance(from, to);
        var along = length > 0 ? new Vec2(to.X - from.X, to.Y - from.Y) / length : new Vec2(1, 0);
        var line = canvasToPixels * new Affine(along, new(-along.Y, along.X), new(from.X, from.Y));
        if (dash is { } whole && Math.Abs(length - whole.Length) <= DashFit * whole.Length)
        {
            DrawDash(whole, line, length);
            return;
        }
        var (left, right) = ((texels.Left - centre.X) * scale, (texels.Right - centre.X) * scale);
        var (top, bottom) = ((texels.Top - centre.Y) * scale, (texels.Bottom - centre.Y) * scale);
        painter.Gather(sheet, texels with { Right = centre.X }, new(left, top, 0, bottom), line, color);
        painter.Gather(sheet, texels with { Left = centre.X, Right = centre.X }, new(0, top, length, bottom), line, color);
        painter.Gather(sheet, texels with { Left = centre.X }, new(length, top, length + right, bottom), line, color);
    }

    /// <summary>Draws a whole dash in one piece, the middles of its ends on the line's ends.</summary>
    void DrawDash(in Dash whole, in Affine line, float length)
    {
        var (texels, (start, end)) = (whole.Texels, whole.Ends);
        var across = length / (end - start);
        var (top, bottom) = ((texels.Top - whole.Middle) * scale, (texels.Bottom - whole.Middle) * scale);
        var target = new SKRect((texels.Left - start) * across, top, (texels.Right - start) * across, bottom);
        painter.Gather(sheet, texels, target, line, color);
    }

    /// <summary>Where a drawn-out disc lies on the sheet, and the line that it is drawn for.</summary>
    /// <param name="Ends">Where the middles of its ends lie.</param>
    /// <param name="Middle">The row halfway down.</param>
    /// <param name="Length">In units of the canvas.</param>
    readonly record struct Dash(SKRect Texels, (float Start, float End) Ends, float Middle, float Length);
}
