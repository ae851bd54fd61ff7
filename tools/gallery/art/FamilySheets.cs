using Tarvold.Art;

namespace Tarvold.Gallery;

/// <summary>A contact sheet for each family of the art.</summary>
sealed class FamilySheets : IAlbum
{
    public IEnumerable<Page> Pages() => ArtFamily.All
        .Where(family => family.Sheet != SheetGround.None)
        .Select(family => new Page($"art-{family.Name}", target => SheetOf(family).Write(target)));

    static ContactSheet SheetOf(ArtFamily family)
    {
        var sheet = new ContactSheet(family.Name, family.Sheet);
        foreach (var entry in family.Entries().DistinctBy(entry => entry.Sprite()))
            sheet.Add(entry.Caption ?? entry.Key, entry.Sprite());
        return sheet;
    }
}
