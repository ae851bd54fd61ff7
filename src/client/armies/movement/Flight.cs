namespace Tarvold.Client;

/// <summary>The ways through the air that are no part of an army's route.</summary>
public static class Flight
{
    /// <summary>The share of a missile's arc that its boost covers.</summary>
    const double BoostShare = 0.3;

    const double HoldingRadius = 240;
    const double HoldingDegreesPerSecond = 75;

    /// <summary>A figure of eight about a map object, which begins and ends in its middle.</summary>
    static readonly Vec2[] infinityP =
        [(450, 300), (800, 0), (450, -300), (0, 0), (-450, 300), (-800, 0), (-450, -300)];

    /// <summary>The share of a missile's time that its boost takes.</summary>
    /// <param name="length">The way in map units.</param>
    public static double BoostTime(int seconds, double length) =>
        seconds * 1000.0 / (2 * length / Screen.WorldUnit) is > 0 and < 1 and var share ? share : BoostShare;

    /// <summary>Where a missile is at a share of its time, and its share of the greatest height.</summary>
    public static (Vec2 Position, double Altitude) Missile(Vec2 from, Vec2 to, double progress, double boostTime)
    {
        var t = progress < boostTime
            ? progress * BoostShare / boostTime
            : (progress - boostTime) * (1 - BoostShare) / (1 - boostTime) + BoostShare;
        var (across, altitude) = (t * t * (3 - 2 * t), 4 * t * (1 - t));
        var height = Math.Abs(to.Y - from.Y) * 0.46 + 1000;
        return (new(double.Lerp(from.X, to.X, across), double.Lerp(from.Y, to.Y, t) + altitude * height), altitude);
    }

    /// <summary>Jets cannot stand: how far they have circled from the end of their route, and their heading.</summary>
    public static (Vec2 Offset, double Heading) Holding(double heading, double seconds)
    {
        var (inwards, turned) = (Vec2.FromAngle(heading + 90) * HoldingRadius, seconds * HoldingDegreesPerSecond);
        return (inwards - inwards.Rotated(turned), heading + turned);
    }

    /// <summary>The points that planes fly through over an object that they have bombed.</summary>
    public static IEnumerable<Vec2> Loop(Vec2 target, Vec2 attacker)
    {
        var lengths = target.Length * attacker.Length;
        var cosine = lengths < 1e-15 ? 1 : Math.Clamp(Vec2.Dot(target, attacker) / lengths, -1, 1);
        return infinityP.Select(point => target + point.Rotated(double.RadiansToDegrees(Math.Acos(cosine))));
    }
}
