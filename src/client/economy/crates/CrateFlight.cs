namespace Tarvold.Client;

/// <summary>
/// The way of a crate from its card into the middle of the screen: an arch smoothed into a curve, along whose points
/// it speeds up from each to the next.
/// </summary>
public sealed class CrateFlight
{
    /// <summary>How far the arch rises above the middle of its ends.</summary>
    public const double Rise = 500;

    const int Smoothings = 3;
    const double StartSpeed = 10;
    const double SpeedGain = 4;

    int index;
    double progress;
    double speed = StartSpeed;

    public CrateFlight(Vec2 from, Vec2 to)
    {
        Vec2[] path = [from, Vec2.Lerp(from, to, 0.5) + new Vec2(0, Rise), to];
        for (var pass = 0; pass < Smoothings; pass++)
            path = Utils.Chaikin(path);
        Points = path;
    }

    public IReadOnlyList<Vec2> Points { get; }

    public bool IsFinished => index >= Points.Count - 1;

    /// <summary>Where the crate stands in this step of the logic, which then moves it on.</summary>
    public Vec2 Step(double seconds)
    {
        if (IsFinished)
            return Points[^1];
        var at = Vec2.Lerp(Points[index], Points[index + 1], Math.Clamp(progress, 0, 1));
        progress += seconds * speed;
        speed += SpeedGain;
        if (progress > 1)
            (index, progress, speed) = (index + 1, 0, StartSpeed);
        return at;
    }
}
