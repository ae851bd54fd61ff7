using System.Globalization;
using System.Reflection;

namespace Tarvold.Protocol;

/// <summary>One message: a code and a JSON object, which travel as <c>2001~&gt;{...}&lt;~</c> in UTF-8.</summary>
public readonly record struct Frame(short Code, string Json)
{
    /// <summary>
    /// The longest frame, in bytes, that a link reads; a longer one ends the link. The whole state at a login takes a
    /// few megabytes.
    /// </summary>
    public const int MaxBytes = 16 << 20;

    const string Opening = "~>";
    const string Closing = "<~";

    /// <summary>The frame that carries a record, under the code that its class declares.</summary>
    public static Frame Of(object record) => new(CodeOf(record.GetType()), Wire.Write(record));

    public static short CodeOf(Type record) => record.GetCustomAttribute<CodeAttribute>()?.Code
        ?? throw new ArgumentException($"{record} only travels inside another record.", nameof(record));

    /// <summary>The text that goes over the wire.</summary>
    public static string Format(short code, string json) =>
        string.Create(CultureInfo.InvariantCulture, $"{code}{Opening}{json}{Closing}");

    /// <summary>Splits a text from the <see cref="FrameCutter"/>. One without a code or object gives null.</summary>
    /// <exception cref="FormatException">The code is no 16-bit number.</exception>
    public static Frame? Parse(string text)
    {
        var split = text.IndexOf(Opening + "{", StringComparison.Ordinal);
        if (split <= 0)
            return null;
        if (!short.TryParse(text.AsSpan(0, split), CultureInfo.InvariantCulture, out var code))
            throw new FormatException("A frame's code is no 16-bit number.");
        return new Frame(code, text[(split + Opening.Length)..]);
    }

    public override string ToString() => Format(Code, Json);
}
