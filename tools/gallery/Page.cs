using SkiaSharp;

namespace Tarvold.Gallery;

/// <summary>A family of gallery pages. Every class that implements this is found by itself.</summary>
interface IAlbum
{
    IEnumerable<Page> Pages();
}

/// <summary>One PNG of the gallery: a screen or a contact sheet.</summary>
sealed record Page(string Name, Action<PageTarget> Write)
{
    /// <summary>
    /// Names a sheet of pictures that a page lays over the game, which a player has no way to take off; a tour takes it
    /// off before the next page.
    /// </summary>
    public const string SheetName = "Sheet";

    /// <summary>How a screen is reached, for a tour of them all.</summary>
    public (GameStart Start, Action<Game> Script)? Way { get; init; }

    public static IEnumerable<Page> All() => typeof(Page).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IAlbum)) && !type.IsAbstract)
        .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Pages())
        .OrderBy(page => page.Name, StringComparer.Ordinal);

    /// <summary>The screen as a script leaves it, played from the young city.</summary>
    public static Page Screen(string name, Action<Game> script) => Screen(name, new GameStart(), script);

    public static Page Screen(string name, GameStart start, Action<Game> script) =>
        new(name, target => Game.Play(
            start with { Language = target.Language, Picture = target.Path, Window = target.Shape.Window }, script))
        {
            Way = (start, script),
        };

    public bool Matches(string prefix) => Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
}

/// <summary>A shape of window that a screen is drawn in, and the end of its file's name.</summary>
sealed record Shape(string Name, (int Width, int Height) Window, string Suffix)
{
    public static readonly Shape Usual = new("16:9", GameStart.Usual, "");

    public static readonly IReadOnlyList<Shape> All =
        [Usual, new("4:3", GameStart.Narrow, "-4x3"), new("21:9", GameStart.Wide, "-21x9")];
}

/// <summary>The file that a page goes to, the language that it is shown in and the shape of its window.</summary>
sealed record PageTarget(string Path, string Language, Shape Shape)
{
    public void Save(SKImage picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path, png.AsSpan());
    }
}
