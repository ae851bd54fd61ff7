/*
 * Builds the headgear that a person wears and fits it to the skull. Build prepares a tilted frame,
 * hat, that is stretched to the skull's depth, and most cases work in it with round shapes. Pieces
 * that must follow the head itself, such as ear flaps and coverings made with Hairdos.Shell, start
 * from the untilted m instead. Hat.None matches no case and adds nothing. A new hat also needs a
 * look at Hairdos.Build, which treats all but None and Bandana as covering the crown.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Builds headgear.</summary>
static class Hats
{
    static readonly Paint Brass = new Paint(Gold).Shiny();

    public static void Build(Model m, Form skull, Person who)
    {
        // Tipped back, so that no brim hides the brows.
        var hat = m.Scale(1, skull.Depth, 1).Roll(-9).At(0, 0, 0.33);
        var cloth = who.HatColor;
        switch (who.Hat)
        {
            case Hat.Helmet:
                // Moving to the badge's place before rolling turns the star about its own centre,
                // to lie against the slope of the dome.
                hat.Dome(default, 1.16, new Paint(cloth).Shiny(0.25), 0.98, 40)
                    .Cylinder(default, 1.18, 0.2, cloth.Darker(0.3), sides: 40)
                    .Torus(default, 1.18, 0.06, cloth, 40).At(0, -1.02, 0.54).Roll(-26).Star(0.22, White);
                break;
            case Hat.Peaked:
                Peaked(hat, cloth, who.Trim);
                break;
            case Hat.Beret:
                hat.Cylinder((0, 0, 0.06), 1.06, 0.16, Black, sides: 40).At(-0.16, 0, 0.5).Pitch(13)
                    .Ellipsoid(default, (1.3, 1.14, 0.44), cloth, 40);
                // The badge starts again from hat, so it doesn't take on the sideways sag of the
                // cloth.
                hat.At(0.42, -1.08, 0.5).Turn(22).Star(0.2, Brass);
                break;
            case Hat.Cap:
                hat.Lathe(default, [(1.1, 0.02), (1.06, 0.62), (0.94, 0.76), (0, 0.82)], cloth, 40).At(0, -1.1, 0.42)
                    .Star(0.18, White);
                Peak(hat, cloth.Darker(0.25));
                break;
            case Hat.HardHat:
                hat.Dome(default, 1.13, new Paint(cloth).Shiny(), 0.98, 40)
                    .Ellipsoid((0, -0.1, 0.03), (1.28, 1.36, 0.08), cloth, 40)
                    .Rod((0, -0.8, 0.48), (0, -1.2, 0.48), 0.27, Gunmetal)
                    .Ellipsoid((0, -1.2, 0.48), (0.21, 0.06, 0.21), Lamplight);
                break;
            case Hat.Aviator or Hat.Tanker:
                Padded(m, skull, who);
                break;
            case Hat.Fur:
                // The scale fattens the fur roll upwards, and it also applies to the badge after
                // it: 0.27 becomes about 0.34.
                hat.Dome((0, 0, 0.2), 1.05, cloth, 0.8).Scale(1, 1, 1.25).Torus((0, 0, 0.25), 1.02, 0.26, Plaster, 40)
                    .At(0, -1.3, 0.27).Star(0.17, Brass);
                foreach (var side in m.MirroredX)
                    side.Ellipsoid((1.08, 0, -0.12), (0.24, 0.42, 0.6), Plaster);
                break;
            case Hat.Beanie:
                hat.Dome((0, 0, 0.1), 1.1, cloth, 0.95, 40).Scale(1, 1, 1.6)
                    .Torus((0, 0, 0.12), 1.04, 0.13, cloth.Lighter(0.25), 40);
                // Starting from hat keeps the bobble round; in the chain above it would be
                // stretched by 1.6.
                hat.Sphere((0, 0, 1.15), 0.22, who.Trim);
                break;
            case Hat.Campaign:
                hat.Ellipsoid((0, 0, 0.1), (1.62, 1.55, 0.07), cloth, 40)
                    .Cylinder((0, 0, 0.1), 1.04, 0.22, Bark, sides: 40)
                    .Lathe(default, [(1.02, 0.1), (0.93, 0.5), (0.8, 0.78), (0.6, 0.96), (0.32, 1.05), (0, 1.08)],
                        cloth, 40).At(0, -0.98, 0.55).Roll(-14).Star(0.18, Brass);
                break;
            case Hat.Turban:
                hat.Dome((0, 0, 0.2), 1.05, cloth.Darker(0.1), 0.95)
                    .Sphere((0, -1.2, 0.36), 0.14, new Paint(who.Trim).Shiny());
                // Mirroring comes before the pitch, so the two sides lean in opposite directions
                // and their bands cross over the forehead.
                foreach (var side in hat.MirroredX)
                    side.Pitch(-13).Torus((0, 0, 0.24), 0.98, 0.24, cloth, 40)
                        .Torus((0, 0, 0.58), 0.86, 0.24, cloth, 40);
                break;
            case Hat.Scarf:
                // The edge stays high over the face and drops to -1 by 72 degrees, which wraps the
                // cheeks. Hairdos.Build makes no hair for this hat.
                Hairdos.Shell(m, skull, [(0, 0.56), (35, 0.46), (60, 0.1), (72, -1), (180, -1.1)], 0.16, cloth);
                m.Roll(12).Torus((0, -0.2, -1.02), 0.72, 0.27, cloth, 40)
                    .Torus((0, -0.28, -1.3), 0.56, 0.24, cloth.Darker(0.12), 40);
                break;
            case Hat.Bandana:
                // The outline never comes in to radius 0, so this is an open ring and the hair
                // that Crown builds shows through it.
                hat.Lathe(default, [(1.06, -0.02), (1.11, 0.04), (1.04, 0.28), (0.96, 0.3)], cloth, 40)
                    .Sphere((1.08, 0, 0.14), 0.15, cloth)
                    .Capsule((1.45, 0, -0.3), (1.12, 0, 0.1), 0.13, cloth, 0.06)
                    .Capsule((1.55, 0, 0.2), (1.12, 0, 0.14), 0.11, cloth, 0.06);
                break;
        }
    }

    static void Peaked(Model hat, Color cloth, Color band)
    {
        hat.Cylinder((0, 0, 0.04), 1.07, 0.32, band, sides: 40).Torus((0, 0, 0.12), 1.07, 0.04, Brass, 40);
        hat.Roll(-7).Lathe(default, [(1, 0.24), (1.32, 0.56), (1.33, 0.64), (1.1, 0.78), (0, 0.9)], cloth, 40);
        hat.At(0, -1.27, 0.52).Roll(16).Star(0.22, Brass);
        Peak(hat, new Paint(Black).Shiny(0.4));
    }

    /// <summary>
    /// Shared by the cap and the peaked hat. The centre lies at -0.74, so the rear of the ellipsoid
    /// hides inside the hat and only the front shows as a brim.
    /// </summary>
    static void Peak(Model hat, Paint paint) => hat.At(0, -0.74, 0.2).Roll(25)
        .Ellipsoid(default, (0.95, 0.76, 0.07), paint, 32);

    static void Padded(Model m, Form skull, Person who)
    {
        var leather = new Paint(who.HatColor).Shiny(0.25);
        // The thickness of 0.2 exceeds the 0.11 that Hairdos allows under a hat, which keeps the
        // hair inside the leather.
        Hairdos.Shell(m, skull, [(0, 0.46), (48, 0.42), (64, 0.2), (72, -0.65), (180, -0.7)], 0.2, leather);
        foreach (var side in m.MirroredX)
            side.Ellipsoid((1.14, -0.08, -0.15), (0.16, 0.32, 0.36), leather.Darker(0.25));
        if (who.Hat != Hat.Tanker)
            return;
        foreach (var rib in m.Row((-0.44, 0, 0), (0.44, 0, 0), 3))
        {
            // Rolls of 0, 15, 30 and 45 degrees lay the pads from the crown towards the brow,
            // along three parallel ribs.
            for (var pad = 0; pad < 4; pad++)
                rib.Roll(pad * 15).Capsule((0, 0.1, 1.08), (0, -0.16, 1.07), 0.14, leather.Lighter(0.15));
        }
    }
}
