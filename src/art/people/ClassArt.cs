/*
 * Makes a badge and a background picture for each class of commander from one table, Themes,
 * indexed by the class's number. Badge and Backdrop turn away numbers outside the table before
 * they reach the sprite sets, whose delegates index it directly. A badge is modelled by
 * WingedShield, while a backdrop comes from the theme's Picture, with a scene from ClassScenes.
 */
using Material.Icons;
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

    /// <summary>
    /// The class number doubles as the seed, so a class keeps the same seed from run to run.
    /// </summary>
    static readonly SpriteSet<int, ModelSprite> Backdrops = new(kind =>
        Themes[kind].Picture($"class-backdrop-{kind}", seed: kind));

    public static Sprite? Badge(int commanderClass) => Exists(commanderClass) ? Badges[commanderClass] : null;

    /// <summary>A picture that fills the screen.</summary>
    public static Sprite? Backdrop(int commanderClass) => Exists(commanderClass) ? Backdrops[commanderClass] : null;

    [ArtFamily("class-badges", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> BadgeEntries() =>
        Themes.Select((_, kind) => new ArtEntry($"texture/Badges/{kind}", () => Badge(kind)));

    /// <summary>
    /// Six themes in two folders give twelve entries; Background/C3 and texture/BackThumb/C3 both
    /// lead to Backdrop(3).
    /// </summary>
    [ArtFamily("class-backdrops", Sheet = SheetGround.None)]
    internal static IEnumerable<ArtEntry> BackdropEntries() =>
        from folder in new[] { "Background", "texture/BackThumb" }
        from kind in Enumerable.Range(0, Themes.Length)
        select new ArtEntry($"{folder}/C{kind}", () => Backdrop(kind));

    /// <summary>
    /// The upper bound follows the table, so a new theme needs no change here.
    /// </summary>
    static bool Exists(int kind) => kind >= 0 && kind < Themes.Length;

    static void WingedShield(Model m, Theme theme)
    {
        Tools.Shield(m, theme.Color, Outline.Glyph(theme.Device, 1.25), Gold);
        foreach (var side in m.Presented().MirroredX)
        {
            for (var feather = 0; feather < 3; feather++)
            {
                // Feathers go down in steps of 0.36 and shorten by 0.2, with tips at 1.05, 0.85
                // and 0.65.
                side.At(0.5, 0.3, 0.2 - feather * 0.36).Pitch(18)
                    .Profile(default, [(0, 0), (0.85 - feather * 0.2, 0), (1.05 - feather * 0.2, 0.28), (0, 0.28)], 0.1,
                        Gold);
            }
        }
    }

    /// <summary>What sets a class apart.</summary>
    sealed record Theme(MaterialIconKind Device, Color Color, Color Horizon, Color Ground, Action<Model> Scene)
        : Landscape(Color, Horizon, Ground, Scene);
}
