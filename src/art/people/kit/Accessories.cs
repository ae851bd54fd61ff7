/*
 * Adds eyewear, and a headset where the person has that trait, to a head that Faces has already
 * shaped about the origin. Build finds a point just off one eye and chooses by who.Eyewear; a
 * value without a case adds nothing. Shapes drawn on MirroredX come in pairs, while the patch, the
 * visor and the microphone are drawn on m itself and belong to one side.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Builds what is worn over the eyes and ears.</summary>
static class Accessories
{
    public static void Build(Model m, Form skull, Person who)
    {
        // The lift of 0.08 puts this point in front of the eye's own layers, the highest of which
        // stands (6 + 2) × 0.004 = 0.032 off the skin.
        var eye = skull.Front(Faces.EyeSpread, Faces.EyeLine, 0.08);
        switch (who.Eyewear)
        {
            case Eyewear.Glasses:
                Frames(m, eye, Gunmetal, null);
                break;
            case Eyewear.Shades:
                Frames(m, eye, Gold, new Paint(Color.Hex(0x1D2B3A)).Shiny(1));
                break;
            case Eyewear.Goggles:
                Goggles(m);
                break;
            case Eyewear.Patch:
                skull.Oval(m, (Faces.EyeSpread, Faces.EyeLine), (0.25, 0.24), 9, Black);
                // The strap falls from about 0.68 at its -x end to -0.24 at the other. Layer 9
                // puts it and the patch over the brow, which is on layer 7.
                skull.Stroke(m, (0.08, 0.24), (1.5, 0.09), -0.46, 0.02, 9, Black);
                break;
            case Eyewear.Visor:
                m.At(eye).Turn(20).Roll(90).Torus(default, 0.24, 0.07, Steel).Disc(default, 0.22, Neon)
                    .Ring((0, 0, 0.01), 0.13, 0.04, Blue).Capsule((0.26, 0, 0), (0.6, 0, -0.5), 0.08, Steel);
                break;
        }
        if (who.Has(Traits.Headset))
            Headset(m, who.Trim);
    }

    static void Frames(Model m, Vec3 eye, Paint rim, Paint? lens)
    {
        foreach (var side in m.MirroredX)
        {
            var glass = side.At(eye + (0, -0.04, 0)).Turn(14).Roll(90).Scale(1.08, 0.95, 1)
                .Torus(default, 0.26, 0.028, rim);
            if (lens is { } tinted)
                glass.Ellipsoid(default, (0.26, 0.26, 0.06), tinted);
            // Drawn on side and not on glass, as these coordinates are the head's. The bridge
            // starts at x = 0, where its two mirrored halves meet.
            side.Rod((0, -1.04, -0.02), (0.14, -1.02, -0.04), 0.025, rim)
                .Rod((0.66, -0.9, -0.04), (1.02, -0.25, 0), 0.025, rim);
        }
    }

    /// <summary>Pushed up on the forehead.</summary>
    static void Goggles(Model m)
    {
        m.Roll(-18).Scale(1, 0.94, 1)
            .Lathe(default, [(1.17, 0.24), (1.2, 0.28), (1.13, 0.48), (1.08, 0.5)], Gunmetal, 40);
        foreach (var side in m.MirroredX)
        {
            side.At(0.33, -0.98, 0.7).Turn(16).Roll(66).Torus(default, 0.25, 0.075, new Paint(Silver).Shiny())
                .Ellipsoid(default, (0.24, 0.24, 0.1), new Paint(Water).Shiny(1));
        }
    }

    static void Headset(Model m, Color shell)
    {
        // The band sweeps half a turn over the crown, and its radii of 1.22 and 1.24 clear the
        // skull's 1.
        m.Surface(24, 1, (u, v) => (Math.Cos(u * Math.PI) * 1.22, v * 0.24 - 0.3, Math.Sin(u * Math.PI) * 1.24),
            Gunmetal)
            .Rod((-1.12, -0.3, -0.3), (-0.8, -0.8, -0.6), 0.03, Gunmetal)
            .Rod((-0.8, -0.8, -0.6), (-0.45, -0.95, -0.64), 0.03, Gunmetal)
            .Sphere((-0.45, -0.95, -0.64), 0.08, Black);
        foreach (var side in m.MirroredX)
            side.Ellipsoid((1.1, -0.14, -0.12), (0.16, 0.3, 0.36), Gunmetal)
                .Ellipsoid((1.2, -0.16, -0.12), (0.13, 0.22, 0.27), shell);
    }
}
