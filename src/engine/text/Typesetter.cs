/*
 * Lays out one request: the constructor settles the plain text and the limits, then Set walks its
 * paragraphs, the shaper breaks each into lines and Place stacks them from 0 downwards. These
 * steps share the placed lines, the running top and the cut flag, so each request gets an instance
 * of its own. A line's ellipsis is decided just before it is placed, since that depends on how
 * many lines stand already.
 */
namespace Tarvold.Engine;

/// <summary>Breaks a text into lines, cuts what does not fit, and stacks the lines.</summary>
sealed class Typesetter
{
    /// <summary>A box may be narrower than its text by rounding alone, when it was sized by that text.</summary>
    public const double Tolerance = 0.05;

    /// <summary>Every paragraph is shaped by itself, so thousands of short ones would hold up the frame.</summary>
    const int MostLines = 1000;

    readonly TextRequest request;
    readonly MarkedText text;
    readonly Shaper shaper;
    readonly double width;
    readonly int maxLines;
    readonly List<PlacedLine> lines = [];
    bool isCut;
    double top;

    Typesetter(in TextRequest request)
    {
        this.request = request;
        text = MarkupReader.Read(request.Text, request.Size, tags: !request.Literal, request.MostCharacters);
        if (request.Casing is { } language)
            text = text with { Plain = text.Plain.ToUpper(language) };
        if (request.EasternDigits)
            text = text with { Plain = Bidi.WithEasternDigits(text.Plain) };
        // Lines refer to the text by position, so casing and digits must be settled before
        // shaping.
        shaper = new(text, request.Weight);
        // Wrapping gets room for at least one type size: a width of 10 at size 36 wraps at 36.05.
        width = Math.Max(request.Width, request.Wrap ? request.Size : 0) + Tolerance;
        maxLines = request.MaxLines > 0 ? request.MaxLines : MostLines;
        isCut = text.IsCut;
    }

    bool IsFull => lines.Count >= maxLines;

    public static TextLayout Set(in TextRequest request) => new Typesetter(request).Set();

    TextLayout Set()
    {
        foreach (var paragraph in text.Plain.AsSpan().Split('\n'))
        {
            if (IsFull)
                break;
            SetParagraph(paragraph.Start.Value, paragraph.End.Value);
        }
        return new(text.Plain, [.. lines], isCut);
    }

    void SetParagraph(int start, int end)
    {
        var rightToLeft = Bidi.IsRightToLeft(text.Plain.AsSpan(start..end));
        foreach (var line in shaper.Shape(start, end, rightToLeft, request.Wrap ? width : double.PositiveInfinity))
        {
            if (IsFull)
                break;
            // The last allowed line takes an ellipsis even when it fits, unless only white space
            // follows it.
            var hidesRest = lines.Count + 1 == maxLines && !text.Plain.AsSpan(line.End).IsWhiteSpace();
            Place(hidesRest || (!request.Wrap && line.Width > width) ? WithEllipsis(line) : line);
        }
    }

    void Place(ShapedLine line)
    {
        var height = line.Size * request.LineSpacing;
        lines.Add(new(line, top, height, text.FormatAt(line.Start).Align));
        top += text.FormatAt(line.End).LineHeight ?? height;
    }

    ShapedLine WithEllipsis(ShapedLine line)
    {
        isCut = true;
        // The ellipsis takes room too, so a line still too wide is cut and shaped again, each time
        // at least one character shorter.
        do
        {
            var end = Math.Max(line.Start, Graphemes.Floor(text.Plain, EndOfWhatFits(line)));
            end = line.Start + text.Plain.AsSpan(line.Start..end).TrimEnd().Length;
            line = shaper.Shape(line.Start, end, line.RightToLeft, double.PositiveInfinity, ellipsis: true)[0];
        }
        while (line.Width > width && line.End > line.Start);
        return line;
    }

    int EndOfWhatFits(ShapedLine line)
    {
        // With an excess of 15 and last letters 8 and 10 wide, both go. A surrogate pair is
        // counted once, at its first half.
        var (end, excess) = (line.End, line.Width - width);
        while (end > line.Start && excess > 0)
        {
            var edges = line.Edges[--end - line.Start];
            if (!char.IsLowSurrogate(text.Plain[end]))
                excess -= edges.Right - edges.Left;
        }
        return end;
    }
}
