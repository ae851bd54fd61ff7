using System.Globalization;
using System.Text;

namespace Tarvold.Client;

/// <summary>The small functions that every screen shares; here, how numbers are written and rounded.</summary>
public static partial class Utils
{
    /// <summary>1234567 grouped by threes in the game language's way: "1,234,567" in English, "1.234.567" in German.</summary>
    public static string NumberToString(long number) => NumberToString(Digits(number));

    public static string NumberToString(string digits)
    {
        var mark = Lang.Numbers.NumberGroupSeparator;
        var text = new StringBuilder(digits).Replace("-", "");
        for (var at = text.Length - 3; at > 0; at -= 3)
            text.Insert(at, mark);
        return digits.Contains('-') ? $"-{text}" : text.ToString();
    }

    /// <summary>1299 as "1.2K" and 5000000 as "5M": cut, so that it never promises more than there is.</summary>
    public static string NumberToShort(long number) => NumberToShort(Digits(number));

    public static string NumberToShort(string digits)
    {
        if (digits.StartsWith('-'))
            return $"-{NumberToShort(digits[1..])}";
        if (digits.Length < 4)
            return digits;
        var (cut, unit) = digits.Length < 7 ? (3, 'K') : (6, 'M');
        var tenths = digits[^cut];
        return tenths == '0'
            ? $"{digits[..^cut]}{unit}"
            : $"{digits[..^cut]}{Lang.Numbers.NumberDecimalSeparator}{tenths}{unit}";
    }

    /// <summary>A share in the game language's way: "7.5%" in English, "7,5 %" in German, "%7,5" in Turkish.</summary>
    /// <param name="percent">The share in hundredths: 7.5 for 7.5 %.</param>
    /// <param name="signed">Write a "+" before a share that is not below zero.</param>
    public static string Percent(double percent, bool signed = false)
    {
        var format = Lang.Numbers;
        var number = Math.Abs(percent).ToString("0.###", format);
        var sign = percent < 0 && number != "0" ? "-" : signed ? "+" : "";
        return format.PercentPositivePattern switch
        {
            0 => $"{sign}{number}\u00A0{format.PercentSymbol}",
            2 => $"{sign}{format.PercentSymbol}{number}",
            3 => $"{sign}{format.PercentSymbol}\u00A0{number}",
            _ => $"{sign}{number}{format.PercentSymbol}",
        };
    }

    /// <summary>A share that a server wrote, such as "+10%" or "%7.5", in the game language's way; else as it came.</summary>
    public static string Percent(string written)
    {
        var text = written.Trim();
        var sign = text.StartsWith('+') || text.StartsWith('-') ? text[..1] : "";
        var number = text[sign.Length..].Trim('%', ' ');
        return text.Contains('%') && double.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture,
            out var share)
            ? Percent(sign == "-" ? -share : share, signed: sign == "+")
            : written;
    }

    /// <summary>
    /// A whole amount as the player types it: plain or grouped in the game language's way, or by the "." of the
    /// game's older form; Eastern Arabic digits count as well. Null when it is no amount.
    /// </summary>
    public static long? ReadAmount(string typed)
    {
        var text = new StringBuilder(typed.Length);
        foreach (var letter in typed)
        {
            if (letter is >= '\u0660' and <= '\u0669')
                text.Append((char)('0' + letter - '\u0660'));
            else if (letter != '.' && !char.IsWhiteSpace(letter) && !Lang.Numbers.NumberGroupSeparator.Contains(letter))
                text.Append(letter);
        }

        return long.TryParse(text.ToString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
            out var amount) ? amount : null;
    }

    /// <summary>The nearest whole number; a half goes up.</summary>
    public static int Round(double a) => (int)Math.Floor(a + 0.5);

    /// <summary><paramref name="digit"/> is a scale: 100 keeps two decimals.</summary>
    public static float RoundXDigits(float a, int digit) => MathF.Floor(digit * a + 0.5f) / digit;

    /// <summary>Widens without the noise of the narrow type: 0.1f gives 0.1.</summary>
    public static double FloatToDouble(float value) =>
        double.Parse(value.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);
}
