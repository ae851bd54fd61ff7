using System.Globalization;

namespace Tarvold.Engine;

/// <summary>Everything that decides where glyphs go, and nothing that only colours or aligns them.</summary>
/// <param name="Casing">The language to upper-case by, if any.</param>
readonly record struct TextRequest(
    string Text, bool Literal, double Size, FontWeight Weight, double LineSpacing, CultureInfo? Casing)
{
    public TextRequest(string text, TextStyle style, bool literal)
        : this(text, literal, style.ScaledSize, style.Weight, style.LineSpacing,
            style.UpperCase ? TextStyle.Culture : null)
    {
    }

    /// <summary>A longer line wraps, or else ends in an ellipsis.</summary>
    public double Width { get; init; } = double.PositiveInfinity;

    public bool Wrap { get; init; }

    /// <summary>Whether digits show as Eastern Arabic digits, outside words of Latin letters.</summary>
    public bool EasternDigits { get; init; } = TextStyle.EasternDigits;

    /// <summary>Zero allows any number.</summary>
    public int MaxLines { get; init; }

    public int MostCharacters { get; init; } = Markup.MostCharacters;
}
