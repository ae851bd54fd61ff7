/*
 * Checks how armies are drawn on the map: the slots units take, when lanes swap in a turn, and
 * where a march or missile is at a given moment. Each test passes plain numbers to Formation,
 * MarchPath or Flight and compares the result, with no scene involved.
 */
using static I.SoldierTypes;

namespace Tarvold.Client.Tests;

public class FormationTests
{
    /// <summary>
    /// A slot reads row/lane. In "100x1 106x2 108x1" the 100 leads at 60/0, the pair of 106 shares
    /// row 180 and 108 follows at 300. A rebel army moves 112 out to the side and gives 101 a slot
    /// it otherwise lacks.
    /// </summary>
    [Theory]
    [InlineData("100x4", false, "60/0 60/-60 60/60 120/0")]
    [InlineData("100x1 102x1", false, "60/-30 60/30")]
    [InlineData("108x1", false, "120/0")]
    [InlineData("100x1 106x2 108x1", false, "60/0 180/-60 180/60 300/-60")]
    [InlineData("114x5", false, "160/0 320/-160 480/160 640/-320 800/320")]
    [InlineData("106x7", false, "120/-60 120/60 240/-60 240/60 360/-60 260/180 260/-180")]
    [InlineData("100x1 106x4 112x1", false, "60/0 180/-60 180/60 300/-60 300/60 420/-60")]
    [InlineData("100x1 106x4 112x1", true, "60/0 180/-60 180/60 300/-60 300/60 260/180")]
    [InlineData("101x2 118x1", false, "")]
    [InlineData("101x1", true, "60/0")]
    public void Units_take_their_rows_and_lanes(string units, bool isRebel, string slots)
    {
        var counts = new int[19];
        // The first three digits are the type and the rest, after the x, is the count. Types are
        // stored by their offset from infantry, so 118 fills the last of the 19 places.
        foreach (var unit in units.Split(' '))
            counts[int.Parse(unit[..3]) - (int)infantry] = int.Parse(unit[4..]);

        Assert.Equal(slots, string.Join(' ', Formation.LineUp(counts, isRebel).Select(it => $"{it.row}/{it.lane}")));
    }

    /// <summary>
    /// The shorter way round counts: from 350 to 10 is a turn of 20 degrees, not 340.
    /// </summary>
    [Theory]
    [InlineData(0, 135, false)]
    [InlineData(0, 140, true)]
    [InlineData(350, 10, false)]
    [InlineData(-90, 90, true)]
    public void Lanes_swap_only_in_a_sharp_turn(double from, double to, bool swaps) =>
        Assert.Equal(swaps, Formation.SwapsLanes(from, to));

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(1, 333, 0)]
    [InlineData(3, 666, 333)]
    [InlineData(99, 666, 666)]
    public void A_march_is_where_its_pace_has_taken_it(double seconds, double x, double y)
    {
        // At pace 2 a leg of 666 takes two seconds. The repeated point adds no time, so three
        // seconds in, the march is halfway up the last leg.
        var path = new MarchPath([(0, 0), (666, 0), (666, 0), (666, 666)], pace: 2, start: 10);
        Assert.Equal(new(x, y), path.At(10 + seconds));
    }

    [Fact]
    public void A_smoothed_flight_is_shorter_and_takes_as_long()
    {
        var flight = new MarchPath([(0, 0), (666, 0), (666, 666)], pace: 2, start: 0, isSmooth: true);

        Assert.InRange(flight.Length, 1_000, 1_300);
        // Two legs at two seconds each: cutting the corner shortens the path but not the travel
        // time.
        Assert.Equal(4, flight.Arrival);
        Assert.Equal(new(5, 5), new MarchPath([(5, 5)], pace: 2, start: 0, isSmooth: true).At(0));
    }

    [Fact]
    public void A_missile_climbs_to_its_height_halfway_and_lands_on_its_target()
    {
        var boost = Flight.BoostTime(seconds: 30, length: 2_000);

        Assert.Equal(1_000, Flight.Missile((0, 0), (2_000, 0), 0.5, boost).Position.Y, precision: 6);
        Assert.Equal(2_000, Flight.Missile((0, 0), (2_000, 0), 1, boost).Position.X, precision: 6);
    }
}
