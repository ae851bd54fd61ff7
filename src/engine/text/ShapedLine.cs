using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>Glyphs of one font and colour, placed from their line's left end and its baseline.</summary>
sealed record GlyphRun(SKTypeface Face, float Size, Color? Color, ushort[] Glyphs, SKPoint[] Positions);

/// <summary>Where a reader enters and leaves a character; in right-to-left text the first is the larger.</summary>
readonly record struct CharacterEdges(float Leading, float Trailing)
{
    public float Left => Math.Min(Leading, Trailing);
    public float Right => Math.Max(Leading, Trailing);
}

/// <summary>One line of glyphs in the order in which they are seen, for the characters from its start on.</summary>
sealed class ShapedLine(int start, CharacterEdges[] edges, GlyphRun[] runs)
{
    (SKTextBlob Blob, Color? Color)[]? blobs;

    public int Start => start;
    public int End => start + edges.Length;
    public ReadOnlySpan<CharacterEdges> Edges => edges;

    /// <summary>Spaces at the end hang outside this width.</summary>
    public double Width { get; init; }

    /// <summary>The size of the largest letters.</summary>
    public double Size { get; init; }

    public bool RightToLeft { get; init; }
    public bool HasMissingGlyph => runs.Any(run => run.Glyphs.Contains<ushort>(0));

    /// <summary>What is drawn, one piece for each colour. Made on demand, as much text is only measured.</summary>
    public (SKTextBlob Blob, Color? Color)[] Blobs => blobs ??= BuildBlobs();

    /// <summary>Where the caret stands before the character at <paramref name="index"/> of the whole text.</summary>
    public double CaretX(int index) =>
        edges.Length == 0 ? 0 : index < End ? edges[index - start].Leading : edges[^1].Trailing;

    /// <summary>New pieces, which the caller disposes of.</summary>
    public (SKTextBlob Blob, Color? Color)[] BuildBlobs()
    {
        using var builder = new SKTextBlobBuilder();

        // Unhinted outlines keep their measured widths at every scale of the window.
        using var font = new SKFont { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        var built = new List<(SKTextBlob, Color?)>();
        foreach (var sameColor in runs.GroupBy(run => run.Color))
        {
            foreach (var run in sameColor)
            {
                (font.Typeface, font.Size) = (run.Face, run.Size);
                builder.AddPositionedRun(run.Glyphs, font, run.Positions);
            }
            if (builder.Build() is { } blob)
                built.Add((blob, sameColor.Key));
        }
        return [.. built];
    }
}
