/*
 * Checks how a march's capacity is shared among troop kinds and how saved presets are read and
 * written as text.
 */
namespace Tarvold.Client.Tests;

public sealed class MarchRuleTests
{
    /// <summary>
    /// With 1207, the first kind takes 600, the second 300 at size 2, and the 7 left hold one of
    /// size 5.
    /// </summary>
    [Theory]
    [InlineData(1_000, 600, 200, 0)]
    [InlineData(1_207, 600, 300, 1)]
    [InlineData(int.MaxValue, 600, 300, 100)]
    [InlineData(-5, 0, 0, 0)]
    public void The_capacity_goes_to_each_kind_in_turn(int capacity, params int[] amounts) =>
        Assert.Equal(amounts, TroopCapacity.Share([(600, 1), (300, 2), (100, 5)], capacity));

    [Fact]
    public void Units_of_no_size_and_huge_armies_break_no_sum() =>
        Assert.Equal([7, 5, 0], TroopCapacity.Share([(7, 0), (int.MaxValue, 20), (1, 1)], 100));

    [Fact]
    public void Presets_are_written_as_they_are_read()
    {
        // The leading bar leaves preset 1 empty, so this one gets key 2; the bars at the end keep
        // the remaining empty places.
        var stored = "|25#100;300#105;120" + new string('|', 14);
        var presets = TroopPresets.Parse(stored);

        var (key, preset) = Assert.Single(presets);
        Assert.Equal((2, 25, 420, 120), (key, preset.commanderId, preset.Total, preset.dict[SoldierTypes.bazooka]));
        Assert.Equal(stored, TroopPresets.Format(presets));
    }

    /// <summary>
    /// A broken entry still uses up its number, so the last preset stays 3.
    /// </summary>
    [Theory]
    [InlineData("x#100;1")]
    [InlineData("25#100;many")]
    [InlineData("25#100;99999999999")]
    [InlineData("25#100;1#100;2")]
    [InlineData("25#100;0")]
    public void An_unreadable_preset_is_empty_and_the_others_keep_their_numbers(string broken) =>
        Assert.Equal([1, 3], TroopPresets.Parse($"801#100;5|{broken}|802#108;2").Keys);
}
