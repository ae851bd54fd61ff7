/*
 * Builds models of single items by adding primitive shapes to the Model passed in. The cards, the
 * charter, the blueprint and the ticket start from Sheet, which poses the model and lays a thin
 * slab with its front at y = 0; panels, signs and reliefs are then placed against that plane.
 * Across is x, up is z, and a smaller y is nearer the viewer. Writing draws bars in place of text.
 * Grade and rarity index RarityColors, so both must be 0, 1 or 2.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The models of the items that are one of a kind, and of the cards.</summary>
static class SpecialItems
{
    /// <summary>Common, epic and legendary.</summary>
    public static readonly Color[] RarityColors = [Color.Hex(0x3F93E8), Color.Hex(0x9B5BE0), Color.Hex(0xF2A922)];

    public static void NameCard(Model m)
    {
        // A panel is placed by the middle of its lower edge: the band starts at 0.42 and is 0.33
        // high, so it ends at 0.75, the top of a sheet 1.5 high.
        var card = Sheet(m, (2.2, 1.5), White).Panel((0, 0, 0.42), (2.2, 0.33), Blue)
            .Panel((-0.58, 0, -0.55), (0.74, 0.82), Sky)
            .Sign((-0.58, 0, -0.22), Outline.Glyph(MaterialIconKind.Account, 0.98), Navy);
        Writing(card.At(0.45, 0, -0.5), 0.9, 3);
    }

    public static void Charter(Model m)
    {
        var page = Sheet(m, (1.5, 1.9), Cream)
            .Sign((0, 0, 0.42), Outline.Glyph(MaterialIconKind.ShieldStar, 0.75), Blue);
        Writing(page.At(0, 0, -0.6), 1, 3);
        foreach (var roll in page.Smooth.Row((0, 0, -1), (0, 0, 1), 2))
            roll.Rod((-0.82, 0, 0), (0.82, 0, 0), 0.17, Sand).Capsule((-0.95, 0, 0), (0.95, 0, 0), 0.09, Bark);
        page.At(0.5, -0.12, -0.55).Coin(0.32, Red, Red.Darker(0.2));
    }

    public static void Transport(Model m) => m
        .Cylinder(default, 1.3, 0.22, Steel, Navy, 24).Ring((0, 0, 0.22), 1.15, 0.12, Neon, 24)
        .Box((0, 0, 0.22), (1.2, 1.2, 0.6), Plaster, Slate).Box((0, 0, 0.82), (0.7, 0.7, 0.5), Plaster, Blue)
        .Panel((0, -0.6, 0.22), (0.4, 0.4), Blue).Panel((0, -0.35, 1), (0.5, 0.16), Glass)
        .Torus((0, 0, 0.9), 1.15, 0.04, Neon, 24);

    /// <summary>
    /// The door is 0.1 deep and centred on the body's front at y = -0.7, so half of it stands out.
    /// The dial sits at its middle height, 0.2 + 1.3 / 2 = 0.85.
    /// </summary>
    public static void Safe(Model m) => m.Bevelled(default, (1.6, 1.4, 1.7), 0.12, Slate)
        .Box((0, -0.7, 0.2), (1.24, 0.1, 1.3), Steel).At(0, -0.82, 0.85).Coin(0.45, Gold, Gunmetal)
        .Relief(Outline.Star(0.36, 6, 0.3), Gold);

    public static void HardHat(Model m)
    {
        var plastic = new Paint(Yellow).Shiny();
        // Scaling x to 0.3 squeezes the last dome into a ridge, and its radius of 0.93 lifts it
        // above the shell's 0.85.
        m.Upright().Roll(18).Turn(-25).Smooth.Dome(default, 0.85, plastic, 0.9)
            .Ellipsoid((0, -0.2, 0), (0.98, 1.2, 0.08), plastic).Scale(0.3, 1, 1).Dome(default, 0.93, Orange, 1);
    }

    public static void Processor(Model m, int grade)
    {
        var chip = m.Presented().Roll(-20).Pitch(12);
        for (var side = 0; side < 4; side++)
        {
            // Grade 2 gets six pins a side, 24 in all. Pins run from 0.7 to 1.02 and the body ends
            // at 0.78, so their roots are hidden.
            foreach (var pin in chip.Pitch(side * 90).Row((-0.52, 0.1, 0.7), (0.52, 0.1, 0.7), 4 + grade))
                pin.Box(default, (0.12, 0.08, 0.32), grade == 0 ? Silver : Gold);
        }
        MaterialIconKind[] cores = [MaterialIconKind.Pulse, MaterialIconKind.Flash, MaterialIconKind.Atom];
        chip.Box((0, 0.12, -0.78), (1.56, 0.2, 1.56), Gunmetal)
            .Box((0, 0.05, -0.58), (1.16, 0.2, 1.16), RarityColors[grade])
            .At(0, -0.05).Relief(Outline.Glyph(cores[grade], 1), White, 0.04);
    }

    public static void Blueprint(Model m)
    {
        var plan = Sheet(m, (2.1, 1.6), Blue);
        foreach (var line in plan.Row((-0.7, 0, -0.8), (0.8, 0, -0.8), 6))
            line.Panel(default, (0.02, 1.6), Blue.Lighter(0.3));
        plan.Sign((0.1, 0, 0), Outline.Glyph(MaterialIconKind.BankOutline, 1.35), White)
            .Smooth.Cylinder((-1.05, -0.1, -0.86), 0.2, 1.72, Sky, White);
    }

    public static void Ticket(Model m) =>
        Sheet(m, (2.2, 1.3), Sand).Panel((-0.8, 0, -0.65), (0.6, 1.3), Orange)
            .Sign((0.25, 0, 0), Outline.Glyph(MaterialIconKind.AccountMultiple, 1.15), Bark);

    public static void FuelStore(Model m) => m.Box(default, (2.3, 1.6, 0.12), Concrete)
        .Silo((-0.5, 0.1, 0.12), 0.55, 1.5, Plaster, Yellow).Silo((0.6, 0, 0.12), 0.5, 1, Plaster, Yellow);

    public static void Warehouse(Model m) => m.Box(default, (1.8, 2, 0.9), Sand)
        .Gable((0, 0, 0.9), (2, 2.1, 0.55), Blue, Sand).Panel((0, -1, 0), (1, 0.7), Gunmetal);

    public static void CommanderCard(Model m, int rarity)
    {
        var color = RarityColors[rarity];
        Sheet(m.Upright().At(-0.2, 0.3).Pitch(14).Level(), (1.5, 2), color.Darker(0.3));
        var card = Sheet(m, (1.5, 2), White).Panel((0, 0, -0.91), (1.32, 1.82), color)
            .Sign((0, 0, 0.2), Outline.Star(0.66, 12, 0.72), color.Lighter(0.3));
        card.At(0, 0, 0.18).Relief(Outline.Glyph(MaterialIconKind.AccountTieHat, 1.25), color.Darker(0.6), 0.03);
        // The row widens with the count to keep stars 0.4 apart: rarity 2 puts three at -0.4, 0
        // and 0.4.
        foreach (var star in card.Row((-0.2 * rarity, -0.02, -0.63), (0.2 * rarity, -0.02, -0.63), rarity + 1))
            star.Star(0.21, White);
    }

    /// <summary>
    /// Half the depth as y puts the front at 0, and half the height below zero centres the slab.
    /// Callers draw on in the frame this returns.
    /// </summary>
    static Model Sheet(Model m, Vec2 size, Paint paint) =>
        m.Presented().Pitch(-5).Box((0, 0.04, -size.Y / 2), (size.X, 0.08, size.Y), paint);

    /// <summary>
    /// Lines stack upwards from the given point, so three of them reach 2 * 0.24 + 0.1 = 0.58 above
    /// it.
    /// </summary>
    static void Writing(Model m, double width, int lines)
    {
        for (var line = 0; line < lines; line++)
            m.Panel((0, 0, line * 0.24), (width, 0.1), Steel);
    }
}
