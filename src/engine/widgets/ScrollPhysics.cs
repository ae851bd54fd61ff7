namespace Tarvold.Engine;

/// <summary>How scrolled content moves along one axis, where it may rest between two ends.</summary>
static class ScrollPhysics
{
    /// <summary>The rate at which a flick dies away, per second; it travels its speed divided by this.</summary>
    public const double FlickFriction = 2;

    /// <summary>A turn of the wheel should arrive at once, not coast.</summary>
    public const double WheelFriction = 14;

    const double SpringRate = 18;
    const double Resistance = 0.55;
    const double RestingSpeed = 4;
    const double RestingDistance = 0.25;

    /// <summary>How far content follows a pull beyond its end: ever less, and never by the whole view.</summary>
    public static double Stretch(double pull, double view) =>
        pull * Resistance * view / Math.Max(1, Math.Abs(pull) * Resistance + view);

    /// <summary>The pull that holds content at a stretch, for catching it while it springs back.</summary>
    public static double Pull(double stretch, double view) =>
        stretch * view / (Resistance * Math.Max(1, view - Math.Abs(stretch)));

    public static (double Position, double Velocity) Coast(
        double position, double velocity, double friction, double seconds)
    {
        var slower = velocity * Math.Exp(-friction * seconds);
        return (position + (velocity - slower) / friction, Math.Abs(slower) < RestingSpeed ? 0 : slower);
    }

    /// <summary>A critically damped spring towards the end that the content has passed.</summary>
    public static (double Position, double Velocity) SpringBack(
        double position, double velocity, double end, double seconds)
    {
        var beyond = position - end;
        var push = (velocity + SpringRate * beyond) * seconds;
        var decay = Math.Exp(-SpringRate * seconds);
        var next = (beyond + push) * decay;
        return Math.Abs(next) < RestingDistance || next * beyond < 0
            ? (end, 0)
            : (end + next, (velocity - SpringRate * push) * decay);
    }
}
