/*
 * Builds small props from stacked primitives, adding them to the model behind the view and
 * returning that view for chaining. Heights are measured from the ground at 0, and a piece often
 * starts where the one below ends, so a changed height means moving what rests on it. Paired parts
 * are written for one side and repeated through a mirrored view.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Toy-sized vehicles and people that dress a building. Each stands at the view's origin, along +x.</summary>
public static class ParkedProps
{
    static readonly Color Skin = Color.Hex(0xE7B48B);

    public static Model ParkedCar(this Model m, Paint paint) => Wheels(m, 0.21, 0.1, -0.28, 0.28)
        .Bevelled((0, 0, 0.08), (0.95, 0.44, 0.18), 0.05, paint)
        .Taper((-0.05, 0, 0.26), (0.58, 0.38, 0.15), (0.36, 0.32), Glass.Darker(0.2), top: paint);

    /// <summary>A lorry with a closed body, or with a flat bed at height 0.26 when there is none.</summary>
    public static Model ParkedLorry(this Model m, Paint cab, Paint? body = null)
    {
        // The chassis ends at 0.14 + 0.12 = 0.26, the height of the bare bed and the foot of the
        // closed body. That body stops at x = 0.27, just short of the cab, which starts at 0.31.
        Wheels(m, 0.26, 0.13, -0.5, -0.2, 0.5).Box((0, 0, 0.14), (1.5, 0.52, 0.12), Gunmetal)
            .Box((0.54, 0, 0.2), (0.46, 0.56, 0.22), cab)
            .Taper((0.52, 0, 0.42), (0.42, 0.54, 0.18), (0.32, 0.5), Glass, (-0.05, 0))
            .Box((0.47, 0, 0.6), (0.36, 0.54, 0.04), cab);
        return body is { } paint ? m.Bevelled((-0.24, 0, 0.26), (1.02, 0.6, 0.52), 0.06, paint) : m;
    }

    public static Model ParkedTank(this Model m, Paint paint, bool withTurret = true)
    {
        foreach (var side in m.MirroredY)
        {
            side.Profile((0, 0.36, 0), [(-0.6, 0), (0.6, 0), (0.76, 0.22), (-0.74, 0.22)], 0.22, Black);
            foreach (var wheel in side.Row((-0.5, 0.4, 0.11), (0.5, 0.4, 0.11), 5))
                wheel.Rod(default, (0, 0.08, 0), 0.085, Slate, sides: 8);
        }
        m.Taper((0, 0, 0.21), (1.52, 0.94, 0.18), (1.2, 0.8), paint, (-0.08, 0));
        // The hull ends at 0.21 + 0.18 = 0.39, so the ring lies on its top. Disc returns the view
        // at the ring's centre, which makes the turret below turn about that point and not about
        // the tank's origin.
        var ring = m.At(-0.08, 0, 0.39).Disc(default, 0.24, Black);
        if (withTurret)
            ring.Turn(-28).TankTurret(paint);
        return m;
    }

    public static Model TankTurret(this Model m, Paint paint) => m
        .Taper(default, (0.72, 0.6, 0.22), (0.5, 0.44), paint.Lighter(0.14), (-0.03, 0))
        .Rod((0.25, 0, 0.12), (1.1, 0, 0.17), 0.045, Gunmetal, sides: 6)
        .Cylinder((-0.08, 0.05, 0.22), 0.1, 0.04, Blue, sides: 8);

    public static Model ParkedJet(this Model m, Paint paint, Paint fins)
    {
        // The nose starts at x = 0.55 with the radius 0.14 that the fuselage ends on, then narrows
        // to 0.
        Wheels(m, 0.25, 0.06, -0.3)
            .Rod((-0.95, 0, 0.3), (0.55, 0, 0.3), 0.16, paint, 0.14, sides: 8)
            .Rod((0.55, 0, 0.3), (1.25, 0, 0.26), 0.14, paint.Darker(0.15), 0, sides: 8)
            .Ellipsoid((0.42, 0, 0.42), (0.26, 0.1, 0.1), Water, sides: 8);
        foreach (var side in m.MirroredY)
        {
            // At comes before Roll so that the fin tilts about its own root. The negative angle
            // leans its top outwards, towards +y, and the mirrored view leans the other fin
            // towards -y.
            side.Extrude((0, 0, 0.27), [(0.35, 0.1), (-0.45, 1), (-0.65, 1), (-0.55, 0.1)], 0.04, paint.Lighter(0.15))
                .Extrude((0, 0, 0.3), [(-0.65, 0.1), (-1, 0.48), (-1.12, 0.48), (-0.98, 0.1)], 0.03, fins)
                .At(0, 0.1, 0.38).Roll(-14)
                .Profile(default, [(-0.5, 0), (-0.92, 0.45), (-1.04, 0.45), (-0.92, 0)], 0.03, fins);
        }
        return m;
    }

    public static Model ParkedHelicopter(this Model m, Paint paint)
    {
        m.Ellipsoid((0, 0, 0.34), (0.5, 0.24, 0.24), paint, sides: 8)
            .Ellipsoid((0.24, 0, 0.38), (0.28, 0.19, 0.17), Water, 8)
            .Rod((-0.3, 0, 0.38), (-1.05, 0, 0.46), 0.09, paint, 0.04, sides: 6)
            .Profile((-1.02, 0, 0.42), [(-0.06, 0), (0.1, 0), (-0.06, 0.28), (-0.14, 0.28)], 0.03, paint)
            .Cylinder((0, 0, 0.55), 0.05, 0.14, Gunmetal, sides: 6);
        foreach (var side in m.MirroredY)
            side.Box((0, 0.22, 0.02), (0.7, 0.04, 0.04), Gunmetal).Beam((0, 0.22, 0.04), (0, 0.1, 0.2), 0.04, Gunmetal);
        // Each blade is centred at 0.45 and 0.9 long, so it reaches from the mast's axis outwards.
        // Its height of 0.67 lies just below the mast's top at 0.55 + 0.14 = 0.69.
        foreach (var blade in m.Turn(25).Around(4))
            blade.Box((0.45, 0, 0.67), (0.9, 0.07, 0.015), Gunmetal);
        return m;
    }

    /// <summary>Someone standing and facing the front, 0.62 tall.</summary>
    public static Model Bystander(this Model m, Paint clothes, Paint hat)
    {
        // Mirrored in x, unlike the vehicles, because a person faces the front and has left and
        // right along x.
        foreach (var side in m.MirroredX)
        {
            side.Box((0.05, 0, 0), (0.08, 0.09, 0.22), clothes.Darker(0.3))
                .Box((0.125, 0, 0.22), (0.055, 0.08, 0.2), clothes.Darker(0.1));
        }
        return m.Box((0, 0, 0.22), (0.19, 0.12, 0.22), clothes)
            .Sphere((0, 0, 0.5), 0.075, Skin, sides: 6).Dome((0, 0, 0.52), 0.09, hat, sides: 6);
    }

    /// <summary>
    /// One rod per axle serves as both wheels. Its centre is a radius above the ground, so it
    /// touches height 0, and it extends 0.03 past the half track: the car's ends at 0.24, beyond
    /// its body's half width of 0.22.
    /// </summary>
    static Model Wheels(Model m, double halfTrack, double radius, params double[] axles)
    {
        foreach (var x in axles)
            m.Rod((x, -halfTrack - 0.03, radius), (x, halfTrack + 0.03, radius), radius, Black, sides: 8);
        return m;
    }
}
