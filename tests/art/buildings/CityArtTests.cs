/*
 * Checks which building types share one sprite instance or have none, that each town stage keeps
 * its fire and tree spots on solid ground, and that the crane's swing repeats.
 */
using Tarvold.Engine;

namespace Tarvold.Art.Tests;

public class CityArtTests
{
    /// <summary>
    /// Dividing by the size turns an offset in the sprite's own units into a fraction of it, the
    /// scale on which the pivot is given.
    /// </summary>
    static bool IsSolid(Sprite sprite, Vec2 fromPivot) =>
        sprite.IsSolidAt(sprite.Pivot + fromPivot * (1 / sprite.Size.X, 1 / sprite.Size.Y));

    [Theory]
    [InlineData(918, 900)]
    [InlineData(919, 900)]
    [InlineData(920, 901)]
    [InlineData(923, 902)]
    public void A_further_field_looks_like_the_first_of_its_resource(int type, int first) =>
        Assert.Same(BuildingArt.Of(first), BuildingArt.Of(type));

    [Fact]
    public void A_type_that_is_not_the_citys_has_no_building() =>
        Assert.All([-1, 899, 924, 999], type => Assert.Null(BuildingArt.Of(type)));

    [Fact]
    public void Every_town_takes_its_owners_colour_and_has_its_fires_and_trees_on_it()
    {
        Assert.All(Enumerable.Range(0, TownArt.Stages), stage =>
        {
            var town = TownArt.Of(stage);
            Assert.NotNull(town.Pixels(0.1, wait: true)?.OwnerLayer);
            Assert.NotEmpty(TownArt.FireSpots(stage));
            Assert.All(TownArt.FireSpots(stage).Concat(TownArt.TreeSpots), spot => Assert.True(IsSolid(town, spot)));
        });
    }

    [Fact]
    public void The_crane_swings_there_and_back_in_either_direction()
    {
        // Without this line, a jib that never moves would pass the next one.
        Assert.NotSame(PlotArt.CraneJib(0), PlotArt.CraneJib(0.5));
        // The phase wraps at 1 and mirrors at 0.5: 0.8 is 1 - 0.2, -0.2 wraps to 0.8, and 3.2
        // wraps to 0.2.
        Assert.All([0.8, -0.2, 3.2], phase => Assert.Same(PlotArt.CraneJib(0.2), PlotArt.CraneJib(phase)));
    }
}
