namespace Tarvold.Engine;

/// <summary>Time that stands still until it is moved, for tests and pictures.</summary>
public sealed class SteppedTime : TimeProvider
{
    long ticks;

    /// <summary>The date at timestamp 0. Changing it sets the wall clock and leaves elapsed time alone.</summary>
    public DateTimeOffset Epoch { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A zone an hour ahead of universal time that keeps summer time, one hour more, from 1 March at 02:00 to
    /// 1 October at 03:00.
    /// </summary>
    public static readonly TimeZoneInfo SummerZone = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1),
        "Summer", "Winter", "Summer",
        [TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(2), 3, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(3), 10, 1))]);

    /// <summary>The zone that the device is said to be in; universal time unless a test moves it.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => Epoch.AddTicks(GetTimestamp());

    /// <summary>Rounds up, so that 60 steps are never a hair short of a second.</summary>
    public void Advance(double seconds) =>
        Interlocked.Add(ref ticks, (long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond));
}
