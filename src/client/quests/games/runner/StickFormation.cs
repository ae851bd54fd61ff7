using System.Numerics;

namespace Tarvold.Client;

/// <summary>Where the runners of a crowd stand: one in the middle and rings around it, or a small ring for a few.</summary>
public static class StickFormation
{
    public const float SmallRadius = 1.8f;
    public const float RingStep = 3;
    public const float Jitter = 0.05f;

    /// <summary>The places of a crowd of <paramref name="count"/>, in the group's units and without the jitter.</summary>
    public static Vector3[] Places(int count)
    {
        var places = new Vector3[Math.Max(0, count)];
        if (count < 4)
        {
            for (var k = 1; k <= count; k++)
                places[k - 1] = OnRing(SmallRadius, k, count);
            return places;
        }

        var (radius, room, taken) = (0f, 0, 0);
        var counter = RingStep;
        for (var i = 1; i < count; i++)
        {
            if (taken == room)
            {
                (radius, room, taken) = (counter, RingRoom(counter), 0);
                counter += RingStep;
            }
            places[i] = OnRing(radius, ++taken, room);
        }
        return places;
    }

    /// <summary>How many stand on the ring begun with the counter at <paramref name="radius"/>.</summary>
    public static int RingRoom(float radius) => Math.Max(1, (int)MathF.Ceiling((radius + 3) * 3.14f / 3));

    /// <summary>The range within which the crowd's middle stays on a road of half width <paramref name="roadLimit"/>.</summary>
    /// <param name="minX">The formation's leftmost place, in the group's units, which are halved in the world.</param>
    public static (float Min, float Max) Limits(float minX, float maxX, float roadLimit) =>
        (-(MathF.Max(minX / 2, -roadLimit) + roadLimit), roadLimit - MathF.Min(maxX / 2, roadLimit));

    static Vector3 OnRing(float radius, int k, int room)
    {
        var angle = k * 2 * MathF.PI / room;
        return new Vector3(radius * MathF.Cos(angle), 0, radius * MathF.Sin(angle));
    }
}
