namespace Tarvold.Client;

/// <summary>Reads the built-in tables: one embedded file per language, a key, a tab and a text on each line.</summary>
public static class LangTable
{
    public const string English = "EN";

    public static readonly IReadOnlyList<string> Codes =
        ["TR", English, "AR", "ES", "VI", "ID", "NL", "PT", "FR", "IT", "DE", "RU"];

    /// <summary>The entries of one language's own file, in order.</summary>
    public static IEnumerable<(string Key, string Text)> Read(string code)
    {
        using var stream = typeof(LangTable).Assembly.GetManifestResourceStream($"lang.{code.ToLowerInvariant()}.tsv")
            ?? throw new ArgumentException($"There is no table for the language {code}.", nameof(code));
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0 || line[0] == '#')
                continue;

            var fields = line.Split('\t', 2);
            yield return (fields[0], fields.Length > 1 ? fields[1] : "");
        }
    }

    /// <summary>Every table by its code.</summary>
    public static Dictionary<string, Dictionary<string, string>> ReadAll() =>
        Codes.ToDictionary(code => code, code => LastOfEachKey(Read(code)));

    static Dictionary<string, string> LastOfEachKey(IEnumerable<(string Key, string Text)> entries)
    {
        var table = new Dictionary<string, string>();
        foreach (var (key, text) in entries)
        {
            table[key] = text;
        }

        return table;
    }
}
