/*
 * Tests the map's hex geometry: the distance shown to players, the real step count, the ground of
 * each row, and the packing of map, x and y into one number.
 */
namespace Tarvold.Protocol.Tests;

public class HexTests
{
    [Theory]
    [InlineData(5, 5, 5, 9, 4)]
    [InlineData(5, 5, 9, 5, 4)]
    [InlineData(0, 0, 4, 1, 3)]
    [InlineData(0, 1, 4, 0, 3)]
    [InlineData(0, 0, 1, 5, 5)]
    [InlineData(1, 5, 0, 0, 6)]
    public void The_shown_distance_depends_on_the_direction(int x, int y, int toX, int toY, double distance) =>
        Assert.Equal(distance, Hex.Distance(x, y, toX, toY));

    /// <summary>
    /// An even and an odd row are both tried, as neighbours may lie differently in each.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(21)]
    public void Walking_from_neighbour_to_neighbour_takes_as_many_moves_as_there_are_steps(int row)
    {
        var centre = new Point(1, 20, row);
        HashSet<Point> reached = [centre];
        for (var moves = 1; moves <= 4; moves++)
        {
            // Except drops repeats as well as cells already reached, so the ring holds distinct
            // cells: 6, 12, 18, then 24.
            var ring = reached.SelectMany(Hex.Neighbours).Except(reached).ToList();

            Assert.Equal(6 * moves, ring.Count);
            Assert.All(ring, cell => Assert.Equal(moves, Hex.Steps(centre, cell)));
            reached.UnionWith(ring);
        }
    }

    [Theory]
    [InlineData(239, MapGround.Standart, MapGround.Snow)]
    [InlineData(240, MapGround.Standart, MapGround.Green)]
    [InlineData(719, MapGround.Standart, MapGround.Desert)]
    [InlineData(720, MapGround.Standart, MapGround.Green)]
    [InlineData(960, MapGround.Standart, MapGround.Snow)]
    [InlineData(100, MapGround.Desert, MapGround.Desert)]
    public void Only_a_standard_map_has_bands(int row, MapGround map, MapGround theme) =>
        Assert.Equal(theme, Hex.Theme(row, map));

    /// <summary>
    /// The two ways from a Coord can name different cells: y = 3.5 packs as 3 but rounds to 4,
    /// while x = 2.5 gives 2 both ways.
    /// </summary>
    [Fact]
    public void Packing_cuts_fractions_and_a_point_rounds_them_to_even()
    {
        var coord = new Protocols.Coord { x = 2.5, y = 3.5, m = 1 };

        Assert.Equal(new Point(1, 2, 3), new Point(Point.coordToLong(coord)));
        Assert.Equal(new Point(1, 2, 4), new Point(coord));
    }

    [Fact]
    public void A_packed_coordinate_goes_beyond_32_bits()
    {
        // The number is 43 * 100,000,000 + 12 * 10,000 + 7, with the map first. Unpacking gives x,
        // y and then the map.
        Assert.Equal(4_300_120_007UL, Point.coordToLong(43, 12, 7));
        Assert.Equal([12, 7, 43], Point.convertCoord(4_300_120_007));
    }
}
