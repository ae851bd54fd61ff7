using System.Reflection;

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

    [Fact]
    public void Every_named_key_has_an_English_text()
    {
        var english = LangTable.Read(LangTable.English).Select(entry => entry.Key);

        Assert.Empty(constants.Select(constant => constant.Key).Except(english).Except(Words.OverlayOnly));
    }

    [Fact]
    public void No_key_is_named_twice()
    {
        var shared = constants.GroupBy(constant => constant.Key, constant => constant.Name)
            .Where(names => names.Count() > 1);

        Assert.Empty(shared.Select(names => $"{names.Key}: {string.Join(", ", names)}"));
    }
}
