/*
 * Turns a posture into a stance and builds the body from it in nested views. The whole body tips
 * over as the soldier falls; the legs hang from the hips in that view, while chest, pack, head and
 * arms sit in a trunk view that leans on its own, so leaning does not move the feet. Knees and
 * elbows are not posed but worked out by Posture.Joint from the two ends of each limb.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>The jointed body that all foot soldiers share, 2.2 tall.</summary>
/// <param name="Headgear">Adds to a view at the centre of the head.</param>
/// <param name="Pack">Adds to a view at the hips that leans with the trunk.</param>
sealed record Trooper(Color Cloth, Color Skin, SmallArm Weapon, Action<Model> Headgear, Action<Model> Pack)
{
    public const int Sides = 14;

    /// <summary>
    /// Hip to ankle and shoulder to hand, both halves together. A limb whose ends lie further apart
    /// is drawn straight and stretched.
    /// </summary>
    const double LegLength = 0.82;
    const double ArmLength = 0.76;

    static readonly Color Leather = Color.Hex(0x3A3029);

    public Color? Trousers { get; init; }
    public bool BareArms { get; init; }
    public bool KneelsToFire { get; init; }

    /// <summary>The width of the chest, as a share of the usual.</summary>
    public double Girth { get; init; } = 1;

    public void Build(Model m, Paint badge, Posture posture)
    {
        var stance = TrooperStance.Of(posture, KneelsToFire);
        // A positive pitch lifts +x, so he goes over backwards. The back lies about 0.35 * 0.74 =
        // 0.26 behind the axis and would sink into the ground without the lift of 0.3.
        var body = m.Smooth.At(0.75 * stance.Fall, 0, 0.3 * stance.Fall).Pitch(86 * stance.Fall);
        Leg(body, (0, 0.15, stance.Hip), stance.LeftFoot);
        Leg(body, (0, -0.15, stance.Hip), stance.RightFoot);
        var trunk = body.At(0, 0, stance.Hip).Pitch(-stance.Lean);
        Chest(trunk);
        Pack(trunk);
        // The head takes back 0.7 of the lean to keep looking ahead: at a running lean of 13
        // degrees it tips only 3.9.
        Head(trunk.At(0.03, 0, 0.94).Pitch(stance.Lean * 0.7), eyesShut: posture.Pose == UnitPose.Death);
        Arms(trunk, stance, badge);
    }

    void Leg(Model m, Vec3 hip, Vec3 foot)
    {
        var cloth = Trousers ?? Cloth.Darker(0.12);
        var ankle = foot + (0, 0, 0.16);
        // The knee bends forwards by whatever length is left over. Standing with the hip at 0.94,
        // the left hip and ankle are about 0.79 apart, which pushes the knee out by about 0.11.
        var knee = Posture.Joint(hip, ankle, LegLength, (1, 0, 0.1));
        m.Capsule(hip, knee, 0.165, cloth, 0.135, Sides).Capsule(knee, ankle, 0.13, cloth, 0.1, Sides)
            .Ellipsoid(knee + (0.08, 0, 0), (0.08, 0.105, 0.115), cloth.Darker(0.35), 10)
            .Rod(Vec3.Lerp(ankle, knee, 0.4), ankle - (0, 0, 0.05), 0.125, Leather, 0.115, Sides)
            .Bevelled(foot + (0.06, 0, 0), (0.42, 0.24, 0.16), 0.07, Leather);
    }

    void Chest(Model trunk)
    {
        Vec2[] profile = [(0, -0.12), (0.3, -0.06), (0.29, 0.14), (0.35, 0.48), (0.29, 0.64), (0, 0.7)];
        trunk.Scale(0.74, Girth, 1).Lathe(default, profile, Cloth, Sides)
            .Cylinder((0, 0, 0.02), 0.312, 0.09, Leather, sides: Sides);
        // Drawn outside the scaled view, so the girth does not widen the buckle or the neck. The
        // belt's front lies at 0.312 * 0.74 = 0.231, just where the buckle sits.
        trunk.Box((0.225, 0, 0.025), (0.03, 0.1, 0.08), Gold).Cylinder((0.02, 0, 0.62), 0.11, 0.14, Skin.Darker(0.1));
    }

    void Head(Model head, bool eyesShut)
    {
        head.Ellipsoid(default, (0.25, 0.245, 0.27), Skin, 18).Ellipsoid((0.245, 0, -0.05), (0.04, 0.04, 0.05), Skin, 8)
            .Ellipsoid((0.198, 0, -0.145), (0.018, 0.06, 0.011), Skin.Darker(0.5), 8);
        foreach (var side in head.MirroredY)
        {
            side.Ellipsoid((-0.01, 0.245, -0.03), (0.04, 0.025, 0.06), Skin.Darker(0.06), 8)
                .Ellipsoid((0.222, 0.095, 0), (0.018, 0.026, eyesShut ? 0.008 : 0.036), Black, 8)
                .Rod((0.24, 0.045, 0.052), (0.196, 0.15, 0.075), 0.013, Leather, sides: 5);
        }
        Headgear(head);
    }

    void Arms(Model trunk, TrooperStance stance, Paint badge)
    {
        var hold = SmallArm.Hold.Lerp(Weapon.Carried, Weapon.Aimed, stance.Aim);
        // The recoil shifts the hold itself, before weapon and hands are placed from it, so the
        // hands stay on the weapon as it kicks back.
        hold = hold with { At = hold.Along(-stance.Recoil) };
        Weapon.Build(trunk.At(hold.At).Turn(hold.Turn).Pitch(hold.Pitch));
        Arm(trunk, -1, hold.At - (0, 0, Weapon.Drop), badge);
        Arm(trunk, 1, hold.Along(0.36) - (0, 0, Weapon.Drop), badge);
    }

    void Arm(Model trunk, int side, Vec3 hand, Paint badge)
    {
        Vec3 shoulder = (0, side * 0.36 * Girth, 0.53);
        // The side is 1 for the left arm and -1 for the right; it mirrors the shoulder and sends
        // the elbow outwards, down and a little back.
        var elbow = Posture.Joint(shoulder, hand, ArmLength, (-0.3, side * 0.8, -1));
        var sleeve = BareArms ? Skin : Cloth;
        trunk.Capsule(shoulder, elbow, 0.125 * Girth, sleeve, 0.1, Sides)
            .Capsule(elbow, hand, 0.1, sleeve, 0.075, Sides)
            .Sphere(hand, 0.095, Leather, 10).Ellipsoid(shoulder + (0, 0, 0.03), (0.16, 0.155, 0.13), badge, Sides);
    }
}
