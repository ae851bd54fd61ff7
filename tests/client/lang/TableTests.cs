using System.Reflection;
using System.Text.RegularExpressions;

namespace Tarvold.Client.Tests;

public class TableTests
{
    static readonly List<(string Name, string Key)> constants =
    [
        .. typeof(Words).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (field.Name, $"{field.GetRawConstantValue()}")),
    ];

    static readonly string[] emptyOnPurpose = ["h758", "h759", "h760", "h761"];

    public static TheoryData<string> Codes => [.. LangTable.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_table_holds_only_keys_of_the_catalogue_each_once_and_with_a_usable_text(string code)
    {
        var entries = LangTable.Read(code).ToList();

        Assert.Equal(1807, Catalogue.Keys.Count);
        Assert.Empty(entries.Select(entry => entry.Key).Except(Catalogue.Keys));
        Assert.Empty(entries.GroupBy(entry => entry.Key).Where(same => same.Count() > 1).Select(same => same.Key));
        Assert.Empty(entries.Where(entry => entry.Text == "").Select(entry => entry.Key).Except(emptyOnPurpose));
        Assert.DoesNotContain(entries, entry => entry.Text.Contains('|') || entry.Text.Contains("&&"));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_borrows_the_English_texts_that_its_table_lacks_and_names_each_language_alike(string code)
    {
        var own = LangTable.Read(code).ToDictionary(entry => entry.Key, entry => entry.Text);
        var english = LangTable.Read(LangTable.English).ToDictionary(entry => entry.Key, entry => entry.Text);
        var loaded = LangTable.ReadAll()[code];

        Assert.All(english.Where(entry => !own.ContainsKey(entry.Key)),
            entry => Assert.Equal(entry.Value, loaded.GetValueOrDefault(entry.Key)));
        Assert.All(Enumerable.Range(0, 12).Select(Words.Language),
            key => Assert.Equal(english[key], own.GetValueOrDefault(key)));
    }

    [Fact]
    public void Every_named_key_has_an_English_text()
    {
        var english = LangTable.Read(LangTable.English).Select(entry => entry.Key);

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
            var embedded = Regex.Matches(entry.Text, "&([^&]*)&").Select(match => match.Groups[1].Value);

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
            var unit = duration[2].Value switch { "minute" => 60, "hour" => 3600, _ => 86400 };

            Assert.Equal(item.Seconds, duration[1].Success ? int.Parse(duration[1].Value) * unit : 0);
            if (item.Amount > 0)
                Assert.Matches($" {Utils.NumberToString(item.Amount)}[ %]", text);
        });
    }

    [Theory]
    [InlineData(@"\s[?!.,;:](?!\.)")]
    [InlineData(@"(\d|\$\d)\.?(?!st\b|nd\b|rd\b|th\b)[A-Za-z]")]
    [InlineData(@"\blvl\b|\bmax\.")]
    [InlineData(@"\w\[|\]\w")]
    public void English_texts_have_no_foreign_forms(string form)
    {
        // The bare level abbreviation stays for the servers that send it.
        var sentences = LangTable.Read(LangTable.English).Where(entry => entry.Key != Words.LevelSuffix);

        Assert.Empty(sentences.Where(entry => Regex.IsMatch(Regex.Replace(entry.Text, "<[^>]*>", " "), form))
            .Select(entry => $"{entry.Key}: {entry.Text}"));
    }

    [Fact]
    public void No_key_is_named_twice()
    {
        var shared = constants.GroupBy(constant => constant.Key, constant => constant.Name)
            .Where(names => names.Count() > 1);

        Assert.Empty(shared.Select(names => $"{names.Key}: {string.Join(", ", names)}"));
    }
}
