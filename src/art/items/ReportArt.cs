using Material.Icons;
using static Material.Icons.MaterialIconKind;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The pictures of reports: the marks of the battle, drone and log folders, the cards and the banners.</summary>
public static class ReportArt
{
    /// <summary>The banners that the heading of a mail names by number, each a pennant with its sign.</summary>
    static readonly (MaterialIconKind Glyph, Color Cloth)[] Banners =
    [
        (Email, Blue), (SwordCross, Red), (Quadcopter, Teal), (ClipboardText, Navy), (ShieldStar, Green),
        (Gift, Palette.Gold),
    ];

    static readonly SpriteSet<int, ModelSprite> Pennants = new(id =>
        new($"report/banner-{id}", m => Pennant(m, Banners[id]), Shot.Icon(160)));

    /// <summary>The mark of a battle report: a tank with crossed swords.</summary>
    public static ModelSprite spBattle { get; } =
        new("report/battle", Symbols.Pair(Tools.Tank, Badge(SwordCross, Red)), Shot.Icon(128));

    /// <summary>The mark of a drone's report: a drone with an eye.</summary>
    public static ModelSprite spSpy { get; } =
        new("report/spy", Symbols.Pair(Tools.Drone, Badge(MaterialIconKind.Eye, Teal)), Shot.Icon(128));

    /// <summary>The mark of the system's log.</summary>
    public static ModelSprite spLogs { get; } = new("report/logs", Plaque(ClipboardText, Navy), Shot.Icon(128));

    /// <summary>The picture of a battle report shared into a chat or a mail.</summary>
    public static ModelSprite BattleCard { get; } = new("report/battle-card", Clash, Shot.Icon(256));

    /// <summary>The picture of a drone's report shared into a chat or a mail.</summary>
    public static ModelSprite SpyCard { get; } = new("report/spy-card", Scouting, Shot.Icon(256));

    /// <summary>A heading's banner by its number; one that is unknown wears the first.</summary>
    public static ModelSprite Banner(int id) => Pennants[id >= 0 && id < Banners.Length ? id : 0];

    [ArtFamily("reports", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("texture/Messages/spBattle", () => spBattle, "battle report"),
        new("texture/Messages/spSpy", () => spSpy, "drone report"),
        new("texture/Messages/spLogs", () => spLogs, "log"),
        new("texture/Messages/battle-card", () => BattleCard, "shared battle"),
        new("texture/Messages/spy-card", () => SpyCard, "shared drone report"),
        .. Enumerable.Range(0, Banners.Length)
            .Select(id => new ArtEntry($"Banner/{id}", () => Banner(id), $"heading banner {id}")),
    ];

    /// <summary>A cloth hanging from a bar, cut to a swallowtail, with its sign in white.</summary>
    static void Pennant(Model m, (MaterialIconKind Glyph, Color Cloth) banner)
    {
        var front = m.Upright().Roll(-6).Turn(-14);
        front.Cylinder((-1.05, 0, 1.05), 0.07, 2.1, Palette.Gold, sides: 10).Sphere((-1.05, 0, 3.2), 0.12, Palette.Gold)
            .Box((0, 0, 0.98), (1.9, 0.08, 0.08), Bark);
        front.Profile((0, 0, -0.05), Outline.Glyph(Flag, 2.4), 0.1, banner.Cloth.Darker(0.25), banner.Cloth);
        front.At(0, -0.09, 0).Relief(Outline.Glyph(banner.Glyph, 0.95), White);
    }

    /// <summary>Two tanks face to face under a burst.</summary>
    static void Clash(Model m) => m
        .Place(Tools.Tank, (-0.45, -0.2), 1.1)
        .Place(n => Tools.Tank(n.Turn(180)), (0.5, -0.25), 1.05, 1)
        .Place(Badge(SwordCross, Red), (0, 0.55), 0.85, 2);

    /// <summary>A drone over a town, with its eye.</summary>
    static void Scouting(Model m) => m
        .Place(Tools.Factory, (-0.1, -0.35), 1.3)
        .Place(Tools.Drone, (0.25, 0.45), 1.0, 1)
        .Place(Badge(MaterialIconKind.Eye, Teal), (-0.6, 0.55), 0.7, 2);
}
