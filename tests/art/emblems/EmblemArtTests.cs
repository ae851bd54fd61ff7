/*
 * Checks the emblem folder's names against both tables; the lookup keeps their order within each
 * group, so a reordered table fails just as a missing picture does.
 */
namespace Tarvold.Art.Tests;

public class EmblemArtTests
{
    [Fact]
    public void The_folder_sorts_into_patterns_and_logos_by_the_letter_p_in_the_order_of_the_tables()
    {
        const string folder = "texture/AllyPattern";
        var isPattern = ArtCatalogue.NamesIn(folder)
            .ToLookup(name => name.Contains('p'), name => ArtCatalogue.Find(folder, name));

        Assert.Equal(EmblemArt.Patterns, isPattern[true]);
        Assert.Equal(EmblemArt.Logos, isPattern[false]);
        Assert.Equal((12, 16), (EmblemArt.Patterns.Count, EmblemArt.Logos.Count));
    }
}
