namespace Tarvold.Engine;

/// <summary>Maps the share of the time that has passed to the share of the way.</summary>
public delegate double Easing(double t);

/// <summary>The usual easing curves.</summary>
public static class Ease
{
    public static double Linear(double t) => t;

    public static double In(double t) => t * t * t;

    public static double Out(double t) => 1 - In(1 - t);

    public static double InOut(double t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and comes back.</summary>
    public static double OutBack(double t) => 1 + (t - 1) * (t - 1) * (2.7 * (t - 1) + 1.7);

    /// <summary>Goes smoothly to 1 and back to 0, for pulses and bobbing.</summary>
    public static double ThereAndBack(double t) => (1 - Math.Cos(t * Math.Tau)) / 2;
}
