namespace Tarvold.Client;

/// <summary>The curve along which a new batch swings from the list to the middle of its window.</summary>
public static class BatchArc
{
    const double Flat = 1e-6;

    /// <summary>The point at a share of the way; a straight way where no circle can be drawn.</summary>
    public static Vec2 At(Vec2 start, Vec2 target, double share)
    {
        Vec2 third = new((target.X + 3 * start.X) / 2, (3 * target.Y + start.Y) / 2);
        if (CentreThrough(start, target, third) is not { } centre)
            return Vec2.Lerp(start, target, share);
        var sweep = Utils.GetShortest((target - centre).Angle, (start - centre).Angle);
        return centre + (start - centre).Rotated(sweep * share);
    }

    static Vec2? CentreThrough(Vec2 a, Vec2 b, Vec2 c)
    {
        var (u, v) = (b - a, c - a);
        var cross = u.X * v.Y - u.Y * v.X;
        if (Math.Abs(cross) < Flat)
            return null;
        var (uu, vv) = (Vec2.Dot(u, u), Vec2.Dot(v, v));
        return a + new Vec2(v.Y * uu - u.Y * vv, u.X * vv - v.X * uu) / (2 * cross);
    }
}
