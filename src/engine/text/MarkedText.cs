namespace Tarvold.Engine;

/// <summary>What the tags say about a stretch of text; null leaves the matter to the style.</summary>
readonly record struct TextFormat(double Size, Color? Color = null, TextAlign? Align = null, double? LineHeight = null);

/// <summary>A format that holds from a character on, until the next span starts.</summary>
readonly record struct TextSpan(int Start, TextFormat Format);

/// <summary>A text with its tags taken out. There is always a span that starts at 0.</summary>
sealed record MarkedText(string Plain, List<TextSpan> Spans, bool IsCut)
{
    public const char Ellipsis = '…';

    public TextFormat FormatAt(int index) => Spans[SpanAt(index)].Format;

    /// <summary>The stretches of one format that make up a range.</summary>
    public IEnumerable<(int Start, int End, TextFormat Format)> Stretches(int start, int end)
    {
        for (var span = SpanAt(start); start < end; span++)
        {
            var stop = span + 1 < Spans.Count ? Math.Min(end, Spans[span + 1].Start) : end;
            yield return (start, stop, Spans[span].Format);
            start = stop;
        }
    }

    int SpanAt(int index)
    {
        var (low, high) = (0, Spans.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = Spans[middle].Start <= index ? (middle, high) : (low, middle - 1);
        }
        return low;
    }
}
