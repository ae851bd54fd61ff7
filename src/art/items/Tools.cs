/*
 * Draws the small subjects that Symbols and StatisticArt put into their icons. Each method first
 * turns the model to a pose that reads well at icon size, then adds primitives in that local
 * frame, so later positions are relative to the turned model. Methods that take only a Model can
 * be passed directly as recipes; Shield and Stopwatch need more arguments and are wrapped in a
 * lambda. Where parts meet, their sizes are chosen to touch or overlap, so moving one usually
 * means moving its neighbour.
 */
using Material.Icons;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The small models that stand for a trade or a quality in an icon.</summary>
static class Tools
{
    /// <summary>
    /// The right half runs down from the top point and the left half mirrors it back up, so a
    /// change to one side needs the same change with x negated on the other.
    /// </summary>
    public static readonly Outline ShieldShape =
    [
        (0, 1), (0.35, 0.82), (0.82, 0.76), (0.82, 0), (0.7, -0.42), (0.42, -0.76), (0, -1.05),
        (-0.42, -0.76), (-0.7, -0.42), (-0.82, 0), (-0.82, 0.76), (-0.35, 0.82),
    ];

    public static void Shield(Model m, Color enamel, Outline device, Color? rim = null)
    {
        var face = m.Presented().Profile((0, 0.1, 0), ShieldShape, 0.24, rim ?? Silver);
        // The enamel is the same outline at 0.84, which leaves the rim showing around it. The
        // device then starts 0.06 further forward, on the enamel's raised surface.
        face.Scale(0.84).Relief(ShieldShape, enamel, 0.06).At(0, -0.06, 0.02).Relief(device, White);
    }

    /// <summary>
    /// The band's radius of 0.91 is just over the shell's 0.9, or it would be hidden. Both straps
    /// end at the same point below the chin.
    /// </summary>
    public static void Helmet(Model m) => m.Upright().Roll(12).Smooth
        .Dome(default, 0.9, new Paint(Olive.Lighter(0.15)).Shiny(0.3), 0.95)
        .Lathe(default, [(1.05, -0.14), (1.04, -0.08), (0.9, 0.06)], Olive)
        .Cylinder((0, 0, 0.06), 0.91, 0.13, Khaki)
        .Rod((-0.8, -0.2, -0.1), (-0.2, -0.3, -0.62), 0.06, Bark)
        .Rod((0.8, -0.2, -0.1), (-0.2, -0.3, -0.62), 0.06, Bark)
        .At(0, -0.8, 0.52).Roll(-28).Star(0.3, White);

    public static void Hammer(Model m) => m.Presented().Pitch(-38)
        .Cylinder((0, 0, -1.1), 0.14, 1.9, Wood).Cylinder((0, 0, -1.15), 0.18, 0.75, Red)
        .Bevelled((0, 0, 0.45), (1.2, 0.5, 0.56), 0.08, Steel)
        .Bevelled((-0.6, 0, 0.4), (0.26, 0.6, 0.66), 0.06, Silver);

    /// <summary>
    /// Liquid and glass are two lathes that share the ring (0.5, 0.85). Change it in both, or a gap
    /// opens between them.
    /// </summary>
    public static void Flask(Model m) => m.Upright().Roll(14).Smooth
        .Lathe(default, [(0, 0), (0.75, 0), (0.86, 0.1), (0.85, 0.24), (0.5, 0.85)],
            new Paint(Color.Hex(0x62D96B)).Shiny())
        .Lathe(default, [(0.5, 0.85), (0.25, 1.3), (0.25, 1.8)], new Paint(Color.Hex(0xCFEFFF)).Shiny())
        .Torus((0, 0, 1.82), 0.27, 0.08, White)
        .Sphere((-0.2, -0.66, 0.4), 0.11, White).Sphere((0.18, -0.56, 0.62), 0.08, White);

    /// <summary>
    /// The handle's feet start at 0.6, just under the top of the case at -0.65 + 1.3 = 0.65, so
    /// they sink into it.
    /// </summary>
    public static void MedicalKit(Model m) => m.Presented()
        .Bevelled((0, 0.3, -0.65), (1.9, 0.6, 1.3), 0.12, White)
        .Profile((0, 0.3, 0), [(-0.45, 0.6), (-0.4, 0.98), (0.4, 0.98), (0.45, 0.6), (0.28, 0.6), (0.26, 0.82),
            (-0.26, 0.82), (-0.28, 0.6)], 0.16, Slate)
        .Relief(Outline.Glyph(MaterialIconKind.PlusThick, 1.35), Green);

    public static void Missile(Model m)
    {
        var body = m.Upright().Pitch(-42).Smooth;
        // The body ends at -0.9 + 1.5 = 0.6, where the nose begins. The flame's negative height
        // makes it point down from the tail.
        body.Cylinder((0, 0, -0.9), 0.26, 1.5, White).Cylinder((0, 0, 0.2), 0.27, 0.16, Red)
            .Dome((0, 0, 0.6), 0.26, Red, 0.7).Cone((0, 0, -0.9), 0.18, -0.5, Flame);
        foreach (var fin in body.Turn(25).Around(4))
            fin.Profile(default, [(0.2, -0.3), (0.62, -0.8), (0.62, -1.05), (0.2, -0.85)], 0.06, Red);
    }

    public static void Drone(Model m)
    {
        m.Smooth.Ellipsoid(default, (0.5, 0.5, 0.28), White).Sphere((0.28, -0.28, -0.08), 0.2, Neon);
        foreach (var arm in m.Around(4))
        {
            arm.Beam(default, (0.9, 0, 0.1), 0.14, Steel).Torus((0.95, 0, 0.2), 0.42, 0.06, Blue)
                .At(0.95, 0, 0.16).Turn(30).Box(default, (0.74, 0.14, 0.06), Silver);
        }
    }

    public static void Droid(Model m)
    {
        var head = m.Presented().Bevelled((0, 0.5, -0.7), (1.6, 1, 1.4), 0.2, Steel)
            .Panel((0, 0, -0.05), (1.16, 0.46), Black).Cylinder((0, 0.5, 0.7), 0.05, 0.3, Silver)
            .Sphere((0, 0.5, 1.05), 0.13, Red);
        // Drawn once with positive x and once mirrored, which gives two eyes, two ears and four
        // teeth.
        foreach (var side in head.MirroredX)
        {
            side.Sign(default, [(0.1, 0.05), (0.48, 0.08), (0.48, 0.34), (0.1, 0.2)],
                new Paint(Red).Lighter(0.2).Glowing())
                .Panel((0.14, 0, -0.52), (0.14, 0.28), Gunmetal).Panel((0.4, 0, -0.52), (0.14, 0.28), Gunmetal)
                .Rod((0.8, 0.5, 0), (0.98, 0.5, 0), 0.3, Slate);
        }
    }

    public static void Factory(Model m)
    {
        m.Box(default, (2, 1.4, 0.8), Brick).Cylinder((0.6, 0.45, 0.8), 0.2, 1.3, Plaster)
            .Cylinder((0.6, 0.45, 1.7), 0.21, 0.2, Red).At(1, 0).Turn(90).Panel(default, (0.6, 0.55), Gunmetal);
        // Three bays 0.666 wide, centred 0.667 apart, cover the block's width of 2. Each roof
        // profile rises to one side only, which makes the saw-tooth line.
        foreach (var bay in m.Row((-0.667, 0, 0), (0.667, 0, 0), 3))
        {
            bay.Profile((0, 0, 0.8), [(-0.333, 0), (0.333, 0), (0.333, 0.5)], 1.4, Blue, Brick)
                .Panel((0, -0.7, 0.3), (0.4, 0.3), Lamplight);
        }
    }

    public static void Tank(Model m) => m.Upright().Roll(16).Turn(-150).Scale(1, 1, 1.35)
        .ParkedTank(Leaf.Lighter(0.15));

    public static void Jet(Model m) => m.Turn(-70).ParkedJet(Silver, Blue);

    public static void Lorry(Model m) => m.Turn(-90).ParkedLorry(Orange, Plaster);

    public static void Tent(Model m) => m.Tent(default, (1.6, 1.8, 1.2), Khaki);

    /// <summary>A stopwatch whose dial is filled by the given share.</summary>
    public static void Stopwatch(Model m, Color casing, double share)
    {
        var watch = m.Presented().Coin(1, casing, White);
        // The wedge starts at the centre, then follows an arc from 90 degrees, straight up,
        // clockwise as the angle falls. A share of 0.25 ends at 0 degrees, three o'clock; a share
        // of 1 ends at -270 and fills the dial.
        watch.Sign(default, [(0, 0), .. Outline.Arc(90, 90 - 360 * share, 28).Select(p => p * 0.78)],
            casing.Lighter(0.5))
            .Cylinder((0, 0.09, 0.98), 0.11, 0.2, Silver).Bevelled((0, 0.09, 1.14), (0.5, 0.28, 0.18), 0.05, casing)
            .At(0, 0.09).Pitch(-45).Cylinder((0, 0, 0.98), 0.11, 0.2, Silver);
        // Twelve steps of 30 degrees turn the same mark around the dial.
        for (var hour = 0; hour < 12; hour++)
            watch.Pitch(hour * 30).Panel((0, 0, 0.66), (0.05, 0.12), Navy);
        watch.At(0.06, 0).Relief(Outline.Glyph(MaterialIconKind.FastForward, 1.15), casing.Darker(0.25));
    }
}
