/*
 * Builds a whole figure from the head down. Build has Faces make the head at the origin, then
 * works in a frame lowered by Neck for the clothes, legs, arms and prop. The stance selects two
 * Arm records, whose joints are measured from the shoulder with x outwards, so one record fits
 * either side. The main arm's hand also fixes the frame given to HandProps, so changing a pose
 * moves the prop with it.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>Puts a whole person together, with the middle of the head at the origin.</summary>
static class Bodies
{
    /// <summary>How far the soles are below the middle of the head.</summary>
    public const double Stature = 5.45;

    const double Neck = 1.1;
    /// <summary>
    /// Measured in the lowered body frame: 1.1 - 5.45 = -4.35, which is Stature below the middle of
    /// the head.
    /// </summary>
    const double Soles = Neck - Stature;

    static readonly Arm Hanging = new((0.3, 0.05, -0.85), (0.36, -0.2, -1.65));
    static readonly Arm OnHip = new((0.72, 0.1, -0.7), (0.02, -0.32, -1.22));
    static readonly Arm ThrownUp = new((0.45, -0.3, -0.6), (0.7, -0.7, 0.2), IsOpen: true);

    public static void Build(Model m, Person who)
    {
        Faces.Build(m.Smooth, who);
        var body = m.Smooth.At(0, 0, -Neck);
        Outfits.Build(body, who);
        foreach (var side in body.MirroredX)
            Leg(side, who);
        var (main, other) = ArmsOf(who.Stance);
        var shoulder = new Vec3(Outfits.Shoulders(who.Physique) - 0.05, 0, -0.52);
        // Mirroring comes before the shift, so the shoulder moves to -x along with the arm.
        Limb(body.Scale(-1, 1, 1).At(shoulder), main, who, isMetal: false);
        Limb(body.At(shoulder), other, who, who.Has(Traits.RobotArm));
        // Only the hand's position is negated in x; the frame itself is not mirrored, so the prop
        // lands in the main hand without being flipped.
        var grip = body.At((shoulder + main.Hand) with { X = -shoulder.X - main.Hand.X });
        HandProps.Build(grip.Pitch(main.Lean), who);
    }

    /// <summary>The main arm, which holds the prop, is on the viewer's left.</summary>
    static (Arm Main, Arm Other) ArmsOf(Stance stance) => stance switch
    {
        Stance.Akimbo => (OnHip, OnHip),
        Stance.Holding =>
            (new((0.35, -0.2, -0.8), (-0.25, -0.95, -0.95), -62), new((0.3, -0.35, -0.75), (-0.35, -1, -0.45))),
        Stance.Raising => (new((0.45, -0.1, -0.75), (0.85, -0.7, -0.4), 6), OnHip),
        Stance.Shouldering => (new((0.4, -0.25, -0.75), (0.45, -0.85, -0.35), 30), Hanging),
        Stance.Saluting => (new((1, -0.3, 0.55), (0.45, -0.7, 1.6), IsOpen: true), Hanging),
        Stance.Presenting => (new((0.3, -0.15, -0.8), (-0.05, -0.85, -0.9), -8),
            new((0.55, -0.15, -0.6), (1.3, -0.5, -0.15), IsOpen: true)),
        Stance.Alarmed => (ThrownUp, ThrownUp),
        _ => (Hanging, Hanging),
    };

    static void Limb(Model m, Arm arm, Person who, bool isMetal)
    {
        var girth = Outfits.Shoulders(who.Physique) * 0.33;
        var metal = new Paint(Silver).Shiny();
        var hand = isMetal ? metal : who.Outfit == Outfit.Armour ? Gunmetal : who.Skin;
        m.Capsule(default, arm.Elbow, girth, isMetal ? metal : who.Coat, girth * 0.88)
            .Capsule(arm.Elbow, Vec3.Lerp(arm.Elbow, arm.Hand, 0.62), girth * 0.88, isMetal ? Steel : who.Coat,
                girth * 0.8);
        // Aims from the hand at a point one forearm further on, so z runs along the arm and -0.24
        // lies back towards the elbow. Hanging's forearm is about 0.84 long: its sleeve is drawn
        // to 0.52 along it, and the cuff sits at 0.6.
        var wrist = m.Aim(arm.Hand, arm.Hand * 2 - arm.Elbow);
        var cuff = who.Outfit == Outfit.Suit ? White : who.Coat.Darker(0.25);
        wrist.Torus((0, 0, -0.24), girth * 0.68, 0.085, isMetal ? Neon : cuff);
        var forearm = arm.Hand - arm.Elbow;
        // Hand models its fingers towards +z, so a forearm pointing straight up, at 90 degrees,
        // needs no pitch. A closed hand on a forearm that does not point down is tipped by 60
        // more.
        var palm = m.At(arm.Hand).Pitch(new Vec2(forearm.X, forearm.Z).Angle - 90).Scale(0.45 + girth * 1.8);
        Hand(arm.IsOpen || forearm.Z < 0 ? palm : palm.Pitch(60), hand, arm.IsOpen);
    }

    static void Hand(Model m, Paint skin, bool isOpen)
    {
        m.Ellipsoid(default, (0.24, isOpen ? 0.15 : 0.24, 0.28), skin)
            .Capsule((-0.12, -0.06, -0.05), isOpen ? (-0.36, -0.1, 0.14) : (-0.16, -0.15, 0.14), 0.085, skin,
                sides: 12);
        if (!isOpen)
            return;
        // The tips spread to 1.7 times the x of their roots, and the outer fingers are shorter:
        // the one at 0.05 reaches 0.455, the one at 0.145 only about 0.41.
        foreach (var x in new[] { -0.14, -0.045, 0.05, 0.145 })
            m.Capsule((x, 0, 0.18), (x * 1.7, -0.04, 0.48 - Math.Abs(x) * 0.5), 0.068, skin, sides: 12);
    }

    static void Leg(Model m, Person who)
    {
        var girth = Outfits.Shoulders(who.Physique) * 0.42;
        var isSuit = who.Outfit == Outfit.Suit;
        var trousers = who.Outfit switch
        {
            Outfit.Overalls => who.Trim,
            Outfit.Coat or Outfit.Flight or Outfit.Parka => Asphalt,
            _ => who.Coat.Darker(0.2),
        };
        var boot = new Paint(who.Outfit is Outfit.Suit or Outfit.Dress or Outfit.Armour ? Gunmetal : Bark).Shiny(0.3);
        var foot = new Vec3(girth + 0.2, 0, Soles);
        // The trouser leg is drawn to 0.55 above the sole. A boot of 0.85 covers that end, while a
        // suit's of 0.3 stays below it.
        m.Capsule((girth + 0.02, 0, Outfits.Hips + 0.05), foot + (0, 0, 0.55), girth, trousers, girth * 0.78)
            .Cylinder(foot, girth * 0.84, isSuit ? 0.3 : 0.85, boot);
        // Turned before it is moved, so the shoe shifts forwards in the direction its toe points.
        var shoe = m.At(foot).Turn(18).At(0, -0.2).Scale(1, 1.5, 1);
        shoe.Dome((0, 0, 0.08), girth * 0.92, boot, 0.38).Cylinder(default, girth * 0.96, 0.09, Black);
    }

    /// <summary>The joints of an arm from its shoulder, x outwards, and the angle at which it holds a prop.</summary>
    sealed record Arm(Vec3 Elbow, Vec3 Hand, double Lean = 0, bool IsOpen = false);
}
