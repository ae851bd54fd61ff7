/*
 * Checks the built-in language tables against the catalogue of keys, the named keys in Words, the
 * facts about items and each other. LangTable.Read gives the entries alone, while Lines reads the
 * embedded file with its comments and blank lines, so that a table can be compared with English
 * line by line. Kept reduces a text to the marks that a translation must preserve. Most checks
 * collect the offending keys and expect none, so a failure names them.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tarvold.Client.Tests;

public class TableTests
{
    /// <summary>
    /// Only const fields count as literal, so a static readonly member such as a list in Words does
    /// not enter here.
    /// </summary>
    static readonly List<(string Name, string Key)> constants =
    [
        .. typeof(Words).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (field.Name, $"{field.GetRawConstantValue()}")),
    ];

    /// <summary>
    /// Turkish must have a text for these four and the other tables must not; the comparison with
    /// English checks it both ways.
    /// </summary>
    static readonly string[] emptyOnPurpose = ["h758", "h759", "h760", "h761"];

    /// <summary>
    /// The texts that a language writes as English does: names, units, borrowed words such as "VIP". The commanders' names
    /// stay in Latin letters everywhere but in the Cyrillic and Arabic tables.
    /// </summary>
    static readonly Dictionary<string, string[]> sameAsEnglish = new()
    {
        ["TR"] = ["h173", "n108", "<commanders>"],
        ["AR"] = ["h173"],
        ["RU"] = ["h173"],
        ["ES"] =
        [
            "no", "p1", "h188", "h189", "h190", "h191", "h173", "h76", "h504", "c0", "c42", "h701", "h731", "n910",
            "ads2", "n659", "n660", "n670", "n672", "n692", "<commanders>",
        ],
        ["VI"] = ["ok", "h191", "h173", "h14", "h697", "ads2", "<commanders>"],
        ["ID"] =
        [
            "ok", "p1", "h16", "h420", "h190", "h311", "h173", "h14", "h76", "h199", "h281", "h433", "h295", "h298",
            "c42", "h413", "h697", "n107", "n108", "n111", "n924", "ads2", "n659", "n666", "n672", "n679",
            "<commanders>",
        ],
        ["NL"] =
        [
            "ok", "p1", "p4", "h188", "h190", "h191", "h311", "h173", "h14", "h116", "h199", "h298", "h340", "h379",
            "h423", "h357", "h504", "c0", "h530", "h668", "h697", "h731", "n5", "n101", "n103", "n108", "n111", "n924",
            "n929", "ads2", "sp1", "sp3", "n607", "n630", "n632", "n636", "n643", "n659", "n670", "n672", "n675",
            "n676", "n679", "n683", "n692", "<commanders>",
        ],
        ["PT"] =
        [
            "ok", "p1", "h188", "h189", "h190", "h191", "h311", "h173", "h76", "h504", "c0", "c42", "h697", "h708",
            "n910", "ads2", "n632", "n660", "n670", "<commanders>",
        ],
        ["FR"] =
        [
            "ok", "h189", "h191", "h267", "h173", "h14", "h76", "h125", "h221", "h298", "h342", "h422", "h423", "h504",
            "h505", "h465", "c0", "c38", "c42", "h562", "h601", "h683", "h755", "h697", "h699", "h702", "h710", "h731",
            "n101", "n103", "n928", "n929", "ads2", "cc2", "n605", "n619", "n636", "n642", "n666", "n672",
            "<commanders>",
        ],
        ["IT"] =
        [
            "ok", "no", "p1", "h189", "h190", "h191", "h173", "h14", "h199", "h342", "h324", "c0", "c42", "h668",
            "h697", "n101", "n111", "n929", "ads2", "sp1", "n619", "n636", "n659", "n670", "n671", "n672", "n675",
            "<commanders>",
        ],
        ["DE"] =
        [
            "ok", "p4", "h189", "h190", "h191", "h311", "h624", "h173", "h14", "h77", "h199", "h423", "h505", "c0",
            "c42", "h668", "h316", "h755", "h698", "h731", "n1", "n5", "n101", "n111", "n113", "n407", "n408", "n409",
            "n410", "n411", "n412", "n413", "n924", "n929", "ads2", "n613", "n632", "n636", "n656", "n672", "n675",
            "n683", "<commanders>",
        ],
    };

    public static TheoryData<string> Codes => [.. LangTable.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_table_holds_only_keys_of_the_catalogue_each_once_and_with_a_usable_text(string code)
    {
        var entries = LangTable.Read(code).ToList();

        // A key added to the catalogue or taken from it has to change this number as well.
        Assert.Equal(1808, Catalogue.Keys.Count);
        // Except works one way: a table may lack a key of the catalogue, but may not bring one of
        // its own.
        Assert.Empty(entries.Select(entry => entry.Key).Except(Catalogue.Keys));
        Assert.Empty(entries.GroupBy(entry => entry.Key).Where(same => same.Count() > 1).Select(same => same.Key));
        Assert.Empty(entries.Where(entry => entry.Text == "").Select(entry => entry.Key).Except(emptyOnPurpose));
        // The look-ups read both as syntax: a bar parts a code from its parameters, and a text
        // with && is not searched for embedded keys.
        Assert.DoesNotContain(entries, entry => entry.Text.Contains('|') || entry.Text.Contains("&&"));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_table_follows_English_line_for_line_and_keeps_what_the_look_ups_turn_on(string code)
    {
        var english = Lines(LangTable.English);
        var lines = Lines(code);

        // Equal sequences of keys also mean equal lengths. The Zip below depends on that, since it
        // would silently drop the surplus lines of the longer table.
        Assert.Equal(english.Select(line => line.Key), lines.Select(line => line.Key));
        var texts = english.Zip(lines, (en, own) => (en.Key, English: en.Text, Own: own.Text)).ToList();
        Assert.Empty(texts.Where(text => text.Key.StartsWith('#') && text.Own != text.English).Select(text => text.Key));
        // Turkish fills the four keys that English leaves empty, so Kept would differ there by
        // design.
        var ownEmpties = code == "TR" ? emptyOnPurpose : [];
        Assert.Empty(texts.Where(text => !text.Key.StartsWith('#') && !ownEmpties.Contains(text.Key))
            .Where(text => Kept(text.English) != Kept(text.Own))
            .Select(text => $"{text.Key}: {Kept(text.Own)} where English has {Kept(text.English)}"));
        var same = sameAsEnglish.GetValueOrDefault(code, [])
            .SelectMany(key => key == "<commanders>" ? Enumerable.Range(801, 28).Select(id => Words.Name(id)) : [key]);
        // A text equal to English counts as forgotten unless it is listed, empty or a name of a
        // language; those names are compared below and must be equal.
        Assert.Empty(texts.Where(text => code != LangTable.English && text.Own == text.English && text.Own != "")
            .Select(text => text.Key).Where(key => !key.StartsWith('#') && !key.StartsWith("lng")).Except(same));
        Assert.All(emptyOnPurpose, key => Assert.Equal(code == "TR", LangTable.ReadAll()[code][key] != ""));

        var names = english.Where(line => line.Key.StartsWith("lng")).ToList();
        Assert.Equal(names, lines.Where(line => line.Key.StartsWith("lng")));
    }

    /// <summary>Every line of a table's file, comments as keys of their own.</summary>
    static List<(string Key, string Text)> Lines(string code)
    {
        // Resource names are matched by case, and invariant lowering keeps "ID" from becoming "ıd"
        // on a machine set to Turkish.
        using var stream = typeof(LangTable).Assembly.GetManifestResourceStream($"lang.{code.ToLowerInvariant()}.tsv")!;
        using var reader = new StreamReader(stream);
        List<(string, string)> lines = [];
        while (reader.ReadLine() is { } line)
        {
            // At most two fields are cut, so a further tab stays in the text; a line without a tab
            // gets an empty text.
            var fields = line.Split('\t', 2);
            lines.Add(line.StartsWith('#') || line.Length == 0 ? (line, "") : (fields[0], fields.ElementAtOrDefault(1) ?? ""));
        }

        return lines;
    }

    /// <summary>
    /// What a translation keeps of a text: its placeholders, embedded keys and tags, each as often, a lone "&amp;",
    /// the runs of digits outside them, and whether it is empty.
    /// </summary>
    static string Kept(string text)
    {
        // For example, "<b>$1</b> of 12 &n0&" gives "$1 &n0& 12 </b> <b>".
        var marks = Regex.Matches(text, @"\$\d|&[A-Za-z0-9]+&|<[^>]*>").Select(match => match.Value).ToList();
        // The marks go first so that the digits in $1 or in a colour are not counted again. A
        // space takes their place, or "1<b>2" would read as 12.
        var rest = Regex.Replace(text, @"\$\d|&[A-Za-z0-9]+&|<[^>]*>", " ");
        marks.AddRange(Regex.Matches(rest, @"&|\d+").Select(match => match.Value));
        // Sorting lets a translation put its marks in another order, while a missing or doubled
        // one still shows.
        marks.Sort(StringComparer.Ordinal);
        // A text without marks gives an empty string, so an empty text needs a word of its own to
        // differ from it.
        return text.Length == 0 ? "(empty)" : string.Join(" ", marks);
    }

    [Fact]
    public void Every_named_key_has_an_English_text()
    {
        var english = LangTable.Read(LangTable.English).Select(entry => entry.Key);

        // Keys that only an overlay supplies are excused, as no built-in table has to hold them.
        Assert.Empty(constants.Select(constant => constant.Key).Except(english).Except(Words.OverlayOnly));
    }

    [Fact]
    public void Only_free_labels_lack_an_English_text()
    {
        var english = LangTable.Read(LangTable.English).Select(entry => entry.Key);

        Assert.DoesNotContain(Catalogue.Keys.Except(english), key => !key.StartsWith('h'));
    }

    [Fact]
    public void Placeholders_have_no_gaps_and_embedded_keys_exist()
    {
        Assert.All(LangTable.Codes.SelectMany(LangTable.Read), entry =>
        {
            var numbers = Regex.Matches(entry.Text, @"\$(\d)").Select(match => int.Parse(match.Groups[1].Value));
            // This takes whatever stands between two ampersands, so a text with two lone ones
            // fails as well: "a & b & c" would name the key " b ".
            var embedded = Regex.Matches(entry.Text, "&([^&]*)&").Select(match => match.Groups[1].Value);

            // The highest number equals the count of different ones only without a gap: $1 and $3
            // give 3 against 2. Repeats do no harm, and a text without placeholders gives 0 on
            // both sides.
            Assert.Equal(numbers.DefaultIfEmpty().Max(), numbers.Distinct().Count());
            Assert.Empty(embedded.Except(Catalogue.Keys).Except(Words.OverlayOnly));
        });
    }

    [Fact]
    public void An_item_is_described_with_the_amount_and_duration_that_it_has()
    {
        Lang.Select("en");
        Assert.All(ItemFacts.All.Where(item => item.Amount > 0 || item.Seconds > 0), item =>
        {
            var text = Lang.Get(Words.Description(item.Id));
            var duration = Regex.Match(text, @"(\d+) (minute|hour|day)").Groups;
            // The last arm stands for days, and also for no match at all, where the unit goes
            // unused.
            var unit = duration[2].Value switch { "minute" => 60, "hour" => 3600, _ => 86400 };

            // The first duration in the text counts: "3 hours" gives 3 * 3600 = 10800 seconds. An
            // item without a duration must not mention one.
            Assert.Equal(item.Seconds, duration[1].Success ? int.Parse(duration[1].Value) * unit : 0);
            // The space in front and the space or percent sign behind keep an amount of 5 from
            // being found inside 15 or 50.
            if (item.Amount > 0)
                Assert.Matches($" {Utils.NumberToString(item.Amount)}[ %]", text);
        });
    }

    /// <summary>
    /// In order: a space before punctuation, though " ..." may stand; a number or placeholder stuck
    /// to a letter, as in "5min" but not "3rd"; two abbreviations; and a square bracket without a
    /// space outside it.
    /// </summary>
    [Theory]
    [InlineData(@"\s[?!.,;:](?!\.)")]
    [InlineData(@"(\d|\$\d)\.?(?!st\b|nd\b|rd\b|th\b)[A-Za-z]")]
    [InlineData(@"\blvl\b|\bmax\.")]
    [InlineData(@"\w\[|\]\w")]
    public void English_texts_have_no_foreign_forms(string form)
    {
        // The bare level abbreviation stays for the servers that send it.
        var sentences = LangTable.Read(LangTable.English).Where(entry => entry.Key != Words.LevelSuffix);

        // Tags are blanked first, or a letter behind a digit within one would count as a fault of
        // the text.
        Assert.Empty(sentences.Where(entry => Regex.IsMatch(Regex.Replace(entry.Text, "<[^>]*>", " "), form))
            .Select(entry => $"{entry.Key}: {entry.Text}"));
    }

    [Fact]
    public void No_key_is_named_twice()
    {
        // Two names for one key would let a change made through one of them alter the other's text
        // unnoticed.
        var shared = constants.GroupBy(constant => constant.Key, constant => constant.Name)
            .Where(names => names.Count() > 1);

        Assert.Empty(shared.Select(names => $"{names.Key}: {string.Join(", ", names)}"));
    }
}
