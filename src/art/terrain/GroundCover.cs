/*
 * Draws small marks over a ground tile whose base colour is already on the canvas. Paint picks the
 * layers for the climate, and each layer goes through Scatter, which chooses places, and Stamp,
 * which moves the canvas there and calls the mark. The marks draw around the origin and rely on
 * that move. They share one SKPaint, which Fill and Line set up anew before each drawing call.
 */
using SkiaSharp;

namespace Tarvold.Art;

/// <summary>Paints the tufts, pebbles and ripples of a ground tile, carrying them over its edges.</summary>
sealed class GroundCover(SKCanvas canvas, SKPaint paint, Soil soil)
{
    const int Side = GroundArt.TileSide;

    /// <summary>No mark reaches further than this from its place.</summary>
    const int Reach = 130;

    /// <summary>
    /// The fixed seed makes a tile come out the same each time. The layers draw on one sequence, so
    /// changing a count also moves the marks of the layers after it.
    /// </summary>
    readonly Random random = new(5);

    public static void Paint(SKCanvas canvas, Climate climate)
    {
        // The paint is disposed when this method returns, so the cover must not be kept beyond it.
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        var cover = new GroundCover(canvas, paint, Soil.Of(climate));
        if (climate == Climate.Green)
            cover.Meadow();
        else
            cover.Waste(climate == Climate.Snow ? Color.Hex(0x8C9A8E) : Color.Hex(0x9C9150));
    }

    /// <summary>
    /// Later layers lie over earlier ones: flecks at the bottom, blossoms on top. The second number
    /// is the marks to a clump, so 110 clumps of 7 make 770 tufts.
    /// </summary>
    void Meadow()
    {
        Scatter(1500, 1, size => Fleck(size, soil.Dark));
        Scatter(1500, 1, size => Fleck(size, soil.Light));
        Scatter(110, 7, size => Tuft(size, soil.Dark.Darker(0.1)));
        Scatter(90, 5, size => Tuft(size, soil.Light.Lighter(0.14)));
        Scatter(16, 3, size => Pebble(size, Color.Hex(0xA4AD98)));
        Scatter(14, 7, size => Blossom(size, Palette.White));
        Scatter(10, 6, size => Blossom(size, Color.Hex(0xF5DC62)));
    }

    void Waste(Color straw)
    {
        Scatter(1200, 1, size => Fleck(size * 0.7f, soil.Dark));
        Scatter(1200, 1, size => Fleck(size * 0.7f, soil.Light));
        Scatter(70, 1, Ripples);
        Scatter(30, 3, size => Tuft(size, straw));
        Scatter(34, 3, size => Pebble(size, soil.Dark.Darker(0.12)));
    }

    void Scatter(int clumps, int each, Action<float> mark)
    {
        for (var clump = 0; clump < clumps; clump++)
        {
            var (x, y) = (random.Next(Side), random.Next(Side));
            // A mark lies up to 139 right of and 79 below its clump's corner. The remainder wraps
            // it round the tile: 2040 + 100 becomes 92. Sizes run from 0.6 to just under 1.3.
            for (var i = 0; i < each; i++)
                Stamp((x + random.Next(140)) % Side, (y + random.Next(80)) % Side, 0.6f + random.NextSingle() * 0.7f,
                    mark);
        }
    }

    /// <summary>
    /// A mark runs once for each copy, so it must draw the same thing for the same size. Taking
    /// random numbers inside a mark would make the two halves at a seam differ.
    /// </summary>
    void Stamp(int x, int y, float size, Action<float> mark)
    {
        // A place near an edge gets a second copy one tile away, which supplies the part cut off
        // at the opposite edge. Near a corner both axes double: (50, 2000) also draws at (2098,
        // 2000), (50, -48) and (2098, -48).
        static int[] Copies(int at) => at < Reach ? [at, at + Side] : at > Side - Reach ? [at, at - Side] : [at];
        foreach (var (left, top) in Copies(x).SelectMany(_ => Copies(y), (left, top) => (left, top)))
        {
            // Ripples moves the canvas itself, so the state is restored after each copy.
            canvas.Save();
            canvas.Translate(left, top);
            mark(size);
            canvas.Restore();
        }
    }

    void Fleck(float size, Color color) => canvas.DrawOval(0, 0, 11 * size, 4.5f * size, Fill(color.WithAlpha(0.3)));

    void Tuft(float size, Color color)
    {
        for (var blade = -1; blade <= 1; blade++)
        {
            var height = blade == 0 ? 14 : 10;
            // Up is negative y. The outer blades are shorter and spread, and the added 1 leans the
            // whole tuft to the right.
            canvas.DrawLine(blade * 3, 0, (blade * 7 + 1) * size, -height * size, Line(color.WithAlpha(0.7), 2.4f));
        }
    }

    void Pebble(float size, Color color)
    {
        // Shadow, body and highlight have to be drawn in this order. The offsets put the light at
        // the upper left.
        canvas.DrawOval(3, 1.5f, 8 * size, 4 * size, Fill(soil.Dark.Darker(0.3).WithAlpha(0.4)));
        canvas.DrawOval(0, 0, 7 * size, 4.5f * size, Fill(color));
        canvas.DrawOval(-1.5f, -1.5f, 4 * size, 2.2f * size, Fill(color.Lighter(0.3)));
    }

    void Blossom(float size, Color color) =>
        canvas.DrawOval(0, 0, 3.4f * size, 2.6f * size, Fill(color.WithAlpha(0.85)));

    void Ripples(float size)
    {
        for (var i = 0; i < 3; i++)
        {
            // Half the length of a crest. The longest reaches about 103 to the right at full size,
            // which must stay below Reach.
            var half = (i == 1 ? 70 : 46) * size;
            // The invariant format keeps the decimal point in every culture; a decimal comma would
            // be read as a separator in the path.
            using var crest = SKPath.ParseSvgPathData(FormattableString.Invariant(
                $"M{i * 12 - half} {i * 17} q{half / 2} -13 {half} -3 t{half} -5"));
            canvas.DrawPath(crest, Line(soil.Dark.Darker(0.05).WithAlpha(0.34), 5));
            // The light line lies just above the dark one. The move also carries over to the next
            // crest, so crests end up 13 apart instead of 17.
            canvas.Translate(-1, -4);
            canvas.DrawPath(crest, Line(soil.Light.Lighter(0.2).WithAlpha(0.5), 3));
        }
    }

    /// <summary>
    /// Changes and returns the shared paint, so the result holds only until the next call of Fill
    /// or Line.
    /// </summary>
    SKPaint Fill(Color color)
    {
        (paint.Color, paint.IsStroke) = (color, false);
        return paint;
    }

    SKPaint Line(Color color, float width)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color, true, width);
        return paint;
    }
}
