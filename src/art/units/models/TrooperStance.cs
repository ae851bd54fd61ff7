namespace Tarvold.Art;

/// <summary>How a foot soldier holds himself. He faces +x, with his left towards +y.</summary>
sealed record TrooperStance
{
    static readonly TrooperStance Braced = new() { LeftFoot = (0.3, 0.2, 0), RightFoot = (-0.34, -0.24, 0), Aim = 1 };

    public Vec3 LeftFoot { get; init; } = (0.1, 0.23, 0);
    public Vec3 RightFoot { get; init; } = (-0.08, -0.23, 0);
    public double Hip { get; init; } = 0.94;

    /// <summary>Degrees by which the trunk leans forward.</summary>
    public double Lean { get; init; }

    /// <summary>From carrying the weapon (0) to aiming it (1).</summary>
    public double Aim { get; init; }

    public double Recoil { get; init; }

    /// <summary>From standing (0) to lying on his back (1).</summary>
    public double Fall { get; init; }

    public static TrooperStance Of(Posture posture, bool kneelsToFire) => posture.Pose switch
    {
        UnitPose.Run => new()
        {
            LeftFoot = posture.Footfall(0.48, 0.4, otherFoot: false) + (-0.05, 0.16, 0),
            RightFoot = posture.Footfall(0.48, 0.4, otherFoot: true) + (-0.05, -0.16, 0),
            Hip = 0.86 + 0.07 * Ease.ThereAndBack(posture.Phase * 2),
            Lean = 13,
            Aim = 0.25,
        },
        UnitPose.Fire => Firing(kneelsToFire) with { Recoil = posture.Phase * 0.2, Lean = 9 - posture.Phase * 10 },
        UnitPose.Death => Braced with
        {
            LeftFoot = (0.35 - 0.2 * posture.Phase, 0.34, 0.1),
            RightFoot = (-0.05, -0.3, 0),
            Hip = 0.84,
            Lean = -14 * (1 - posture.Phase),
            Aim = 0,
            Fall = Math.Pow(posture.Phase, 1.5),
        },
        _ => new() { Hip = 0.94 - 0.02 * posture.Phase, Lean = 1.5 * posture.Phase, Aim = 0.04 * posture.Phase },
    };

    static TrooperStance Firing(bool kneels) => kneels
        ? Braced with { LeftFoot = (0.44, 0.2, 0), RightFoot = (-0.5, -0.2, 0), Hip = 0.56 }
        : Braced with { Hip = 0.86 };
}
