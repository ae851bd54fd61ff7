using Material.Icons;
using static Tarvold.Art.Composition;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>What the members share: the banner of their gifts, the mining rig and its card slots.</summary>
public static class AllianceShareArt
{
    /// <summary>A banner between two poles over a heap of wrapped gifts.</summary>
    public static ModelSprite GiftBanner { get; } = new("alliance/gift-banner", Banner, Shot.Icon(320));

    /// <summary>A drilling rig on its pad, with the reader that takes the cards.</summary>
    public static ModelSprite MiningRig { get; } = new("alliance/mining-rig", Rig, Shot.Icon(320));

    /// <summary>The slot of a mining card in the colour of its rarity: 0 common, 1 epic, 2 legendary.</summary>
    public static ModelSprite CardSlot(int rarity) => Slots[Math.Clamp(rarity, 0, RarityColors.Length - 1)];

    /// <summary>The same blue, violet and amber as the tiles of items.</summary>
    static readonly Color[] RarityColors = [Color.Hex(0x3E8FE0), Color.Hex(0x9B59E0), Color.Hex(0xF0A928)];

    static readonly SpriteSet<int, ModelSprite> Slots = new(rarity =>
        new($"alliance/card-slot-{rarity}", m => Slot(m, RarityColors[rarity]), Shot.Icon(200)));

    [ArtFamily("alliance-shares", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
    [
        new("alliance/gift-banner", () => GiftBanner),
        new("alliance/mining-rig", () => MiningRig),
        .. Enumerable.Range(0, RarityColors.Length)
            .Select(rarity => new ArtEntry($"alliance/card-slot-{rarity}", () => CardSlot(rarity))),
    ];

    static void Banner(Model m)
    {
        var stage = m.Upright().Roll(-18).Turn(-24);
        stage.Cylinder(default, 2.3, 0.12, Lawn, Grass);
        foreach (var side in new[] { -1, 1 })
        {
            stage.Cylinder((side * 1.5, 0.4, 0.12), 0.07, 2.9, Wood, sides: 8)
                .Sphere((side * 1.5, 0.4, 3.05), 0.13, Gold);
        }
        stage.Box((0, 0.4, 1.55), (2.9, 0.06, 1.25), Red).Box((0, 0.4, 2.75), (3.05, 0.1, 0.1), Bark)
            .Box((0, 0.36, 1.5), (2.9, 0.04, 0.12), Gold).Box((0, 0.36, 2.62), (2.9, 0.04, 0.08), Gold);
        stage.Sign((0, 0.34, 2.2), Outline.Glyph(MaterialIconKind.Gift, 0.9), White);
        Parcel(stage.At(-0.7, -0.6, 0.12).Turn(20), 0.8, Blue, Gold);
        Parcel(stage.At(0.45, -0.75, 0.12).Turn(-15), 0.65, Green, White);
        Parcel(stage.At(-0.1, -0.55, 0.92).Turn(40), 0.45, Purple, Gold);
        Parcel(stage.At(1.2, -0.2, 0.12).Turn(5), 0.5, Orange, Cream);
    }

    /// <summary>A box tied with a ribbon both ways.</summary>
    static void Parcel(Model m, double side, Color paper, Color ribbon) =>
        m.Box(default, (side, side, side), paper).Box(default, (side * 0.2, side + 0.02, side + 0.02), ribbon)
            .Box(default, (side + 0.02, side * 0.2, side + 0.02), ribbon)
            .Torus((0, 0, side + 0.05), side * 0.17, side * 0.05, new Paint(ribbon).Shiny());

    static void Rig(Model m)
    {
        var pad = m.Upright().Roll(-20).Turn(-28);
        pad.Box((0, 0, 0), (3.4, 2.6, 0.18), Concrete).Rock((1.2, -0.7, 0.18), 0.7, Slate)
            .Rock((1.5, 0.5, 0.18), 0.5, Gold).Rock((0.9, -1.05, 0.18), 0.4, Gold);
        pad.Lattice((-0.4, 0.2, 0.18), 1.3, 0.3, 2.8, Orange).Cylinder((-0.4, 0.2, 0.18), 0.11, 3.1, Steel)
            .Box((-0.4, 0.2, 2.95), (0.6, 0.6, 0.26), Gunmetal).Sphere((-0.4, 0.2, 3.35), 0.1, Lamplight);
        pad.Box((-1.25, -0.75, 0.18), (0.8, 0.6, 1.0), Navy).Box((-1.25, -1.06, 0.7), (0.5, 0.04, 0.2), Neon)
            .Box((-1.25, -1.06, 0.45), (0.36, 0.04, 0.08), Black);
        pad.Box((0.55, -0.2, 0.18), (1.1, 0.5, 0.16), Asphalt).Box((0.55, -0.2, 0.34), (1.0, 0.4, 0.12), Stone);
    }

    /// <summary>A card standing in its frame, with a gem at the foot.</summary>
    static void Slot(Model m, Color rarity)
    {
        var frame = m.Presented();
        frame.Box((0, 0, -1.1), (1.5, 0.2, 2.2), rarity).Box((0, -0.06, -0.95), (1.2, 0.12, 1.9), Navy)
            .Box((0, -0.13, 0.2), (1.0, 0.02, 0.5), rarity.Lighter(0.2));
        frame.Sign((0, -0.14, -0.35), Outline.Glyph(MaterialIconKind.Pickaxe, 0.7), rarity.Lighter(0.3));
        frame.At(0, -0.12, -1.05).Roll(90).Smooth.Sphere(default, 0.2, new Paint(rarity).Shiny());
    }
}
