/*
 * Builds the fixed defences on the ground plane, with the front towards positive x. Bunker and
 * flak cannon have a base and a turret recipe, the turret drawn from its own z 0 and raised by the
 * deck constant when the unit is assembled. The missile shield is a single recipe with its rack
 * already in place. Radial parts are drawn once along x and repeated by Around.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The defences that stand still: the bunker, the flak cannon and the missile shield.</summary>
static class Emplacements
{
    public const double BunkerDeck = 0.92;
    /// <summary>
    /// Flak subtracts its cone's starting height of 0.1 from this, so the pedestal's top follows
    /// the constant and meets the turret.
    /// </summary>
    public const double FlakDeck = 0.34;

    public static void Bunker(Model m, Livery livery)
    {
        var concrete = Color.Lerp(Concrete, livery.Light, 0.2);
        // The black drum fills the space from 0.46 to 0.64, between wall and roof, and reads as a
        // firing slit. The badge ring, at 0.965, just clears the roof's rim of 0.96.
        m.Cone(default, 1.05, 0.46, concrete.Darker(0.08), 0.9, sides: 8)
            .Cylinder((0, 0, 0.46), 0.8, 0.18, Black, sides: 8)
            .Lathe(default, [(0, 0.64), (0.96, 0.64), (0.96, 0.78), (0.74, BunkerDeck), (0, BunkerDeck)], concrete, 8)
            .Cylinder((0, 0, 0.68), 0.965, 0.07, livery.Badge, sides: 8);
        // The half step of 22.5 degrees puts the pillars between the eight directions used for the
        // sandbags.
        foreach (var corner in m.Turn(22.5).Around(8))
            corner.Box((0.78, 0, 0.46), (0.2, 0.22, 0.18), concrete);
        // Direction 4 is 4 times 45, or 180 degrees: the rear, left open for the doorway drawn
        // below.
        foreach (var wall in m.Around(8).Where((_, i) => i != 4))
            wall.Sandbags((1.12, -0.3, 0), (1.12, 0.3, 0));
        m.Box((-0.95, 0, 0), (0.26, 0.56, 0.62), concrete).Box((-1.07, 0, 0), (0.04, 0.36, 0.52), Gunmetal);
    }

    public static void BunkerTurret(Model m, Livery livery)
    {
        m.Cylinder(default, 0.5, 0.08, Gunmetal).Smooth.Dome((0, 0, 0.08), 0.46, livery.Armour, 0.38)
            .Cylinder((0, 0, 0.42), 0.17, 0.06, livery.Badge).Box((0.38, 0, 0.1), (0.16, 0.4, 0.18), Gunmetal);
        foreach (var (index, side) in m.MirroredY.Index())
            side.At(0.42, 0.1, 0.19).Gun(0.6, 0.036, Gunmetal, $"muzzle{index}");
    }

    public static void Flak(Model m, Livery livery)
    {
        m.Cone((0, 0, 0.1), 0.7, FlakDeck - 0.1, livery.Armour.Darker(0.15), 0.6, sides: 8);
        // The legs point diagonally, at 45, 135, 225 and 315 degrees, which leaves room between
        // them for the two crates.
        foreach (var leg in m.Turn(45).Around(4))
        {
            // The yellow band lies along the same line as the leg and is 0.01 larger across, so it
            // wraps it.
            leg.Beam((0.4, 0, 0.22), (1.25, 0, 0.16), 0.24, livery.Armour, 0.16)
                .Cone((1.25, 0, 0), 0.22, 0.07, Gunmetal, 0.14).Cylinder((1.25, 0, 0), 0.05, 0.36, Steel)
                .Beam((0.92, 0, 0.185), (1.04, 0, 0.175), 0.25, Yellow, 0.17);
        }
        m.Crate((0, -0.95, 0), 0.34, livery.Light).Crate((-0.98, 0.1, 0), 0.3, livery.Light);
    }

    public static void FlakTurret(Model m, Livery livery)
    {
        var paint = livery.Armour;
        m.Cylinder(default, 0.66, 0.08, Gunmetal)
            .Taper((0, 0, 0.08), (0.9, 0.56, 0.74), (0.5, 0.46), paint, top: livery.Badge)
            .Box((-0.62, 0, 0.24), (0.3, 0.34, 0.06), Bark).Box((-0.78, 0, 0.24), (0.05, 0.34, 0.36), Bark)
            .Rod((0.1, 0, 0.8), (0.1, 0, 1), 0.02, Black, sides: 4).At(0.1, 0, 1.1).Pitch(-50)
            .Torus(default, 0.12, 0.02, Black, 10);
        foreach (var (index, side) in m.MirroredY.Index())
        {
            side.At(0.5, 0.52, 0.08).Turn(24).Pitch(18).Taper(default, (0.06, 0.56, 0.5), (0.06, 0.42), livery.Badge);
            // Moves add up along the chain: the second barrel goes down 0.26 from the first at
            // 0.13, ending at -0.13. Both barrels of a side use the same mark name.
            side.At(0, 0.44, 0.66).Pitch(54).Bevelled((0, 0, -0.24), (0.8, 0.26, 0.48), 0.04, paint.Lighter(0.08))
                .Rod((-0.1, 0.1, 0), (-0.1, 0.32, 0), 0.22, livery.Light)
                .At(0.35, 0, 0.13).Gun(1.2, 0.045, Slate, $"muzzle{index}")
                .At(0, 0, -0.26).Gun(1.2, 0.045, Slate, $"muzzle{index}");
        }
    }

    public static void MissileShield(Model m, Livery livery)
    {
        m.Bevelled(default, (2.2, 1.9, 0.22), 0.1, Concrete).Cylinder((0.1, -0.1, 0.22), 0.6, 0.2, Gunmetal)
            .Taper((0, -0.1, 0.42), (0.8, 0.7, 0.5), (0.3, 0.6), livery.Alloy.Darker(0.2));
        var rack = m.At(0, 0.1, 1.05).Turn(82).Pitch(54).Box((0.1, 0, -0.1), (1.2, 1.3, 0.1), livery.Badge);
        // Pitching by -90 degrees turns the missile's z axis along the rack, so the smaller third
        // scale, 0.72, shortens its length.
        foreach (var rail in rack.Row((-0.7, -0.46, 0.16), (-0.7, 0.46, 0.16), 3))
            Missiles.Interceptor(rail.Pitch(-90).Scale(0.9, 0.9, 0.72), livery);
        var emblem = m.At(1, -0.45, 0.22).Turn(40);
        Outline shield = [(0, 0), (0.38, 0.28), (0.44, 0.86), (0, 1), (-0.44, 0.86), (-0.38, 0.28)];
        // Scaling by 0.8 works from the outline's lower tip at (0, 0). Raising the copy by 0.1
        // therefore spans 0.1 to 0.9 and leaves an equal silver edge at tip and top. The offset of
        // -0.05 is the front face of the 0.1 thick shield.
        emblem.Profile(default, shield, 0.1, Silver)
            .Sign((0, -0.05, 0.1), [.. shield.Select(point => point * 0.8)], livery.Badge)
            .Sign((0, -0.05, 0.53), Outline.Star(0.22), White);
        m.Radome((-0.82, -0.66, 0.22), 0.3);
    }
}
