namespace Tarvold.Engine;

/// <summary>The one source of time. Any thread may read it.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of one logic step in seconds.</summary>
    public const double Delta = 1.0 / StepsPerSecond;

    static long origin = TimeProvider.System.GetTimestamp();

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>Real seconds since the start; it never runs backwards.</summary>
    public static double Seconds => Provider.GetElapsedTime(origin).TotalSeconds;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>Starts counting from 0 on another provider.</summary>
    public static void Use(TimeProvider provider)
    {
        origin = provider.GetTimestamp();
        Provider = provider;
    }
}
