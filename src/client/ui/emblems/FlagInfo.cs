namespace Tarvold.Client;

/// <summary>An alliance's flag as colours and white pictures; the territory is the sign on the pattern.</summary>
/// <param name="init">False when there is no flag.</param>
public readonly record struct FlagInfo(
    bool init, Color clrTerritory, Color clrPattern, Sprite? spTerritory, Sprite? spPattern)
{
    const string Folder = "texture/AllyPattern";

    public static IReadOnlyList<Sprite> Patterns { get; } = Pictures(arePatterns: true);

    public static IReadOnlyList<Sprite> Territories { get; } = Pictures(arePatterns: false);

    public static IReadOnlyList<Color> PatternColors => EmblemArt.PatternColors;

    public static IReadOnlyList<Color> TerritoryColors => EmblemArt.LogoColors;

    static Sprite[] Pictures(bool arePatterns) =>
    [
        .. ArtCatalogue.NamesIn(Folder).Where(name => name.Contains('p') == arePatterns)
            .Select(name => ArtCatalogue.Find(Folder, name)).OfType<Sprite>(),
    ];
}
