using System.Globalization;
using System.Text;

namespace Tarvold.Client;

/// <summary>The small functions that every screen shares; here, how numbers are written and rounded.</summary>
public static partial class Utils
{
    /// <summary>1234567 as "1.234.567".</summary>
    public static string NumberToString(long number) => NumberToString(Digits(number));

    public static string NumberToString(string digits)
    {
        var text = new StringBuilder(digits).Replace("-", "");
        for (var at = text.Length - 3; at > 0; at -= 3)
            text.Insert(at, '.');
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
        return tenths == '0' ? $"{digits[..^cut]}{unit}" : $"{digits[..^cut]}.{tenths}{unit}";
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
