using Tarvold.Art;
using Tarvold.Client;

namespace Tarvold.Gallery;

/// <summary>A contact sheet for each family of the art.</summary>
sealed class FamilySheets : IAlbum
{
    public IEnumerable<Page> Pages() => ArtFamily.All
        .Where(family => family.Sheet != SheetGround.None)
        .Select(family => new Page($"art-{family.Name}", target => SheetOf(family, target.Language).Write(target)));

    static ContactSheet SheetOf(ArtFamily family, string language)
    {
        var names = new Lazy<Dictionary<string, string>>(() => LangTable.ReadAll()[language.ToUpperInvariant()]);
        var sheet = new ContactSheet(family.Name, family.Sheet);
        foreach (var entry in family.Entries().DistinctBy(entry => entry.Sprite()))
            sheet.Add(CaptionOf(entry, names), entry.Sprite());
        return sheet;
    }

    /// <summary>A type is captioned with its number and the name that the game gives it.</summary>
    static string CaptionOf(ArtEntry entry, Lazy<Dictionary<string, string>> names) => entry.Type is { } type
        ? names.Value.TryGetValue($"n{type}", out var name) ? $"{type} {name}" : $"{type}"
        : entry.Caption ?? entry.Key;
}
