/*
 * Checks that the art catalogue holds the numbered names listed here and that art which shows a
 * holder has an owner layer.
 */
using Tarvold.Engine;

namespace Tarvold.Art.Tests;

public class MapArtTests
{
    /// <summary>
    /// Both ends are included: 9 to 13 expects five names. They are sorted as numbers, so 10
    /// follows 9, and a gap, a duplicate or a surplus name fails.
    /// </summary>
    [Theory]
    [InlineData("texture/mapEnv/Env1", 1, 8)]
    [InlineData("texture/mapEnv/Env2", 9, 13)]
    [InlineData("texture/mapEnv/Env3", 14, 20)]
    [InlineData("texture/mapEnv/Env4", 21, 24)]
    [InlineData("texture/mapEnv/Env5", 25, 29)]
    [InlineData("texture/mapEnv/Env6", 30, 35)]
    [InlineData("prefab/map/resource", 0, 2)]
    [InlineData("prefab/map/allRes", 0, 2)]
    [InlineData("prefab/map/wonder", 0, 8)]
    [InlineData("prefab/map/camp", 0, 4)]
    [InlineData("texture/Camp", 0, 4)]
    [InlineData("texture/Favorite", 0, 11)]
    public void Each_folder_holds_the_numbers_that_the_map_asks_for(string folder, int first, int last) =>
        Assert.Equal(Enumerable.Range(first, last - first + 1), ArtCatalogue.NamesIn(folder).Select(int.Parse).Order());

    [Fact]
    public void What_shows_its_holder_has_an_owner_layer()
    {
        Sprite[] held = [MapArt.Gate.World, MapArt.Base.World, MapIconArt.Town, MapIconArt.Base, MapIconArt.Gate,
            MapIconArt.Mine(0)];
        // A tenth of the size is enough, as only the presence of the layer is checked.
        Assert.All(held, sprite => Assert.NotNull(sprite.Pixels(0.1, wait: true)?.OwnerLayer));
    }
}
