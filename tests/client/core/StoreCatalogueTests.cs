/*
 * Parses a page of three products whose middle one is malformed, and expects the two others in
 * their order and one logged line.
 */
using System.Text;

namespace Tarvold.Client.Tests;

public sealed class StoreCatalogueTests : LoggedTest
{
    /// <summary>One odd product once left every package without its title and price, so the shop stayed empty.</summary>
    [Theory]
    [InlineData("""{"id":"odd","title":5,"price":"$1"}""")]
    [InlineData("""{"id":"odd","title":"Odd","price":null}""")]
    [InlineData("""{"id":"odd"}""")]
    [InlineData("""{"id":7,"title":"Odd","price":"$1"}""")]
    [InlineData("""{"title":"Odd","price":"$1"}""")]
    [InlineData("null")]
    [InlineData("[]")]
    public void An_odd_product_is_left_out_once_and_the_others_are_read(string odd)
    {
        // The odd product stands in the middle, so a parser that stopped there would lose "b", and
        // one that gave up on the page would lose both.
        var page = $$"""[{"id":"a","title":"A","price":"$1"},{{odd}},{"id":"b","title":"B","price":"$2"}]""";

        var products = WebStore.Parse(Encoding.UTF8.GetBytes(page));

        Assert.Equal([new("a", "A", "$1"), new("b", "B", "$2")], products);
        Assert.Single(logged);
    }
}
