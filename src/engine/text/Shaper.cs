using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tarvold.Engine;

/// <summary>Turns the paragraphs of one text into lines of glyphs.</summary>
sealed class Shaper(MarkedText text, FontWeight weight)
{
    // One block serves every text, because it keeps its buffers.
    static readonly TextBlock block = new() { FontMapper = new OwnTypeface(), Alignment = TextAlignment.Left };

    static Shaper() => FontFallback.CharacterMatcher = new SystemFonts(SKFontManager.Default);

    /// <summary>The lines of a range that has no line break; an infinite width gives just one.</summary>
    public List<ShapedLine> Shape(int start, int end, bool rightToLeft, double width, bool ellipsis = false)
    {
        if (start == end && !ellipsis)
            return [new(start, [], []) { Size = text.FormatAt(start).Size, RightToLeft = rightToLeft }];

        block.Clear();
        block.MaxWidth = double.IsFinite(width) ? (float)width : null;
        block.BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR;
        foreach (var (from, to, format) in text.Stretches(start, end))
            block.AddText(text.Plain.AsSpan(from..to), new SpanStyle(format, weight));
        if (ellipsis)
            block.AddText([MarkedText.Ellipsis], new SpanStyle(text.FormatAt(Math.Max(start, end - 1)), weight));

        var offsets = CharacterOffsets(start, end);
        return [.. block.Lines.Select(line => Copy(line, offsets, rightToLeft))];
    }

    /// <summary>For each code point of the block and for its end, the index in the text.</summary>
    static int[] CharacterOffsets(int start, int end)
    {
        var offsets = new int[block.Length + 1];
        offsets[0] = start;
        for (var point = 0; point < block.Length; point++)
            offsets[point + 1] = Math.Min(end, offsets[point] + (block.CodePoints[point] > char.MaxValue ? 2 : 1));
        return offsets;
    }

    static ShapedLine Copy(TextLine line, int[] offsets, bool rightToLeft)
    {
        var start = offsets[line.Start];
        var edges = new CharacterEdges[offsets[line.End] - start];
        var glyphs = new List<GlyphRun>();
        var inkEnd = line.Runs.LastOrDefault(run => !IsBlank(run))?.End ?? line.Start;
        var hanging = line.Runs.Sum(run => run.Start >= inkEnd ? run.Width : 0);
        var x = rightToLeft ? -hanging : 0;
        foreach (var (run, _) in VisualOrder(line, inkEnd, rightToLeft))
        {
            var shift = x - run.XCoord;
            for (var point = run.Start; point < run.End; point++)
            {
                edges.AsSpan((offsets[point] - start)..(offsets[point + 1] - start)).Fill(new(
                    run.GetXCoordOfCodePointIndex(point) + shift, run.GetXCoordOfCodePointIndex(point + 1) + shift));
            }
            if (!IsBlank(run) && run.Glyphs.Length > 0)
                glyphs.Add(Copy(run, new SKPoint(shift, -line.YCoord - line.BaseLine)));
            x += run.Width;
        }
        return new(start, edges, [.. glyphs])
        {
            Width = rightToLeft ? x : x - hanging,
            Size = line.Runs.Max(run => run.Style.FontSize),
            RightToLeft = rightToLeft,
        };
    }

    static GlyphRun Copy(FontRun run, SKPoint shift)
    {
        var positions = run.GlyphPositions.ToArray();
        foreach (ref var position in positions.AsSpan())
            position += shift;
        return new(run.Typeface, run.Style.FontSize, ((SpanStyle)run.Style).Tint, run.Glyphs.ToArray(), positions);
    }

    /// <summary>
    /// The library orders runs by direction alone, which tears an Arabic phrase apart at a number when the paragraph
    /// around it runs left to right.
    /// </summary>
    static (FontRun Run, int Level)[] VisualOrder(TextLine line, int inkEnd, bool rightToLeft)
    {
        var runs = new (FontRun Run, int Level)[line.Runs.Count];
        for (var i = 0; i < runs.Length; i++)
        {
            var run = line.Runs[i];
            var level = run.Start >= inkEnd ? (rightToLeft ? 1 : 0)
                : run.Direction == TextDirection.RTL ? 1
                : rightToLeft || (i > 0 && runs[i - 1].Level > 0 && IsNumber(run)) ? 2
                : 0;
            runs[i] = (run, level);
        }
        Bidi.Reorder<FontRun>(runs);
        return runs;
    }

    static bool IsBlank(FontRun run) => !run.CodePoints.AsSpan().ContainsAnyExcept(' ');

    static bool IsNumber(FontRun run) => run.CodePoints.Any(point => Rune.IsDigit(new(point)))
        && !run.CodePoints.Any(point => Rune.IsLetter(new(point)) || Rune.IsWhiteSpace(new(point)));

    /// <summary>The library's style, carrying a colour that may be left open.</summary>
    sealed class SpanStyle : Style
    {
        public SpanStyle(TextFormat format, FontWeight weight) =>
            (FontSize, FontWeight, Tint) = ((float)format.Size, (int)weight, format.Color);

        public Color? Tint { get; }
    }

    /// <summary>Gives the library our typeface, whatever family it asks for.</summary>
    sealed class OwnTypeface : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            Fonts.Face((FontWeight)style.FontWeight);
    }
}
