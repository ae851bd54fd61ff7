namespace Tarvold.Engine;

/// <summary>Turns the passing of real time into a number of fixed logic steps.</summary>
public sealed class StepPacer(TimeProvider time)
{
    /// <summary>A longer stall loses its steps, so that a slow machine cannot fall ever further behind.</summary>
    public const int MostStepsAtOnce = 12;

    /// <summary>
    /// A step is taken up to this share of it early. Frames that come once a step, give or take a little, then get
    /// one step each, instead of none and two by turns.
    /// </summary>
    const double Tolerance = 0.25;

    static readonly TimeSpan step = TimeSpan.FromSeconds(Clock.Delta);

    long lastAsked = time.GetTimestamp();
    double owed = 1;

    /// <summary>How long to sleep until the next step is due.</summary>
    public TimeSpan UntilNextStep => step * Math.Max(0, 1 - owed - time.GetElapsedTime(lastAsked) / step);

    /// <summary>The number of steps to run now.</summary>
    public int TakeDueSteps()
    {
        var now = time.GetTimestamp();
        owed = Math.Min(owed + time.GetElapsedTime(lastAsked, now) / step, MostStepsAtOnce);
        lastAsked = now;
        var steps = (int)(owed + Tolerance);
        owed -= steps;
        return steps;
    }
}
