/*
 * Composes one landscape in which the crates of CrateArt hang under parachutes above a marked
 * landing disc, and hands that single picture out under two content keys.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The field on which the supply crates come down.</summary>
public static class DropZoneArt
{
    public static Sprite Backdrop { get; } =
        new Landscape(Water, Color.Hex(0xFCEBC0), Lawn, Field).Picture("drop-zone-backdrop", seed: 7);

    [ArtFamily("drop-zone", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        [new("Background/D1", () => Backdrop), new("texture/BackThumb/D1", () => Backdrop)];

    static void Field(Model m)
    {
        // Each disc is smaller than the one before it, so the earth disc of 6.8 leaves a white
        // ring 0.6 wide.
        m.Disc((0, -2, 0), 7.4, White, 40).Disc((0, -2, 0), 6.8, Earth, 40).Disc((0, -2, 0), 2.6, Orange, 32);
        foreach (var (index, tree) in m.Row((-14, 11, 0), (14, 11, 0), 11).Index())
            tree.At(0, index % 3).Scale(1.6 + index % 4 * 0.25).Turn(index * 40).Tree(default, 1, Climate.Green);
        m.At(-10.5, 4).Scale(2.4).Turn(25).Watchtower(default, 1.7, Orange);
        m.At(10, 3).Scale(2.8).Turn(-150).ParkedLorry(Olive, Khaki);
        m.At(-10, -4).Scale(2.6).Turn(30).Crates(default);
        m.At(8, -10.5).Scale(3).Flag(default, 1.45, Orange, White);
        // The index doubles as the rarity, so the order of these places decides which crate hangs
        // where; the pitch comes out as -6, 1 and 8.
        foreach (var (rarity, (x, z)) in new[] { (-6.0, 4.2), (1.0, 5.2), (6.5, 3.6) }.Index())
            Falling(m.At(x, 5, z).Pitch(rarity * 7 - 6).Scale(0.5), rarity);
    }

    static void Falling(Model m, int rarity)
    {
        const double canopyHeight = 5;
        const double canopyRadius = 3.2;
        CrateArt.Closed(m.Turn(20), rarity);
        m.Dome((0, 0, canopyHeight), canopyRadius, rarity == 1 ? Orange : White);
        // The ropes end at the constants that place the canopy, so both move together.
        foreach (var side in m.Around(8))
            side.Rod((0.7, 0, 1.4), (canopyRadius, 0, canopyHeight), 0.05, Slate);
    }
}
