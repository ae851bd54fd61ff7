namespace Tarvold.Engine;

/// <summary>
/// The tags that a label understands: br, color, size, align and line-height. Anything else is plain text.
/// </summary>
public static class Markup
{
    /// <summary>A longer text, tags included, is cut here: laying out more would hold up the frame.</summary>
    public const int MostCharacters = 10_000;

    /// <summary>Follows a bracket that opens no tag. It has no width, so it is harmless in a literal label.</summary>
    internal const char Guard = '\u2060';

    /// <summary>Makes a text safe to splice into markup: it is shown as it stands.</summary>
    public static string Escape(string? text) => text?.Replace("<", $"<{Guard}") ?? "";

    /// <summary>The markup that shows <paramref name="markup"/> in a colour.</summary>
    public static string Colored(string markup, Color color) => $"<color={color}>{markup}</color>";

    /// <summary>The characters that a label shows for the markup.</summary>
    public static string Strip(string markup) => MarkupReader.Read(markup, TextStyle.Default.Size, tags: true).Plain;
}
