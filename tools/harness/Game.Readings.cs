using System.Text.RegularExpressions;

namespace Tarvold.Harness;

// Scripts name texts as English shows them; a game shown in another language reads them in its own words.
public sealed partial class Game
{
    static readonly Lazy<List<(string Key, string Text, Regex? Form)>> english = new(() =>
    [
        .. LangTable.Read(LangTable.English).Where(entry => entry.Text != "").Select(entry => (entry.Key, entry.Text,
            entry.Text.Contains('$') ? new Regex($"^{Regex.Replace(Regex.Escape(entry.Text), @"\\\$(\d)", "(?<p$1>.+)")}$",
                RegexOptions.IgnoreCase) : null)),
    ]);

    /// <summary>
    /// An English text in the language on show: the same key's text, its parameters filled alike, also in that
    /// language's capitals, which no comparison of cases finds for Turkish.
    /// </summary>
    static IEnumerable<string> InShownLanguage(string text) =>
        Translations(text).SelectMany(translation => new[] { translation, Lang.Upper(translation) });

    static IEnumerable<string> Translations(string text)
    {
        if (Lang.CurrentLang is "" or LangTable.English)
            yield break;
        // A label that the code builds from a text and a number, such as a rank's "Title 3".
        if (Regex.Match(text, @"^(.+) (\d+)$") is { Success: true } numbered)
            foreach (var (key, value, _) in english.Value)
                if (value.Equals(numbered.Groups[1].Value, StringComparison.OrdinalIgnoreCase))
                    yield return $"{Lang.Get(key)} {numbered.Groups[2].Value}";
        foreach (var (key, value, form) in english.Value)
        {
            if (value.Equals(text, StringComparison.OrdinalIgnoreCase))
                yield return Lang.Get(key);
            else if (form?.Match(text) is { Success: true } match)
                yield return Lang.GetWithParam(key, [.. Enumerable.Range(1, 6)
                    .Select(number => match.Groups[$"p{number}"]).Select(group => group.Success ? group.Value : "")]);
        }
    }

    /// <summary>Whether a shown text reads as the English one that a script names.</summary>
    Func<string, bool> ReadsAs(string text)
    {
        var forms = Readings(text).Prepend(text).ToList();
        return shown => forms.Exists(form => shown.Equals(form, StringComparison.OrdinalIgnoreCase));
    }
}
