/*
 * Pins how Shelves keys the crates of a sales message, where it places them and how many may be
 * bought.
 */
using Protocols;
using static Tarvold.Protocol.NullPro;

namespace Tarvold.Client.Tests;

public sealed class ShelvesTests
{
    [Fact]
    public void Crates_go_by_number_with_sales_over_bare_crates_and_offers_under_their_place_in_the_list()
    {
        var msg = new _IndustryFilterProductsForSale
        {
            t = [5, 2, 0],
            d = [new() { o = 601, l = 2 }, new() { o = 602, l = -1 }, new() { o = 603, l = 2 }],
        };
        var crates = Shelves.Crates(msg);

        // Both 601 and 603 claim number 2 and the later one wins; 602 has -1 and so goes under 1,
        // its index in the list.
        Assert.Equal([0, 1, 2, 5], crates.Keys);
        Assert.Null(crates[0]);
        Assert.Equal((602, 603), (crates[1]?.o, crates[2]?.o));
        Assert.Null(crates[5]);
    }

    /// <summary>
    /// Index 3 stands at -530 + 3 * 350 = 520, and index 4 is back at -530.
    /// </summary>
    [Fact]
    public void The_crates_of_a_shelf_stand_350_apart_and_the_fifth_begins_a_shelf_again()
    {
        Assert.Equal(
            [new Vec2(-530, -5), new(-180, -5), new(170, -5), new(520, -5), new(-530, -5)],
            Enumerable.Range(0, 5).Select(Shelves.Place));
    }

    /// <summary>
    /// Of 10 offered and 4 sold, 6 are left, which caps a limit of 500; a sold-out offer still
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 3, 3)]
    [InlineData(10, 4, 500, 6)]
    [InlineData(10, 10, 500, 1)]
    public void A_purchase_takes_at_most_the_limit_and_what_is_left(long offered, long sold, int limit, long most) =>
        Assert.Equal(most, Shelves.MostToBuy(new SalesDetail { c = offered, e = sold }, limit));
}
