/*
 * Checks how wide the community tile is for a given panel, and how the list of community pages is
 * read from the settings.
 */
namespace Tarvold.Client.Tests;

public sealed class CommunityTests
{
    /// <summary>
    /// Of the panel, 80 is side room and a button takes 267: 881 leaves 801, three buttons, while
    /// 880 leaves 800, only two.
    /// </summary>
    [Theory]
    [InlineData(1000, 801)]
    [InlineData(881, 801)]
    [InlineData(880, 534)]
    [InlineData(400, 267)]
    [InlineData(300, 0)]
    [InlineData(40, 0)]
    public void The_tile_holds_whole_buttons_beside_the_side_room(double panel, double tile) =>
        Assert.Equal(tile, QSocial.TileWidth(panel));

    [Fact]
    public void A_community_page_that_is_not_an_address_keeps_its_place()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // Spaces separate the entries, so the lone "-" is the second one and must come back as
            // null.
            File.WriteAllText(Path.Combine(folder.FullName, "settings.json"),
                """{"communityPages":"https://example.org/a - https://example.org/c"}""");
            var pages = new Addresses(folder.FullName).CommunityPages;
            Assert.Equal(["https://example.org/a", null, "https://example.org/c"],
                pages.Select(page => page?.OriginalString));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
