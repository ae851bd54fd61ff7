using SkiaSharp;

namespace Tarvold.Art;

/// <summary>
/// The pictures that carry the game's name. The two scenes are opaque and cover the screen, which may cut their sides
/// or their top and foot; the name stands apart, so that it stays whole at the top.
/// </summary>
public static class TitleArt
{
    static readonly Vec2 ScreenSize = Screen.Reference;

    /// <summary>The army before its city at sunrise.</summary>
    public static Sprite Boot { get; } =
        new PaintedSprite("title/boot", ScreenSize, canvas => Scene(canvas, Parade.Paint)) { MaxScale = 1.4 };

    /// <summary>The same land with no model in it, so that it is ready almost at once.</summary>
    public static Sprite Splash { get; } =
        new PaintedSprite("title/splash", ScreenSize, canvas => Scene(canvas, Dawn.PaintWatch)) { MaxScale = 1.4 };

    public static Sprite Logo { get; } = new PaintedSprite("title/logo", Wordmark.Size, Wordmark.Paint);

    public static Sprite Icon { get; } = new PaintedSprite("title/icon", Wordmark.IconSize, Wordmark.PaintIcon);

    [ArtFamily("title", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        new[] { Boot, Splash, Logo, Icon }.Select(sprite => new ArtEntry(sprite.Name, () => sprite));

    static void Scene(SKCanvas canvas, Action<SKCanvas> paintForeground)
    {
        Dawn.Paint(canvas);
        paintForeground(canvas);
        Dawn.PaintFooting(canvas);
    }
}
