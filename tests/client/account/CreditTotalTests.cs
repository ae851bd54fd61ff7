/*
 * Checks that a total is price times count, held at the largest or smallest long where the product
 * would overflow.
 */
namespace Tarvold.Client.Tests;

public class CreditTotalTests
{
    [Theory]
    [InlineData(25, 3, 75)]
    [InlineData(500, int.MaxValue, 500L * int.MaxValue)]
    [InlineData(long.MaxValue / 2, 3, long.MaxValue)]
    [InlineData(-(long.MaxValue / 2), 3, long.MinValue)]
    public void A_total_beyond_the_largest_number_stops_there(long price, long count, long total) =>
        Assert.Equal(total, VelkMarket.Total(price, count));
}
