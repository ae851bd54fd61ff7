/*
 * Builds the aircraft as solids with the nose towards positive x and z upwards. Each recipe lays a
 * hull with Fuselage, then adds wings, tail and engines through MirroredY, so those parts are
 * written for the positive y side alone. Propeller is shared by the helicopter's tail and the two
 * propeller craft, which pass their spin on to it. The helicopter's main rotor is separate, in
 * RestingRotor, and has to be drawn after the body. Named marks record the muzzles and wing-tip
 * trails.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Everything that flies, centred on the origin. A spin of 1 turns a propeller by one blade.</summary>
static class Aircraft
{
    /// <summary>
    /// The mast in Helicopter starts at 0.5 and is 0.28 tall, so it ends exactly here. Change the
    /// mast together with this height, or the blades will float or sink.
    /// </summary>
    public const double RotorHeight = 0.78;
    public const double RotorRadius = 1.75;

    public static void Helicopter(Model m, Livery livery)
    {
        var paint = livery.Armour;
        // Only the hull is narrowed to 0.85 across; the parts below use the unscaled model, so
        // their y values are true widths.
        Fuselage(m.Scale(1, 0.85, 1), paint, 8,
            (-2.1, 0.07), (-0.8, 0.2), (-0.4, 0.44), (0.6, 0.44), (1.15, 0.26), (1.4, 0.08));
        m.Smooth.Ellipsoid((0.62, 0, 0.24), (0.56, 0.27, 0.3), livery.Window, 14)
            .Rod((-1.45, 0, 0), (-1.1, 0, 0), 0.14, livery.Badge, 0.175, 8);
        m.Bevelled((-0.15, 0, 0.3), (0.9, 0.44, 0.26), 0.08, livery.Badge).Cylinder((0, 0, 0.5), 0.06, 0.28, Gunmetal)
            .Profile((-1.95, 0, 0), [(0.16, 0), (-0.16, -0.2), (-0.14, 0), (-0.36, 0.62), (-0.14, 0.62)],
                0.06, livery.Badge)
            .Box((-1.75, 0, 0), (0.24, 0.8, 0.04), paint).Sphere((0.9, 0, -0.34), 0.13, Gunmetal, 8)
            .Rod((0.9, 0, -0.38), (1.45, 0, -0.4), 0.03, Black, sides: 6);
        // Turning by -90 degrees points the tail rotor's axis sideways. Its spin is the constant
        // 0.4, which with four blades is a fixed angle of 36 degrees.
        Propeller(m.At(-2.14, -0.07, 0.42).Turn(-90), 0.34, 4, 0.4);
        // The index keeps the mark names apart, giving muzzle0 and muzzle1. Each mark sits at x
        // 0.55, just ahead of the red rocket tip that ends at 0.52.
        foreach (var (index, side) in m.MirroredY.Index())
        {
            side.Beam((0, 0.3, 0.02), (0, 0.92, -0.06), 0.36, paint.Darker(0.1), 0.06)
                .Rod((-0.6, 0.32, 0.3), (0.1, 0.32, 0.3), 0.12, paint.Darker(0.3), 0.15, 8)
                .Rod((-0.26, 0.74, -0.22), (0.34, 0.74, -0.22), 0.15, Gunmetal, sides: 8)
                .Rod((0.34, 0.74, -0.22), (0.52, 0.74, -0.22), 0.13, Red, 0.02, 8)
                .Mark($"muzzle{index}", (0.55, 0.74, -0.22))
                .Rod((-0.5, 0.4, -0.62), (0.75, 0.4, -0.62), 0.035, Gunmetal, sides: 6)
                .Beam((0.45, 0.2, -0.3), (0.45, 0.4, -0.62), 0.05, Gunmetal)
                .Beam((-0.25, 0.2, -0.3), (-0.25, 0.4, -0.62), 0.05, Gunmetal);
        }
    }

    public static void RestingRotor(Model m)
    {
        // Turning by 20 degrees before Around shifts the whole cross, so the blades lie at 20,
        // 110, 200 and 290 degrees instead of along the axes.
        foreach (var blade in m.Cylinder((0, 0, RotorHeight - 0.04), 0.14, 0.1, Slate).Turn(20).Around(4))
        {
            // The box is centred on half the radius, so it reaches from the hub to the full 1.75.
            // The yellow patch covers the last 0.2, from 1.55 to 1.75, and lies on the blade's
            // upper face, 0.025 above its base.
            blade.Box((RotorRadius / 2, 0, RotorHeight), (RotorRadius, 0.15, 0.025), Slate)
                .Patch((RotorRadius - 0.1, 0, RotorHeight + 0.025), (0.2, 0.15), Yellow);
        }
    }

    public static void Fighter(Model m, Livery livery)
    {
        var paint = livery.Alloy;
        Fuselage(m, paint, 8, (-1.5, 0.2), (-0.5, 0.27), (0.6, 0.23), (1.3, 0.14));
        // The nose starts at the hull's last station, (1.3, 0.14), so the two colours meet without
        // a step; the closing radius of 0 makes the point.
        Fuselage(m, Gunmetal, 8, (1.3, 0.14), (1.9, 0));
        m.Ellipsoid((0.72, 0, 0.18), (0.46, 0.14, 0.16), livery.Window, 8);
        foreach (var (index, side) in m.MirroredY.Index())
        {
            // Wing and coloured tip share the corners (-0.4, 1.1) and (-0.92, 1.1), so move them
            // in both outlines. The fin comes last because At and Roll shift whatever follows them
            // in the chain, which would misplace the rods and the trail mark.
            side.Extrude(default, [(0.95, 0.15), (0.3, 0.42), (-0.4, 1.1), (-0.92, 1.1), (-0.9, 0.15)],
                    0.04, paint.Lighter(0.2))
                .Extrude(default, [(-0.4, 1.1), (-0.66, 1.36), (-0.94, 1.36), (-0.92, 1.1)], 0.04, livery.Badge)
                .Extrude(default, [(-1.05, 0.2), (-1.5, 0.78), (-1.74, 0.78), (-1.55, 0.2)], 0.04, paint.Lighter(0.1))
                .Decal((-0.48, 0.72, 0.04), Outline.Star(0.17), livery.Badge)
                .Box((-0.35, 0.27, -0.2), (1.3, 0.2, 0.2), paint.Darker(0.15))
                .Box((0.3, 0.27, -0.18), (0.02, 0.15, 0.15), Black)
                .Rod((-1.68, 0.14, 0), (-1.3, 0.14, 0), 0.11, Gunmetal, 0.15, 6)
                .Rod((-1.68, 0.14, 0), (-2, 0.14, 0), 0.08, livery.Lamp, 0, 6)
                .Rod((-0.7, 0.86, -0.08), (0.1, 0.86, -0.08), 0.05, White, sides: 5)
                .Rod((0.1, 0.86, -0.08), (0.28, 0.86, -0.08), 0.05, Red, 0, 5).Mark($"trail{index}", (-0.9, 1.34, 0))
                .At(0, 0.22, 0.1).Roll(-18)
                .Profile(default, [(-0.75, 0), (-1.35, 0.68), (-1.58, 0.68), (-1.45, 0)], 0.04, livery.Badge);
        }
    }

    public static void Bomber(Model m, Livery livery)
    {
        var paint = livery.Alloy.Darker(0.36);
        Fuselage(m, paint, 8, (-1.9, 0.08), (-1, 0.28), (1.2, 0.33), (1.62, 0.22), (1.85, 0));
        m.Ellipsoid((1.24, 0, 0.2), (0.34, 0.22, 0.15), livery.Window, 8)
            .Profile(default, [(-1, 0.2), (-1.62, 1), (-1.92, 1), (-1.8, 0.05)], 0.06, livery.Badge);
        foreach (var (index, side) in m.MirroredY.Index())
        {
            // Keeps the model raised by 0.14, since the engines are placed relative to the wing:
            // their z of -0.12 comes out at 0.02 on the aircraft. The tailplane goes back to the
            // unraised side.
            var wing = side.At(0, 0, 0.14)
                .Extrude(default, [(0.85, 0.15), (-0.14, 1.7), (-0.58, 1.7), (-0.25, 0.15)], 0.07, paint.Lighter(0.12))
                .Extrude(default, [(-0.14, 1.7), (-0.4, 2.1), (-0.68, 2.1), (-0.58, 1.7)], 0.07, livery.Badge)
                .Decal((-0.1, 1.15, 0.07), Outline.Star(0.2), White).Mark($"trail{index}", (-0.66, 2.08, 0));
            side.Extrude(default, [(-1.25, 0.1), (-1.72, 0.85), (-1.96, 0.85), (-1.8, 0.05)], 0.05, paint.Lighter(0.12))
                .Ellipsoid((0.3, 0.34, -0.3), (0.36, 0.11, 0.11), Yellow, 6);
            foreach (var engine in wing.Row((0.5, 0.72, -0.12), (0.14, 1.3, -0.12), 2))
            {
                // The black core ends at 0.365, a hair beyond the silver casing at 0.36, so that
                // it shows as a dark intake instead of being buried.
                engine.Rod((-0.35, 0, 0), (0.36, 0, 0), 0.11, Silver, 0.16, 8)
                    .Rod(default, (0.365, 0, 0), 0.115, Black, sides: 8);
            }
        }
    }

    public static void Drone(Model m, Livery livery, double spin)
    {
        var paint = livery.Alloy.Lighter(0.55);
        Fuselage(m.Smooth, paint, 14, (-1.15, 0.07), (-0.6, 0.17), (0.4, 0.17), (0.9, 0.12));
        m.Smooth.Ellipsoid((0.72, 0, 0.05), (0.52, 0.22, 0.24), paint, 14).Sphere((0.82, 0, -0.24), 0.17, Gunmetal, 12)
            .Sphere((0.91, -0.04, -0.27), 0.1, new Paint(Red).Glowing(), 8)
            .Ellipsoid((-0.5, 0, 0.14), (0.3, 0.1, 0.1), livery.Badge, 10);
        foreach (var side in m.MirroredY)
        {
            // The wings must come before Roll, which tilts only the tail fin that follows.
            // Mirrored, the two fins form a V.
            side.Extrude((0, 0, 0.04), [(0.2, 0), (0.08, 1.4), (-0.16, 1.4), (-0.22, 0)], 0.04, paint)
                .Extrude((0, 0, 0.04), [(0.08, 1.4), (0.04, 1.8), (-0.14, 1.8), (-0.16, 1.4)], 0.04, livery.Badge)
                .Roll(-48)
                .Profile(default, [(-0.72, 0.05), (-0.98, 0.72), (-1.14, 0.72), (-1.06, 0.05)], 0.035, livery.Badge);
        }
        // Half a turn makes the propeller face backwards, just behind the hull's tail end at
        // -1.15.
        Propeller(m.At(-1.2, 0, 0).Turn(180), 0.4, 3, spin);
    }

    public static void Transport(Model m, Livery livery, double spin)
    {
        var paint = livery.Light.Lighter(0.3);
        // Hull, nose and coloured band use the same number of sides so that their facets line up.
        // The band stands only 0.005 proud of the hull, 0.445 against 0.44, so with another count
        // the hull's corners could break through it.
        const int Sides = 20;
        Fuselage(m.Smooth, paint, Sides, (-0.7, 0.44), (1, 0.44), (1.3, 0.38), (1.52, 0.26));
        Fuselage(m.Smooth, Gunmetal, Sides, (1.52, 0.26), (1.64, 0.15), (1.69, 0));
        Fuselage(m.Smooth, livery.Badge, Sides, (0.62, 0.445), (0.84, 0.445));
        m.Smooth.Rod((-0.66, 0, 0), (-1.85, 0, 0.26), 0.43, paint, 0.1, Sides)
            .Taper((1.1, 0, 0.26), (0.56, 0.56, 0.22), (0.3, 0.4), livery.Window.Darker(0.4), (-0.08, 0), paint)
            .Beam((1.38, 0, 0.26), (1.17, 0, 0.48), 0.035, paint);
        m.Profile(default, [(-1.05, 0.3), (-1.55, 1.15), (-1.88, 1.15), (-1.85, 0.3)], 0.07, livery.Badge);
        foreach (var side in m.MirroredY)
        {
            // Wing and tip share their edge at y 1.65. The decals lie at z 0.46, the wing's base
            // of 0.38 plus its thickness of 0.08, so they must move with either number.
            side.Extrude((0, 0, 0.38), [(0.52, 0), (0.4, 1.65), (-0.08, 1.65), (-0.22, 0)], 0.08, paint.Lighter(0.15))
                .Extrude((0, 0, 0.38), [(0.4, 1.65), (0.34, 2.05), (-0.02, 2.05), (-0.08, 1.65)], 0.08, livery.Badge)
                .Extrude((0, 0, 0.3), [(-1.35, 0), (-1.58, 0.85), (-1.86, 0.85), (-1.86, 0)], 0.05, paint.Lighter(0.15))
                .Decal((0.16, 1.4, 0.46), Outline.Circle(0.2), livery.Badge)
                .Decal((0.16, 1.4, 0.46), Outline.Star(0.17), White)
                .Sign((-1.62, 0.035, 0.75), Outline.Star(0.16), White)
                .Smooth.Ellipsoid((0.25, 0.38, -0.3), (0.5, 0.16, 0.16), paint.Darker(0.15), 10)
                .Capsule((0.62, 0.98, 0.32), (-0.1, 0.98, 0.34), 0.19, livery.Armour, 0.1, 10);
            foreach (var porthole in side.Smooth.Row((-0.55, 0.42, 0.08), (0.4, 0.42, 0.08), 4))
                porthole.Ellipsoid(default, (0.07, 0.03, 0.07), Glass, 8);
            // The hub starts 0.03 behind this point, at x 0.81, where the rounded front of the
            // engine ends (0.62 plus its radius of 0.19).
            Propeller(side.At(0.84, 0.98, 0.32), 0.48, 3, spin);
        }
    }

    /// <summary>A round body along x through stations of (x, radius), from tail to nose.</summary>
    static void Fuselage(Model m, Paint paint, int sides, params Vec2[] stations)
    {
        // Stations come as (x, radius) but Lathe wants (radius, height), so the pair is swapped.
        var profile = stations.Select(station => new Vec2(station.Y, station.X));
        // Lathe works round the z axis; pitching by -90 degrees lays that axis along x. The added
        // points of radius 0 close both ends, so a hull may stop at a blunt station such as (1.52,
        // 0.26). At least one station is needed, or the indexing throws.
        m.Pitch(-90).Lathe(default, [(0, stations[0].X), .. profile, (0, stations[^1].X)], paint, sides);
    }

    static void Propeller(Model m, double radius, int blades, double spin)
    {
        var hub = m.Pitch(-90).Cone((0, 0, -0.03), radius * 0.2, radius * 0.4, Red, sides: 8);
        // A spin of 1 turns by the angle between two blades, 120 degrees for three, and looks the
        // same as 0, so a spin running from 0 to 1 loops without a jump. The scale comes after the
        // hub, whose size already includes the radius, and lets the blades be drawn for a length
        // of 1, with the yellow tip from 0.8 outwards.
        foreach (var blade in hub.Turn(spin * 360 / blades).Scale(radius).Around(blades))
        {
            blade.Extrude(default, [(0, 0), (0.8, -0.15), (0.8, 0.15)], 0.05, Gunmetal)
                .Extrude(default, [(0.8, -0.15), (1, -0.1), (1, 0.1), (0.8, 0.15)], 0.05, Yellow);
        }
    }
}
