/*
 * Checks two pure rules of the alliance screens: how Mining.AutoPlace fills card slots from stock,
 * and how a gift tile scales with its distance from the marker.
 */
namespace Tarvold.Client.Tests;

public sealed class AllianceShareRuleTests
{
    const int E = Mining.Empty;

    public static TheoryData<int[], (int, long)[], int[]> Placements => new()
    {
        // The last card of the stock goes first, each as often as it is held.
        { [E, E, E, E], [(59, 1), (60, 0), (61, 2)], [61, 61, 59, E] },
        { [E, 60, E, E], [(59, 1), (60, 0), (61, 2)], [61, 60, 61, 59] },
        { [E, E, E, E], [(59, 9), (60, 0), (61, 0)], [59, 59, 59, 59] },
        { [E, E, E, E], [(59, 0), (60, 0), (61, 0)], [E, E, E, E] },
        { [59, 59, 59, 59], [(59, 3), (60, 2), (61, 1)], [59, 59, 59, 59] },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Auto_place_fills_the_empty_slots_from_the_last_card(int[] slots, (int, long)[] stock, int[] placed)
    {
        // The copy proves that AutoPlace returns a new array and leaves the caller's slots
        // untouched.
        var before = (int[])slots.Clone();
        Assert.Equal(placed, Mining.AutoPlace(slots, stock));
        Assert.Equal(before, slots);
    }

    /// <summary>
    /// The cases fit 1 - |distance| / 660 with a floor of 0.5: 200 gives 0.697, and 330 already
    /// reaches the floor.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(200, 0.697)]
    [InlineData(-200, 0.697)]
    [InlineData(330, 0.5)]
    [InlineData(400, 0.5)]
    public void A_gift_tile_shrinks_with_its_distance_from_the_marker(double distance, double scale) =>
        Assert.Equal(scale, AllyGiftWant.ScaleAt(distance), 3);
}
