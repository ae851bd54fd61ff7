/*
 * Pairs a builder for each weapon with two holds on the trunk, one for carrying and one for
 * aiming. A trooper blends the two holds, moves a view to the result and runs the builder there.
 * The builders therefore work in the weapon's own space, with the trigger at the origin and the
 * barrel towards +x, and each leaves a mark named "muzzle" towards the front.
 */
using static Tarvold.Art.Palette;

namespace Tarvold.Art;

/// <summary>A hand weapon: its model along +x from the trigger, and where the trunk carries and aims it.</summary>
/// <param name="Drop">How far below its axis the hands hold it.</param>
sealed record SmallArm(Action<Model> Build, SmallArm.Hold Carried, SmallArm.Hold Aimed, double Drop = 0.09)
{
    static readonly Paint Metal = new Paint(Gunmetal).Shiny(0.3);
    /// <summary>
    /// Static initialisers run from top to bottom, so the holds must stay above the weapons that
    /// copy them; a weapon placed earlier would get a hold of zeros.
    /// </summary>
    static readonly Hold AcrossChest = new((0.36, -0.2, 0.2), 58, 20);
    static readonly Hold AtShoulder = new((0.34, -0.17, 0.54), 0, 6);
    static readonly Hold BelowChest = new((0.38, -0.22, 0.14), 50, 4);
    static readonly Hold AtHip = new((0.3, -0.24, 0.22), 0, 6);

    public static SmallArm Rifle { get; } = new(BuildRifle, AcrossChest, AtShoulder);
    public static SmallArm LongRifle { get; } = new(BuildLongRifle, AcrossChest with { Pitch = 30 }, AtShoulder);
    public static SmallArm MachineGun { get; } = new(BuildMachineGun, BelowChest, AtHip);
    public static SmallArm Flamer { get; } = new(BuildFlamer, BelowChest with { Pitch = 14 }, AtHip);

    /// <summary>
    /// The grips hang below a tube of radius 0.135, so the hands go down 0.26; the default 0.09
    /// would put them inside the tube.
    /// </summary>
    public static SmallArm Launcher { get; } =
        new(BuildLauncher, new((0.5, -0.12, 0.36), 72, 20), new((0.22, -0.42, 0.8), 0, 8), Drop: 0.26);

    static void BuildRifle(Model m) => Stocked(m, Wood)
        .Box((0.42, 0, -0.05), (0.3, 0.1, 0.11), Wood)
        .Profile((0.17, 0, -0.05), [(-0.05, 0), (0.06, 0), (0.14, -0.22), (0.04, -0.26)], 0.06, Black)
        .Rod((0.5, 0, 0.02), (0.92, 0, 0.02), 0.03, Metal, sides: 8).Box((0.8, 0, 0.03), (0.03, 0.02, 0.08), Black)
        .Mark("muzzle", (0.98, 0, 0.02));

    static void BuildLongRifle(Model m) => Stocked(m, Khaki)
        .Box((0.46, 0, -0.05), (0.42, 0.09, 0.1), Khaki)
        .Rod((0.5, 0, 0.02), (1.3, 0, 0.02), 0.028, Metal, sides: 8)
        .Rod((1.2, 0, 0.02), (1.46, 0, 0.02), 0.05, Black, sides: 8)
        .Box((0.16, 0, 0.05), (0.16, 0.04, 0.08), Black)
        .Rod((-0.04, 0, 0.16), (0.42, 0, 0.16), 0.045, Black, 0.072, sides: 10)
        .Rod((0.42, 0, 0.16), (0.425, 0, 0.16), 0.056, Neon, sides: 10)
        .Beam((0.7, 0, -0.02), (0.96, 0, -0.1), 0.035, Black).Mark("muzzle", (1.5, 0, 0.02));

    static void BuildMachineGun(Model m)
    {
        m.Bevelled((0.1, 0, -0.1), (0.66, 0.2, 0.22), 0.04, Metal).Box((0.2, -0.03, -0.32), (0.26, 0.22, 0.22), Olive)
            .Box((0.2, -0.03, -0.25), (0.265, 0.225, 0.04), Yellow)
            .Rod((0.42, 0, 0), (0.52, 0, 0), 0.115, Black).Rod((0.9, 0, 0), (0.96, 0, 0), 0.11, Black)
            .Mark("muzzle", (1.1, 0, 0));
        // Pitching by -90 lays the view's z along the weapon's +x, so five upright cylinders, 72
        // degrees apart, become barrels from 0.4 to 1.05. Their outer edge, 0.065 + 0.03 = 0.095,
        // stays within the two black collars.
        foreach (var barrel in m.Pitch(-90).Around(5))
            barrel.Cylinder((0.065, 0, 0.4), 0.03, 0.65, new Paint(Steel).Shiny(), Black, sides: 6);
    }

    static void BuildFlamer(Model m) => m
        .Rod((-0.3, 0, 0), (0.6, 0, 0), 0.055, Metal, sides: 10)
        .Capsule((0.14, 0, 0.11), (0.36, 0, 0.11), 0.06, Red, sides: 10)
        .Rod((0.5, 0, 0), (0.82, 0, 0), 0.09, new Paint(Silver).Shiny(), sides: 10)
        .Rod((0.82, 0, 0), (0.94, 0, 0), 0.07, Black, 0.115, sides: 10)
        .Capsule((1, 0, 0), (1.26, 0, 0.1), 0.09, Flame, 0.01, sides: 8)
        .Capsule((0.99, -0.03, 0), (1.12, -0.05, 0.04), 0.075, Lamplight, 0.02, sides: 8).Mark("muzzle", (1, 0, 0));

    /// <summary>
    /// The warhead is lathed in a view moved to the front and pitched; the opposite pitch and move
    /// then bring the chain back, so the grips and the mark are again measured from the trigger.
    /// The grip at 0.36 is where a trooper's left hand goes.
    /// </summary>
    static void BuildLauncher(Model m) => m
        .Rod((-0.75, 0, 0), (0.62, 0, 0), 0.135, Olive.Darker(0.15), sides: 14)
        .Rod((-0.98, 0, 0), (-0.72, 0, 0), 0.2, Metal, 0.14, sides: 14)
        .Rod((0.3, 0, 0), (0.38, 0, 0), 0.14, Yellow, sides: 14).Rod((0.54, 0, 0), (0.66, 0, 0), 0.16, Metal, sides: 14)
        .At(0.66, 0, 0).Pitch(-90).Lathe(default, [(0.09, 0), (0.17, 0.14), (0.16, 0.24), (0, 0.52)], Red, sides: 14)
        .Pitch(90).At(-0.66, 0, 0).Box((0, 0, -0.34), (0.08, 0.07, 0.24), Black)
        .Box((0.36, 0, -0.34), (0.08, 0.07, 0.24), Black).Box((0.1, -0.04, 0.12), (0.2, 0.08, 0.1), Black)
        .Mark("muzzle", (1.1, 0, 0));

    static Model Stocked(Model m, Paint stock) => m
        .Profile(default, [(-0.08, 0.04), (-0.08, -0.04), (-0.42, -0.14), (-0.42, 0.04)], 0.08, stock)
        .Box((0.1, 0, -0.06), (0.38, 0.09, 0.13), Metal).Box((0, 0, -0.18), (0.07, 0.06, 0.14), Black);

    /// <summary>The trigger's place on the trunk, and the degrees by which the weapon points left and up.</summary>
    public readonly record struct Hold(Vec3 At, double Turn, double Pitch)
    {
        /// <summary>
        /// Angles blend as plain numbers, with no wrap at 360. A quarter of the way from
        /// AcrossChest to AtShoulder, the turn is 43.5 and the pitch 16.5.
        /// </summary>
        public static Hold Lerp(Hold from, Hold to, double t) =>
            new(Vec3.Lerp(from.At, to.At, t), double.Lerp(from.Turn, to.Turn, t), double.Lerp(from.Pitch, to.Pitch, t));

        /// <summary>The point so far along the weapon.</summary>
        public Vec3 Along(double distance)
        {
            // The pitch splits the distance into a level part and a rise, then the turn spreads
            // the level part over x and y. This has to match a view that is turned first and
            // pitched second. From AtHip, 0.36 along gives about (0.658, -0.24, 0.258); a negative
            // distance goes back towards the stock.
            var rise = Vec2.FromAngle(Pitch) * distance;
            var level = Vec2.FromAngle(Turn) * rise.X;
            return At + (level.X, level.Y, rise.Y);
        }
    }
}
