namespace Tarvold.Art;

/// <summary>A moment of a pose; the phase runs from 0 to 1 over the pose's frames.</summary>
readonly record struct Posture(UnitPose Pose, double Phase = 0)
{
    /// <summary>Where the knee or elbow of a limb lies, bent towards a side.</summary>
    public static Vec3 Joint(Vec3 root, Vec3 tip, double length, Vec3 bend)
    {
        var slack = Math.Sqrt(Math.Max(0, length * length - Math.Pow((tip - root).Length, 2))) / 2;
        return Vec3.Lerp(root, tip, 0.5) + bend * (slack / bend.Length);
    }

    /// <summary>A running foot's place along x and above the ground; the other foot is half a phase behind.</summary>
    public Vec3 Footfall(double stride, double height, bool otherFoot)
    {
        var swing = Vec2.FromAngle(360 * Phase + (otherFoot ? 180 : 0));
        return (-stride * swing.X, 0, height * Math.Max(0, swing.Y + 0.3 * swing.X));
    }
}
