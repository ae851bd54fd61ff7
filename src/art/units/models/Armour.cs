/*
 * Draws the ground vehicles, with hull and turret as separate recipes so that a turret can be
 * placed by itself. Hulls stand on z 0 with the front towards positive x, while turrets are drawn
 * from z 0 of their own and have to be raised by the matching deck height. UnitDesign pairs the
 * three and does the raising. Parts on both flanks are written once, for positive y, and repeated
 * through MirroredY. Guns come at the end of their chains, since moving and tilting the model
 * affects what follows.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Hulls and turrets of the fighting vehicles. A turret stands on the origin and turns about it.</summary>
static class Armour
{
    /// <summary>
    /// Each deck height is the top of its hull, and must change with it. Here the roof starts at
    /// 1.18 and is 0.08 thick; the howitzer has 0.6 plus 0.12, the tank 0.6 plus 0.28 and the
    /// half-track 0.66 plus 0.16.
    /// </summary>
    public const double CarDeck = 1.26;
    public const double HowitzerDeck = 0.72;
    public const double TankDeck = 0.88;
    public const double HalfTrackDeck = 0.82;

    public static void Car(Model m, Livery livery)
    {
        var paint = livery.Light;
        // The outline runs over the outer edge and back along a lower inner one, which leaves a
        // thin arch and not a solid block over the wheel.
        Outline mudguard = [(-0.5, 0), (-0.3, 0.24), (0.3, 0.24), (0.5, 0), (0.28, 0.17), (-0.28, 0.17)];
        m.Wheels(0.76, 0.37, paint.Darker(0.2), -0.68, 0.85).Box((0.1, 0, 0.26), (2.2, 0.9, 0.2), Black)
            .Profile(default, [(-1.1, 0.42), (1.3, 0.42), (1.38, 0.78), (0.62, 0.9), (-1.15, 0.9)], 1.2, paint)
            .Taper((-0.2, 0, 0.9), (1.66, 1.18, 0.29), (1.36, 1.02), livery.Window.Darker(0.45), (-0.06, 0))
            .Bevelled((-0.26, 0, 1.18), (1.46, 1.1, 0.08), 0.04, paint.Lighter(0.08))
            .Beam((0.66, 0, 0.89), (1.34, 0, 0.782), 0.4, livery.Badge, 0.03)
            .Box((1.42, 0, 0.38), (0.14, 1.3, 0.14), Gunmetal).Box((1.35, 0, 0.54), (0.06, 0.56, 0.2), Black)
            .Smooth.Rod((-1.12, 0, 0.76), (-1.34, 0, 0.76), 0.3, Black)
            .Rod((-1.3, 0, 0.76), (-1.35, 0, 0.76), 0.16, paint);
        foreach (var side in m.MirroredY)
        {
            // These are the axle positions given to Wheels above; a wheel moved there needs its
            // mudguard moved here.
            foreach (var x in (double[])[-0.68, 0.85])
                side.Profile((x, 0.66, 0.6), mudguard, 0.24, paint.Darker(0.18));
            // Each pair holds the x of a pillar's foot and head. The pillars lean in from y 0.56
            // to 0.49, following the tapered glass, and the foremost slopes back from 0.6 to 0.4
            // as the windscreen's edge.
            foreach (var (foot, head) in (ReadOnlySpan<(double, double)>)[(0.6, 0.4), (-0.05, -0.08), (-0.55, -0.55)])
                side.Beam((foot, 0.56, 0.89), (head, 0.49, 1.2), 0.1, paint);
            // The panel reaches from z 0.56 to 0.82, so the star at 0.69 sits at its middle. Both
            // lie at y 0.6, half the body's width of 1.2.
            side.Profile((0, 0.53, 0.9), [(-1.06, 0), (-0.55, 0), (-0.55, 0.29), (-0.97, 0.29)], 0.12, paint)
                .Panel((0.08, 0.6, 0.56), (0.46, 0.26), livery.Badge).Sign((0.08, 0.6, 0.69), Outline.Star(0.11), White)
                .Rod((1.3, 0.44, 0.66), (1.39, 0.44, 0.66), 0.09, livery.Lamp);
        }
        // Outside the loop, so there is one aerial and not a pair. It starts at 1.2, inside the
        // roof, so no gap shows at its foot.
        m.Cone((-0.9, 0.45, 1.2), 0.02, 0.55, Black, 0.01, sides: 4);
    }

    public static void CarTurret(Model m, Livery livery)
    {
        // The gun is last because At moves the origin to the front of the mounting for it.
        m.Cone(default, 0.42, 0.26, livery.Light.Darker(0.1), 0.33, sides: 8)
            .Cylinder((-0.04, 0, 0.26), 0.23, 0.05, livery.Badge).Box((0.36, 0, 0.05), (0.22, 0.26, 0.18), Gunmetal)
            .Box((0.05, -0.42, 0.04), (0.3, 0.16, 0.2), livery.Armour).At(0.4, 0, 0.15).Gun(0.7, 0.04, Gunmetal);
    }

    public static void Howitzer(Model m, Livery livery)
    {
        var paint = livery.Light;
        m.Tracks(2.5, 0.82, paint.Darker(0.25))
            .Profile(default, [(-1.15, 0.25), (1.05, 0.25), (1.3, 0.56), (0.95, 0.72), (-1.2, 0.72)], 0.9, paint)
            .Box((-0.1, 0, 0.6), (2.1, 1.66, 0.12), paint.Darker(0.1)).Disc((0, 0, HowitzerDeck), 0.66, Gunmetal);
        foreach (var side in m.MirroredY)
        {
            // The arm ends at height 0.36, within the spade, which starts at 0.16 and is 0.44
            // tall.
            side.Beam((-1.1, 0.4, 0.6), (-1.55, 0.5, 0.36), 0.14, Gunmetal)
                .At(-1.55, 0.5, 0.16).Pitch(-18).Box(default, (0.07, 0.56, 0.44), paint.Darker(0.3));
            // Starts again from side, because the chain above has been moved and tilted for the
            // spade.
            side.Box((0.8, 0.62, 0.72), (0.26, 0.36, 0.04), livery.Badge);
            // Three shells stand on the deck at y 0.28, 0.48 and 0.68. Each red tip begins where
            // its case ends, at 0.26, and has the same radius.
            foreach (var shell in side.Smooth.Row((-1.02, 0.28, 0.72), (-1.02, 0.68, 0.72), 3))
                shell.Cylinder(default, 0.075, 0.26, new Paint(Gold).Shiny()).Cone((0, 0, 0.26), 0.075, 0.16, Red);
        }
    }

    public static void HowitzerTurret(Model m, Livery livery)
    {
        var paint = livery.Light;
        m.Cylinder(default, 0.58, 0.1, paint.Darker(0.15));
        foreach (var side in m.MirroredY)
        {
            // The shield plate and its badge share one turned and tilted frame, so the stripe
            // follows the slope. At 0.08 thick against 0.07, the stripe stands out on both faces.
            side.Profile((0, 0.28, 0.1), [(-0.5, 0), (0.4, 0), (0.08, 0.62), (-0.26, 0.62)], 0.1, paint.Darker(0.08))
                .Rod((-0.1, 0.2, 0.56), (-0.1, 0.38, 0.56), 0.11, Gunmetal)
                .At(0.5, 0.46, 0.08).Turn(16).Pitch(16).Box(default, (0.07, 0.56, 0.82), paint)
                .Box((0, 0, 0.54), (0.08, 0.57, 0.2), livery.Badge);
        }
        // The pivot at x -0.1 and z 0.56 is the line of the side bearings drawn above, so move
        // them together. Breech and recoil cylinder follow Pitch in the chain and tilt with the
        // barrel.
        m.At(-0.1, 0, 0.56).Pitch(21).Gun(2.2, 0.1, Slate).Bevelled((-0.28, 0, -0.19), (0.7, 0.4, 0.38), 0.06, Gunmetal)
            .Smooth.Capsule((-0.1, 0, 0.24), (0.85, 0, 0.24), 0.085, paint, sides: 10);
    }

    public static void Tank(Model m, Livery livery)
    {
        var paint = livery.Armour;
        m.Tracks(2.85, 0.88, paint.Darker(0.1))
            .Profile(default, [(-1.3, 0.22), (1.1, 0.22), (1.42, 0.6), (-1.38, 0.6)], 0.9, paint.Darker(0.2))
            .Taper((0, 0, 0.6), (2.86, 1.8, 0.28), (2.1, 1.5), paint, (-0.24, 0))
            .Disc((0, 0, TankDeck), 0.58, Black);
        // Four slats 0.08 wide stand about 0.133 apart, which leaves the black gaps of a grille.
        foreach (var slat in m.Row((-1.2, 0, TankDeck), (-0.8, 0, TankDeck), 4))
            slat.Box(default, (0.08, 0.9, 0.025), Gunmetal);
        foreach (var side in m.MirroredY)
        {
            // Five plates at a spacing of 0.5, each 0.47 long, leave seams of 0.03.
            foreach (var plate in side.Row((-1.05, 0.91, 0.38), (0.95, 0.91, 0.38), 5))
                plate.Box(default, (0.47, 0.05, 0.25), paint.Darker(0.06));
            // Covers the foremost plate, which has the same position. It is slightly larger in
            // each direction so that the badge colour hides the plate instead of flickering
            // through it.
            side.Box((0.95, 0.91, 0.38), (0.475, 0.06, 0.255), livery.Badge)
                .Box((1.2, 0.6, 0.66), (0.14, 0.18, 0.13), Gunmetal)
                .Box((1.26, 0.6, 0.69), (0.04, 0.12, 0.07), livery.Lamp)
                .Smooth.Rod((-1.48, 0.1, 0.74), (-1.48, 0.66, 0.74), 0.15, paint.Darker(0.25), sides: 10);
        }
    }

    public static void TankTurret(Model m, Livery livery)
    {
        // Gives the turret's eight-cornered outline, scaled about the origin and set at height z.
        // The corners keep their number and order at each level, so that Loft can join two levels
        // corner to corner.
        static Vec3[] Level(double scale, double z) =>
        [
            .. ((Vec2[])[(0.8, -0.26), (0.8, 0.26), (0.3, 0.66), (-0.5, 0.64), (-0.85, 0.44), (-0.85, -0.44),
                (-0.5, -0.64), (0.3, -0.66)]).Select(point => new Vec3(point.X * scale, point.Y * scale, z)),
        ];
        var paint = livery.Armour.Lighter(0.06);
        // Neighbouring bands reuse the same level, such as scale 1 at 0.12, so the walls close
        // without gaps; change both uses together. On the roof, at 0.46, the white face of scale
        // 0.76 is overlaid by the badge at 0.68, which leaves a white rim.
        m.Loft(paint, Level(0.88, 0), Level(1, 0.12)).Loft(livery.Badge, Level(1, 0.12), Level(0.93, 0.25))
            .Loft(paint, Level(0.93, 0.25), Level(0.8, 0.46))
            .Face(White, Level(0.76, 0.46)).Face(livery.Badge, Level(0.68, 0.46))
            .Bevelled((0.72, 0, 0.1), (0.34, 0.4, 0.32), 0.05, paint.Darker(0.2))
            .Cylinder((-0.22, -0.18, 0.46), 0.22, 0.09, paint.Darker(0.2))
            .Dome((-0.22, -0.18, 0.55), 0.19, paint, 0.07)
            .Box((0.2, 0.22, 0.46), (0.2, 0.18, 0.12), Gunmetal)
            .Box((0.3, 0.22, 0.49), (0.02, 0.12, 0.06), livery.Window)
            .Rod((-0.1, -0.18, 0.68), (0.42, -0.18, 0.7), 0.03, Black, sides: 6)
            .Box((-0.9, 0, 0.14), (0.22, 0.7, 0.22), Khaki.Darker(0.15))
            .Cone((-0.56, 0.3, 0.46), 0.02, 0.5, Black, 0.01, sides: 4)
            .At(0.8, 0, 0.26).Pitch(3).Gun(1.5, 0.08, paint.Darker(0.1));
    }

    public static void HalfTrack(Model m, Livery livery)
    {
        var paint = livery.Armour;
        // A statement of its own, so the shift of -0.22 moves only the tracks and not the wheels
        // and body.
        m.At(-0.22, 0).Tracks(1.95, 0.78, livery.Light);
        // The single position, 1.25, gives one front axle; the tracks carry the rear. The cab
        // glass starts at height 1, the top of the bonnet block (0.6 plus 0.4).
        m.Wheels(0.74, 0.32, paint, 1.25).Box((0.3, 0, 0.3), (2.7, 0.8, 0.34), Black)
            .Box((-0.2, 0, 0.66), (1.9, 1.46, 0.16), paint.Darker(0.12)).Disc((0, 0, HalfTrackDeck), 0.5, Gunmetal)
            .Bevelled((1.27, 0, 0.6), (0.96, 1.4, 0.4), 0.05, paint)
            .Taper((1.24, 0, 1), (0.86, 1.3, 0.28), (0.66, 1.16), livery.Window.Darker(0.35), (-0.08, 0))
            .Bevelled((1.15, 0, 1.27), (0.76, 1.24, 0.09), 0.04, paint, livery.Badge)
            .Box((1.78, 0, 0.42), (0.14, 1.44, 0.18), Gunmetal).Box((1.75, 0, 0.66), (0.03, 0.6, 0.24), Black);
        foreach (var side in m.MirroredY)
        {
            side.Box((0.92, 0.6, 1), (0.24, 0.1, 0.28), paint).Beam((1.64, 0.62, 0.99), (1.47, 0.56, 1.28), 0.08, paint)
                .Box((1.75, 0.5, 0.72), (0.04, 0.18, 0.12), livery.Lamp)
                .Panel((1.25, 0.7, 0.72), (0.6, 0.14), livery.Badge);
        }
    }

    public static void HalfTrackTurret(Model m, Livery livery)
    {
        m.Cylinder(default, 0.44, 0.12, livery.Armour.Darker(0.2))
            .Taper((-0.05, 0, 0.12), (0.7, 0.44, 0.66), (0.46, 0.36), livery.Armour, top: livery.Badge)
            .Dish((-0.12, 0, 0.76), 0.36);
        foreach (var (index, side) in m.MirroredY.Index())
        {
            // The badge box is a little wider and taller than the pod, 0.4 by 0.42 against 0.38 by
            // 0.4, so it shows as a band round it. The barrel starts at 0.4, the pod's front face,
            // and is tilted with it.
            side.At(-0.05, 0.42, 0.6).Pitch(18).Bevelled((-0.05, 0, -0.2), (0.9, 0.38, 0.4), 0.06, livery.Light)
                .Box((0.1, 0, -0.21), (0.2, 0.4, 0.42), livery.Badge).At(0.4, 0, 0)
                .Gun(1.05, 0.055, Slate, $"muzzle{index}");
        }
    }
}
