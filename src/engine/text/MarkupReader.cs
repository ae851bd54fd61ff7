/*
 * Reads a string into plain text and a list of formats, each holding from an index in the plain
 * text. Short, simple text is returned as it is; for the rest, one reader is made for one text and
 * walks it from the front, each step telling how many UTF-16 units it used up. Characters are
 * added in their showable form. A known tag opens or closes a value on its own kind's stack, and
 * the values on top then make the format of the next span.
 */
using System.Globalization;
using System.Text;

namespace Tarvold.Engine;

/// <summary>Takes the tags out of a text, and with them the characters that cannot be shaped.</summary>
sealed class MarkupReader
{
    /// <summary>
    /// Counts both brackets, so a closing bracket further on is not looked for.
    /// </summary>
    const int LongestTag = 32;
    /// <summary>
    /// In units, after a percentage is worked out. A tag that asks for more is shown as text.
    /// </summary>
    const double LargestLength = 500;

    readonly StringBuilder plain = new();
    readonly List<TextSpan> spans = [];
    /// <summary>
    /// Each kind of tag has its own stack, so they may overlap: closing a colour leaves a size that
    /// was opened inside it.
    /// </summary>
    readonly Stack<Color?> colors = [];
    readonly Stack<double?> sizes = [];
    readonly Stack<TextAlign?> aligns = [];
    readonly Stack<double?> lineHeights = [];
    readonly double baseSize;

    MarkupReader(double baseSize)
    {
        this.baseSize = baseSize;
        // Makes sure that a last span exists for StartSpan, and that every index has a format.
        spans.Add(new(0, new(baseSize)));
    }

    public static MarkedText Read(string text, double size, bool tags, int most = Markup.MostCharacters) =>
        text.Length <= most && IsSimple(text)
            ? new(text, [new(0, new(size))], IsCut: false)
            : new MarkupReader(size).Read(text, tags, most);

    /// <summary>What is shown for a character: a line break in one form, and a space for other controls.</summary>
    public static Rune Showable(Rune rune) => rune.Value switch
    {
        '\n' or '\r' or '\u2028' or '\u2029' => new('\n'),

        // A name with a change of direction left open would turn round the sentence that it is put into.
        >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' => new(Markup.Guard),
        _ => Rune.IsControl(rune) ? new(' ') : rune,
    };

    /// <summary>
    /// Printable ASCII without an opening bracket holds nothing that Showable would change and no
    /// tag, so the reader can be skipped.
    /// </summary>
    static bool IsSimple(ReadOnlySpan<char> text) => !text.ContainsAnyExceptInRange(' ', '~') && !text.Contains('<');

    MarkedText Read(ReadOnlySpan<char> rest, bool tags, int most)
    {
        // The limit counts source characters, tags included. With 12 characters and a limit of 10,
        // reading stops once 2 or fewer are left. A tag that straddles the limit is read whole.
        var surplus = Math.Max(0, rest.Length - most);
        while (rest.Length > surplus)
            rest = rest[(tags && rest[0] == '<' ? ReadBracket(rest) : ReadCharacter(rest))..];
        // When the last step reached the very end nothing is missing, so there is no ellipsis.
        if (!rest.IsEmpty)
            plain.Append(MarkedText.Ellipsis);
        return new(plain.ToString(), spans, IsCut: !rest.IsEmpty);
    }

    int ReadCharacter(ReadOnlySpan<char> rest)
    {
        // Half of a surrogate pair decodes to the replacement character and uses one unit, so
        // broken text still moves the reader on.
        Rune.DecodeFromUtf16(rest, out var rune, out var length);
        Span<char> units = stackalloc char[2];
        plain.Append(units[..Showable(rune).EncodeToUtf16(units)]);
        // A carriage return with its line feed has already given one line break, so both are used
        // up.
        return rest is ['\r', '\n', ..] ? 2 : length;
    }

    int ReadBracket(ReadOnlySpan<char> rest)
    {
        var close = rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>');
        // The test for ASCII turns away an escaped bracket before a string is made for it. Case is
        // ignored in the whole tag, its value included.
        if (close > 0 && char.IsAscii(rest[1]) && Apply(rest[1..close].ToString().ToLowerInvariant()))
        {
            StartSpan();
            return close + 1;
        }
        // Only the bracket is used up here, so "<b>" comes out whole, its other characters read
        // one by one. A guard after the bracket is dropped, which gives escaped text back as it
        // was.
        plain.Append('<');
        return rest is [_, Markup.Guard, ..] ? 2 : 1;
    }

    /// <summary>
    /// False makes the caller show the tag as text. That is so for an unknown name, a value that
    /// cannot be read, and a closing tag with nothing open.
    /// </summary>
    bool Apply(string tag) => tag.Split('=', 2) switch
    {
        ["br" or "br/" or "br /"] => Break(),
        ["color", var value] => Open(colors, ParseColor(value.Trim('"'))),
        ["size", var value] => Open(sizes, ParseLength(value) is >= 1 and var size ? size : null),
        ["align", var value] => Open(aligns, ParseAlign(value.Trim('"'))),
        ["line-height", var value] => Open(lineHeights, ParseLength(value)),
        ["/color"] => colors.TryPop(out _),
        ["/size"] => sizes.TryPop(out _),
        ["/align"] => aligns.TryPop(out _),
        ["/line-height"] => lineHeights.TryPop(out _),
        _ => false,
    };

    bool Break()
    {
        plain.Append('\n');
        return true;
    }

    static bool Open<T>(Stack<T?> open, T? value) where T : struct
    {
        // A value that could not be read opens nothing, so its closing tag would close an outer
        // one of that kind.
        if (value is not null)
            open.Push(value);
        return value is not null;
    }

    static T? Innermost<T>(Stack<T?> open) where T : struct => open.TryPeek(out var value) ? value : null;

    void StartSpan()
    {
        var format = new TextFormat(
            Innermost(sizes) ?? baseSize, Innermost(colors), Innermost(aligns), Innermost(lineHeights));
        // Tags with no character between them share one span: "<color=red><size=9>a" has a single
        // span at 0 with both. This keeps the starts strictly rising, as the binary search in
        // MarkedText needs.
        if (spans[^1].Start == plain.Length)
            spans[^1] = new(plain.Length, format);
        else if (spans[^1].Format != format)
            spans.Add(new(plain.Length, format));
    }

    static Color? ParseColor(string value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xFF0000),
        "green" => Color.Hex(0x00FF00),
        "blue" => Color.Hex(0x0000FF),
        "yellow" => Color.Hex(0xFFFF00),
        "orange" => Color.Hex(0xFF8000),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    static TextAlign? ParseAlign(string value) => value switch
    {
        "left" => TextAlign.Left,
        "center" => TextAlign.Center,
        "right" => TextAlign.Right,
        _ => null,
    };

    /// <summary>Reads "36" or "36px" as units, and "120%" as a share of the style's size.</summary>
    double? ParseLength(string value)
    {
        // With a style size of 40, "120%" is 120 times 0.4, which is 48, while "36px" and "36" are
        // both 36.
        var (number, unit) = value switch
        {
            [.. var digits, 'p', 'x'] => (digits, 1),
            [.. var digits, '%'] => (digits, baseSize / 100),
            _ => (value, 1),
        };
        // Only digits and a point are allowed, so a sign, a space or an exponent makes the length
        // null, and so does a result above the largest length.
        return double.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
            && amount * unit is >= 0 and <= LargestLength and var length ? length : null;
    }
}
