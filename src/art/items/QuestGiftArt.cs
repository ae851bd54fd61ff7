using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The gift box on a quest of the side list whose reward is ready.</summary>
public static class QuestGiftArt
{
    static readonly Color Wrapping = Color.Hex(0x2FA36B);

    public static Sprite GiftBox { get; } = new ModelSprite("quest/gift-box", Box, Shot.Icon(160));

    [ArtFamily("quest-gift", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() => [new("quest/gift-box", () => GiftBox)];

    /// <summary>A green parcel whose lid sits askew on a gold ribbon, as if it were about to spring open.</summary>
    static void Box(Model m)
    {
        var ribbon = new Paint(Gold).Shiny();
        m.Box(default, (1.5, 1.5, 1.2), Wrapping, Wrapping.Lighter(0.12))
            .Box((0, 0, -0.01), (0.3, 1.56, 1.22), ribbon)
            .Box((0, 0, -0.01), (1.56, 0.3, 1.22), ribbon);
        var lid = m.At(0.1, 0, 1.32).Pitch(-9);
        lid.Box(default, (1.68, 1.68, 0.34), Wrapping.Lighter(0.08), Wrapping.Lighter(0.2))
            .Box((0, 0, -0.01), (0.32, 1.72, 0.36), ribbon)
            .Box((0, 0, -0.01), (1.72, 0.32, 0.36), ribbon);
        foreach (var side in lid.Smooth.MirroredX)
            side.At(0.28, 0, 0.5).Pitch(-40).Roll(90).Scale(1, 0.75, 1).Torus(default, 0.28, 0.1, ribbon);
        lid.Smooth.Sphere((0, 0, 0.44), 0.15, ribbon);
    }
}
