/*
 * Reads one catalogue as if it came from an https and from an http address, and compares the names
 * kept and the warnings logged.
 */
using System.Text;

namespace Tarvold.Client.Tests;

public sealed class CatalogueTests : LoggedTest
{
    /// <summary>A catalogue read over https once had its pictures fetched in the clear, from any host.</summary>
    [Theory]
    [InlineData("https://site.test/c/catalogue.json", "a b c d", 1)]
    [InlineData("http://site.test/c/catalogue.json", "a b c d e", 0)]
    public void The_pictures_of_a_catalogue_over_https_come_over_https_only(string origin, string kept, int warnings)
    {
        // Entries b and c take the scheme of the origin, so c stays in both cases. Entry e is kept
        // only over http, while f and g are dropped in both, which by itself logs nothing.
        var file = """
            {"a": "https://other.test/a.png", "b": "b.png", "c": "//other.test/c.png", "d": "HTTPS://other.test/d.png",
             "e": "http://other.test/e.png", "f": "ftp://other.test/f.png", "g": 7}
            """;

        var addresses = GameAssets.ReadCatalogue(Encoding.UTF8.GetBytes(file), new Uri(origin))!;

        Assert.Equal(kept.Split(' '), addresses.Keys.Order());
        if (origin.StartsWith("https:", StringComparison.Ordinal))
            Assert.All(addresses.Values, address => Assert.Equal("https", address.Scheme));
        Assert.Equal(warnings, logged.Count);
    }
}
