namespace Tarvold.Engine;

/// <summary>Time that stands still until it is moved, for tests and pictures.</summary>
public sealed class SteppedTime : TimeProvider
{
    long ticks;

    /// <summary>The date at timestamp 0. Changing it sets the wall clock and leaves elapsed time alone.</summary>
    public DateTimeOffset Epoch { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => Epoch.AddTicks(GetTimestamp());

    /// <summary>Rounds up, so that 60 steps are never a hair short of a second.</summary>
    public void Advance(double seconds) =>
        Interlocked.Add(ref ticks, (long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond));
}
