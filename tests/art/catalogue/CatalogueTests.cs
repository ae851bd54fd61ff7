/*
 * Checks the catalogue from both ends: single lookups by key, with or without a separate name, and
 * sweeps over the entries of all families. The sweeps need no change when a family gains pictures,
 * as they read the lists themselves.
 */
namespace Tarvold.Art.Tests;

public class CatalogueTests
{
    [Fact]
    public void A_picture_is_found_by_its_path_and_name_which_are_both_listed()
    {
        Assert.Same(BuildingArt.Palace(551), ArtCatalogue.Find("NoItems/551", "551"));
        Assert.Same(BuildingArt.Palace(550), ArtCatalogue.Find("texture/550/550", ""));
        Assert.Same(BuildingArt.Icon(901), ArtCatalogue.Find("texture/Build/21"));
        Assert.Contains("NoItems/551", ArtCatalogue.Keys);
        Assert.Contains("NoItems/551/551", ArtCatalogue.Keys);
        // The order counts here too: the stages must be listed from 0 to 9.
        Assert.Equal(Enumerable.Range(0, 10).Select(stage => $"{stage}"), ArtCatalogue.NamesIn("texture/Town"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("texture/Town")]
    [InlineData("texture/Town/10")]
    [InlineData("Factory7/nothing")]
    public void A_key_that_names_no_picture_gives_none(string key) => Assert.Null(ArtCatalogue.Find(key));

    [Fact]
    public void Every_key_is_listed_once_and_gives_the_same_picture_each_time()
    {
        var entries = ArtFamily.All.SelectMany(family => family.Entries()).ToList();

        Assert.Empty(Repeated(entries.Select(entry => entry.Key)));
        // Sprites are compared with what the lookup returns, so an entry that builds a new sprite
        // on each call fails unless its type defines equality by value.
        Assert.Empty(entries
            .Where(entry => entry.Sprite() is not { } sprite || sprite != ArtCatalogue.Find(entry.Key))
            .Select(entry => entry.Key));
    }

    /// <summary>
    /// Two sprites of one name would claim the same cache entry, so the names must differ across
    /// families as well.
    /// </summary>
    [Fact]
    public void No_two_pictures_share_the_name_that_the_disk_cache_files_them_under() =>
        Assert.Empty(Repeated(ArtCatalogue.AllSprites().Select(sprite => sprite.Name)));

    [Fact]
    public void Every_picture_bakes_to_something_visible()
    {
        // The owner layer counts as well, so a sprite that draws only there is not blank.
        static bool IsBlank(BakedSprite sprite) =>
            sprite.Bake(32, 32) is var raster && !raster.Pixels.Concat(raster.OwnerLayer ?? []).Any(pixel => pixel > 0);

        Assert.Empty(ArtCatalogue.AllSprites().OfType<BakedSprite>().AsParallel().Where(IsBlank).ToList());
    }

    static IEnumerable<string> Repeated(IEnumerable<string> names) =>
        names.CountBy(name => name).Where(count => count.Value > 1).Select(count => count.Key);
}
