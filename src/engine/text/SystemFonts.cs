using System.Globalization;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tarvold.Engine;

/// <summary>Finds a font of the system for a character that our own typeface lacks.</summary>
sealed class SystemFonts(SKFontManager installed) : ICharacterMatcher
{
    const int BlockSize = 256;
    const int MostMissesInBlock = 3;

    /// <summary>Families that go well with our typeface; left alone, the system may pick a calligraphic one.</summary>
    static readonly string[] arabicFamilies = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"];

    // Asking the system takes milliseconds, so both what it found and where it has nothing are remembered.
    readonly List<(int Weight, SKTypeface Face, SKFont Font)> found = [];
    readonly Dictionary<int, int> missesByBlock = [];

    /// <summary>Null when no font has the character, which is then left blank.</summary>
    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        if (!HasShape(character))
            return null;
        foreach (var known in found)
        {
            if (known.Weight == weight && known.Font.ContainsGlyph(character))
                return known.Face;
        }
        var misses = missesByBlock.GetValueOrDefault(character / BlockSize);
        if (misses >= MostMissesInBlock)
            return null;
        var face = Ask(weight, character);
        if (face is null)
            missesByBlock[character / BlockSize] = misses + 1;
        else
            found.Add((weight, face, new SKFont(face)));
        return face;
    }

    static bool HasShape(int character) => CharUnicodeInfo.GetUnicodeCategory(character)
        is not (UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse or UnicodeCategory.Format);

    SKTypeface? Ask(int weight, int character)
    {
        using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var preferred = Bidi.IsRightToLeft(character) ? arabicFamilies : [];
        return preferred.Select(family => installed.MatchFamily(family, style)).FirstOrDefault(Covers)
            ?? (installed.MatchCharacter(null, style, null, character) is { } any && Covers(any) ? any : null)
            ?? FontFiles.Find(isBold: weight >= (int)FontWeight.SemiBold, Covers);

        bool Covers(SKTypeface? face)
        {
            using var font = face is null ? null : new SKFont(face);
            return font?.ContainsGlyph(character) == true;
        }
    }
}
