/*
 * Checks how many speed-up items UsefulCount proposes for a remaining time or a shortage.
 */
namespace Tarvold.Client.Tests;

public sealed class SpeedUpLineTests
{
    /// <summary>
    /// 239 / 60 gives 3, but at least one if any is owned; 3,001 / 1,000 gives 4. A worth of zero
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(60, 9, 239.0, -1, 3)] // time rounds down
    [InlineData(300, 9, 239.0, -1, 1)]
    [InlineData(60, 2, 239.0, -1, 2)]
    [InlineData(60, 0, 239.0, -1, 0)]
    [InlineData(1_000, 9, null, 3_001, 4)] // a shortage rounds up
    [InlineData(1_000, 9, null, 3_000, 3)]
    [InlineData(1_000, 9_000_000, null, 5_000_000_001, 5_000_001)]
    [InlineData(0, 9, null, 3_000, 1)]
    public void Several_items_fit_the_time_or_cover_the_shortage(
        long worth, long owned, double? seconds, long missing, long expected) =>
        Assert.Equal(expected, SpeedUpLine.UsefulCount(new() { v = worth, c = owned }, seconds, missing));
}
