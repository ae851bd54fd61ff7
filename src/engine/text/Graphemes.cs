using System.Globalization;

namespace Tarvold.Engine;

/// <summary>Steps through a string by what a reader sees as one character: a letter with its marks, an emoji.</summary>
static class Graphemes
{
    /// <summary>How far back a boundary is looked for; no sensible character is longer.</summary>
    const int Longest = 64;

    public static int Next(ReadOnlySpan<char> text, int index) =>
        index + StringInfo.GetNextTextElementLength(text[index..]);

    public static int Previous(ReadOnlySpan<char> text, int index) => Floor(text, Math.Max(0, index - 1));

    /// <summary>The last boundary at or before <paramref name="index"/>.</summary>
    public static int Floor(ReadOnlySpan<char> text, int index)
    {
        if (index >= text.Length)
            return text.Length;
        var boundary = Math.Max(0, index - Longest);
        if (boundary > 0 && char.IsLowSurrogate(text[boundary]))
            boundary--;
        while (Next(text, boundary) is var next && next <= index)
            boundary = next;
        return boundary;
    }
}
