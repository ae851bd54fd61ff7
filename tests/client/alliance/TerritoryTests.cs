/*
 * Checks the arithmetic behind the territory screens with plain numbers and no window: stock
 * growth, base durability, wonder bonuses and gathering. Rates for stock and durability are per
 * hour while elapsed time is in seconds, and results are held within their limits.
 */
namespace Tarvold.Client.Tests;

public sealed class TerritoryTests
{
    /// <summary>
    /// At 3600 an hour, 30 seconds add 30 to the stored 100. After 60 seconds the sum of 160 is cut
    /// to the limit of 150.
    /// </summary>
    [Theory]
    [InlineData(30, 130, 0, 60)]
    [InlineData(60, 150, 0, 120)]
    [InlineData(90, 150, 0, 150)]
    public void The_stock_grows_by_the_hour_up_to_the_limit(double seconds, long iron, long gold, long oil)
    {
        int[] perHour = [3600, 0, 7200], stored = [100, 0, 0];
        var shown = perHour.Select((rate, i) => (long)Math.Truncate(Territory.Stock(rate, stored[i], 150, seconds)));
        Assert.Equal([iron, gold, oil], shown);
    }

    [Fact]
    public void A_large_stock_still_counts_every_unit()
    {
        // Above 16.7 million a float steps by two and more; one unit a second must still show.
        const int stored = 20_000_000;
        Assert.Equal(stored + 1, (long)Territory.Stock(3600, stored, int.MaxValue, 1));
        Assert.Equal(stored + 3, (long)Territory.Stock(3600, stored, int.MaxValue, 3));
    }

    /// <summary>
    /// A value at a limit can still move away from it, but not past it; a rate of zero never moves.
    /// </summary>
    [Theory]
    [InlineData(900, 1000, 0, false)]
    [InlineData(1000, 1000, -50, true)] // a full base that burns goes on falling
    [InlineData(0, 1000, -50, false)]
    [InlineData(600, 1000, 50, true)]
    [InlineData(1000, 1000, 50, false)]
    public void The_durability_runs_while_it_can_move(double value, double most, double perHour, bool moves) =>
        Assert.Equal(moves, Territory.CanMove(value, most, perHour));

    [Fact]
    public void A_burning_base_falls_to_nothing_and_is_written_rounded()
    {
        Assert.Equal("900/1000", Territory.DurabilityText(Territory.Durability(900, 1000, 0, 3600), 1000));
        Assert.Equal(950, Territory.Durability(1000, 1000, -50, 3600));
        // An hour at -50 would give -40, so the result stops at zero.
        Assert.Equal(0, Territory.Durability(10, 1000, -50, 3600));
        Assert.Equal("1000/1000", Territory.DurabilityText(999.5, 1000));
    }

    /// <summary>
    /// Ids and values pair by position up to the shorter list. An id that is no number loses its
    /// own pair and does not shift the next: "x|6" still gives 6 the value +2.
    /// </summary>
    [Theory]
    [InlineData("5|", "+5%|", "5:+5%")]
    [InlineData("5|6|7|8", "+1|+2|+3|+4", "5:+1 6:+2 7:+3 8:+4")]
    [InlineData("5|6|7", "+1", "5:+1")] // fewer values than ids
    [InlineData("x|6", "+1|+2", "6:+2")]
    [InlineData("", "", "")]
    public void A_wonder_shows_the_bonuses_that_are_whole(string ids, string values, string expected) =>
        Assert.Equal(expected, string.Join(' ', Territory.Bonuses(ids, values).Select(it => $"{it.Id}:{it.Value}")));

    [Fact]
    public void The_site_counts_what_is_gathered_and_what_is_left()
    {
        // Ten seconds at 2 bring 20: added to the 50 already held they make 70, and 980 of 1000
        // remain.
        Assert.Equal((70, 980), Territory.Gathering(1000, 2, 50, 10));
        Assert.Equal((2050, 0), Territory.Gathering(1000, 2, 50, 1000));
        Assert.Equal(970, Territory.Reserve(1000, 3, 10));
        // Ten seconds at 3 would take 30 from 10, so what is left stops at zero.
        Assert.Equal(0, Territory.Reserve(10, 3, 10));
    }

    [Fact]
    public void Unequal_arrays_count_as_long_as_the_shortest() =>
        Assert.Equal(1, Territory.Whole(new int[3], new ulong[1], new int[2]));
}
