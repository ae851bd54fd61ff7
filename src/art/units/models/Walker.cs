/*
 * Poses the mech straight from a posture, with no stance record between. Build works out the hip
 * height, the feet and the tilt of the cabin, then draws two legs, the axle between the hips and
 * the cabin above it. The feet are placed apart from the hip, so when the hip bobs or sinks the
 * knees take up the difference.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The mech: a cockpit with two cannon on legs that bend backwards.</summary>
static class Walker
{
    const double LegLength = 1.62;

    public static void Build(Model m, Livery livery, Posture posture)
    {
        // The wreck value runs from 0 to 1 during death and stays 0 in the other poses, so its
        // terms below vanish for a living walker.
        var (runs, wreck) = (posture.Pose == UnitPose.Run, posture.Pose == UnitPose.Death ? posture.Phase : 0);
        var colours = wreck > 0.5 ? Livery.Burnt : livery;
        // The hip sinks from 1.5 to 0.65 as the walker dies. The run's bob uses twice the phase
        // because one cycle holds two steps.
        var hip = 1.5 - 0.85 * wreck + (runs ? 0.08 * Ease.ThereAndBack(posture.Phase * 2) : 0);
        foreach (var (index, side) in m.MirroredY.Index())
        {
            // The second side runs as the other foot, half a phase behind; at rest the feet stand
            // at x = 0.15 and -0.15.
            var foot = runs ? posture.Footfall(0.55, 0.36, otherFoot: index == 1) : (0.15 - 0.3 * index, 0, 0);
            Leg(side, colours, (0, 0.5, hip), foot + (0, 0.56, 0));
        }
        var recoil = posture.Pose == UnitPose.Fire ? posture.Phase * 0.36 : 0;
        m.Smooth.Rod((0, -0.5, hip), (0, 0.5, hip), 0.2, Gunmetal);
        // Positive lifts the nose: full recoil gives 0.36 * 14, about 5 degrees up, while a
        // finished wreck hangs 30 degrees down.
        var pitch = recoil * 14 - 30 * wreck - (runs ? 5 : 0);
        Cabin(m.At(0, 0, hip + 0.12).Pitch(pitch).Roll(16 * wreck), colours, recoil);
    }

    static void Leg(Model m, Livery livery, Vec3 hip, Vec3 foot)
    {
        var ankle = foot + (0, 0, 0.22);
        // The negative x bends the knee backwards. With the hip down at 0.65, hip and ankle are
        // about 0.46 apart and the knee juts out by about 0.78.
        var knee = Posture.Joint(hip, ankle, LegLength, (-1, 0, 0.1));
        m.Beam(hip, knee, 0.3, livery.Alloy, 0.4).Beam(knee, ankle, 0.18, Gunmetal, 0.2)
            .Beam(Vec3.Lerp(knee, ankle, 0.15), Vec3.Lerp(knee, ankle, 0.7), 0.27, livery.Alloy.Darker(0.15), 0.3)
            .Rod(hip - (0, 0.14, 0), hip + (0, 0.2, 0), 0.26, livery.Badge)
            .Rod(knee - (0, 0.19, 0), knee + (0, 0.19, 0), 0.19, Gunmetal)
            .Rod(knee, knee + (0, 0.21, 0), 0.08, Yellow)
            .Taper(foot + (0.02, 0, 0), (0.66, 0.44, 0.26), (0.3, 0.3), livery.Alloy.Darker(0.2));
        foreach (var toe in m.At(foot).MirroredY)
            toe.Turn(14).Taper((0.42, 0.04, 0), (0.34, 0.17, 0.14), (0.14, 0.14), Gunmetal, (-0.1, 0));
    }

    static void Cabin(Model m, Livery livery, double recoil)
    {
        Outline flank = [(-0.6, 0.14), (0.45, 0.1), (0.86, 0.4), (0.4, 1), (-0.45, 1.06), (-0.7, 0.7)];
        m.Cylinder(default, 0.36, 0.16, Black).Profile(default, flank, 0.96, livery.Alloy)
            .Beam((0.78, 0, 0.5), (0.47, 0, 0.91), 0.7, livery.Window, 0.07)
            .Beam((0.78, 0, 0.5), (0.47, 0, 0.91), 0.05, Gunmetal, 0.09)
            .Beam((0.36, 0, 1), (-0.42, 0, 1.055), 0.44, livery.Badge, 0.05)
            .Bevelled((-0.78, 0, 0.24), (0.34, 0.74, 0.6), 0.06, Gunmetal);
        foreach (var (index, side) in m.MirroredY.Index())
        {
            // Only the cannon's housing and barrel subtract the recoil, by the same amount, so
            // they slide back as one past the fixed shoulder. The index keeps the two muzzle marks
            // apart.
            side.Bevelled((-0.05, 0.7, 0.56), (0.66, 0.44, 0.4), 0.1, livery.Badge)
                .Bevelled((0.1 - recoil, 0.76, 0.2), (0.86, 0.3, 0.34), 0.05, livery.Alloy.Darker(0.3))
                .Box((0.72, 0.3, 0.27), (0.08, 0.14, 0.08), livery.Lamp)
                .Bevelled((-0.3, 0.42, 1), (0.5, 0.34, 0.3), 0.03, Gunmetal)
                .At(0.5 - recoil, 0.76, 0.36).Gun(0.8, 0.07, Slate, $"muzzle{index}");
            foreach (var rocket in side.Row((-0.05, 0.34, 1.16), (-0.05, 0.5, 1.16), 2))
                rocket.Rod(default, (0.16, 0, 0), 0.07, Red, 0, sides: 8);
        }
    }
}
