using System.Text.RegularExpressions;

namespace Tarvold.Client;

/// <summary>How Arabic texts show vowel marks and digits. Joining and ordering are the text renderer's job.</summary>
static partial class Arabic
{
    const char EasternZero = '\u0660';

    public static string WithoutVowelMarks(string text) => VowelMarks().Replace(text, "");

    /// <summary>Writes Eastern Arabic digits, except in markup tags and in words of Latin letters.</summary>
    public static string WithEasternDigits(string text) =>
        TagsAndWords().Replace(text, match => match.Groups["tag"].Success || IsLatin(match.Value)
            ? match.Value
            : string.Concat(match.Value.Select(ToEastern)));

    static bool IsLatin(string word) => char.IsLower(char.ToLowerInvariant(word[word.Length / 2]));

    static char ToEastern(char letter) => char.IsAsciiDigit(letter) ? (char)(EasternZero + letter - '0') : letter;

    [GeneratedRegex(@"[\u064B-\u0652]")]
    private static partial Regex VowelMarks();

    [GeneratedRegex("(?<tag><[^<>]*>)|[^ <]+")]
    private static partial Regex TagsAndWords();
}
