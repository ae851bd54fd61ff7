/*
 * Builds the lorries and the bus, pointing along +x with the origin under the middle. All but the
 * bus start with Lorry, whose cab takes the front 0.5 of the length, and then put a load on the
 * chassis behind it, mostly from the height Bed. A load must therefore end before half the length
 * less 0.5. TrafficArt passes these methods to Vehicle as recipes.
 */
using static Tarvold.Art.Coachwork;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The heavy traffic of the city. Cabs wear the owner's colour.</summary>
static class Lorries
{
    /// <summary>
    /// The cab of a 1.7 lorry begins at 0.85 - 0.5 = 0.35, and the box ends at -0.26 + 0.59 = 0.33,
    /// just behind it.
    /// </summary>
    public static void Delivery(Model m) => m
        .Lorry(1.7, Owner).Box((-0.26, 0, Bed), (1.18, 0.62, 0.56), White)
        .Stripe((-0.26, Bed), 0.62, (1.18, 0.12), Owner)
        .Flanks((-0.26, 0.61), 0.62, Outline.Circle(0.16), Owner)
        .Flanks((-0.26, 0.61), 0.62, Outline.Star(0.13), White);

    public static void Tanker(Model m)
    {
        // The capsule's round ends add its radius to the length, so the tank reaches 0.12 + 0.28 =
        // 0.4, exactly the back of the cab. The orange band is 0.005 wider in radius so that it
        // shows.
        m.Lorry(1.8, Owner).Smooth
            .Capsule((-0.64, 0, 0.54), (0.12, 0, 0.54), 0.28, new Paint(Silver).Shiny(), sides: 14)
            .Rod((-0.36, 0, 0.54), (-0.16, 0, 0.54), 0.285, Orange, sides: 14);
        foreach (var hatch in m.Row((-0.56, 0, 0.8), (0.04, 0, 0.8), 2))
            hatch.Cylinder(default, 0.08, 0.06, Gunmetal);
    }

    public static void Tipper(Model m)
    {
        // The tray widens upwards to 0.62, where the heap starts. Scaling stretches the heap's
        // radius of 0.27 to 0.459 along x, still within the tray's half-length of 0.52.
        m.Lorry(1.55, Owner).Taper((-0.27, 0, Bed), (0.88, 0.52, 0.34), (1.04, 0.64), Yellow, top: Yellow.Darker(0.4))
            .Box((0.36, 0, 0.72), (0.3, 0.56, 0.03), Yellow).Box((0.23, 0, 0.6), (0.04, 0.56, 0.14), Yellow)
            .At(-0.28, 0, 0.62).Scale(1.7, 1, 1).Cone(default, 0.27, 0.2, Stone, 0.06, sides: 7);
    }

    public static void Mixer(Model m)
    {
        var drum = m.Lorry(1.65, Owner).Box((-0.66, 0, Bed), (0.12, 0.3, 0.3), Gunmetal)
            .Beam((-0.78, 0, 0.55), (-0.95, 0, 0.36), 0.14, Steel, 0.04).Smooth.At(0.26, 0, 0.5).Pitch(78);
        // The sections run along the tilted drum and repeat each other's end points, so a joint
        // must be changed in both. The last one turns inwards from 1.04 to 1, which leaves a
        // hollow mouth.
        drum.Lathe(default, [(0, 0), (0.18, 0), (0.29, 0.22), (0.29, 0.36)], White, 14)
            .Lathe(default, [(0.29, 0.36), (0.29, 0.54)], Red, 14)
            .Lathe(default, [(0.29, 0.54), (0.21, 0.8)], White, 14)
            .Lathe(default, [(0.21, 0.8), (0.13, 1.04), (0, 1)], Red, 14);
    }

    public static void Container(Model m) => m.Lorry(2.05, Owner).Container((-0.27, 0, Bed), Brick, 1.48);

    public static void Timber(Model m)
    {
        m.Lorry(1.9, Owner);
        // Logs lie three, two and one high, the lowest touching Bed at 0.38 - 0.1. The thinner
        // sand rod sticks out 0.005 at both ends and shows as the cut wood.
        foreach (var (y, z) in (Vec2[])[(-0.19, 0.38), (0, 0.38), (0.19, 0.38), (-0.1, 0.55), (0.1, 0.55), (0, 0.71)])
            m.Rod((-1, y, z), (0.38, y, z), 0.1, Bark.Lighter(0.1), sides: 8)
                .Rod((-1.005, y, z), (0.385, y, z), 0.075, Sand, sides: 8);
        foreach (var stake in m.MirroredY.SelectMany(side => side.Row((-0.75, 0.3, 0.24), (0.15, 0.3, 0.24), 3)))
            stake.Box(default, (0.04, 0.03, 0.42), Steel);
    }

    public static void FireEngine(Model m)
    {
        m.Lorry(1.8, Red).Bevelled((-0.26, 0, 0.24), (1.28, LorryWidth, 0.4), 0.03, Red).LightBar((0.7, 0, 0.69))
            .Stripe((-0.26, 0.29), LorryWidth, (1.2, 0.05), White).Cylinder((-0.66, 0, 0.64), 0.16, 0.08, Gunmetal);
        foreach (var locker in m.Row((-0.65, 0, 0), (0.13, 0, 0), 3))
            locker.Stripe((0, 0.38), LorryWidth, (0.3, 0.2), Silver);
        // The ladder's frame starts at 0.72, the top of the turntable, and tilts by 5 degrees;
        // rails and rungs share it and so stay together.
        var ladder = m.At(-0.8, 0, 0.72).Pitch(5);
        foreach (var side in ladder.MirroredY)
            side.Box((0.7, 0.1, 0), (1.4, 0.03, 0.05), White);
        foreach (var rung in ladder.Row((0.06, 0, 0), (1.34, 0, 0), 10))
            rung.Box(default, (0.035, 0.2, 0.03), White);
    }

    /// <summary>
    /// Without a separate cab, one cabin covers nearly the whole length. Five inner pillars split
    /// each side into six bays of 0.31.
    /// </summary>
    public static void Bus(Model m) => m
        .Wheels(LorryWidth / 2 + 0.015, 0.135, Silver, -0.55, 0.6)
        .Bevelled((0, 0, 0.1), (1.9, LorryWidth, 0.3), 0.03, Owner)
        .Cabin((-0.93, 0.93), 0.4, (0.01, 0.04), White, 0.26, LorryWidth + 0.05, pillars: 5)
        .Bevelled((-0.35, 0, 0.68), (0.5, 0.32, 0.06), 0.02, Silver).Box((0.4, 0, 0.68), (0.2, 0.2, 0.02), Steel)
        .Stripe((0, 0.3), LorryWidth, (1.8, 0.04), White).Lamps(-0.95, 0.95, LorryWidth, 0.18);
}
