using System.Text;

namespace Tarvold.Engine;

/// <summary>The rules of text that runs in both directions.</summary>
static class Bidi
{
    const char EasternZero = '\u0660';

    public static bool IsRightToLeft(int character) =>
        character is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    /// <summary>
    /// A paragraph runs the way of its first letter. One without letters runs right to left when it is written in
    /// Eastern Arabic digits, so that "935 / 5200" reads in the order of the Arabic screen around it.
    /// </summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> paragraph)
    {
        foreach (var rune in paragraph.EnumerateRunes())
        {
            if (Rune.IsLetter(rune))
                return IsRightToLeft(rune.Value);
        }
        return paragraph.ContainsAnyInRange(EasternZero, (char)(EasternZero + 9));
    }

    /// <summary>
    /// Writes each digit as its Eastern Arabic twin, one letter for one, except in a word of Latin letters, such as a
    /// name or a code. A number with a unit of one letter ("2.5K", "x3") is still a number.
    /// </summary>
    public static string WithEasternDigits(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange('0', '9'))
            return text;
        var letters = text.ToCharArray();
        for (var start = 0; start < letters.Length; start++)
        {
            var end = start;
            var (latin, others) = (0, 0);
            for (; end < letters.Length && !char.IsWhiteSpace(letters[end]); end++)
            {
                if (char.IsAsciiLetter(letters[end]))
                    latin++;
                else if (char.IsLetter(letters[end]))
                    others++;
            }
            for (var at = start; at < end && (latin == 0 || (latin == 1 && others == 0)); at++)
            {
                if (char.IsAsciiDigit(letters[at]))
                    letters[at] = (char)(EasternZero + letters[at] - '0');
            }
            start = end;
        }
        return new string(letters);
    }

    /// <summary>Orders a line's runs from left to right by their levels; an odd level runs right to left.</summary>
    public static void Reorder<T>(Span<(T Run, int Level)> runs)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Length; start++)
            {
                var end = start;
                while (end < runs.Length && runs[end].Level >= level)
                    end++;
                runs[start..end].Reverse();
                start = end;
            }
        }
    }
}
