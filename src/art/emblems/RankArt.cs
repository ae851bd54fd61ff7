using Material.Icons;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The badges of an alliance's five ranks and the medals of a ranking's first three places.</summary>
public static class RankArt
{
    public const int RankCount = 5;
    public const int MedalCount = 3;

    static readonly Color Bronze = Color.Hex(0xC27A3E);

    /// <summary>Ranks 1 to 5: the titled ranks gain a chevron each, the helpers a shield, the leader a crown.</summary>
    static readonly Action<Model>[] Badges =
    [
        Badge(MaterialIconKind.ChevronUp, Blue),
        Badge(MaterialIconKind.ChevronDoubleUp, Teal),
        Badge(MaterialIconKind.ChevronTripleUp, Purple),
        Plaque(MaterialIconKind.ShieldAccount, Green),
        Crown,
    ];

    static readonly (Color Metal, Color Ribbon, MaterialIconKind Numeral)[] Medals =
    [
        (Gold, Red, MaterialIconKind.Numeric1),
        (Silver, Blue, MaterialIconKind.Numeric2),
        (Bronze, Green, MaterialIconKind.Numeric3),
    ];

    static readonly SpriteSet<int, ModelSprite?> RankSprites = new(rank => rank is >= 1 and <= RankCount
        ? new($"alliance/rank-{rank}", Badges[rank - 1], Shot.Icon(96))
        : null);

    static readonly SpriteSet<int, ModelSprite?> MedalSprites = new(place => place is >= 1 and <= MedalCount
        ? new($"alliance/medal-{place}", m => Medal(m, Medals[place - 1]), Shot.Icon(96))
        : null);

    /// <summary>The badge of a rank from 1 to 5; null for any other.</summary>
    public static Sprite? Rank(int rank) => RankSprites[rank];

    /// <summary>The medal of a place from 1 to 3; null for any other.</summary>
    public static Sprite? Medal(int place) => MedalSprites[place];

    [ArtFamily("alliance-ranks", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        .. Enumerable.Range(1, RankCount).Select(rank => new ArtEntry($"alliance/rank-{rank}", () => Rank(rank))),
        .. Enumerable.Range(1, MedalCount).Select(place => new ArtEntry($"alliance/medal-{place}", () => Medal(place))),
    ];

    static void Crown(Model m)
    {
        var crown = m.Presented().Smooth;
        crown.Cylinder((0, 0, -0.7), 0.9, 0.45, new Paint(Gold).Shiny());
        foreach (var turn in new[] { -60.0, -20, 20, 60 })
        {
            var angle = turn * Math.PI / 180;
            var (x, y) = (Math.Sin(angle) * 0.78, -Math.Cos(angle) * 0.78);
            crown.Cone((x, y, -0.25), 0.26, 0.8, new Paint(Gold).Shiny());
            crown.Sphere((x, y, 0.6), 0.11, White);
        }
        crown.Sphere((0, -0.9, -0.48), 0.15, Red);
    }

    /// <summary>A metal coin with its place in relief, hanging from a ribbon.</summary>
    static void Medal(Model m, (Color Metal, Color Ribbon, MaterialIconKind Numeral) look)
    {
        var medal = m.Upright();
        medal.Beam((-0.1, 0.1, 0.7), (-0.55, 0.1, 1.45), 0.7, look.Ribbon, 0.06)
            .Beam((0.1, 0.1, 0.7), (0.55, 0.1, 1.45), 0.7, look.Ribbon.Darker(0.15), 0.06);
        medal.Coin(1, look.Metal.Darker(0.25), look.Metal).Relief(Outline.Glyph(look.Numeral, 1.5), White);
    }
}
