namespace Tarvold.Client;

/// <summary>Where a vehicle is at each moment of a <see cref="Timetable"/>'s period.</summary>
public delegate Pose Trip(double seconds);

/// <summary>Times the round trips so that the traffic repeats without a jump and nobody collides.</summary>
public sealed class Timetable
{
    /// <summary>The seconds after which everything is back where it started.</summary>
    public const double Period = 240;

    /// <summary>Units of ground a second.</summary>
    const double Speed = 2.2;

    const double HaltSeconds = 5;
    const double ConvoyGap = 2.1;
    const double Clearance = 0.85;
    const double AxleReach = 0.55;
    const int Samples = 960;
    const double SampleSeconds = Period / Samples;

    /// <summary>It shares no factor with the number of samples, so stepping by it tries each start once.</summary>
    const int StartStride = 131;

    readonly List<Pose[]> booked = [];
    readonly Route parade;
    readonly double paradeLap;
    readonly double paradeStart;

    /// <summary>The farthest that any vehicle moves from one sample to the next, along both axes together.</summary>
    double longestStride;

    /// <param name="parade">The route of the convoy, which is booked first, since it gives way to nobody.</param>
    public Timetable(Route parade)
    {
        this.parade = parade;
        paradeLap = Period / Laps(parade);
        paradeStart = parade.DistanceTo(Routes.ConvoyStart);
        HaltsAt = (parade.DistanceTo(Routes.ConvoyStop) - paradeStart) / ParadeSpeed;
    }

    /// <summary>The time at which the convoy first halts before the palace.</summary>
    public double HaltsAt { get; }

    double ParadeSpeed => parade.Length / (paradeLap - HaltSeconds);

    /// <summary>Books a vehicle of the convoy, so many places ahead of the limousine.</summary>
    public Trip BookConvoy(int ahead)
    {
        Pose Drive(double seconds)
        {
            var time = seconds % paradeLap;
            var driven = time - Math.Clamp(time - HaltsAt, 0, HaltSeconds);
            return parade.At(paradeStart + ahead * ConvoyGap + driven * ParadeSpeed);
        }
        booked.Add(Sample(Drive));
        return Drive;
    }

    /// <summary>Books a vehicle at the first start that keeps it clear of all others; null if there is none.</summary>
    public Trip? Book(Route route)
    {
        var speed = Laps(route) * route.Length / Period;
        var poses = Sample(seconds => route.At(seconds * speed));
        for (var attempt = 0; attempt < Samples; attempt++)
        {
            var lead = (booked.Count * 7 + attempt) * StartStride % Samples;
            if (booked.Exists(other => Meet(poses, lead, other)))
                continue;
            booked.Add([.. poses[lead..], .. poses[..lead]]);
            return seconds => route.At((seconds + lead * SampleSeconds) * speed);
        }
        return null;
    }

    static double Laps(Route route) => Math.Max(1, Math.Round(Period * Speed / route.Length));

    static double Apart(Vec2 one, Vec2 other) => Math.Abs(one.X - other.X) + Math.Abs(one.Y - other.Y);

    Pose[] Sample(Trip trip)
    {
        var poses = new Pose[Samples];
        for (var sample = 0; sample < Samples; sample++)
            poses[sample] = trip(sample * SampleSeconds);
        for (var sample = 0; sample < Samples; sample++)
            longestStride = Math.Max(longestStride, Apart(poses[sample].Spot, poses[(sample + 1) % Samples].Spot));
        return poses;
    }

    bool Meet(Pose[] poses, int lead, Pose[] others)
    {
        for (var sample = 0; sample < Samples; sample++)
        {
            ref var one = ref poses[(sample + lead) % Samples];
            ref var other = ref others[sample];
            var room = Apart(one.Spot, other.Spot) - 4 * Clearance;
            if (room < 0 && Touch(one, other))
                return true;

            // Even head on, they could not close that room any sooner.
            sample += (int)Math.Clamp(room / (2 * longestStride), 0, Samples);
        }
        return false;
    }

    /// <summary>Each vehicle counts as two circles, one about either axle.</summary>
    static bool Touch(Pose one, Pose other)
    {
        var (gap, axle, otherAxle) = (one.Spot - other.Spot, one.Heading * AxleReach, other.Heading * AxleReach);
        return Math.Min(
            Math.Min((gap + axle + otherAxle).Length, (gap + axle - otherAxle).Length),
            Math.Min((gap - axle + otherAxle).Length, (gap - axle - otherAxle).Length)) < Clearance;
    }
}
