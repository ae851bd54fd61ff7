namespace Tarvold.Client;

/// <summary>
/// Where the wheel of fortune's slices, dividers and tiles stand, and how a spin eases onto the slice won. Angles are
/// degrees, anticlockwise; the pointer is at the top.
/// </summary>
public static class WheelTurn
{
    public const double TileRadius = 225;

    /// <summary>Every spin turns at least so often before it settles.</summary>
    public const int FullTurns = 6;

    /// <summary>A stretch covers so many of its own lengths a second before it is slowed.</summary>
    const double StretchesPerSecond = 4;

    /// <summary>The share of the full pace that the end of a spin keeps.</summary>
    const double SlowestShare = 0.05;

    public static double SliceAngle(int slices) => slices > 0 ? 360.0 / slices : 360;

    /// <summary>The wheel at rest, with slice 0 under the pointer.</summary>
    public static double Rest(int slices) => SliceAngle(slices) / 2;

    /// <summary>The angle that brings the middle of the slice won under the pointer.</summary>
    public static double EndRot(int slices, int won) => Rest(slices) + SliceAngle(slices) * won;

    /// <summary>A slice fills clockwise from the top, so it is turned back by the slices before it.</summary>
    public static double SliceRotation(int slices, int index) => -SliceAngle(slices) * index;

    public static double DividerAngle(int slices, int index) => 90 - SliceAngle(slices) * index;

    /// <summary>The direction from the centre to the middle of a slice.</summary>
    public static double TileAngle(int slices, int index) => DividerAngle(slices, index) - Rest(slices);

    public static Vec2 TilePlace(int slices, int index)
    {
        var angle = double.DegreesToRadians(TileAngle(slices, index));
        return new(TileRadius * Math.Cos(angle), TileRadius * Math.Sin(angle));
    }

    /// <summary>An angle read back between 0 and 360.</summary>
    public static double Normalised(double angle) => (angle % 360 + 360) % 360;

    /// <summary>The target lowered by whole turns until it lies below the start, since the wheel turns clockwise.</summary>
    public static double Below(double endRot, double start)
    {
        while (endRot >= start)
            endRot -= 360;
        return endRot;
    }

    /// <summary>The spin's whole length in turns.</summary>
    public static double TotalDist(double start, double endRot) => Math.Abs(endRot - start) / 360 + FullTurns;

    /// <summary>The pace of a stretch from one angle to another, in shares of it a second.</summary>
    public static float StretchSpeed(float start, float end) => (float)(StretchesPerSecond / (Math.Abs(end - start) / 360f));

    /// <summary>
    /// One frame of a stretch that spans the turns <paramref name="sDist"/> to <paramref name="eDist"/> of the spin: it
    /// slows with the share of the spin still ahead.
    /// </summary>
    public static float Step(float t, float delta, float speed, float sDist, float eDist, float totalDist)
    {
        var progress = (sDist + Math.Clamp(t, 0, 1) * (eDist - sDist)) / totalDist;
        var ease = Math.Max((float)SlowestShare, 1 - progress);
        return Math.Min(1, t + delta * speed * ease);
    }

    /// <summary>The stretches of a spin: whole turns from the start, then the settle onto the target.</summary>
    public static IEnumerable<(float Start, float End, float SDist, float EDist)> Stretches(float start, float endRot)
    {
        var totalDist = (float)TotalDist(start, endRot);
        for (var turn = 0; turn < FullTurns; turn++)
            yield return (start, start - 360, turn, turn + 1);
        yield return (start, endRot, FullTurns, totalDist);
    }
}
