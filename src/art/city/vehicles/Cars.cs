/*
 * Builds the cars and the convoy's motorcycle, pointing along +x with the origin under the middle.
 * Most start with CarBody, which ends at the waist, and set a Cabin on it, so both calls must get
 * the same waist. The roof's top then lies at the waist plus the cabin's height plus 0.025, which
 * is where signs and light bars go. TrafficArt hands the public methods to Vehicle as recipes for
 * its pictures.
 */
using static Tarvold.Art.Coachwork;
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The light traffic of the city and the president's convoy. Private cars wear the owner's colour.</summary>
static class Cars
{
    /// <summary>
    /// The shine is set here because Cabin uses its paint as given, while CarBody sets a shine of
    /// its own.
    /// </summary>
    static readonly Paint Lacquer = new Paint(Color.Hex(0x262A33)).Shiny();

    public static void Saloon(Model m) => Saloon(m, Owner, Owner);

    public static void Hatchback(Model m) => m.CarBody(0.9, 0.29, Owner)
        .Cabin((-0.41, 0.24), 0.29, (0.06, 0.14), White, 0.19);

    public static void Estate(Model m)
    {
        m.CarBody(1.2, 0.35, Owner, wheel: 0.135).Cabin((-0.56, 0.28), 0.35, (0.04, 0.13), Owner, pillars: 2)
            .Ellipsoid((-0.2, 0, 0.58), (0.28, 0.13, 0.06), Gunmetal, 8)
            .Rod((-0.6, 0, 0.28), (-0.68, 0, 0.28), 0.11, Black);
    }

    public static void Roadster(Model m)
    {
        // With no cabin, the patches lie straight on the waist at 0.25. The thin black plate at
        // 0.33 rests on the two posts added below, which rise from 0.25 by 0.08.
        m.CarBody(1.14, 0.25, Owner).Patch((0.35, 0, 0.25), (0.34, 0.1), White)
            .Patch((-0.08, 0, 0.25), (0.42, 0.38), Black)
            .Beam((0.18, 0, 0.24), (0.08, 0, 0.37), 0.42, Sky, 0.02).Box((-0.52, 0, 0.33), (0.1, 0.52, 0.02), Black)
            .Sphere((-0.1, 0.1, 0.34), 0.06, Wood, 8);
        foreach (var side in m.MirroredY)
            side.Box((-0.21, 0.1, 0.25), (0.06, 0.15, 0.09), Cream).Box((-0.5, 0.16, 0.25), (0.04, 0.03, 0.08), Black);
    }

    public static void Pickup(Model m) => m
        .CarBody(1.26, 0.36, Owner, wheel: 0.135).Cabin((-0.1, 0.34), 0.36, (0.02, 0.11), Owner, pillars: 0)
        .Patch((-0.35, 0, 0.36), (0.44, 0.38), Gunmetal).Crate((-0.4, 0.04, 0.34), 0.22);

    /// <summary>
    /// The load box reaches from the body's rear end at -0.61 to 0.17, past the cabin's back at
    /// 0.1, so no gap shows between them.
    /// </summary>
    public static void Van(Model m) => m
        .CarBody(1.22, 0.36, Owner).Cabin((0.1, 0.46), 0.36, (0, 0.14), Owner, 0.22, pillars: 0)
        .Bevelled((-0.22, 0, 0.3), (0.78, CarWidth, 0.36), 0.04, Owner, White)
        .Stripe((-0.22, 0.4), CarWidth, (0.56, 0.13), White);

    public static void Taxi(Model m)
    {
        Saloon(m, Yellow, Yellow).Box((-0.06, 0, 0.47), (0.09, 0.2, 0.07), Lamplight);
        // Makes a chequer of two rows on both flanks. Even squares start at a height of 0.14 and
        // odd ones at 0.185, one square higher; a step of 0.05 equals their width, so they meet at
        // the corners.
        for (var i = 0; i < 8; i++)
            m.Stripe((i * 0.05 - 0.19, 0.14 + i % 2 * 0.045), CarWidth, (0.05, 0.045), Black);
    }

    public static void Police(Model m) => Saloon(m, Navy, White)
        .Stripe((0, 0.1), CarWidth, (0.4, 0.13), White).Decal((0.4, 0, 0.28), Outline.Star(0.1), White)
        .LightBar((-0.05, 0, 0.47));

    public static void Ambulance(Model m)
    {
        // The flank markings use the box's width of 0.58, since at CarWidth they would be buried
        // inside it. Stripe measures from the lower edge, so the bars of the cross start at 0.48
        // and 0.405 to share a centre at 0.515.
        m.CarBody(1.3, 0.36, White).Cabin((0.14, 0.5), 0.36, (0, 0.13), White, 0.2, pillars: 0)
            .Bevelled((-0.22, 0, 0.22), (0.86, 0.58, 0.48), 0.04, White)
            .Stripe((-0.22, 0.27), 0.58, (0.78, 0.08), Orange)
            .Patch((-0.25, 0, 0.7), (0.34, 0.11), Green).Patch((-0.25, 0, 0.7), (0.11, 0.34), Green)
            .Stripe((-0.22, 0.48), 0.58, (0.22, 0.07), Green).Stripe((-0.22, 0.405), 0.58, (0.07, 0.22), Green)
            .LightBar((0.3, 0, 0.58));
    }

    public static void Limousine(Model m)
    {
        m.CarBody(1.9, 0.28, Lacquer).Cabin((-0.64, 0.56), 0.28, (0.12, 0.15), Lacquer, pillars: 3)
            .Stripe((0, 0.185), CarWidth, (1.1, 0.025), Gold).Decal((-0.05, 0, 0.475), Outline.Star(0.13), Gold)
            .Box((0.95, 0, 0.14), (0.03, 0.18, 0.12), Gold);
        foreach (var side in m.MirroredY)
        {
            // The pole spans heights from 0.28 to 0.52, and the flag hangs from its top and trails
            // backwards.
            side.Cylinder((0.84, 0.2, 0.28), 0.008, 0.24, Gold, sides: 4)
                .Profile((0.84, 0.2, 0.4), [(0, 0), (0, 0.12), (-0.18, 0.12), (-0.18, 0)], 0.015, Blue);
        }
    }

    public static void Escort(Model m) => m
        .CarBody(1.22, 0.36, Lacquer, wheel: 0.135).Cabin((-0.56, 0.3), 0.36, (0.04, 0.12), Lacquer, pillars: 2)
        .Stripe((0, 0.26), CarWidth, (1, 0.025), Silver).LightBar((0.06, 0, 0.55));

    public static void Outrider(Model m)
    {
        // A half-width of 0.04, against a car's 0.275, brings the wheels of each axle together
        // near the centre line.
        m.Wheels(0.04, 0.105, Silver, -0.22, 0.24).Bevelled((0, 0, 0.13), (0.46, 0.14, 0.15), 0.04, White)
            .Bevelled((-0.22, 0, 0.17), (0.16, 0.28, 0.12), 0.03, White)
            .Bevelled((0.2, 0, 0.2), (0.14, 0.2, 0.15), 0.04, White)
            .Beam((0.23, 0, 0.34), (0.18, 0, 0.46), 0.15, Sky, 0.015).Sphere((0.28, 0, 0.28), 0.04, Lamplight, 6)
            .Sphere((-0.28, 0, 0.36), 0.045, new Paint(Red).Glowing(), 6)
            .Capsule((-0.07, 0, 0.33), (-0.02, 0, 0.45), 0.075, Navy, sides: 8).Sphere((0, 0, 0.57), 0.07, White, 8);
        foreach (var side in m.MirroredY)
        {
            side.Capsule((-0.02, 0.08, 0.47), (0.14, 0.11, 0.37), 0.028, Navy, sides: 6)
                .Capsule((-0.04, 0.07, 0.3), (0.05, 0.1, 0.15), 0.04, Black, sides: 6);
        }
    }

    /// <summary>
    /// Shared by the private saloon, the taxi and the police car; it returns the model so that they
    /// can chain their own markings.
    /// </summary>
    static Model Saloon(Model m, Paint body, Paint roof) =>
        m.CarBody(1.14, 0.28, body).Cabin((-0.38, 0.28), 0.28, (0.12, 0.15), roof);
}
