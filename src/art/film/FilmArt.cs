namespace Tarvold.Art;

/// <summary>
/// The five pictures of the opening film, twice as wide as they are high. The screen may cut their sides or their top
/// and foot, so what matters stands in the middle.
/// </summary>
public static class FilmArt
{
    public const int Scenes = 5;

    public static readonly Vec2 Size = new(2 * Screen.ReferenceHeight, Screen.ReferenceHeight);

    static readonly Sprite[] scenes =
    [
        new PaintedSprite("film/shelters", Size, FilmScenes.Shelters) { MaxScale = 1.2 },
        new PaintedSprite("film/bombs", Size, FilmScenes.Bombs) { MaxScale = 1.2 },
        new PaintedSprite("film/radiation", Size, FilmScenes.Radiation) { MaxScale = 1.2 },
        new PaintedSprite("film/return", Size, FilmScenes.Return) { MaxScale = 1.2 },
        new PaintedSprite("film/bases", Size, FilmScenes.Bases) { MaxScale = 1.2 },
    ];

    /// <summary>A scene in the order of the story, from 0.</summary>
    public static Sprite Scene(int number) => scenes[Math.Clamp(number, 0, Scenes - 1)];

    [ArtFamily("film", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() => scenes.Select(sprite => new ArtEntry(sprite.Name, () => sprite));
}
