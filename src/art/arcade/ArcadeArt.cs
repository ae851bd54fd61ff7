using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The arcade's stand and the cut stones of its board. The stand in the city is a piece of its scenery.</summary>
public static class ArcadeArt
{
    public const int StoneKinds = 7;

    const double StoneSide = 180;

    /// <summary>Each kind has a colour and an outline of its own, so that it can be told apart without its colour.</summary>
    static readonly (int Sides, double Turn, double Tall, Color Color)[] cuts =
    [
        (4, 45, 1, Color.Hex(0xE5383B)),
        (6, 0, 1, Color.Hex(0xFF9A2E)),
        (3, 90, 1.05, Color.Hex(0xFFD83A)),
        (8, 22.5, 1.22, Color.Hex(0x3CCB6A)),
        (12, 0, 1, Color.Hex(0x3A8DFF)),
        (4, 90, 1.35, Color.Hex(0xA45CF0)),
        (5, 90, 1, Color.Hex(0xBFE6FF)),
    ];

    static readonly ModelSprite[] stones =
    [
        .. cuts.Select((cut, kind) => new ModelSprite($"arcade/stone/{kind}", m => Stone(m, cut),
            Shot.Icon(StoneSide) with { Margin = 0.08 })),
    ];

    /// <summary>A stone of a kind, from 0.</summary>
    public static ModelSprite Stone(int kind) => stones[Math.Clamp(kind, 0, StoneKinds - 1)];

    /// <summary>The stand alone, for the picture of a screen.</summary>
    public static ModelSprite StandIcon { get; } =
        new("arcade/stand-icon", StandModel, Shot.Icon(420) with { FootShade = 0.6, Margin = 0.02 });

    [ArtFamily("arcade")]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("arcade/stand-icon", () => StandIcon),
        .. stones.Select(stone => new ArtEntry(stone.Name, () => stone)),
    ];

    /// <summary>A cut stone facing the viewer: a flat table, a ring of crown facets and a pointed pavilion.</summary>
    static void Stone(Model m, (int Sides, double Turn, double Tall, Color Color) cut)
    {
        var (sides, turn, tall, color) = cut;
        var face = m.Upright().Roll(76).Scale(1, tall, 1);
        var girdle = Outline.Arc(turn, turn + 360, sides);
        Vec3 Rim(int i) => (girdle[i % sides].X, girdle[i % sides].Y, 0);
        Vec3 Top(int i) => (girdle[i % sides].X * 0.6, girdle[i % sides].Y * 0.6, 0.36);
        face.Face(new Paint(color.Lighter(0.22)).Shiny(0.8), [.. Enumerable.Range(0, sides).Select(Top)]);
        for (var i = 0; i < sides; i++)
        {
            face.Face(new Paint(color.Lighter(i % 2 == 0 ? 0.15 : 0)).Shiny(0.7), Rim(i), Rim(i + 1), Top(i + 1), Top(i))
                .Face(color.Darker(i % 2 == 0 ? 0.15 : 0.3), Rim(i + 1), Rim(i), (0, 0, -0.7));
        }
    }

    /// <summary>Two cabinets under a striped awning, their marquee lit and their screens full of stones.</summary>
    internal static void StandModel(Model m)
    {
        m.Patch(default, (3.4, 2.6), Kerb.Darker(0.1)).Patch((0, 0, 0.01), (3.2, 2.4), Color.Hex(0x3A3350));
        foreach (var (side, body) in ((double, Color)[])[(-0.72, Purple), (0.72, Color.Hex(0x2C6FD0))])
            Cabinet(m.At(side, 0.25), body);
        var awning = m.At(0, 0.45, 2.35);
        awning.Box((-1.5, 0.6, -2.35), (0.1, 0.1, 2.35), Gunmetal).Box((1.5, 0.6, -2.35), (0.1, 0.1, 2.35), Gunmetal);
        foreach (var stripe in awning.Row((-1.4, 0, 0), (1.4, 0, 0), 8).Index())
            stripe.Item.Taper(default, (0.36, 1.9, 0.1), (0.36, 0.9), stripe.Index % 2 == 0 ? Red : White);
        m.At(0, -0.55, 2.6).Box(default, (2.6, 0.16, 0.5), Black)
            .Panel((0, -0.09, 0.04), (2.46, 0.42), new Paint(Color.Hex(0xFF4FA3)).Glowing())
            .Sign((0, -0.1, 0.25), Outline.Glyph(MaterialIconKind.DiamondStone, 0.4), new Paint(White).Glowing());
        foreach (var bulb in m.Row((-1.2, -0.66, 3.06), (1.2, -0.66, 3.06), 7))
            bulb.Sphere(default, 0.06, Lamplight);
        m.At(-1.45, -1.05).Bystander(Orange, Bark);
        m.At(1.35, -0.95).Turn(30).Bystander(Teal, Black);
    }

    static void Cabinet(Model m, Color body)
    {
        m.Box(default, (0.66, 0.62, 0.95), body).Box((0, 0.06, 0.95), (0.66, 0.5, 0.8), body.Darker(0.2))
            .Box((0, -0.22, 0.95), (0.6, 0.18, 0.05), Black);
        var screen = m.At(0, -0.2, 1.05);
        screen.Panel(default, (0.56, 0.52), Black).Panel((0, -0.01, 0.03), (0.5, 0.46), new Paint(Navy).Glowing());
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var color = cuts[(row * 3 + column * 2) % StoneKinds].Color;
                screen.Panel((-0.15 + column * 0.15, -0.02, 0.08 + row * 0.14), (0.1, 0.1), new Paint(color).Glowing());
            }
        }
        m.Rod((-0.12, -0.31, 0.95), (-0.12, -0.31, 1.08), 0.02, Black).Sphere((-0.12, -0.31, 1.1), 0.045, Red)
            .Sphere((0.1, -0.3, 0.98), 0.035, Yellow).Sphere((0.2, -0.3, 0.98), 0.035, Green);
    }
}
