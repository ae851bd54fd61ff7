using System.Numerics;

namespace Tarvold.Art;

/// <summary>The sky and the sun that light every model.</summary>
public static class Lighting
{
    public const float GroundShadowOpacity = 0.34f;

    static readonly Vector3 SkyLight = new(0.56f, 0.61f, 0.72f);
    static readonly Vector3 SunLight = new(0.62f, 0.55f, 0.40f);

    /// <summary>The direction towards the sun, in the upper left of the screen.</summary>
    public static Vector3 Sun { get; } = Vector3.Normalize(new(-0.36f, -0.56f, 0.75f));

    /// <summary>What a face's colour is multiplied by, when that share of the sun reaches it.</summary>
    public static Vector3 On(Vector3 normal, float sunlit = 1) =>
        SkyLight + SunLight * (MathF.Max(0, Vector3.Dot(normal, Sun)) * sunlit);

    /// <summary>Where a point's shadow falls on the ground.</summary>
    public static Vector3 ShadowOf(Vector3 point) => point.Z > 0 ? point - Sun * (point.Z / Sun.Z) : point;
}
