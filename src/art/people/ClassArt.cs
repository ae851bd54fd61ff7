using Material.Icons;
using SkiaSharp;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The badge of each class of commander, and the scene that its commanders stand before.</summary>
public static class ClassArt
{
    /// <summary>In the order of the classes' values.</summary>
    static readonly Theme[] Themes =
    [
        new(MaterialIconKind.ChessRook, Blue, Color.Hex(0xBFE3F7), Snow.Darker(0.12), ClassScenes.Rampart),
        new(MaterialIconKind.Pickaxe, Orange, Color.Hex(0xFFE0A6), Earth, ClassScenes.Diggings),
        new(MaterialIconKind.Airplane, Water, Color.Hex(0xE3F4FC), Lawn, ClassScenes.Airfield),
        new(MaterialIconKind.Tank, Brick, Color.Hex(0xFAD2A0), Sand, ClassScenes.TankColumn),
        new(MaterialIconKind.AccountGroup, Pine, Color.Hex(0xE6F0C4), Grass, ClassScenes.Camp),
        new(MaterialIconKind.RobotDead, Purple, Color.Hex(0xF2A9A0), Slate, ClassScenes.Scrapyard),
    ];

    static readonly SpriteSet<int, ModelSprite> Badges = new(kind =>
        new ModelSprite($"class-badge-{kind}", m => WingedShield(m, Themes[kind]),
            Shot.Icon(0) with { Fit = (150, 110) }));

    // Baked coarsely on purpose: the softness sets the scene back behind the commander.
    static readonly SpriteSet<int, ModelSprite> Backdrops = new(kind =>
        new($"class-backdrop-{kind}", m => Scene(m, Themes[kind]), SceneShot(Themes[kind])) { MaxScale = 0.53 });

    public static Sprite? Badge(int commanderClass) => Exists(commanderClass) ? Badges[commanderClass] : null;

    /// <summary>A picture that fills the screen.</summary>
    public static Sprite? Backdrop(int commanderClass) => Exists(commanderClass) ? Backdrops[commanderClass] : null;

    [ArtFamily("class-badges", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> BadgeEntries() =>
        Themes.Select((_, kind) => new ArtEntry($"texture/Badges/{kind}", () => Badge(kind)));

    [ArtFamily("class-backdrops", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> BackdropEntries() =>
        from folder in new[] { "Background", "texture/BackThumb" }
        from kind in Enumerable.Range(0, Themes.Length)
        select new ArtEntry($"{folder}/C{kind}", () => Backdrop(kind));

    static bool Exists(int kind) => kind >= 0 && kind < Themes.Length;

    static void WingedShield(Model m, Theme theme)
    {
        Tools.Shield(m, theme.Color, Outline.Glyph(theme.Device, 1.25), Gold);
        foreach (var side in m.Presented().MirroredX)
        {
            for (var feather = 0; feather < 3; feather++)
            {
                side.At(0.5, 0.3, 0.2 - feather * 0.36).Pitch(18)
                    .Profile(default, [(0, 0), (0.85 - feather * 0.2, 0), (1.05 - feather * 0.2, 0.28), (0, 0.28)], 0.1,
                        Gold);
            }
        }
    }

    static void Scene(Model m, Theme theme)
    {
        var random = new Random(Array.IndexOf(Themes, theme));
        m.Patch((0, -10, 0), (60, 52), theme.Ground);
        for (var i = 0; i < 40; i++)
        {
            var patch = m.At(random.Next(-17, 17), random.Next(-20, 13)).Scale(1 + random.NextDouble() * 2, 1.4, 1);
            patch.Disc(default, 1, theme.Ground.Darker(0.03 + i % 3 * 0.025), 24);
        }
        for (var i = 0; i < 18; i++)
        {
            var haze = Color.Lerp(theme.Ground, Color.Lerp(theme.Color, theme.Horizon, 0.6), i % 2 == 0 ? 0.8 : 0.55);
            m.Cone((i * 2.1 - 18, i % 2 == 0 ? 17 : 15, 0), 3.4, 1.5 + random.NextDouble() * (i % 2 == 0 ? 4 : 2), haze,
                0.15, 6);
        }
        theme.Scene(m);
    }

    static Shot SceneShot(Theme theme) => Shot.Icon(0) with
    {
        Fit = Screen.Size,
        Camera = new(0, 14),
        Crop = Rect.Around((0, 3.6), Screen.Size / 80),
        Backdrop = canvas => Wash(canvas, theme.Color.Darker(0.1), theme.Horizon, 0, 0.5),
        Overlay = canvas => Wash(canvas, Navy.WithAlpha(0.08), Navy.Darker(0.6).WithAlpha(0.75), 0.5, 1),
    };

    /// <summary>Covers the picture with a blend that runs between two shares of its height.</summary>
    static void Wash(SKCanvas canvas, Color upper, Color lower, double from, double to)
    {
        using var blend = SKShader.CreateLinearGradient(new(0, (float)(Screen.Size.Y * from)),
            new(0, (float)(Screen.Size.Y * to)), [upper, (SKColor)lower], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        canvas.DrawPaint(paint);
    }

    /// <summary>What sets a class apart.</summary>
    sealed record Theme(MaterialIconKind Device, Color Color, Color Horizon, Color Ground, Action<Model> Scene);
}
