/*
 * Holds a colour as four floats and converts it from and to packed numbers, text and Skia's byte
 * colours. Arithmetic neither clamps nor rounds to bytes; that waits for Byte, when a colour
 * leaves as an SKColor or as text.
 */
using System.Globalization;
using SkiaSharp;

namespace Tarvold.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// Its channels are black, so with straight alpha a blend from here to White is grey midway:
    /// (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, double alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, (float)alpha);

    /// <summary>
    /// As a number an SKColor is 0xAARRGGBB; Hex masks the top byte off, so alpha is passed on its
    /// own.
    /// </summary>
    public static Color Of(SKColor color) => Hex((uint)color, color.Alpha / 255.0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // With eight digits alpha is the lowest byte: #FF000080 gives Hex(0xFF0000) with an alpha
        // of 128 / 255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255.0);
        return true;
    }

    public static Color Lerp(Color from, Color to, double t)
    {
        var share = (float)t;
        return new(
            float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share),
            float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));
    }

    public Color WithAlpha(double alpha) => this with { A = (float)alpha };

    public Color Lighter(double share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(double share) => Lerp(this, Black.WithAlpha(A), share);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>"#RRGGBB", or "#RRGGBBAA" when not opaque: the form that text markup takes.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}" + (A < 1 ? $"{Byte(A):X2}" : "");

    /// <summary>
    /// The added half rounds to the nearest step: 0.5 gives 127.5 + 0.5 = 128, where the cast alone
    /// would give 127.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
