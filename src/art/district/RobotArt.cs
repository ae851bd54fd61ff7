/*
 * Makes the sprites of a robot arm, one for each pair of kind and pose. Working and Sleeping turn
 * a request into such a key and look it up in Made, whose factory names the sprite and leaves the
 * drawing to Draw. Draw gets the base, the arm's paint and the shoulder height from Carrier, hangs
 * the limbs in nested views and lets Tool fill the hand.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>What carries a factory's robot arm, and what it holds.</summary>
public enum RobotKind { Normal, Truck, Lumber, Mine }

/// <summary>
/// The robot of a factory's window, seen from the front: an arm in the poses of its work, and drooped asleep. Every
/// pose of a kind shares one frame, so that the frames play in place.
/// </summary>
public static class RobotArt
{
    /// <summary>The poses that the arm goes through at work; the one after them is asleep.</summary>
    public const int WorkPoses = 4;

    /// <summary>
    /// The index after the last work pose, so Poses needs WorkPoses + 1 rows, with the sleeping one
    /// last.
    /// </summary>
    const int Asleep = WorkPoses;

    /// <summary>
    /// Degrees for each joint, measured from the limb before it, so they add up: row 0 leaves the
    /// hand at -18 - 48 - 44 = -110. Row 3 repeats row 1, so that the loop swings back instead of
    /// jumping.
    /// </summary>
    static readonly (double Shoulder, double Elbow, double Wrist)[] Poses =
        [(-18, -48, -44), (-30, -52, -50), (-40, -58, -56), (-30, -52, -50), (40, 100, 30)];

    static readonly Shot Front = Shot.Icon(0) with
    {
        Camera = Camera.Portrait,
        Fit = (560, 420),
        Crop = Rect.Around((0.3, 1.5), (5.6, 4.2)),
    };

    /// <summary>
    /// The pose must be 0 to 4, since Draw indexes Poses with it. Working sees to that even for
    /// negative frames, whose remainder is negative in C#: -1 becomes 3.
    /// </summary>
    static readonly SpriteSet<(RobotKind Kind, int Pose), ModelSprite> Made = new(key =>
        new($"robot-{key.Kind}-{key.Pose}", m => Draw(m, key.Kind, key.Pose), Front));

    /// <summary>A pose of the work, counted round.</summary>
    public static Sprite Working(RobotKind kind, int frame) => Made[(kind, (frame % WorkPoses + WorkPoses) % WorkPoses)];

    public static Sprite Sleeping(RobotKind kind) => Made[(kind, Asleep)];

    static void Draw(Model m, RobotKind kind, int pose)
    {
        var (shoulder, elbow, wrist) = Poses[pose];
        var (body, height) = Carrier(m, kind);
        var arm = m.At(-0.4, 0, height).Smooth;
        arm.Cylinder((0, 0, -0.1), 0.42, 0.3, Gunmetal).Sphere((0, 0, 0.25), 0.3, body);
        // Each limb opens a view at the end of the one before and pitches it there, so turning the
        // shoulder carries along all that follows.
        var upper = arm.At(0, 0, 0.25).Pitch(shoulder);
        upper.Capsule(default, (0, 0, 1.5), 0.17, body).Sphere((0, 0, 1.5), 0.22, Gunmetal);
        var fore = upper.At(0, 0, 1.5).Pitch(elbow);
        fore.Capsule(default, (0, 0, 1.25), 0.13, body).Sphere((0, 0, 1.25), 0.16, Gunmetal);
        var hand = fore.At(0, 0, 1.25).Pitch(wrist);
        Tool(hand, kind);
        var eye = pose == Asleep ? new Paint(Slate) : Neon;
        // The eye is drawn in the arm's unpitched view, so it stays still while the limbs move; y
        // -0.32 puts it just outside the ball of radius 0.3.
        arm.Box((0, -0.32, 0.25), (0.34, 0.04, 0.12), eye);
    }

    /// <summary>The base of the arm, and the height of its shoulder.</summary>
    static (Paint Body, double Height) Carrier(Model m, RobotKind kind)
    {
        // The height returned is the top of the part that bears the arm, for the truck 0.4 + 0.5 =
        // 0.9. Alter a base and its height must follow.
        switch (kind)
        {
            case RobotKind.Truck:
                foreach (var x in (double[])[-1.3, 0.9])
                    m.Rod((x, -0.5, 0.32), (x, 0.5, 0.32), 0.32, Black).Rod((x, -0.52, 0.32), (x, -0.56, 0.32), 0.16, Silver);
                m.Bevelled((-0.2, 0, 0.4), (2.9, 1, 0.5), 0.08, Green)
                    .Box((1.05, 0, 0.9), (0.8, 0.9, 0.65), Green.Darker(0.1)).Box((1.12, -0.46, 1.02), (0.55, 0.02, 0.38), Glass);
                return (new Paint(Yellow), 0.9);
            case RobotKind.Lumber:
                foreach (var x in (double[])[-1.2, -0.4, 0.4])
                    m.Rod((x, -0.5, 0.22), (x, 0.5, 0.22), 0.22, Gunmetal);
                m.Bevelled((-0.4, 0, 0.1), (2.3, 0.9, 0.3), 0.1, Black).Bevelled((-0.4, 0, 0.4), (1.6, 0.8, 0.3), 0.06, Orange)
                    .Logs((1.2, 0, 0), 1.4, layers: 2);
                return (new Paint(Orange), 0.7);
            case RobotKind.Mine:
                m.Bevelled((-0.4, 0, 0), (2.4, 1, 0.32), 0.12, Black).Bevelled((-0.4, 0, 0.32), (1.7, 0.9, 0.4), 0.06, Yellow)
                    .Dome((1.3, 0, 0), 0.7, Stone, 0.5, sides: 8).Sphere((1.1, -0.3, 0.15), 0.2, Stone.Darker(0.2), sides: 6);
                return (new Paint(Yellow), 0.72);
            default:
                m.Cylinder(default, 0.9, 0.2, Gunmetal, Slate).Cylinder((0, 0, 0.2), 0.55, 0.3, Slate)
                    .Box((1.3, 0, 0), (1.4, 0.9, 0.5), Steel, Silver).Crate((1.3, 0, 0.5), 0.5);
                return (new Paint(Orange), 0.5);
        }
    }

    static void Tool(Model hand, RobotKind kind)
    {
        switch (kind)
        {
            case RobotKind.Truck:
                hand.Taper((0, 0, 0.05), (0.55, 0.6, 0.45), (0.75, 0.7), Gunmetal, top: Earth);
                break;
            case RobotKind.Lumber:
                hand.Box((0, 0, 0.05), (0.5, 0.5, 0.12), Gunmetal);
                foreach (var x in (double[])[-0.2, 0.2])
                    hand.Box((x, 0, 0.3), (0.08, 0.4, 0.45), Steel);
                // The jaws' inner faces, at 0.2 - 0.04 = 0.16, match the log's radius, so they
                // just touch it.
                hand.Rod((0, -0.6, 0.45), (0, 0.6, 0.45), 0.16, Bark);
                break;
            case RobotKind.Mine:
                hand.Cylinder((0, 0, 0.05), 0.2, 0.2, Gunmetal).Cone((0, 0, 0.25), 0.18, 0.7, new Paint(Silver).Shiny());
                break;
            default:
                hand.Cylinder((0, 0, 0.05), 0.2, 0.12, Gunmetal);
                foreach (var x in (double[])[-0.14, 0.14])
                    hand.Box((x, 0, 0.3), (0.07, 0.24, 0.4), Silver);
                break;
        }
    }

    /// <summary>
    /// Four kinds times five poses, the sleeping one included, give 20 entries. The lambda puts off
    /// asking Made until it is called.
    /// </summary>
    [ArtFamily("robots", Sheet = SheetGround.Panel)]
    internal static IEnumerable<ArtEntry> Entries() =>
        from kind in Enum.GetValues<RobotKind>()
        from pose in Enumerable.Range(0, WorkPoses + 1)
        select new ArtEntry($"robot/{kind}/{pose}", () => Made[(kind, pose)], $"{kind} {(pose == Asleep ? "asleep" : pose)}");
}
